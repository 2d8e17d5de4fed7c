using System.Collections;

namespace Zorvant.Game.App;

/// <summary>The loading overlay: fades in over the old scene and out over the new one.</summary>
public sealed class LoadingElement : Component
{
    public Animator? ani;
    public AnimationClip? fadeInClip;
    public AnimationClip? fadeOutClip;

    protected override void Awake()
    {
        ani ??= GetComponent<Animator>() ?? AddComponent<Animator>();
        // Loading resets the time scale, but the overlay must never hang on a paused clock.
        ani.UnscaledTime = true;
        var group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        fadeInClip ??= Fade("FadeIn", group, 0f, 1f, 0.3f, Ease.OutCubic);
        fadeOutClip ??= Fade("FadeOut", group, 1f, 0f, 0.3f, Ease.InCubic);
        if (!ani.HasState(fadeInClip.Name)) ani.AddState(fadeInClip);
        if (!ani.HasState(fadeOutClip.Name)) ani.AddState(fadeOutClip);
    }

    private static AnimationClip Fade(string name, CanvasGroup group, float from, float to, float length, Ease ease)
    {
        var clip = new AnimationClip(name);
        clip.Custom(a => group.Alpha = a).Key(0f, from, ease).Key(length, to);
        return clip;
    }

    /// <summary>Plays the fade-in clip and finishes after its length.</summary>
    public IEnumerator FadeIn() => PlayClip(fadeInClip);

    /// <summary>Plays the fade-out clip and finishes after its length.</summary>
    public IEnumerator FadeOut() => PlayClip(fadeOutClip);

    private IEnumerator PlayClip(AnimationClip? clip)
    {
        if (clip == null || ani == null) yield break;
        ani.Play(clip.Name);
        yield return new WaitForSecondsRealtime(clip.Length);
    }
}
