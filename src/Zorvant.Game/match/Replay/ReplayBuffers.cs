namespace Zorvant.Game;

/// <summary>
/// The big arrays of the replay ring, kept from one match to the next: a new match's track takes
/// them over when they are large enough, so a fight does not cost tens of megabytes of fresh memory.
/// Only one match runs at a time.
/// </summary>
internal static class ReplayBuffers
{
    private static int[]? _entryRenderer;
    private static ReplayPose[]? _entryPose;
    private static Microsoft.Xna.Framework.Color[]? _entryColor;
    private static Microsoft.Xna.Framework.Vector2[]? _points;
    private static Zorvant.Engine.Particle[]? _particles;

    public static int[] EntryRenderer(int length) => Take(ref _entryRenderer, length);

    public static ReplayPose[] EntryPose(int length) => Take(ref _entryPose, length);

    public static Microsoft.Xna.Framework.Color[] EntryColor(int length) => Take(ref _entryColor, length);

    public static Microsoft.Xna.Framework.Vector2[] Points(int length) => Take(ref _points, length);

    public static Zorvant.Engine.Particle[] Particles(int length) => Take(ref _particles, length);

    private static T[] Take<T>(ref T[]? kept, int length)
    {
        if (kept == null || kept.Length < length) kept = new T[length];
        return kept;
    }
}
