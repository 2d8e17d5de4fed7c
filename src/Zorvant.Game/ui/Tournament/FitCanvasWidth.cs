using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Shrinks a block laid out for the full 16:9 width so it still fits a narrower window.</summary>
public sealed class FitCanvasWidth : Component
{
    public float designWidth = 1920f;

    protected override void Update()
    {
        float scale = Math.Min(1f, Canvas.Size.X / designWidth);
        if (MathF.Abs(Transform.LocalScale.X - scale) > 0.001f) Transform.LocalScale = new Vector2(scale);
    }
}
