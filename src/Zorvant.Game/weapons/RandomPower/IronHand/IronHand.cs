using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.IronHand;

/// <summary>
/// The iron hand: one of three powers loaded at random and shown by the palm light (red flame
/// thrower, green flight, magenta laser; white and faint while cooling down); cool-down 140, 100
/// after a flight. The palm faces the hand's frame's +x.
/// </summary>
public sealed class IronHand : RandomPowerController
{
    public const int SkillCooldownSteps = 140;
    public const int FlightCooldownSteps = 100;
    public const int FlameThrower = 0, FlightPower = 1, LaserPower = 2;

    /// <summary>The flame, the jet and the puffs leave turned this far from the hand.</summary>
    public const float PalmTurn = -90f;

    /// <summary>Puffs leave at every multiple of this cool-down, down to <see cref="FlameEnd"/>.</summary>
    public const int PuffEvery = 15;
    public const int FlameEnd = 30;

    /// <summary>The cool-down at which the frozen aim of the flame thrower is freed.</summary>
    public const int FlameFreeAt = 125;

    /// <summary>The cool-down at which the flight ends.</summary>
    public const int FlightEnd = 20;

    /// <summary>Launch of a flame puff, in its own frame.</summary>
    public const float DesignPuffImpulse = 40f, DesignLaserImpulse = 140f, DesignFlightForce = 405f;
    public static readonly Vector2 PuffImpulse = new(0f, WorldScale.Impulse(DesignPuffImpulse));

    /// <summary>The laser's launch per unit of aim.</summary>
    public static readonly float LaserImpulse = WorldScale.Impulse(DesignLaserImpulse);

    /// <summary>The jet's lift per unit of downward aim: held against the weight for 80 steps, so it keeps the design's ratio to it, tuned down to a controllable flight.</summary>
    public static readonly float FlightForce = WorldScale.HoldingForce(DesignFlightForce) * Zorvant.Game.Weapons.RandomPower.IronHand.IronHandTuning.FlightShare;

    public SceneObject? Flamme;
    public SceneObject? FlammeEffect;
    public SceneObject? Propulsion;
    public SceneObject? Laser;
    public ShapeRenderer? Indic;

    public bool flametrow;
    public bool Flight;

    /// <summary>The owner's torso, lifted by the jet.</summary>
    public Rigidbody2D? Corps;

    public AudioClip? PowerAbilityFly, PowerAbilityFire, PowerAbilityLaser;

    public override int PowerCount => 3;

    protected override int SkillCooldown => SkillCooldownSteps;

    private ParticleSystem? _flameFire, _jetFire;

    protected override void OnStarted()
    {
        Paint(ThreeColour(StatePower), 1f);
        _flameFire = Flamme?.GetComponentInChildren<ParticleSystem>(includeInactive: true);
        _jetFire = Propulsion?.GetComponentInChildren<ParticleSystem>(includeInactive: true);
    }

    /// <summary>Keeps an effect on the palm, its particles leaving along the effect's +y.</summary>
    private static void Ride(SceneObject? effect, ParticleSystem? particles, Vector2 at, float rotation)
    {
        effect?.Transform.SetPositionAndRotation(at, rotation);
        if (particles != null) particles.Direction = rotation + 90f;
    }

    protected override void ShowReady() => Paint(ThreeColour(StatePower), 0.9f);

    protected override void TriggerSkill()
    {
        Cooldown = SkillCooldownSteps;
        FireSkill();
        Paint(Color.White, 0.5f);
        DrawPower();
    }

    protected override void FireSkill()
    {
        var at = Transform.Position2;
        float palm = Transform.Rotation + PalmTurn;
        switch (StatePower)
        {
            case FlameThrower:
                Restart(Flamme, at, palm);
                flametrow = true;
                SoundManager.PlayOneShot(PowerAbilityFire, 1f);
                if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
                break;
            case FlightPower:
                Restart(Propulsion, at, palm);
                Flight = true;
                Cooldown = FlightCooldownSteps;
                SoundManager.PlayOneShot(PowerAbilityFly, 1f);
                break;
            default:
                if (Laser == null) break;
                Restart(Laser, at, Transform.Rotation);
                WorldImpulse(Laser, Power * LaserImpulse);
                SoundManager.PlayOneShot(PowerAbilityLaser, 1f);
                break;
        }
    }

    protected override void PhasesAfterSkill()
    {
        var at = Transform.Position2;
        float palm = Transform.Rotation + PalmTurn;
        if (flametrow)
        {
            // The flame rides on the palm; its puffs are what burn.
            Ride(Flamme, _flameFire, at, palm);
            if (Cooldown == FlameFreeAt && rb != null) rb.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
            if (Cooldown >= FlameEnd && Cooldown % PuffEvery == 0 && FlammeEffect != null)
            {
                FlammeEffect.SetActive(false);
                Place(FlammeEffect, at, palm);
                FlammeEffect.SetActive(true);
                LocalImpulse(FlammeEffect, PuffImpulse);
            }
            if (Cooldown == FlameEnd)
            {
                flametrow = false;
                FlammeEffect?.SetActive(false);
                Flamme?.SetActive(false);
            }
        }
        if (Flight)
        {
            Ride(Propulsion, _jetFire, at, palm);
            if (Cooldown > FlightEnd)
            {
                if (Corps != null) Corps.AddForce(new Vector2(0f, FlightPush(Corps, -FlightForce * Power.Y)));
            }
            else if (Cooldown == FlightEnd)
            {
                Propulsion?.SetActive(false);
                Flight = false;
            }
        }
    }

    /// <summary>
    /// The jet's push this step: it stops lifting once the fighter climbs at its top speed or comes
    /// within reach of the arena's ceiling, so a flight never carries it out of the arena.
    /// </summary>
    public static float FlightPush(Rigidbody2D torso, float push)
    {
        if (push <= 0f) return push;
        if (torso.Velocity.Y >= FlightTopSpeed) return 0f;
        var arena = ArenaInstance.Current;
        if (arena != null && torso.Position.Y > arena.WorldBounds.Top - FlightCeilingRoom) return 0f;
        return push;
    }

    /// <summary>The fastest the jet lifts the fighter, and how far below the arena's top it stops lifting.</summary>
    public static readonly float FlightTopSpeed = WorldScale.Speed(20f);
    public static readonly float FlightCeilingRoom = WorldScale.Length(10f);

    private void Paint(Color colour, float alpha)
    {
        if (Indic != null) Indic.Color = new Color(colour, alpha);
    }
}
