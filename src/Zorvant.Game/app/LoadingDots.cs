
/*
 * Turns unscaled time accumulated since the last enable into an index that picks the label's text.
 */
namespace Zorvant.Game.App;

/// <summary>Animates "LOADING", "LOADING.", "LOADING.." in real time.</summary>
public sealed class LoadingDots : Component
{
    private static readonly string[] Frames = { "LOADING", "LOADING.", "LOADING..", "LOADING..." };

    public UIText? Label;
    private float _t;

    protected override void OnEnable() => _t = 0f;

    protected override void Update()
    {
        if (Label == null) return;
        _t += Time.UnscaledDeltaTime;
        // Each text lasts 0.3 s, then the remainder wraps: at 1.3 s the index is 4 % 4 = 0,
        // "LOADING" again.
        Label.Text = Frames[(int)(_t / 0.3f) % Frames.Length];
    }
}
