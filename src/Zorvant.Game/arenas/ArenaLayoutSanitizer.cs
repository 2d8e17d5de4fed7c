/*
 * Mends a parsed layout in place, once the loader has filled in null lists and checked bounds,
 * spawn count and ground. Shapes and Layers test one field at a time, and Spawns then measures the
 * ground, so it has to run after the ground's sizes, radii and points are mended. Replacements are
 * reported through one callback, which logs them and raises the count Mend returns. The floor
 * search rests on TopAt, which finds the upper edge of a circle directly and of other shapes from
 * Outline.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

/// <summary>
/// Keeps every number of a readable arena layout within sane bounds before anything is built
/// from it: a size, radius, speed or count out of bounds (or not a number) is logged with where it
/// is in the file and replaced by the default, and a spawn point with no solid ground under it is
/// moved above the nearest floor. Nothing out of bounds is ever used as it is.
/// </summary>
public static class ArenaLayoutSanitizer
{
    /// <summary>
    /// Limits sizes, radii, corners, layer bases and heights, and a point's distance from its
    /// shape's origin; a shape's own position may lie four times as far out, up to 2000.
    /// </summary>
    public const float MaxExtent = 500f;
    /// <summary>
    /// Applied through Sane in either direction, to wave frequency and force as well as to speeds.
    /// </summary>
    public const float MaxSpeed = 100f;
    public const int MaxPoints = 64;
    public const int MaxDivisions = 256;
    public const int MaxCount = 200;

    /// <summary>Height above a floor's top a moved spawn is put at (where the fighter's main body starts).</summary>
    public const float SpawnLift = 1.5f;

    /// <summary>Mends <paramref name="layout"/> in place; returns how many values were replaced.</summary>
    public static int Mend(ArenaLayout layout, string name)
    {
        int fixes = 0;
        // Captures the layout name and the running count, so the helpers need only pass the path,
        // the problem and the replacement.
        void Bad(string path, string what, string replacement)
        {
            Log.Error("ARENAS: layout " + name + " " + path + " " + what + "; using " + replacement);
            fixes++;
        }

        Shapes(layout.Ground, "ground", Bad);
        Shapes(layout.EndZones, "endZones", Bad);
        Shapes(layout.Hazards, "hazards", Bad);
        Shapes(layout.Decor, "decor", Bad);
        for (int i = 0; i < layout.Hazards.Count; i++)
        {
            var settings = layout.Hazards[i].Settings ??= new Dictionary<string, float>();
            // Walks a copy of the keys because entries are removed inside the loop.
            foreach (var key in settings.Keys.ToArray())
            {
                float v = settings[key];
                if (float.IsFinite(v) && MathF.Abs(v) <= 100000f) continue;
                Bad("hazards[" + i + "].settings." + key, "is " + v, "the hazard's own default");
                // With the key gone, Setting returns the fallback its caller passes, so no default
                // has to be known here.
                settings.Remove(key);
            }
        }
        Layers(layout.Background.Layers, "background.layers", Bad);
        Layers(layout.Background.Sky, "background.sky", Bad);
        Spawns(layout, Bad);
        return fixes;
    }

    private delegate void Report(string path, string what, string replacement);

    /// <summary>
    /// Generic because a list of end zones or hazards cannot be passed as a list of their base
    /// class.
    /// </summary>
    private static void Shapes<T>(List<T> shapes, string list, Report bad) where T : ArenaShapeData
    {
        for (int i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            string at = list + "[" + i + "]";
            // A fresh shape supplies the defaults from its field initialisers; the replacement
            // texts in the messages are written by hand and must be kept in step with them.
            var d = new ArenaShapeData();
            // Finiteness is tested besides the range, here and below, because NaN compares false
            // with any limit and would pass a range test alone.
            if (!Finite(s.At) || s.At.Length() > MaxExtent * 4f) { bad(at + ".at", "is " + s.At, "[0, 0]"); s.At = Vector2.Zero; }
            if (!Finite(s.Size) || s.Size.X <= 0f || s.Size.Y <= 0f || s.Size.X > MaxExtent || s.Size.Y > MaxExtent) { bad(at + ".size", "is " + s.Size, "[1, 1]"); s.Size = d.Size; }
            if (!float.IsFinite(s.Radius) || s.Radius <= 0f || s.Radius > MaxExtent) { bad(at + ".radius", "is " + s.Radius, "0.5"); s.Radius = d.Radius; }
            if (!float.IsFinite(s.Rotation)) { bad(at + ".rotation", "is " + s.Rotation, "0"); s.Rotation = 0f; }
            if (!float.IsFinite(s.Corner) || s.Corner < 0f || s.Corner > MaxExtent) { bad(at + ".corner", "is " + s.Corner, "0"); s.Corner = 0f; }
            if (!float.IsFinite(s.Width) || s.Width <= 0f || s.Width > 20f) { bad(at + ".width", "is " + s.Width, "0.1"); s.Width = d.Width; }
            if (!float.IsFinite(s.Friction) || s.Friction < 0f || s.Friction > 10f) { bad(at + ".friction", "is " + s.Friction, "0.4"); s.Friction = d.Friction; }
            // A null bounce skips the test, and a bad one goes back to null, which leaves the
            // choice to the tag.
            if (s.Bounce is float b && (!float.IsFinite(b) || b < 0f || b > 1f)) { bad(at + ".bounce", "is " + b, "the tag's own"); s.Bounce = null; }
            s.Points ??= new List<Vector2>();
            // One bad point discards the whole list, since dropping it alone would change the
            // outline.
            if (s.Points.Count > MaxPoints || s.Points.Exists(p => !Finite(p) || p.Length() > MaxExtent))
            {
                bad(at + ".points", "has " + s.Points.Count + " points or one out of reach", "a box of its size");
                s.Points.Clear();
                // A polygon without points has no outline, so it becomes a box, which uses the
                // size mended above.
                if (s.Shape == "poly") s.Shape = "box";
            }
            if (s.Wave is { } w)
            {
                if (w.DivisionsX < 1 || w.DivisionsX > MaxDivisions) { bad(at + ".wave.divisionsX", "is " + w.DivisionsX, "24"); w.DivisionsX = 24; }
                if (w.DivisionsY < 1 || w.DivisionsY > MaxDivisions) { bad(at + ".wave.divisionsY", "is " + w.DivisionsY, "2"); w.DivisionsY = 2; }
                if (!Sane(w.Frequency)) { bad(at + ".wave.frequency", "is " + w.Frequency, "2"); w.Frequency = 2f; }
                if (!Sane(w.Force)) { bad(at + ".wave.force", "is " + w.Force, "0.08"); w.Force = 0.08f; }
                if (!Sane(w.Speed)) { bad(at + ".wave.speed", "is " + w.Speed, "2"); w.Speed = 2f; }
            }
        }
    }

    private static void Layers(List<BackgroundLayerData> layers, string list, Report bad)
    {
        for (int i = 0; i < layers.Count; i++)
        {
            var l = layers[i];
            string at = list + "[" + i + "]";
            // Zero is accepted and leaves the count as written; only negative or excessive counts
            // are replaced.
            if (l.Count < 0 || l.Count > MaxCount) { bad(at + ".count", "is " + l.Count, "10"); l.Count = 10; }
            if (!Sane(l.Speed)) { bad(at + ".speed", "is " + l.Speed, "0"); l.Speed = 0f; }
            if (!float.IsFinite(l.Base) || MathF.Abs(l.Base) > MaxExtent) { bad(at + ".base", "is " + l.Base, "-4"); l.Base = -4f; }
            if (!float.IsFinite(l.Height) || l.Height < 0f || l.Height > MaxExtent) { bad(at + ".height", "is " + l.Height, "4"); l.Height = 4f; }
            if (!float.IsFinite(l.Size) || l.Size <= 0f || l.Size > MaxExtent) { bad(at + ".size", "is " + l.Size, "1.5"); l.Size = 1.5f; }
            if (!Finite(l.At)) { bad(at + ".at", "is " + l.At, "[9, 5]"); l.At = new Vector2(9f, 5f); }
        }
    }

    /// <summary>A spawn with no solid floor under it inside the bounds is put above the nearest floor.</summary>
    private static void Spawns(ArenaLayout layout, Report bad)
    {
        for (int i = 0; i < layout.Spawns.Count; i++)
        {
            var spawn = layout.Spawns[i];
            if (HasFloorUnder(layout, spawn)) continue;
            // When no ground piece qualifies, the spawn stays where it is and nothing is reported.
            if (!TryNearestFloor(layout, spawn, out var moved)) continue;
            bad("spawns[" + i + "]", "at " + spawn + " has no ground under it", moved.ToString());
            layout.Spawns[i] = moved;
        }
    }

    private static bool HasFloorUnder(ArenaLayout layout, Vector2 p)
    {
        // The 0.05 tolerance accepts a spawn slightly below the surface: with a top at 0, a spawn
        // at -0.04 passes and one at -0.1 does not.
        for (int i = 0; i < layout.Ground.Count; i++)
            if (TopAt(layout.Ground[i], p.X, out float top) && top <= p.Y + 0.05f && top >= layout.Bounds.Bottom) return true;
        return false;
    }

    private static bool TryNearestFloor(ArenaLayout layout, Vector2 p, out Vector2 moved)
    {
        moved = p;
        float best = float.MaxValue;
        for (int i = 0; i < layout.Ground.Count; i++)
        {
            var outline = Outline(layout.Ground[i]);
            float left = float.MaxValue, right = float.MinValue;
            foreach (var q in outline)
            {
                left = MathF.Min(left, q.X);
                right = MathF.Max(right, q.X);
            }
            // Clips the piece to the bounds, then keeps half a unit from each end: a floor from
            // -15 to 15 in bounds of -13 to 13 allows -12.5 to 12.5.
            left = MathF.Max(left, layout.Bounds.Left) + 0.5f;
            right = MathF.Min(right, layout.Bounds.Right) - 0.5f;
            // Skips pieces with less than one unit of usable width; Math.Clamp would throw if left
            // exceeded right.
            if (left > right) continue;
            float x = Math.Clamp(p.X, left, right);
            if (!TopAt(layout.Ground[i], x, out float top) || top < layout.Bounds.Bottom || top + SpawnLift > layout.Bounds.Top) continue;
            var at = new Vector2(x, top + SpawnLift);
            float d = Vector2.DistanceSquared(at, p);
            // The strict comparison keeps the earlier ground piece when two are equally near.
            if (d < best)
            {
                best = d;
                moved = at;
            }
        }
        return best < float.MaxValue;
    }

    /// <summary>The height of the shape's upper edge straight above or below <paramref name="x"/>, if it spans x.</summary>
    private static bool TopAt(ArenaShapeData s, float x, out float top)
    {
        top = float.MinValue;
        if (s.Shape == "circle")
        {
            float dx = x - s.At.X;
            if (MathF.Abs(dx) > s.Radius) return false;
            // Upper half of the circle: radius 2 centred on the origin gives 1.6 at x = 1.2.
            top = s.At.Y + MathF.Sqrt(s.Radius * s.Radius - dx * dx);
            return true;
        }
        var outline = Outline(s);
        bool found = false;
        for (int i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            // The modulo joins the last point to the first, closing the outline.
            var b = outline[(i + 1) % outline.Length];
            if (x < MathF.Min(a.X, b.X) || x > MathF.Max(a.X, b.X)) continue;
            // A nearly vertical edge gives its higher end, avoiding a division by almost zero;
            // others are interpolated, so (0, 0) to (4, 2) gives 1.5 at x = 3.
            float y = MathF.Abs(b.X - a.X) < 1e-5f ? MathF.Max(a.Y, b.Y) : a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
            if (y > top) top = y;
            found = true;
        }
        return found;
    }

    /// <summary>The shape's outline in the arena's frame: its points, or its box turned by its rotation (ellipses as their box).</summary>
    private static Vector2[] Outline(ArenaShapeData s)
    {
        if (s.Points.Count > 0)
        {
            var points = new Vector2[s.Points.Count];
            for (int i = 0; i < points.Length; i++) points[i] = s.At + s.Points[i];
            return points;
        }
        var half = s.Size * 0.5f;
        float r = MathHelper.ToRadians(s.Rotation);
        float c = MathF.Cos(r), sn = MathF.Sin(r);
        Vector2 Turn(float x, float y) => s.At + new Vector2(x * c - y * sn, x * sn + y * c);
        // Corners go round the box in order, because TopAt treats neighbours as edges.
        return new[] { Turn(-half.X, -half.Y), Turn(half.X, -half.Y), Turn(half.X, half.Y), Turn(-half.X, half.Y) };
    }

    private static bool Finite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    private static bool Sane(float v) => float.IsFinite(v) && MathF.Abs(v) <= MaxSpeed;
}
