using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas.Hazards;

/// <summary>
/// The station's trains sweep the platform at speed, one from each side. They must strike the
/// fighters they meet and fling them, not carry them off through the station's walls, where a match
/// can never end; and each warning light follows its own train.
/// </summary>
public class TrainTests : HazardFixture
{
    /// <summary>
    /// The station's index in the arena registry.
    /// </summary>
    private const int Station = 5;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_train_strikes_a_fighter_on_the_platform_and_leaves_it_inside_the_station(int spawn)
    {
        var (left, right) = Bars();
        new SceneObject("GameData").AddComponent<GameData>();
        var registry = new SceneObject("MapController").AddComponent<MapController>();
        MapBoundariesBuilder.Build();
        var arena = registry.CreateArena(Station);
        int side = spawn + 1;
        var fighter = FighterBuilder.Build(side, arena.SpawnPoint(spawn));
        // With the AI off and a fresh HeldStick as input, the fighter does not walk away from the
        // train by a decision of its own.
        fighter.playerDirection!.AI = false;
        fighter.playerDirection.InputOverride = new HeldStick();
        var offset = arena.SpawnPoint(spawn) - fighter.rib!.Position;
        // Every body moves by the same offset, so the fighter keeps its pose while its rib lands
        // on the spawn point.
        foreach (var body in fighter.Owner.GetComponentsInChildren<Rigidbody2D>(includeInactive: true)) body.Position += offset;

        // The train waits 8 s, then crosses in 4 s; give it the whole run and the run back.
        var (wallLeft, _, wallRight, _) = arena.WorldBounds;
        // 1100 steps of 0.02 s are 22 s, and the walls are checked on each one because a fighter
        // carried out and back would pass a check at the end.
        for (int i = 0; i < 1100; i++)
        {
            Runtime.FixedStep();
            Assert.InRange(fighter.rib.Position.X, wallLeft - 1f, wallRight + 1f);
        }
        Assert.True(HazardBlame.LastStruck(side) != null, "the train never struck fighter " + side);
        var bar = side == 1 ? left : right;
        // The strike must cost between 5% and half of the health: it hurts but does not end the
        // match.
        Assert.InRange(bar.Hp, 0.5f, 0.95f);
    }

    /// <summary>
    /// Gives the same station as the strike test, without bars or a fighter.
    /// </summary>
    private static ArenaInstance Station5()
    {
        new SceneObject("GameData").AddComponent<GameData>();
        var registry = new SceneObject("MapController").AddComponent<MapController>();
        MapBoundariesBuilder.Build();
        return registry.CreateArena(Station);
    }

    /// <summary>
    /// Matches the end of the object's name, so a prefix before "Train 1" does no harm.
    /// </summary>
    private static Rigidbody2D Train(ArenaInstance arena, string name) =>
        arena.Hazards.Find(p => p.Owner.Name.EndsWith(name, StringComparison.Ordinal))!.Owner.GetComponent<Rigidbody2D>()!;

    /// <summary>The warning reach is 24 across: 80 in the design's units.</summary>
    [Theory]
    [InlineData(60f, -60f, false, false)]
    [InlineData(0f, -60f, true, false)]
    [InlineData(60f, 0f, false, true)]
    [InlineData(-20f, 20f, true, true)]
    [InlineData(-24f, 24.5f, true, false)]
    [InlineData(30f, -23.5f, false, true)]
    public void Each_light_of_the_station_follows_its_own_train(float train1X, float train2X, bool upperRed, bool lowerRed)
    {
        var arena = Station5();
        var lights = arena.Hazards.Find(p => p.Type == "trainLights")!.Owner.GetComponent<GareManager>()!;
        var one = Train(arena, "Train 1");
        var two = Train(arena, "Train 2");
        // The lights must hold these very objects; swapped trains would light the wrong lamp.
        Assert.Same(one.Owner, lights.Train1);
        Assert.Same(two.Owner, lights.Train2);

        // Only X is set, so each train keeps its own track height; the frame that follows lets the
        // lights read the new places.
        one.Position = new Vector2(train1X, one.Position.Y);
        two.Position = new Vector2(train2X, two.Position.Y);
        Frames(1);
        Assert.Equal(upperRed ? GareManager.Warning : GareManager.Clear, lights.AlarmeHaut!.Color);
        Assert.Equal(lowerRed ? GareManager.Warning : GareManager.Clear, lights.AlarmeBas!.Color);
    }

    [Fact]
    public void The_trains_take_turns_sounding_their_horns_and_neither_reaches_the_platform_in_the_opening()
    {
        var arena = Station5();
        var one = Train(arena, "Train 1");
        var two = Train(arena, "Train 2");
        var lights = arena.Hazards.Find(p => p.Type == "trainLights")!.Owner.GetComponent<GareManager>()!;
        // The intro plus 3 s, turned into steps and rounded up so that a partial step still counts
        // as opening.
        int opening = (int)MathF.Ceiling((IntroBuilder.Length + 3f) / Time.FixedDeltaTime);
        // -1 means not yet red; afterwards only the first red step is kept.
        int firstRed1 = -1, firstRed2 = -1;
        for (int i = 0; i < 1200; i++)
        {
            Runtime.Tick(Time.FixedDeltaTime);
            if (i < opening)
            {
                Assert.True(MathF.Abs(one.Position.X) > 14f && MathF.Abs(two.Position.X) > 14f, "a train is in the station at step " + i);
            }
            if (firstRed1 < 0 && lights.AlarmeHaut!.Color == GareManager.Warning) firstRed1 = i;
            if (firstRed2 < 0 && lights.AlarmeBas!.Color == GareManager.Warning) firstRed2 = i;
        }
        // The first train comes from the right, the second from the left and later.
        Assert.InRange(firstRed1, opening, 600);
        // The second warning must come at least 100 steps, or 2 s, after the first.
        Assert.InRange(firstRed2, firstRed1 + 100, 1200);
        // In the 24 s of the run each train sounds its horn twice.
        Assert.Equal(2, one.GetComponent<TrainHorn>()!.Sounded);
        Assert.Equal(2, two.GetComponent<TrainHorn>()!.Sounded);
    }
}
