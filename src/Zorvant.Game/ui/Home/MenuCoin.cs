using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Home;

/// <summary>The coin drawing of the menus: a gold disc with its rim, and the balance pill built on it.</summary>
public static class MenuCoin
{
    public static UIImage Disc(SceneObject parent, string name, Vector2 anchor, Vector2 position, float size)
    {
        var obj = new SceneObject(name, parent);
        MenuWidgets.Rect(obj, anchor, position, new Vector2(size));
        var img = obj.AddComponent<UIImage>();
        img.Ellipse = true;
        img.Color = Palette.Coin;
        img.OutlineColor = Palette.CoinRim;
        img.OutlineWidth = Math.Max(3f, size * 0.09f);
        img.RaycastTarget = false;
        var shine = new SceneObject("Shine", obj);
        MenuWidgets.Rect(shine, new Vector2(0.5f, 0.5f), new Vector2(-size * 0.14f, size * 0.14f), new Vector2(size * 0.28f));
        var s = shine.AddComponent<UIImage>();
        s.Ellipse = true;
        s.Color = new Color(255, 255, 255, 120);
        s.RaycastTarget = false;
        return img;
    }

    /// <summary>A dark pill with a coin and the live balance; its image is returned so callers can make it a button.</summary>
    public static UIImage Pill(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name, parent);
        MenuWidgets.Rect(obj, anchor, position, size);
        var img = obj.AddComponent<UIImage>();
        img.Color = Palette.NearBlack * 0.75f;
        img.CornerRadius = size.Y * 0.5f;
        img.OutlineColor = Palette.CoinRim;
        img.OutlineWidth = 3f;
        float disc = size.Y * 0.66f;
        Disc(obj, "Coin", new Vector2(0f, 0.5f), new Vector2(size.Y * 0.52f, 0f), disc);
        var text = MenuWidgets.Text(obj, "CoinText", "0", size.Y * 0.46f, new Vector2(0.5f, 0.5f), new Vector2(size.Y * 0.3f, 0f), new Vector2(size.X - size.Y * 1.3f, size.Y * 0.8f), bold: true, color: Palette.Coin);
        text.Alignment = TextAlignment.MiddleRight;
        obj.AddComponent<CoinText>().coinText = text;
        return img;
    }
}
