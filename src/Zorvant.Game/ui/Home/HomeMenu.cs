
namespace Zorvant.Game.UI.Home;

/// <summary>
/// The home screen: the four modes, settings and shop, and once per run, after the player has spent
/// the rating delay in the game, the invitation to rate it.
/// </summary>
public sealed class HomeMenu : Component
{
    /// <summary>Seconds of game time after the screen opens before the rating invitation is considered.</summary>
    public const float RatePromptDelay = 2f;

    /// <summary>The tournament model takes the saved entrants here when a running tournament is resumed.</summary>
    public static Action<TournamentCharacterList>? TournamentResuming { get; set; }

    public UIButton? settingButton, shopButton, singleButton, versusButton, survivalButton, tournamentButton;

    /// <summary>Called by the builder once the buttons are set.</summary>
    public void Init()
    {
        singleButton?.AddListener(OnSingleClicked);
        versusButton?.AddListener(OnVersusClicked);
        survivalButton?.AddListener(OnSurvivalClicked);
        tournamentButton?.AddListener(OnTournamentClicked);
        settingButton?.AddListener(OnSettingClicked);
        shopButton?.AddListener(OnShopClicked);
    }

    protected override void Start()
    {
        // A result already shown on the bracket is not waiting any more.
        if (TournamentController.Instance is { } tournament) tournament.JustFighting = false;
        TaskUtil.Schedule(this, RatePromptDelay, CheckRatePrompt);
    }

    /// <summary>The invitation shows at most once per run, never after the player rated, and only once enough game time has passed.</summary>
    public static bool ShouldOfferRating(bool rateButtonClicked, bool alreadyShown, float inGameTime, long rateTime) =>
        !rateButtonClicked && !alreadyShown && inGameTime >= rateTime;

    public void CheckRatePrompt()
    {
        if (!ShouldOfferRating(SaveGameData.RateButtonClicked.Value, GameManager.isRateShowed, GameManager.InGameTime, RemoteSettingController.RateTime)) return;
        GameManager.isRateShowed = true;
        Dialog<RateDialog>.Show();
    }

    public void OnSingleClicked() => Choose(GameMode.Single);

    public void OnVersusClicked() => Choose(GameMode.Versus);

    public void OnSurvivalClicked()
    {
        Choose(GameMode.Survival);
        SaveGameData.TournamentSecondChanged.Value = false;
    }

    public void OnTournamentClicked()
    {
        SetMode(GameMode.Tournament);
        if (SaveGameData.TournamentSaveState.Value == 0)
        {
            GameSceneManager.LoadScene(GameSceneManager.SELECT_SCENE);
            return;
        }
        var saved = SaveGameData.tournamentCharacterList.Value;
        if (saved == null) Log.Warning("TOURNAMENT: no saved bracket to resume; it starts empty");
        else
        {
            try { TournamentResuming?.Invoke(saved); }
            catch (Exception e) { Log.Exception(e, "resuming the tournament"); }
        }
        GameSceneManager.LoadScene(GameSceneManager.TOURNAMENT_SCENE);
    }

    public void OnSettingClicked() => Dialog<SettingDialog>.Show();

    public void OnShopClicked() => Dialog<ShopDialog>.Show();

    private static void Choose(GameMode mode)
    {
        SetMode(mode);
        GameSceneManager.LoadScene(GameSceneManager.SELECT_SCENE);
    }

    private static void SetMode(GameMode mode)
    {
        if (GameManager.Instance is { } gm) gm.GameMode = mode;
        else Log.Warning("HOMEMENU: no game manager to take the mode " + mode);
    }
}
