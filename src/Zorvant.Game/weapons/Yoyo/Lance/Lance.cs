using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Yoyo.Lance;

/// <summary>
/// The lance: pushed along the aim. Its skill shoots the shaft out and back along its hinge for
/// 70 steps, each thrust pushed along the skill direction with a thrust sound.
/// </summary>
public sealed class Lance : YoyoFamilyController
{
    public const int ThrustEndsAt = 130;
    public const float ThrustPush = 5f;
    public const float BackSlower = 1.5f;
    // The anchor's travel along the shaft, in the design's lengths.
    public const float AnchorOut = 0.65f;
    public const float AnchorIn = -0.1f;

    /// <summary>Push strength.</summary>
    public float speed;

    /// <summary>The shaft's hinge, whose anchor is moved by the thrusts.</summary>
    public HingeJoint2D? JointManche;

    /// <summary>Thrust speed of the anchor, in the design's lengths per step.</summary>
    public float NewAnchorSpeed;

    /// <summary>The shaft is moving back.</summary>
    public bool AvantArriere;

    /// <summary>The thrust sound was played for this thrust.</summary>
    public bool avant;

    /// <summary>Streaks off the point while the shaft thrusts.</summary>
    public ParticleSystem? ThrustTrail;

    protected override void OnStarted()
    {
        maniment = speed;
        base.OnStarted();
    }

    protected override void FireSkill()
    {
        yoyoPower = ReleaseSteps;
        PaintIndicator(WeaponColours.White);
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>The thrust sound belongs to each thrust, not to the skill.</summary>
    protected override void TriggerSkill()
    {
        Cooldown = SkillCooldown;
        FireSkill();
    }

    protected override void PhasesAfterSkill()
    {
        if (ThrustTrail != null) ThrustTrail.Playing = Cooldown > ThrustEndsAt;
        if (JointManche == null) return;
        if (Cooldown > ThrustEndsAt)
        {
            var anchor = JointManche.Anchor;
            if (AvantArriere)
            {
                anchor.Y -= WorldScale.Length(NewAnchorSpeed) / BackSlower;
                avant = false;
            }
            else
            {
                anchor.Y += WorldScale.Length(NewAnchorSpeed);
                rb?.AddForce(YoyoPower * ThrustPush * speed * Time.FixedDeltaTime);
                if (!avant)
                {
                    SoundManager.PlayOneShot(PowerAbility, 1f);
                    avant = true;
                }
            }
            if (anchor.Y > WorldScale.Length(AnchorOut)) AvantArriere = true;
            if (anchor.Y < WorldScale.Length(AnchorIn)) AvantArriere = false;
            JointManche.Anchor = new Vector2(0f, anchor.Y);
        }
        else if (Cooldown == ThrustEndsAt)
        {
            JointManche.Anchor = new Vector2(0f, WorldScale.Length(AnchorIn));
            if (rb != null) rb.Constraints = RigidbodyConstraints2D.None;
        }
    }

    protected override void ShowReady() => PaintIndicator(ReadyColour);
}
