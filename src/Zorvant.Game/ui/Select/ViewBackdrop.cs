using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Select;

/// <summary>A backdrop shape kept as tall as the camera's view, so a window of any shape shows it from top to bottom.</summary>
public sealed class ViewBackdrop : Component
{
    public ShapeRenderer? shape;

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (shape == null || camera == null) return;
        float height = 2f * camera.OrthographicSize;
        if (shape.Size.Y != height) shape.Size = new Vector2(shape.Size.X, height);
    }
}
