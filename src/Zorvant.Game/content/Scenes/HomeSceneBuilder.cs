using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>Scene 1: the four modes.</summary>
public static class HomeSceneBuilder
{
    public static void Build(Scene scene)
    {
        var canvas = SceneScaffold.Menu("ZORVANT", null);
        var modes = new[]
        {
            (GameMode.Single, "Single", "You against the computer", ButtonStyle.Primary),
            (GameMode.Versus, "Versus", "Two players, one screen", ButtonStyle.Secondary),
            (GameMode.Survival, "Survival", "Endless waves of enemies", ButtonStyle.Neutral),
            (GameMode.Tournament, "Tournament", "Sixteen fighters, one prize", ButtonStyle.Danger),
        };
        for (int i = 0; i < modes.Length; i++)
        {
            var (mode, label, hint, style) = modes[i];
            float x = (i - 1.5f) * 420f;
            var button = MenuWidgets.Button(canvas, label, label, style, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(360f, 260f), () => ChooseMode(mode));
            if (i == 0) button.FocusFirst = true;
            MenuWidgets.Text(canvas, label + "Hint", hint, 30f, new Vector2(0.5f, 0.5f), new Vector2(x, -180f), new Vector2(380f, 50f), color: Palette.TextSecondary);
        }
    }

    private static void ChooseMode(GameMode mode)
    {
        var gm = GameManager.Instance;
        if (gm != null) gm.GameMode = mode;
        if (mode == GameMode.Survival) SaveGameData.TournamentSecondChanged.Value = false;
        bool tournamentRunning = mode == GameMode.Tournament && SaveGameData.TournamentSaveState.Value != 0;
        GameSceneManager.LoadScene(tournamentRunning ? GameSceneManager.TOURNAMENT_SCENE : GameSceneManager.SELECT_SCENE);
    }
}
