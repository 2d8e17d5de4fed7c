using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Rendering;

/// <summary>
/// An antialiased vector shape in the object's local space: filled with <see cref="Renderer.Color"/>
/// and, when <see cref="OutlineWidth"/> &gt; 0, stroked with <see cref="OutlineColor"/> outside the fill.
/// </summary>
public sealed class ShapeRenderer : Renderer
{
    public ShapeKind Shape { get; set; } = ShapeKind.Circle;

    private Vector2 _size = Vector2.One;

    /// <summary>Size in local units (circle: X is the diameter).</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size == value) return;
            _size = value;
            Watch?.NoteChanged(this);
        }
    }

    public Vector2 Offset { get; set; }

    /// <summary>Extra rotation of the shape about its offset, degrees.</summary>
    public float Rotation { get; set; }

    public float CornerRadius { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Stroke width in world units; 0 draws no outline.</summary>
    public float OutlineWidth { get; set; }

    public bool Filled { get; set; } = true;

    /// <summary>Polygon corners in local units, counter-clockwise.</summary>
    public Vector2[] Points { get; set; } = Array.Empty<Vector2>();

    /// <summary>Ring only: the arc drawn, starting at <see cref="ArcStartDegrees"/>.</summary>
    public float ArcDegrees { get; set; } = 360f;

    public float ArcStartDegrees { get; set; }

    /// <summary>Optional second colour: the fill fades from <see cref="Renderer.Color"/> at the top to this at the bottom.</summary>
    public Color? GradientBottom { get; set; }
}
