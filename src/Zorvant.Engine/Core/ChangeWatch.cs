namespace Zorvant.Engine.Core;

/// <summary>
/// Tells code that follows many objects which of them changed since it last looked, so it can
/// visit only those. Follow a transform and it is listed (once) whenever its local position,
/// rotation or scale is set to a new value; follow a component and it is listed whenever it is
/// enabled, disabled or destroyed, and for a renderer also when its tint or visible flag changes
/// (and a shape's size);
/// <see cref="Reshaped"/> tells that a followed object was shown, hidden, given another parent or
/// destroyed.
/// Each item is listed under the number it was followed with. A transform or component is
/// followed by one watch at a time (the last to follow it). Nothing is allocated after the watch
/// is made: the lists hold at most what it follows.
/// </summary>
public sealed class ChangeWatch : IDisposable
{
    private readonly Transform?[] _transforms;
    private readonly Component?[] _components;
    private readonly int[] _moved;
    private readonly int[] _changed;
    private int _movedCount, _changedCount;
    private bool _disposed;

    public ChangeWatch(int transforms, int components)
    {
        _transforms = new Transform?[transforms];
        _components = new Component?[components];
        _moved = new int[transforms];
        _changed = new int[components];
    }

    /// <summary>Goes up at every <see cref="Clear"/>: an item is listed at most once between two.</summary>
    internal int Generation { get; private set; } = 1;

    /// <summary>Numbers of the followed transforms set to a new local pose since the last <see cref="Clear"/>.</summary>
    public ReadOnlySpan<int> Moved => _moved.AsSpan(0, _movedCount);

    /// <summary>Numbers of the followed components whose shown state changed since the last <see cref="Clear"/>.</summary>
    public ReadOnlySpan<int> Changed => _changed.AsSpan(0, _changedCount);

    /// <summary>True once another watch took over something this one followed: its lists are no longer whole.</summary>
    public bool Lost { get; private set; }

    public void Follow(Transform transform, int id)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (transform.Watch != null && transform.Watch != this) transform.Watch.Lost = true;
        _transforms[id] = transform;
        transform.Watch = this;
        transform.WatchId = id;
        transform.WatchMark = 0;
    }

    public void Follow(Component component, int id)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (component.Watch != null && component.Watch != this) component.Watch.Lost = true;
        _components[id] = component;
        component.Watch = this;
        component.WatchId = id;
        component.WatchMark = 0;
    }

    /// <summary>Whether a followed transform's object was shown, hidden, given another parent or destroyed since the last <see cref="Clear"/>.</summary>
    public bool Reshaped { get; private set; }

    /// <summary>Empties both lists.</summary>
    public void Clear()
    {
        _movedCount = 0;
        _changedCount = 0;
        Reshaped = false;
        Generation++;
    }

    internal void NoteMoved(Transform transform)
    {
        if (transform.WatchMark == Generation) return;
        transform.WatchMark = Generation;
        _moved[_movedCount++] = transform.WatchId;
    }

    internal void NoteReshaped() => Reshaped = true;

    internal void NoteChanged(Component component)
    {
        if (component.WatchMark == Generation) return;
        component.WatchMark = Generation;
        _changed[_changedCount++] = component.WatchId;
    }

    /// <summary>Stops following everything.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var t in _transforms) if (t != null && t.Watch == this) t.Watch = null;
        foreach (var c in _components) if (c != null && c.Watch == this) c.Watch = null;
        Array.Clear(_transforms);
        Array.Clear(_components);
    }
}
