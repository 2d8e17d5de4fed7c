using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>Base of what the host draws on a canvas; drawn in hierarchy order (later is on top).</summary>
public abstract class UIGraphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes pointer events; when false, clicks go through to what lies below.</summary>
    public bool RaycastTarget { get; set; } = true;

    public UIRect Rect => Owner.GetComponent<UIRect>() ?? Owner.AddComponent<UIRect>();

    public void SetAlpha(float alpha)
    {
        var c = Color;
        Color = new Color(c.R, c.G, c.B, (byte)Math.Clamp((int)MathF.Round(alpha * 255f), 0, 255));
    }

    public float Alpha => Color.A / 255f;
}
