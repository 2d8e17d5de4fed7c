using System.Globalization;

namespace Zorvant.Game.UI.Select;

/// <summary>
/// The set-up screen: adapts itself to the chosen mode (one or two fighter panels, the arena carousel,
/// the computer level, the second player of Survival, the tournament difficulty, the mirror-weapon
/// switch), copies the panels' choices into the game state every frame, and checks them on Play.
/// </summary>
public sealed class SelectMenu : Component
{
    public static SelectMenu? Instance { get; private set; }

    /// <summary>The tournament model starts and saves a new bracket here when Play is pressed in Tournament.</summary>
    public static Action? TournamentStarting { get; set; }

    public UIButton? mirrorButton;
    public UIImage? mirrorIcon;
    public UIText? mirrorLabel;
    public Microsoft.Xna.Framework.Color mirrorOnColor = Content.Palette.Secondary, mirrorOffColor = Content.Palette.Neutral;
    public UIButton? backButton, playButton, coinButton, aiLevelButton;
    public UIText? aiLevelText;

    /// <summary>The mirror switch's object, shown or hidden as a whole.</summary>
    public SceneObject? mirrorGo;

    public SceneObject? tournamentGroup;
    public SceneObject? character1, character2;
    public SceneObject? player1Title;

    /// <summary>Child 0 for a second human player, child 1 for the computer opponent.</summary>
    public SceneObject? player2Title;

    public UIButton? tournamentEasyButton, tournamentNormalButton, tournamentHardButton;
    public CharacterPickerUI? character1UIPicker, character2UIPicker;
    public MapUIScrollView? mapUIScrollView;

    /// <summary>The arena picker's whole block (caption, cards, arrows).</summary>
    public SceneObject? mapPickerGo;

    public TournamentLevelSelect? tournamentLevelSelect;
    public UIText? easyRewardText, normalRewardText, hardRewardText;
    public SkinLockedUI? skinLockedAnimation;
    public SceneObject? survivalImage;

    /// <summary>The empty slot on the right of Survival while no second player has joined.</summary>
    public SceneObject? survivalJoinSlot;

    /// <summary>The second-player switch of Survival and its label.</summary>
    public UIButton? player2Button;
    public UIText? player2ButtonText;

    public SceneObject? character1SelectButtons, character2SelectButton;
    public SceneObject? _vsImage;

    /// <summary>The tournament difficulty chosen here (0 easy, 1 normal, 2 hard).</summary>
    public int tournamentMode;

    private GameManager? Game => GameManager.Instance;

    protected override void Awake()
    {
        Instance = this;
        if (mirrorButton != null) mirrorGo = mirrorButton.Owner.Parent;
    }

    /// <summary>Called by the builder once every field is wired: the creation steps of the screen.</summary>
    public void Init()
    {
        Instance = this;
        if (mirrorButton != null) mirrorGo = mirrorButton.Owner.Parent;
        var gm = Game;
        mapUIScrollView?.Init();
        DisplayGameMode(gm?.GameMode ?? GameMode.Single);
        if (gm != null) gm.RandomSameWeapon = false;
        DisplayMirrorButton(false);

        mirrorButton?.AddListener(OnMirrorButtonClicked);
        backButton?.AddListener(OnBackButtonClicked);
        playButton?.AddListener(OnPlayButtonClicked);
        coinButton?.AddListener(OnCloseButtonClicked);
        aiLevelButton?.AddListener(OnAiButtonClicked);
        player2Button?.AddListener(OnPlayer2ButtonClicked);
        tournamentEasyButton?.AddListener(OnTournamentEasyButtonClicked);
        tournamentNormalButton?.AddListener(OnTournamentNormalButtonClicked);
        tournamentHardButton?.AddListener(OnTournamentHardButtonClicked);
        ShowAiLevel();
        ShowPlayer2Switch();

        var tournament = TournamentController.Instance;
        if (easyRewardText != null) easyRewardText.Text = Coins(tournament?.EasyRewardCoin ?? TournamentPrizes.EasyRewardCoin);
        if (normalRewardText != null) normalRewardText.Text = Coins(tournament?.NormalRewardCoin ?? TournamentPrizes.NormalRewardCoin);
        if (hardRewardText != null) hardRewardText.Text = Coins(tournament?.HardRewardCoin ?? TournamentPrizes.HardRewardCoin);
        tournamentMode = SavedTournamentMode();
        if (AdsManager.Instance is { isTestCoin: true }) AddTestCoins();
        DialogManager.FaceUnlocked += OnFaceUnlocked;
    }

    /// <summary>The testers' coins: a big sum at every opening, held at the largest balance rather than wrapping round to a negative one.</summary>
    public static void AddTestCoins()
    {
        Wallet.Credit(AdsManager.TestCoins, "testers' coins");
    }

    protected override void OnDestroy()
    {
        DialogManager.FaceUnlocked -= OnFaceUnlocked;
        if (Instance == this) Instance = null;
    }

    private static string Coins(int coins) => coins.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The game state always holds what the panels show, and the panels show the colours the match will use.</summary>
    protected override void Update()
    {
        var gm = Game;
        if (gm == null) return;
        KeepColoursApart();
        if (character1UIPicker != null) gm.character1Picker = character1UIPicker.picker;
        if (character2UIPicker != null) gm.character2Picker = character2UIPicker.picker;
    }

    /// <summary>
    /// With both panels on screen, a second fighter whose colour is too like the first one's is given
    /// another here, as the match would: the panel shows the colour the fighter will wear.
    /// </summary>
    private void KeepColoursApart()
    {
        if (character1UIPicker == null || character2UIPicker == null || character2 == null || !character2.ActiveInHierarchy) return;
        var colors = GameData.Instance?.Colors;
        if (colors == null) return;
        int first = character1UIPicker.picker.colorIndex, second = character2UIPicker.picker.colorIndex;
        int kept = MatchRandom.ResolveColor(first, second, colors);
        if (kept != second) character2UIPicker.SetColor(kept);
    }

    public void DisplayGameMode(GameMode gameMode)
    {
        Show(aiLevelButton?.Owner, false);
        Show(mirrorGo, false);
        Show(character2, false);
        Show(player2Title, false);
        Show(tournamentGroup, false);
        Show(survivalImage, false);
        Show(character2SelectButton, false);
        Show(player2Button?.Owner, false);
        Show(survivalJoinSlot, false);
        Show(_vsImage, true);
        switch (gameMode)
        {
            case GameMode.Single:
                Show(aiLevelButton?.Owner, true);
                Show(mirrorGo, true);
                Show(character2, true);
                ShowTitleChild(1);
                Show(mapPickerGo, true);
                Show(character2SelectButton, true);
                break;
            case GameMode.Versus:
                Show(mirrorGo, true);
                Show(character2, true);
                ShowTitleChild(0);
                Show(mapPickerGo, true);
                Show(character2SelectButton, true);
                break;
            case GameMode.Survival:
                Show(survivalImage, true);
                Show(player2Button?.Owner, true);
                Show(character2, Game?.TwoPlayerSurvival ?? false);
                // A second survivor chooses a weapon, a face and a colour like the first.
                Show(character2SelectButton, Game?.TwoPlayerSurvival ?? false);
                Show(survivalJoinSlot, !(Game?.TwoPlayerSurvival ?? false));
                Show(mapPickerGo, false);
                SelectTitleChild(0);
                break;
            case GameMode.Tournament:
                Show(tournamentGroup, true);
                Show(mapPickerGo, false);
                Show(_vsImage, false);
                // The highlight shows the difficulty in force: the saved one.
                tournamentLevelSelect?.StartMode(SavedTournamentMode());
                break;
        }
    }

    private static int SavedTournamentMode()
    {
        int saved = SaveGameData.TournamentSaveMode.Value;
        return saved >= TournamentPrizes.Easy && saved <= TournamentPrizes.Hard ? saved : TournamentPrizes.Easy;
    }

    private void ShowTitleChild(int child)
    {
        Show(player2Title, true);
        SelectTitleChild(child);
    }

    private void SelectTitleChild(int child)
    {
        if (player2Title == null || player2Title.ChildCount < 2) return;
        player2Title.GetChild(0).SetActive(child == 0);
        player2Title.GetChild(1).SetActive(child == 1);
    }

    private static void Show(SceneObject? obj, bool show) => obj?.SetActive(show);

    public void OnAiButtonClicked()
    {
        Game?.PressAiLevel();
        ShowAiLevel();
    }

    /// <summary>
    /// The level button's text: the level the computer will play. Before the first press that is the
    /// level below 1, the gentlest, which the button calls what it is.
    /// </summary>
    public static string LevelLabel(int level) =>
        level <= 0 ? "Beginner" : "Level " + level.ToString(CultureInfo.InvariantCulture);

    private void ShowAiLevel()
    {
        if (aiLevelText != null) aiLevelText.Text = LevelLabel(Game?.AiLevel ?? 0);
    }

    public void OnMirrorButtonClicked()
    {
        var gm = Game;
        if (gm == null) return;
        gm.RandomSameWeapon = !gm.RandomSameWeapon;
        DisplayMirrorButton(gm.RandomSameWeapon);
    }

    public void DisplayMirrorButton(bool isOn)
    {
        if (mirrorIcon != null) mirrorIcon.Color = isOn ? mirrorOnColor : mirrorOffColor;
        if (mirrorLabel != null) mirrorLabel.Text = isOn ? "Same weapon: On" : "Same weapon: Off";
    }

    /// <summary>In Single and Versus the mirror switch only makes sense while both weapons are random.</summary>
    public void OnWeaponSelect()
    {
        var mode = Game?.GameMode ?? GameMode.Single;
        if (mode != GameMode.Single && mode != GameMode.Versus) return;
        bool bothRandom = (character1UIPicker?.picker.weaponIndex ?? 0) == 0 && (character2UIPicker?.picker.weaponIndex ?? 0) == 0;
        Show(mirrorGo, bothRandom);
    }

    public void OnPlayer2ButtonClicked()
    {
        var gm = Game;
        if (gm == null || gm.GameMode != GameMode.Survival) return;
        gm.ToggleTwoPlayerSurvival();
        DisplayPlayer2InSurvival();
    }

    public void DisplayPlayer2InSurvival()
    {
        bool two = Game?.TwoPlayerSurvival ?? false;
        Show(character2, two);
        Show(character2SelectButton, two);
        Show(survivalJoinSlot, !two);
        ShowPlayer2Switch();
    }

    private void ShowPlayer2Switch()
    {
        if (player2ButtonText != null) player2ButtonText.Text = Game?.TwoPlayerSurvival == true ? "Remove Player 2" : "Add Player 2";
    }

    public void OnTournamentEasyButtonClicked() => SelectTournamentMode(TournamentPrizes.Easy);

    public void OnTournamentNormalButtonClicked() => SelectTournamentMode(TournamentPrizes.Normal);

    public void OnTournamentHardButtonClicked() => SelectTournamentMode(TournamentPrizes.Hard);

    private void SelectTournamentMode(int mode)
    {
        tournamentMode = mode;
        if (TournamentController.Instance is { } tournament) tournament.SelectMode((TournamentMode)mode);
        else SaveGameData.TournamentSaveMode.Value = mode;
        tournamentLevelSelect?.SelectMode(mode);
    }

    /// <summary>The coin button opens the shop.</summary>
    public void OnCloseButtonClicked() => Dialog<ShopDialog>.Show();

    public void OnBackButtonClicked() => GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);

    /// <summary>Whether Play may start: a human player may not wear a locked face (the computer may).</summary>
    public static bool FacesAllowPlay(GameMode mode, CharacterPicker first, CharacterPicker second, IReadOnlyList<FaceData> faces)
    {
        if (IsLocked(first.faceIndex, faces)) return false;
        return mode != GameMode.Versus || !IsLocked(second.faceIndex, faces);
    }

    private static bool IsLocked(int index, IReadOnlyList<FaceData> faces) =>
        index >= 0 && index < faces.Count && faces[index].IsLocked();

    public void OnPlayButtonClicked()
    {
        var gm = Game;
        if (gm == null) return;
        var faces = GameData.Instance?.Faces;
        if (faces != null && !FacesAllowPlay(gm.GameMode, gm.character1Picker, gm.character2Picker, faces))
        {
            skinLockedAnimation?.Show();
            Log.Info("SelectMenu Skin locking cant play game!!");
            return;
        }
        // A player's very first Play shows how to play first; closing the card goes on with this Play.
        if (ControlsCardDialog.ShowBeforeFirstMatch(OnPlayButtonClicked)) return;
        if (mapUIScrollView != null && !mapUIScrollView.IsDestroyed) gm.MapUIIndex = mapUIScrollView.CurrentMapData;
        ReportPlay(gm);
        if (gm.GameMode != GameMode.Tournament)
        {
            GameSceneManager.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
            return;
        }
        try { TournamentStarting?.Invoke(); }
        catch (Exception e) { Log.Exception(e, "starting the tournament"); }
        GameSceneManager.LoadScene(GameSceneManager.TOURNAMENT_SCENE);
    }

    private void ReportPlay(GameManager gm)
    {
        switch (gm.GameMode)
        {
            case GameMode.Single:
                AnalyticsEvents.PushEvent("SINGLE_MODE_PLAY");
                AnalyticsEvents.PushEventLevelAI_SingleMode_Play(gm.AiLevel);
                break;
            case GameMode.Versus:
                AnalyticsEvents.PushEvent("VERSUS_MODE_PLAY");
                break;
            case GameMode.Survival:
                AnalyticsEvents.PushEvent("SURVIVAL_MODE_PLAY");
                break;
            case GameMode.Tournament:
                AnalyticsEvents.PushEvent(TournamentPrizes.PlayEventOf(tournamentMode));
                break;
        }
    }

    /// <summary>The unlock offer of a side paid off: that panel's preview loses its locked tint.</summary>
    private void OnFaceUnlocked(FaceData face, bool left, bool right)
    {
        if (left) character1UIPicker?.OnFaceUnlocked();
        if (right) character2UIPicker?.OnFaceUnlocked();
    }
}
