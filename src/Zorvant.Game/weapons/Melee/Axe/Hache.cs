using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee.Axe;

/// <summary>
/// The battle axe, swung by the arm. Its skill is a leap and an overhead smash: the torso is thrown
/// up with its rotation locked, then driven down with the axe; the first ground contact after the
/// leap spawns one shock wave. During the skill the axe moves to its own skill layer.
/// </summary>
public sealed class Hache : WeaponController
{
    public const int SkillCooldownSteps = 270;
    public const int LeapUntil = 250;
    public const int SmashUntil = 210;
    public const int LayerBackAt = 150;
    public const int ImpactFrom = 1;
    public const int ImpactUntil = 244;
    public const float SideImpulse = 150f;
    public const float LeapImpulse = 1000f;
    public const float SmashImpulse = -300f;
    public const float AxeSmashImpulse = -500f;

    /// <summary>The arm the handling force goes to.</summary>
    public Rigidbody2D? Bras;
    public Rigidbody2D? AutreBras;

    /// <summary>The fighter's torso: leaps, smashes, and keeps its rotation during the skill.</summary>
    public Rigidbody2D? Corps;

    /// <summary>The shock wave as built; each smash spawns a copy of it.</summary>
    public SceneObject? Montagne;

    /// <summary>Makes the copy of <see cref="Montagne"/> a smash spawns, at a position and a rotation.</summary>
    public Func<Vector2, float, SceneObject?>? CopyShock;

    public ShapeRenderer? symboleUlt, symboleUlt1, symboleUlt2;

    /// <summary>The shock wave of this skill was spawned.</summary>
    public bool Impact;

    /// <summary>The whoosh of the leap.</summary>
    public AudioClip? LeapSound;

    public float ReculLance;
    public bool StopContinue;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override Rigidbody2D? HandledBody => Bras;

    protected override void ShowReady() => Paint(WeaponColours.Ready(isBlue, WeaponColours.RedSide.Yellow));

    // The leap has its own whoosh; the smash sound comes with the shock wave.
    protected override void TriggerSkill()
    {
        SoundManager.PlayOneShot(LeapSound, 1f);
        Cooldown = SkillCooldown;
        FireSkill();
    }

    protected override void FireSkill()
    {
        Owner.Layer = Owner.Layer == WeaponLayers.Weapon1 ? HitLayers.AxeSkill1 : HitLayers.AxeSkill2;
        if (Corps != null) Corps.Constraints |= RigidbodyConstraints2D.FreezeRotation;
        Paint(WeaponColours.White);
        Impact = false;
    }

    protected override void PhasesAfterSkill()
    {
        float dt = Time.FixedDeltaTime;
        if (Cooldown > LeapUntil)
        {
            Corps?.AddForce(new Vector2(direction.X * WorldScale.Impulse(SideImpulse) * dt, WorldScale.Impulse(LeapImpulse) * dt), ForceMode2D.Impulse);
        }
        if (Cooldown > SmashUntil && Cooldown < LeapUntil)
        {
            Corps?.AddForce(new Vector2(direction.X * WorldScale.Impulse(SideImpulse) * dt, WorldScale.Impulse(SmashImpulse) * dt), ForceMode2D.Impulse);
            rb?.AddForce(new Vector2(0f, WorldScale.Impulse(AxeSmashImpulse) * dt), ForceMode2D.Impulse);
        }
        if (Cooldown == LayerBackAt)
        {
            Owner.Layer = Owner.Layer == HitLayers.AxeSkill1 ? WeaponLayers.Weapon1 : WeaponLayers.Weapon2;
            if (Corps != null) Corps.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var hit = other.Owner;
        if (!hit.CompareTag(HitTags.Ground) && !hit.CompareTag(HitTags.Bouncy)) return;
        if (Montagne == null || Montagne.ActiveSelf) return;
        if (Cooldown < ImpactFrom || Cooldown > ImpactUntil || Impact) return;
        SoundManager.PlayOneShot(PowerAbility, 1f);
        var copy = CopyShock?.Invoke(Transform.Position2, Transform.Rotation);
        Impact = true;
        copy?.SetActive(true);
    }

    private void Paint(Color colour)
    {
        if (symboleUlt != null) symboleUlt.Color = colour;
        if (symboleUlt1 != null) symboleUlt1.Color = colour;
        if (symboleUlt2 != null) symboleUlt2.Color = colour;
    }
}
