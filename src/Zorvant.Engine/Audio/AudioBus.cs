namespace Zorvant.Engine.Audio;

/// <summary>The groups of sounds whose loudness the player sets apart: short effects and music.</summary>
public enum AudioBus
{
    Effects = 0,
    Music = 1,
}
