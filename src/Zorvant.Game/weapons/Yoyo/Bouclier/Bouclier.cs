using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Yoyo.Bouclier;

/// <summary>
/// The shield: held along the aim. Each cool-down it loads one of two skills at random and shows
/// which: a shock wave sent off the shield's face (red), or a charge in which the shield grows,
/// turns immovable and drives along the aim for 50 steps with the arm and torso locked behind it.
/// </summary>
public sealed class Bouclier : YoyoFamilyController
{
    public const int ShockWaveSkill = 1;
    public const int ChargeSkill = 0;
    public const float Growth = 1.7f;
    public const float ChargeDrag = 10000f;
    public const int ShrinkAt = 120;
    /// <summary>The charge's speed along the aim, in the design's lengths per second.</summary>
    public const float ChargeSpeed = 40f;
    /// <summary>The shock wave's launch, a speed of the design along its own +y.</summary>
    public const float WaveImpulse = 60f;
    public static readonly Color Spent = new(0.7f, 0.7f, 0.7f, 1f);

    /// <summary>The owner's arm, forearm and torso, locked behind the charge.</summary>
    public Rigidbody2D? Bras, avantBras, Corps;

    /// <summary>Which skill is loaded: 0 the charge, 1 the shock wave. (The skill direction is <see cref="YoyoFamilyController.YoyoPower"/>.)</summary>
    public new int Power;

    public SceneObject? Shockwave;
    public AudioClip? ShockWave;


    /// <summary>The charge stops short of solid scenery and the arena's walls.</summary>
    private readonly List<Rigidbody2D> _charged = new(4);

    /// <summary>Points of the shield in its own frame, at its rest size, that the charge keeps out of scenery.</summary>
    public Vector2[] ReachPoints = System.Array.Empty<Vector2>();

    protected override void OnStarted()
    {
        Draw();
        base.OnStarted();
    }

    protected override void WeaponStep()
    {
        base.WeaponStep();
        if (Cooldown == 0) Draw();
    }

    /// <summary>The wave's sound or the charge's; the cool-down is set after either skill.</summary>
    protected override void TriggerSkill()
    {
        FireSkill();
        PaintIndicator(Spent);
        Cooldown = SkillCooldown;
    }

    protected override void FireSkill()
    {
        if (Power == ShockWaveSkill)
        {
            if (Shockwave == null) return;
            Shockwave.Transform.Position2 = Transform.Position2;
            Shockwave.Transform.Rotation = Transform.Rotation - 90f;
            Shockwave.SetActive(true);
            Shockwave.GetComponent<Rigidbody2D>()?.AddRelativeForce(new Vector2(0f, WorldScale.Impulse(WaveImpulse)), ForceMode2D.Impulse);
            SoundManager.PlayOneShot(ShockWave, 1f);
            return;
        }
        SoundManager.PlayOneShot(PowerAbility, 1f);
        yoyoPower = ReleaseSteps;
        if (rb == null) return;
        rb.Transform.LocalScale = Transform.LocalScale * Growth;
        rb.Drag = ChargeDrag;
    }

    protected override void PhasesAfterSkill()
    {
        if (Power != ChargeSkill || rb == null) return;
        if (Cooldown == ShrinkAt)
        {
            rb.Drag = 0f;
            rb.Transform.LocalScale = Transform.LocalScale / Growth;
        }
        if (yoyoPower <= 0)
        {
            rb.Constraints = RigidbodyConstraints2D.None;
            SetConstraints(RigidbodyConstraints2D.None);
        }
        if (Cooldown > FrozenFrom)
        {
            rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
            SetConstraints(RigidbodyConstraints2D.FreezeRotation);
            var step = YoyoPower * WorldScale.Speed(ChargeSpeed) * Time.FixedDeltaTime;
            if (CanCharge(step)) rb.MovePosition(rb.Position + step);
        }
    }

    /// <summary>
    /// Whether the shield and the bodies it drags may all go one step further: the charge never
    /// drives them into the ground, solid scenery or out of the arena.
    /// </summary>
    private bool CanCharge(Vector2 step)
    {
        _charged.Clear();
        _charged.Add(rb!);
        if (avantBras != null) _charged.Add(avantBras);
        if (Bras != null) _charged.Add(Bras);
        if (Corps != null) _charged.Add(Corps);
        if (ArenaGuard.SafeShift(Vector2.Zero, step, _charged) != step || !ArenaGuard.Free(step * 2f, _charged)) return false;
        // The grown shield reaches well past its grip: its middle and its point must stay clear too.
        for (int i = 0; i < ReachPoints.Length; i++)
            if (!ArenaGuard.Free(rb!.GetRelativePoint(ReachPoints[i] * Growth) + step * 2f, ArenaGuard.Clearance)) return false;
        return true;
    }

    private void SetConstraints(RigidbodyConstraints2D constraints)
    {
        if (Bras != null) Bras.Constraints = constraints;
        if (avantBras != null) avantBras.Constraints = constraints;
        if (Corps != null) Corps.Constraints = constraints;
    }

    private void Draw()
    {
        Power = GameRandom.Range(0, 2);
        PaintIndicator(Power == ShockWaveSkill ? WeaponColours.Red : ReadyColour);
    }

    // The loaded skill's colour stays until the next draw.
    protected override void ShowReady() { }
}
