using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherSettings = nkast.Aether.Physics2D.Settings;

namespace Zorvant.Engine.Physics;

/// <summary>
/// Creates the fixtures of one collider: takes points in the collider object's local space and
/// maps them into the body's frame (offset, child pose and scale included). Only used while
/// shapes are rebuilt, never during a step. In refit mode it writes the same shapes into the
/// collider's existing fixtures instead (vertices, normals, radius and mass in place, nothing
/// allocated); a shape that no longer fits its fixture (another kind, another vertex count) marks
/// the refit as failed, and the collider rebuilds.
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
    private bool _refit;
    private int _next;
    private bool _failed;

    public void Begin(Body body, Matrix toBody, float radiusScale, float density, List<Fixture> output, Collider2D owner)
    {
        _body = body;
        _toBody = toBody;
        _radiusScale = Math.Max(radiusScale, 1e-4f);
        _density = density;
        _out = output;
        _owner = owner;
    }

    /// <summary>Starts writing into the fixtures already in <paramref name="existing"/>, in the order they were made.</summary>
    public void BeginRefit(Body body, Matrix toBody, float radiusScale, float density, List<Fixture> existing, Collider2D owner)
    {
        Begin(body, toBody, radiusScale, density, existing, owner);
        _refit = true;
        _next = 0;
        _failed = false;
    }

    public void End()
    {
        _body = null;
        _out = null;
        _owner = null;
        _refit = false;
    }

    /// <summary>Whether the refit wrote every existing fixture and nothing more; read before <see cref="End"/>.</summary>
    public bool RefitDone => _refit && !_failed && _next == _out!.Count;

    /// <summary>The next existing fixture's shape when it is a <typeparamref name="TShape"/>; otherwise the refit fails.</summary>
    private TShape? NextShape<TShape>() where TShape : Shape
    {
        if (_failed) return null;
        if (_next >= _out!.Count || _out[_next].Shape is not TShape shape)
        {
            _failed = true;
            return null;
        }
        _next++;
        return shape;
    }

    public void Circle(Vector2 localCenter, float radius, float densityScale = 1f)
    {
        float r = Math.Max(Math.Abs(radius) * _radiusScale, MinExtent);
        if (_refit)
        {
            var circle = NextShape<CircleShape>();
            if (circle == null) return;
            circle.Position = Vector2.Transform(localCenter, _toBody);
            circle.Radius = r;
            circle.Density = _density * densityScale;
            return;
        }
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
        if (_refit)
        {
            Refit(n, area2 > 0f, skinRadius, densityScale);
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

    /// <summary>Writes the <paramref name="n"/> mapped points into the next polygon counter-clockwise, with its normals and mass.</summary>
    private void Refit(int n, bool counterClockwise, float skinRadius, float densityScale)
    {
        var polygon = NextShape<PolygonShape>();
        if (polygon == null) return;
        var vertices = polygon.Vertices;
        var normals = polygon.Normals;
        if (vertices.Count != n || normals.Count != n)
        {
            _failed = true;
            return;
        }
        for (int i = 0; i < n; i++) vertices[i] = counterClockwise ? _points[i] : _points[n - 1 - i];
        for (int i = 0; i < n; i++)
        {
            var edge = vertices[i + 1 < n ? i + 1 : 0] - vertices[i];
            var normal = new Vector2(edge.Y, -edge.X);
            float length = normal.Length();
            if (length < 1e-9f)
            {
                _failed = true;
                return;
            }
            normals[i] = normal / length;
        }
        if (skinRadius > 0f) polygon.Radius = skinRadius * _radiusScale;
        // Setting the density recomputes the polygon's area, centroid and inertia from its new vertices.
        polygon.Density = _density * densityScale;
    }
}
