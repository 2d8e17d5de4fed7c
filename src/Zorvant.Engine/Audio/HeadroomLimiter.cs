namespace Zorvant.Engine.Audio;

/// <summary>
/// Keeps a mix under full scale. The host sums, over every sound still playing, the loudest sample
/// it has yet to play times its volume (the load); the limiter answers with one gain for all of them
/// so that the load times the gain stays at or under <see cref="Ceiling"/>. The gain drops at once
/// when the load rises and comes back at <see cref="ReleasePerSecond"/> once it falls, so a burst
/// of hits is turned down together and the music returns smoothly afterwards.
/// </summary>
public sealed class HeadroomLimiter
{
    /// <summary>-1.5 dBFS: the sum of the sounding peaks never goes above this.</summary>
    public const float DefaultCeiling = 0.84f;

    public float Ceiling { get; init; } = DefaultCeiling;

    /// <summary>How fast the gain climbs back towards 1, in gain per second.</summary>
    public float ReleasePerSecond { get; init; } = 1.5f;

    /// <summary>The gain to apply to every sounding voice, 0..1.</summary>
    public float Gain { get; private set; } = 1f;

    /// <summary>The highest gain at which <paramref name="load"/> fits under the ceiling.</summary>
    public float Allowed(float load) => load > Ceiling ? Ceiling / load : 1f;

    /// <summary>Takes the current load and the seconds since the last call; returns the new gain.</summary>
    public float Update(float load, float dt)
    {
        float allowed = Allowed(load);
        if (allowed <= Gain) Gain = allowed;
        else Gain = Math.Min(allowed, Gain + ReleasePerSecond * Math.Max(0f, dt));
        return Gain;
    }
}
