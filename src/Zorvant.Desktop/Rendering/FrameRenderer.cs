/*
 * Draws a frame by clearing the screen and passing one shared VectorBatch through the world pass
 * and then the UI pass. Both passes also share a texture cache and the text engine. The counters
 * are read straight from the batch and the passes.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Zorvant.Desktop.Rendering;

/// <summary>One frame: clear to the camera's background, the world, then the canvases on top.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color NoCameraBackground = new(18, 20, 26);

    private readonly GraphicsDevice _device;
    private readonly VectorBatch _batch;
    private readonly WorldPass _world;
    private readonly UIPass _ui;

    public FrameRenderer(GraphicsDevice device, TextEngine text)
    {
        _device = device;
        _batch = new VectorBatch(device);
        var textures = new TextureCache(device);
        _world = new WorldPass(_batch, textures, text);
        _ui = new UIPass(_batch, textures, text);
    }

    public int DrawCalls => _batch.DrawCalls;
    public int Vertices => _batch.VerticesThisFrame;
    public TimeSpan SubmitTime => _batch.SubmitTime;
    public int WorldDrawn => _world.Drawn;
    public int UIDrawn => _ui.Drawn;

    public void Draw(Runtime runtime, int width, int height)
    {
        // After a resize or a fullscreen switch the platform does not always reset the viewport.
        var vp = _device.Viewport;
        // Compared first, so the viewport is set only when it does not cover the whole target from
        // 0,0.
        if (vp.X != 0 || vp.Y != 0 || vp.Width != width || vp.Height != height) _device.Viewport = new Viewport(0, 0, width, height);
        var camera = runtime.MainCamera;
        // A missing or inactive camera falls back to the fixed dark colour.
        var bg = camera != null && camera.IsActiveAndEnabled ? camera.BackgroundColor : NoCameraBackground;
        // Alpha is forced to 255, whatever the camera's colour holds.
        _device.Clear(new Color(bg.R, bg.G, bg.B, (byte)255));
        _batch.Begin(width, height);
        try
        {
            _world.Draw(runtime, width, height);
            _ui.Draw(width, height);
        }
        finally
        {
            // Runs even when a pass throws, so each Begin is matched by an End.
            _batch.End();
        }
    }

    public void Dispose() => _batch.Dispose();
}
