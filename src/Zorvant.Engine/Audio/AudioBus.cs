namespace Zorvant.Engine;

/// <summary>The groups of sounds whose loudness the player sets apart: short effects and music.</summary>
public enum AudioBus
{
    Effects = 0,
    Music = 1,
}
