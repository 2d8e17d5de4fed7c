using Microsoft.Xna.Framework;

namespace Zorvant.Desktop.Scripting;

/// <summary>
/// Finds a clickable UI element for a script: an active object whose name is the given one, or
/// whose text reads it (ignoring case), with a pointer handler on it or above it.
/// </summary>
internal static class ButtonFinder
{
    /// <summary>The on-screen centre (window pixels, y up) of the button, when there is one.</summary>
    public static bool TryFind(Runtime runtime, string name, out Vector2 screen)
    {
        screen = default;
        var target = Find(runtime.Scenes.ActiveScene, name) ?? Find(runtime.Scenes.Persistent, name);
        if (target == null) return false;
        var rect = target.GetComponent<UIRect>();
        if (rect == null) return false;
        var centre = Vector2.Transform(rect.Rect.Center, rect.LayoutToCanvas);
        screen = Canvas.CanvasToScreen(centre);
        return true;
    }

    private static SceneObject? Find(Scene scene, string name)
    {
        var roots = scene.RootObjects;
        for (int i = 0; i < roots.Count; i++)
        {
            var found = Search(roots[i], name);
            if (found != null) return found;
        }
        return null;
    }

    private static SceneObject? Search(SceneObject obj, string name)
    {
        if (!obj.ActiveInHierarchy) return null;
        if (Matches(obj, name))
        {
            var handler = HandlerAbove(obj);
            if (handler != null) return handler;
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = Search(children[i], name);
            if (found != null) return found;
        }
        return null;
    }

    private static bool Matches(SceneObject obj, string name)
    {
        if (obj.Name == name) return true;
        var text = obj.GetComponent<UIText>();
        return text != null && text.Enabled && string.Equals(text.Text?.Trim(), name, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The nearest object from <paramref name="obj"/> upward that takes clicks.</summary>
    private static SceneObject? HandlerAbove(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var comps = o.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if ((c is IPointerClickHandler || c is IPointerDownHandler) && c.IsActiveAndEnabled && o.GetComponent<UIRect>() != null)
                    return o;
            }
        }
        return null;
    }
}
