using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Rendering;

/// <summary>Draws a sprite at its object's pose, tinted by <see cref="Renderer.Color"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>When set, the sprite is stretched to this size in world units instead of its own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Extra offset from the object's origin, in its local units.</summary>
    public Vector2 Offset { get; set; }
}
