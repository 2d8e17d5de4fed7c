using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Fighters;

/// <summary>The game's collision set-up: gravity and which layers pass through each other.</summary>
public static class PhysicsLayers
{
    public const int Fighter1 = 8;
    public const int Weapon1 = 9;
    public const int Ground = 10;
    public const int Fighter2 = 11;
    public const int Weapon2 = 12;

    /// <summary>About 2.5 g: a fighter one head per unit falls fast enough to feel snappy.</summary>
    public static readonly Vector2 Gravity = new(0f, -9.81f * 2.5f);

    /// <summary>
    /// A fighter's own parts pass through each other (the joints hold them), and its own weapon and
    /// shield pass through its body and each other. Safe to call again.
    /// </summary>
    public static void Configure()
    {
        if (!Runtime.Exists)
        {
            Log.Warning("PHYSICS LAYERS: no runtime to configure");
            return;
        }
        Runtime.Current.Physics.Gravity = Gravity;
        PhysicsWorld.IgnoreLayerCollision(Fighter1, Fighter1);
        PhysicsWorld.IgnoreLayerCollision(Fighter2, Fighter2);
        PhysicsWorld.IgnoreLayerCollision(Fighter1, Weapon1);
        PhysicsWorld.IgnoreLayerCollision(Fighter2, Weapon2);
        PhysicsWorld.IgnoreLayerCollision(Weapon1, Weapon1);
        PhysicsWorld.IgnoreLayerCollision(Weapon2, Weapon2);
    }
}
