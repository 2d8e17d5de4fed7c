namespace Zorvant.Engine.Rendering;

public enum ShapeKind
{
    /// <summary>Diameter = Size.X.</summary>
    Circle,
    /// <summary>Axis-aligned (in local space) ellipse of Size.</summary>
    Ellipse,
    /// <summary>Box of Size with <see cref="ShapeRenderer.CornerRadius"/>.</summary>
    Box,
    /// <summary>Stadium of Size: the shorter side is fully round.</summary>
    Capsule,
    /// <summary>Closed polygon through <see cref="ShapeRenderer.Points"/>.</summary>
    Polygon,
    /// <summary>Circle outline of diameter Size.X and thickness <see cref="ShapeRenderer.OutlineWidth"/>; <see cref="ShapeRenderer.ArcDegrees"/> &lt; 360 draws an arc.</summary>
    Ring,
}
