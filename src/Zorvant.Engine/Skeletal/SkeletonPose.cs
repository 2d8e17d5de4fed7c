namespace Zorvant.Engine.Skeletal;

/// <summary>One key pose of a skeleton clip: bone angles in degrees at a time.</summary>
public sealed class SkeletonPose
{
    public SkeletonPose(float time, IReadOnlyDictionary<string, float> angles, float rootLift = 0f)
    {
        Time = time;
        Angles = angles;
        RootLift = rootLift;
    }

    public float Time { get; }

    public IReadOnlyDictionary<string, float> Angles { get; }

    /// <summary>Vertical offset of the root bone, in the root's parent units.</summary>
    public float RootLift { get; }
}
