/*
 * Composes the pickers' small marks from nested UI images, so they scale with the size passed in
 * and need no sprite. Padlock and Chevron return their root object for the caller to place or
 * hide, while FocusRing returns nothing and ties its ring to the button's focus event. The images
 * ignore raycasts, so a click reaches the button beneath them.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Pickers;

/// <summary>Small drawings of the pickers made of UI shapes: padlock, chevron, focus ring.</summary>
public static class PickerArt
{
    /// <summary>
    /// Proportions follow size: at 40 the shackle spans from 4.4 below the centre to 20.4 above it,
    /// and the body reaches up to 5.2. The body is added after the shackle and hides its lower
    /// part, so an ellipse outline reads as a bow.
    /// </summary>
    public static SceneObject Padlock(SceneObject parent, string name, Vector2 anchor, Vector2 position, float size)
    {
        var root = new SceneObject(name, parent);
        MenuWidgets.Rect(root, anchor, position, new Vector2(size));
        var shackle = new SceneObject("Shackle", root);
        MenuWidgets.Rect(shackle, new Vector2(0.5f, 0.5f), new Vector2(0f, size * 0.2f), new Vector2(size * 0.56f, size * 0.62f));
        var s = shackle.AddComponent<UIImage>();
        s.Ellipse = true;
        s.Color = Color.Transparent;
        s.OutlineColor = Palette.Coin;
        s.OutlineWidth = Math.Max(3f, size * 0.12f);
        s.RaycastTarget = false;
        var body = new SceneObject("Body", root);
        MenuWidgets.Rect(body, new Vector2(0.5f, 0.5f), new Vector2(0f, -size * 0.16f), new Vector2(size * 0.8f, size * 0.58f));
        var b = body.AddComponent<UIImage>();
        b.Color = Palette.Coin;
        b.GradientBottom = Palette.CoinRim;
        b.CornerRadius = size * 0.1f;
        b.RaycastTarget = false;
        var hole = new SceneObject("Keyhole", body);
        MenuWidgets.Rect(hole, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 0.14f, size * 0.24f));
        var h = hole.AddComponent<UIImage>();
        h.Color = Palette.NearBlack;
        h.CornerRadius = size * 0.07f;
        h.RaycastTarget = false;
        return root;
    }

    /// <summary>A chevron pointing up (or down when <paramref name="down"/>).</summary>
    public static SceneObject Chevron(SceneObject parent, string name, Vector2 anchor, Vector2 position, float width, bool down, Color color)
    {
        var root = new SceneObject(name, parent);
        MenuWidgets.Rect(root, anchor, position, new Vector2(width, width * 0.6f));
        float bar = width * 0.62f;
        for (int i = 0; i < 2; i++)
        {
            var side = new SceneObject(i == 0 ? "Left" : "Right", root);
            float sx = i == 0 ? -1f : 1f;
            MenuWidgets.Rect(side, new Vector2(0.5f, 0.5f), new Vector2(sx * width * 0.21f, 0f), new Vector2(bar, width * 0.16f));
            // Pointing up, the left bar turns by 38 degrees and the right by -38; down swaps the
            // signs. The inner ends pass the centre slightly and close the tip: at width 44 a
            // bar's centre is 9.24 out, and its half length covers 10.75 sideways.
            side.Transform.LocalRotation = (down ? -sx : sx) * -38f;
            var img = side.AddComponent<UIImage>();
            img.Color = color;
            img.CornerRadius = width * 0.08f;
            img.RaycastTarget = false;
        }
        return root;
    }

    /// <summary>The keyboard focus ring of a grid cell (hidden until the cell has the focus).</summary>
    public static void FocusRing(UIButton button, float cornerRadius)
    {
        var ring = new SceneObject("FocusRing", button.Owner);
        ring.AddComponent<UIRect>().Stretch(-8f);
        var img = ring.AddComponent<UIImage>();
        img.Color = Color.Transparent;
        img.OutlineColor = new Color(255, 255, 255, 230);
        img.OutlineWidth = 4f;
        // The ring lies 8 outside the button, so 8 more radius keeps the two curves parallel: 22
        // becomes 30.
        img.CornerRadius = cornerRadius + 8f;
        img.RaycastTarget = false;
        ring.SetActive(false);
        button.FocusChanged += focused => ring.SetActive(focused);
    }
}
