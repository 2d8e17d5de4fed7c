using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>Scene 3: the tournament ladder.</summary>
public static class TournamentSceneBuilder
{
    public static void Build(Scene scene)
    {
        static void Back() => GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);
        var canvas = SceneScaffold.Menu("Tournament");
        SceneScaffold.BackButton(canvas, Back);
        MenuWidgets.Panel(canvas, "Bracket", new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(1500f, 560f));
        var fight = MenuWidgets.Button(canvas, "Fight", "Fight", ButtonStyle.Primary, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(420f, 130f),
            () => GameSceneManager.LoadScene(GameSceneManager.GAMEPLAY_SCENE));
        fight.FocusFirst = true;
    }
}
