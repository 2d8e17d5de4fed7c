
namespace Zorvant.Game.UI.Dialogs;

/// <summary>
/// A dialog with one live instance per type. The first one created registers itself as
/// <see cref="Instance"/>; a later copy destroys itself and leaves the first one registered.
/// </summary>
public abstract class Dialog<T> : Dialog where T : Dialog<T>
{
    private static T? _instance;

    /// <summary>The single live instance, or null.</summary>
    public static T? Instance => _instance != null && !_instance.IsDestroyed ? _instance : null;

    protected override void Awake()
    {
        base.Awake();
        if (Instance != null && Instance != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        _instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Opens the instance through the dialog manager; nothing when either is missing.</summary>
    public static void Show()
    {
        var dialog = Instance;
        var manager = DialogManager.Instance;
        if (dialog == null || manager == null) return;
        manager.OpenDialog(dialog);
    }
}
