/*
 * Assembles two full-screen canvases in code and hands both back hidden. Build creates the reward
 * break, wires its tip card and close button to a VideoBreak component, then gives that component
 * the widgets it updates while running. BuildWaiting creates a plain overlay with no logic of its
 * own and returns it with its close button, so the caller decides when it shows. Nothing made here
 * is remembered, so each call adds another set under the given parent.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Video;

/// <summary>
/// Builds, once per run, the reward break (a full-screen countdown over a tip, with a running
/// stickman) and the overlay shown while a video is awaited. Both sit above every dialog and
/// above the loading screen.
/// </summary>
public static class VideoBreakBuilder
{
    /// <summary>
    /// The higher order draws on top, so a break at 210 covers a waiting overlay at 205 if both are
    /// active.
    /// </summary>
    public const int BreakSortOrder = 210;
    public const int WaitingSortOrder = 205;

    public static VideoBreak Build(SceneObject persistentParent)
    {
        // The component goes on this root and the visuals on a child, so VideoBreak can switch the
        // screen off without deactivating its own object.
        var root = new SceneObject("VideoBreak", persistentParent);
        var screen = new SceneObject("VideoBreakScreen", root);
        screen.AddComponent<Canvas>().SortOrder = BreakSortOrder;
        screen.AddComponent<UIRect>().Stretch();
        var backdrop = MenuWidgets.Backdrop(screen, Palette.Hex(0x1B2140), Palette.Hex(0x090B18));
        backdrop.RaycastTarget = true; // nothing under the break takes a click

        var heading = MenuWidgets.Text(screen, "BreakHeading", "REWARD BREAK", 44f, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(900f, 70f), bold: true, color: Palette.Coin);
        heading.OutlineColor = Palette.NearBlack;
        heading.OutlineWidth = 4f;

        // Added before the widgets because the card and the close button take its methods as
        // handlers; its fields are filled once the widgets exist.
        var breakObj = root.AddComponent<VideoBreak>();

        // The running stickman goes first, so the tip card stays on top when it jumps.
        var floor = new SceneObject("Floor", screen);
        MenuWidgets.Rect(floor, new Vector2(0.5f, 0.5f), new Vector2(0f, -252f), new Vector2(440f, 10f));
        var floorImg = floor.AddComponent<UIImage>();
        floorImg.Color = Palette.PanelOutline;
        floorImg.CornerRadius = 5f;
        floorImg.RaycastTarget = false;
        var man = UiStickman.Build(screen, new Vector2(0f, -135f), 0.82f, Palette.RedBody, Palette.RedOutline);
        // No jumps here: they would reach into the tip card.
        man.Owner.AddComponent<LoadingStickmanAnimation>().animations = new List<string> { "run", "kick", "cheer" };


        var card = MenuWidgets.Panel(screen, "TipCard", new Vector2(0.5f, 0.5f), new Vector2(0f, 235f), new Vector2(1360f, 300f));
        card.OutlineColor = Palette.Primary;
        card.OutlineWidth = 4f;
        var cardButton = card.Owner.AddComponent<UIButton>();
        // A click here only raises Clicked during a break; the countdown runs on and the screen
        // stays open.
        cardButton.AddListener(breakObj.ClickBreak);
        MenuWidgets.Text(card.Owner, "TipTitle", "DID YOU KNOW?", 40f, new Vector2(0.5f, 1f), new Vector2(0f, -58f), new Vector2(1200f, 60f), bold: true, color: Palette.Primary);
        // Stays empty until VideoBreak.Show puts the next tip in, and wraps because tips differ in
        // length.
        var tip = MenuWidgets.Text(card.Owner, "TipText", "", 58f, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(1220f, 190f), bold: true);
        tip.WordWrap = true;

        var track = new SceneObject("ProgressTrack", screen);
        MenuWidgets.Rect(track, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(1200f, 22f));
        var trackImg = track.AddComponent<UIImage>();
        trackImg.Color = Palette.NearBlack * 0.8f;
        trackImg.CornerRadius = 11f;
        trackImg.OutlineColor = Palette.PanelOutline;
        trackImg.OutlineWidth = 2f;
        trackImg.RaycastTarget = false;
        var fill = new SceneObject("ProgressFill", track);
        var fillRect = fill.AddComponent<UIRect>();
        fillRect.Anchor = new Vector2(0f, 0.5f);
        // Anchor and pivot on the left edge make the bar grow rightwards when only its width
        // changes.
        fillRect.Pivot = new Vector2(0f, 0.5f);
        fillRect.AnchoredPosition = new Vector2(2f, 0f);
        // The full width, which VideoBreak reads back and scales by the time elapsed: 2.5 of 5
        // seconds gives 598. With the offset of 2, the fill leaves 2 units free at each end of the
        // 1200 track.
        fillRect.SizeDelta = new Vector2(1196f, 16f);
        var fillImg = fill.AddComponent<UIImage>();
        fillImg.Color = Palette.Coin;
        fillImg.CornerRadius = 8f;
        fillImg.RaycastTarget = false;

        // VideoBreak writes this text, rounding the time left up: 4.2 seconds reads "Reward in 5".
        var countdown = MenuWidgets.Text(screen, "BreakCountdown", "", 52f, new Vector2(0.5f, 0f), new Vector2(0f, 222f), new Vector2(900f, 80f), bold: true, color: Palette.Coin);
        countdown.OutlineColor = Palette.NearBlack;
        countdown.OutlineWidth = 4f;
        MenuWidgets.Text(screen, "BreakNote", "Closing before the end gives no reward", 30f, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(1000f, 50f), color: Palette.TextSecondary);

        var close = MenuWidgets.Button(screen, "VideoCloseButton", "Close", ButtonStyle.Neutral, new Vector2(1f, 1f), new Vector2(-150f, -90f), new Vector2(220f, 96f), breakObj.CloseBreak);
        close.FocusFirst = true;
        DialogLayout.ShowFocusRings(screen);

        breakObj.screen = screen;
        breakObj.tipText = tip;
        breakObj.countdownText = countdown;
        breakObj.progressFill = fillImg;
        // The label is looked up by child name. If it is not found the field stays null, and
        // VideoBreak then skips changing the caption to "Collect".
        breakObj.closeLabel = close.Owner.FindChild("Label")?.GetComponent<UIText>();
        screen.SetActive(false);
        return breakObj;
    }

    /// <summary>The overlay shown while a request waits for a video, with its close button.</summary>
    public static (SceneObject Overlay, UIButton Close) BuildWaiting(SceneObject persistentParent)
    {
        var overlay = new SceneObject("LoadingAds", persistentParent);
        overlay.AddComponent<Canvas>().SortOrder = WaitingSortOrder;
        overlay.AddComponent<UIRect>().Stretch();
        var shade = new SceneObject("Shade", overlay);
        shade.AddComponent<UIRect>().Stretch();
        var shadeImg = shade.AddComponent<UIImage>();
        shadeImg.Color = Palette.NearBlack * 0.78f;
        // The shade covers the whole canvas and takes the clicks that miss the panel, so they
        // don't reach the menus beneath.
        shadeImg.RaycastTarget = true;

        var panel = MenuWidgets.Panel(overlay, "WaitingPanel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 380f));
        MenuWidgets.Text(panel.Owner, "WaitingTitle", "Finding a video…", 64f, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(800f, 90f), bold: true);
        MenuWidgets.Text(panel.Owner, "WaitingNote", "This takes a few seconds at most.", 36f, new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(800f, 60f), color: Palette.TextSecondary);
        // The handler passed in is empty: whoever receives the button must attach what closing
        // does, including hiding the overlay.
        var close = DialogLayout.CloseButton(panel.Owner, "AdsCloseButton", static () => { });
        close.FocusFirst = true;
        DialogLayout.ShowFocusRings(overlay);
        overlay.SetActive(false);
        return (overlay, close);
    }
}
