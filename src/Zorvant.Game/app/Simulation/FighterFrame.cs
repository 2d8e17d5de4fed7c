
namespace Zorvant.Game.App.Simulation;

/// <summary>Measures of a fighter's figure as the physics world holds it.</summary>
public static class FighterFrame
{
    /// <summary>
    /// The vertical extent of the fighter's body: from the lowest to the highest point of the
    /// colliders of its head, torso, legs, arm and hand. What it holds (weapon, shield) is left out.
    /// 0 when none of its parts is in the world.
    /// </summary>
    public static float Height(Character fighter)
    {
        float bottom = float.PositiveInfinity, top = float.NegativeInfinity;
        Extend(fighter.Tete, ref bottom, ref top);
        Extend(fighter.Corps1, ref bottom, ref top);
        Extend(fighter.Corps2, ref bottom, ref top);
        Extend(fighter.Cuisse1, ref bottom, ref top);
        Extend(fighter.Cuisse2, ref bottom, ref top);
        Extend(fighter.Pied1, ref bottom, ref top);
        Extend(fighter.Pied2, ref bottom, ref top);
        Extend(fighter.Bras1, ref bottom, ref top);
        Extend(fighter.Bras2, ref bottom, ref top);
        Extend(fighter.main1, ref bottom, ref top);
        Extend(fighter.main2, ref bottom, ref top);
        return top >= bottom ? top - bottom : 0f;
    }

    /// <summary>Widens [bottom, top] by the part's own colliders (not its children's: the weapon hangs under the hand).</summary>
    private static void Extend(SceneObject? part, ref float bottom, ref float top)
    {
        var collider = part?.GetComponent<Collider2D>();
        if (collider == null || !collider.TryGetBounds(out var min, out var max)) return;
        bottom = MathF.Min(bottom, min.Y);
        top = MathF.Max(top, max.Y);
    }
}
