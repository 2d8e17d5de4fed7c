using System.Collections;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>The loading overlay: fades in over the old scene and out over the new one.</summary>
public sealed class LoadingElement : Component
{
    public float fadeInClip = 0.3f;
    public float fadeOutClip = 0.3f;

    private CanvasGroup? _group;

    protected override void Awake() => _group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();

    /// <summary>Plays the fade-in and finishes after its length.</summary>
    public IEnumerator FadeIn() => Fade(0f, 1f, fadeInClip);

    /// <summary>Plays the fade-out and finishes after its length.</summary>
    public IEnumerator FadeOut() => Fade(1f, 0f, fadeOutClip);

    private IEnumerator Fade(float from, float to, float length)
    {
        var group = _group!;
        group.Alpha = from;
        float t = 0f;
        while (t < length)
        {
            // Loading resets the time scale, but the overlay must never hang on a paused clock.
            t += Time.UnscaledDeltaTime;
            float k = Math.Clamp(t / length, 0f, 1f);
            group.Alpha = from + (to - from) * (1f - (1f - k) * (1f - k) * (1f - k));
            yield return null;
        }
        group.Alpha = to;
    }
}
