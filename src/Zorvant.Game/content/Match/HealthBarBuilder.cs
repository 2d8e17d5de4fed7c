using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Match;

/// <summary>
/// A fighter's health bar at the top of the match HUD: a dark track and a gradient fill that shrinks
/// towards the outer edge. The player labels under the bars belong to the in-match menu.
/// </summary>
public static class HealthBarBuilder
{
    public const float Width = 720f;
    public const float Height = 46f;
    public const float Margin = 70f;

    // Room at the top right for the pause button.
    public const float PauseRoom = 90f;

    public static readonly Color BlueTop = Palette.Hex(0x7FE3FF);
    public static readonly Color BlueBottom = Palette.Hex(0x3FA9F5);
    public static readonly Color RedTop = Palette.Hex(0xFF9A5A);
    public static readonly Color RedBottom = Palette.Hex(0xF0524D);

    /// <summary>Builds the bar holder under <paramref name="canvas"/>; its <see cref="barre"/> sits on the fill.</summary>
    /// <param name="left">Fighter 1's bar at the top left; otherwise fighter 2's at the top right, mirrored.</param>
    public static barre Build(SceneObject canvas, string name, bool left)
    {
        var holder = new SceneObject(name, canvas);
        var anchor = new Vector2(left ? 0f : 1f, 1f);
        var rect = MenuWidgets.Rect(holder, anchor, new Vector2(left ? Margin + Width * 0.5f : -Margin - PauseRoom - Width * 0.5f, -Margin - Height * 0.5f), new Vector2(Width, Height));
        rect.Pivot = new Vector2(0.5f, 0.5f);
        var holderGroup = holder.AddComponent<CanvasGroup>();
        holderGroup.BlocksRaycasts = false;

        var trackObj = new SceneObject("Track", holder);
        trackObj.AddComponent<UIRect>().Stretch();
        var track = trackObj.AddComponent<UIImage>();
        track.Color = Palette.NearBlack * 0.6f;
        track.CornerRadius = 12f;
        track.OutlineColor = Palette.Text * 0.85f;
        track.OutlineWidth = 3f;
        track.RaycastTarget = false;

        var fillObj = new SceneObject("Fill", holder);
        fillObj.AddComponent<UIRect>().Stretch(6f);
        // The right bar is mirrored so it empties towards its outer (right) end, like the left one.
        if (!left) fillObj.Transform.LocalScale = new Vector2(-1f, 1f);
        var fillGroup = fillObj.AddComponent<CanvasGroup>();
        var fill = fillObj.AddComponent<UIImage>();
        fill.Color = left ? BlueTop : RedTop;
        fill.GradientBottom = left ? BlueBottom : RedBottom;
        fill.CornerRadius = 7f;
        fill.Fill = ImageFill.Horizontal;
        fill.RaycastTarget = false;

        var bar = fillObj.AddComponent<barre>();
        bar.fill = fill;
        bar.TexteVert = fillGroup;
        bar.TexteRouge = holderGroup;
        // Fighter 2's bar emptying means player 1 won.
        bar.playerOne = !left;
        return bar;
    }
}
