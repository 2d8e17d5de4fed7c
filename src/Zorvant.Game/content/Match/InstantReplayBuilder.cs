/*
 * Builds the replay component and a separate, initially hidden canvas for its playback. The
 * component is created first because the skip button needs its Skip method as the click handler.
 * It is then given the match HUD's CanvasGroup, the overlay and the progress fill, which are the
 * parts it works with during playback.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Match;

/// <summary>
/// The instant replay of a match: its recorder and the playback's own canvas (letterbox bars, a
/// REPLAY tag, the progress line, a skip button and the skip keys). It is started from the result
/// buttons' "Replay".
/// </summary>
public static class InstantReplayBuilder
{
    /// <summary>
    /// Higher than the result buttons' canvas, which uses 2.
    /// </summary>
    public const int OverlaySortOrder = 40;

    public static InstantReplay Build(SceneObject hud)
    {
        var obj = new SceneObject("InstantReplay");
        var replay = obj.AddComponent<InstantReplay>();
        // Reuses the HUD's group if there is one, so that a single group governs the whole HUD.
        replay.hud = hud.GetComponent<CanvasGroup>() ?? hud.AddComponent<CanvasGroup>();

        var overlay = MenuWidgets.Canvas("ReplayOverlay", OverlaySortOrder);
        overlay.SetActive(false);
        Bar(overlay, "TopBar", new Vector2(0.5f, 1f), new Vector2(0f, -45f));
        Bar(overlay, "BottomBar", new Vector2(0.5f, 0f), new Vector2(0f, 45f));

        var tag = MenuWidgets.Text(overlay, "ReplayTag", "REPLAY", 56f, new Vector2(0f, 1f), new Vector2(190f, -45f), new Vector2(320f, 80f), bold: true, color: Palette.Danger);
        tag.OutlineColor = Palette.NearBlack;
        tag.OutlineWidth = 4f;
        MenuWidgets.Text(overlay, "ReplayHint", "Space / Esc / B: skip", 34f, new Vector2(1f, 1f), new Vector2(-380f, -45f), new Vector2(560f, 60f), color: Palette.Text);
        MenuWidgets.Button(overlay, "ReplaySkip", "Skip", ButtonStyle.Neutral,
            new Vector2(1f, 0f), new Vector2(-130f, 45f), new Vector2(200f, 70f), replay.Skip);

        var track = new SceneObject("ProgressTrack", overlay);
        // Shifted left by 110 to clear the skip button: on a 1920-wide canvas the track ends 640
        // right of centre and the button starts at 730.
        MenuWidgets.Rect(track, new Vector2(0.5f, 0f), new Vector2(-110f, 45f), new Vector2(1500f, 14f));
        var back = track.AddComponent<UIImage>();
        back.Color = new Color(255, 255, 255, 60);
        back.CornerRadius = 7f;
        back.RaycastTarget = false;
        var fillObj = new SceneObject("ProgressFill", track);
        fillObj.AddComponent<UIRect>().Stretch();
        var fill = fillObj.AddComponent<UIImage>();
        fill.Color = Palette.Danger;
        fill.CornerRadius = 7f;
        fill.Fill = ImageFill.Horizontal;
        // Starts empty; the replay component receives this image as its progress line.
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;

        replay.overlay = overlay;
        replay.progress = fill;
        return replay;
    }

    /// <summary>
    /// Position is the bar's centre, so an offset of 45, half the height of 90, sets it flush with
    /// the screen edge.
    /// </summary>
    private static void Bar(SceneObject overlay, string name, Vector2 anchor, Vector2 position)
    {
        var obj = new SceneObject(name, overlay);
        MenuWidgets.Rect(obj, anchor, position, new Vector2(1920f, 90f));
        var img = obj.AddComponent<UIImage>();
        img.Color = new Color(0, 0, 0, 200);
        img.RaycastTarget = false;
    }
}
