using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Rendering;

/// <summary>A region of an <see cref="Image"/> with a pivot and a pixel density.</summary>
public sealed class Sprite
{
    public Sprite(Image image, float pixelsPerUnit = 100f, Vector2? pivot = null, Rectangle? region = null, string? name = null)
    {
        Image = image;
        PixelsPerUnit = pixelsPerUnit <= 0f ? 100f : pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Region = region ?? new Rectangle(0, 0, image.Width, image.Height);
        Name = name ?? image.Name;
    }

    public string Name { get; }

    public Image Image { get; }

    /// <summary>Pixel rectangle inside the image (top-left origin).</summary>
    public Rectangle Region { get; }

    /// <summary>Pivot in 0..1 of the region, (0,0) bottom left.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(Region.Width / PixelsPerUnit, Region.Height / PixelsPerUnit);

    public override string ToString() => Name;
}
