
namespace Zorvant.Game.UI.Dialogs;

/// <summary>An effect component that sits on the same object as its dialog.</summary>
public abstract class DialogEffectBase : Component, IDialogEffect
{
    private Dialog? _dialog;

    /// <summary>The dialog on the same object, found when first needed.</summary>
    public Dialog? dialog
    {
        get
        {
            if (_dialog == null || _dialog.IsDestroyed) _dialog = GetComponent<Dialog>();
            return _dialog;
        }
        set => _dialog = value;
    }

    protected override void Awake() => _dialog ??= GetComponent<Dialog>();

    public abstract void Open();

    public abstract void Close();

    /// <summary>Calls a dialog callback, keeping a faulty handler from breaking the dialog flow.</summary>
    protected static void Safely(Action? action, string what)
    {
        if (action == null) return;
        try { action(); }
        catch (Exception e) { Log.Exception(e, what); }
    }

    protected static void Safely(Action<Dialog>? action, Dialog d, string what)
    {
        if (action == null) return;
        try { action(d); }
        catch (Exception e) { Log.Exception(e, what); }
    }
}
