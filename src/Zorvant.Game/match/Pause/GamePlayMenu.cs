
namespace Zorvant.Game.Match.Pause;

/// <summary>The in-match menu: the pause button and the place on screen where flying coins land.</summary>
public sealed class GamePlayMenu : Component
{
    public static GamePlayMenu? Instance { get; private set; }

    public UIButton? pauseButton;

    /// <summary>Where flying coins land (the coin counter's anchor).</summary>
    public UIRect? coinPosition;

    /// <summary>The match's coin balance, under <see cref="coinPosition"/>; hidden until coins fly to it.</summary>
    public SceneObject? coinCounter;

    /// <summary>
    /// Whether the match is decided; once it is, neither the back key nor the pause button pauses,
    /// so the result plays out and the replay comes. The match director points it at its stop flag
    /// when it wakes; until one is there a match is never decided.
    /// </summary>
    public static Func<bool> IsMatchDecided { get; set; } = static () => false;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        pauseButton?.AddListener(OnPauseButtonClicked);
        SceneMusic.Instance?.UpdateMusic();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Stops game time and shows the pause dialog, while the match is still being fought.</summary>
    public void OnPauseButtonClicked()
    {
        if (IsMatchDecided()) return;
        if (PauseDialog.Instance == null || DialogManager.Instance == null)
        {
            Log.Warning("GAMEPLAYMENU: no pause dialog to show");
            return;
        }
        Time.TimeScale = 0f;
        Dialog<PauseDialog>.Show();
    }
}
