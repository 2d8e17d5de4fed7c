namespace Zorvant.Game.Content.Fighters;

/// <summary>
/// The fighter's designer numbers in one place. Lengths in world units (the head is 0.5 across),
/// masses in kilograms of our world, speeds in units or degrees per second.
/// </summary>
public static class FighterTuning
{
    // Body plan.
    public const float Limb = 0.16f;
    public const float OutlineWidth = 0.05f;
    public const float HeadDiameter = 0.5f;
    public const float ThighLength = 0.5f;
    public const float ShinLength = 0.5f;
    public const float TorsoSegment = 0.4f;
    public const float UpperArm = 0.42f;
    public const float Forearm = 0.38f;
    public const float HandSegment = 0.1f;

    // Masses: a heavy torso carries the balance and the jump; light arms follow the stick.
    public const float HeadMass = 1f;
    public const float TorsoMass = 3f;
    public const float ThighMass = 1.2f;
    public const float ShinMass = 1f;
    public const float UpperArmMass = 0.6f;
    public const float ForearmMass = 0.5f;
    public const float HandMass = 0.2f;
    public const float SteeringMass = 6f;
    public const float LiftMass = 5f;

    public const float Drag = 0.5f;
    public const float AngularDrag = 1f;
    public const float HeadAngularDrag = 12f;
    public const float FootFriction = 0.5f;

    // Locomotion.
    public const float Speed = 4f;
    public const float LegSwingSpeed = 350f;
    public const float LiftSideways = 0f;
    public const float ExtraLift = 0f;
    public const float HipRange = 55f;
    public const float StandingHipRange = 25f;

    // Joints (degrees).
    public const float NeckRange = 15f;
    public const float WaistRange = 20f;
    public const float ElbowRange = 150f;
    public const float WristRange = 60f;
    public const float KneeRange = 90f;

    // Shield: base diameter 0.5, so full strength (scale 6) is a 3-unit bubble; grows in 20 steps.
    public const float ShieldDiameter = 0.5f;
    public const float ShieldGrowth = 0.3f;
}
