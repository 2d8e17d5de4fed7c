
/*
 * Presses Play on the set-up screen with chosen faces, modes and levels, and reads the outcome
 * from the log, the locked-skin notice and the scene loader. Faces, level and tournament type must
 * be set after OpenSetup and before the click, because Play judges the state it finds at that
 * moment.
 */
namespace Zorvant.Tests.Menus;

/// <summary>Play refuses a locked face on a human player and otherwise reports the mode and leaves.</summary>
public class PlayCheckTests : MenuFixture
{
    private int LockedFace => Data.Faces.FindIndex(f => f.IsLocked());

    [Theory]
    [InlineData(GameMode.Single, true, false, true)]
    [InlineData(GameMode.Single, false, true, false)]
    [InlineData(GameMode.Versus, false, true, true)]
    [InlineData(GameMode.Versus, true, false, true)]
    [InlineData(GameMode.Survival, false, true, false)]
    [InlineData(GameMode.Tournament, false, false, false)]
    public void A_locked_face_on_a_human_player_blocks_play(GameMode mode, bool lock1, bool lock2, bool refused)
    {
        var menu = OpenSetup(mode, twoPlayerSurvival: mode == GameMode.Survival);
        // Rules out both -1, meaning no locked face exists, and face 0.
        Assert.True(LockedFace > 0);
        menu.character1UIPicker!.SetFace(lock1 ? LockedFace : 1);
        menu.character2UIPicker!.SetFace(lock2 ? LockedFace : 1);
        Frames(1);

        Click("Play");

        // Log line, notice and loader must agree: a refusal logs, shows one notice and starts no
        // loading.
        Assert.Equal(refused, Logged("SelectMenu Skin locking cant play game!!"));
        Assert.Equal(refused ? 1 : 0, menu.skinLockedAnimation!.ShownCount);
        Assert.Equal(!refused, GameSceneManager.Instance!.IsLoading);
    }

    [Theory]
    [InlineData(GameMode.Single, 3, "SINGLE_MODE_AI_LEVEL_3_PLAY")]
    [InlineData(GameMode.Versus, 0, "VERSUS_MODE_PLAY")]
    [InlineData(GameMode.Survival, 0, "SURVIVAL_MODE_PLAY")]
    [InlineData(GameMode.Tournament, 0, "TOURNAMENT_NORMAL_PLAY")]
    public void Play_reports_the_mode(GameMode mode, int level, string expected)
    {
        OpenSetup(mode);
        Game.AiLevel = level;
        // A tournament type is chosen first, as the expected log line names it.
        if (mode == GameMode.Tournament) Click("TournamentNormal");
        Click("Play");
        Assert.True(Logged(expected));
        // Single mode writes two lines, one with the AI level and one without.
        if (mode == GameMode.Single) Assert.True(Logged("LOG: SINGLE_MODE_PLAY"));
    }

    [Fact]
    public void A_refused_play_can_be_pressed_again_and_shows_the_notice_each_time()
    {
        var menu = OpenSetup(GameMode.Single);
        menu.character1UIPicker!.SetFace(LockedFace);
        Frames(1);
        Click("Play");
        // The second press follows with no frame between, so a refusal must not leave Play
        // blocked.
        Click("Play");
        Assert.Equal(2, menu.skinLockedAnimation!.ShownCount);
        Assert.False(GameSceneManager.Instance!.IsLoading);
    }
}
