/*
 * Eases a card between its resting place and a raised one, fading the outline with it; Start
 * captures the resting place, and Update moves one progress value towards either end.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Home;

/// <summary>Lifts a card a little and lights its outline while the pointer is over it or it has the focus.</summary>
public sealed class HoverLift : Component
{
    private const float LiftSeconds = 0.12f;

    public UIButton? button;
    public UIImage? outline;
    public float lift = 14f;
    public Color restOutline, hotOutline;

    private UIRect? _rect;
    private Vector2 _rest;
    private float _t;

    protected override void Start()
    {
        _rect = GetComponent<UIRect>();
        _rest = _rect?.AnchoredPosition ?? Vector2.Zero;
    }

    protected override void Update()
    {
        if (button == null || _rect == null) return;
        bool hot = button.IsInteractable && (button.IsHovered || button.Focused);
        float dt = Time.UnscaledDeltaTime / LiftSeconds;
        // Progress stays within 0 to 1, so a pointer leaving midway reverses without a jump. At
        // 0.5 the ease gives 0.875: 12.25 of 14 units.
        _t = hot ? Math.Min(1f, _t + dt) : Math.Max(0f, _t - dt);
        float e = Easing.Evaluate(Ease.OutCubic, _t);
        _rect.AnchoredPosition = _rest + new Vector2(0f, lift * e);
        if (outline != null) outline.OutlineColor = Color.Lerp(restOutline, hotOutline, e);
    }
}
