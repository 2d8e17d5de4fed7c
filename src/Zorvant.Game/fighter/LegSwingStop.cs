
namespace Zorvant.Game.Fighter;

/// <summary>
/// The hip's swing range. The leg is turned by move-rotation, which reaches its target whatever the
/// hinge limits say; right after the leg has asked for its turn, this cuts the turn short at the
/// end of the range, so a standing fighter's legs lean against their stops instead of spinning
/// (and instead of sweeping the ground and springing back, which would shuffle it along). The
/// range is wide while the fighter walks (the strides switch past 45 degrees) and narrows, a few
/// degrees a step, to a standing stance when it stops.
/// Angles read the torso's rotation minus the thigh's, the sense of the leg's hinge.
/// </summary>
public sealed class LegSwingStop : Component
{
    private const float NarrowingPerStep = 2f;

    public Rigidbody2D? torso;
    public Rigidbody2D? thigh;

    /// <summary>The leg that turns the thigh; this stop must be added after it, so it runs after it.</summary>
    public Jambe? leg;

    /// <summary>Whose walking input widens the range.</summary>
    public PlayerDirection? walker;

    public float walkingRange = 55f;
    public float standingRange = 25f;

    /// <summary>The range in force this step.</summary>
    public float range = 55f;

    protected override void FixedUpdate()
    {
        if (torso == null || thigh == null) return;
        float dx = walker != null ? walker.direction.X : 0f;
        bool walking = MathF.Abs(dx) > 0.4f || (leg != null && MathF.Abs(leg.WeaponMoove.X) > 0.4f);
        if (walking) range = walkingRange;
        else range = MathF.Max(standingRange, range - NarrowingPerStep);

        if (leg == null || !leg.IsActiveAndEnabled || leg.rb != thigh) return;
        float asked = leg.RequestedRotation;
        float angle = Wrap(torso.Rotation - asked);
        if (angle > range) thigh.MoveRotation(asked + (angle - range));
        else if (angle < -range) thigh.MoveRotation(asked + (angle + range));
    }

    internal static float Wrap(float degrees)
    {
        float a = degrees % 360f;
        if (a > 180f) a -= 360f;
        else if (a <= -180f) a += 360f;
        return a;
    }
}
