/*
 * Builds the survival strip at the top of the HUD and wires its parts into a SurvivalRunClock,
 * which it returns. The texts set here are only starting values.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Survival;

/// <summary>The survival HUD's top strip: time survived, the best score to beat and the "New best!" tag.</summary>
public static class SurvivalClockBuilder
{
    public static SurvivalRunClock Build(SceneObject canvas)
    {
        // The clock sits on its own object beside the strip, not inside it, so switching the strip
        // off would leave the clock's object active.
        var obj = new SceneObject("SurvivalClock", canvas);
        var clock = obj.AddComponent<SurvivalRunClock>();

        var strip = new SceneObject("SurvivalStrip", canvas);
        MenuWidgets.Rect(strip, new Vector2(0.5f, 1f), new Vector2(0f, -62f), new Vector2(620f, 76f));
        var plate = strip.AddComponent<UIImage>();
        plate.Color = Palette.NearBlack * 0.55f;
        plate.CornerRadius = 38f;
        plate.RaycastTarget = false;
        var time = MenuWidgets.Text(strip, "SurvivedText", "Survived 0:00", 38f, new Vector2(0.5f, 0.5f), new Vector2(-120f, 0f), new Vector2(340f, 60f), bold: true);
        var best = MenuWidgets.Text(strip, "BestSoFarText", "Best 0", 38f, new Vector2(0.5f, 0.5f), new Vector2(180f, 0f), new Vector2(240f, 60f), bold: true, color: Palette.Primary);

        // A child of the strip, so it moves and hides with it. Its corner radius is half its
        // height, as on the strip, which rounds the ends fully.
        var tag = new SceneObject("NewBestTag", strip);
        MenuWidgets.Rect(tag, new Vector2(0.5f, 0f), new Vector2(0f, -44f), new Vector2(300f, 64f));
        var tagImg = tag.AddComponent<UIImage>();
        tagImg.Color = Palette.Primary;
        tagImg.CornerRadius = 32f;
        tagImg.RaycastTarget = false;
        var tagText = MenuWidgets.Text(tag, "NewBestText", "New best!", 38f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(280f, 56f), bold: true, color: Palette.NearBlack);
        tagText.RaycastTarget = false;

        clock.panel = strip;
        clock.timeText = time;
        clock.bestText = best;
        clock.newBestTag = tag;
        // Reuses the tournament jingle for a new best.
        clock.newBestClip = SoundBank.Get(SoundNames.TournamentAdvance);
        return clock;
    }
}
