using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// The three buttons under a decided match's banner: rematch, change fighters, home. They take mouse,
/// keys and pad alike (the rematch button has the focus), answer only after a short pause so a key
/// still held from the fight does not choose, and answer once. Without a choice nothing changes: the
/// director's automatic replay follows after its delay.
/// </summary>
public sealed class ResultChoice : Component
{
    /// <summary>Real seconds between the buttons appearing and their first answer.</summary>
    public const float ArmDelay = 0.6f;

    public SceneObject? panel;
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
        panel?.SetActive(true);
    }

    protected override void Update()
    {
        if (!IsOffered || IsArmed || Chosen != null) return;
        _armIn -= Time.UnscaledDeltaTime;
        if (_armIn > 0f) return;
        IsArmed = true;
        SetInteractable(true);
        UIFocus.SetFocus(rematchButton);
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
