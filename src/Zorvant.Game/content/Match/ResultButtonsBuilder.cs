using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>
/// The row of result buttons under the banners, on a canvas of its own just above the match HUD so
/// keys and pad move only among these three while they show.
/// </summary>
public static class ResultButtonsBuilder
{
    public const int SortOrder = 2;
    public const float Y = -260f;
    public static readonly Vector2 ButtonSize = new(370f, 110f);
    public const float Spacing = 410f;

    public static ResultChoice Build(GameBegin director)
    {
        var canvas = MenuWidgets.Canvas("ResultCanvas", SortOrder);
        var panel = new SceneObject("ResultButtons", canvas);
        panel.AddComponent<UIRect>().Stretch();

        var center = new Vector2(0.5f, 0.5f);
        var rematch = MenuWidgets.Button(panel, "ResultRematch", "Rematch", ButtonStyle.Primary, center, new Vector2(-Spacing, Y), ButtonSize, static () => { });
        var change = MenuWidgets.Button(panel, "ResultChangeFighters", "Change fighters", ButtonStyle.Secondary, center, new Vector2(0f, Y), ButtonSize, static () => { });
        var home = MenuWidgets.Button(panel, "ResultHome", "Home", ButtonStyle.Neutral, center, new Vector2(Spacing, Y), ButtonSize, static () => { });
        panel.AddComponent<BannerPop>();
        panel.SetActive(false);

        var choice = canvas.AddComponent<ResultChoice>();
        choice.panel = panel;
        choice.rematchButton = rematch;
        choice.changeFightersButton = change;
        choice.homeButton = home;
        choice.director = director;
        return choice;
    }
}
