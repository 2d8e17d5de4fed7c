using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>Scene 4: the match.</summary>
public static class GameplaySceneBuilder
{
    public static void Build(Scene scene)
    {
        static void Leave() => GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);
        var canvas = SceneScaffold.Menu("Match", Leave);
        MenuWidgets.Button(canvas, "Replay", "Replay", ButtonStyle.Secondary, new Vector2(0.5f, 0.5f), new Vector2(-240f, -40f), new Vector2(400f, 130f),
            () => GameSceneManager.Instance?.ReplayGame()).FocusFirst = true;
        MenuWidgets.Button(canvas, "Leave", "Leave", ButtonStyle.Danger, new Vector2(0.5f, 0.5f), new Vector2(240f, -40f), new Vector2(400f, 130f), Leave);
        GamePlayMenuBuilder.Build(canvas);
    }
}
