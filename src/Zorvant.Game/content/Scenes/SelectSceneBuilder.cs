using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>Scene 2: fighter and arena set-up.</summary>
public static class SelectSceneBuilder
{
    public static void Build(Scene scene)
    {
        var mode = GameManager.Instance?.GameMode ?? GameMode.Single;
        static void Back() => GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);
        var canvas = SceneScaffold.Menu(ModeTitle(mode), Back);
        SceneScaffold.BackButton(canvas, Back);

        MenuWidgets.Panel(canvas, "Fighter1Panel", new Vector2(0.5f, 0.5f), new Vector2(-420f, 20f), new Vector2(640f, 560f));
        MenuWidgets.Text(canvas, "Fighter1Label", "Player 1", 48f, new Vector2(0.5f, 0.5f), new Vector2(-420f, 240f), new Vector2(600f, 70f), bold: true, color: Palette.BlueBody);
        MenuWidgets.Panel(canvas, "Fighter2Panel", new Vector2(0.5f, 0.5f), new Vector2(420f, 20f), new Vector2(640f, 560f));
        string second = mode == GameMode.Versus ? "Player 2" : "Computer";
        MenuWidgets.Text(canvas, "Fighter2Label", second, 48f, new Vector2(0.5f, 0.5f), new Vector2(420f, 240f), new Vector2(600f, 70f), bold: true, color: Palette.RedBody);

        var play = MenuWidgets.Button(canvas, "Play", "Play", ButtonStyle.Primary, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(420f, 130f), () => Play(mode));
        play.FocusFirst = true;
    }

    private static string ModeTitle(GameMode mode) => mode switch
    {
        GameMode.Versus => "Versus",
        GameMode.Survival => "Survival",
        GameMode.Tournament => "Tournament",
        _ => "Single Match",
    };

    private static void Play(GameMode mode) =>
        GameSceneManager.LoadScene(mode == GameMode.Tournament ? GameSceneManager.TOURNAMENT_SCENE : GameSceneManager.GAMEPLAY_SCENE);
}
