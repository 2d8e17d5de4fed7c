using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

/// <summary>One shape of a layout: a solid piece, an end zone's outline, a hazard's body or a decoration.</summary>
public class ArenaShapeData
{
    /// <summary>"box", "poly" (convex for solids), "circle", "ellipse" or "line" (decoration only).</summary>
    public string Shape = "box";

    /// <summary>Centre of a box, circle or ellipse; origin of the points of a poly or line.</summary>
    public Vector2 At;

    public Vector2 Size = Vector2.One;

    public float Radius = 0.5f;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;

    public float Corner;

    public List<Vector2> Points = new();

    /// <summary>"sol", "rebond" or "mur" for solids.</summary>
    public string Tag = "sol";

    /// <summary>10 for the arena ground, 16 for further solid scenery.</summary>
    public int Layer = 10;

    /// <summary>Fill colour; null takes the arena's ground colour.</summary>
    public Color? Color;

    /// <summary>Bottom colour of a vertical gradient fill.</summary>
    public Color? Bottom;

    /// <summary>Top rim colour; null darkens the fill. A transparent colour draws no rim.</summary>
    public Color? Rim;

    /// <summary>Restitution; null is 0, or 0.8 for "rebond".</summary>
    public float? Bounce;

    public float Friction = 0.4f;

    /// <summary>Line width for "line" decorations.</summary>
    public float Width = 0.1f;

    /// <summary>"background", "scenery", "ground", "hazards" or "overlay"; the default depends on the use.</summary>
    public string? Draw;

    public int Order;

    /// <summary>Optional travelling wave: the shape is drawn as a wavy mesh instead (decorations and end zones).</summary>
    public ArenaWaveData? Wave;

    /// <summary>The width breathes like a water strip (decorations).</summary>
    public bool Breathe;

    /// <summary>Object name in the scene; the builder picks one when empty.</summary>
    public string? Name;
}
