using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Zorvant.Engine;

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
