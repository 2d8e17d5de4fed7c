
/*
 * Checks that a tournament survives quitting the game and that damaged saved values do not stop
 * the player. Each test prepares the preference store, either by playing or by writing raw values,
 * calls Restart so that the objects are rebuilt over the same store, and presses the tournament
 * button on the home screen. That press is what loads the bracket, so the checks on resumed data
 * come after it.
 */
namespace Zorvant.Tests.Tournament;

public class SavedBracketTests : TournamentFixture
{
    /// <summary>
    /// Joins index, level, picker and results of the entrants in list order, so one string
    /// comparison also catches a changed order.
    /// </summary>
    private static string Snapshot(TournamentController t) =>
        string.Join("|", t.characters.Select(c => c.Index + ":" + c.AiLevel + ":" + c.picker + ":" + string.Join(",", c.matchResults)));

    /// <summary>The home screen's tournament button, as the player presses it after starting the game.</summary>
    private void PressTournamentOnHome()
    {
        Runtime.Scenes.LoadScene(GameSceneManager.HOME_SCENE);
        Frames(1);
        Find("HomeMenu").GetComponent<HomeMenu>()!.OnTournamentClicked();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_restart_at_any_stage_resumes_the_same_bracket_with_its_saved_levels(int stagesWon)
    {
        NewTournament(TournamentMode.Normal);
        for (int s = 0; s < stagesWon; s++) Play(true);
        // Changed by hand so that a resume which took the level from the difficulty again, and not
        // from the save, would fail. It has to be saved before the restart to survive.
        T.enemyCharacter!.AiLevel = 4;
        T.SaveCharacters();
        string before = Snapshot(T);
        int enemy = T.enemyCharacter!.Index;

        Restart();
        // Starting the game alone loads no bracket; the list stays empty until the button is
        // pressed.
        Assert.Empty(T.characters);
        Assert.False(T.JustFighting);
        PressTournamentOnHome();

        Assert.Equal(before, Snapshot(T));
        Assert.Equal(TournamentState.Processing, T.State);
        Assert.Equal(enemy, T.enemyCharacter!.Index);
        Assert.Equal(4, TournamentController.OpponentLevel());
        Assert.Equal(TournamentMode.Normal, T.Mode);
    }

    [Fact]
    public void A_won_tournament_not_yet_claimed_survives_a_restart_with_its_prize()
    {
        NewTournament(TournamentMode.Hard);
        for (int s = 0; s < 4; s++) Play(true);
        var menu = OpenBracket(); // the win sequence
        Assert.Equal(TournamentState.Win, T.State);

        Restart();
        PressTournamentOnHome();
        Assert.Equal(TournamentState.Win, T.State);
        Assert.Equal(4, T.characters[0].WinNumber());
        // 300 is the prize for Hard, so the difficulty has come back along with the win.
        Assert.Equal(300, T.GetRewardCoin());
    }

    // The player is out or through the final but the run ended before the screen moved the state on.
    [Theory]
    [InlineData(false, TournamentState.Lose)]
    [InlineData(true, TournamentState.Win)]
    public void A_running_tournament_whose_result_is_already_in_moves_on_when_it_resumes(bool wonFinal, TournamentState expected)
    {
        NewTournament(TournamentMode.Easy);
        for (int s = 0; s < 3; s++) Play(true);
        Play(wonFinal);
        // Puts the state back and saves it, which leaves a store with all the player's results in
        // but the tournament still marked as running.
        T.State = TournamentState.Processing;
        SaveGameData.Save();

        Restart();
        PressTournamentOnHome();
        Assert.Equal(expected, T.State);
        // Three wins and the last match make four results; a fifth would mean that resuming
        // applied the last one again.
        Assert.Equal(4, T.characters[0].matchResults.Count);
    }

    /// <summary>
    /// Each row is a name for the failure message and a saved text. Most start from a valid bracket
    /// and spoil one thing with Replace, whose search text must match what Bracket writes character
    /// for character, including the spelling of the results key. If it does not match, the bracket
    /// stays valid and the row fails for lack of a warning. Entrants 0 and 1 meet in the first
    /// pairing, so giving both a win is a contradiction, and giving results to them alone leaves
    /// the other seven pairings of the stage unplayed.
    /// </summary>
    public static TheoryData<string, string> BrokenBrackets => new()
    {
        { "not json", "{ \"characters\": [ {\"Index\": 0, " },
        { "wrong types", "{\"characters\":\"sixteen\"}" },
        { "fifteen entrants", Bracket(15) },
        { "an empty entrant", Bracket(16).Replace("{\"Index\":3,\"AiLevel\":1,\"picker\":{\"colorIndex\":1,\"weaponIndex\":1,\"faceIndex\":1},\"matchResutls\":[]}", "null") },
        { "index out of range", Bracket(16).Replace("\"Index\":5,", "\"Index\":16,") },
        { "index twice", Bracket(16).Replace("\"Index\":5,", "\"Index\":4,") },
        { "weapon out of range", Bracket(16).Replace("\"weaponIndex\":1,\"faceIndex\":1},\"matchResutls\":[]},{\"Index\":2", "\"weaponIndex\":999,\"faceIndex\":1},\"matchResutls\":[]},{\"Index\":2") },
        { "negative colour", Bracket(16).Replace("\"colorIndex\":1", "\"colorIndex\":-3") },
        { "level out of range", Bracket(16).Replace("\"AiLevel\":1", "\"AiLevel\":40") },
        { "both won a pairing", Bracket(16, (0, "true"), (1, "true")) },
        { "a stage half played", Bracket(16, (0, "true"), (1, "false")) },
        { "played on after a loss", Bracket(16, (0, "false,true"), (1, "true")) },
    };

    /// <summary>A saved list of <paramref name="count"/> entrants numbered from 0, with the given results.</summary>
    private static string Bracket(int count, params (int Index, string Results)[] results)
    {
        var entrants = new List<string>();
        for (int i = 0; i < count; i++)
        {
            // An entrant without given results yields the default tuple, whose Results is null,
            // and so gets an empty result list.
            string r = results.FirstOrDefault(x => x.Index == i).Results ?? "";
            entrants.Add("{\"Index\":" + i + ",\"AiLevel\":1,\"picker\":{\"colorIndex\":1,\"weaponIndex\":1,\"faceIndex\":1},\"matchResutls\":[" + r + "]}");
        }
        return "{\"characters\":[" + string.Join(",", entrants) + "]}";
    }

    [Theory]
    [MemberData(nameof(BrokenBrackets))]
    public void A_broken_saved_bracket_starts_a_fresh_tournament_with_a_warning_and_keeps_the_coins(string what, string json)
    {
        // Written straight to the store under the running game; the restart below makes the game
        // read them.
        Store.SetInt("COIN", 777);
        Store.SetInt("TOURNAMENT_STATE", (int)TournamentState.Processing);
        Store.SetInt("TOURNAMENT_MODE", (int)TournamentMode.Hard);
        Store.SetString("TOURNAMENT_CHARACTER_LIST", json);
        Restart();

        PressTournamentOnHome();

        Assert.True(Logged(LogLevel.Warning, "starting a fresh tournament"), what);
        Assert.Equal(TournamentState.Processing, T.State);
        Assert.Equal(16, T.characters.Count);
        Assert.All(T.characters, c => Assert.Empty(c.matchResults));
        // Level 2 comes from the saved Hard difficulty; the entrants in the broken text mostly
        // have level 1.
        Assert.Equal(2, T.enemyCharacter!.AiLevel); // the saved difficulty still holds
        Assert.Equal(777, SaveGameData.Coin.Value);
        // The fresh bracket is saved in place of the broken one and opens on the next start.
        Restart();
        // Without this the warning from the first start would still be in the list and the last
        // check would fail.
        Lines.Clear();
        PressTournamentOnHome();
        Assert.False(Logged(LogLevel.Warning, "starting a fresh tournament"));
    }

    [Theory]
    [InlineData(9, (int)TournamentMode.Normal)]
    [InlineData((int)TournamentState.Processing, 7)]
    public void Saved_state_or_difficulty_out_of_range_does_not_break_the_tournament(int state, int mode)
    {
        // The bracket itself is valid here, and each row spoils just one number: the state in the
        // first, the difficulty in the second. They are written after the tournament is created so
        // that they replace its values.
        NewTournament(TournamentMode.Normal);
        Store.SetInt("TOURNAMENT_STATE", state);
        Store.SetInt("TOURNAMENT_MODE", mode);
        Restart();

        PressTournamentOnHome();
        OpenBracket();

        Assert.Equal(TournamentState.Processing, T.State);
        // Any defined difficulty will do; the test does not settle which one replaces the bad
        // value.
        Assert.True(Enum.IsDefined(T.Mode));
        Assert.True(T.GetRewardCoin() > 0);
        Assert.True(Shown("Play"));
    }
}
