
/*
 * Drives the bracket screen in a headless runtime and checks what it draws, what it pays and where
 * its buttons lead. Most tests start a tournament, leave a match result in the controller's flags
 * and open the screen, which applies that result; the flags must therefore be set before the scene
 * loads. They then read slots, links and named objects, stepping simulated time where something
 * appears late. The remaining tests cover the prize payout by itself, giving up from the pause
 * dialog, and the home screen.
 */
namespace Zorvant.Tests.Tournament;

public class BracketScreenTests : TournamentFixture
{
    /// <summary>
    /// Counts slots, not entrants: a winner is counted once in each slot it has reached.
    /// </summary>
    private static int Slots(TournamentMenu menu, TournamentAvatar.State state) => menu.avatars.Count(a => a.Shown == state);

    private static int Lit(TournamentMenu menu) => menu.links.Count(l => l.ActiveSelf);

    /// <summary>The player wins <paramref name="wins"/> stages and the bracket opens on the last result, as after a match.</summary>
    private TournamentMenu ReturnFromMatch(TournamentMode mode, int wins, bool lastWon = true)
    {
        NewTournament(mode);
        // Only wins - 1 results are applied here; the last one is left in the flags for the screen
        // to apply as it opens. With wins = 3, two stages are played out and the third waits. When
        // lastWon is false, wins is the number of the stage that is lost.
        for (int s = 0; s < wins - 1; s++) Play(true);
        Assert.True(T.StartMatch());
        T.JustFighting = true;
        T.IsWinAMatch = lastWon;
        return OpenBracket();
    }

    // 31 slots (16, 8, 4, 2 and the champion's) and 30 lines: each stage crosses out half of those
    // still in and lights the winners' lines; the winners stand in both the stage's and the next slot.
    [Theory]
    [InlineData(1, 16, 8, 7, 8)]
    [InlineData(2, 16, 12, 3, 12)]
    [InlineData(3, 16, 14, 1, 14)]
    public void Each_result_lights_the_winners_road_and_crosses_out_the_losers(int wins, int winning, int crossed, int asking, int lit)
    {
        // For wins = 2 the first stage crosses out 8 slots and the second 4, which makes 12. The
        // winning slots are 8 in the first round, 4 in the second and the 4 just reached in the
        // third, so 16 again. That leaves 2 + 1 = 3 question marks, and 8 + 4 = 12 lines are lit.
        var menu = ReturnFromMatch(TournamentMode.Easy, wins);
        Assert.Equal(winning, Slots(menu, TournamentAvatar.State.Win));
        Assert.Equal(crossed, Slots(menu, TournamentAvatar.State.Lose));
        Assert.Equal(asking, Slots(menu, TournamentAvatar.State.Ask));
        Assert.Equal(lit, Lit(menu));
        // The marker stands over the slot the player fights from next; the player's slots are the gold ones.
        var next = menu.uiCharacters[0].avatars[wins];
        Assert.Same(next.Owner, menu.youArrow!.Parent);
        Assert.True(menu.youArrow.ActiveSelf);
        // Entrant 0 is the player, who keeps lane 0 for the whole tournament.
        Assert.Equal(0, next.EntrantIndex);
        Assert.True(Shown("Play"));
        Assert.False(Shown("Claim"));
    }

    [Fact]
    public void New_results_stay_hidden_behind_the_loading_screen_and_are_all_revealed_after_it()
    {
        NewTournament(TournamentMode.Easy);
        Assert.True(T.StartMatch());
        T.IsWinAMatch = true;
        // Goes through the loading screen, which OpenBracket skips, because the test needs the
        // time when the bracket exists but is still covered.
        GameSceneManager.LoadScene(GameSceneManager.TOURNAMENT_SCENE);
        bool hiddenWhileLoading = false;
        // The cap of 600 frames stops the loop if loading never ends. One covered frame with the
        // player's second slot at zero scale is enough to set the flag.
        for (int i = 0; i < 600 && GameSceneManager.Instance!.IsLoading; i++)
        {
            Frames(1);
            if (TournamentMenu.Current is { } m) hiddenWhileLoading |= m.uiCharacters[0].avatars[1].Transform.LocalScale.X == 0f;
        }
        Assert.True(hiddenWhileLoading);
        // Gives the reveal animations time to finish, since the checks below expect the final
        // scales and alpha.
        Seconds(3f);
        var menu = TournamentMenu.Current!;
        Assert.All(menu.avatars, a => Assert.Equal(1f, a.Transform.LocalScale.X, 3));
        Assert.All(menu.links.Where(l => l.ActiveSelf), l => Assert.Equal(1f, l.GetComponent<CanvasGroup>()!.Alpha, 3));
        Assert.All(menu.avatars.Where(a => a.Shown == TournamentAvatar.State.Lose), a => Assert.Equal(1f, a.loseImage!.Transform.LocalScale.X, 3));
    }

    [Fact]
    public void A_fresh_bracket_shows_every_entrant_once_and_asks_for_the_rest()
    {
        NewTournament(TournamentMode.Normal);
        var menu = OpenBracket();
        // The 16 first-round slots count as winning before any match, and the 8 + 4 + 2 + 1 = 15
        // later ones are still open.
        Assert.Equal(16, Slots(menu, TournamentAvatar.State.Win));
        Assert.Equal(15, Slots(menu, TournamentAvatar.State.Ask));
        Assert.Equal(0, Lit(menu));
        // Lane i starts with entrant i, which lets other tests use a lane number as an entrant
        // number.
        Assert.Equal(Enumerable.Range(0, 16), menu.uiCharacters.Select(l => l.avatars[0].EntrantIndex));
        Assert.Equal("200", menu.rewardText!.Text);
    }

    [Theory]
    [InlineData(TournamentMode.Easy, 50, 100)]
    [InlineData(TournamentMode.Hard, 50, 300)]
    [InlineData(TournamentMode.Easy, 30, 90)] // only whole coins of the fly price are paid
    public void A_won_final_shows_the_player_as_champion_and_pays_the_prize_once(TournamentMode mode, int price, int paid)
    {
        // The prize is paid in flying coins of this worth: 100 at 50 makes 2 coins, while 100 at
        // 30 makes 3 coins, or 90, and the remaining 10 is not paid.
        Game.tournamentFlycoinPrice = price;
        // A balance above zero shows that the prize is added to it and does not replace it.
        SaveGameData.Coin.Value = 40;
        var menu = ReturnFromMatch(mode, 4);

        Assert.Equal(TournamentState.Win, T.State);
        Assert.Equal(0, menu.winplayerTournament!.ShownIndex);
        Assert.False(Shown("Play"));
        Assert.False(Shown("YouArrow"));
        // Claim appears about one second after the screen opens: still hidden after 0.9 s, shown
        // after 1.1 s.
        Seconds(0.9f);
        Assert.False(Shown("Claim"));
        Seconds(0.2f);
        Assert.True(Shown("Claim"));
        Assert.True(Shown("WinEffect"));
        Assert.Equal(1, Count("TOURNAMENT_" + mode.ToString().ToUpperInvariant() + "_WIN"));

        // Taken right before the press, so that the difference counts only the saves made by the
        // claim.
        int saves = Store.Saves;
        Find("Claim").GetComponent<UIButton>()!.Click();
        Assert.Equal(TournamentState.None, T.State); // from the press on
        // The prize and the end of the tournament are on the disk together, before a coin flies.
        Assert.Equal(saves + 1, Store.Saves);
        Assert.Equal(40 + paid, Store.DiskInt("COIN"));
        Assert.Equal((int)TournamentState.None, Store.DiskInt("TOURNAMENT_STATE"));
        Assert.False(Shown("Claim"));
        Assert.True(Shown("Replay"));
        Assert.False(Shown("NewTournament"));
        Seconds(3f);
        Assert.Equal(40 + paid, SaveGameData.Coin.Value);

        // Neither a second press nor coming back pays again.
        menu.OnClaimClicked();
        OpenBracket();
        Seconds(3f);
        Assert.Equal(40 + paid, SaveGameData.Coin.Value);
    }

    [Fact]
    public void A_prize_is_in_the_balance_at_once_and_its_flight_only_shows_it()
    {
        var menu = OpenBracket();
        var payout = menu.payout!;
        // Six coins of 50 put 300 in the balance at once, while the shown amount starts at 0 and
        // grows by 50 with each landing, so two landings show 100.
        payout.Begin(6, 50);
        Assert.Equal(300, SaveGameData.Coin.Value);
        Assert.Equal(0, Wallet.Shown);
        payout.LandOne();
        payout.LandOne();
        Assert.Equal(100, Wallet.Shown);

        // Leaving the scene in mid-flight brings the shown amount up to the real balance, and a
        // coin that lands afterwards must change neither.
        Runtime.Scenes.LoadScene(GameSceneManager.HOME_SCENE);
        Frames(1);
        Assert.Equal(300, Wallet.Shown);
        payout.LandOne();
        Assert.Equal(300, SaveGameData.Coin.Value);
        Assert.Equal(300, Wallet.Shown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_lost_match_shows_the_champion_and_ends_the_tournament(int stage)
    {
        var menu = ReturnFromMatch(TournamentMode.Normal, stage, lastWon: false);

        Assert.Equal(TournamentState.None, T.State);
        // The rest of the bracket is played out after the player's loss, so exactly one entrant
        // has four wins; Single throws if there are none or several.
        var champion = T.characters.Single(c => c.WinNumber() == 4);
        Assert.Equal(champion.Index, menu.winplayerTournament!.ShownIndex);
        // The last slot is shared by the lanes, which is why the player's own lane ends with the
        // champion's index.
        Assert.Equal(champion.Index, menu.uiCharacters[0].avatars[4].EntrantIndex);
        Assert.True(Logged(LogLevel.Info, "Show Enemy Win tournament!"));
        Assert.False(Shown("Play"));
        Assert.True(Shown("Replay"));
        Assert.False(Shown("NewTournament"));
        Seconds(0.6f);
        Assert.True(Shown("LoseEffect"));
        Assert.Equal(1, Count("TOURNAMENT_NORMAL_FAIL"));
        // Slot stage - 1 is the one the player fought from, so a loss in stage 1 crosses out slot
        // 0.
        Assert.Equal(TournamentAvatar.State.Lose, menu.uiCharacters[0].avatars[stage - 1].Shown);
    }

    [Fact]
    public void Play_starts_the_match_against_the_current_opponent_and_replay_goes_back_to_the_setup()
    {
        NewTournament(TournamentMode.Hard);
        var menu = OpenBracket();
        var enemy = T.enemyCharacter!;
        // Set beforehand so that the false seen after the press proves that Play resets it.
        SaveGameData.TournamentSecondChanged.Value = true;

        Find("Play").GetComponent<UIButton>()!.Click();
        Assert.Equal(enemy.picker, Game.character2Picker);
        Assert.True(T.JustFighting);
        Assert.False(SaveGameData.TournamentSecondChanged.Value);
        Seconds(3f);
        Assert.Equal(GameSceneManager.GAMEPLAY_SCENE, GameSceneManager.GetCurrentSceneIndex());

        menu = OpenBracket();
        menu.OnNewTournamentClicked();
        Assert.Equal(TournamentState.None, T.State);
        Seconds(3f);
        Assert.Equal(GameSceneManager.SELECT_SCENE, GameSceneManager.GetCurrentSceneIndex());
    }

    [Fact]
    public void Leaving_a_tournament_match_from_the_pause_dialog_asks_first_and_yes_gives_the_tournament_up()
    {
        NewTournament(TournamentMode.Hard);
        // One stage is won first, so the player gives up a tournament with progress in it.
        Play(true);
        Assert.True(T.StartMatch());
        Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        Frames(3);
        GamePlayMenu.Instance!.OnPauseButtonClicked();
        Frames(1);

        Find("PauseHomeButton").GetComponent<UIButton>()!.Click();
        Assert.Same(ResetTournamentDialog.Instance, DialogManager.Instance!.GetTopDialog());
        // The home button only opens the question; the tournament runs on until Yes is pressed.
        Assert.Equal(TournamentState.Processing, T.State);

        Find("ResetYesButton").GetComponent<UIButton>()!.Click();
        Assert.Equal((TournamentState.None, TournamentMode.Easy, 0), (T.State, T.Mode, T.characters.Count));
        Assert.Equal(0, DialogManager.Instance.Count);
        // Time must run at normal speed again, or the pause would carry over into the home scene.
        Assert.Equal(1f, Time.TimeScale);
        Seconds(3f);
        Assert.Equal(GameSceneManager.HOME_SCENE, GameSceneManager.GetCurrentSceneIndex());
        Assert.False(ResetTournamentDialog.Instance!.IsShowing);
    }

    [Fact]
    public void The_home_screen_clears_the_waiting_result()
    {
        NewTournament(TournamentMode.Easy);
        // Stands for a match whose result the bracket never showed.
        T.JustFighting = true;
        Runtime.Scenes.LoadScene(GameSceneManager.HOME_SCENE);
        Frames(2);
        Assert.False(T.JustFighting);
    }

    [Fact]
    public void Right_half_question_marks_face_the_other_way()
    {
        var menu = OpenBracket();
        // The mark is mirrored by a negative x scale. Lanes 0 and 15 are the outermost ones and
        // stand for the two halves.
        float Mark(int lane) => menu.uiCharacters[lane].avatars[1].askImage!.GetChild(0).Transform.LocalScale.X;
        Assert.Equal(1f, Mark(0));
        Assert.Equal(-1f, Mark(15));
    }
}
