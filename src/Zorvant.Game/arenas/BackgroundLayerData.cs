using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

/// <summary>One generated layer of a background: a kind of silhouette and where it sits.</summary>
public sealed class BackgroundLayerData
{
    /// <summary>
    /// Silhouettes: "city", "hills", "mountains", "trees", "pines", "bamboo", "dunes", "mesas",
    /// "castle", "cranes", "columns", "factory", "roofs", "crowd", "waves", "craters", "jungle", "cliffs", "fence".
    /// Sky pieces: "sun", "moon", "planet", "stars", "clouds", "aurora", "glow".
    /// </summary>
    public string Kind = "hills";

    /// <summary>Null derives a colour from the sky, one value step darker per layer.</summary>
    public Color? Color;

    /// <summary>Secondary colour (windows, highlights, crater rims).</summary>
    public Color? Accent;

    /// <summary>Height of the layer's base line in view units.</summary>
    public float Base = -4f;

    /// <summary>Typical height of the silhouettes above the base.</summary>
    public float Height = 4f;

    /// <summary>How many pieces across the layer.</summary>
    public int Count = 10;

    /// <summary>Drives the layout's pseudo-random spacing and heights, so a layer always looks the same.</summary>
    public int Seed = 1;

    /// <summary>Extra drift against the camera (the parallax speed); 0 moves with the set only.</summary>
    public float Speed;

    /// <summary>Centre of a single sky piece (sun, moon, planet) in view units.</summary>
    public Vector2 At = new(9f, 5f);

    /// <summary>Radius of a sky piece or the size of stars and clouds.</summary>
    public float Size = 1.5f;

    /// <summary>Copy the sky's colour into the layer once it starts (haze layers).</summary>
    public bool AdaptColor;
}
