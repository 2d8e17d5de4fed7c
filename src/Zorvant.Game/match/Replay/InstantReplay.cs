using System.Diagnostics;
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Replay;

/// <summary>
/// The instant replay of the deciding blow. From the end of the intro it records what is drawn every
/// fixed step into a <see cref="ReplayTrack"/> holding the last <see cref="RecordSeconds"/>; once
/// the match is decided it records a short follow-through and stops. <see cref="Play"/> then shows
/// the last <see cref="PlaySeconds"/> before the decision at <see cref="PlaySpeed"/>, the camera
/// closing in on the deciding blow, with the match's clock stopped; at the end (or on a skip) the
/// screen is put back as it was and the clock runs again. Nothing of the match itself is touched.
/// </summary>
public sealed class InstantReplay : Component
{
    public const float RecordSeconds = 6f;
    public const float PlaySeconds = 4f;
    public const float TailSeconds = 0.5f;
    public const float PlaySpeed = 0.5f;

    /// <summary>How far the replay camera moves from the recorded one toward the blow, 0..1.</summary>
    public const float FocusPull = 0.6f;

    /// <summary>The replay camera's view at the blow, as a share of the recorded one.</summary>
    public const float FocusZoom = 0.7f;

    public static readonly int RecordFrames = (int)MathF.Round(RecordSeconds / Time.FixedDeltaTime);
    public static readonly int PlayFrames = (int)MathF.Round(PlaySeconds / Time.FixedDeltaTime);
    public static readonly int TailFrames = (int)MathF.Round(TailSeconds / Time.FixedDeltaTime);

    public static InstantReplay? Instance { get; private set; }

    /// <summary>Off, nothing is recorded (the benchmark's step without recording).</summary>
    public static bool RecordingEnabled { get; set; } = true;

    /// <summary>Stopwatch ticks spent recording, and the steps recorded, since the counters were last zeroed.</summary>
    public static long RecordTicks { get; set; }

    public static long RecordedSteps { get; set; }

    /// <summary>Shown while the replay plays.</summary>
    public SceneObject? overlay;

    /// <summary>The progress line: its fill follows the playback.</summary>
    public UIImage? progress;


    /// <summary>The match's HUD, faded out and kept from clicks while the replay plays.</summary>
    public CanvasGroup? hud;

    private ReplayTrack? _track;
    private bool[] _isSpark = Array.Empty<bool>();
    private long _decisionFrame = -1;
    private bool _recording;
    private double _position;
    private long _endFrame;
    private long _startFrame;
    private float _savedTimeScale = 1f;
    private float _savedHudAlpha = 1f;
    private bool _savedHudBlocks = true;
    private Action? _onDone;
    private Action? _held;
    private Vector2 _focus;
    private long _focusFrame = -1;

    public event Action? Started;
    public event Action? Finished;

    public ReplayTrack? Track => _track;

    public bool IsPlaying { get; private set; }

    /// <summary>The match is decided and its last moments are held.</summary>
    public bool IsDecided => _decisionFrame >= 0;

    public bool CanPlay => IsDecided && !IsPlaying && _track != null && _track.FramesHeld > 1;

    /// <summary>The frame recorded at the step after the deciding one; -1 while the match is open.</summary>
    public long DecisionFrame => _decisionFrame;

    /// <summary>The frame shown now during playback.</summary>
    public double Position => _position;

    public long StartFrame => _startFrame;

    public long EndFrame => _endFrame;

    /// <summary>0 at the start of the playback, 1 at its end.</summary>
    public float Progress => _endFrame > _startFrame ? (float)Math.Clamp((_position - _startFrame) / (_endFrame - _startFrame), 0.0, 1.0) : 0f;

    protected override void Awake()
    {
        Instance = this;
        ReadyFightingAnimation.OnAnimationComplete += Capture;
    }

    protected override void OnDestroy()
    {
        ReadyFightingAnimation.OnAnimationComplete -= Capture;
        if (IsPlaying) Finish();
        _track?.Dispose();
        _track = null;
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Holds <paramref name="then"/> back while a replay plays and runs it when the replay ends;
    /// false (and nothing held) when no replay is playing.
    /// </summary>
    public static bool HoldWhilePlaying(Action then)
    {
        var replay = Instance;
        if (replay == null || !replay.IsPlaying) return false;
        replay._held = then;
        return true;
    }

    /// <summary>Takes the set of drawn objects of the fight; called when the intro ends, before anything moves.</summary>
    public void Capture()
    {
        if (!RecordingEnabled) return;
        var all = Runtime.Current.Renderers;
        var mine = new List<Renderer>(all.Count);
        for (int i = 0; i < all.Count; i++)
        {
            var r = all[i];
            if (!r.IsDestroyed && r.Owner.Scene == Owner.Scene) mine.Add(r);
        }
        _track?.Dispose();
        _track = new ReplayTrack(mine, Camera.Main, RecordFrames);
        _isSpark = new bool[mine.Count];
        for (int i = 0; i < mine.Count; i++) _isSpark[i] = mine[i].GetComponent<HitSpark>() != null;
        _decisionFrame = -1;
        _recording = true;
    }

    protected override void FixedUpdate()
    {
        if (_track == null || IsPlaying) return;
        bool decided = MatchState.Of(Owner).Decided;
        if (!decided && IsDecided)
        {
            // Reopened (a survival player brought back): record on.
            _decisionFrame = -1;
            _recording = true;
        }
        if (!_recording) return;
        long start = Stopwatch.GetTimestamp();
        _track.Record(Time.FixedStepCount);
        RecordTicks += Stopwatch.GetTimestamp() - start;
        RecordedSteps++;
        if (decided && !IsDecided) _decisionFrame = _track.LastFrame;
        if (IsDecided && _track.LastFrame >= _decisionFrame + TailFrames) _recording = false;
    }

    /// <summary>Plays the last moments before the decision; false when there is nothing to play.</summary>
    public bool Play(Action? onDone = null)
    {
        if (!CanPlay) return false;
        var track = _track!;
        _endFrame = Math.Min(track.LastFrame, _decisionFrame + TailFrames);
        _startFrame = Math.Max(track.FirstFrame, _decisionFrame - PlayFrames);
        _position = _startFrame;
        FindFocus(track);
        _onDone = onDone;
        _savedTimeScale = Time.TimeScale;
        Time.TimeScale = 0f;
        track.SaveLive();
        if (hud != null)
        {
            _savedHudAlpha = hud.Alpha;
            _savedHudBlocks = hud.BlocksRaycasts;
            hud.Alpha = 0f;
            hud.BlocksRaycasts = false;
        }
        IsPlaying = true;
        Log.Info("REPLAY: frames " + _startFrame + " to " + _endFrame + " of a decision at " + _decisionFrame);
        overlay?.SetActive(true);
        ShowCurrent();
        Started?.Invoke();
        return true;
    }

    /// <summary>Ends the playback now.</summary>
    public void Skip()
    {
        if (IsPlaying) Finish();
    }

    /// <summary>The last hit spark shown up to the end of the playback marks the deciding blow.</summary>
    private void FindFocus(ReplayTrack track)
    {
        _focusFrame = -1;
        for (long f = _endFrame; f >= _startFrame && _focusFrame < 0; f--)
        {
            int shown = track.ShownCount(f);
            for (int k = 0; k < shown; k++)
            {
                if (!_isSpark[track.ShownRenderer(f, k)]) continue;
                var m = track.ShownPose(f, k);
                _focus = new Vector2(m.M41, m.M42);
                _focusFrame = f;
                break;
            }
        }
    }

    protected override void LateUpdate()
    {
        if (!IsPlaying) return;
        if (SkipPressed())
        {
            Finish();
            return;
        }
        _position += Time.UnscaledDeltaTime * PlaySpeed / Time.FixedDeltaTime;
        if (_position >= _endFrame)
        {
            Finish();
            return;
        }
        ShowCurrent();
    }

    private static bool SkipPressed()
    {
        var input = Runtime.Current.Input;
        if (input.WasKeyPressed(Key.Space) || input.WasKeyPressed(Key.Escape) || input.BackPressed) return true;
        for (int i = 0; i < InputState.MaxGamePads; i++)
        {
            var pad = input.GamePad(i);
            if (pad.Connected && (pad.WasPressed(GamePadButton.B) || pad.WasPressed(GamePadButton.Start))) return true;
        }
        return false;
    }

    private void ShowCurrent()
    {
        var track = _track!;
        long frame = Math.Clamp((long)_position, track.FirstFrame, track.LastFrame);
        var centre = track.CameraAt(frame);
        float size = track.CameraSizeAt(frame);
        if (_focusFrame >= 0)
        {
            // The camera closes in on the blow as it comes and stays on it after.
            float w = _focusFrame > _startFrame ? (float)Math.Clamp((_position - _startFrame) / (_focusFrame - _startFrame), 0.0, 1.0) : 1f;
            w = w * w * (3f - 2f * w);
            centre = Vector2.Lerp(centre, _focus, FocusPull * w);
            size *= MathHelper.Lerp(1f, FocusZoom, w);
        }
        track.Show(_position, centre, size);
        if (progress != null) progress.FillAmount = Progress;
    }

    private void Finish()
    {
        _track?.RestoreLive();
        Time.TimeScale = _savedTimeScale;
        if (hud != null)
        {
            hud.Alpha = _savedHudAlpha;
            hud.BlocksRaycasts = _savedHudBlocks;
        }
        IsPlaying = false;
        overlay?.SetActive(false);
        Log.Info("REPLAY: done");
        var done = _onDone;
        _onDone = null;
        var held = _held;
        _held = null;
        done?.Invoke();
        Finished?.Invoke();
        held?.Invoke();
    }
}
