namespace Zorvant.Engine.Physics;

/// <summary>A hinge motor: target speed in degrees per second and the most torque it may use (newton-metres).</summary>
public readonly struct JointMotor2D
{
    public JointMotor2D(float motorSpeed, float maxMotorTorque)
    {
        MotorSpeed = motorSpeed;
        MaxMotorTorque = maxMotorTorque;
    }

    public float MotorSpeed { get; }

    public float MaxMotorTorque { get; }
}
