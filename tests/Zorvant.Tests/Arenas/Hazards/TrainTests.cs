using Microsoft.Xna.Framework;
using Zorvant.Engine;
using Zorvant.Game;
using Zorvant.Game.Content;
using Zorvant.Tests.Fighter;

namespace Zorvant.Tests.Arenas.Hazards;

/// <summary>
/// The station's train sweeps the platform at speed. It must strike the fighters it meets and
/// fling them, not carry them off through the station's walls, where a match can never end.
/// </summary>
public class TrainTests : HazardFixture
{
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
        fighter.playerDirection!.AI = false;
        fighter.playerDirection.InputOverride = new HeldStick();
        var offset = arena.SpawnPoint(spawn) - fighter.rib!.Position;
        foreach (var body in fighter.Owner.GetComponentsInChildren<Rigidbody2D>(includeInactive: true)) body.Position += offset;

        // The train waits 8 s, then crosses in 4 s; give it the whole run and the run back.
        var (wallLeft, _, wallRight, _) = arena.WorldBounds;
        for (int i = 0; i < 1100; i++)
        {
            Runtime.FixedStep();
            Assert.InRange(fighter.rib.Position.X, wallLeft - 1f, wallRight + 1f);
        }
        Assert.True(HazardBlame.LastStruck(side) != null, "the train never struck fighter " + side);
        var bar = side == 1 ? left : right;
        Assert.InRange(bar.Hp, 0.5f, 0.95f);
    }
}
