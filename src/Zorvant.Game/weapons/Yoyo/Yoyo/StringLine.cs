using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Yoyo.Yoyo;

/// <summary>Keeps a two-point line drawn from its object to <see cref="to"/> every frame, whether or not the weapon is running.</summary>
public sealed class StringLine : Component
{
    public LineRenderer? line;
    public Transform? to;

    protected override void LateUpdate()
    {
        if (line == null || to == null) return;
        var points = line.Points;
        if (points.Count != 2)
        {
            points.Clear();
            points.Add(Vector2.Zero);
            points.Add(Vector2.Zero);
        }
        points[0] = Transform.Position2;
        points[1] = to.Position2;
    }
}
