using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Survival;

/// <summary>Solid ground pieces of the survival arena, drawn and colliding like an arena's floor.</summary>
public static class SurvivalSolids
{
    /// <summary>A solid on the ground layer, tagged "sol", with its fill, top rim and front copy.</summary>
    public static SceneObject Solid(SceneObject parent, ArenaShapeData s, string name, Color fill)
    {
        var obj = ArenaShapes.Place(parent, s, name);
        obj.Layer = HitLayers.Ground;
        obj.Tag = s.Tag;
        var collider = ArenaShapes.AddCollider(obj, s);
        if (collider != null) collider.Friction = s.Friction;
        var rim = ArenaColors.Darken(fill, 0.35f);
        ArenaShapes.AddFill(obj, s, fill, SortingLayers.Ground, s.Order);
        ArenaShapes.AddRim(obj, s, rim, SortingLayers.Ground, s.Order + 1);
        ArenaShapes.AddFill(obj, s, fill, SortingLayers.GroundFront, s.Order);
        ArenaShapes.AddRim(obj, s, rim, SortingLayers.GroundFront, s.Order + 1);
        return obj;
    }

    public static ArenaShapeData Box(Vector2 center, Vector2 size, string tag = "sol") =>
        new() { Shape = "box", At = center, Size = size, Tag = tag };

    public static ArenaShapeData Poly(Vector2 at, params Vector2[] points) =>
        new() { Shape = "poly", At = at, Points = new List<Vector2>(points), Tag = "sol" };
}
