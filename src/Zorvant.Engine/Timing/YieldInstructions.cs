namespace Zorvant.Engine.Timing;

/// <summary>Something a coroutine can wait on; <see cref="KeepWaiting"/> is asked once per frame.</summary>
public abstract class YieldInstruction
{
    /// <summary>Called once per frame while a coroutine waits on this; true keeps it waiting.</summary>
    public abstract bool KeepWaiting();
}

/// <summary>Waits seconds of game time: the wait follows the time scale (0 pauses it).</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    private float _remaining;

    public WaitForSeconds(float seconds) => _remaining = seconds;

    /// <summary>Re-arms the wait so one instance can be yielded again without allocating.</summary>
    public void Reset(float seconds) => _remaining = seconds;

    public override bool KeepWaiting()
    {
        _remaining -= Time.FrameDeltaTime;
        return _remaining > 1e-5f; // frame times do not add up exactly
    }
}

/// <summary>Waits seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    private float _remaining;

    public WaitForSecondsRealtime(float seconds) => _remaining = seconds;

    public void Reset(float seconds) => _remaining = seconds;

    public override bool KeepWaiting()
    {
        _remaining -= Time.UnscaledDeltaTime;
        return _remaining > 1e-5f;
    }
}

public sealed class WaitUntil : YieldInstruction
{
    private readonly Func<bool> _condition;

    public WaitUntil(Func<bool> condition) => _condition = condition;

    public override bool KeepWaiting() => !_condition();
}

public sealed class WaitWhile : YieldInstruction
{
    private readonly Func<bool> _condition;

    public WaitWhile(Func<bool> condition) => _condition = condition;

    public override bool KeepWaiting() => _condition();
}

/// <summary>Waits a number of frames.</summary>
public sealed class WaitFrames : YieldInstruction
{
    private int _remaining;

    public WaitFrames(int frames) => _remaining = frames;

    public override bool KeepWaiting() => --_remaining > 0;
}
