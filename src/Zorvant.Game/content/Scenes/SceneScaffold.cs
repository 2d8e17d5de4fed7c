using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Scenes;

/// <summary>
/// What every menu scene starts with: the long-lived objects, a canvas with the backdrop and title
/// and the menu music. The back key of menu scenes belongs to the dialog manager.
/// </summary>
public static class SceneScaffold
{
    public static SceneObject Menu(string title)
    {
        CoreObjects.Ensure();
        var canvas = MenuWidgets.Canvas("Canvas", 0);
        MenuWidgets.Backdrop(canvas);
        MenuWidgets.Title(canvas, title);
        var hooks = new SceneObject("SceneHooks");
        hooks.AddComponent<MenuMusicHook>();
        return canvas;
    }

    public static UIButton BackButton(SceneObject canvas, Action onBack) =>
        MenuWidgets.Button(canvas, "Back", "Back", ButtonStyle.Neutral, new Vector2(0f, 1f), new Vector2(150f, -90f), new Vector2(220f, 96f), onBack);
}
