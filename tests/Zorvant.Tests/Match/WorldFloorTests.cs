using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Match;

/// <summary>
/// The game's own match scene, headless: a fighter carried out of the world (below everything the
/// arena is made of, past every end zone) has fallen, in every mode.
/// </summary>
public sealed class WorldFloorTests : IDisposable
{
    private readonly HeadlessGame _game = new(5);
    private readonly Action? _offer = ContinueOffer.Show;
    private bool _started;

    public WorldFloorTests()
    {
        ReadyFightingAnimation.OnAnimationComplete += OnStarted;
    }

    private void OnStarted() => _started = true;

    public void Dispose()
    {
        ReadyFightingAnimation.OnAnimationComplete -= OnStarted;
        ContinueOffer.Show = _offer;
        _game.Dispose();
    }

    private GameBegin Start(GameMode mode, bool twoPlayers = false)
    {
        var manager = GameManager.Instance!;
        manager.GameMode = mode;
        manager.TwoPlayerSurvival = twoPlayers;
        manager.MapUIIndex = 2; // the dojo: flat, one zone round it
        manager.character1Picker.weaponIndex = 1;
        manager.character2Picker.weaponIndex = 1;
        SaveGameData.TournamentSecondChanged.Value = false;
        var previous = GameBegin.Instance;
        GameSceneManager.Instance!.ReplayGame();
        for (int i = 0; i < 3000 && (GameBegin.Instance == null || GameBegin.Instance == previous); i++) _game.Frame();
        for (int i = 0; i < 3000 && !_started; i++) _game.Frame();
        Assert.True(_started, "the fight never started");
        _game.Frame();
        return GameBegin.Instance!;
    }

    /// <summary>Carries every body of the fighter by <paramref name="offset"/> in one go: no zone on the way sees it.</summary>
    private static void Carry(Character fighter, Vector2 offset)
    {
        var bodies = new List<Rigidbody2D>();
        fighter.Owner.GetComponentsInChildren(bodies);
        foreach (var rb in bodies) rb.Position += offset;
    }

    private static Vector2 Torso(Character fighter) => fighter.Corps1!.Transform.Position2;

    [Theory]
    [InlineData(GameMode.Single, 2, true)]
    [InlineData(GameMode.Versus, 1, false)]
    [InlineData(GameMode.Tournament, 2, true)]
    // Far past the side walls counts as well as below.
    [InlineData(GameMode.Versus, -2, true)]
    public void A_fighter_carried_out_of_the_world_loses_as_in_an_end_zone(GameMode mode, int fighter, bool player1Wins)
    {
        var director = Start(mode);
        var who = Math.Abs(fighter) == 1 ? director.Character1! : director.Character2!;
        Carry(who, fighter > 0 ? new Vector2(0f, -300f) : new Vector2(400f, 0f));
        for (int i = 0; i < 5; i++) _game.Frame();

        Assert.True(GameBegin.STOP);
        Assert.Equal(MatchDecision.Zone, director.DecidedBy);
        Assert.Equal(endgame.OutsideKind, director.DecidingZone);
        var loserBar = (player1Wins ? director.RightHealthBar : director.LeftHealthBar)!.GetComponentInChildren<barre>(includeInactive: true)!;
        Assert.Equal(0f, loserBar.Hp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_survival_player_who_falls_out_ends_the_run_and_a_revive_puts_them_back(bool twoPlayers)
    {
        ContinueOffer.Show = () => ContinueOffer.Complete(TournamentContinueState.WatchedVideo);
        var director = Start(GameMode.Survival, twoPlayers);
        var fallen = twoPlayers ? director.Character2! : director.Character1!;
        Carry(fallen, new Vector2(0f, -250f));
        for (int i = 0; i < 5; i++) _game.Frame();

        // Decided, revived at once by the video: the fallen player stands by the other one again.
        Assert.True(SaveGameData.TournamentSecondChanged.Value);
        Assert.False(GameBegin.STOP);
        var back = Torso(fallen);
        Assert.InRange(back.Y, SurvivalEnemies.GroundBelow(back.X) - 1f, SurvivalEnemies.GroundBelow(back.X) + WorldFloor.ReturnHeight + 2f);
        if (twoPlayers) Assert.InRange(back.X - Torso(director.Character1!).X, -4f, 4f);
        for (int i = 0; i < 100; i++) _game.Frame();
        Assert.False(GameBegin.STOP);

        // Without the offer left, a second fall ends the run.
        Carry(fallen, new Vector2(0f, -250f));
        for (int i = 0; i < 5; i++) _game.Frame();
        Assert.True(GameBegin.STOP);
        Assert.Equal(endgame.OutsideKind, director.DecidingZone);
    }
}
