using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

/// <summary>
/// The root of a built arena: its layout, its index, and the objects the match needs to find
/// (spawn points, end zones, hazard places).
/// </summary>
public sealed class ArenaInstance : Component
{
    /// <summary>The arena built last in the running scene.</summary>
    public static ArenaInstance? Current { get; private set; }

    public ArenaLayout Layout = new();

    /// <summary>Catalogue index; −1 for the survival arena.</summary>
    public int Index;

    /// <summary>Empty objects at the spawn points, in layout order (fighter 1, fighter 2, enemies).</summary>
    public readonly List<SceneObject> SpawnPoints = new();

    /// <summary>Every end-zone object; each carries an <see cref="ArenaEndZone"/> and its collider.</summary>
    public readonly List<ArenaEndZone> EndZones = new();

    public readonly List<ArenaHazardPlace> Hazards = new();

    protected override void Awake() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    /// <summary>World position of spawn <paramref name="index"/>.</summary>
    public Vector2 SpawnPoint(int index) => Transform.TransformPoint(Layout.Spawn(index));

    /// <summary>The fightable area in world units: left, bottom, right, top.</summary>
    public (float Left, float Bottom, float Right, float Top) WorldBounds
    {
        get
        {
            var p = Transform.Position2;
            var b = Layout.Bounds;
            return (p.X + b.Left, p.Y + b.Bottom, p.X + b.Right, p.Y + b.Top);
        }
    }

    public bool InBounds(Vector2 world)
    {
        var (l, b, r, t) = WorldBounds;
        return world.X >= l && world.X <= r && world.Y >= b && world.Y <= t;
    }
}
