/*
 * Holds the four edges of an arena's fightable area in arena units; a point exactly on an edge
 * counts as inside.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

/// <summary>An axis-aligned box in arena units.</summary>
public sealed class ArenaBounds
{
    public float Left = -13f;
    public float Right = 13f;
    public float Bottom = -2f;
    public float Top = 14f;

    public float Width => Right - Left;

    public Vector2 Center => new((Left + Right) * 0.5f, (Bottom + Top) * 0.5f);

    public bool Contains(Vector2 p) => p.X >= Left && p.X <= Right && p.Y >= Bottom && p.Y <= Top;
}
