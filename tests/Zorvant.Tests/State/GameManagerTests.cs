
/*
 * Checks the match set-up state in GameManager and the random choices that GameManager and
 * MatchRandom make from it. In the pickers and the arena button 0 means "draw one", so much of the
 * code here checks which entries a draw may give and that a chosen entry is kept. Draws are tested
 * by repeating them and looking at the set or range of results, or by seeding GameRandom and
 * comparing two runs. Some tests use small hand-made face lists, others the real catalogues loaded
 * through GameData.
 */
namespace Zorvant.Tests.State;

public class GameManagerTests : StateFixture
{
    /// <summary>
    /// Builds faces whose list position is their index: Faces(false, true) gives an open F0 and a
    /// locked F1. Each key doubles as the preference name of the unlock, so a test can open a face
    /// by writing "FACE_T_" and its index.
    /// </summary>
    private static List<FaceData> Faces(params bool[] locked)
    {
        var list = new List<FaceData>();
        for (int i = 0; i < locked.Length; i++)
            list.Add(new FaceData { Name = "F" + i, Key = "FACE_T_" + i, LockAtStart = locked[i] });
        return list;
    }

    /// <summary>
    /// Collects the distinct results of many draws. Comparing them with an exact set shows that
    /// nothing outside it was drawn and nothing in it left out; the count must be large enough that
    /// missing a value by chance is negligible.
    /// </summary>
    private static HashSet<int> Draws(int count, Func<int> draw)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < count; i++) seen.Add(draw());
        return seen;
    }

    [Fact]
    public void A_new_manager_holds_the_declared_defaults()
    {
        var gm = new SceneObject("GameManager").AddComponent<GameManager>();
        Assert.Equal(GameMode.Single, gm.GameMode);
        Assert.Equal(default, gm.character1Picker);
        Assert.Equal(new CharacterPicker(0, 0, 0), gm.character2Picker);
        // The leading 21 is a button number, not a catalogue index; GetMapIndex turns it into 20.
        Assert.Equal(
            (21, 0, 100, 0, 10, 50, 10, false, false),
            (gm.MapUIIndex, gm.AiLevel, gm.WinMatchCoin, gm.LoadingCount, gm.priceFlyCoin, gm.tournamentFlycoinPrice,
             gm.WinSurvivalCoinPerKill, gm.TwoPlayerSurvival, gm.RandomSameWeapon));
        // Both are static, so values from an earlier test would show here if nothing had reset
        // them.
        Assert.Equal((0f, false), (GameManager.InGameTime, GameManager.isRateShowed));
    }

    /// <summary>
    /// The two-player flag changes the answer in Survival alone; in the other modes the mode
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Single, false, true)]
    [InlineData(GameMode.Single, true, true)]
    [InlineData(GameMode.Versus, false, false)]
    [InlineData(GameMode.Versus, true, false)]
    [InlineData(GameMode.Survival, false, true)]
    [InlineData(GameMode.Survival, true, false)]
    [InlineData(GameMode.Tournament, false, true)]
    [InlineData(GameMode.Tournament, true, true)]
    public void One_player_unless_versus_or_two_player_survival(GameMode mode, bool twoPlayerSurvival, bool onePlayer)
    {
        var gm = new SceneObject("GameManager").AddComponent<GameManager>();
        gm.GameMode = mode;
        gm.TwoPlayerSurvival = twoPlayerSurvival;
        Assert.Equal(onePlayer, gm.OnePlayer);
        Assert.Equal(mode == GameMode.Survival, gm.Survival);
    }

    [Theory]
    [InlineData(GameMode.Survival, true)]
    [InlineData(GameMode.Single, false)]
    [InlineData(GameMode.Versus, false)]
    [InlineData(GameMode.Tournament, false)]
    public void The_second_player_button_only_works_in_survival(GameMode mode, bool toggled)
    {
        var gm = new SceneObject("GameManager").AddComponent<GameManager>();
        gm.GameMode = mode;
        // The flag starts false, so in the other modes the press must leave it untouched.
        gm.ToggleTwoPlayerSurvival();
        Assert.Equal(toggled, gm.TwoPlayerSurvival);
    }

    /// <summary>
    /// Button 0 is the random arena, which is why button 1 gives index 0. The map count does not
    /// limit a chosen button: 5 still gives 4 with no maps. A random pick from no maps gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 22, 0)]
    [InlineData(21, 22, 20)]
    [InlineData(5, 0, 4)]
    [InlineData(0, 0, 0)]
    public void A_chosen_arena_is_one_below_its_button(int mapUIIndex, int mapCount, int expected) =>
        Assert.Equal(expected, GameManager.GetMapIndex(mapUIIndex, mapCount));

    [Fact]
    public void The_random_arena_draws_every_arena_the_last_one_too()
    {
        var seen = Draws(2000, () => GameManager.GetMapIndex(0, 6));
        Assert.Equal(new HashSet<int> { 0, 1, 2, 3, 4, 5 }, seen);
    }

    [Fact]
    public void The_random_player_face_is_an_unlocked_face_other_than_zero()
    {
        // Faces 0, 2 and 4 are open, but 0 is the random entry itself and must not be drawn.
        var faces = Faces(false, true, false, true, false, true);
        Assert.Equal(new HashSet<int> { 2, 4 }, Draws(500, () => GameManager.GetPlayerRandomFaceIndex(faces)));

        PlayerPrefs.SetInt("FACE_T_5", 2); // unlocked by any number but 0
        Assert.Equal(new HashSet<int> { 2, 4, 5 }, Draws(500, () => GameManager.GetPlayerRandomFaceIndex(faces)));
    }

    /// <summary>
    /// Either face 0 alone is open or the list is empty. The fallback is a fixed 1, given even when
    /// the list has no entry 1; the catalogue tests keep the real face 1 unlocked.
    /// </summary>
    [Theory]
    [InlineData(new[] { false, true, true })]
    [InlineData(new[] { false })]
    [InlineData(new bool[0])]
    public void With_nothing_unlocked_the_random_player_face_is_face_one(bool[] locked) =>
        Assert.Equal(1, GameManager.GetPlayerRandomFaceIndex(Faces(locked)));

    [Fact]
    public void Only_the_computer_of_a_single_match_may_draw_a_locked_face()
    {
        var faces = Faces(false, true, false, true);
        // With true as the second argument locked faces join the draw, giving 1 to 3; with false
        // only the open face 2 is left. Face 0 is out in both cases.
        Assert.Equal(new HashSet<int> { 1, 2, 3 }, Draws(500, () => MatchRandom.ResolveFace(0, true, faces)));
        Assert.Equal(new HashSet<int> { 2 }, Draws(200, () => MatchRandom.ResolveFace(0, false, faces)));
        Assert.Equal(3, MatchRandom.ResolveFace(3, false, faces)); // a chosen face stays, locked or not
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(7, 0, true)]
    [InlineData(0, 9, true)]
    [InlineData(4, 9, false)]
    public void Weapon_zero_is_drawn_and_the_mirror_gives_fighter_two_the_first_weapon(int chosen1, int chosen2, bool same)
    {
        for (int i = 0; i < 300; i++)
        {
            // 34 is the catalogue size including the random entry, so valid results run from 1 to
            // 33.
            var (w1, w2) = MatchRandom.ResolveWeapons(chosen1, chosen2, same, 34);
            Assert.InRange(w1, 1, 33);
            Assert.InRange(w2, 1, 33);
            if (chosen1 != 0) Assert.Equal(chosen1, w1);
            // The mirror wins over fighter two's own choice: with 0 and 9 chosen, fighter two gets
            // whatever fighter one drew, not 9.
            if (same) Assert.Equal(w1, w2);
            else if (chosen2 != 0) Assert.Equal(chosen2, w2);
        }
    }

    /// <summary>
    /// In the last row 34 is one past the end of the catalogue and -1 is below its start, so both
    /// fighters must get a drawn weapon.
    /// </summary>
    [Theory]
    [InlineData(14, 0, false)]
    [InlineData(33, 33, false)]
    [InlineData(20, 0, true)]
    [InlineData(34, -1, false)]
    public void A_weapon_not_built_or_off_the_catalogue_is_drawn_among_the_built_ones(int chosen1, int chosen2, bool same)
    {
        var weapons = new SceneObject("GameData").AddComponent<GameData>().Weapons; // real catalogues next to the tests
        // The range checks come first so that && stops before weapons[w] is read with -1 or 34.
        bool Valid(int w) => w > 0 && w < weapons.Count && Zorvant.Game.Content.Weapons.WeaponAssemblies.IsBuilt(weapons[w].Art.Key);
        for (int i = 0; i < 200; i++)
        {
            var (w1, w2) = MatchRandom.ResolveWeapons(chosen1, chosen2, same, weapons.Count);
            Assert.True(Valid(w1) && Valid(w2), $"drawn {w1} and {w2}");
            // Asking whether the choice is built, instead of assuming it, keeps the rows correct
            // when the set of built weapons changes.
            if (Valid(chosen1)) Assert.Equal(chosen1, w1);
            if (same) Assert.Equal(w1, w2);
        }
    }

    [Fact]
    public void Resolving_a_match_keeps_colours_and_repeats_under_the_same_seed()
    {
        var gm = new SceneObject("GameManager").AddComponent<GameManager>();
        var data = new SceneObject("GameData").AddComponent<GameData>(); // real catalogues next to the tests
        // Only the colours are chosen, 4 and 7, which do not clash; the zeros leave weapon and
        // face to the draw.
        gm.character1Picker = new CharacterPicker(4, 0, 0);
        gm.character2Picker = new CharacterPicker(7, 0, 0);

        GameRandom.Seed(1234);
        var first = MatchRandom.Resolve(gm, data);
        // Seeding again rewinds the generator. The results can only be relied on to match if
        // Resolve takes its randomness from GameRandom and leaves its inputs as they were.
        GameRandom.Seed(1234);
        var again = MatchRandom.Resolve(gm, data);

        Assert.Equal(first, again);
        Assert.Equal((4, 7), (first.Fighter1.colorIndex, first.Fighter2.colorIndex));
        Assert.NotEqual(0, first.Fighter1.weaponIndex);
        // Fighter one is the player, so the drawn face must be unlocked. Fighter two is the
        // computer in the default Single mode and may get a locked one.
        Assert.False(data.Faces[first.Fighter1.faceIndex].IsLocked());
        Assert.Equal(new CharacterPicker(4, 0, 0), gm.character1Picker); // the set-up choice stays random for a replay
    }

    [Fact]
    public void The_level_button_cycles_one_to_six()
    {
        var gm = new SceneObject("GameManager").AddComponent<GameManager>();
        var levels = new List<int>();
        for (int i = 0; i < 8; i++)
        {
            gm.PressAiLevel();
            levels.Add(gm.AiLevel);
        }
        // The level starts at 0, so the first press gives 1; after 6 it returns to 1, not to 0.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 1, 2 }, levels);
    }

    [Fact]
    public void Game_time_adds_the_scaled_frame_time_and_stops_while_paused()
    {
        new SceneObject("GameManager").AddComponent<GameManager>();
        Runtime.RunFrames(30, 0.02f);
        // 30 frames of 0.02 make 0.6. At scale 0 nothing is added, and 10 frames at half scale add
        // 0.1. Rounding to three decimals absorbs the float error of the repeated sums.
        Assert.Equal(0.6f, GameManager.InGameTime, 3);

        Time.TimeScale = 0f;
        Runtime.RunFrames(30, 0.02f);
        Assert.Equal(0.6f, GameManager.InGameTime, 3);

        Time.TimeScale = 0.5f;
        Runtime.RunFrames(10, 0.02f);
        Assert.Equal(0.7f, GameManager.InGameTime, 3);
    }

    [Fact]
    public void Network_check_answers_without_throwing()
    {
        // The answer depends on the machine's network, so only the absence of an exception is
        // checked.
        _ = GameManager.HasInternet();
    }
}
