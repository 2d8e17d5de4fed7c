using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherSettings = nkast.Aether.Physics2D.Settings;

namespace Zorvant.Engine;

/// <summary>
/// Creates the fixtures of one collider: takes points in the collider object's local space and
/// maps them into the body's frame (offset, child pose and scale included). Only used while
/// shapes are rebuilt, never during a step.
/// </summary>
internal sealed class ShapeBuilder
{
    /// <summary>Smallest half extent or radius; Aether cannot compute the mass of a degenerate shape.</summary>
    public const float MinExtent = 0.0005f;

    public static readonly ShapeBuilder Shared = new();

    private readonly Vector2[] _points = new Vector2[AetherSettings.MaxPolygonVertices];
    private Body? _body;
    private Matrix _toBody;
    private float _radiusScale;
    private float _density;
    private List<Fixture>? _out;
    private Collider2D? _owner;

    public void Begin(Body body, Matrix toBody, float radiusScale, float density, List<Fixture> output, Collider2D owner)
    {
        _body = body;
        _toBody = toBody;
        _radiusScale = Math.Max(radiusScale, 1e-4f);
        _density = density;
        _out = output;
        _owner = owner;
    }

    public void End()
    {
        _body = null;
        _out = null;
        _owner = null;
    }

    public void Circle(Vector2 localCenter, float radius, float densityScale = 1f)
    {
        float r = Math.Max(Math.Abs(radius) * _radiusScale, MinExtent);
        var shape = new CircleShape(r, _density * densityScale) { Position = Vector2.Transform(localCenter, _toBody) };
        _out!.Add(_body!.CreateFixture(shape));
    }

    public void Box(Vector2 center, Vector2 size, float edgeRadius = 0f, float densityScale = 1f)
    {
        float hx = Math.Max(Math.Abs(size.X) * 0.5f, MinExtent);
        float hy = Math.Max(Math.Abs(size.Y) * 0.5f, MinExtent);
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = center + new Vector2(-hx, -hy);
        corners[1] = center + new Vector2(hx, -hy);
        corners[2] = center + new Vector2(hx, hy);
        corners[3] = center + new Vector2(-hx, hy);
        Polygon(corners, edgeRadius, densityScale);
    }

    /// <summary>A convex polygon of 3 to 8 points in either winding.</summary>
    public void Polygon(ReadOnlySpan<Vector2> localPoints, float skinRadius = 0f, float densityScale = 1f)
    {
        int n = Math.Min(localPoints.Length, _points.Length);
        if (n < 3)
        {
            Log.Warning("Polygon shape of " + _owner + " needs at least 3 points; skipped");
            return;
        }
        float area2 = 0f;
        for (int i = 0; i < n; i++)
        {
            _points[i] = Vector2.Transform(localPoints[i], _toBody);
        }
        for (int i = 0; i < n; i++)
        {
            var a = _points[i];
            var b = _points[(i + 1) % n];
            area2 += a.X * b.Y - b.X * a.Y;
        }
        if (Math.Abs(area2) < 1e-9f)
        {
            Log.Warning("Polygon shape of " + _owner + " has no area; skipped");
            return;
        }
        var vertices = new Vertices(n);
        // Aether wants counter-clockwise points; a mirrored transform flips the winding.
        if (area2 > 0f) for (int i = 0; i < n; i++) vertices.Add(_points[i]);
        else for (int i = n - 1; i >= 0; i--) vertices.Add(_points[i]);
        var shape = new PolygonShape(vertices, _density * densityScale);
        if (skinRadius > 0f) shape.Radius = skinRadius * _radiusScale;
        _out!.Add(_body!.CreateFixture(shape));
    }
}
