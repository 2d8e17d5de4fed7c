
namespace Zorvant.Game.App;

/// <summary>Plays the click sound whenever the button on its object is clicked.</summary>
public sealed class SoundPlayer : Component
{
    public UIButton? button;

    protected override void Start()
    {
        button = GetComponent<UIButton>();
        if (button == null)
        {
            Log.Warning("SOUNDPLAYER: no button on " + Owner.Name);
            return;
        }
        button.AddListener(PlayClick);
    }

    protected override void OnDestroy()
    {
        button?.RemoveListener(PlayClick);
    }

    /// <summary>
    /// Looks the manager up at each click, so one created after Start still supplies its clip.
    /// </summary>
    private static void PlayClick() => SoundManager.PlayOneShot(SoundManager.Instance?.clickClip, 1f);
}
