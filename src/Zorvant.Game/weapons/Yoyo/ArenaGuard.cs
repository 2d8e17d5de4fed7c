using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Yoyo;

/// <summary>
/// Keeps a fighter that a weapon carries inside the arena: never past its bounds, never inside its
/// ground or solid scenery. A carry that would end in either is cut short to the nearest free place
/// on the way back toward where the fighter started, lifted a little if need be; with none, the
/// fighter stays.
/// </summary>
public static class ArenaGuard
{
    /// <summary>How far round a body's origin the place it goes to must be free.</summary>
    public const float Clearance = 0.12f;

    /// <summary>How close to the arena's bounds a carried body's origin may come (a limb reaches past its origin).</summary>
    public const float BoundsMargin = 0.5f;

    /// <summary>Room kept round each collider of a carried fighter: its parts settle a little while it is untouchable.</summary>
    public const float Room = 0.1f;

    private const int Tries = 12;
    private static readonly float[] Lifts = { 0f, 0.3f, 0.6f, 0.9f };

    public static int SolidMask => (1 << ArenaBuilder.GroundLayer) | (1 << ArenaBuilder.SceneryLayer);

    /// <summary>
    /// The shift that takes <paramref name="bodies"/> (whose main body is at <paramref name="from"/>)
    /// toward <paramref name="to"/> as far as it can go with every body inside the bounds and every
    /// one of <paramref name="colliders"/> (or, without them, every body's origin) in free space.
    /// </summary>
    public static Vector2 SafeShift(Vector2 from, Vector2 to, List<Rigidbody2D> bodies, List<Collider2D>? colliders = null)
    {
        var wanted = to - from;
        if (!float.IsFinite(wanted.X) || !float.IsFinite(wanted.Y)) return Vector2.Zero;
        for (int i = 0; i <= Tries; i++)
        {
            var along = wanted * (1f - i / (float)Tries);
            for (int j = 0; j < Lifts.Length; j++)
            {
                var shift = InsideBounds(along + new Vector2(0f, Lifts[j]), bodies);
                if (colliders != null ? Free(shift, colliders) : Free(shift, bodies)) return shift;
            }
        }
        return Vector2.Zero;
    }

    /// <summary>
    /// Carries a whole fighter: every one of <paramref name="bodies"/> moves by the one shift that
    /// takes <paramref name="main"/> toward <paramref name="to"/> (cut short by <see cref="SafeShift"/>),
    /// so the fighter keeps its shape; each body also holds where it was put for that step, in case a
    /// driver had queued a move from where it was.
    /// </summary>
    public static Vector2 Carry(Rigidbody2D main, Vector2 to, List<Rigidbody2D> bodies, List<Collider2D>? colliders = null)
    {
        var by = SafeShift(main.Position, to, bodies, colliders);
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            var at = body.Position + by;
            body.Position = at;
            body.MovePosition(at);
        }
        return by;
    }

    /// <summary>Whether every body's origin moved by <paramref name="shift"/> stands in free space.</summary>
    public static bool Free(Vector2 shift, List<Rigidbody2D> bodies)
    {
        for (int i = 0; i < bodies.Count; i++)
            if (!Free(bodies[i].Position + shift, Clearance)) return false;
        return true;
    }

    /// <summary>Whether every solid collider moved by <paramref name="shift"/> stands in free space (capsules and circles by their shape, others by their origin).</summary>
    public static bool Free(Vector2 shift, List<Collider2D> colliders)
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.IsTrigger || c.IsDestroyed) continue;
            var t = c.Owner.Transform;
            switch (c)
            {
                case CapsuleCollider2D capsule:
                {
                    var size = capsule.Size;
                    bool upright = capsule.Direction == CapsuleDirection2D.Vertical;
                    float r = (upright ? size.X : size.Y) * 0.5f;
                    float half = MathF.Max((upright ? size.Y : size.X) * 0.5f - r, 0f);
                    var axis = upright ? new Vector2(0f, half) : new Vector2(half, 0f);
                    var a = t.TransformPoint(capsule.Offset + axis) + shift;
                    var b = t.TransformPoint(capsule.Offset - axis) + shift;
                    if (!Free(a, r + Room) || !Free(b, r + Room) || !Free((a + b) * 0.5f, r + Room)) return false;
                    break;
                }
                case CircleCollider2D circle:
                    if (!Free(t.TransformPoint(circle.Offset) + shift, circle.Radius + Room)) return false;
                    break;
                default:
                    if (!Free(t.TransformPoint(c.Offset) + shift, Clearance)) return false;
                    break;
            }
        }
        return true;
    }

    /// <summary>Whether the circle round <paramref name="point"/> is free of ground and solid scenery.</summary>
    public static bool Free(Vector2 point, float radius = Clearance) => Physics2D.OverlapCircle(point, radius, SolidMask) == null;

    /// <summary>Cuts the shift so that every body stays within the arena's bounds, less the margin.</summary>
    private static Vector2 InsideBounds(Vector2 shift, List<Rigidbody2D> bodies)
    {
        var arena = ArenaInstance.Current;
        if (arena == null || bodies.Count == 0) return shift;
        var (left, bottom, right, top) = arena.WorldBounds;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < bodies.Count; i++)
        {
            min = Vector2.Min(min, bodies[i].Position);
            max = Vector2.Max(max, bodies[i].Position);
        }
        float lo = left + BoundsMargin - min.X, hi = right - BoundsMargin - max.X;
        float down = bottom + BoundsMargin - min.Y, up = top - BoundsMargin - max.Y;
        if (lo <= hi) shift.X = Math.Clamp(shift.X, lo, hi);
        if (down <= up) shift.Y = Math.Clamp(shift.Y, down, up);
        return shift;
    }
}
