/*
 * Builds the arena and helpers that the fighter tests inherit. The constructor configures the
 * collision layers, then adds a ground and two walls, so a derived test calls Fighter and then
 * Steps to advance the simulation by whole physics steps. Body and Tilt read the outcome back, and
 * a HeldStick given as InputOverride feeds a fixed direction to a fighter.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Fighter;

/// <summary>A flat arena (ground on layer 10 tagged "sol", walls at ±10) with the game's collision set-up, ready for fighters.</summary>
public class FighterFixture : StateFixture
{
    public const float WallX = 10f;

    public FighterFixture()
    {
        PhysicsLayers.Configure();
        // The top face is at y = -0.5 + 1 / 2 = 0, the height at which Fighter places a fighter.
        Ground = Box("Ground", new Vector2(0f, -0.5f), new Vector2(40f, 1f), "sol");
        // Half the width is added so that the inner face is at the limit: -10.5 + 0.5 = -10.
        Box("WallLeft", new Vector2(-WallX - 0.5f, 5f), new Vector2(1f, 12f), "mur");
        Box("WallRight", new Vector2(WallX + 0.5f, 5f), new Vector2(1f, 12f), "mur");
    }

    public SceneObject Ground { get; }

    public static SceneObject Box(string name, Vector2 center, Vector2 size, string tag)
    {
        var obj = new SceneObject(name) { Layer = PhysicsLayers.Ground, Tag = tag };
        obj.Transform.LocalPosition2 = center;
        obj.AddComponent<BoxCollider2D>().Size = size;
        return obj;
    }

    public Character Fighter(int number = 1, float x = 0f) => FighterBuilder.Build(number, new Vector2(x, 0f));

    public static Rigidbody2D Body(Character c, SceneObject? part) => part!.GetComponent<Rigidbody2D>()!;

    public static float Tilt(Character c) => LegSwingStop.Wrap(Body(c, c.Corps1).Rotation);

    public void Steps(int n)
    {
        for (int i = 0; i < n; i++) Runtime.FixedStep();
    }
}

/// <summary>A stick held wherever the test puts it.</summary>
public sealed class HeldStick : IDirectionSource
{
    public Vector2 Value;

    public Vector2 ReadDirection(PlayerDirection fighter) => Value;
}
