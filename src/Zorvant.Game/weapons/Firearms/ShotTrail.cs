using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>
/// A fading streak behind a flying shot: the line runs through the shot's last few positions,
/// sampled once a frame, and starts afresh each time the shot is fired.
/// </summary>
public sealed class ShotTrail : Component
{
    public const int MaxPoints = 16;

    public LineRenderer? line;

    /// <summary>How many past positions the streak runs through.</summary>
    public int length = 8;

    private readonly Vector2[] _points = new Vector2[MaxPoints];
    private int _count;

    protected override void OnEnable()
    {
        _count = 0;
        line?.Points.Clear();
    }

    protected override void LateUpdate()
    {
        if (line == null) return;
        int n = Math.Clamp(length, 2, MaxPoints);
        var here = Transform.Position2;
        // Newest first, so the line's start (its wide, opaque end) sits on the shot.
        if (_count < n) _count++;
        for (int i = _count - 1; i > 0; i--) _points[i] = _points[i - 1];
        _points[0] = here;
        line.SetPositions(new ReadOnlySpan<Vector2>(_points, 0, _count));
    }
}
