using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// What the five shooters share: they read the aim before pushing (so the push uses this step's
/// aim), launch pooled shots in the shot's own frame, nudge their body by moving it, and colour
/// their own drawing as the skill indicator.
/// </summary>
public abstract class ShooterController : WeaponController
{
    /// <summary>Forward launch strength of the ordinary shots (along the shot's own y).</summary>
    public float Speed;

    /// <summary>Launch impulse in the shot's frame; its y is overwritten before every launch, only x is the weapon's own.</summary>
    public Vector2 BulletSpeed;

    /// <summary>Recoil factor: how far a shot moves the weapon body.</summary>
    public float speed;

    /// <summary>Steps since the last ordinary shot.</summary>
    public int CoolDownShoot;

    /// <summary>The weapon's own drawing, coloured as the skill indicator.</summary>
    public ShapeRenderer? gunsprite;

    /// <summary>The skill's sound (the ordinary shot plays <see cref="WeaponController.PowerAbility"/>).</summary>
    public AudioClip? PowerAbilityBigShot;

    /// <summary>Shooters run their whole step themselves; the shared cool-down is set in it.</summary>
    protected override void FireSkill() { }

    /// <summary>Steps since start and the cool-down, plus the shot counter.</summary>
    protected override void CountSteps()
    {
        CoolDownShoot++;
        base.CountSteps();
    }

    /// <summary>This step's aim first, then the push with it.</summary>
    protected void ReadAimThenPush()
    {
        ReadAim();
        PushWeapon();
    }

    /// <summary>Ready: the ready colour, and the trigger may fire; cooling down: the spent colour.</summary>
    protected void ShowSkillState(Color spent)
    {
        if (Cooldown <= 0)
        {
            ShowReady();
            ReleaseTrigger();
        }
        else
        {
            Paint(spent);
        }
    }

    protected void Paint(Color colour)
    {
        if (gunsprite != null) gunsprite.Color = colour;
    }

    /// <summary>Moves the weapon body by <paramref name="delta"/> over the next step (a kick, not a force).</summary>
    protected void MoveBy(Vector2 delta)
    {
        if (rb != null) rb.MovePosition(rb.Position + delta);
    }

    protected void FreezeRotation()
    {
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    protected void ClearConstraints()
    {
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.None;
    }

    /// <summary>The weapon's pose: where its shots leave from.</summary>
    protected Vector2 WeaponPosition => rb != null ? rb.Position : Transform.Position2;

    protected float WeaponRotation => rb != null ? rb.Rotation : Transform.Rotation;

    /// <summary>
    /// Places <paramref name="shot"/> at a pose, restarts it (off and on, so its components start
    /// afresh) and gives it <paramref name="localImpulse"/> in its own frame from rest.
    /// </summary>
    public static void Launch(SceneObject shot, Vector2 position, float rotation, Vector2 localImpulse)
    {
        shot.SetActive(false);
        shot.Transform.Position2 = position;
        shot.Transform.Rotation = rotation;
        shot.SetActive(true);
        var body = shot.GetComponent<Rigidbody2D>();
        if (body == null) return;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
        body.AddForce(InFrame(localImpulse, rotation), ForceMode2D.Impulse);
    }

    /// <summary>A vector given in a frame turned by <paramref name="degrees"/>, in world axes.</summary>
    public static Vector2 InFrame(Vector2 local, float degrees)
    {
        float r = MathHelper.ToRadians(degrees);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(local.X * c - local.Y * s, local.X * s + local.Y * c);
    }

    /// <summary>The first inactive shot of a pool, or null when all are in flight.</summary>
    public static SceneObject? FirstInactive(SceneObject[] pool)
    {
        for (int i = 0; i < pool.Length; i++)
            if (pool[i] != null && !pool[i].ActiveSelf) return pool[i];
        return null;
    }
}
