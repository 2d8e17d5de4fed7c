
namespace Zorvant.Game.UI.Dialogs;

/// <summary>
/// Base of every modal panel. A dialog is built once, lives under the dialog manager for the whole
/// run and is only opened and closed. <see cref="Open"/> and <see cref="Close"/> only play the effect;
/// the stack (and with it the back key) is the manager's: open dialogs with <c>Dialog&lt;T&gt;.Show()</c>
/// and close them with <see cref="OnBackPressed"/>.
/// </summary>
public abstract class Dialog : Component
{
    /// <summary>While this dialog is on top of the stack, the dialogs under it are hidden.</summary>
    public bool showAlone = true;

    /// <summary>While this dialog is on top, the back key closes it; when false the back key does nothing.</summary>
    public bool UsingBlack = true;

    /// <summary>Raised when the opening effect has finished.</summary>
    public Action OnOpenComplete = delegate { };

    /// <summary>Raised with this dialog when the closing effect begins.</summary>
    public Action<Dialog> OnCloseStart = delegate { };

    /// <summary>Raised when the closing effect has finished.</summary>
    public Action OnCloseComplete = delegate { };

    private static readonly List<Selectable> Controls = new();
    private readonly List<Selectable> _frozen = new();
    private IDialogEffect? _effect;

    /// <summary>The effect component on the same object (an immediate one is added if the builder gave none).</summary>
    public IDialogEffect dialogEffect
    {
        get
        {
            if (_effect is Component { IsDestroyed: true }) _effect = null;
            _effect ??= GetComponent<IDialogEffect>();
            if (_effect == null)
            {
                Log.Warning("DIALOG " + Owner.Name + " has no effect, showing it without animation");
                _effect = Owner.AddComponent<ActiveDialogEffector>();
            }
            return _effect;
        }
        set => _effect = value;
    }

    /// <summary>What had the keyboard focus when the manager opened this dialog; it gets it back when the stack empties.</summary>
    internal Selectable? FocusBefore { get; set; }

    /// <summary>The dialog's own canvas; the manager raises it above the dialogs under it.</summary>
    public Canvas? Canvas => GetComponent<Canvas>();

    /// <summary>Active on screen (opening, open or closing).</summary>
    public bool IsShowing => Owner.ActiveInHierarchy;

    /// <summary>The creation hook: finds the effect. Subclasses that override it call the base first.</summary>
    protected override void Awake() => _effect ??= GetComponent<IDialogEffect>();

    /// <summary>Plays the opening effect; does not touch the stack.</summary>
    public virtual void Open()
    {
        Log.Info(Owner.Name + " Open");
        SetInteractive(true);
        dialogEffect.Open();
    }

    /// <summary>Plays the closing effect; does not touch the stack. A leaving dialog takes no more clicks or focus.</summary>
    public virtual void Close()
    {
        if (Owner.ActiveInHierarchy) SetInteractive(false);
        dialogEffect.Close();
    }

    // Controls of a leaving dialog are switched off rather than greyed: they keep their look while
    // they slide away, but take no click and no focus.
    private void SetInteractive(bool on)
    {
        if (on)
        {
            for (int i = 0; i < _frozen.Count; i++)
                if (!_frozen[i].IsDestroyed) _frozen[i].Enabled = true;
            _frozen.Clear();
            return;
        }
        Controls.Clear();
        Owner.GetComponentsInChildren(Controls);
        for (int i = 0; i < Controls.Count; i++)
        {
            if (!Controls[i].Enabled) continue;
            Controls[i].Enabled = false;
            _frozen.Add(Controls[i]);
        }
        Controls.Clear();
    }

    /// <summary>Closes this dialog through the stack. Close buttons call this; overrides add their work first.</summary>
    public virtual void OnBackPressed() => DialogManager.Instance?.CloseDialog(this);

    /// <summary>Called by the animated effect once the dialog is fully on screen.</summary>
    public virtual void OnDialogOpenComplete() { }
}
