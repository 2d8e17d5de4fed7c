
/*
 * Opens the set-up screen through the fixture in a given mode, changes it by clicks or by calls on
 * its panels, and then compares three things: which named objects are shown, what the panels hold
 * and what the game state holds. Index 0 stands for the random choice of weapon or face. Panel
 * changes reach the game state when a frame runs, so tests that read picks from there step one
 * first. The colour test goes on into the match to check that it keeps what was shown.
 */
namespace Zorvant.Tests.Menus;

/// <summary>What the set-up screen shows per mode, and its switches.</summary>
public class SetupRulesTests : MenuFixture
{
    // Level button, mirror switch, fighter 2, its buttons, "Player 2" title, "Computer" title, arena, tournament, survival banner, VS
    [Theory]
    [InlineData(GameMode.Single, false, true, true, true, true, false, true, true, false, false, true)]
    [InlineData(GameMode.Versus, false, false, true, true, true, true, false, true, false, false, true)]
    [InlineData(GameMode.Survival, false, false, false, false, false, false, false, false, false, true, true)]
    [InlineData(GameMode.Survival, true, false, false, true, true, false, false, false, false, true, true)]
    [InlineData(GameMode.Tournament, false, false, false, false, false, false, false, false, true, false, false)]
    public void Each_mode_shows_its_own_set_up(GameMode mode, bool twoPlayers, bool level, bool mirror, bool fighter2, bool fighter2Buttons,
        bool player2Text, bool computerText, bool arena, bool tournament, bool survival, bool vs)
    {
        // Survival is the one mode listed with both values of twoPlayers. Its two rows differ only
        // in fighter 2 and its buttons; the "Player 2" title stays hidden in both.
        OpenSetup(mode, twoPlayers);
        Assert.Equal(level, Shown("LevelButton"));
        Assert.Equal(mirror, Shown("MirrorSwitch"));
        Assert.Equal(fighter2, Shown("Character2"));
        Assert.Equal(fighter2Buttons, Shown("Character2Buttons"));
        Assert.Equal(player2Text, Shown("Player2Text"));
        Assert.Equal(computerText, Shown("ComputerText"));
        Assert.Equal(arena, Shown("ArenaPicker"));
        Assert.Equal(tournament, Shown("TournamentGroup"));
        Assert.Equal(survival, Shown("SurvivalImage"));
        Assert.Equal(vs, Shown("VsImage"));
        // These two have no column in the table because they must be there whatever the mode.
        Assert.True(Shown("Back"));
        Assert.True(Shown("Play"));
    }

    /// <summary>
    /// The rows cover a plain step (5 to 6), the wrap at the top (6 to 1) and a level of 0, below
    /// the cycle, which also leads to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 6)]
    [InlineData(6, 1)]
    public void The_level_button_cycles_one_to_six(int from, int to)
    {
        OpenSetup(GameMode.Single);
        // Set after the screen has opened, so the click has to count on from the current game
        // value and not from one remembered when the screen was built.
        Game.AiLevel = from;
        Click("LevelButton");
        Assert.Equal(to, Game.AiLevel);
        Assert.Equal("Level " + to, Find("LevelButton").FindChild("Label")!.GetComponent<UIText>()!.Text);
    }

    [Fact]
    public void The_mirror_switch_shows_only_while_both_weapons_are_random_and_keeps_its_value()
    {
        var menu = OpenSetup(GameMode.Single);
        Assert.False(Game.RandomSameWeapon);
        Click("MirrorButton");
        Assert.True(Game.RandomSameWeapon);

        // A fixed weapon on either side is enough to hide the switch. Going back to 0, the random
        // weapon, brings it back.
        menu.character2UIPicker!.SetWeapon(3);
        Assert.False(Shown("MirrorSwitch"));
        menu.character2UIPicker.SetWeapon(0);
        Assert.True(Shown("MirrorSwitch"));
        // Fighter 2 is on random again here, so fighter 1's weapon alone hides the switch. The
        // last check shows that hiding it does not reset the value.
        menu.character1UIPicker!.SetWeapon(7);
        Assert.False(Shown("MirrorSwitch"));
        Assert.True(Game.RandomSameWeapon);
    }

    [Fact]
    public void The_screen_opens_with_the_mirror_off_whatever_it_was()
    {
        // Set before the screen opens, so the opening itself has to clear it.
        Game.RandomSameWeapon = true;
        OpenSetup(GameMode.Versus);
        Assert.False(Game.RandomSameWeapon);
    }

    [Fact]
    public void The_second_player_switch_only_acts_in_survival()
    {
        var versus = OpenSetup(GameMode.Versus);
        // Calling the handler directly goes round the button, so the refusal has to come from the
        // handler and not from a button that is merely hidden.
        versus.OnPlayer2ButtonClicked();
        Assert.False(Game.TwoPlayerSurvival);
        Assert.True(Shown("Character2"));

        OpenSetup(GameMode.Survival);
        Assert.False(Shown("Character2"));
        Click("Player2Button");
        Assert.True(Game.TwoPlayerSurvival);
        Assert.True(Shown("Character2"));
        Click("Player2Button");
        Assert.False(Shown("Character2"));
    }

    [Fact]
    public void Every_frame_the_game_state_holds_what_the_panels_show()
    {
        var menu = OpenSetup(GameMode.Versus);
        menu.character1UIPicker!.SetWeapon(5);
        menu.character1UIPicker.SetFace(2);
        menu.character1UIPicker.SetColor(4);
        menu.character2UIPicker!.SetColor(9);
        // Without this frame the game state would still hold the picks from before the changes.
        Frames(1);
        // The constructor takes colour, weapon, face, which is not the order of the calls above:
        // colour 4, weapon 5, face 2.
        Assert.Equal(new CharacterPicker(4, 5, 2), Game.character1Picker);
        Assert.Equal(menu.character2UIPicker.picker, Game.character2Picker);
        Assert.Equal(9, Game.character2Picker.colorIndex);
    }

    [Fact]
    public void Each_visit_starts_with_random_weapon_and_face()
    {
        var menu = OpenSetup(GameMode.Single);
        Assert.Equal(0, menu.character1UIPicker!.picker.weaponIndex);
        Assert.Equal(0, menu.character1UIPicker.picker.faceIndex);
        // The colour is held only to a valid catalogue index, since no particular one is promised.
        Assert.InRange(menu.character1UIPicker.picker.colorIndex, 0, Data.Colors.Count - 1);
    }

    [Fact]
    public void Tournament_difficulty_buttons_show_their_prizes_and_highlight_the_choice()
    {
        var menu = OpenSetup(GameMode.Tournament);
        Assert.Equal(TournamentPrizes.EasyRewardCoin.ToString(), menu.easyRewardText!.Text);
        Assert.Equal(TournamentPrizes.HardRewardCoin.ToString(), menu.hardRewardText!.Text);
        // Nothing in this test sets a difficulty before this point, so it relies on Easy being the
        // saved one at the start.
        Assert.Equal(TournamentPrizes.Easy, menu.tournamentLevelSelect!.Selected);
        Click("TournamentHard");
        Assert.Equal(TournamentPrizes.Hard, menu.tournamentLevelSelect.Selected);
        // The click must store the choice as well as highlight it, because the next visit reads
        // its difficulty from the save.
        Assert.Equal(TournamentPrizes.Hard, SaveGameData.TournamentSaveMode.Value);
        // Index 2 is the difficulty just chosen and index 0 one that is not, in both the alpha and
        // the particle arrays.
        Assert.Equal(1f, menu.tournamentLevelSelect.canvasGroup[2].Alpha);
        Assert.Equal(TournamentLevelSelect.DeselectedAlpha, menu.tournamentLevelSelect.canvasGroup[0].Alpha);
        Assert.True(menu.tournamentLevelSelect.particles[2].ActiveInHierarchy);
        Assert.False(menu.tournamentLevelSelect.particles[0].ActiveInHierarchy);
    }

    [Theory]
    [InlineData(TournamentPrizes.Easy)]
    [InlineData(TournamentPrizes.Normal)]
    [InlineData(TournamentPrizes.Hard)]
    public void Tournament_setup_highlights_the_saved_difficulty(int saved)
    {
        // Has to be written before the screen opens, which is when the highlight is taken from it.
        // The value also serves as the index into canvasGroup.
        SaveGameData.TournamentSaveMode.Value = saved;
        var menu = OpenSetup(GameMode.Tournament);
        Assert.Equal(saved, menu.tournamentLevelSelect!.Selected);
        Assert.Equal(1f, menu.tournamentLevelSelect.canvasGroup[saved].Alpha);
        Assert.Equal(saved, menu.tournamentMode);
    }

    [Theory]
    [InlineData(GameMode.Single, "Red", "Coral")]
    [InlineData(GameMode.Versus, "Green", "Teal")]
    [InlineData(GameMode.Versus, "Lime", "Green")]
    [InlineData(GameMode.Survival, "Yellow", "Gold")]
    public void The_setup_shows_the_colours_the_match_will_use(GameMode mode, string first, string second)
    {
        // The flag gives the Survival row a second fighter, whose colour can then be compared with
        // the first.
        var menu = OpenSetup(mode, twoPlayerSurvival: true);
        // A name missing from the catalogue gives -1, and using that as an index below throws, so
        // a renamed colour cannot pass unnoticed.
        int a = Data.Colors.FindIndex(c => c.Name == first), b = Data.Colors.FindIndex(c => c.Name == second);
        menu.character1UIPicker!.SetColor(a);
        menu.character2UIPicker!.SetColor(b);
        Frames(1);

        // Read back from the panel instead of assumed to be b, since the screen may show another
        // colour than the one set when the two would clash.
        var shown = menu.character2UIPicker.picker.colorIndex;
        Assert.False(MatchRandom.ColorsClash(Data.Colors[a].Body, Data.Colors[shown].Body), Data.Colors[shown].Name);
        Assert.Equal(Data.Colors[shown].Body, menu.character2UIPicker.colorIconImage!.Color);
        Assert.Equal(shown, Game.character2Picker.colorIndex);
        // The match keeps what the screen showed.
        Click("Play");
        // The match scene has to load and create Character2 before its body colour can be read.
        Runtime.RunSeconds(3f);
        Assert.Equal(Data.Colors[shown].Body, SideColors.Body(GameBegin.Instance!.Character2));
    }

    [Fact]
    public void A_second_survivor_gets_the_weapon_face_and_colour_buttons()
    {
        var menu = OpenSetup(GameMode.Survival);
        Assert.False(menu.character2SelectButton!.ActiveInHierarchy);
        Click("Player2Button");
        Assert.True(menu.character2SelectButton.ActiveInHierarchy);
        Click("Player2Button");
        Assert.False(menu.character2SelectButton.ActiveInHierarchy);

        // The second way in: the screen opens with two survivors already set, with no click. The
        // menu is taken again because the earlier reference belongs to the previous screen.
        menu = OpenSetup(GameMode.Survival, twoPlayerSurvival: true);
        Assert.True(menu.character2SelectButton!.ActiveInHierarchy);
    }
}
