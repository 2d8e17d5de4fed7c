namespace Zorvant.Engine.Core;

/// <summary>
/// A long-lived component: the first one created becomes <see cref="Instance"/> and survives scene
/// changes; any later one destroys its own object at once, before its <see cref="InitAwake"/> runs.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? Instance { get; private set; }

    protected internal sealed override void Awake()
    {
        if (Instance != null && !Instance.IsDestroyed)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        Instance = (T)this;
        SceneObject.DontDestroyOnLoad(Owner);
        InitAwake();
    }

    /// <summary>Runs once, when this component became the instance.</summary>
    protected virtual void InitAwake() { }

    protected internal override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
