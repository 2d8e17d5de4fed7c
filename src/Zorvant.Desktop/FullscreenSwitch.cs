using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Zorvant.Desktop;

/// <summary>
/// Puts the window in fullscreen and back. Fullscreen is first asked of the window manager
/// (borderless desktop fullscreen, no video mode change). Without a window manager nobody honours
/// that request, so a few frames later the window's real size is checked, and a window that did
/// not grow becomes a borderless window placed over the whole display instead.
/// </summary>
internal sealed class FullscreenSwitch
{
    /// <summary>Frames the window manager gets to resize the window before the fallback steps in.</summary>
    public const int SettleFrames = 20;

    private readonly GraphicsDeviceManager _graphics;
    private readonly GameWindow _window;
    private Point _windowedSize;
    private Point _windowedPosition;
    private bool _borderless;
    private int _checkIn;

    public FullscreenSwitch(GraphicsDeviceManager graphics, GameWindow window, Point windowedSize)
    {
        _graphics = graphics;
        _window = window;
        _windowedSize = windowedSize;
    }

    public bool IsFullscreen => _graphics.IsFullScreen || _borderless;

    /// <summary>True while the switch itself resizes the window (size-change events are its own).</summary>
    public bool Busy { get; private set; }

    /// <summary>The window was asked for fullscreen before the device existed (command line); check it like any other request.</summary>
    public void StartedFullscreen() => _checkIn = SettleFrames;

    public void Set(bool on, Point currentSize)
    {
        if (on == IsFullscreen) return;
        Busy = true;
        try
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            if (on)
            {
                _windowedSize = currentSize;
                _windowedPosition = _window.Position;
                if (WindowManagerProbe.NoWindowManager())
                {
                    Log.Info("No window manager: fullscreen is a borderless window over the display");
                    CoverDisplay();
                    return;
                }
                _graphics.PreferredBackBufferWidth = mode.Width;
                _graphics.PreferredBackBufferHeight = mode.Height;
                _graphics.IsFullScreen = true;
                _graphics.ApplyChanges();
                _checkIn = SettleFrames;
            }
            else
            {
                _checkIn = 0;
                if (_borderless)
                {
                    _borderless = false;
                    _window.IsBorderless = false;
                }
                _graphics.IsFullScreen = false;
                _graphics.PreferredBackBufferWidth = _windowedSize.X;
                _graphics.PreferredBackBufferHeight = _windowedSize.Y;
                _graphics.ApplyChanges();
                _window.Position = _windowedPosition;
            }
            Log.Info((on ? "Fullscreen " : "Windowed ") + _graphics.PreferredBackBufferWidth + "x" + _graphics.PreferredBackBufferHeight);
        }
        catch (Exception e)
        {
            Log.Exception(e, "switching fullscreen");
        }
        finally
        {
            Busy = false;
        }
    }

    /// <summary>Once a frame: after a fullscreen request has had time to settle, falls back when nobody honoured it.</summary>
    public void Update()
    {
        if (_checkIn <= 0 || --_checkIn > 0) return;
        if (!_graphics.IsFullScreen) return;
        Busy = true;
        try
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            var b = _window.ClientBounds;
            bool noManager = WindowManagerProbe.NoWindowManager();
            if (!noManager && b.Width >= mode.Width && b.Height >= mode.Height) return;
            Log.Info("Fullscreen was not honoured (" + (noManager ? "no window manager" : "window " + b.Width + "x" + b.Height)
                     + "); using a borderless window over the " + mode.Width + "x" + mode.Height + " display");
            _graphics.IsFullScreen = false;
            _graphics.ApplyChanges();
            CoverDisplay();
        }
        catch (Exception e)
        {
            Log.Exception(e, "falling back to a borderless window");
        }
        finally
        {
            Busy = false;
        }
    }

    /// <summary>A borderless window at the display's top-left corner, the display's size.</summary>
    private void CoverDisplay()
    {
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        _window.IsBorderless = true;
        _borderless = true;
        _window.Position = Point.Zero;
        _graphics.PreferredBackBufferWidth = mode.Width;
        _graphics.PreferredBackBufferHeight = mode.Height;
        _graphics.ApplyChanges();
        _window.Position = Point.Zero;
        Log.Info("Fullscreen (borderless window) " + mode.Width + "x" + mode.Height);
    }
}
