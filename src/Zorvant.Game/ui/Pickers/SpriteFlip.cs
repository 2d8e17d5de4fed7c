
namespace Zorvant.Game.UI.Pickers;

public static class SpriteFlip
{
    // One mirrored copy per sprite for the whole run: every set-up screen asks again, and a new
    // picture each time would pile up on the graphics card.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Sprite, Sprite> Flipped = new();

    /// <summary>A left-right mirrored copy: a mirrored preview draws it the right way round again.</summary>
    public static Sprite? Horizontal(Sprite? sprite)
    {
        if (sprite == null) return null;
        return Flipped.GetValue(sprite, Mirror);
    }

    private static Sprite Mirror(Sprite sprite)
    {
        var src = sprite.Image;
        var r = sprite.Region;
        var image = new Image(r.Width, r.Height, src.Name + "-flipped");
        for (int y = 0; y < r.Height; y++)
            for (int x = 0; x < r.Width; x++)
                image[r.Width - 1 - x, y] = src[r.X + x, r.Y + y];
        image.MarkChanged();
        return new Sprite(image, sprite.PixelsPerUnit, new Microsoft.Xna.Framework.Vector2(1f - sprite.Pivot.X, sprite.Pivot.Y), name: image.Name);
    }
}
