
namespace Zorvant.Game.UI.Dialogs;

/// <summary>
/// Lives for the whole run. Builds every dialog once under <see cref="dialogParent"/> (hidden), keeps
/// the stack of open dialogs, decides which of them show, and turns the back key into closing the top
/// dialog or into the active scene's own step back. Also carries the two face-unlock offers of the
/// set-up screen.
/// <para>
/// Another module adds a dialog type by registering a builder, once, before it first shows it:
/// <c>DialogManager.RegisterBuilder(parent => MyDialog.Build(parent));</c> The builder makes the
/// dialog's object under <c>parent</c>, active, with the dialog component on it (see
/// <see cref="DialogLayout.Create"/>); the manager then hides it. A builder registered after the
/// manager started is run at once. The dialog is then opened with <c>Dialog&lt;MyDialog&gt;.Show()</c>.
/// </para>
/// </summary>
public sealed partial class DialogManager : Singleton<DialogManager>
{
    /// <summary>Sort order of the first dialog; each dialog stacked on it draws (and takes the focus) above.</summary>
    public const int DialogSortOrderBase = 10;

    private static readonly List<DialogBuilderEntry> Builders = new();

    /// <summary>The open dialogs, the most recent on top.</summary>
    public readonly Stack<Dialog> dialogStack = new();

    /// <summary>Where the dialogs live; part of the manager's long-lived object.</summary>
    public SceneObject? dialogParent;

    private readonly List<Dialog> _scratch = new();
    private bool _built;
    private Scene? _sceneBackScene;
    private Action? _sceneBackAction;

    /// <summary>Number of dialogs on the stack.</summary>
    public int Count => dialogStack.Count;

    /// <summary>
    /// Registers how to build dialog type <typeparamref name="T"/>. A later registration for the same type
    /// replaces the earlier one; if the manager already built its dialogs, this one is built at once
    /// (unless an instance of T already exists).
    /// </summary>
    public static void RegisterBuilder<T>(Func<SceneObject, T> builder) where T : Dialog<T>
    {
        ArgumentNullException.ThrowIfNull(builder);
        var entry = Find(typeof(T));
        if (entry == null)
        {
            entry = new DialogBuilderEntry(typeof(T), builder, static () => Dialog<T>.Instance != null);
            Builders.Add(entry);
        }
        else entry.Build = builder;
        var manager = Instance;
        if (manager != null && manager._built) manager.BuildOne(entry);
    }

    /// <summary>Registers a builder only when the type has none yet (the game's own dialogs, overridable by modules).</summary>
    internal static void RegisterDefault<T>(Func<SceneObject, T> builder) where T : Dialog<T>
    {
        if (Find(typeof(T)) == null) RegisterBuilder(builder);
    }

    private static DialogBuilderEntry? Find(Type type)
    {
        for (int i = 0; i < Builders.Count; i++) if (Builders[i].Type == type) return Builders[i];
        return null;
    }

    protected override void InitAwake()
    {
        dialogParent = new SceneObject("Dialogs", Owner);
        BuildUnlockButtons();
        if (_unlockCanvas != null) DialogLayout.ShowFocusRings(_unlockCanvas);
        GameDialogs.RegisterDefaults();
        for (int i = 0; i < Builders.Count; i++) BuildOne(Builders[i]);
        _built = true;
        GameSceneManager.SceneChangeRequested += HideAllUnlockSkillButton;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) GameSceneManager.SceneChangeRequested -= HideAllUnlockSkillButton;
        base.OnDestroy();
    }

    private void BuildOne(DialogBuilderEntry entry)
    {
        if (dialogParent == null || entry.Exists()) return;
        try
        {
            var dialog = entry.Build(dialogParent);
            if (dialog == null || dialog.IsDestroyed)
            {
                Log.Warning("DIALOGMANAGER: the builder of " + entry.Type.Name + " made no dialog");
                return;
            }
            DialogLayout.ShowFocusRings(dialog.Owner);
            dialog.Owner.SetActive(false);
        }
        catch (Exception e)
        {
            Log.Exception(e, "building dialog " + entry.Type.Name);
        }
    }

    // ---- the stack ---------------------------------------------------------------------------

    /// <summary>Shows <paramref name="dialogInstance"/> on top of the stack, hiding the others if it stands alone.</summary>
    public void OpenDialog(Dialog? dialogInstance)
    {
        if (dialogInstance == null || dialogInstance.IsDestroyed)
        {
            Log.Warning("DIALOGMANAGER Open Dialog Error: invalid dialog");
            return;
        }
        var focus = UIFocus.Current; // before the dialogs below let go of it
        if (dialogInstance.showAlone && dialogStack.Count > 0)
        {
            CopyStack();
            for (int i = 0; i < _scratch.Count; i++) SafeClose(_scratch[i]);
            _scratch.Clear();
        }
        var canvas = dialogInstance.Canvas;
        if (canvas != null) canvas.SortOrder = DialogSortOrderBase + 2 * dialogStack.Count;
        dialogInstance.FocusBefore = focus;
        SafeOpen(dialogInstance);
        dialogStack.Push(dialogInstance);
        DialogFocus.Enter(dialogInstance, focus != null);
    }

    /// <summary>Closes <paramref name="dialog"/> if it is the top of the stack; reopens the one under it if it stood alone.</summary>
    public void CloseDialog(Dialog? dialog)
    {
        if (dialog == null) return;
        if (dialogStack.Count == 0)
        {
            Log.Warning("DIALOGMANAGER Close Dialog ERROR: No dialog in stack!");
            return;
        }
        if (dialogStack.Peek() != dialog) return;
        dialogStack.Pop();
        bool hadFocus = UIFocus.Current != null; // the closing dialog's own controls let go of it
        SafeClose(dialog);
        if (dialog.showAlone && dialogStack.Count > 0)
        {
            var next = dialogStack.Peek();
            SafeOpen(next);
            Log.Info("DialogManager Open next Dialog : " + next.Owner.Name);
            DialogFocus.Enter(next, hadFocus);
        }
        else if (dialogStack.Count == 0) DialogFocus.Restore(dialog.FocusBefore, hadFocus);
        else DialogFocus.Enter(dialogStack.Peek(), hadFocus);
    }

    /// <summary>Empties the stack without closing or opening anything (used just before leaving a scene).</summary>
    public void ClearDialogs() => dialogStack.Clear();

    /// <summary>The dialog on top of the stack; check <see cref="Count"/> first.</summary>
    public Dialog GetTopDialog() => dialogStack.Peek();

    /// <summary>The top dialog, or null when none is open.</summary>
    public Dialog? TopDialogOrNull => dialogStack.Count > 0 ? dialogStack.Peek() : null;

    public bool IsInStack(Dialog dialog) => dialogStack.Contains(dialog);

    private void CopyStack()
    {
        _scratch.Clear();
        foreach (var d in dialogStack) _scratch.Add(d); // top to bottom
    }

    private static void SafeOpen(Dialog d)
    {
        try { d.Open(); }
        catch (Exception e) { Log.Exception(e, "opening " + d.Name); }
    }

    private static void SafeClose(Dialog d)
    {
        try { d.Close(); }
        catch (Exception e) { Log.Exception(e, "closing " + d.Name); }
    }

    // ---- the back key ------------------------------------------------------------------------

    /// <summary>
    /// Gives the active scene its own back-key step, used instead of the built-in one for that scene
    /// while no dialog is open. Dropped when the scene changes. Pass null to fall back to the built-in step.
    /// </summary>
    public static void SetSceneBackAction(Action? action)
    {
        var manager = Instance;
        if (manager == null)
        {
            Log.Warning("DIALOGMANAGER: no manager to take the back key of this scene");
            return;
        }
        manager._sceneBackScene = action == null ? null : Runtime.Current.Scenes.ActiveScene;
        manager._sceneBackAction = action;
    }

    /// <summary>Asked first at every press of the back key (a full-screen layer over the dialogs); true when it took the press.</summary>
    public static Func<bool>? BackKeyInterceptor { get; set; }

    protected override void Update()
    {
        var input = Runtime.Current.Input;
        if (!input.BackPressed) return;
        // Taken here, the press does not also reach a scene's own back handler later in the frame.
        if (HandleBackKey()) input.BackPressed = false;
    }

    /// <summary>One press of the back key; false when nothing here wanted it.</summary>
    public bool HandleBackKey()
    {
        var interceptor = BackKeyInterceptor;
        if (interceptor != null && interceptor()) return true;
        if (dialogStack.Count > 0)
        {
            var top = dialogStack.Peek();
            if (top.UsingBlack)
            {
                try { top.OnBackPressed(); }
                catch (Exception e) { Log.Exception(e, "back key of " + top.Name); }
            }
            return true;
        }
        var scene = Runtime.Current.Scenes.ActiveScene;
        if (_sceneBackAction != null && _sceneBackScene == scene)
        {
            try { _sceneBackAction(); }
            catch (Exception e) { Log.Exception(e, "back key of scene " + scene.Name); }
            return true;
        }
        switch (GameSceneManager.GetCurrentSceneIndex())
        {
            case GameSceneManager.HOME_SCENE:
                Dialog<QuitDialog>.Show();
                return true;
            case GameSceneManager.SELECT_SCENE:
                GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);
                return true;
            case GameSceneManager.TOURNAMENT_SCENE:
                bool none = SaveGameData.TournamentSaveState.Value == 0;
                GameSceneManager.LoadScene(none ? GameSceneManager.SELECT_SCENE : GameSceneManager.HOME_SCENE);
                return true;
            case GameSceneManager.GAMEPLAY_SCENE:
                // The menu itself refuses once the match is decided.
                GamePlayMenu.Instance?.OnPauseButtonClicked();
                return true;
            default:
                return false;
        }
    }
}
