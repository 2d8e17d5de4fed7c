namespace Zorvant.Game.State;

/// <summary>
/// The one rule between the design's numbers and our world. The design measures its fighters,
/// weapons and cameras in units of its own, in which a stickman stands about 3.3 times taller than
/// ours (its light-sabre blade is 5 units long, ours 1.5). Time is not scaled: step counts and real
/// time are the same in both worlds. Ratios, angles, step counts and damages are the same too.
/// <para>
/// Masses: the design leaves them to its scene, so their unit is fixed here by calibration on the
/// fighter's jump, the one impulse the design gives on the fighter itself (<c>direction × 175</c> on
/// the torso). Our fighter, built and tuned in our world (23.9 kg), jumps as it should when that
/// impulse is taken as written, so one design kilogram is <see cref="MassUnit"/> = 1 / 0.3 of ours
/// and the design's fighter weighs 7.2 of its own. With that unit a design impulse gives the same
/// change of motion in body heights per second in both worlds:
/// Δv(ours) / height(ours) = (J × MassUnit × Unit / m(ours)) / (0.3 × height(design)) = Δv(design) / height(design).
/// A force is an impulse per second and time is not scaled, so it takes the same factor; a torque
/// is a force times a length.
/// </para>
/// <para>
/// Gravity: ours (24.5) is 2.5 times the design's engine default (9.81) in units that are 0.3 of
/// its, so our bodies fall <see cref="FallRatio"/> ≈ 8.3 times faster for their height. A force
/// that the design holds against its own weight for many steps (a flight, a lift) keeps its ratio
/// to the weight through <see cref="HoldingForce"/>; a blow or a push that acts once is a force
/// or impulse like any other.
/// </para>
/// </summary>
public static class WorldScale
{
    /// <summary>Our units per design unit.</summary>
    public const float Unit = 0.3f;

    /// <summary>Our kilograms per design kilogram, calibrated on the fighter's jump.</summary>
    public const float MassUnit = 1f / Unit;

    /// <summary>The design's gravity: its engine's default, which its scenes keep.</summary>
    public const float DesignGravity = 9.81f;

    /// <summary>Our gravity, in our units per second squared.</summary>
    public const float OurGravity = 9.81f * 2.5f;

    /// <summary>How many times faster our bodies fall, in their own heights per second squared.</summary>
    public const float FallRatio = OurGravity / (DesignGravity * Unit);

    /// <summary>
    /// Our newton-seconds per design impulse unit (and newtons per design force unit):
    /// <see cref="MassUnit"/> × <see cref="Unit"/>, which the calibration on the jump makes exactly 1.
    /// </summary>
    public const float ImpulseUnit = 1f;

    /// <summary>A length or a camera zoom (half the view's height) of the design, in our units.</summary>
    public static float Length(float designLength) => designLength * Unit;

    /// <summary>A speed of the design (units per second), in our units per second.</summary>
    public static float Speed(float designSpeed) => designSpeed * Unit;

    /// <summary>One of our speeds, in the design's units per second (for the design's speed thresholds).</summary>
    public static float DesignSpeed(float ourSpeed) => ourSpeed / Unit;

    /// <summary>A mass of the design in our kilograms. A body the design leaves at its engine's default weighs Mass(1).</summary>
    public static float Mass(float designMass) => designMass * MassUnit;

    /// <summary>An impulse of the design, in our newton-seconds.</summary>
    public static float Impulse(float designImpulse) => designImpulse * ImpulseUnit;

    /// <summary>A force of the design, in our newtons.</summary>
    public static float Force(float designForce) => designForce * ImpulseUnit;

    /// <summary>A torque (or an angular impulse) of the design, in ours: a force times a length.</summary>
    public static float Torque(float designTorque) => designTorque * ImpulseUnit * Unit;

    /// <summary>
    /// A force the design holds against gravity over many steps (a flight), in our newtons: it keeps
    /// its ratio to the weight of the body it carries.
    /// </summary>
    public static float HoldingForce(float designForce) => Force(designForce) * FallRatio;

    /// <summary>
    /// A push factor of a blow (the force per unit of distance from the striking part's centre to
    /// the contact point, per unit of blow strength): a force over a length.
    /// </summary>
    public static float Push(float designPush) => Force(designPush) / Unit;
}
