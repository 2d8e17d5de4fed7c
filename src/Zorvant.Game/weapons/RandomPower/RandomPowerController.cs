using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower;

/// <summary>
/// A weapon that carries several powers and loads one of them, drawn from the game's seeded
/// random source, for its next use. The loaded power is shown before it is used.
/// </summary>
public abstract class RandomPowerController : WeaponController
{
    /// <summary>The loaded power, 0 to <see cref="PowerCount"/> − 1.</summary>
    public int StatePower;

    /// <summary>How many powers the weapon draws from.</summary>
    public abstract int PowerCount { get; }

    /// <summary>Loads a new power, uniformly.</summary>
    public void DrawPower() => StatePower = GameRandom.Range(0, PowerCount);

    protected override void Start()
    {
        DrawPower();
        base.Start();
    }

    /// <summary>The first element of <paramref name="pool"/> that is not active, or null when all are in flight.</summary>
    public static SceneObject? FirstFree(SceneObject[]? pool)
    {
        if (pool == null) return null;
        for (int i = 0; i < pool.Length; i++)
            if (pool[i] != null && !pool[i].ActiveSelf) return pool[i];
        return null;
    }

    /// <summary>Deactivates <paramref name="obj"/>, places it, and activates it again with its lifetime and speed reset.</summary>
    public static void Restart(SceneObject? obj, Vector2 at, float rotation)
    {
        if (obj == null) return;
        obj.SetActive(false);
        Place(obj, at, rotation);
        obj.SetActive(true);
    }

    /// <summary>Puts an inactive object at a place, at rest, with a fresh lifetime.</summary>
    public static void Place(SceneObject obj, Vector2 at, float rotation)
    {
        obj.Transform.SetPositionAndRotation(at, rotation);
        var life = obj.GetComponent<DestroyInTime>();
        if (life != null) life.time = 0;
        var body = obj.GetComponent<Rigidbody2D>();
        if (body != null)
        {
            body.Position = at;
            body.Rotation = rotation;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
        }
    }

    /// <summary>An impulse given in <paramref name="obj"/>'s own frame.</summary>
    public static void LocalImpulse(SceneObject obj, Vector2 local)
    {
        var body = obj.GetComponent<Rigidbody2D>();
        body?.AddForce(MeleeMath.Rotate(local, obj.Transform.Rotation), ForceMode2D.Impulse);
    }

    /// <summary>An impulse given in world axes.</summary>
    public static void WorldImpulse(SceneObject obj, Vector2 impulse) =>
        obj.GetComponent<Rigidbody2D>()?.AddForce(impulse, ForceMode2D.Impulse);

    /// <summary>The colours the wand, guitar and iron hand show their three powers by.</summary>
    public static Color ThreeColour(int power) => power switch
    {
        0 => new Color(1f, 0f, 0f),
        1 => new Color(0f, 1f, 0f),
        _ => new Color(1f, 0f, 1f),
    };
}
