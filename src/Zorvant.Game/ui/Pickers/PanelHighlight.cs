using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Pickers;

/// <summary>
/// The glow round a fighter panel while one of its pickers is open: trigger "Open" fades it in and
/// lets it pulse, "Close" fades it out. Runs on real time.
/// </summary>
public sealed class PanelHighlight : Component
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    private const float FadeSeconds = 0.25f;

    private float _target;
    private float _level;
    private float _time;

    public UIImage? glow;

    public string? LastTrigger { get; private set; }

    public bool IsOn => _target > 0f;

    public void SetTrigger(string trigger)
    {
        LastTrigger = trigger;
        _target = trigger == OpenTrigger ? 1f : 0f;
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        _time += dt;
        _level = _target > _level ? Math.Min(_target, _level + dt / FadeSeconds) : Math.Max(_target, _level - dt / FadeSeconds);
        if (glow == null) return;
        // A slow pulse, well under three times a second.
        float pulse = 0.75f + 0.25f * MathF.Sin(_time * 3.5f);
        var c = glow.OutlineColor;
        glow.OutlineColor = new Color(c.R, c.G, c.B, (byte)(255f * _level * pulse));
    }
}
