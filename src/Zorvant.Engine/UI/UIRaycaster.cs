using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// Finds the topmost raycast-target graphic under a canvas point: canvases by sort order (highest
/// first), then each hierarchy in reverse draw order (later siblings and children are on top).
/// </summary>
internal static class UIRaycaster
{
    private static readonly List<Canvas> Sorted = new();

    /// <param name="interactable">False when a <see cref="CanvasGroup"/> above the hit is not interactable:
    /// the hit still blocks what lies below but takes no events.</param>
    public static SceneObject? Raycast(Vector2 canvasPoint, out bool interactable)
    {
        interactable = false;
        SortCanvases();
        for (int i = 0; i < Sorted.Count; i++)
        {
            var canvas = Sorted[i];
            if (!canvas.IsActiveAndEnabled) continue;
            var hit = Visit(canvas.Owner, canvas.Owner, canvasPoint, true, out interactable);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Highest sort order first; among equals the one enabled later (drawn later) first.</summary>
    private static void SortCanvases()
    {
        Sorted.Clear();
        var all = Canvas.All;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var c = all[i];
            int j = Sorted.Count;
            Sorted.Add(c);
            while (j > 0 && Sorted[j - 1].SortOrder < c.SortOrder)
            {
                Sorted[j] = Sorted[j - 1];
                j--;
            }
            Sorted[j] = c;
        }
    }

    private static SceneObject? Visit(SceneObject obj, SceneObject canvasRoot, Vector2 p, bool interactable, out bool hitInteractable)
    {
        hitInteractable = false;
        if (!obj.ActiveSelf || obj.IsDestroyed) return null;
        if (obj != canvasRoot)
        {
            var nested = obj.GetComponent<Canvas>();
            if (nested != null && nested.Enabled) return null; // it is cast against on its own turn
        }
        var group = obj.GetComponent<CanvasGroup>();
        if (group != null && group.Enabled)
        {
            if (!group.BlocksRaycasts) return null;
            if (!group.Interactable) interactable = false;
        }
        var mask = obj.GetComponent<UIMask>();
        if (mask != null && mask.Enabled && !mask.ContainsCanvasPoint(p)) return null;

        var children = obj.ChildList;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var hit = Visit(children[i], canvasRoot, p, interactable, out hitInteractable);
            if (hit != null) return hit;
        }

        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not UIGraphic g || !g.Enabled || g.IsDestroyed || !g.RaycastTarget) continue;
            var rect = obj.GetComponent<UIRect>();
            if (rect == null || !rect.Contains(p)) continue;
            hitInteractable = interactable;
            return obj;
        }
        return null;
    }
}
