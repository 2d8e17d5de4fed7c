using Microsoft.Xna.Framework;

namespace Zorvant.Desktop.Rendering;

/// <summary>A growable scratch list of points reused frame after frame, so building shapes never allocates.</summary>
internal sealed class PathBuffer
{
    private Vector2[] _points = new Vector2[256];

    public int Count { get; private set; }

    public Span<Vector2> Span => _points.AsSpan(0, Count);

    public Vector2 this[int i]
    {
        get => _points[i];
        set => _points[i] = value;
    }

    public void Clear() => Count = 0;

    public void Add(Vector2 p)
    {
        if (Count == _points.Length) Array.Resize(ref _points, _points.Length * 2);
        _points[Count++] = p;
    }

    public void Add(float x, float y) => Add(new Vector2(x, y));

    public void RemoveLast() { if (Count > 0) Count--; }
}
