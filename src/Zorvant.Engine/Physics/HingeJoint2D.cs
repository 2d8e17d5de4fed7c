using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Zorvant.Engine.Physics;

/// <summary>
/// Lets the two bodies turn about a shared anchor. <see cref="JointAngle"/> is this body's rotation
/// relative to the connected body, minus what it was when the joint was built (degrees,
/// counter-clockwise positive); the limits bound that angle and may change every step.
/// </summary>
public sealed class HingeJoint2D : AnchoredJoint2D
{
    /// <summary>Aether needs a range inside one turn to stay stable.</summary>
    public const float MaxLimitDegrees = 359f;

    private bool _useLimits;
    private JointAngleLimits2D _limits = new(-90f, 90f);
    private bool _useMotor;
    private JointMotor2D _motor = new(0f, 10000f);

    private RevoluteJoint? Revolute => AetherJoint as RevoluteJoint;

    public HingeJoint2D() : base(autoConfigureConnectedAnchor: true) { }

    public bool UseLimits
    {
        get => _useLimits;
        set
        {
            _useLimits = value;
            ApplyLimits();
        }
    }

    /// <summary>Min and max may come in either order; they are sorted and clamped to ±<see cref="MaxLimitDegrees"/>.</summary>
    public JointAngleLimits2D Limits
    {
        get => _limits;
        set
        {
            float a = value.Min, b = value.Max;
            if (!float.IsFinite(a) || !float.IsFinite(b))
            {
                Log.Warning("HingeJoint2D limits on " + Name + " are not finite; kept " + _limits);
                return;
            }
            float lo = Math.Clamp(Math.Min(a, b), -MaxLimitDegrees, MaxLimitDegrees);
            float hi = Math.Clamp(Math.Max(a, b), -MaxLimitDegrees, MaxLimitDegrees);
            _limits = new JointAngleLimits2D(lo, hi);
            ApplyLimits();
        }
    }

    public bool UseMotor
    {
        get => _useMotor;
        set
        {
            _useMotor = value;
            ApplyMotor();
        }
    }

    public JointMotor2D Motor
    {
        get => _motor;
        set
        {
            if (!float.IsFinite(value.MotorSpeed) || !float.IsFinite(value.MaxMotorTorque)) return;
            _motor = new JointMotor2D(value.MotorSpeed, Math.Max(0f, value.MaxMotorTorque));
            ApplyMotor();
        }
    }

    /// <summary>Degrees; 0 until the joint is built.</summary>
    public float JointAngle => Revolute != null ? MathHelper.ToDegrees(Revolute.JointAngle) : 0f;

    /// <summary>Degrees per second.</summary>
    public float JointSpeed => Revolute != null ? MathHelper.ToDegrees(Revolute.JointSpeed) : 0f;

    /// <summary>Relative rotation of the bodies when the joint was built, in degrees.</summary>
    public float ReferenceAngle => Revolute != null ? MathHelper.ToDegrees(Revolute.ReferenceAngle) : 0f;

    private protected override Joint Create(Rigidbody2D own, Body ownBody, Body other)
    {
        ResolveAnchors(own, ownBody, other, out var ownLocal, out var otherLocal, out _, out _);
        // Body A is the connected one so the joint angle is this body relative to it.
        var joint = new RevoluteJoint(other, ownBody, otherLocal, ownLocal);
        joint.LimitEnabled = _useLimits;
        joint.SetLimits(MathHelper.ToRadians(_limits.Min), MathHelper.ToRadians(_limits.Max));
        joint.MotorEnabled = _useMotor;
        joint.MotorSpeed = MathHelper.ToRadians(_motor.MotorSpeed);
        joint.MaxMotorTorque = _motor.MaxMotorTorque;
        return joint;
    }

    private protected override void OnBuilt() => PhysicsWorld!.Hinges.Add(this);

    private protected override void OnTornDown() => PhysicsWorld!.Hinges.RemoveFromEnd(this);

    /// <summary>
    /// Aether only engages a limit once the angle has crossed it, so a fast limb overshoots by a
    /// step's worth of swing. Before the step, a relative spin that would carry the angle past a
    /// limit is cut down to what reaches the limit exactly: each body turns slower about the hinge
    /// point (its linear velocity follows, or the point constraint would hand the spin back),
    /// shared by their inverse inertias about that point.
    /// </summary>
    internal void PreStep(float dt)
    {
        var joint = Revolute;
        if (joint == null || !_useLimits || !joint.Enabled) return;
        var a = joint.BodyA;
        var b = joint.BodyB;
        if (!a.Enabled || !b.Enabled) return;
        float angle = joint.JointAngle;
        float speed = joint.JointSpeed;
        float lo = MathHelper.ToRadians(_limits.Min);
        float hi = MathHelper.ToRadians(_limits.Max);
        float allowed;
        if (speed > 0f && angle < hi && angle + speed * dt > hi) allowed = (hi - angle) / dt;
        else if (speed < 0f && angle > lo && angle + speed * dt < lo) allowed = (lo - angle) / dt;
        else return;
        var pivot = joint.WorldAnchorB;
        var ra = a.WorldCenter - pivot;
        var rb = b.WorldCenter - pivot;
        float ka = InverseInertiaAbout(a, ra);
        float kb = InverseInertiaAbout(b, rb);
        float sum = ka + kb;
        if (sum <= 0f) return;
        float excess = speed - allowed;
        TurnAboutPivot(a, ra, excess * ka / sum);
        TurnAboutPivot(b, rb, -excess * kb / sum);
    }

    private static float InverseInertiaAbout(Body body, Vector2 r)
    {
        if (body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic || body.FixedRotation) return 0f;
        var c = body.LocalCenter;
        float central = body.Inertia - body.Mass * c.LengthSquared();
        float about = central + body.Mass * r.LengthSquared();
        return about > 1e-9f ? 1f / about : 0f;
    }

    private static void TurnAboutPivot(Body body, Vector2 r, float deltaOmega)
    {
        if (deltaOmega == 0f) return;
        body.AngularVelocity += deltaOmega;
        body.LinearVelocity += new Vector2(-deltaOmega * r.Y, deltaOmega * r.X);
    }

    private void ApplyLimits()
    {
        var joint = Revolute;
        if (joint == null) return;
        joint.LimitEnabled = _useLimits;
        joint.SetLimits(MathHelper.ToRadians(_limits.Min), MathHelper.ToRadians(_limits.Max));
    }

    private void ApplyMotor()
    {
        var joint = Revolute;
        if (joint == null) return;
        joint.MotorEnabled = _useMotor;
        joint.MotorSpeed = MathHelper.ToRadians(_motor.MotorSpeed);
        joint.MaxMotorTorque = _motor.MaxMotorTorque;
    }
}
