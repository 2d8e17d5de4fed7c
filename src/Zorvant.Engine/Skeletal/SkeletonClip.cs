/*
 * Blends stored poses into bone angles and a root lift for any time, which SkeletonAnimator
 * requests on each update. TrySample and SampleLift both go through Locate, which wraps the time
 * and picks two neighbouring poses and an eased weight. Poses must be in ascending time, because
 * the search stops at the first later one.
 */
namespace Zorvant.Engine.Skeletal;

/// <summary>A named loop of key poses; the last pose blends back into the first.</summary>
public sealed class SkeletonClip
{
    public SkeletonClip(string name, float length, params SkeletonPose[] poses)
    {
        if (poses.Length == 0) throw new ArgumentException("A clip needs at least one pose.", nameof(poses));
        Name = name;
        Length = length > 0f ? length : 1f;
        Poses = poses;
    }

    public string Name { get; }

    public float Length { get; }

    public IReadOnlyList<SkeletonPose> Poses { get; }

    /// <summary>Angle of <paramref name="bone"/> at time <paramref name="t"/> (wrapped), smoothly eased between keys.</summary>
    public bool TrySample(string bone, float t, out float angle)
    {
        Locate(t, out var a, out var b, out float k);
        bool hasA = a.Angles.TryGetValue(bone, out float va);
        bool hasB = b.Angles.TryGetValue(bone, out float vb);
        if (!hasA && !hasB) { angle = 0f; return false; }
        // A bone keyed in just one of the two poses holds that angle across the gap.
        if (!hasA) va = vb;
        if (!hasB) vb = va;
        angle = va + (vb - va) * k;
        return true;
    }

    public float SampleLift(float t)
    {
        Locate(t, out var a, out var b, out float k);
        return a.RootLift + (b.RootLift - a.RootLift) * k;
    }

    private void Locate(float t, out SkeletonPose a, out SkeletonPose b, out float k)
    {
        t %= Length;
        if (t < 0f) t += Length;
        int n = Poses.Count;
        int i = n - 1;
        for (int j = 0; j < n; j++)
        {
            if (Poses[j].Time > t) { i = j - 1; break; }
        }
        // Before the first key, the segment is the one that wraps from the last pose.
        if (i < 0) i = n - 1;
        a = Poses[i];
        b = Poses[(i + 1) % n];
        float start = a.Time;
        // With Length 1 and keys at 0.2 and 0.5, t = 0.1 runs from 0.5 to 1.2 with tt = 1.1.
        float end = b.Time <= start ? b.Time + Length : b.Time;
        float tt = t < start ? t + Length : t;
        float raw = end - start <= 0f ? 0f : (tt - start) / (end - start);
        k = raw * raw * (3f - 2f * raw); // smoothstep: limbs ease in and out of every key
    }
}
