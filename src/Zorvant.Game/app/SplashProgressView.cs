
namespace Zorvant.Game.App;

/// <summary>
/// Eases the splash's progress bar towards the splash's progress; once the bar is full (the
/// splash's last wait) the "press any key" hint fades in, telling the player the wait can be cut.
/// </summary>
public sealed class SplashProgressView : Component
{
    /// <summary>The bar counts as full from this fill on.</summary>
    public const float FullFill = 0.99f;

    private const float HintFadeSeconds = 0.25f;

    private Splash? _splash;
    private UIImage? _bar;
    private UIText? _hint;

    public void Bind(Splash splash, UIImage bar, UIText? hint = null)
    {
        _splash = splash;
        _bar = bar;
        _hint = hint;
        _hint?.Owner.SetActive(false);
    }

    /// <summary>Whether the "press any key" hint shows.</summary>
    public bool HintShown => _hint != null && _hint.Owner.ActiveSelf;

    protected override void Update()
    {
        if (_splash == null || _bar == null) return;
        float target = Math.Clamp(_splash.Progress / 0.9f, 0f, 1f);
        // The last stretch fills quicker, so the bar is seen full during the splash's last wait.
        float rate = target >= 1f ? 12f : 6f;
        _bar.FillAmount += (target - _bar.FillAmount) * Math.Min(1f, Time.UnscaledDeltaTime * rate);
        if (_hint == null || _splash.SkipRequested || target < 1f || _bar.FillAmount < FullFill) return;
        if (!_hint.Owner.ActiveSelf)
        {
            _hint.SetAlpha(0f);
            _hint.Owner.SetActive(true);
        }
        _hint.SetAlpha(Math.Min(1f, _hint.Alpha + Time.UnscaledDeltaTime / HintFadeSeconds));
    }
}
