/*
 * Moves the bar's fill part of the way to its target each frame, once Bind has supplied both
 * objects.
 */
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Eases the splash's progress bar towards the splash's progress.</summary>
public sealed class SplashProgressView : Component
{
    private Splash? _splash;
    private UIImage? _bar;

    public void Bind(Splash splash, UIImage bar)
    {
        _splash = splash;
        _bar = bar;
    }

    protected override void Update()
    {
        if (_splash == null || _bar == null) return;
        // The splash loop ends at 0.9, so progress 0.45 fills half the bar.
        float target = Math.Clamp(_splash.Progress / 0.9f, 0f, 1f);
        _bar.FillAmount += (target - _bar.FillAmount) * Math.Min(1f, Time.UnscaledDeltaTime * 6f);
    }
}
