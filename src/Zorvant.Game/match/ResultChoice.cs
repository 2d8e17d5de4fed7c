
namespace Zorvant.Game.Match;

/// <summary>
/// The buttons under a decided match's banner: the instant replay, rematch, change fighters, home.
/// They take mouse, keys and pad alike (the rematch button has the focus). The three that leave the
/// match answer only after a short pause, so a key still held from the fight does not choose, and
/// answer once; the replay can be watched as often as wanted, and the row steps aside while it plays.
/// The row stays until one of the three is chosen: the match never moves on by itself.
/// </summary>
public sealed class ResultChoice : Component
{
    /// <summary>Real seconds between the buttons appearing and their first answer.</summary>
    public const float ArmDelay = 0.6f;

    public SceneObject? panel;
    public UIButton? replayButton;
    public UIButton? rematchButton;
    public UIButton? changeFightersButton;
    public UIButton? homeButton;

    /// <summary>The match whose weapons and arena a rematch keeps.</summary>
    public GameBegin? director;

    public bool IsOffered { get; private set; }

    public bool IsArmed { get; private set; }

    public ResultPath? Chosen { get; private set; }

    private float _armIn;

    protected override void Start()
    {
        replayButton?.AddListener(OnReplay);
        rematchButton?.AddListener(OnRematch);
        changeFightersButton?.AddListener(OnChangeFighters);
        homeButton?.AddListener(OnHome);
        if (rematchButton != null) rematchButton.FocusFirst = true;
        if (!IsOffered) panel?.SetActive(false);
    }

    /// <summary>Shows the buttons; they answer after <see cref="ArmDelay"/>.</summary>
    public void Offer()
    {
        if (IsOffered) return;
        IsOffered = true;
        _armIn = ArmDelay;
        SetInteractable(false);
        // The replay leaves the match as it is: it needs no pause against a key held from the fight.
        if (replayButton != null) replayButton.Interactable = InstantReplay.Instance != null;
        panel?.SetActive(true);
    }

    protected override void Update()
    {
        UpdateReplay();
        if (!IsOffered || IsArmed || Chosen != null) return;
        _armIn -= Time.UnscaledDeltaTime;
        if (_armIn > 0f) return;
        IsArmed = true;
        SetInteractable(true);
        UIFocus.SetFocus(rematchButton);
    }

    /// <summary>The row hides while the instant replay plays and comes back with the focus where it was.</summary>
    private void UpdateReplay()
    {
        if (replayButton == null) return;
        var replay = InstantReplay.Instance;
        bool playing = replay != null && replay.IsPlaying;
        if (panel != null && IsOffered && panel.ActiveSelf == playing) panel.SetActive(!playing);
        replayButton.Interactable = IsOffered && Chosen == null && replay != null;
    }

    private void OnReplay()
    {
        var replay = InstantReplay.Instance;
        if (Chosen != null || replay == null || !replay.CanPlay) return;
        var focus = UIFocus.Current;
        if (panel != null) panel.SetActive(false);
        replay.Play(() =>
        {
            if (panel != null && IsOffered && Chosen == null) panel.SetActive(true);
            if (focus != null && !focus.IsDestroyed) UIFocus.SetFocus(focus);
        });
    }

    private void OnRematch() => Choose(ResultPath.Rematch);

    private void OnChangeFighters() => Choose(ResultPath.ChangeFighters);

    private void OnHome() => Choose(ResultPath.Home);

    /// <summary>Takes the player's choice, once, and never while a scene is already loading.</summary>
    public void Choose(ResultPath path)
    {
        if (!IsArmed || Chosen != null) return;
        var scenes = GameSceneManager.Instance;
        if (scenes == null)
        {
            Log.Warning("RESULTCHOICE: no scene manager to follow the choice " + path);
            return;
        }
        if (scenes.IsLoading) return;
        Chosen = path;
        SetInteractable(false);
        switch (path)
        {
            case ResultPath.Rematch:
                if (director != null)
                    RematchPlan.Keep(new RematchPlan(GameManager.Instance?.GameMode ?? GameMode.Single, director.weaponIndex1, director.weaponIndex2, director.MapIndex));
                scenes.ReplayGame();
                break;
            case ResultPath.ChangeFighters:
                GameSceneManager.LoadScene(GameSceneManager.SELECT_SCENE);
                break;
            case ResultPath.Home:
                GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);
                break;
        }
    }

    private void SetInteractable(bool on)
    {
        if (rematchButton != null) rematchButton.Interactable = on;
        if (changeFightersButton != null) changeFightersButton.Interactable = on;
        if (homeButton != null) homeButton.Interactable = on;
    }
}
