/*
 * Composes a small still-life of stickmen and props under a given art object, one arrangement per
 * mode number. Draw picks the arrangement and calls Fighter, Tag and Trophy, which add children
 * centred on the art area; Stand supplies hip positions that keep feet on one ground line. Nothing
 * is kept between calls, so drawing twice into the same object stacks a second scene on the first.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Home;

/// <summary>The little scenes on the home screen's mode cards, played by the menu stickmen.</summary>
public static class ModeArt
{
    /// <summary>
    /// Stand uses the same scale for hip height: -96 + 158 * 0.5 = -17. A fighter drawn at another
    /// scale must pass it to both Stand and Fighter, or its feet leave the ground line.
    /// </summary>
    private const float Scale = 0.5f;

    /// <summary>Feet a little above the bottom of the art area: hips are a leg's length higher.</summary>
    private static Vector2 Stand(float x, float scale = Scale) => new(x, -96f + 158f * scale);

    public static void Draw(SceneObject art, int mode)
    {
        switch (mode)
        {
            case 0:
                Fighter(art, Stand(-52f), Palette.BlueBody, Palette.BlueOutline, "kick", false);
                Fighter(art, Stand(62f), Palette.RedBody, Palette.RedOutline, "run", true);
                Tag(art, "CPU", new Vector2(62f, 108f));
                break;
            case 1:
                Fighter(art, Stand(-62f), Palette.BlueBody, Palette.BlueOutline, "kick", false);
                Fighter(art, Stand(62f), Palette.RedBody, Palette.RedOutline, "kick", true);
                break;
            case 2:
                var shade = new Color(70, 74, 100);
                var rim = new Color(24, 26, 40);
                // The smallest runner is added first so that the nearer, larger figures cover it.
                // Its hips sit at about -39 against -17 for the front fighter, yet the feet stay
                // level.
                Fighter(art, Stand(86f, 0.36f), shade, rim, "run", true, 0.36f);
                Fighter(art, Stand(40f, 0.4f), shade, rim, "run", true, 0.4f);
                Fighter(art, Stand(-54f), Palette.BlueBody, Palette.BlueOutline, "kick", false);
                break;
            // Any number other than 0, 1 or 2 lands here.
            default:
                Trophy(art, new Vector2(52f, -20f));
                Fighter(art, Stand(-62f), Palette.BlueBody, Palette.BlueOutline, "cheer", false);
                break;
        }
    }

    private static void Fighter(SceneObject art, Vector2 hips, Color body, Color outline, string clip, bool mirrored, float scale = Scale)
    {
        var animator = UiStickman.Build(art, hips, scale, body, outline);
        // A negative X flips the figure to face left. The assignment replaces the whole scale, so
        // the size has to be repeated on both axes.
        if (mirrored) animator.Owner.Transform.LocalScale = new Vector2(-scale, scale);
        animator.Play(clip);
    }

    private static void Tag(SceneObject art, string text, Vector2 at)
    {
        var obj = new SceneObject("Tag", art);
        MenuWidgets.Rect(obj, new Vector2(0.5f, 0.5f), at, new Vector2(76f, 36f));
        var img = obj.AddComponent<UIImage>();
        img.Color = Palette.NearBlack * 0.8f;
        img.CornerRadius = 18f;
        img.RaycastTarget = false;
        MenuWidgets.Text(obj, "TagText", text, 24f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 30f), bold: true, color: Palette.RedBody);
    }

    private static void Trophy(SceneObject art, Vector2 at)
    {
        var root = new SceneObject("Trophy", art);
        MenuWidgets.Rect(root, new Vector2(0.5f, 0.5f), at, new Vector2(120f, 160f));
        // Handles go in before the cup, which then hides their inner sides: the left one spans -62
        // to -18 and the cup starts at -39.
        Part(root, "HandleL", new Vector2(-40f, 34f), new Vector2(44f, 50f), ellipse: true, ring: true);
        Part(root, "HandleR", new Vector2(40f, 34f), new Vector2(44f, 50f), ellipse: true, ring: true);
        Part(root, "Cup", new Vector2(0f, 30f), new Vector2(78f, 84f), ellipse: false, ring: false);
        Part(root, "Stem", new Vector2(0f, -26f), new Vector2(20f, 36f), ellipse: false, ring: false);
        Part(root, "Base", new Vector2(0f, -50f), new Vector2(76f, 20f), ellipse: false, ring: false);
        var star = new SceneObject("Star", root);
        MenuWidgets.Rect(star, new Vector2(0.5f, 0.5f), new Vector2(0f, 36f), new Vector2(22f, 22f));
        star.Transform.LocalRotation = 45f;
        var s = star.AddComponent<UIImage>();
        s.Color = Color.White;
        s.CornerRadius = 3f;
        s.RaycastTarget = false;
    }

    private static void Part(SceneObject root, string name, Vector2 at, Vector2 size, bool ellipse, bool ring)
    {
        var obj = new SceneObject(name, root);
        MenuWidgets.Rect(obj, new Vector2(0.5f, 0.5f), at, size);
        var img = obj.AddComponent<UIImage>();
        img.Ellipse = ellipse;
        // Solid parts round by 30% of their shorter side, so the 20-high base gets 6 and the
        // 78-wide cup 23.4.
        img.CornerRadius = ellipse ? 0f : Math.Min(size.X, size.Y) * 0.3f;
        img.RaycastTarget = false;
        if (ring)
        {
            // An empty fill leaves the handle hollow, but the renderer skips it until
            // OutlineOnlyImages.Reveal has run over a parent.
            img.Color = Color.Transparent;
            img.OutlineColor = Palette.Coin;
            img.OutlineWidth = 9f;
        }
        else
        {
            img.Color = Palette.Coin;
            img.GradientBottom = Palette.CoinRim;
            img.OutlineColor = Palette.CoinRim;
            img.OutlineWidth = 3f;
        }
    }
}
