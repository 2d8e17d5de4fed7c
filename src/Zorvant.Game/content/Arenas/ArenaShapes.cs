/*
 * Turns one ArenaShapeData into scene content. Place creates the child object that carries the
 * shape's position and rotation; AddCollider, AddFill and AddRim then add components in that
 * object's local space, so they need an object placed this way. AddWave makes its own object
 * instead, because its mesh hangs from a different origin. Positive and CounterClockwise normalise
 * sizes and point order in one place, which keeps what is drawn in step with what collides. No
 * state is held between calls.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Arenas;

/// <summary>Turns one layout shape into drawing and, for solids, a collider, on a new child object.</summary>
public static class ArenaShapes
{
    /// <summary>
    /// In the object's local units. Box and polygon rims are laid inside the outline by this much,
    /// so a rim never makes those solids look larger than their colliders.
    /// </summary>
    public const float RimWidth = 0.06f;

    /// <summary>
    /// Matching ignores case. A null name reaches the last arm too, so it yields the fallback
    /// instead of throwing.
    /// </summary>
    public static int DrawLayer(string? name, int fallback) => name?.ToLowerInvariant() switch
    {
        "background" => SortingLayers.Background,
        "scenery" => SortingLayers.Scenery,
        "ground" => SortingLayers.Ground,
        "hazards" => SortingLayers.Hazards,
        "effects" => SortingLayers.Effects,
        "overlay" => SortingLayers.Overlay,
        _ => fallback,
    };

    /// <summary>A child object placed and turned as the shape says.</summary>
    public static SceneObject Place(SceneObject parent, ArenaShapeData s, string name)
    {
        // The name given by the caller is used only when the data leaves its own null or empty.
        var obj = new SceneObject(string.IsNullOrEmpty(s.Name) ? name : s.Name!, parent);
        obj.Transform.LocalPosition2 = s.At;
        obj.Transform.LocalRotation = s.Rotation;
        return obj;
    }

    /// <summary>Adds the collider for the shape; lines and unknown shapes get none.</summary>
    public static Collider2D? AddCollider(SceneObject obj, ArenaShapeData s)
    {
        // A null result means no collider was added, so callers have to allow for it.
        switch (s.Shape.ToLowerInvariant())
        {
            case "box":
                var box = obj.AddComponent<BoxCollider2D>();
                box.Size = Positive(s.Size);
                return box;
            case "circle":
                var circle = obj.AddComponent<CircleCollider2D>();
                // The same lower limit as in AddFill, so a zero or negative radius still gives a
                // circle of 0.01 both on screen and in collision.
                circle.Radius = Math.Max(0.01f, s.Radius);
                return circle;
            case "ellipse":
                var round = obj.AddComponent<CircleCollider2D>();
                // An ellipse collides as the circle that fits inside it: a size of 4 by 2 gives
                // radius 1, so the outer ends of the long axis are drawn but not solid.
                round.Radius = Math.Max(0.01f, Math.Min(s.Size.X, s.Size.Y) * 0.5f);
                return round;
            case "poly":
                if (s.Points.Count < 3)
                {
                    Log.Warning("ARENAS: polygon " + obj.Name + " needs three points; no collider");
                    return null;
                }
                var poly = obj.AddComponent<PolygonCollider2D>();
                // Uses the same point order as the fill and the rim, so the three describe one
                // outline.
                poly.SetPoints(CounterClockwise(s.Points));
                return poly;
            default:
                // A line lands here as well, so asking for its collider logs this warning besides
                // returning null.
                Log.Warning("ARENAS: shape \"" + s.Shape + "\" of " + obj.Name + " cannot collide");
                return null;
        }
    }

    /// <summary>Draws the shape with a flat (or gradient) fill; returns the main renderer.</summary>
    public static Renderer? AddFill(SceneObject obj, ArenaShapeData s, Color fill, int layer, int order)
    {
        // Handled before the ShapeRenderer is added, so a line object does not also carry an
        // unused shape.
        if (s.Shape.Equals("line", StringComparison.OrdinalIgnoreCase))
        {
            var line = obj.AddComponent<LineRenderer>();
            // Points stay local, so the line follows the position and rotation set by Place.
            line.UseWorldSpace = false;
            line.SetPositions(s.Points.ToArray());
            line.Width = s.Width;
            line.Color = fill;
            // Bottom serves two purposes: the colour at the far end of a line, and the lower
            // gradient colour of the other shapes.
            line.EndColor = s.Bottom;
            line.SortingLayer = layer;
            line.SortingOrder = order;
            return line;
        }
        var r = obj.AddComponent<ShapeRenderer>();
        r.Color = fill;
        r.GradientBottom = s.Bottom;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        switch (s.Shape.ToLowerInvariant())
        {
            case "box":
                r.Shape = ShapeKind.Box;
                r.Size = Positive(s.Size);
                r.CornerRadius = s.Corner;
                break;
            case "circle":
                r.Shape = ShapeKind.Circle;
                // Size is the full diameter, so radius 1.5 becomes 3 by 3.
                r.Size = new Vector2(Math.Max(0.01f, s.Radius) * 2f);
                break;
            case "ellipse":
                r.Shape = ShapeKind.Ellipse;
                r.Size = Positive(s.Size);
                break;
            case "poly":
                r.Shape = ShapeKind.Polygon;
                r.Points = CounterClockwise(s.Points);
                break;
            default:
                Log.Warning("ARENAS: unknown shape \"" + s.Shape + "\" on " + obj.Name);
                // An unknown shape is still drawn, as a box, so the mistake is visible in the
                // arena, although AddCollider gives it nothing to hit.
                r.Shape = ShapeKind.Box;
                r.Size = Positive(s.Size);
                break;
        }
        return r;
    }

    /// <summary>The darker top rim of a solid: a strip along every edge that faces up.</summary>
    public static void AddRim(SceneObject obj, ArenaShapeData s, Color rim, int layer, int order)
    {
        // A fully transparent rim means no rim, and no component is added for it.
        if (rim.A == 0) return;
        // Ellipses, lines and unknown shapes match no case here and get no rim.
        switch (s.Shape.ToLowerInvariant())
        {
            case "box":
            {
                var size = Positive(s.Size);
                var r = obj.AddComponent<ShapeRenderer>();
                r.Shape = ShapeKind.Box;
                // Leaves out the rounded corners, where a straight strip would stick out: width 4
                // with corner 0.3 gives 3.4.
                r.Size = new Vector2(Math.Max(0.01f, size.X - 2f * s.Corner), RimWidth);
                // Puts the strip's upper edge flush with the box's top. For height 1 the centre is
                // 0.47, covering 0.44 to 0.5.
                r.Offset = new Vector2(0f, size.Y * 0.5f - RimWidth * 0.5f);
                r.Color = rim;
                r.SortingLayer = layer;
                r.SortingOrder = order;
                break;
            }
            case "circle":
            {
                var r = obj.AddComponent<ShapeRenderer>();
                r.Shape = ShapeKind.Ring;
                r.Size = new Vector2(Math.Max(0.01f, s.Radius) * 2f);
                r.OutlineWidth = RimWidth;
                // The arc of 110 degrees runs from 35 to 145, centred on straight up at 90.
                // Subtracting the rotation cancels the object's own turn, so the rim stays on top
                // of a turned circle.
                r.ArcStartDegrees = 35f - s.Rotation;
                r.ArcDegrees = 110f;
                r.Color = rim;
                r.SortingLayer = layer;
                r.SortingOrder = order;
                break;
            }
            case "poly":
            {
                // The normal computed below points outward only for counter-clockwise points.
                var pts = CounterClockwise(s.Points);
                float turn = MathHelper.ToRadians(s.Rotation);
                for (int i = 0; i < pts.Length; i++)
                {
                    var a = pts[i];
                    var b = pts[(i + 1) % pts.Length];
                    var edge = b - a;
                    // Repeated points give an edge of no length, which cannot be normalised into a
                    // direction.
                    if (edge.LengthSquared() < 1e-6f) continue;
                    // Outward normal of a counter-clockwise edge; keep the edges whose normal points up in the world.
                    var normal = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
                    // The Y part of the normal after the object's rotation, so a turned polygon is
                    // rimmed on the sides that face up now.
                    float worldNormalY = normal.X * MathF.Sin(turn) + normal.Y * MathF.Cos(turn);
                    // This is the cosine of the slope, so edges up to about 63 degrees from level
                    // pass: 60 degrees gives 0.5 and is kept, 70 gives 0.34 and is skipped.
                    if (worldNormalY < 0.45f) continue;
                    var inset = normal * RimWidth;
                    var strip = obj.AddComponent<ShapeRenderer>();
                    strip.Shape = ShapeKind.Polygon;
                    // The outer side lies on the edge itself and the inner side is moved inward by
                    // the rim width.
                    strip.Points = new[] { a - inset, b - inset, b, a };
                    strip.Color = rim;
                    strip.SortingLayer = layer;
                    strip.SortingOrder = order;
                }
                break;
            }
        }
    }

    /// <summary>Draws a box shape as a wavy mesh instead of a flat fill.</summary>
    public static WavySprite AddWave(SceneObject parent, ArenaShapeData s, Color tint, int layer, int order, string name)
    {
        // Shape data without wave settings uses the defaults of ArenaWaveData. The shape's kind is
        // not checked here.
        var wave = s.Wave ?? new ArenaWaveData();
        var size = Positive(s.Size);
        // The mesh's bottom edge is centred on its object, so it sits half the height below the shape's centre.
        var obj = new SceneObject(string.IsNullOrEmpty(s.Name) ? name : s.Name!, parent);
        obj.Transform.LocalRotation = s.Rotation;
        float turn = MathHelper.ToRadians(s.Rotation);
        // The vector is local down turned by the rotation. Unturned with height 2, the object sits
        // 1 below the shape's centre; turned by 90 degrees, it sits 1 to the right.
        obj.Transform.LocalPosition2 = s.At + new Vector2(MathF.Sin(turn), -MathF.Cos(turn)) * size.Y * 0.5f;
        var w = obj.AddComponent<WavySprite>();
        w.tint = tint;
        w.meshWidth = size.X;
        w.meshHeight = size.Y;
        w.divisionsX = wave.DivisionsX;
        w.divisionsY = wave.DivisionsY;
        w.waveDirection = wave.Direction;
        w.staticSide = wave.Static;
        w.waveFrequency = wave.Frequency;
        w.waveForce = wave.Force;
        w.waveSpeed = wave.Speed;
        w.sortingLayer = layer;
        w.orderInLayer = order;
        return w;
    }

    /// <summary>
    /// Returns a new array and leaves the list as it was. The sum is twice the signed area,
    /// negative for clockwise points: (0,0), (0,1), (1,0) gives -1 and is reversed. Zero area,
    /// including an empty list, keeps its order.
    /// </summary>
    public static Vector2[] CounterClockwise(List<Vector2> points)
    {
        var pts = points.ToArray();
        float area = 0f;
        for (int i = 0; i < pts.Length; i++)
        {
            var a = pts[i];
            var b = pts[(i + 1) % pts.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        if (area < 0f) Array.Reverse(pts);
        return pts;
    }

    /// <summary>
    /// Mirrored sizes are made positive and flat ones get a minimum thickness, so (-3, 0) becomes
    /// (3, 0.01).
    /// </summary>
    private static Vector2 Positive(Vector2 v) => new(Math.Max(0.01f, Math.Abs(v.X)), Math.Max(0.01f, Math.Abs(v.Y)));
}
