/*
 * Holds the ragdoll's measurements as static tables that both scenes read. They walk Parts to
 * create bodies and then Hinges to join them, and a hinge names its parts by their index in Parts,
 * so reordering that table means renumbering the hinges. Positions are in fighter space with every
 * part unrotated, and each scene places them at the entries of FighterOrigins.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Bench;

/// <summary>
/// One 12-part stick fighter about 1.8 units tall, feet at y = 0: parts and limited hinges. Both the
/// engine scene and the bare Aether scene are built from this so they simulate the same thing.
/// </summary>
internal static class RagdollLayout
{
    /// <summary>
    /// Size is the full width and height of a box. A round part uses only Size.X, as its diameter:
    /// 0.26 gives the head a radius of 0.13.
    /// </summary>
    public readonly record struct Part(string Name, Vector2 Center, Vector2 Size, bool Round);

    /// <summary>
    /// Anchor is in fighter space, not relative to either part. The limits are measured from the
    /// pose the parts are built in.
    /// </summary>
    public readonly record struct Hinge(int Child, int Parent, Vector2 Anchor, float MinDegrees, float MaxDegrees);

    public static readonly Part[] Parts =
    {
        new("head", new Vector2(0f, 1.62f), new Vector2(0.26f, 0.26f), true),
        new("neck", new Vector2(0f, 1.44f), new Vector2(0.08f, 0.1f), false),
        new("chest", new Vector2(0f, 1.24f), new Vector2(0.3f, 0.3f), false),
        new("belly", new Vector2(0f, 0.98f), new Vector2(0.26f, 0.22f), false),
        new("upperArmL", new Vector2(-0.2f, 1.22f), new Vector2(0.08f, 0.3f), false),
        new("forearmL", new Vector2(-0.2f, 0.93f), new Vector2(0.07f, 0.28f), false),
        new("upperArmR", new Vector2(0.2f, 1.22f), new Vector2(0.08f, 0.3f), false),
        new("forearmR", new Vector2(0.2f, 0.93f), new Vector2(0.07f, 0.28f), false),
        new("thighL", new Vector2(-0.08f, 0.66f), new Vector2(0.1f, 0.4f), false),
        new("shinL", new Vector2(-0.08f, 0.23f), new Vector2(0.09f, 0.42f), false),
        new("thighR", new Vector2(0.08f, 0.66f), new Vector2(0.1f, 0.4f), false),
        new("shinR", new Vector2(0.08f, 0.23f), new Vector2(0.09f, 0.42f), false),
    };

    /// <summary>
    /// Eleven hinges join the twelve parts into a tree whose root is the chest, index 2, the one
    /// part that is never a child. Right limbs mirror the left by swapping and negating the limits:
    /// -100 to 40 for the left thigh becomes -40 to 100.
    /// </summary>
    public static readonly Hinge[] Hinges =
    {
        new(0, 1, new Vector2(0f, 1.5f), -40f, 40f),
        new(1, 2, new Vector2(0f, 1.39f), -20f, 20f),
        new(3, 2, new Vector2(0f, 1.09f), -30f, 30f),
        new(4, 2, new Vector2(-0.2f, 1.36f), -160f, 160f),
        new(5, 4, new Vector2(-0.2f, 1.07f), 0f, 150f),
        new(6, 2, new Vector2(0.2f, 1.36f), -160f, 160f),
        new(7, 6, new Vector2(0.2f, 1.07f), -150f, 0f),
        new(8, 3, new Vector2(-0.08f, 0.86f), -100f, 40f),
        new(9, 8, new Vector2(-0.08f, 0.45f), 0f, 140f),
        new(10, 3, new Vector2(0.08f, 0.86f), -40f, 100f),
        new(11, 10, new Vector2(0.08f, 0.45f), -140f, 0f),
    };

    public const float Friction = 0.4f;
    public const float AngularDamping = 0.05f;
    /// <summary>
    /// With a height of 1, this puts the ground's top surface at y = 0.
    /// </summary>
    public static readonly Vector2 GroundCenter = new(0f, -0.5f);
    public static readonly Vector2 GroundSize = new(30f, 1f);
    /// <summary>
    /// The shins end at 0.23 - 0.21 = 0.02, so with this lift the fighters start 0.03 above the
    /// ground.
    /// </summary>
    public static readonly Vector2[] FighterOrigins = { new(-1.5f, 0.01f), new(1.5f, 0.01f) };
}
