
namespace Zorvant.Game.Match;

/// <summary>
/// The fight's own music and the arena's ambience, on the music bus (so the music volume of the
/// settings and the sound switch govern them). Both start as soon as the match knows its arena and
/// loop until the scene ends; they duck while the game runs in slow motion or is paused and, further,
/// once the match is decided, so the result's banner and jingle come through.
/// </summary>
public sealed class FightMusic : Component
{
    public AudioSource? music;
    public AudioSource? ambience;

    /// <summary>Gain of both at the slow-motion time scale (and below it, paused).</summary>
    public float slowMotionDuck = 0.5f;

    /// <summary>Gain of both once the match is decided.</summary>
    public float resultDuck = 0.35f;

    /// <summary>How fast the gain falls and climbs back, per second of real time.</summary>
    public float duckPerSecond = 2.5f;
    public float recoverPerSecond = 1.2f;

    /// <summary>The time scale the slow motion eases down to; the duck follows the scale between it and 1.</summary>
    public float slowMotionScale = new SlowMotionSetting().slowMotionScale;

    /// <summary>The ducking gain now applied, 0..1.</summary>
    public float Gain { get; private set; } = 1f;

    /// <summary>What this match plays; null until it has started.</summary>
    public Soundscape? Playing { get; private set; }

    private float _musicVolume;
    private float _ambienceVolume;

    protected override void Awake()
    {
        _musicVolume = music?.Volume ?? 0f;
        _ambienceVolume = ambience?.Volume ?? 0f;
    }

    protected override void Update()
    {
        if (Playing == null && !TryStart()) return;
        float target = TargetGain(Time.TimeScale, GamePlayMenu.IsMatchDecided());
        float dt = Time.UnscaledDeltaTime;
        Gain = target < Gain ? Math.Max(target, Gain - duckPerSecond * dt) : Math.Min(target, Gain + recoverPerSecond * dt);
        if (music != null) music.Volume = _musicVolume * Gain;
        if (ambience != null) ambience.Volume = _ambienceVolume * Gain;
    }

    /// <summary>The gain the music heads for at this time scale, and with the match decided or not.</summary>
    public float TargetGain(float timeScale, bool decided)
    {
        float depth = Math.Clamp((1f - timeScale) / Math.Max(0.01f, 1f - slowMotionScale), 0f, 1f);
        float gain = 1f + (slowMotionDuck - 1f) * depth;
        return decided ? Math.Min(gain, resultDuck) : gain;
    }

    /// <summary>Starts the soundscape of the match's arena once the director has chosen it.</summary>
    private bool TryStart()
    {
        var director = GameBegin.Instance;
        var manager = GameManager.Instance;
        if (director == null || manager == null) return false;
        Soundscape scape;
        if (manager.GameMode == GameMode.Survival) scape = ArenaSoundscapes.Survival;
        else if (director.MapIndex >= 0) scape = ArenaSoundscapes.ForArena(director.MapIndex);
        else return false;
        Playing = scape;
        Begin(music, scape.Music);
        Begin(ambience, scape.Ambience);
        Log.Info("fight music: " + scape.Music + (scape.Ambience != null ? " with " + scape.Ambience : ""));
        return true;
    }

    private static void Begin(AudioSource? source, string? clip)
    {
        if (source == null || clip == null) return;
        source.Clip = SoundBank.Get(clip);
        source.Loop = true;
        source.Play();
    }
}
