/*
 * Forwards gameplay calls to the physics world of the current runtime, which is looked up on each
 * call and not kept here. Queries and gravity go to that world directly. The ignore calls use
 * PhysicsWorld's static methods, which log a warning and do nothing when no runtime exists.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Physics;

/// <summary>Queries and settings of the current runtime's physics world, for gameplay code.</summary>
public static class Physics2D
{
    public const int AllLayers = PhysicsWorld.AllLayers;

    private static PhysicsWorld World => Runtime.Current.Physics;

    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = 1000f, int layerMask = AllLayers) =>
        World.Raycast(origin, direction, distance, layerMask);

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) => World.OverlapPoint(point, layerMask);

    public static Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers) =>
        World.OverlapCircle(center, radius, layerMask);

    /// <summary>
    /// A collider already in results is neither added again nor counted, so clear a reused list
    /// first.
    /// </summary>
    public static int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = AllLayers) =>
        World.OverlapCircleAll(center, radius, results, layerMask);

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        PhysicsWorld.IgnoreLayerCollision(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => PhysicsWorld.GetIgnoreLayerCollision(layerA, layerB);

    public static void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true) => PhysicsWorld.IgnoreCollision(a, b, ignore);

    /// <summary>Mask with the bits of the given layers set.</summary>
    public static int LayerMask(params int[] layers)
    {
        int mask = 0;
        // Layers outside 0..31 are skipped because an int shift uses only the low five bits: 1 <<
        // 32 would set bit 0. Layers 0 and 3 give 1 | 8 = 9.
        for (int i = 0; i < layers.Length; i++)
            if ((uint)layers[i] < 32) mask |= 1 << layers[i];
        return mask;
    }
}
