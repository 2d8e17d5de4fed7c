namespace Zorvant.Engine.Timing;

/// <summary>
/// Game time. Frame time follows <see cref="TimeScale"/>; fixed steps are always
/// <see cref="FixedDeltaTime"/> long and are taken from the scaled accumulator, so slow motion
/// runs fewer steps per second and a time scale of 0 runs none.
/// </summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    private static float _timeScale = 1f;

    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Clamp(value, 0f, 100f) : 1f;
    }

    /// <summary>Scaled length of the current frame, or <see cref="FixedDeltaTime"/> inside a fixed step.</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    /// <summary>Scaled length of the current frame.</summary>
    public static float FrameDeltaTime { get; internal set; }

    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>
    /// The real length of the last frame, not capped at <see cref="MaxFrameDelta"/>: what a wait in
    /// wall-clock terms (a loading screen's minimum) counts, so a long frame is not counted short.
    /// </summary>
    public static float RealFrameSeconds { get; internal set; }

    /// <summary>Scaled seconds since start.</summary>
    public static float Elapsed { get; internal set; }

    public static float UnscaledElapsed { get; internal set; }

    public static double FixedTime { get; internal set; }

    public static long FrameCount { get; internal set; }

    public static long FixedStepCount { get; internal set; }

    public static bool InFixedStep { get; internal set; }

    /// <summary>Longest real frame time that is simulated; a stall beyond it is dropped, not caught up.</summary>
    public const float MaxFrameDelta = 0.1f;

    internal static void Reset()
    {
        _timeScale = 1f;
        FrameDeltaTime = 0f;
        UnscaledDeltaTime = 0f;
        Elapsed = 0f;
        UnscaledElapsed = 0f;
        FixedTime = 0;
        FrameCount = 0;
        FixedStepCount = 0;
        InFixedStep = false;
    }
}
