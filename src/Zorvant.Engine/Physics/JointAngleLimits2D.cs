namespace Zorvant.Engine.Physics;

/// <summary>Angle range of a hinge in degrees, relative to the pose at which it was built.</summary>
public readonly struct JointAngleLimits2D
{
    public JointAngleLimits2D(float min, float max)
    {
        Min = min;
        Max = max;
    }

    public float Min { get; }

    public float Max { get; }

    public override string ToString() => "[" + Min + ", " + Max + "]";
}
