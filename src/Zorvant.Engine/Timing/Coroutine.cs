using System.Collections;

namespace Zorvant.Engine.Timing;

/// <summary>
/// A multi-frame task owned by a component. It advances once per frame, after the frame callbacks;
/// yielding null waits a frame, a <see cref="YieldInstruction"/> waits until it is satisfied, an
/// <see cref="IEnumerator"/> runs as a nested task and a <see cref="Coroutine"/> waits for that task.
/// It stops for good when its owner is destroyed or its owner's object is deactivated.
/// </summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator> _stack = new();
    private object? _waitingOn;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Advances the task by one frame. Returns false once it has finished or stopped.</summary>
    internal bool Step()
    {
        if (!IsRunning) return false;
        if (Owner.IsDestroyed || !Owner.Owner.ActiveInHierarchy)
        {
            IsRunning = false;
            return false;
        }

        switch (_waitingOn)
        {
            case YieldInstruction instruction when instruction.KeepWaiting():
                return true;
            case Coroutine other when other.IsRunning:
                return true;
        }
        _waitingOn = null;

        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, "task of " + Owner);
                IsRunning = false;
                return false;
            }
            if (!IsRunning) return false;
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case YieldInstruction or Coroutine:
                    _waitingOn = top.Current;
                    return true;
                default:
                    return true; // null or anything else: wait one frame
            }
        }
        IsRunning = false;
        return false;
    }
}
