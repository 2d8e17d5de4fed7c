using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons;

/// <summary>
/// What the tests of the weapons that move a fighter share: where to try to send it on an arena,
/// standing it back on its spawn, and the check that it ended inside the arena and out of scenery.
/// </summary>
public static class ArenaCarryChecks
{
    /// <summary>A limb may reach past the bounds toward a wall, never as far as through it.</summary>
    public const float Reach = 1f;

    /// <summary>Past each wall, over the top, under the arena, into the ground under the spawn, and one place of the test's own.</summary>
    public static (string Name, Vector2 At)[] EscapeTargets(ArenaInstance arena, Vector2 spawn, string ownName, Vector2 own)
    {
        var (left, bottom, right, top) = arena.WorldBounds;
        var ground = Physics2D.Raycast(spawn, -Vector2.UnitY, 10f, ArenaGuard.SolidMask);
        return new (string Name, Vector2 At)[]
        {
            ("past the left wall", new Vector2(left - 4f, spawn.Y)),
            ("past the right wall", new Vector2(right + 4f, spawn.Y)),
            ("over the top", new Vector2(spawn.X, top + 6f)),
            ("under the arena", new Vector2(spawn.X, bottom - 6f)),
            ("into the ground", ground.Collider != null ? ground.Point - new Vector2(0f, 0.5f) : spawn - new Vector2(0f, 3f)),
            (ownName, own),
        };
    }

    /// <summary>Stands the fighter back on <paramref name="spawn"/>, at rest, keeping its shape.</summary>
    public static void BackToSpawn(Character fighter, Vector2 spawn)
    {
        var offset = spawn - fighter.rib!.Position;
        foreach (var body in fighter.Owner.GetComponentsInChildren<Rigidbody2D>())
        {
            body.Position += offset;
            body.Velocity = Vector2.Zero;
        }
    }

    /// <summary>The fighter's main body is within the arena's bounds, no part of it is past them by more than an arm's reach, and none is inside solid ground or scenery.</summary>
    public static void AssertInside(ArenaInstance arena, Character fighter, string what)
    {
        var (left, bottom, right, top) = arena.WorldBounds;
        Assert.True(arena.InBounds(fighter.rib!.Position), arena.Layout.Name + ", " + what + ": the fighter is out of the arena at " + fighter.rib.Position);
        foreach (var body in fighter.Owner.GetComponentsInChildren<Rigidbody2D>())
        {
            var p = body.Position;
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y), what + ": " + body.Owner.Name + " is not a number");
            string where = arena.Layout.Name + ", " + what + ": " + body.Owner.Name + " at " + p;
            Assert.True(p.X > left - Reach && p.X < right + Reach && p.Y > bottom - Reach && p.Y < top + Reach, where + " is out of the arena");
            var inside = StillScenery(p);
            Assert.True(inside == null, where + " is inside " + inside?.Owner.Name);
        }
    }

    private static readonly List<Collider2D> Overlaps = new();

    /// <summary>
    /// Ground or scenery that holds still and overlaps <paramref name="p"/>. A moving hazard (a lift,
    /// a shuttle, a spinner) may itself ride into a fighter that a weapon holds; that is not the
    /// weapon carrying it into scenery.
    /// </summary>
    private static Collider2D? StillScenery(Vector2 p)
    {
        Overlaps.Clear();
        Physics2D.OverlapCircleAll(p, 0.04f, Overlaps, ArenaGuard.SolidMask);
        foreach (var c in Overlaps)
        {
            bool moving = c.AttachedRigidbody is { IsKinematic: true } && c.Owner.GetComponent<ArenaHazardPlace>() != null;
            if (!moving) return c;
        }
        return null;
    }
}
