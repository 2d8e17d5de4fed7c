using System.Reflection;

namespace Zorvant.Engine.Core;

/// <summary>
/// The running game world: scenes, components and their lifecycle, the frame and fixed-step loop,
/// physics, input, audio and the renderers the host draws. One runtime is current at a time;
/// tests make a fresh one for each case.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly PhaseList _fixed = new();
    private readonly PhaseList _frame = new();
    private readonly PhaseList _late = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<Component> _startBatch = new();
    private readonly List<Renderer> _renderers = new();
    private float _accumulator;

    public Runtime(IAudioBackend? audio = null)
    {
        _current = this;
        Time.Reset();
        Scenes = new SceneManager(this);
        Coroutines = new CoroutineRunner();
        Physics = new PhysicsWorld(this);
        Input = new InputState();
        Audio = audio ?? new NullAudioBackend();
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine runtime has been created.");

    public static bool Exists => _current != null;

    public SceneManager Scenes { get; }

    public CoroutineRunner Coroutines { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>What the player does this frame; the host fills it before each <see cref="Tick"/>.</summary>
    public InputState Input { get; }

    public IAudioBackend Audio { get; set; }

    /// <summary>The host's window, to switch fullscreen; null when there is none (tests, simulation).</summary>
    public IGameWindow? Window { get; set; }

    /// <summary>Bus gains (effects, music) every audio source applies on top of its own volume.</summary>
    public AudioMixer Mixer { get; } = new();

    /// <summary>The camera the host draws the world with; the first enabled one wins.</summary>
    public Camera? MainCamera { get; internal set; }

    /// <summary>Every live renderer, in creation order; the host sorts and draws the visible ones.</summary>
    public IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>Screen size in pixels, set by the host (tests keep the default).</summary>
    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    /// <summary>Set by the host to quit at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }

    public event Action? Quitting;

    public void RequestQuit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Quitting?.Invoke();
    }

    /// <summary>Takes back a quit asked for in this frame (a host that must keep running, such as a soak, says no).</summary>
    public void CancelQuit() => QuitRequested = false;

    /// <summary>Raised when the application loses focus or goes to the background.</summary>
    public event Action<bool>? FocusChanged;

    public void NotifyFocus(bool hasFocus) => FocusChanged?.Invoke(hasFocus);

    /// <summary>
    /// One rendered frame of <paramref name="realDeltaSeconds"/>: as many fixed steps as the scaled
    /// time allows, then the frame and late-frame callbacks, the tasks and the scene loads.
    /// </summary>
    public void Tick(float realDeltaSeconds)
    {
        Time.RealFrameSeconds = float.IsFinite(realDeltaSeconds) ? Math.Max(0f, realDeltaSeconds) : 0f;
        float real = Math.Min(Time.RealFrameSeconds, Time.MaxFrameDelta);
        float scaled = real * Time.TimeScale;
        Time.UnscaledDeltaTime = real;
        Time.UnscaledElapsed += real;

        _accumulator += scaled;
        while (_accumulator >= Time.FixedDeltaTime - 1e-6f)
        {
            _accumulator -= Time.FixedDeltaTime;
            FixedStep();
        }
        if (_accumulator < 0f) _accumulator = 0f;

        Time.FrameDeltaTime = scaled;
        Time.Elapsed += scaled;
        RunStarts();
        UIEventSystem.Process(this);
        Tween.Step(this);
        RunPhase(_frame, Phase.Frame);
        Coroutines.StepAll();
        RunPhase(_late, Phase.Late);
        Input.EndFrame();
        Scenes.ProcessLoads();
        Time.FrameCount++;
    }

    /// <summary>One fixed step: every component's fixed step, the simulation, then the contact callbacks.</summary>
    public void FixedStep()
    {
        Time.InFixedStep = true;
        try
        {
            RunStarts();
            RunPhase(_fixed, Phase.Fixed);
            Physics.Step(Time.FixedDeltaTime);
            Physics.DeliverEvents();
            Time.FixedTime += Time.FixedDeltaTime;
            Time.FixedStepCount++;
        }
        finally
        {
            Time.InFixedStep = false;
        }
    }

    /// <summary>Runs whole frames of a fixed length; handy for tests and headless simulation.</summary>
    public void RunFrames(int frames, float frameSeconds = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) Tick(frameSeconds);
    }

    public void RunSeconds(float seconds, float frameSeconds = 1f / 60f)
    {
        int frames = (int)MathF.Ceiling(seconds / frameSeconds);
        RunFrames(frames, frameSeconds);
    }

    // ---- lifecycle -------------------------------------------------------------------------

    internal void Register(Component c)
    {
        var overrides = OverrideCache.Get(c.GetType());
        if (overrides.Fixed) _fixed.Add(c);
        if (overrides.Frame) _frame.Add(c);
        if (overrides.Late) _late.Add(c);
        if (c is Renderer r) _renderers.Add(r);
        if (c.Owner.ActiveInHierarchy) AwakeAndEnable(c);
    }

    private void AwakeAndEnable(Component c)
    {
        if (!c.Awoken)
        {
            c.Awoken = true;
            Safe(c, Phase.Awake);
            if (c.IsDestroyed || !c.Owner.ActiveInHierarchy) return;
        }
        if (c.Enabled) CallEnable(c);
    }

    internal void CallEnable(Component c)
    {
        if (c.EnabledCalled) return;
        c.EnabledCalled = true;
        Safe(c, Phase.Enable);
        if (!c.Started && !c.PendingStart && !c.IsDestroyed)
        {
            c.PendingStart = true;
            _pendingStart.Add(c);
        }
    }

    internal void CallDisable(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Safe(c, Phase.Disable);
    }

    internal void Activate(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            AwakeAndEnable(c);
            if (!obj.ActiveInHierarchy) return; // a callback deactivated it again
        }
        var children = obj.ChildList;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) Activate(children[i]);
    }

    internal void Deactivate(SceneObject obj)
    {
        Coroutines.StopAllOn(obj);
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.IsDestroyed && c.Awoken) CallDisable(c);
        }
        var children = obj.ChildList;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) Deactivate(children[i]);
    }

    internal void DestroyObject(SceneObject obj)
    {
        // Everything is disabled first, while the hierarchy is still whole, so disable handlers
        // can still reach their children; then the tree is destroyed from the leaves up.
        if (obj.ActiveInHierarchy) Deactivate(obj);
        DestroyTree(obj);
    }

    private void DestroyTree(SceneObject obj)
    {
        var children = obj.ChildList;
        for (int i = children.Count - 1; i >= 0; i--) DestroyTree(children[i]);
        Coroutines.StopAllOn(obj);
        var comps = obj.Components;
        for (int i = comps.Count - 1; i >= 0; i--) DestroyComponentCore(comps[i]);
        obj.DetachFromParentOrScene();
        obj.MarkDestroyed();
    }

    internal void DestroyComponent(Component c)
    {
        DestroyComponentCore(c);
        c.Owner.RemoveComponentEntry(c);
    }

    private void DestroyComponentCore(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.EnabledCalled) CallDisable(c);
        Coroutines.StopAll(c);
        bool wasAwoken = c.Awoken;
        c.IsDestroyed = true;
        if (wasAwoken) Safe(c, Phase.Destroy);
        if (c is Renderer r) _renderers.RemoveFromEnd(r);
        // Pass-through pairs go with the collider even if it never woke (a pooled shot never fired).
        if (c is Collider2D collider) Physics.ForgetPairs(collider);
        if (MainCamera == c) MainCamera = null;
    }

    private void RunStarts()
    {
        if (_pendingStart.Count == 0) return;
        _startBatch.AddRange(_pendingStart);
        _pendingStart.Clear();
        for (int i = 0; i < _startBatch.Count; i++)
        {
            var c = _startBatch[i];
            if (c.IsDestroyed) continue;
            if (!c.IsActiveAndEnabled)
            {
                // Disabled before its start came: it starts when it is enabled again.
                c.PendingStart = false;
                continue;
            }
            c.PendingStart = false;
            c.Started = true;
            Safe(c, Phase.Start);
        }
        _startBatch.Clear();
        if (_pendingStart.Count > 0) RunStarts();
    }

    private void RunPhase(PhaseList list, Phase phase)
    {
        var items = list.Items;
        int count = items.Count;
        for (int i = 0; i < count; i++)
        {
            var c = items[i];
            if (c.IsDestroyed) { list.Dirty = true; continue; }
            if (!c.Started || !c.Enabled || !c.Owner.ActiveInHierarchy) continue;
            Safe(c, phase);
        }
        if (list.Dirty) list.Compact();
    }

    private enum Phase { Awake, Enable, Start, Fixed, Frame, Late, Disable, Destroy }

    private static void Safe(Component c, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Awake: c.Awake(); break;
                case Phase.Enable: c.OnEnable(); break;
                case Phase.Start: c.Start(); break;
                case Phase.Fixed: c.FixedUpdate(); break;
                case Phase.Frame: c.Update(); break;
                case Phase.Late: c.LateUpdate(); break;
                case Phase.Disable: c.OnDisable(); break;
                case Phase.Destroy: c.OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, phase + " of " + c);
        }
    }

    /// <summary>Calls a callback of a component, logging instead of throwing.</summary>
    internal static void Guard(Component c, Action<Component> call, string what)
    {
        try { call(c); }
        catch (Exception e) { Log.Exception(e, what + " of " + c); }
    }

    public void Dispose()
    {
        Scenes.Clear();
        Coroutines.Clear();
        Physics.Dispose();
        if (_current == this) _current = null;
        Time.Reset();
    }

    private sealed class PhaseList
    {
        public readonly List<Component> Items = new();
        public bool Dirty;

        public void Add(Component c) => Items.Add(c);

        public void Compact()
        {
            Items.RemoveAll(static c => c.IsDestroyed);
            Dirty = false;
        }
    }

    private static class OverrideCache
    {
        private static readonly Dictionary<Type, (bool Fixed, bool Frame, bool Late)> Cache = new();

        public static (bool Fixed, bool Frame, bool Late) Get(Type t)
        {
            lock (Cache)
            {
                if (Cache.TryGetValue(t, out var v)) return v;
                v = (Overrides(t, nameof(Component.FixedUpdate)), Overrides(t, nameof(Component.Update)), Overrides(t, nameof(Component.LateUpdate)));
                Cache[t] = v;
                return v;
            }
        }

        private static bool Overrides(Type t, string name)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            return m != null && m.DeclaringType != typeof(Component);
        }
    }
}
