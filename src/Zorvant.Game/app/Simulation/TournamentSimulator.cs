using System.Globalization;

namespace Zorvant.Game.App.Simulation;

/// <summary>How a simulated tournament match is decided: fought out by the two computers, or handed to one side as soon as the fight starts.</summary>
public enum ForcedResult
{
    Fight = 0,
    Win = 1,
    Lose = 2,
}

/// <summary>What the headless tournament runs: how many tournaments, at which difficulty, and how the player's side plays.</summary>
public sealed class TournamentSimulationOptions
{
    public int Tournaments = 1;
    public TournamentMode Difficulty = TournamentMode.Easy;

    /// <summary>Computer level driving the player's fighter.</summary>
    public int Level1 = 3;

    /// <summary>The player's weapon (0 = drawn per match).</summary>
    public int Weapon1;

    /// <summary>Take the second chance by watching the video (otherwise the offer runs out).</summary>
    public bool WatchVideo;

    public ForcedResult Result = ForcedResult.Fight;

    /// <summary>With a forced win: the stage (1 to 4) at which the player loses instead; 0 wins them all.</summary>
    public int LoseAtStage;
    public int? Seed;

    /// <summary>Seconds of fighting after which a match goes to the fighter with more health.</summary>
    public float MaxSeconds = 120f;
}

/// <summary>One match of a simulated tournament.</summary>
public readonly record struct TournamentMatchReport(int Tournament, int Stage, int Opponent, int OpponentLevel, int Weapon1, int Weapon2,
    bool PlayerWon, float Seconds, bool TimedOut, string SecondChance, float Hp1, float Hp2, int BrokenBodies = 0)
{
    public string ToJson() =>
        "{\"tournament\":" + I(Tournament) + ",\"stage\":" + I(Stage) + ",\"opponent\":" + I(Opponent) + ",\"opponentLevel\":" + I(OpponentLevel) +
        ",\"weapon1\":" + I(Weapon1) + ",\"weapon2\":" + I(Weapon2) + ",\"winner\":" + (PlayerWon ? "1" : "2") +
        ",\"seconds\":" + MatchResult.Number(Seconds) + ",\"timeout\":" + (TimedOut ? "true" : "false") + ",\"hp1\":" + MatchResult.Number(Hp1) + ",\"hp2\":" + MatchResult.Number(Hp2) +
        ",\"secondChance\":\"" + SecondChance + "\",\"broken_bodies\":" + I(BrokenBodies) + "}";

    internal static string I(int v) => v.ToString(CultureInfo.InvariantCulture);
}

/// <summary>One whole simulated tournament: won (and its prize) or lost, how far the player came and who took the bracket.</summary>
public readonly record struct TournamentReport(int Tournament, bool Won, int StagesWon, int Champion, int Matches, int CoinsPaid, int Offers)
{
    public string ToJson() =>
        "{\"tournament\":" + TournamentMatchReport.I(Tournament) + ",\"result\":\"" + (Won ? "won" : "lost") + "\",\"stagesWon\":" + TournamentMatchReport.I(StagesWon) +
        ",\"champion\":" + TournamentMatchReport.I(Champion) + ",\"matches\":" + TournamentMatchReport.I(Matches) +
        ",\"coins\":" + TournamentMatchReport.I(CoinsPaid) + ",\"secondChances\":" + TournamentMatchReport.I(Offers) + "}";
}

/// <summary>
/// Plays whole tournaments headless through the game's own scenes: the bracket screen starts each
/// match, the match scene is fought computer against computer (the player's fighter driven by the
/// computer too), the second-chance dialog answers or runs out, the director returns to the bracket,
/// which applies the result, and a won tournament's prize is claimed and flown to the balance.
/// </summary>
public sealed class TournamentSimulator : IDisposable
{
    public const int SceneFrameLimit = 6000;
    private const float Frame = 0.02f;

    private readonly TournamentSimulationOptions _options;
    private readonly HeadlessGame _game;
    private bool _fightStarted;

    public TournamentSimulator(TournamentSimulationOptions options)
    {
        _options = options;
        _game = new HeadlessGame(options.Seed);
        ReadyFightingAnimation.OnAnimationComplete += OnFightStarts;
    }

    public Runtime Runtime => _game.Runtime;

    /// <summary>Runs every tournament, handing over each match and each tournament as they end.</summary>
    public (int Won, int Lost) RunAll(Action<TournamentMatchReport> onMatch, Action<TournamentReport> onTournament)
    {
        int won = 0, lost = 0;
        for (int i = 1; i <= _options.Tournaments; i++)
        {
            var report = RunTournament(i, onMatch);
            if (report.Won) won++;
            else lost++;
            onTournament(report);
        }
        return (won, lost);
    }

    public TournamentReport RunTournament(int number, Action<TournamentMatchReport>? onMatch = null)
    {
        var t = TournamentController.Instance;
        var gm = GameManager.Instance;
        if (t == null || gm == null) throw new InvalidOperationException("the long-lived game objects are missing");
        gm.GameMode = GameMode.Tournament;
        gm.character1Picker = new CharacterPicker(0, Math.Max(0, _options.Weapon1), 0);
        t.SelectMode(_options.Difficulty);
        t.NewTournament();
        t.SaveCharacters();
        int coinsBefore = SaveGameData.Coin.Value;
        GameSceneManager.LoadScene(GameSceneManager.TOURNAMENT_SCENE);
        WaitForBracket(null);

        int matches = 0, offers = 0;
        while (t.State == TournamentState.Processing)
        {
            var menu = TournamentMenu.Current ?? throw new InvalidOperationException("the bracket screen did not come up");
            var opponent = t.enemyCharacter!;
            int stage = t.characters[0].matchResults.Count + 1;
            var report = PlayMatch(number, stage, opponent, menu, ref offers);
            matches++;
            onMatch?.Invoke(report);
        }

        int coins = 0;
        bool won = t.State == TournamentState.Win;
        int champion = won ? 0 : (t.Champion?.Index ?? -1);
        if (won)
        {
            var menu = TournamentMenu.Current!;
            RunUntil(() => menu.claimButton != null && menu.claimButton.Owner.ActiveSelf, 10f);
            menu.OnClaimClicked();
            RunUntil(() => menu.payout == null || menu.payout.Owed == 0, 30f);
            Run(1f);
            coins = SaveGameData.Coin.Value - coinsBefore;
        }
        return new TournamentReport(number, won, t.characters.Count > 0 ? t.characters[0].WinNumber() : 0, champion, matches, coins, offers);
    }

    private TournamentMatchReport PlayMatch(int number, int stage, TournamentCharacter opponent, TournamentMenu menu, ref int offers)
    {
        string chance = "none";
        float seconds = 0f;
        bool timedOut = false;
        int weapon1 = 0, weapon2 = 0;
        float hp1 = 0f, hp2 = 0f;
        int guardedBefore = Runtime.Physics.BrokenBodyCount;
        menu.OnPlayClicked();
        GameBegin? previous = null;
        while (true)
        {
            var director = WaitForMatch(previous);
            previous = director;
            DriveByComputer(director.Character1, _options.Level1);
            _fightStarted = false;
            RunUntil(() => _fightStarted, SceneFrameLimit * Frame);
            weapon1 = director.weaponIndex1;
            weapon2 = director.weaponIndex2;
            float fought = Fight(director, stage, out bool limit);
            hp1 = Bar(director.LeftHealthBar)?.Hp ?? 0f;
            hp2 = Bar(director.RightHealthBar)?.Hp ?? 0f;
            seconds += fought;
            timedOut |= limit;

            // The second chance, if the director offered it.
            var dialog = TournamentContinueDialog.Instance;
            Run(0.1f);
            if (dialog != null && dialog.IsShowing && chance == "none")
            {
                offers++;
                RunUntil(() => dialog.IsCounting, 5f);
                if (_options.WatchVideo)
                {
                    if (AdsManager.Instance != null) AdsManager.Instance.isTester = true;
                    chance = "watched";
                    dialog.OnWatchVideoClicked();
                    // The match replays: a new director comes up.
                    continue;
                }
                chance = "skipped";
                RunUntil(() => !dialog.IsCounting, dialog.TimeToClose + 2f);
            }
            break;
        }
        WaitForBracket(menu);
        var t = TournamentController.Instance!;
        bool won = t.characters[0].matchResults.Count >= stage && t.characters[0].matchResults[stage - 1];
        return new TournamentMatchReport(number, stage, opponent.Index, opponent.AiLevel, weapon1, weapon2, won, seconds, timedOut, chance, hp1, hp2,
            Runtime.Physics.BrokenBodyCount - guardedBefore);
    }

    /// <summary>Fights until the match is decided; returns the seconds fought. A forced result decides at once; the time limit goes to the healthier side.</summary>
    private float Fight(GameBegin director, int stage, out bool timedOut)
    {
        timedOut = false;
        long start = Time.FixedStepCount;
        if (_options.Result != ForcedResult.Fight)
        {
            Decide(director, _options.Result == ForcedResult.Win && stage != _options.LoseAtStage);
            return 0f;
        }
        float limit = _options.MaxSeconds;
        while (!director.State.Decided && (Time.FixedStepCount - start) * Time.FixedDeltaTime < limit) Tick();
        if (!director.State.Decided)
        {
            timedOut = true;
            float hp1 = Bar(director.LeftHealthBar)?.Hp ?? 0f, hp2 = Bar(director.RightHealthBar)?.Hp ?? 0f;
            Decide(director, hp1 >= hp2);
        }
        return (Time.FixedStepCount - start) * Time.FixedDeltaTime;
    }

    /// <summary>Decides the match the way an emptied health bar does: the stop flag first, then the director.</summary>
    private static void Decide(GameBegin director, bool playerWins)
    {
        if (director.State.Decided) return;
        director.State.Decided = true;
        director.OnGameEnd(playerWins);
    }

    private static barre? Bar(SceneObject? holder) => holder?.GetComponentInChildren<barre>(includeInactive: true);

    private static void DriveByComputer(Character? fighter, int level)
    {
        var control = fighter?.playerDirection;
        if (control == null) return;
        control.AiMaster = true;
        var computer = control.GetComponent<ComputerOpponent>() ?? control.Owner.AddComponent<ComputerOpponent>();
        computer.levelOverride = level;
    }

    private GameBegin WaitForMatch(GameBegin? previous)
    {
        // Caught as soon as the scene is built, before the fighters start: the player's side is handed to
        // the computer before its movement controller decides who drives it.
        RunUntil(() => GameBegin.Instance != null && GameBegin.Instance != previous, SceneFrameLimit * Frame);
        var director = GameBegin.Instance;
        if (director == null || director == previous) throw new InvalidOperationException("the match scene did not come up");
        return director;
    }

    private void WaitForBracket(TournamentMenu? previous)
    {
        RunUntil(() => TournamentMenu.Current != null && TournamentMenu.Current != previous && GameSceneManager.GetCurrentSceneIndex() == GameSceneManager.TOURNAMENT_SCENE && !Loading, SceneFrameLimit * Frame);
        if (TournamentMenu.Current == null || TournamentMenu.Current == previous) throw new InvalidOperationException("the bracket screen did not come up");
    }

    private static bool Loading => GameSceneManager.Instance?.IsLoading ?? false;

    private void RunUntil(Func<bool> until, float maxSeconds)
    {
        float spent = 0f;
        while (!until() && spent < maxSeconds)
        {
            Tick();
            spent += Frame;
        }
    }

    private void Run(float seconds)
    {
        for (float s = 0f; s < seconds; s += Frame) Tick();
    }

    /// <summary>One frame, long enough for one fixed step at the current time scale.</summary>
    private void Tick() => _game.Frame();

    private void OnFightStarts() => _fightStarted = true;

    public void Dispose()
    {
        ReadyFightingAnimation.OnAnimationComplete -= OnFightStarts;
        _game.Dispose();
    }
}
