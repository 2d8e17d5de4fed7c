namespace Zorvant.Engine.Animation;

/// <summary>
/// Keyframed tracks and timed events, played by an <see cref="Animator"/>. Its length is the last key
/// or event unless set. A clip whose tracks target nothing in particular animates the animator's own
/// object, so one clip can serve many objects.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();
    private float? _length;

    public AnimationClip(string name, bool loop = false)
    {
        Name = name;
        Loop = loop;
    }

    public string Name { get; }

    public bool Loop { get; set; }

    public float Length
    {
        get
        {
            if (_length.HasValue) return _length.Value;
            float l = 0f;
            for (int i = 0; i < _tracks.Count; i++) l = MathF.Max(l, _tracks[i].Length);
            for (int i = 0; i < _events.Count; i++) l = MathF.Max(l, _events[i].Time);
            return l;
        }
        set => _length = float.IsFinite(value) ? MathF.Max(0f, value) : null;
    }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>A new track of <paramref name="property"/> on <paramref name="target"/> (null: the animator's object).</summary>
    public AnimationTrack Track(AnimatedProperty property, SceneObject? target = null)
    {
        var track = new AnimationTrack(property, target, null);
        _tracks.Add(track);
        return track;
    }

    /// <summary>A track whose values go to <paramref name="setter"/>.</summary>
    public AnimationTrack Custom(Action<float> setter)
    {
        var track = new AnimationTrack(AnimatedProperty.Custom, null, setter);
        _tracks.Add(track);
        return track;
    }

    /// <summary>Raises <paramref name="name"/> at <paramref name="time"/> seconds, calling <paramref name="callback"/> too.</summary>
    public AnimationClip AddEvent(float time, string name, Action? callback = null)
    {
        if (!float.IsFinite(time) || time < 0f)
        {
            Log.Warning("Animation event " + name + " at an invalid time " + time + " ignored");
            return this;
        }
        var e = new AnimationEvent(time, name, callback);
        int i = _events.Count;
        while (i > 0 && _events[i - 1].Time > time) i--;
        _events.Insert(i, e);
        return this;
    }

    internal void Sample(SceneObject owner, float time)
    {
        for (int i = 0; i < _tracks.Count; i++)
        {
            try { _tracks[i].Apply(owner, time); }
            catch (Exception e) { Log.Exception(e, "animation " + Name + " on " + owner.Name); }
        }
    }
}
