using System.Diagnostics;

namespace Zorvant.Game.App.Simulation;

/// <summary>
/// The game run without a window for the simulator: its own runtime with the game's scenes, the
/// run-wide objects made in a scene of its own, a store in memory (the player's saved data is left
/// alone) and no arena pictures. Frames are driven one fixed step at a time and the steps of the
/// timed ones counted, for the step rate. Disposing puts the store and the pictures back.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const int SceneIndex = 90;

    private readonly IPreferenceStore _previousStore;
    private readonly Stopwatch _watch = new();
    private long _steps;

    public HeadlessGame(int? seed)
    {
        _previousStore = PlayerPrefs.Store;
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Runtime = new Runtime();
        GameRandom.Seed(seed ?? Environment.TickCount);
        ParticleSystem.Random01 = static () => GameRandom.Value;
        GameBootstrap.RegisterScenes(Runtime.Scenes);
        // Nothing is shown: the arena pictures of the pickers would only cost time.
        _previousArenaIcons = CoreObjects.RenderArenaIcons;
        CoreObjects.RenderArenaIcons = false;
        Runtime.Scenes.Register(SceneIndex, "Simulator", static _ => CoreObjects.Ensure());
        Runtime.Scenes.LoadScene(SceneIndex);
    }

    public Runtime Runtime { get; }

    /// <summary>Fixed steps per second of real time over the timed frames.</summary>
    public double StepsPerSecond => _watch.Elapsed.TotalSeconds > 0 ? _steps / _watch.Elapsed.TotalSeconds : 0;

    /// <summary>
    /// One frame just long enough for one fixed step at the current time scale; returns the steps it
    /// ran. Frames not <paramref name="timed"/> (those that build a scene) are left out of the step rate.
    /// </summary>
    public int Frame(bool timed = false)
    {
        long before = Time.FixedStepCount;
        float scale = Time.TimeScale;
        float frame = scale > 0.01f ? Time.FixedDeltaTime / scale : Time.FixedDeltaTime;
        if (timed) _watch.Start();
        Runtime.Tick(Math.Min(frame, Time.MaxFrameDelta));
        int ran = (int)(Time.FixedStepCount - before);
        if (!timed) return ran;
        _watch.Stop();
        _steps += ran;
        return ran;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        PlayerPrefs.Store = _previousStore;
        CoreObjects.RenderArenaIcons = _previousArenaIcons;
    }

    private readonly bool _previousArenaIcons;
}
