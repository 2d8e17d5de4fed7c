namespace Zorvant.Engine.Animation;

/// <summary>
/// Plays clips as named states. <see cref="Play(string)"/> switches state at once and poses its first
/// frame right away; <see cref="SetTrigger"/> switches to the state bound to the trigger, from any
/// state. Timed events raise <see cref="OnEvent"/> once per pass; a clip that does not loop raises
/// <see cref="OnComplete"/> once when it reaches its end and rests on its last frame.
/// </summary>
public sealed class Animator : Component
{
    private const int MaxWrapsPerFrame = 64;

    private readonly Dictionary<string, AnimationClip> _states = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _triggers = new(StringComparer.Ordinal);
    private AnimationClip? _clip;
    private float _time;
    private float _eventCursor;
    private int _playCount;
    private Action? _onceComplete;
    private float _speed = 1f;

    /// <summary>Raised with an event's name when the playing clip passes it.</summary>
    public event Action<string>? OnEvent;

    /// <summary>Raised with the state's name when a clip that does not loop finishes.</summary>
    public event Action<string>? OnComplete;

    public string? CurrentState { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current state's clip.</summary>
    public float StateTime => _time;

    public float NormalizedTime => _clip == null || _clip.Length <= 0f ? 1f : _time / _clip.Length;

    /// <summary>Playback rate; 0 freezes, negative values are treated as 0.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) ? MathF.Max(0f, value) : 1f;
    }

    /// <summary>Runs on real time: dialogs and overlays keep animating while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Played when the animator starts, if nothing was played before.</summary>
    public string? DefaultState { get; set; }

    public AnimationClip AddState(string name, AnimationClip clip)
    {
        _states[name] = clip;
        return clip;
    }

    public AnimationClip AddState(AnimationClip clip) => AddState(clip.Name, clip);

    public bool HasState(string name) => _states.ContainsKey(name);

    public void BindTrigger(string trigger, string state) => _triggers[trigger] = state;

    /// <summary>Switches to the state bound to <paramref name="trigger"/>, whatever plays now.</summary>
    public void SetTrigger(string trigger)
    {
        if (_triggers.TryGetValue(trigger, out var state)) Play(state);
        else Log.Warning("Animator on " + Owner.Name + ": no state bound to trigger " + trigger);
    }

    public void Play(string state) => Play(state, 0f, null);

    /// <summary>Plays <paramref name="state"/> and calls <paramref name="onComplete"/> when this play of it ends (not if another state is played first).</summary>
    public void Play(string state, Action? onComplete) => Play(state, 0f, onComplete);

    public void Play(string state, float normalizedTime, Action? onComplete = null)
    {
        if (!_states.TryGetValue(state, out var clip))
        {
            Log.Warning("Animator on " + Owner.Name + ": no state " + state);
            return;
        }
        _playCount++;
        _clip = clip;
        CurrentState = state;
        _onceComplete = onComplete;
        _time = Math.Clamp(float.IsFinite(normalizedTime) ? normalizedTime : 0f, 0f, 1f) * clip.Length;
        // Events at the very start still fire on the first frame.
        _eventCursor = _time > 0f ? _time : -1f;
        IsPlaying = true;
        clip.Sample(Owner, _time);
    }

    /// <summary>Stops where it is; nothing completes.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _onceComplete = null;
    }

    protected internal override void Start()
    {
        if (CurrentState == null && DefaultState != null) Play(DefaultState);
    }

    protected internal override void Update() => Advance(UnscaledTime ? Time.UnscaledDeltaTime : Time.FrameDeltaTime);

    /// <summary>Moves the current state on by <paramref name="seconds"/> (before speed).</summary>
    public void Advance(float seconds)
    {
        var clip = _clip;
        if (!IsPlaying || clip == null || CurrentState == null) return;
        int play = _playCount;
        float length = clip.Length;
        float next = _time + seconds * _speed;

        if (!clip.Loop || length <= 0f)
        {
            if (next < length)
            {
                _time = next;
                clip.Sample(Owner, next);
                FireEvents(clip, next, play);
                return;
            }
            _time = length;
            clip.Sample(Owner, length);
            if (!FireEvents(clip, length, play)) return;
            Complete();
            return;
        }

        int wraps = 0;
        while (next >= length && wraps++ < MaxWrapsPerFrame)
        {
            if (!FireEvents(clip, length, play)) return;
            next -= length;
            _eventCursor = -1f;
        }
        if (next >= length) next %= length;
        _time = next;
        clip.Sample(Owner, next);
        FireEvents(clip, next, play);
    }

    /// <summary>Raises the events after the cursor up to <paramref name="until"/>; false when a handler switched state.</summary>
    private bool FireEvents(AnimationClip clip, float until, int play)
    {
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time <= _eventCursor) continue;
            if (e.Time > until) break;
            _eventCursor = e.Time;
            try
            {
                e.Callback?.Invoke();
                OnEvent?.Invoke(e.Name);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "animation event " + e.Name + " on " + Owner.Name);
            }
            if (play != _playCount || !IsPlaying) return false;
        }
        _eventCursor = MathF.Max(_eventCursor, until);
        return true;
    }

    private void Complete()
    {
        IsPlaying = false;
        var state = CurrentState!;
        var once = _onceComplete;
        _onceComplete = null;
        try { once?.Invoke(); }
        catch (Exception e) { Log.Exception(e, "animation completion of " + state + " on " + Owner.Name); }
        try { OnComplete?.Invoke(state); }
        catch (Exception e) { Log.Exception(e, "animation completion of " + state + " on " + Owner.Name); }
    }
}
