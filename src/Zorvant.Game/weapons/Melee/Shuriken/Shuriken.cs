using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee.Shuriken;

/// <summary>
/// The shuriken: three skills throw a star (one star object, re-thrown even while it still flies),
/// the fourth is a fire dash: the owner turns invisible and intangible and the weapon is flung along
/// the aim, swinging twenty times harder for 118 steps.
/// </summary>
public sealed class Shuriken : WeaponController
{
    public const int StarCooldownSteps = 50;
    public const int DashCooldownSteps = 125;
    public const int StarsBeforeDash = 3;
    public const float StarImpulse = 21f;
    public const int TorqueMin = -200;
    public const int TorqueMaxExclusive = 200;
    public const int DashSteps = 120;
    public const int DashEndsAt = 3;
    public const float DashHandling = 20f;
    public const float DashImpulse = 50f;

    /// <summary>Stars thrown since the last dash.</summary>
    public int NumberShuriken;

    /// <summary>The thrown star.</summary>
    public SceneObject? Montagne;

    public SceneObject? fire;
    public int FireCooldown;

    /// <summary>Shown when the next skill is the dash.</summary>
    public SceneObject? FireCooldownIndic;

    /// <summary>Shown when the next skill is a star.</summary>
    public ShapeRenderer? symboleUlt;

    public SceneObject? PlayerParent;
    public AudioClip? PowerAbilityUltime;

    /// <summary>The weapon's own collider, off during the dash.</summary>
    public Collider2D? ownCollider;

    private readonly GhostMode _ghost = new();

    protected override int SkillCooldown => StarCooldownSteps;

    protected override void OnStarted() => ownCollider ??= GetComponent<Collider2D>();

    protected override void WeaponStep()
    {
        PushWeapon();
        CountSteps();
        ReadAim();
        if (Cooldown <= 0)
        {
            if (Cooldown == 0) ShowNextSkill();
            ReleaseTrigger();
        }
        EndDash();
        if (directionChosen)
        {
            directionChosen = false;
            Cooldown = StarCooldownSteps;
            if (NumberShuriken < StarsBeforeDash) ThrowStar();
            else Dash();
        }
    }

    // The skill picks its own sound and cool-down, so the shared trigger is bypassed.
    protected override void FireSkill() { }

    private void ShowNextSkill()
    {
        if (NumberShuriken < StarsBeforeDash)
        {
            if (symboleUlt != null) symboleUlt.Enabled = true;
        }
        else
        {
            FireCooldownIndic?.SetActive(true);
        }
    }

    private void EndDash()
    {
        if (FireCooldown <= 0) return;
        int before = FireCooldown;
        FireCooldown--;
        if (before != DashEndsAt) return;
        maniment /= DashHandling;
        fire?.SetActive(false);
        _ghost.Exit(PlayerParent, PlayerOneOrTwo, skipWeapons: false);
        if (ownCollider != null) ownCollider.Enabled = true;
    }

    private void ThrowStar()
    {
        SoundManager.PlayOneShot(PowerAbility, 1f);
        if (symboleUlt != null) symboleUlt.Enabled = false;
        if (Montagne != null)
        {
            Montagne.Transform.SetPositionAndRotation(Transform.Position2, Transform.Rotation + 180f);
            Montagne.SetActive(true);
            var body = Montagne.GetComponent<Rigidbody2D>();
            if (body != null)
            {
                body.AddForce(Power * WorldScale.Impulse(StarImpulse), ForceMode2D.Impulse);
                body.AddTorque(WorldScale.Torque(GameRandom.Range(TorqueMin, TorqueMaxExclusive)));
            }
        }
        NumberShuriken++;
    }

    private void Dash()
    {
        SoundManager.PlayOneShot(PowerAbilityUltime, 1f);
        FireCooldownIndic?.SetActive(false);
        FireCooldown = DashSteps;
        maniment *= DashHandling;
        Cooldown = DashCooldownSteps;
        fire?.SetActive(true);
        if (ownCollider != null) ownCollider.Enabled = false;
        _ghost.Enter(PlayerParent, GhostMode.Hidden, skipWeapons: false);
        rb?.AddForce(Power * WorldScale.Impulse(DashImpulse), ForceMode2D.Impulse);
        NumberShuriken = 0;
    }
}
