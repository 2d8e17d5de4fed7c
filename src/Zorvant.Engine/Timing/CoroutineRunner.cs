using System.Collections;

namespace Zorvant.Engine.Timing;

/// <summary>Holds every running coroutine and advances them once per frame.</summary>
public sealed class CoroutineRunner
{
    private readonly List<Coroutine> _running = new();
    private readonly List<Coroutine> _started = new();

    public int Count => _running.Count + _started.Count;

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            Log.Warning("Task not started: " + owner + " is inactive");
            c.Stop();
            return c;
        }
        // The first step runs at once, like a call, up to the first yield.
        if (c.Step()) _started.Add(c);
        return c;
    }

    internal void StopAll(Component owner)
    {
        foreach (var c in _running) if (c.Owner == owner) c.Stop();
        foreach (var c in _started) if (c.Owner == owner) c.Stop();
    }

    internal void StopAllOn(SceneObject obj)
    {
        foreach (var c in _running) if (c.Owner.Owner == obj) c.Stop();
        foreach (var c in _started) if (c.Owner.Owner == obj) c.Stop();
    }

    internal void StepAll()
    {
        // Tasks started during this frame take their next step on the next frame.
        int count = _running.Count;
        int write = 0;
        for (int i = 0; i < count; i++)
        {
            var c = _running[i];
            if (c.Step()) _running[write++] = c;
        }
        // Coroutines can be appended while stepping; keep those past the snapshot.
        for (int i = count; i < _running.Count; i++) _running[write++] = _running[i];
        _running.RemoveRange(write, _running.Count - write);

        if (_started.Count > 0)
        {
            foreach (var c in _started) if (c.IsRunning) _running.Add(c);
            _started.Clear();
        }
    }

    internal void Clear()
    {
        _running.Clear();
        _started.Clear();
    }
}
