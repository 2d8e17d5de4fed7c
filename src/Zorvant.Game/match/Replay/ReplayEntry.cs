using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Replay;

/// <summary>One renderer shown in a recorded step: which renderer, its world pose, its tint and, for a shape, its size.</summary>
internal struct ReplayEntry
{
    public ReplayPose Pose;
    public int Renderer;
    public Color Color;
    public Vector2 Size;
}
