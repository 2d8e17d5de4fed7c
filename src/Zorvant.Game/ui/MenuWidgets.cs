using Microsoft.Xna.Framework;
using Zorvant.Engine;
using Zorvant.Game.Content;

namespace Zorvant.Game;

/// <summary>Builds the common pieces of menu screens in the house style.</summary>
public static class MenuWidgets
{
    public static SceneObject Canvas(string name, int sortOrder)
    {
        var obj = new SceneObject(name);
        obj.AddComponent<Canvas>().SortOrder = sortOrder;
        obj.AddComponent<UIRect>().Stretch();
        return obj;
    }

    public static UIRect Rect(SceneObject obj, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var r = obj.GetComponent<UIRect>() ?? obj.AddComponent<UIRect>();
        r.Anchor = anchor;
        r.AnchoredPosition = position;
        r.SizeDelta = size;
        return r;
    }

    /// <summary>A full-screen backdrop in the menu gradient.</summary>
    public static UIImage Backdrop(SceneObject canvas, Color? top = null, Color? bottom = null)
    {
        var obj = new SceneObject("Backdrop", canvas);
        obj.AddComponent<UIRect>().Stretch();
        var img = obj.AddComponent<UIImage>();
        img.Color = top ?? Palette.ScreenTop;
        img.GradientBottom = bottom ?? Palette.ScreenBottom;
        return img;
    }

    public static UIText Text(SceneObject parent, string name, string text, float size, Vector2 anchor, Vector2 position, Vector2 box, bool bold = false, Color? color = null)
    {
        var obj = new SceneObject(name, parent);
        Rect(obj, anchor, position, box);
        var t = obj.AddComponent<UIText>();
        t.Text = text;
        t.FontSize = size;
        t.Bold = bold;
        t.Color = color ?? Palette.Text;
        return t;
    }

    /// <summary>A screen title with the house outline.</summary>
    public static UIText Title(SceneObject parent, string text, float y = -110f)
    {
        var t = Text(parent, "Title", text, 110f, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(1600f, 150f), bold: true);
        t.OutlineColor = Palette.NearBlack;
        t.OutlineWidth = 6f;
        return t;
    }

    public static UIImage Panel(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name, parent);
        Rect(obj, anchor, position, size);
        var img = obj.AddComponent<UIImage>();
        img.Color = Palette.Panel;
        img.CornerRadius = 28f;
        img.OutlineColor = Palette.PanelOutline;
        img.OutlineWidth = 3f;
        img.ShadowSize = 18f;
        return img;
    }

    public static (Color Fill, Color Text) Colors(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => (Palette.Primary, Palette.PrimaryText),
        ButtonStyle.Secondary => (Palette.Secondary, Palette.SecondaryText),
        ButtonStyle.Danger => (Palette.Danger, Palette.Text),
        _ => (Palette.Neutral, Palette.Text),
    };
}
