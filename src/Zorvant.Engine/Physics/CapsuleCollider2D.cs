using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Physics;

/// <summary>
/// A rectangle with round ends, built from a box and two circles. Their densities are lowered so the
/// overlapping halves of the circles do not count twice: the mass is that of the true capsule.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 _size = new(0.5f, 1f);
    private CapsuleDirection2D _direction = CapsuleDirection2D.Vertical;

    /// <summary>Full width and height, round ends included.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size == value || !float.IsFinite(value.X) || !float.IsFinite(value.Y)) return;
            _size = value;
            ShapeChanged();
        }
    }

    public CapsuleDirection2D Direction
    {
        get => _direction;
        set
        {
            if (_direction == value) return;
            _direction = value;
            ShapeChanged();
        }
    }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        bool vertical = _direction == CapsuleDirection2D.Vertical;
        float across = Math.Abs(vertical ? _size.X : _size.Y);
        float along = Math.Abs(vertical ? _size.Y : _size.X);
        float radius = Math.Max(across * 0.5f, ShapeBuilder.MinExtent);
        float half = along * 0.5f - radius;
        var center = Offset;
        if (half <= ShapeBuilder.MinExtent)
        {
            builder.Circle(center, radius);
            return;
        }
        float rectArea = across * 2f * half;
        float circleArea = MathF.PI * radius * radius;
        float densityScale = (rectArea + circleArea) / (rectArea + 2f * circleArea);
        var axis = vertical ? new Vector2(0f, half) : new Vector2(half, 0f);
        var rectSize = vertical ? new Vector2(across, 2f * half) : new Vector2(2f * half, across);
        builder.Box(center, rectSize, 0f, densityScale);
        builder.Circle(center + axis, radius, densityScale);
        builder.Circle(center - axis, radius, densityScale);
    }
}
