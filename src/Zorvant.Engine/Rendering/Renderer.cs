using Microsoft.Xna.Framework;

namespace Zorvant.Engine;

/// <summary>
/// Base of everything the host draws in the world. Drawing order: <see cref="SortingLayer"/>, then
/// <see cref="SortingOrder"/>, then creation order.
/// </summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public bool Visible { get; set; } = true;

    /// <summary>Replaces only the alpha of <see cref="Color"/>.</summary>
    public void SetAlpha(float alpha)
    {
        var c = Color;
        Color = new Color(c.R, c.G, c.B, (byte)Math.Clamp((int)MathF.Round(alpha * 255f), 0, 255));
    }

    public float Alpha => Color.A / 255f;
}
