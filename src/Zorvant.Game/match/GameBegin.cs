
namespace Zorvant.Game.Match;

/// <summary>
/// The director of one match: dresses and arms both fighters, builds the arena for the mode, holds
/// the fighters frozen until the intro ends, then waits for the first death or end-zone contact,
/// shows the result, then waits for the player's choice (Single, Versus), opens the survival end
/// dialog or returns to the bracket after a fixed delay.
/// </summary>
public sealed class GameBegin : Component
{
    public const int CarArenaIndex = 19;
    public const float EndZoneReenableDelay = 0.05f;

    public static GameBegin? Instance { get; private set; }

    /// <summary>This match's state: decided or not, mode, sides, survival score. It lives on the match's scene.</summary>
    public MatchState State => _state ??= MatchState.Of(Owner);
    private MatchState? _state;

    /// <summary>The match of the scene being played has been decided (its <see cref="MatchState.Decided"/>), for code outside the match scene.</summary>
    public static bool STOP
    {
        get => Runtime.Exists && MatchState.Current.Decided;
        set { if (Runtime.Exists) MatchState.Current.Decided = value; }
    }

    /// <summary>The survival score of the scene being played (its <see cref="MatchState.Score"/>), for code outside the match scene.</summary>
    public static int survivalScore
    {
        get => Runtime.Exists ? MatchState.Current.Score : 0;
        set { if (Runtime.Exists) MatchState.Current.Score = value; }
    }

    public SceneObject? LeftHealthBar;
    public SceneObject? RightHealthBar;
    public SceneObject? MapBoundaries;
    public Character? Character1;
    public Character? Character2;
    public SceneObject? EndMessager;
    public SceneObject? winText;
    public SceneObject? loseText;
    public SceneObject? player1WinText;
    public SceneObject? player2WinText;
    public SceneObject? WinTextWithCoin;
    /// <summary>
    /// Seconds between a result and what follows it. With the default of 3, a replay or the return
    /// to the bracket comes after 3 seconds, a Single win waits 5 and the survival dialog opens
    /// after 2.5.
    /// </summary>
    public float delayEndGameTime = 3f;

    /// <summary>Backgrounds of the normal arenas: one child per arena index.</summary>
    public SceneObject? randomBackground;
    public SceneObject? survivalBackground;
    public SceneObject? fightingAnimation;
    public AudioClip? loseSound;
    public AudioClip? winSound;
    /// <summary>
    /// ArmFighters overwrites both indices during Start, and ReadyComplete reads them again to find
    /// the weapon to release, so they must not change in between.
    /// </summary>
    public int weaponIndex1;
    public int weaponIndex2;
    public Canvas? coinCanvas;

    /// <summary>The joysticks of the match.</summary>
    public DualJoystickTouchController? touchController;

    /// <summary>Builds the arena layouts.</summary>
    public IArenaBuilder? arenas;

    /// <summary>The rematch / change fighters / home buttons offered with a Single or Versus result.</summary>
    public ResultChoice? resultChoice;

    // Weapons and arena kept by the result buttons' rematch, taken when this match is set up.
    private RematchPlan? _rematch;

    /// <summary>This match's arena index (-1 in Survival).</summary>
    public int MapIndex { get; private set; } = -1;

    /// <summary>What decided this match; <see cref="MatchDecision.None"/> while it is still open.</summary>
    public MatchDecision DecidedBy { get; private set; }

    /// <summary>The kind of the end zone that decided this match ("water", "pit", ...); null unless an end zone did.</summary>
    public string? DecidingZone { get; private set; }

    /// <summary>Both bars emptied in the step that decided this match (settled by the later blow, or a draw).</summary>
    public bool BothBarsEmptied { get; internal set; }

    /// <summary>
    /// Fetched in Awake and tried again in Start, in case the manager was not there yet; while it
    /// is null, Mode reads as Single.
    /// </summary>
    private GameManager? _manager;
    private GameMode Mode => _manager?.GameMode ?? GameMode.Single;

    protected override void Awake()
    {
        Instance = this;
        var state = State;
        state.Decided = false;
        state.Score = 0;
        state.Side1 = Character1;
        state.Side2 = Character2;
        Reopen();
        // The in-match menu asks this match, not a flag of its own, whether pausing is still allowed.
        _isDecided ??= () => State.Decided;
        GamePlayMenu.IsMatchDecided = _isDecided;
        GameSceneManager.OnLoadingComplete += OnLoadingComplete;
        ReadyFightingAnimation.OnAnimationComplete += ReadyComplete;
        ContinueOffer.OnContinueComplete += OnContinueComplete;
        SaveGameData.IsShowHealthBar.OnValueChange += OnShowHealthBarChanged;

        _manager = GameManager.Instance;
        state.Mode = Mode;
        if (_manager == null) return;
        if (_manager.GameMode == GameMode.Single)
            AnalyticsEvents.PushEventLevelAI_SingleMode_MATCH(_manager.AiLevel);
    }

    protected override void OnDestroy()
    {
        GameSceneManager.OnLoadingComplete -= OnLoadingComplete;
        ReadyFightingAnimation.OnAnimationComplete -= ReadyComplete;
        ContinueOffer.OnContinueComplete -= OnContinueComplete;
        SaveGameData.IsShowHealthBar.OnValueChange -= OnShowHealthBarChanged;
        // A match that is gone no longer answers for the in-match menu (its decided flag would block the next pause).
        if (GamePlayMenu.IsMatchDecided == _isDecided) GamePlayMenu.IsMatchDecided = NoMatch;
        if (Instance == this) Instance = null;
    }

    private Func<bool>? _isDecided;
    private static readonly Func<bool> NoMatch = static () => false;

    protected override void Start()
    {
        _manager ??= GameManager.Instance;
        var manager = _manager;
        if (manager == null)
        {
            Log.Error("GAMEBEGIN: no game manager; the match cannot be set up");
            return;
        }
        var mode = manager.GameMode;
        bool twoPlayers = mode == GameMode.Versus || (mode == GameMode.Survival && manager.TwoPlayerSurvival);
        var joysticks = touchController ?? DualJoystickTouchController.Instance;
        joysticks?.SetVisibleJoySticks(twoPlayers ? StickJoyMode.TwoPlayer : StickJoyMode.OnePlayer, SaveGameData.IsJoyStickLeft.Value);

        Log.Info("Init Game: " + mode);
        _rematch = RematchPlan.Take(mode);

        DressFighters(manager, mode);
        ArmFighters(manager);
        BuildArena(manager, mode);

        if (mode == GameMode.Survival)
        {
            LeftHealthBar?.SetActive(false);
            RightHealthBar?.SetActive(false);
        }
        else
        {
            ApplyHealthBarSetting(SaveGameData.IsShowHealthBar.Value);
        }

        Freeze(Character1, true);
        Freeze(Character2, true);
    }

    private void DressFighters(GameManager manager, GameMode mode)
    {
        Character1?.SetColor(manager.character1Picker);
        Character1?.SetFace(manager.character1Picker, false);
        // The two fighters of a match never wear colours too alike to tell apart.
        var colors = GameData.Instance?.Colors;
        // Fighter 1 keeps its colour and only fighter 2's may change. The result is written back
        // into the manager's picker, so it has to happen before SetColor reads that picker, and
        // the resolved colour stays there after this match. Without loaded colours the picked
        // index is used as it is.
        if (colors != null)
            manager.character2Picker.colorIndex = MatchRandom.ResolveColor(manager.character1Picker.colorIndex, manager.character2Picker.colorIndex, colors);
        Character2?.SetColor(manager.character2Picker);
        // The flag is true only for fighter 2 in Single mode; the other fighter and the other
        // modes pass false.
        Character2?.SetFace(manager.character2Picker, mode == GameMode.Single);
        if (mode == GameMode.Tournament)
        {
            var p2 = manager.character2Picker;
            Log.Info("TOURNAMENT AI weapon Index: " + p2.weaponIndex);
            Log.Info("TOURNAMENT AI face Index: " + p2.faceIndex);
            Log.Info("TOURNAMENT AI color Index: " + p2.colorIndex);
        }
    }

    /// <summary>
    /// Picker choices are resolved first, with a weapon count of 0 when no game data is loaded. A
    /// rematch plan then replaces both results, so a rematch keeps its weapons whatever the pickers
    /// gave.
    /// </summary>
    private void ArmFighters(GameManager manager)
    {
        int weaponCount = GameData.Instance?.Weapons.Count ?? 0;
        (weaponIndex1, weaponIndex2) = MatchRandom.ResolveWeapons(
            manager.character1Picker.weaponIndex, manager.character2Picker.weaponIndex, manager.RandomSameWeapon, weaponCount);
        if (_rematch is { } rematch) (weaponIndex1, weaponIndex2) = (rematch.Weapon1, rematch.Weapon2);
        Character1?.SetWeapon(weaponIndex1);
        Character2?.SetWeapon(weaponIndex2);
    }

    private void BuildArena(GameManager manager, GameMode mode)
    {
        switch (mode)
        {
            case GameMode.Survival:
                MapBoundaries?.SetActive(false);
                if (SurvivalRun.Current != null) SurvivalRun.Current.BuildArena();
                else Log.Warning("GAMEBEGIN: no survival mode to build the survival arena");
                Character1?.Owner.SetActive(true);
                if (manager.TwoPlayerSurvival && Character2 != null)
                {
                    Character2.Owner.SetActive(true);
                    MoveToFirstSide(Character2.Owner);
                }
                else
                {
                    Character2?.Owner.SetActive(false);
                }
                survivalBackground?.SetActive(true);
                break;
            case GameMode.Tournament:
                MapIndex = TournamentController.Instance?.RandomMapIndex ?? 0;
                ShowArena(MapIndex);
                break;
            default:
                MapIndex = _rematch?.MapIndex ?? manager.GetMapIndex();
                ShowArena(MapIndex);
                break;
        }
    }

    private void ShowArena(int index)
    {
        if (arenas != null) arenas.CreateArena(index);
        else Log.Warning("GAMEBEGIN: no arena builder for arena " + index);
        if (randomBackground != null && randomBackground.ChildCount > 0) TransformUtil.ActiveChild(randomBackground, index);
        MapBoundaries?.SetActive(true);
    }

    /// <summary>Two-player survival: the second player joins the first player's side (body 11 → 8, weapon 12 → 9).</summary>
    private static void MoveToFirstSide(SceneObject obj)
    {
        // Each object is moved at most once, and objects on other layers keep theirs. The
        // recursion goes on through the children either way, so a weapon nested under an unrelated
        // layer is still reached.
        if (obj.Layer == HitLayers.Body2) obj.Layer = HitLayers.Body1;
        else if (obj.Layer == HitLayers.Weapon2) obj.Layer = HitLayers.Weapon1;
        for (int i = 0; i < obj.ChildCount; i++) MoveToFirstSide(obj.GetChild(i));
    }

    private void OnShowHealthBarChanged(bool show)
    {
        // Survival switches both bar holders off in Start, so the setting has nothing to apply to
        // there.
        if (Mode == GameMode.Survival) return;
        ApplyHealthBarSetting(show);
    }

    /// <summary>
    /// Only the alpha changes, 1 for shown and 0 for hidden; the holders stay active, so the
    /// setting can be toggled in mid-match.
    /// </summary>
    private void ApplyHealthBarSetting(bool show)
    {
        float alpha = show ? 1f : 0f;
        Bar(LeftHealthBar)?.SetAlphaHP(alpha);
        Bar(RightHealthBar)?.SetAlphaHP(alpha);
    }

    /// <summary>
    /// Inactive children are searched too, so a bar can still be found when its holder is switched
    /// off, as in Survival.
    /// </summary>
    private static barre? Bar(SceneObject? holder) => holder?.GetComponentInChildren<barre>(includeInactive: true);

    /// <summary>
    /// Releasing sets the constraints to None, which frees rotation as well as movement and drops
    /// whatever constraints the body had before the freeze. A missing fighter or body is skipped.
    /// </summary>
    private static void Freeze(Character? character, bool frozen)
    {
        var rb = character?.rib;
        if (rb != null) rb.Constraints = frozen ? RigidbodyConstraints2D.FreezeAll : RigidbodyConstraints2D.None;
    }

    private void OnLoadingComplete() => fightingAnimation?.SetActive(true);

    /// <summary>
    /// Runs when the intro reports its end: the bodies are released first, then the weapon each
    /// fighter was given in ArmFighters.
    /// </summary>
    private void ReadyComplete()
    {
        fightingAnimation?.SetActive(false);
        Freeze(Character1, false);
        Freeze(Character2, false);
        UnPauseWeapon(Character1, weaponIndex1);
        UnPauseWeapon(Character2, weaponIndex2);
    }

    /// <summary>
    /// The weapon index doubles as the child position under weaponHolder. With 5 children, 0 to 4
    /// are valid; -1 or 5 returns without touching anything, as does a weapon that has no
    /// PauseWeapon.
    /// </summary>
    private static void UnPauseWeapon(Character? character, int index)
    {
        var holder = character?.characterWeapon?.weaponHolder;
        if (holder == null || index < 0 || index >= holder.ChildCount) return;
        holder.GetChild(index).GetComponent<PauseWeapon>()?.UnPause();
    }

    /// <summary>
    /// Called once per decision, by the health bar that emptied or by the end zone that was touched
    /// (with its kind, <paramref name="endZoneKind"/>; null when a health bar decided).
    /// </summary>
    public void OnGameEnd(bool isPlayer1Win, string? endZoneKind = null)
    {
        if (DecidedBy == MatchDecision.None)
        {
            DecidedBy = endZoneKind == null ? MatchDecision.Damage : MatchDecision.Zone;
            DecidingZone = endZoneKind;
        }
        var mode = Mode;
        Log.Info("On Game End: " + mode + " " + (isPlayer1Win ? "Player1 win" : "Player2 win"));
        Bar(isPlayer1Win ? RightHealthBar : LeftHealthBar)?.HpToZero();

        switch (mode)
        {
            case GameMode.Single:
                EndSingle(isPlayer1Win);
                break;
            case GameMode.Versus:
                (isPlayer1Win ? player1WinText : player2WinText)?.SetActive(true);
                OfferResult(delayEndGameTime);
                break;
            case GameMode.Survival:
                if (SaveGameData.TournamentSecondChanged.Value) EndSurvivalGame();
                else OfferContinue();
                break;
            case GameMode.Tournament:
                if (isPlayer1Win || SaveGameData.TournamentSecondChanged.Value) EndTournament(isPlayer1Win);
                else OfferContinue();
                break;
        }

        TaskUtil.Schedule(this, EndZoneReenableDelay, ReenableCarEndZones);
    }

    /// <summary>The other fighter's bar in a two-fighter match (null for any other bar, and in Survival).</summary>
    public barre? OtherBar(barre bar)
    {
        if (Mode == GameMode.Survival) return null;
        var left = Bar(LeftHealthBar);
        var right = Bar(RightHealthBar);
        return bar == left ? right : bar == right ? left : null;
    }

    /// <summary>Nobody won: both bars emptied at once. No banner, no coins; the match is played again.</summary>
    public void OnDraw()
    {
        if (DecidedBy == MatchDecision.None) DecidedBy = MatchDecision.Draw;
        Log.Info("On Game End: " + Mode + " draw");
        Bar(LeftHealthBar)?.HpToZero();
        Bar(RightHealthBar)?.HpToZero();
        if (Mode != GameMode.Tournament) resultChoice?.Offer();
        TaskUtil.Schedule(this, delayEndGameTime, Replay);
        TaskUtil.Schedule(this, EndZoneReenableDelay, ReenableCarEndZones);
    }

    /// <summary>The match is open again: nothing has decided it.</summary>
    private void Reopen()
    {
        DecidedBy = MatchDecision.None;
        DecidingZone = null;
    }

    private void EndSingle(bool isPlayer1Win)
    {
        int level = _manager?.AiLevel ?? 0;
        float delay;
        if (isPlayer1Win)
        {
            WinTextWithCoin?.SetActive(true);
            SoundManager.PlayOneShot(winSound, 1f);
            AnalyticsEvents.PushEvent("SINGLE_MODE_WIN");
            AnalyticsEvents.PushEventLevelAI_SingleMode_Win(level);
            delay = delayEndGameTime + 2f;
        }
        else
        {
            AnalyticsEvents.PushEvent("SINGLE_MODE_FAIL");
            AnalyticsEvents.PushEventLevelAI_SingleMode_Fail(level);
            loseText?.SetActive(true);
            SoundManager.PlayOneShot(loseSound, 1f);
            delay = delayEndGameTime;
        }
        OfferResult(delay);
    }

    /// <summary>
    /// The result waits for the player: with the result buttons on screen nothing moves on until one
    /// is chosen. Without them (a scene built without its HUD) the match replays after
    /// <paramref name="delay"/>.
    /// </summary>
    private void OfferResult(float delay)
    {
        if (resultChoice != null) resultChoice.Offer();
        else TaskUtil.Schedule(this, delay, Replay);
    }

    /// <summary>
    /// Without a registered dialog, Open answers Skip at once, so OnContinueComplete can run to its
    /// end before this method returns.
    /// </summary>
    private void OfferContinue()
    {
        // Marked before the dialog opens: a second loss after a rescue or a replay ends at once.
        SaveGameData.TournamentSecondChanged.Value = true;
        ContinueOffer.Open();
    }

    private void ReenableCarEndZones()
    {
        if (Mode != GameMode.Survival && MapIndex == CarArenaIndex) endgame.EnableCollider();
    }

    private static void Replay()
    {
        // An instant replay on screen holds the next match back until it has been watched.
        if (InstantReplay.HoldWhilePlaying(Replay)) return;
        if (GameSceneManager.Instance != null) GameSceneManager.Instance.ReplayGame();
        else Log.Warning("GAMEBEGIN: no scene manager to replay the match");
    }

    private void OnContinueComplete(TournamentContinueState state)
    {
        if (Mode == GameMode.Tournament)
        {
            if (state == TournamentContinueState.WatchedVideo) Replay();
            else EndTournament(false);
        }
        else
        {
            if (state == TournamentContinueState.WatchedVideo) RescueSurvivalPlayer();
            else EndSurvivalGame();
        }
        ContinueOffer.Close?.Invoke();
    }

    /// <summary>A watched video brings the survival player back: hits on again, health full, score kept.</summary>
    public void RescueSurvivalPlayer()
    {
        State.Decided = false;
        Reopen();
        Character1?.EnableCollisionWeapon();
        GetComponent<WorldFloor>()?.BringBackFallen();
        if (SurvivalRun.Current != null) SurvivalRun.Current.SetFullHp();
        else Log.Warning("GAMEBEGIN: no survival mode to refill the player's health");
    }

    public void EndSurvivalGame()
    {
        AnalyticsEvents.PushEvent("SURVIVAL_MODE_FAIL");
        Character1?.RemoveCollisionWeapon();
        loseText?.SetActive(true);
        SoundManager.PlayOneShot(loseSound, 1f);
        // The run's best score and coins are saved now, not when the end dialog shows them.
        _survivalScore = State.Score;
        _survivalBest = SurvivalEndDialog.SettleRun(_survivalScore);
        TaskUtil.Schedule(this, delayEndGameTime - 0.5f, ShowSurvivalEnd);
    }

    private int _survivalBest;
    private int _survivalScore;

    private void ShowSurvivalEnd()
    {
        int best = _survivalBest;
        if (SurvivalRun.Current != null) SurvivalRun.Current.ShowEndDialog(best, _survivalScore);
        else Log.Warning("GAMEBEGIN: no survival end dialog to show score " + _survivalScore);
    }

    public void EndTournament(bool isWinTournament)
    {
        if (isWinTournament)
        {
            winText?.SetActive(true);
            SoundManager.PlayOneShot(winSound, 1f);
        }
        else
        {
            loseText?.SetActive(true);
            SoundManager.PlayOneShot(loseSound, 1f);
        }
        var tournament = TournamentController.Instance;
        if (tournament != null)
        {
            // The result is left on the controller before the bracket scene is loaded by
            // ReturnToBracket. Without a controller the result is only logged as missing, and the
            // return still takes place.
            tournament.JustFighting = true;
            tournament.IsWinAMatch = isWinTournament;
        }
        else
        {
            Log.Warning("GAMEBEGIN: no tournament controller to take the result");
        }
        TaskUtil.Schedule(this, delayEndGameTime, ReturnToBracket);
    }

    private static void ReturnToBracket()
    {
        if (GameSceneManager.Instance != null) GameSceneManager.Instance.LoadSceneWithLoading(GameSceneManager.TOURNAMENT_SCENE);
        else Log.Warning("GAMEBEGIN: no scene manager to return to the bracket");
    }
}
