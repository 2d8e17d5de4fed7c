namespace Zorvant.Game.Match.Replay;

/// <summary>
/// The big arrays of the replay ring, kept from one match to the next: a new match's track takes
/// them over when they are large enough, so a fight does not cost tens of megabytes of fresh memory.
/// A track holds them until it is disposed; a second track made meanwhile gets arrays of its own.
/// </summary>
internal static class ReplayBuffers
{
    private static ReplayEntry[]? _entries;
    private static Microsoft.Xna.Framework.Vector2[]? _points;
    private static Zorvant.Engine.Rendering.Particle[]? _particles;

    public static ReplayEntry[] Entries(int length) => Take(ref _entries, length);

    public static Microsoft.Xna.Framework.Vector2[] Points(int length) => Take(ref _points, length);

    public static Zorvant.Engine.Rendering.Particle[] Particles(int length) => Take(ref _particles, length);

    /// <summary>Hands a disposed track's arrays back for the next one.</summary>
    public static void Return(ReplayEntry[] entries, Microsoft.Xna.Framework.Vector2[] points, Zorvant.Engine.Rendering.Particle[] particles)
    {
        _entries = Larger(_entries, entries);
        _points = Larger(_points, points);
        _particles = Larger(_particles, particles);
    }

    private static T[] Larger<T>(T[]? kept, T[] returned) => kept != null && kept.Length >= returned.Length ? kept : returned;

    private static T[] Take<T>(ref T[]? kept, int length)
    {
        var taken = kept != null && kept.Length >= length ? kept : new T[length];
        if (taken == kept) kept = null;
        return taken;
    }
}
