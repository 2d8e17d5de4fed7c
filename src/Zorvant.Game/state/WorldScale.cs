namespace Zorvant.Game;

/// <summary>
/// The one rule between the design's numbers and our world. The design measures its fighters,
/// weapons and cameras in units of its own, in which a stickman stands about 3.3 times taller than
/// ours (its light-sabre blade is 5 units long, ours 1.5). Every length, zoom or speed taken from
/// the design goes through <see cref="Length"/> or <see cref="Speed"/>; nothing keeps a scale of
/// its own. Time is not scaled, so a speed shrinks with the lengths. Ratios, angles, step counts
/// and damages are the same in both worlds.
/// </summary>
public static class WorldScale
{
    /// <summary>Our units per design unit.</summary>
    public const float Unit = 0.3f;

    /// <summary>A length or a camera zoom (half the view's height) of the design, in our units.</summary>
    public static float Length(float designLength) => designLength * Unit;

    /// <summary>A speed of the design (units per second), in our units per second.</summary>
    public static float Speed(float designSpeed) => designSpeed * Unit;
}
