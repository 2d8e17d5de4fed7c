namespace Zorvant.Engine.Physics;

/// <summary>A circle; a non-uniform scale uses the larger axis for the radius.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            float v = float.IsFinite(value) ? Math.Abs(value) : 0.5f;
            if (_radius == v) return;
            _radius = v;
            ShapeChanged();
        }
    }

    internal override void BuildShapes(ShapeBuilder builder) => builder.Circle(Offset, _radius);
}
