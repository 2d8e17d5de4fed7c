
namespace Zorvant.Game.Fighter;

/// <summary>
/// Keeps one torso segment upright: every step the body is turned by the speed worked out from its
/// tilt on the step before, unless a blow has stunned the fighter.
/// </summary>
public sealed class Equilibre : Component
{
    public float RotateSpeed = -5000f;

    /// <summary>Degrees per second applied on the next step.</summary>
    public float revSpeed = 50f;

    /// <summary>While 1 or more the balance is off; hits raise it.</summary>
    public float stun;

    /// <summary>Last measured tilt: the z component of the orientation quaternion, sin(angle / 2).</summary>
    public float rot;

    public Rigidbody2D? rb2D;

    protected override void Start()
    {
        rb2D ??= GetComponent<Rigidbody2D>();
    }

    protected override void FixedUpdate()
    {
        if (rb2D == null) return;
        if (stun >= 1f) stun = (stun - 1f) / 1.1f;
        else rb2D.MoveRotation(rb2D.Rotation + revSpeed * Time.FixedDeltaTime);

        rot = QuaternionZ(rb2D.Rotation);
        revSpeed = rot * RotateSpeed;
    }

    /// <summary>
    /// The z component of the unit quaternion of a turn about z, taken with a non-negative w, so a
    /// body that has spun past a full turn reads the same as one that has not.
    /// </summary>
    public static float QuaternionZ(float degrees)
    {
        float wrapped = degrees % 360f;
        if (wrapped > 180f) wrapped -= 360f;
        else if (wrapped <= -180f) wrapped += 360f;
        return MathF.Sin(wrapped * (MathF.PI / 180f) * 0.5f);
    }
}
