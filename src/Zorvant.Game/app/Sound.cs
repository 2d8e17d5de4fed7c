
namespace Zorvant.Game.App;

/// <summary>Holds an audio source for other components to find.</summary>
public sealed class Sound : Component
{
    public AudioSource? source;
}
