using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee.LightSaber;

/// <summary>
/// The light sabre. The fighter carries two sabres, each with this controller; the main one owns the
/// skill. Every release of the stick (at most one per ten steps) switches between the two single
/// sabres and one double-bladed sabre, and fires a lightning or force-push blast toward
/// <see cref="WeaponController.Power"/> when one is armed. A blast is armed by a draw every second.
/// </summary>
#pragma warning disable CS8981 // the weapon controllers keep the class names the catalogue knows them by
public sealed class lightsab : WeaponController
#pragma warning restore CS8981
{
    public const int SkillCooldownSteps = 10;
    public const float DoubleImpulse = 15f;
    public const int DrawCount = 15;
    public const int LightningDraw = 3;
    public const int ForcePushDraw = 5;
    public const float DrawDelaySeconds = 1f;
    public const float DrawIntervalSeconds = 1f;

    public static readonly Vector2 SingleOffset = new(0f, -0.0724f);
    public static readonly Vector2 SingleSize = new(0.27f, 5.011055f);
    public static readonly Vector2 DoubleOffset = new(0f, -1.610428f);
    public static readonly Vector2 DoubleSize = new(0.27f, 8.0871f);

    public const float SingleDamage = 0.03f, SingleLimb = 15f, SingleWeakPoint = 20f, SingleWeapon = 5f, SingleLimit = 90f;
    public const float DoubleDamage = 0.068f, DoubleLimb = 20f, DoubleWeakPoint = 25f, DoubleWeapon = 7f, DoubleLimit = 180f;

    public bool MainSabre;
    public bool DoubleActive;

    /// <summary>The other hand's sabre, put away while the double sabre is out.</summary>
    public SceneObject? AutreSabre;

    /// <summary>The lower blade that makes this sabre double.</summary>
    public SceneObject? doubleSabreApp;

    /// <summary>This sabre's blade collider, lengthened in double mode.</summary>
    public BoxCollider2D? bladeBox;

    public CollisionWeapon? saberStat;
    public HingeJoint2D? mainHing;

    /// <summary>Marks on the hilt that show an armed lightning or force push.</summary>
    public SceneObject? forceEclair, forcePunch;

    /// <summary>The blasts themselves, each with a box collider.</summary>
    public SceneObject? forceEclairPower, forcePunchPower;

    /// <summary>The last draw.</summary>
    public int power;

    /// <summary>A blast is armed.</summary>
    public bool powerActivation;

    public AudioClip? PowerAbilityElectric, PowerAbilityForcePunch;

    private Coroutine? _draws;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void OnStarted()
    {
        saberStat ??= GetComponent<CollisionWeapon>();
        mainHing ??= GetComponent<HingeJoint2D>();
        if (MainSabre) _draws = InvokeRepeating(PowerDraw, DrawDelaySeconds, DrawIntervalSeconds);
    }

    protected override void OnDestroy() => StopCoroutine(_draws);

    /// <summary>Every second: unless a blast is armed, one chance in fifteen each to arm the lightning or the force push.</summary>
    public void PowerDraw()
    {
        if (powerActivation) return;
        power = GameRandom.Range(0, DrawCount);
        if (power == LightningDraw)
        {
            forceEclair?.SetActive(true);
            powerActivation = true;
            SoundManager.PlayOneShot(PowerAbilityElectric, 0.2f);
        }
        else if (power == ForcePushDraw)
        {
            forcePunch?.SetActive(true);
            powerActivation = true;
            SoundManager.PlayOneShot(PowerAbilityForcePunch, 0.6f);
        }
    }

    protected override void WeaponStep()
    {
        if (DoubleActive && rb != null && direction != Vector2.Zero)
            rb.AddForceAtPosition(direction * WorldScale.Impulse(DoubleImpulse) * Time.FixedDeltaTime, rb.Position, ForceMode2D.Impulse);
        PushWeapon();
        CountSteps();
        ReadAim();
        if (IsSkillReady) ReleaseTrigger();
        // The lightning stops hurting nine steps after it fired.
        if (MainSabre && Cooldown == 1) SetBlastCollider(forceEclairPower, false);
        if (directionChosen)
        {
            directionChosen = false;
            TriggerSkill();
        }
    }

    protected override void FireSkill()
    {
        if (!MainSabre) return;
        if (DoubleActive) LeaveDouble();
        else EnterDouble();
        if (!powerActivation) return;
        powerActivation = false;
        if (power == LightningDraw)
        {
            forceEclair?.SetActive(false);
            Launch(forceEclairPower);
            SoundManager.PlayOneShot(PowerAbilityElectric, 0.7f);
        }
        else if (power == ForcePushDraw)
        {
            forcePunch?.SetActive(false);
            Launch(forcePunchPower);
            SoundManager.PlayOneShot(PowerAbilityForcePunch, 0.8f);
        }
    }

    private void LeaveDouble()
    {
        DoubleActive = false;
        SetBlade(SingleOffset, SingleSize);
        if (AutreSabre != null)
        {
            AutreSabre.Transform.Position2 = rb != null ? rb.Position : Transform.Position2;
            AutreSabre.SetActive(true);
        }
        doubleSabreApp?.SetActive(false);
        SetStats(SingleDamage, SingleLimb, SingleWeakPoint, SingleWeapon);
        SetCooldown(Zorvant.Game.Weapons.Melee.LightSaber.LightSaberTuning.DamageCooldown);
        SetLimits(SingleLimit);
    }

    private void EnterDouble()
    {
        DoubleActive = true;
        SetBlade(DoubleOffset, DoubleSize);
        AutreSabre?.SetActive(false);
        doubleSabreApp?.SetActive(true);
        SetStats(DoubleDamage, DoubleLimb, DoubleWeakPoint, DoubleWeapon);
        SetCooldown(Zorvant.Game.Weapons.Melee.LightSaber.LightSaberTuning.DoubleCooldown);
        SetLimits(DoubleLimit);
    }

    /// <summary>How often the blade may hurt and push in this mode (the tuning's free numbers).</summary>
    private void SetCooldown(int steps)
    {
        if (saberStat == null) return;
        saberStat.DamageCooldownSteps = steps;
        saberStat.PushCooldownSteps = steps;
    }

    private void SetBlade(Vector2 offset, Vector2 size)
    {
        if (bladeBox == null) return;
        bladeBox.Offset = offset;
        bladeBox.Size = size;
    }

    private void SetStats(float damage, float limb, float weakPoint, float weapon)
    {
        if (saberStat == null) return;
        saberStat.DAMAGE = damage;
        saberStat.chocpowerMember = WorldScale.Push(limb);
        saberStat.chocpowerSmallMember = WorldScale.Push(weakPoint);
        saberStat.chocpowerWeapon = WorldScale.Push(weapon);
    }

    private void SetLimits(float limit)
    {
        if (mainHing != null) mainHing.Limits = new JointAngleLimits2D(-limit, limit);
    }

    /// <summary>Restarts a blast at the sabre, its length along the last aim.</summary>
    private void Launch(SceneObject? blast)
    {
        if (blast == null) return;
        blast.Transform.Position2 = rb != null ? rb.Position : Transform.Position2;
        blast.Transform.Rotation = MeleeMath.Angle(Power) - 90f;
        blast.SetActive(false);
        SetBlastCollider(blast, true);
        blast.SetActive(true);
    }

    private static void SetBlastCollider(SceneObject? blast, bool on)
    {
        var box = blast?.GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = on;
    }
}
