using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Rendering;

/// <summary>An orthographic camera: position from its object, <see cref="OrthographicSize"/> is the half-height in world units.</summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 5f;

    public Color BackgroundColor { get; set; } = new(24, 26, 34);

    public static Camera? Main => Runtime.Exists ? Runtime.Current.MainCamera : null;

    protected internal override void OnEnable()
    {
        Runtime.Current.MainCamera ??= this;
    }

    protected internal override void OnDisable()
    {
        if (Runtime.Current.MainCamera == this) Runtime.Current.MainCamera = null;
    }

    public float Aspect => Runtime.Current.ScreenHeight == 0 ? 16f / 9f : Runtime.Current.ScreenWidth / (float)Runtime.Current.ScreenHeight;

    /// <summary>Half-width of the view in world units.</summary>
    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>Window pixels (origin bottom left, y up) to world units.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var rt = Runtime.Current;
        float unitsPerPixel = 2f * OrthographicSize / Math.Max(1, rt.ScreenHeight);
        var center = Transform.Position2;
        return center + new Vector2((screen.X - rt.ScreenWidth * 0.5f) * unitsPerPixel, (screen.Y - rt.ScreenHeight * 0.5f) * unitsPerPixel);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var rt = Runtime.Current;
        float pixelsPerUnit = Math.Max(1, rt.ScreenHeight) / (2f * OrthographicSize);
        var d = world - Transform.Position2;
        return new Vector2(rt.ScreenWidth * 0.5f + d.X * pixelsPerUnit, rt.ScreenHeight * 0.5f + d.Y * pixelsPerUnit);
    }
}
