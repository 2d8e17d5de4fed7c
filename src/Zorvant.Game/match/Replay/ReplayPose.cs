using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Replay;

/// <summary>
/// A drawn object's 2D pose as the six numbers of its world matrix that are not fixed
/// (x axis, y axis, origin), small enough to keep hundreds per recorded step.
/// </summary>
internal struct ReplayPose
{
    public float A, B, C, D, E, F;

    /// <summary>Scale, then rotation (degrees), then translation, as a scene object's local pose.</summary>
    public static ReplayPose FromLocal(float x, float y, float degrees, float scaleX, float scaleY)
    {
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(degrees));
        return new ReplayPose { A = scaleX * cos, B = scaleX * sin, C = -scaleY * sin, D = scaleY * cos, E = x, F = y };
    }

    public static ReplayPose FromMatrix(in Matrix m) => new() { A = m.M11, B = m.M12, C = m.M21, D = m.M22, E = m.M41, F = m.M42 };

    /// <summary>This pose placed in <paramref name="parent"/>'s frame.</summary>
    public readonly ReplayPose Then(in ReplayPose parent) => new()
    {
        A = A * parent.A + B * parent.C,
        B = A * parent.B + B * parent.D,
        C = C * parent.A + D * parent.C,
        D = C * parent.B + D * parent.D,
        E = E * parent.A + F * parent.C + parent.E,
        F = E * parent.B + F * parent.D + parent.F,
    };

    /// <summary>Below zero when the pose is mirrored.</summary>
    public readonly float Determinant => A * D - B * C;

    public static ReplayPose Lerp(in ReplayPose a, in ReplayPose b, float t) => new()
    {
        A = a.A + (b.A - a.A) * t,
        B = a.B + (b.B - a.B) * t,
        C = a.C + (b.C - a.C) * t,
        D = a.D + (b.D - a.D) * t,
        E = a.E + (b.E - a.E) * t,
        F = a.F + (b.F - a.F) * t,
    };

    public readonly Matrix ToMatrix() => new(
        A, B, 0f, 0f,
        C, D, 0f, 0f,
        0f, 0f, 1f, 0f,
        E, F, 0f, 1f);
}
