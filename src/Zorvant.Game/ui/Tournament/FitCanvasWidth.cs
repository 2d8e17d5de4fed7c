using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Tournament;

/// <summary>
/// Shrinks a block laid out for the full 16:9 width so it still fits a narrower window; on a canvas
/// taller than the reference (windows narrower than 4:3) a block standing on the bottom edge is
/// also lifted by half the extra height, so it sits in the middle of the room it has.
/// </summary>
public sealed class FitCanvasWidth : Component
{
    public float designWidth = 1920f;

    /// <summary>Lift the block by half the canvas height beyond the reference.</summary>
    public bool centreInExtraHeight;

    protected override void Update()
    {
        float scale = Math.Min(1f, Canvas.Size.X / designWidth);
        if (MathF.Abs(Transform.LocalScale.X - scale) > 0.001f) Transform.LocalScale = new Vector2(scale);
        if (!centreInExtraHeight) return;
        var rect = Owner.GetComponent<UIRect>();
        if (rect == null) return;
        float lift = MathF.Max(0f, Canvas.Size.Y - Canvas.ReferenceResolution.Y) * 0.5f;
        if (MathF.Abs(rect.AnchoredPosition.Y - lift) > 0.5f) rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, lift);
    }
}
