using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match;

/// <summary>
/// Who is who on the match HUD: fighter 1's health bar and label always on the left, fighter 2's on
/// the right, as fighting games have them, wherever the fighters stand; each bar and label wears its
/// fighter's body colour. The bars share the width between them, so they never overlap however
/// narrow the window is.
/// </summary>
public sealed class HudSides : Component
{
    /// <summary>Canvas units kept free between the two bars.</summary>
    public const float Gap = 60f;

    public const float MinBarWidth = 200f;

    /// <summary>Canvas units from the screen edge to a label's centre.</summary>
    public const float LabelInset = 200f;

    public const float LabelY = -200f;

    public Character? fighter1;
    public Character? fighter2;

    /// <summary>The bar holders of fighter 1 and fighter 2 and the fills inside them (mirrored on the right).</summary>
    public UIRect? bar1;
    public UIRect? bar2;
    public UIImage? fill1;
    public UIImage? fill2;

    /// <summary>Every label that names fighter 1 or fighter 2 (the one-player label and the Versus ones).</summary>
    public readonly List<UIText> labels1 = new();
    public readonly List<UIText> labels2 = new();

    private float _laidOutWidth = -1f;
    private Color? _body1;
    private Color? _body2;

    /// <summary>Each bar's width on a canvas <paramref name="canvasWidth"/> units wide: full size when there is room, shared fairly when not.</summary>
    public static float BarWidth(float canvasWidth)
    {
        float room = (canvasWidth - 2f * HealthBarBuilder.Margin - HealthBarBuilder.PauseRoom - Gap) * 0.5f;
        return Math.Clamp(room, MinBarWidth, HealthBarBuilder.Width);
    }

    protected override void LateUpdate()
    {
        Recolour();
        float width = Canvas.Size.X;
        if (width == _laidOutWidth) return;
        _laidOutWidth = width;
        float barWidth = BarWidth(width);
        Place(bar1, fill1, labels1, true, barWidth);
        Place(bar2, fill2, labels2, false, barWidth);
    }

    private void Recolour()
    {
        var body1 = SideColors.Body(fighter1);
        if (body1 != _body1 && body1 is { } c1)
        {
            _body1 = c1;
            Paint(fill1, labels1, c1);
        }
        var body2 = SideColors.Body(fighter2);
        if (body2 != _body2 && body2 is { } c2)
        {
            _body2 = c2;
            Paint(fill2, labels2, c2);
        }
    }

    private static void Paint(UIImage? fill, List<UIText> labels, Color body)
    {
        if (fill != null) (fill.Color, fill.GradientBottom) = SideColors.Bar(body);
        for (int i = 0; i < labels.Count; i++)
        {
            labels[i].Color = body;
            labels[i].OutlineColor = SideColors.Edge(body);
        }
    }

    private static void Place(UIRect? bar, UIImage? fill, List<UIText> labels, bool left, float barWidth)
    {
        var anchor = new Vector2(left ? 0f : 1f, 1f);
        if (bar != null)
        {
            bar.Anchor = anchor;
            float x = left ? HealthBarBuilder.Margin + barWidth * 0.5f : -HealthBarBuilder.Margin - HealthBarBuilder.PauseRoom - barWidth * 0.5f;
            bar.AnchoredPosition = new Vector2(x, bar.AnchoredPosition.Y);
            bar.SizeDelta = new Vector2(barWidth, bar.SizeDelta.Y);
        }
        // A bar on the right is mirrored so it empties towards its outer end.
        if (fill != null) fill.Transform.LocalScale = new Vector2(left ? 1f : -1f, 1f);
        for (int i = 0; i < labels.Count; i++)
        {
            var rect = labels[i].Owner.GetComponent<UIRect>();
            if (rect == null) continue;
            rect.Anchor = anchor;
            rect.AnchoredPosition = new Vector2(left ? LabelInset : -LabelInset, LabelY);
        }
    }
}
