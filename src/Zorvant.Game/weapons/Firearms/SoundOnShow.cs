
namespace Zorvant.Game.Weapons.Firearms;

/// <summary>Plays a clip each time its object is shown (a blast's bang).</summary>
public sealed class SoundOnShow : Component
{
    public AudioClip? clip;

    protected override void OnEnable() => SoundManager.PlayOneShot(clip, 1f);
}
