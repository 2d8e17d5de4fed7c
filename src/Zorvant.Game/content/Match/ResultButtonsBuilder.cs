using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Match;

/// <summary>
/// The row of result buttons under the banners, on a canvas of its own just above the match HUD so
/// keys and pad move only among these four while they show: the instant replay, rematch, change
/// fighters, home.
/// </summary>
public static class ResultButtonsBuilder
{
    public const int SortOrder = 2;
    public const float Y = -260f;
    public static readonly Vector2 ButtonSize = new(320f, 110f);

    /// <summary>From one button's centre to the next: four fit the narrowest (4:3) screen.</summary>
    public const float Spacing = 345f;

    public static ResultChoice Build(GameBegin director)
    {
        var canvas = MenuWidgets.Canvas("ResultCanvas", SortOrder);
        var panel = new SceneObject("ResultButtons", canvas);
        panel.AddComponent<UIRect>().Stretch();

        var center = new Vector2(0.5f, 0.5f);
        var replay = MenuWidgets.Button(panel, "Replay", "Replay", ButtonStyle.Neutral, center, new Vector2(-1.5f * Spacing, Y), ButtonSize, static () => { });
        var rematch = MenuWidgets.Button(panel, "ResultRematch", "Rematch", ButtonStyle.Primary, center, new Vector2(-0.5f * Spacing, Y), ButtonSize, static () => { });
        var change = MenuWidgets.Button(panel, "ResultChangeFighters", "Change fighters", ButtonStyle.Secondary, center, new Vector2(0.5f * Spacing, Y), ButtonSize, static () => { });
        var home = MenuWidgets.Button(panel, "ResultHome", "Home", ButtonStyle.Neutral, center, new Vector2(1.5f * Spacing, Y), ButtonSize, static () => { });
        panel.AddComponent<BannerPop>();
        panel.SetActive(false);

        var choice = canvas.AddComponent<ResultChoice>();
        choice.panel = panel;
        choice.replayButton = replay;
        choice.rematchButton = rematch;
        choice.changeFightersButton = change;
        choice.homeButton = home;
        choice.director = director;
        return choice;
    }
}
