using System.Collections;

namespace Zorvant.Engine.Core;

/// <summary>
/// Base of every behaviour attached to a <see cref="SceneObject"/>.
/// Lifecycle: <see cref="Awake"/> (first time the object is active), <see cref="OnEnable"/>,
/// <see cref="Start"/> (once, before its first step), then every fixed step <see cref="FixedUpdate"/>,
/// every frame <see cref="Update"/> and <see cref="LateUpdate"/>; <see cref="OnDisable"/> and
/// <see cref="OnDestroy"/> at the end. Contacts and triggers arrive after the physics step that made them.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool PendingStart;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    public bool IsDestroyed
    {
        get => _destroyed;
        internal set
        {
            if (_destroyed == value) return;
            _destroyed = value;
            Watch?.NoteChanged(this);
        }
    }

    private bool _destroyed;

    internal ChangeWatch? Watch;
    internal int WatchId;
    internal int WatchMark;

    /// <summary>A disabled component gets no steps or frames; its object stays as it is.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Watch?.NoteChanged(this);
            if (IsDestroyed || !Awoken || !Owner.ActiveInHierarchy) return;
            if (value) Runtime.Current.CallEnable(this);
            else Runtime.Current.CallDisable(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && Owner.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => Owner.AddComponent<T>();

    /// <summary>Runs a multi-frame task owned by this component; it stops when the object is deactivated or destroyed.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Current.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine) => coroutine?.Stop();

    public void StopAllCoroutines() => Runtime.Current.Coroutines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> every <paramref name="interval"/> seconds of game time after <paramref name="delay"/>.</summary>
    public Coroutine InvokeRepeating(Action action, float delay, float interval) =>
        StartCoroutine(Repeat(action, delay, interval));

    private static IEnumerator Repeat(Action action, float delay, float interval)
    {
        var wait = new WaitForSeconds(delay);
        yield return wait;
        while (true)
        {
            action();
            wait.Reset(Math.Max(interval, 0.0001f));
            yield return wait;
        }
    }

    public override string ToString() => GetType().Name + " on " + (Owner?.Name ?? "?");
}
