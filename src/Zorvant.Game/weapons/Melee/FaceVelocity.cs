
namespace Zorvant.Game.Weapons.Melee;

/// <summary>Turns a thrown point (the spear head) to fly tip first.</summary>
public sealed class FaceVelocity : Component
{
    public const float MinSpeed = 1f;

    public Rigidbody2D? body;

    protected override void Awake() => body ??= GetComponent<Rigidbody2D>();

    protected override void FixedUpdate()
    {
        if (body == null) return;
        var v = body.Velocity;
        if (v.LengthSquared() < MinSpeed * MinSpeed) return;
        body.Rotation = MeleeMath.Angle(v) - 90f;
        body.AngularVelocity = 0f;
    }
}
