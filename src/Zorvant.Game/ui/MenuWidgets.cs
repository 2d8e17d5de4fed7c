/*
 * Static factory methods that build menu pieces: they create a scene object, add its components,
 * set their look and return the main component (for a canvas, the object itself) so the caller can
 * adjust it further. Canvas makes a root, while the other builders hang their object under a given
 * parent. Title builds on Text, and Text, Panel and Button place themselves through Rect. The
 * class keeps no state of its own.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI;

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

    /// <summary>
    /// Reuses the object's UIRect when there is one and adds one otherwise, so it can also move an
    /// element that is already placed; anchor, position and size are overwritten either way.
    /// </summary>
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
        // The two ends fall back separately: passing only a top colour still takes the bottom from
        // the palette.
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

    /// <summary>
    /// A style without its own arm gets the neutral pair. Button also derives its gradient and
    /// outline from the fill returned here.
    /// </summary>
    public static (Color Fill, Color Text) Colors(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => (Palette.Primary, Palette.PrimaryText),
        ButtonStyle.Secondary => (Palette.Secondary, Palette.SecondaryText),
        ButtonStyle.Danger => (Palette.Danger, Palette.Text),
        _ => (Palette.Neutral, Palette.Text),
    };

    /// <summary>
    /// A rounded button with a label, press feedback, a focus ring for keyboard and gamepad and the
    /// click sound. The object is named <paramref name="name"/> so scripts and tests can find it.
    /// </summary>
    public static UIButton Button(SceneObject parent, string name, string label, ButtonStyle style, Vector2 anchor, Vector2 position, Vector2 size, Action onClick)
    {
        var (fill, text) = Colors(style);
        var obj = new SceneObject(name, parent);
        Rect(obj, anchor, position, size);

        var ring = new SceneObject("FocusRing", obj);
        // The negative margin lets the ring stand 8 units outside the button, and its corner
        // radius of 26 is the button's 18 plus those 8, so the two curves stay parallel.
        ring.AddComponent<UIRect>().Stretch(-8f);
        var ringImg = ring.AddComponent<UIImage>();
        ringImg.Color = Color.Transparent;
        ringImg.OutlineColor = new Color(255, 255, 255, 230);
        ringImg.OutlineWidth = 4f;
        ringImg.CornerRadius = 26f;
        // The ring covers the whole button and more, so it must not take pointer hits meant for
        // the button.
        ringImg.RaycastTarget = false;
        ring.SetActive(false);

        var img = obj.AddComponent<UIImage>();
        img.Color = fill;
        // Shades come from the fill: a channel of 200 ends the gradient at 164 (18% towards black)
        // and gives an outline of 110 (45%).
        img.GradientBottom = Color.Lerp(fill, Color.Black, 0.18f);
        img.CornerRadius = 18f;
        img.OutlineColor = Color.Lerp(fill, Color.Black, 0.45f);
        img.OutlineWidth = 3f;
        img.ShadowSize = 10f;

        var labelObj = new SceneObject("Label", obj);
        labelObj.AddComponent<UIRect>().Stretch(12f);
        var t = labelObj.AddComponent<UIText>();
        t.Text = label;
        // Only the height decides: 110 or more gives size 48, anything lower 38, however long the
        // label is.
        t.FontSize = size.Y >= 110f ? 48f : 38f;
        t.Bold = true;
        t.Color = text;

        var button = obj.AddComponent<UIButton>();
        button.TargetImage = img;
        button.FocusChanged += focused => ring.SetActive(focused);
        obj.AddComponent<SoundPlayer>();
        button.AddListener(onClick);
        return button;
    }
}
