using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace Zorvant.Desktop;

/// <summary>
/// The window around the engine: 60 frames a second with the real elapsed time passed on, the
/// devices read before every frame, the world and UI drawn after it, screenshots, scripts and a
/// clean quit. A frame that throws is logged and the game carries on.
/// </summary>
internal sealed class ZorvantHost : Microsoft.Xna.Framework.Game, IScriptHost, IGameWindow
{
    public const int MinWidth = 640;
    public const int MinHeight = 360;
    private const int MaxLoggedFrameErrors = 50;

    private readonly GraphicsDeviceManager _graphics;
    private readonly HostOptions _options;
    private readonly TextEngine _text;
    private readonly InputPoller _input = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<string> _pendingShots = new();
    private Runtime? _runtime;
    private IInputDriver? _script;
    private FrameRenderer? _renderer;
    private double _lastTick = -1;
    private long _frames;
    private bool _surfacePresented;
    private bool _quitting;
    private bool _resizing;
    private int _frameErrors;
    private readonly FullscreenSwitch _fullscreen;
    private Color[] _shotPixels = Array.Empty<Color>();
    private readonly FrameStats _stats = new();

    public ZorvantHost(HostOptions options, TextEngine text)
    {
        _options = options;
        _text = text;
        FitToDisplay(options);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Math.Max(options.Width, MinWidth),
            PreferredBackBufferHeight = Math.Max(options.Height, MinHeight),
            SynchronizeWithVerticalRetrace = !options.NoVsync,
            HardwareModeSwitch = false, // borderless fullscreen: no video mode change
            PreferMultiSampling = false, // edges are antialiased by the geometry itself
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        _fullscreen = new FullscreenSwitch(_graphics, Window, new Point(_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight));
        if (options.Fullscreen)
        {
            // Asked for before the device exists, so the first window is already the fullscreen one.
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            _graphics.PreferredBackBufferWidth = mode.Width;
            _graphics.PreferredBackBufferHeight = mode.Height;
            _graphics.IsFullScreen = true;
            _fullscreen.StartedFullscreen();
        }
        IsFixedTimeStep = !options.NoVsync;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        IsMouseVisible = true;
        Window.Title = "Zorvant";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
    }

    /// <summary>A window larger than the display (or than a drawing surface may be) is made to fit, with one line saying so.</summary>
    private static void FitToDisplay(HostOptions options)
    {
        int displayW = 0, displayH = 0;
        try
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            displayW = mode.Width;
            displayH = mode.Height;
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or DllNotFoundException)
        {
            // No display to ask: only the drawing surface's limit applies.
        }
        var (w, h) = HostOptions.FitWindow(options.Width, options.Height, displayW, displayH);
        if (w == options.Width && h == options.Height) return;
        string line = "zorvant: a " + options.Width + "x" + options.Height + " window does not fit; using " + w + "x" + h;
        Log.Warning(line);
        options.Width = w;
        options.Height = h;
    }

    /// <summary>0 on a normal quit, 2 when a script failed, 1 when an error escaped.</summary>
    public int ExitCode { get; private set; }

    public int ScreenWidth => GraphicsDevice?.PresentationParameters.BackBufferWidth ?? _options.Width;

    public int ScreenHeight => GraphicsDevice?.PresentationParameters.BackBufferHeight ?? _options.Height;

    public void Attach(Runtime runtime, List<ScriptCommand>? script)
    {
        _runtime = runtime;
        runtime.Window = this;
        if (script != null) _script = new ScriptRunner(script, this);
    }

    /// <summary>Plays <paramref name="driver"/>'s input instead of a script; with <paramref name="keepRunning"/> a quit asked for by the game is refused.</summary>
    public void Attach(Runtime runtime, IInputDriver driver, bool keepRunning)
    {
        _runtime = runtime;
        runtime.Window = this;
        _script = driver;
        _refuseQuit = keepRunning;
    }

    private bool _refuseQuit;

    /// <summary>Ends the run from outside the game (the soak when its time is up).</summary>
    public void Finish(int code) => Quit(code);

    protected override void Initialize()
    {
        base.Initialize();
        if (!WindowLimits.TrySetMinimum(Window, MinWidth, MinHeight)) Log.Info("The window's minimum size could not be set; small sizes are clamped instead.");
        Activated += (_, _) => _runtime?.NotifyFocus(true);
        Deactivated += (_, _) => _runtime?.NotifyFocus(false);
    }

    protected override void LoadContent()
    {
        _renderer = new FrameRenderer(GraphicsDevice, _text);
        SyncScreenSize();
    }

    private void SyncScreenSize()
    {
        if (_runtime == null || GraphicsDevice == null) return;
        _runtime.ScreenWidth = ScreenWidth;
        _runtime.ScreenHeight = ScreenHeight;
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (_resizing || _fullscreen.Busy || _fullscreen.IsFullscreen) return;
        var b = Window.ClientBounds;
        if (b.Width <= 0 || b.Height <= 0) return; // minimised
        int w = Math.Max(b.Width, MinWidth), h = Math.Max(b.Height, MinHeight);
        if (w == ScreenWidth && h == ScreenHeight) return;
        _resizing = true;
        try
        {
            _graphics.PreferredBackBufferWidth = w;
            _graphics.PreferredBackBufferHeight = h;
            _graphics.ApplyChanges();
        }
        finally
        {
            _resizing = false;
        }
        SyncScreenSize();
    }

    // ---- window modes (the game's fullscreen setting, F11 and Alt+Enter) -----------------------

    public bool IsFullscreen => _fullscreen.IsFullscreen;

    public void SetFullscreen(bool on)
    {
        _fullscreen.Set(on, new Point(ScreenWidth, ScreenHeight));
        SyncScreenSize();
    }

    protected override void Update(GameTime gameTime)
    {
        var runtime = _runtime;
        if (runtime == null || _quitting) { base.Update(gameTime); return; }
        double now = _clock.Elapsed.TotalSeconds;
        // The fixed 60 Hz loop paces frames; the game still gets the time that really passed.
        float dt = _lastTick < 0 ? (float)TargetElapsedTime.TotalSeconds : (float)(now - _lastTick);
        _lastTick = now;
        long t0 = Stopwatch.GetTimestamp();
        long a0 = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            _fullscreen.Update();
            SyncScreenSize();
            _script?.Step(now, runtime, _input);
            _input.Poll(runtime.Input, ScreenWidth, ScreenHeight, IsActive);
            runtime.Tick(dt);
            (runtime.Audio as Audio.OpenAlAudioBackend)?.Update();
        }
        catch (Exception e)
        {
            FrameError(e, "frame");
        }
        _stats.AddUpdate(Stopwatch.GetElapsedTime(t0), GC.GetAllocatedBytesForCurrentThread() - a0);
        // A screenshot asked for just before quitting is still taken by the next draw.
        if (runtime.QuitRequested && _refuseQuit)
        {
            Log.Info("SOAK: the game asked to quit; the soak carries on");
            runtime.CancelQuit();
        }
        if (runtime.QuitRequested && _pendingShots.Count == 0) Quit(ExitCode);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_runtime == null || _renderer == null) { base.Draw(gameTime); return; }
        if (!_surfacePresented)
        {
            // The window opens at the platform's default size and is resized just before the first
            // frame; the drawing surface only takes the new size at its first present. That frame is
            // therefore an empty one, so no picture is ever drawn into the old, smaller surface.
            _surfacePresented = true;
            Log.Info("START-UP: first frame presented " + MillisecondsSinceLaunch() + " ms after launch");
            GraphicsDevice.Clear(Color.Black);
            base.Draw(gameTime);
            return;
        }
        long t0 = Stopwatch.GetTimestamp();
        long a0 = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            _renderer.Draw(_runtime, ScreenWidth, ScreenHeight);
        }
        catch (Exception e)
        {
            FrameError(e, "drawing");
        }
        _stats.AddDrawAllocation(GC.GetAllocatedBytesForCurrentThread() - a0);
        LogStartupFrame(_runtime.Scenes.ActiveScene);
        _stats.AddDraw(Stopwatch.GetElapsedTime(t0), _renderer.SubmitTime, _renderer.DrawCalls, _renderer.Vertices, _renderer.WorldDrawn + _renderer.UIDrawn);
        _frames++;

        for (int i = 0; i < _pendingShots.Count; i++) SaveScreenshot(_pendingShots[i]);
        _pendingShots.Clear();
        if (_runtime.QuitRequested) Quit(ExitCode);

        int target = _options.Frames ?? 60;
        if (_options.ScreenshotPath != null && _frames == target)
        {
            SaveScreenshot(_options.ScreenshotPath);
            Quit(ExitCode);
        }
        else if (_options.ScreenshotPath == null && _options.Frames is int f && _frames == f)
        {
            Quit(ExitCode);
        }
        if (_options.Perf && _stats.Frames >= 300)
        {
            Log.Info(_stats.Report());
            _stats.Reset();
        }
        base.Draw(gameTime);
    }

    /// <summary>How long after launch the first frame, and the first frame of the scene after it, were drawn.</summary>
    private void LogStartupFrame(Scene scene)
    {
        if (_startupScenesLogged >= 2 || scene == _lastDrawnScene) return;
        _lastDrawnScene = scene;
        _startupScenesLogged++;
        Log.Info("START-UP: first frame of " + scene.Name + " drawn " + MillisecondsSinceLaunch() + " ms after launch");
    }

    private static int MillisecondsSinceLaunch() => (int)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    private Scene? _lastDrawnScene;
    private int _startupScenesLogged;

    private void FrameError(Exception e, string what)
    {
        _frameErrors++;
        if (_frameErrors <= MaxLoggedFrameErrors) Log.Exception(e, what);
        else if (_frameErrors == MaxLoggedFrameErrors + 1) Log.Error("Too many errors in frames; further ones are not logged.");
    }

    /// <summary>Reads the back buffer as drawn this frame and writes it as a PNG.</summary>
    /// <summary>Saves the window as a PNG; a screenshot that cannot be written says why in one line and makes the run fail.</summary>
    private void SaveScreenshot(string path)
    {
        try
        {
            int w = ScreenWidth, h = ScreenHeight;
            if (_shotPixels.Length != w * h) _shotPixels = new Color[w * h];
            GraphicsDevice.GetBackBufferData(_shotPixels);
            for (int i = 0; i < _shotPixels.Length; i++) _shotPixels[i].A = 255;
            string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using var tex = new Texture2D(GraphicsDevice, w, h, false, SurfaceFormat.Color);
            tex.SetData(_shotPixels);
            using var file = File.Create(path);
            tex.SaveAsPng(file, w, h);
            Log.Info("Screenshot saved: " + path + " (" + w + "x" + h + ")");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Error("zorvant: could not save the screenshot " + path + ": " + e.Message);
            Console.Error.WriteLine("zorvant: could not save the screenshot " + path + ": " + e.Message);
            ExitCode = 1;
        }
        catch (Exception e)
        {
            Log.Exception(e, "saving the screenshot " + path);
            ExitCode = 1;
        }
    }

    private void Quit(int code)
    {
        if (_quitting) return;
        _quitting = true;
        ExitCode = Math.Max(ExitCode, code);
        _runtime?.RequestQuit();
        Exit();
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // Closing the window is a quit like any other: the game saves on it.
        if (!_quitting)
        {
            _quitting = true;
            try { _runtime?.RequestQuit(); }
            catch (Exception e) { Log.Exception(e, "quitting"); }
        }
        base.OnExiting(sender, args);
    }

    // ---- script host -------------------------------------------------------------------------

    public void RequestScreenshot(string path) => _pendingShots.Add(path);

    public void ScriptFinished()
    {
        Log.Info("Script finished.");
        // Screenshots still waiting for a draw are taken first: the draw quits once they are saved.
        if (_pendingShots.Count > 0) _runtime?.RequestQuit();
        else Quit(0);
    }

    public void ScriptFailed(string message)
    {
        Log.Error(message);
        Quit(2);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) _renderer?.Dispose();
        base.Dispose(disposing);
    }
}
