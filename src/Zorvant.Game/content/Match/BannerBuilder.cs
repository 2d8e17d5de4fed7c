/*
 * Assembles a hidden banner under the given canvas and returns its root, which the caller
 * activates to show it. The root carries a BannerPop that is handed the banner's CanvasGroup. A
 * subtitle, when given, starts inactive with a BannerPop of its own and is listed in a
 * FightingAnimation on the root.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Match;

/// <summary>The result banners: a big outlined title on a dark ribbon, popping in when shown, with an optional line that follows.</summary>
public static class BannerBuilder
{
    public static SceneObject Build(SceneObject canvas, string name, string title, Color color, string? subtitle = null, Color? subtitleColor = null)
    {
        var root = new SceneObject(name, canvas);
        root.SetActive(false);
        MenuWidgets.Rect(root, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(1300f, 300f));
        var group = root.AddComponent<CanvasGroup>();
        // The banner is decoration, so pointer input passes through to whatever lies beneath it.
        group.BlocksRaycasts = false;

        var ribbonObj = new SceneObject("Ribbon", root);
        MenuWidgets.Rect(ribbonObj, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(1300f, 210f));
        var ribbon = ribbonObj.AddComponent<UIImage>();
        // Multiplying a Color by a float scales alpha along with the other channels, which makes
        // the ribbon translucent.
        ribbon.Color = Palette.NearBlack * 0.72f;
        ribbon.CornerRadius = 28f;
        ribbon.OutlineColor = color * 0.9f;
        ribbon.OutlineWidth = 4f;
        ribbon.RaycastTarget = false;

        var text = MenuWidgets.Text(root, "Title", title, 150f, new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), new Vector2(1260f, 180f), bold: true, color: color);
        text.OutlineColor = Palette.NearBlack;
        text.OutlineWidth = 6f;

        root.AddComponent<BannerPop>().group = group;

        // Null leaves out both the line and its FightingAnimation; an empty string still builds
        // them.
        if (subtitle != null)
        {
            // The reward line follows the title a beat later.
            var line = MenuWidgets.Text(root, "Subtitle", subtitle, 56f, new Vector2(0.5f, 0.5f), new Vector2(0f, -130f), new Vector2(900f, 80f), bold: true, color: subtitleColor ?? Palette.Text);
            line.OutlineColor = Palette.NearBlack;
            line.OutlineWidth = 5f;
            line.Owner.SetActive(false);
            line.Owner.AddComponent<BannerPop>();
            var sequence = root.AddComponent<FightingAnimation>();
            sequence.texts.Add(line.Owner);
        }
        return root;
    }
}
