using Microsoft.Xna.Framework;

namespace Zorvant.Desktop.Rendering;

/// <summary>
/// A 2D affine map (x' = A x + C y + Tx, y' = B x + D y + Ty). Everything is flattened to screen pixels
/// on the CPU with these, which is far cheaper than 4×4 matrices and lets the batcher size its
/// antialiasing fringe in real pixels.
/// </summary>
internal readonly struct Affine2
{
    public readonly float A, B, C, D, Tx, Ty;

    public Affine2(float a, float b, float c, float d, float tx, float ty)
    {
        A = a; B = b; C = c; D = d; Tx = tx; Ty = ty;
    }

    public static readonly Affine2 Identity = new(1f, 0f, 0f, 1f, 0f, 0f);

    /// <summary>From an XNA matrix (row-vector convention, as the engine's transforms use).</summary>
    public static Affine2 FromMatrix(in Matrix m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public static Affine2 Translation(float x, float y) => new(1f, 0f, 0f, 1f, x, y);

    public static Affine2 Translation(Vector2 v) => new(1f, 0f, 0f, 1f, v.X, v.Y);

    public static Affine2 Scaling(float sx, float sy) => new(sx, 0f, 0f, sy, 0f, 0f);

    /// <summary>Counter-clockwise (y up) rotation in degrees.</summary>
    public static Affine2 RotationDegrees(float degrees)
    {
        if (degrees == 0f) return Identity;
        float r = MathHelper.ToRadians(degrees);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Affine2(c, s, -s, c, 0f, 0f);
    }

    /// <summary>This map first, then <paramref name="next"/>.</summary>
    public Affine2 Then(in Affine2 next) => new(
        A * next.A + B * next.C,
        A * next.B + B * next.D,
        C * next.A + D * next.C,
        C * next.B + D * next.D,
        Tx * next.A + Ty * next.C + next.Tx,
        Tx * next.B + Ty * next.D + next.Ty);

    public Vector2 Apply(Vector2 p) => new(A * p.X + C * p.Y + Tx, B * p.X + D * p.Y + Ty);

    public Vector2 Apply(float x, float y) => new(A * x + C * y + Tx, B * x + D * y + Ty);

    /// <summary>Maps a direction (no translation).</summary>
    public Vector2 ApplyVector(Vector2 v) => new(A * v.X + C * v.Y, B * v.X + D * v.Y);

    public float Determinant => A * D - B * C;

    /// <summary>Average linear scale: how many output units one input unit spans.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(Determinant));

    public void ApplyInPlace(Span<Vector2> points)
    {
        for (int i = 0; i < points.Length; i++)
        {
            var p = points[i];
            points[i] = new Vector2(A * p.X + C * p.Y + Tx, B * p.X + D * p.Y + Ty);
        }
    }
}
