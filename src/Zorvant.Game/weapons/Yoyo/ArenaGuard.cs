using Microsoft.Xna.Framework;
using Zorvant.Engine;
using Zorvant.Game.Content;

namespace Zorvant.Game;

/// <summary>
/// Keeps a fighter that a weapon carries inside the arena: never past its bounds, never inside its
/// ground or solid scenery. A carry that would end in either is cut short to the nearest free place
/// on the way back toward where the fighter started; with none, the fighter stays.
/// </summary>
public static class ArenaGuard
{
    /// <summary>How far round each body the landing place must be free.</summary>
    public const float Clearance = 0.12f;

    /// <summary>How close to the arena's bounds a carried body may come.</summary>
    public const float BoundsMargin = 0.3f;

    private const int Tries = 12;

    public static int SolidMask => (1 << ArenaBuilder.GroundLayer) | (1 << ArenaBuilder.SceneryLayer);

    /// <summary>
    /// The shift that takes <paramref name="bodies"/> (whose main body is at <paramref name="from"/>)
    /// toward <paramref name="to"/> as far as it can go with every body free and inside the bounds.
    /// </summary>
    public static Vector2 SafeShift(Vector2 from, Vector2 to, List<Rigidbody2D> bodies)
    {
        var wanted = to - from;
        if (!float.IsFinite(wanted.X) || !float.IsFinite(wanted.Y)) return Vector2.Zero;
        wanted = InsideBounds(wanted, bodies);
        for (int i = 0; i <= Tries; i++)
        {
            var shift = wanted * (1f - i / (float)Tries);
            if (Free(shift, bodies)) return shift;
        }
        return Vector2.Zero;
    }

    /// <summary>Whether every body moved by <paramref name="shift"/> stands in free space.</summary>
    public static bool Free(Vector2 shift, List<Rigidbody2D> bodies)
    {
        for (int i = 0; i < bodies.Count; i++)
            if (Physics2D.OverlapCircle(bodies[i].Position + shift, Clearance, SolidMask) != null) return false;
        return true;
    }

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
