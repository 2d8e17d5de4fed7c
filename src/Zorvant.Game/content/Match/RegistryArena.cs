using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Match;

/// <summary>
/// Builds a match's arena from the arena registry: puts the end-zone behaviour on every end zone
/// of the layout and stands both fighters on the layout's spawn points.
/// </summary>
public sealed class RegistryArena : IArenaBuilder
{
    public Character? fighter1;
    public Character? fighter2;

    public SceneObject? CreateArena(int index)
    {
        var registry = MapController.Instance;
        if (registry == null)
        {
            Log.Warning("MATCH ARENA: no arena registry; building arena " + index + " without one is not possible");
            return null;
        }
        var arena = registry.CreateArena(index);
        for (int i = 0; i < arena.EndZones.Count; i++)
        {
            var zone = arena.EndZones[i];
            if (zone.Owner.GetComponent<endgame>() != null) continue;
            var behaviour = zone.Owner.AddComponent<endgame>();
            behaviour.Bomb = zone.Bomb;
            behaviour.Kind = zone.Kind;
        }
        Place(fighter1, arena.SpawnPoint(0));
        Place(fighter2, arena.SpawnPoint(1));
        return arena.Owner;
    }

    /// <summary>Moves every body of the fighter so that its main body stands on <paramref name="spawn"/>.</summary>
    private static void Place(Character? fighter, Vector2 spawn)
    {
        if (fighter?.rib == null) return;
        var offset = spawn - fighter.rib.Position;
        var bodies = fighter.Owner.GetComponentsInChildren<Rigidbody2D>(includeInactive: true);
        for (int i = 0; i < bodies.Count; i++)
        {
            bodies[i].Position += offset;
            bodies[i].Velocity = Vector2.Zero;
        }
    }
}
