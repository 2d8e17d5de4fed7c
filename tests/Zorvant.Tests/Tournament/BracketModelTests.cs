/*
 * Checks the rules of the sixteen-entrant tournament bracket: how it is drawn, how a match result
 * moves it on, what is saved and what a reset clears. The tests go through the fixture's helpers,
 * where NewTournament makes a bracket and Play plays the next match as a win or a loss. Entrant 0
 * is the player, and enemyCharacter is the opponent of the coming match. Since other pairings are
 * tossed at random, the tests assert counts and relations, not which entrant wins them.
 */
using System.Text.Json;

namespace Zorvant.Tests.Tournament;

public class BracketModelTests : TournamentFixture
{
    private static int StillIn(TournamentController t) => t.GetJustFightingCharacters().Count;

    [Theory]
    [InlineData(TournamentMode.Easy, 0, 100)]
    [InlineData(TournamentMode.Normal, 1, 200)]
    [InlineData(TournamentMode.Hard, 2, 300)]
    public void A_new_bracket_has_the_player_first_and_fifteen_drawn_entrants_at_the_difficulty_level(TournamentMode mode, int level, int prize)
    {
        // Set to used up beforehand, so the check below proves that a new tournament clears it.
        SaveGameData.TournamentSecondChanged.Value = true;
        NewTournament(mode, new CharacterPicker(3, 7, 0));

        Assert.Equal(TournamentState.Processing, T.State);
        Assert.False(SaveGameData.TournamentSecondChanged.Value);
        Assert.Equal(prize, T.GetRewardCoin());
        Assert.Equal(Enumerable.Range(0, 16), T.characters.Select(c => c.Index));
        var player = T.characters[0];
        Assert.Equal((3, 7, 1), (player.picker.colorIndex, player.picker.weaponIndex, player.AiLevel));
        // The picker was passed in with face 0, so any other value shows that the face was
        // replaced.
        Assert.NotEqual(0, player.picker.faceIndex); // a random face is drawn for the player at once
        Assert.All(T.characters.Skip(1), c =>
        {
            Assert.Equal(level, c.AiLevel);
            Assert.InRange(c.picker.colorIndex, 0, Data.Colors.Count - 1);
            // Colour 3 is the one the player was given above. Clashing is judged on body colours,
            // so a merely different index would not be enough.
            Assert.False(MatchRandom.ColorsClash(Data.Colors[3].Body, Data.Colors[c.picker.colorIndex].Body)); // told apart from the player
            Assert.InRange(c.picker.weaponIndex, 0, Data.Weapons.Count - 1);
            Assert.InRange(c.picker.faceIndex, 0, Data.Faces.Count - 1);
            Assert.Empty(c.matchResults);
        });
        Assert.Same(T.characters[1], T.enemyCharacter);
    }

    [Fact]
    public void Entrants_draw_from_the_whole_catalogues_random_entries_and_repeats_included()
    {
        var weapons = new HashSet<int>();
        var faces = new HashSet<int>();
        bool repeat = false;
        // Forty brackets of fifteen entrants give 600 draws, enough to expect entry 0 of both
        // catalogues to turn up. A repeat is needed in only one bracket.
        for (int i = 0; i < 40; i++)
        {
            NewTournament(TournamentMode.Easy);
            var drawn = T.characters.Skip(1).Select(c => c.picker.weaponIndex).ToList();
            repeat |= drawn.Distinct().Count() < drawn.Count;
            weapons.UnionWith(drawn);
            faces.UnionWith(T.characters.Skip(1).Select(c => c.picker.faceIndex));
        }
        Assert.Contains(0, weapons);
        Assert.Contains(0, faces);
        Assert.True(repeat);
    }

    /// <summary>
    /// The second value is the only index that may be drawn, and -1 means all four may be. When
    /// every index is already chosen, the draw falls back to 0 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 0, 1, 3 }, 2)]
    [InlineData(new[] { 0, 1, 2, 3 }, 0)] // nothing left to draw
    public void A_draw_skips_the_indexes_already_chosen(int[] chosen, int only)
    {
        var list = new[] { "a", "b", "c", "d" };
        var drawn = new HashSet<int>();
        // With even draws, the chance that 200 of them miss one of four indexes is negligible, so
        // the full set can be expected.
        for (int i = 0; i < 200; i++) drawn.Add(TournamentController.GetRandomIndex(list, chosen));
        if (only >= 0) Assert.Equal(new[] { only }, drawn);
        else Assert.Equal(new[] { 0, 1, 2, 3 }, drawn.OrderBy(x => x));
    }

    [Fact]
    public void The_saved_bracket_has_its_written_shape()
    {
        NewTournament(TournamentMode.Normal);
        // One match is played first so that the saved result list has an entry to inspect.
        Play(true);
        using var doc = JsonDocument.Parse(Store.GetString("TOURNAMENT_CHARACTER_LIST", ""));
        var entrants = doc.RootElement.GetProperty("characters");
        Assert.Equal(16, entrants.GetArrayLength());
        var first = entrants[0];
        // The names are compared in order and letter for letter, including the spelling
        // "matchResutls". Renaming a key would leave existing saves unreadable under the old name.
        Assert.Equal(new[] { "Index", "AiLevel", "picker", "matchResutls" }, first.EnumerateObject().Select(p => p.Name));
        Assert.Equal(new[] { "colorIndex", "weaponIndex", "faceIndex" }, first.GetProperty("picker").EnumerateObject().Select(p => p.Name));
        Assert.Equal(JsonValueKind.True, first.GetProperty("matchResutls")[0].ValueKind);
        Assert.Equal(1, Store.GetInt("TOURNAMENT_STATE", -1));
        Assert.Equal(1, Store.GetInt("TOURNAMENT_MODE", -1));
    }

    // Each stage halves the field; the player's pairing goes by the match, every other by a toss with one winner.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_won_stage_moves_the_player_and_half_the_field_on(int stage)
    {
        NewTournament(TournamentMode.Hard);
        // Plays the earlier stages as wins, so the player stands in the wanted stage: for stage 3
        // the loop runs twice.
        for (int s = 1; s < stage; s++) Play(true);
        // Taken before the match, because enemyCharacter points to the next opponent once the
        // result is applied.
        var opponent = T.enemyCharacter!;

        var outcome = Play(true);

        Assert.Equal(stage == 4 ? TournamentOutcome.Won : TournamentOutcome.Continues, outcome);
        Assert.Equal(stage, T.characters[0].WinNumber());
        Assert.True(opponent.isLost());
        // Each stage halves the field, so 16 >> stage leaves 8, 4, 2 and then 1 entrant.
        Assert.Equal(16 >> stage, StillIn(T));
        Assert.All(T.GetJustFightingCharacters(), c => Assert.Equal(stage, c.WinNumber()));
        Assert.Equal(TournamentState.Processing, T.State); // the screen's win sequence sets Win
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_loss_tosses_the_rest_of_the_bracket_to_one_champion(int stage)
    {
        NewTournament(TournamentMode.Normal);
        for (int s = 1; s < stage; s++) Play(true);
        var opponent = T.enemyCharacter!;

        Assert.Equal(TournamentOutcome.Lost, Play(false));

        Assert.Equal(TournamentState.Lose, T.State);
        // The player's results are the earlier wins plus this loss: a defeat in stage 3 leaves two
        // wins and one loss, three entries in all.
        Assert.Equal(stage, T.characters[0].matchResults.Count);
        Assert.Single(T.GetJustFightingCharacters());
        var champion = T.Champion!;
        // Sixteen entrants need four halvings, so the champion has four wins even when the player
        // lost in the first stage and the other stages were tossed.
        Assert.Equal(4, champion.WinNumber());
        Assert.Single(T.characters, c => c.WinNumber() == 4);
        if (stage == 4) Assert.Same(opponent, champion); // no stage is left to toss after a lost final
        // Every stage has been played by exactly the entrants that were still in.
        for (int s = 0; s < 4; s++) Assert.Equal(16 >> s, T.characters.Count(c => c.matchResults.Count > s));
    }

    [Fact]
    public void A_result_is_applied_once_per_match_however_often_the_bracket_opens()
    {
        NewTournament(TournamentMode.Easy);
        Play(true);
        var before = T.characters.Select(c => c.matchResults.Count).ToList();
        Assert.True(T.JustFighting);

        // The result has already been used by Play, so a second call reports Nothing. Opening the
        // bracket again must leave every result count unchanged too.
        Assert.Equal(TournamentOutcome.Nothing, T.ApplyMatchResult());
        OpenBracket();
        Assert.Equal(before, T.characters.Select(c => c.matchResults.Count));
    }

    [Fact]
    public void Starting_a_match_hands_over_the_opponent_and_makes_the_second_chance_available_again()
    {
        NewTournament(TournamentMode.Hard);
        Play(true);
        // Both flags are set to the opposite of what StartMatch should leave, so the checks below
        // cannot pass on values left over from Play.
        SaveGameData.TournamentSecondChanged.Value = true;
        T.JustFighting = false;
        var enemy = T.enemyCharacter!;

        Assert.True(T.StartMatch());

        Assert.Equal(enemy.picker, Game.character2Picker);
        Assert.True(T.JustFighting);
        Assert.False(SaveGameData.TournamentSecondChanged.Value);
        Assert.InRange(T.RandomMapIndex, 0, Data.Maps.Count - 1);
        // The player came through the pairing of entrants 0 and 1, so the next opponent is
        // whichever of 2 and 3 won the toss.
        Assert.Contains(enemy.Index, new[] { 2, 3 }); // the winner of the next pairing of the first stage
    }

    [Fact]
    public void A_reset_ends_the_tournament_and_leaves_the_saved_list_alone()
    {
        NewTournament(TournamentMode.Hard);
        Play(true);
        // Captured before the reset, because the list in memory is emptied while the stored text
        // has to stay exactly as it was.
        string saved = Store.GetString("TOURNAMENT_CHARACTER_LIST", "");

        T.ResetTournament();

        Assert.Equal(TournamentState.None, T.State);
        Assert.Equal(TournamentMode.Easy, T.Mode);
        // The reward follows the mode, so falling back to Easy also brings the prize from 300 down
        // to 100.
        Assert.Equal(100, T.GetRewardCoin());
        Assert.Empty(T.characters);
        Assert.False(T.JustFighting);
        Assert.Equal(saved, Store.GetString("TOURNAMENT_CHARACTER_LIST", ""));
    }

    [Theory]
    [InlineData(TournamentMode.Easy)]
    [InlineData(TournamentMode.Hard)]
    public void The_computer_opponent_of_a_tournament_match_plays_at_the_opponents_level(TournamentMode mode)
    {
        NewTournament(mode);
        // The level is set on the entrant itself, so the fighter in the match must take it from
        // there and not from the level the bracket was drawn at.
        T.enemyCharacter!.AiLevel = 5 - (int)mode; // a saved bracket keeps its own levels
        Assert.True(T.StartMatch());
        Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        Frames(3);

        Assert.Equal(5 - (int)mode, GameBegin.Instance!.Character2!.playerDirection!.Level);
    }
}
