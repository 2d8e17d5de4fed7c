using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Physics;

/// <summary>A rectangle, optionally with rounded edges.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;
    private float _edgeRadius;

    /// <summary>Width and height in the object's local units.</summary>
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

    /// <summary>Rounds the corners and grows the box outwards by this much.</summary>
    public float EdgeRadius
    {
        get => _edgeRadius;
        set
        {
            float v = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
            if (_edgeRadius == v) return;
            _edgeRadius = v;
            ShapeChanged();
        }
    }

    internal override void BuildShapes(ShapeBuilder builder) => builder.Box(Offset, _size, _edgeRadius);
}
