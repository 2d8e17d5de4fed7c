using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Registers the game's scenes with a runtime and opens the first one.</summary>
public static class GameBootstrap
{
    public static void Start(Runtime runtime, BootOptions options)
    {
        string[] titles = { "Splash", "Home", "Set-up", "Tournament", "Match" };
        for (int i = 0; i < titles.Length; i++)
        {
            string title = titles[i];
            runtime.Scenes.Register(i, title, _ => BuildPlaceholder(title));
        }
        runtime.Scenes.LoadScene(0);
    }

    private static void BuildPlaceholder(string title)
    {
        var canvasObj = new SceneObject("Canvas");
        canvasObj.AddComponent<Canvas>();
        canvasObj.AddComponent<UIRect>().Stretch();
        var bg = new SceneObject("Background", canvasObj);
        bg.AddComponent<UIRect>().Stretch();
        bg.AddComponent<UIImage>().Color = new Color(30, 34, 48);
        var text = new SceneObject("Title", canvasObj);
        var r = text.AddComponent<UIRect>();
        r.SizeDelta = new Vector2(1200, 200);
        var t = text.AddComponent<UIText>();
        t.Text = title;
        t.FontSize = 120;
        t.Bold = true;
    }
}
