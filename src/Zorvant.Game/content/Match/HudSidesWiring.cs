
/*
 * Collects both health bars and the menu's player labels into one HudSides component, fighter 1's
 * in one set and fighter 2's in the other. The bars and the menu must be built first, since labels
 * are looked up by name in the menu's tree.
 */
namespace Zorvant.Game.Content.Match;

/// <summary>Hands the match HUD's bars and player labels to the component that keeps them on their fighters' sides.</summary>
public static class HudSidesWiring
{
    public static HudSides Wire(SceneObject canvas, GamePlayMenu menu, barre leftBar, barre rightBar, Character fighter1, Character fighter2)
    {
        var obj = new SceneObject("HudSides", canvas);
        var sides = obj.AddComponent<HudSides>();
        sides.fighter1 = fighter1;
        sides.fighter2 = fighter2;
        // The bar component sits on the fill, so its parent is the holder that carries the whole
        // bar's position.
        sides.bar1 = leftBar.Owner.Parent?.GetComponent<UIRect>();
        sides.bar2 = rightBar.Owner.Parent?.GetComponent<UIRect>();
        sides.fill1 = leftBar.fill;
        sides.fill2 = rightBar.fill;
        Add(sides.labels1, menu.Owner, "Player1Label");
        Add(sides.labels1, menu.Owner, "YouLabel");
        Add(sides.labels2, menu.Owner, "Player2Label");
        Add(sides.labels2, menu.Owner, "CpuLabel");
        return sides;
    }

    /// <summary>
    /// A label that is not found is logged and left out, never added as null.
    /// </summary>
    private static void Add(List<UIText> into, SceneObject root, string name)
    {
        var text = root.FindDescendant(name)?.GetComponent<UIText>();
        if (text != null) into.Add(text);
        else Log.Warning("HUD: no label " + name + " to keep on its fighter's side");
    }
}
