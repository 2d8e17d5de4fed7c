using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>A flat test arena for seeing and tuning the fighters.</summary>
public static class SandboxSceneBuilder
{
    public static void Build(Scene scene)
    {
        var canvas = SceneScaffold.Menu("Sandbox", () => GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE));
    }
}
