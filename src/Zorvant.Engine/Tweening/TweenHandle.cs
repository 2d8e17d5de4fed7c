using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Tweening;

/// <summary>
/// A running tween, configured fluently: <c>Tween.Move(obj, to, 0.3f).SetEase(Ease.OutBack).OnComplete(done)</c>.
/// Safe to keep after the tween ended: every call on a finished tween does nothing.
/// </summary>
public readonly struct TweenHandle
{
    private readonly TweenCore? _core;
    private readonly int _version;

    internal TweenHandle(TweenCore core)
    {
        _core = core;
        _version = core.Version;
    }

    private TweenCore? Live => _core != null && _core.Version == _version && !_core.Dead ? _core : null;

    /// <summary>False once the tween completed or was killed.</summary>
    public bool IsActive => Live != null;

    public TweenHandle SetEase(Ease ease)
    {
        var c = Live;
        if (c != null) c.Ease = ease;
        return this;
    }

    public TweenHandle SetDelay(float seconds)
    {
        var c = Live;
        if (c != null && !c.Started) c.DelayLeft = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times in all (-1 forever); a yoyo counts each way as one.</summary>
    public TweenHandle SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        var c = Live;
        if (c != null)
        {
            c.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            c.LoopType = type;
        }
        return this;
    }

    /// <summary>Unscaled tweens run on real time, so they still play while the game is paused.</summary>
    public TweenHandle SetUpdate(bool unscaled)
    {
        var c = Live;
        if (c != null) c.Unscaled = unscaled;
        return this;
    }

    public TweenHandle OnComplete(Action? callback)
    {
        var c = Live;
        if (c != null) c.Complete = callback;
        return this;
    }

    /// <summary>Kills the tween when <paramref name="obj"/> is destroyed (value tweens have no object of their own).</summary>
    public TweenHandle SetLink(SceneObject? obj)
    {
        var c = Live;
        if (c != null) c.Link = obj;
        return this;
    }

    /// <summary>Starts from this value instead of the one the target has when the tween begins.</summary>
    public TweenHandle From(float value) => FromVector(new Vector4(value, 0f, 0f, 0f));

    public TweenHandle From(Vector2 value) => FromVector(new Vector4(value, 0f, 0f));

    public TweenHandle From(Vector3 value) => FromVector(new Vector4(value, 0f));

    public TweenHandle From(Color value) => FromVector(value.ToVector4());

    private TweenHandle FromVector(Vector4 v)
    {
        var c = Live;
        if (c != null && !c.Started)
        {
            if (c.Kind == TweenKind.AnchoredPosition || c.Kind == TweenKind.Scale || c.Kind == TweenKind.Vector) v.Z = 0f;
            c.From = v;
            c.HasFrom = true;
        }
        return this;
    }

    public TweenHandle Pause()
    {
        var c = Live;
        if (c != null) c.Paused = true;
        return this;
    }

    public TweenHandle Play()
    {
        var c = Live;
        if (c != null) c.Paused = false;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it jumps to its end and calls its completion.</summary>
    public void Kill(bool complete = false)
    {
        var c = Live;
        if (c != null) Tween.KillCore(c, complete);
    }
}
