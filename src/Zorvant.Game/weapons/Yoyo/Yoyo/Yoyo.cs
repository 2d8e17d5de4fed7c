using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Yoyo.Yoyo;

/// <summary>
/// The yoyo: pulled along the aim at the end of its string. Its skill blows up at the yoyo and
/// hangs it still for 50 steps; touching a weapon brakes it hard for three more steps.
/// </summary>
public sealed class Yoyo : YoyoFamilyController
{
    public const float KnockBackPush = 1030f;
    public const float KnockBackReach = 1.26f;
    public const float PullFactor = 1.2f;
    public const float HitBrake = 1.3f;
    public const int BrakeSteps = 3;
    public const float StepBrake = 1.4f;

    /// <summary>The hand holding the string, and the string drawn from the yoyo to it.</summary>
    public SceneObject? Bras;
    public LineRenderer? filDuYoyo;

    /// <summary>Pull strength.</summary>
    public float speed;

    /// <summary>The yoyo object and its trail.</summary>
    public SceneObject? YOYO;
    public ParticleSystem? TrailYOYO;

    /// <summary>The explosion's look at the yoyo, and its striking blast, placed at the yoyo when it goes off.</summary>
    public SceneObject? ExplosionYoyo;
    public SceneObject? ExplosionYoyoCollider;

    /// <summary>Steps of braking left after touching a weapon.</summary>
    public int stopCounter;

    public YoyoHelper? yoyoHelper;

    protected override float KnockBackForce => KnockBackPush;
    protected override float KnockBackRadius => KnockBackReach;

    /// <summary>The pull follows this step's aim and comes after the skill, so the shared push is not used.</summary>
    protected override Rigidbody2D? HandledBody => null;

    protected override void OnStarted()
    {
        yoyoHelper ??= GetComponent<YoyoHelper>();
        base.OnStarted();
    }

    protected override void WeaponStep()
    {
        DrawString();
        base.WeaponStep();
    }

    protected override void FireSkill()
    {
        ExplosionYoyo?.SetActive(true);
        if (ExplosionYoyoCollider != null && rb != null)
        {
            ExplosionYoyoCollider.Transform.Position2 = rb.Position;
            ExplosionYoyoCollider.SetActive(true);
        }
        yoyoPower = ReleaseSteps;
        yoyoHelper?.SetActive(false);
    }

    protected override void PhasesAfterSkill()
    {
        if (rb == null) return;
        if (yoyoPower <= 0) rb.Constraints = RigidbodyConstraints2D.None;
        // Held still where it blew up for the first 50 steps of the cool-down.
        if (Cooldown > FrozenFrom) rb.Constraints = RigidbodyConstraints2D.FreezeAll;
        else if (YoyoMoove != Vector2.Zero) rb.AddForce(YoyoMoove * speed * PullFactor * Time.FixedDeltaTime);
        if (stopCounter > 0)
        {
            stopCounter--;
            rb.Velocity /= StepBrake;
        }
    }

    protected override void ShowReady()
    {
        var trail = YOYO?.GetComponent<ParticleSystem>() ?? TrailYOYO;
        TrailYOYO = trail;
        PaintTrail(trail, ReadyColour);
        yoyoHelper?.SetActive(true);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.Collider.Owner.Tag != GhostMode.WeaponTag || rb == null) return;
        rb.Velocity /= HitBrake;
        stopCounter = BrakeSteps;
    }

    private void DrawString()
    {
        if (filDuYoyo == null || Bras == null) return;
        var points = filDuYoyo.Points;
        if (points.Count != 2)
        {
            points.Clear();
            points.Add(Vector2.Zero);
            points.Add(Vector2.Zero);
        }
        points[0] = Transform.Position2;
        points[1] = Bras.Transform.Position2;
    }
}
