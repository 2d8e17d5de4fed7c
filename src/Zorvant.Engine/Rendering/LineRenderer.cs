using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Rendering;

/// <summary>A polyline of any width with round joins and caps; colour fades from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Points { get; } = new();

    /// <summary>When false the points are in the object's local space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public float Width
    {
        set { StartWidth = value; EndWidth = value; }
    }

    /// <summary>Colour at the last point; the first point uses <see cref="Renderer.Color"/>.</summary>
    public Color? EndColor { get; set; }

    public bool Loop { get; set; }

    public bool RoundCaps { get; set; } = true;

    public void SetPositions(ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        foreach (var p in points) Points.Add(p);
    }
}
