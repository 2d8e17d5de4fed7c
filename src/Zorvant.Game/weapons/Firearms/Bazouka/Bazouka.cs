using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms.Bazouka;

/// <summary>
/// The bazooka. While aimed it fires a rocket every 60 steps (0.15 before the part factor) with a
/// kick of 10; letting the stick go when ready launches the big rocket with a five-step recoil, or,
/// fired steeply downward, a ten-step rocket jump. Cool-down 220. Indicator: white when ready,
/// clear while cooling.
/// </summary>
public sealed class Bazouka : ShooterController
{
    public const int SkillCooldownSteps = 220;
    public const int ShotInterval = 60;
    public const float RocketDamage = 0.15f;
    public const float RocketKick = 10f;
    public const float RocketScale = 1.3f;
    public const float BigRocketStrength = 1f / 5f;
    public const float SteepDown = -0.7f;
    public const int Recoil = 20;
    public const int RocketJump = 35;
    public const int RecoilUntil = 216;
    public const int RocketJumpUntil = 211;
    public const int FreeAt = 170;
    public const float RocketJumpDivisor = 1.7f;

    /// <summary>The pool of ordinary rockets.</summary>
    public SceneObject[] arrow = Array.Empty<SceneObject>();

    /// <summary>The big rocket.</summary>
    public SceneObject? SuperBullet;

    /// <summary>Rocket strength.</summary>
    public float SpeedBull;

    /// <summary>The hinge to the hand; its limits come off so the tube can swing round freely.</summary>
    public HingeJoint2D? mainHing;

    /// <summary>The muzzle flash and smoke of the big rocket.</summary>
    public SceneObject? SuperShootParticle;

    /// <summary>
    /// The owner's torso. The hand holding the tube is held by the fighter's steering, which swallows
    /// a kick given to the tube alone, so the rocket jump's lift goes to the torso, the way the axe's
    /// leap lifts its owner with a kick of the same size.
    /// </summary>
    public Rigidbody2D? Corps;

    /// <summary>Recoil strength of the last big rocket: 20, or 35 for the rocket jump; 0 before the first.</summary>
    public int PowerRecul;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void OnStarted()
    {
        for (int i = 0; i < arrow.Length; i++)
            if (arrow[i] != null) arrow[i].Transform.LocalScale *= RocketScale;
        // Every rocket of the pool hits at the launcher's fixed damage.
        SetDamage(arrow, RocketDamage);
        if (mainHing != null) mainHing.UseLimits = false;
    }

    protected override void ShowReady() => Paint(WeaponColours.White);

    protected override Color? SpentColour => FirearmColours.Clear;

    protected override int OrdinaryInterval => ShotInterval;

    protected override SceneObject[] OrdinaryPool => arrow;

    /// <summary>The big rocket: a fifth of the strength, a recoil or rocket jump by the aim, the turn frozen until <see cref="FreeAt"/>.</summary>
    protected override void FireSkill()
    {
        if (SuperBullet != null)
        {
            BulletSpeed.Y = -SpeedBull;
            Launch(SuperBullet, WeaponPosition, WeaponRotation, BulletSpeed * BigRocketStrength);
            SuperBullet.Transform.Rotation = 0f;
        }
        MoveBy(Power * speed * Time.FixedDeltaTime);
        FreezeRotation();
        if (SuperShootParticle != null)
        {
            SuperShootParticle.SetActive(false);
            SuperShootParticle.SetActive(true);
        }
        PowerRecul = Power.Y < SteepDown ? RocketJump : Recoil;
    }

    protected override void PhasesAfterSkill()
    {
        RecoilPhase();
        if (Cooldown == FreeAt) ClearConstraints();
    }

    /// <summary>The kick after a big rocket, every step including the step of the shot.</summary>
    private void RecoilPhase()
    {
        if (rb == null) return;
        if (PowerRecul == Recoil)
        {
            if (Cooldown < RecoilUntil) return;
            MoveBy(Power * speed * Time.FixedDeltaTime);
            rb.AddForce(InFrame(new Vector2(0f, WorldScale.Impulse(Recoil)), rb.Rotation), ForceMode2D.Impulse);
        }
        else
        {
            if (Cooldown < RocketJumpUntil) return;
            MoveBy(new Vector2(0f, speed * RocketJump / RocketJumpDivisor * Time.FixedDeltaTime));
            (Corps ?? rb).AddForce(new Vector2(0f, WorldScale.Impulse(RocketJump / RocketJumpDivisor)), ForceMode2D.Impulse);
        }
    }

    /// <summary>A rocket along the tube, and a kick of the tube in its own frame instead of a nudge.</summary>
    protected override void ShootOrdinary(SceneObject shot)
    {
        BulletSpeed.Y = -SpeedBull;
        Launch(shot, WeaponPosition, WeaponRotation, BulletSpeed);
        if (rb != null) rb.AddForce(InFrame(new Vector2(0f, WorldScale.Impulse(RocketKick)), rb.Rotation), ForceMode2D.Impulse);
    }
}
