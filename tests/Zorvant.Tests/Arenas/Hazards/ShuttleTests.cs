/*
 * Checks the shuttle, a platform that pauses, moves at one velocity, moves at a second one and
 * starts over. The Shuttle helper writes the layout with lengths in physics steps and velocities
 * in units per second, and the tests compare state and position after exact step counts. Other
 * tests cover turned axes, the restart on being enabled again, and the optional stop at the
 * match's end.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas.Hazards;

public class ShuttleTests : HazardFixture
{
    /// <summary>
    /// The extra text lands inside the settings object after the last entry, so it must begin with
    /// a comma. Rotation is written in the invariant culture because a decimal comma would break
    /// the JSON.
    /// </summary>
    private static string Shuttle(int pause, int t1, int t2, string extra = "", float rotation = 0f) =>
        "{ \"shape\": \"box\", \"at\": [0, 3], \"size\": [2, 0.4], \"rotation\": " + rotation.ToString(System.Globalization.CultureInfo.InvariantCulture) +
        ", \"type\": \"shuttle\", \"settings\": { \"move1X\": 2, \"move1Y\": 0, \"move2X\": -1, \"move2Y\": 0.5, " +
        "\"time1Max\": " + t1 + ", \"time2Max\": " + t2 + ", \"timePauseMax\": " + pause + extra + " } }";

    /// <summary>The state after every step of one cycle and the next pause: pause, first move, second move, pause.</summary>
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(0, 5, 1)]
    [InlineData(1, 1, 1)]
    public void It_waits_moves_one_way_then_the_other_and_waits_again(int pause, int t1, int t2)
    {
        var arena = Build(Shuttle(pause, t1, t2));
        var shuttle = Hazard<MovableObject>(arena);
        var start = shuttle.Transform.Position2;
        Assert.Equal(MoveState.Pause, shuttle.state);

        // A pause of 0 or 1 steps ends on the first step.
        Steps(Math.Max(pause, 1));
        // The state changes on the last step of a phase, before the next phase has moved anything,
        // so the position is still the start.
        Assert.Equal(MoveState.Move1, shuttle.state);
        Assert.Equal(start, shuttle.Transform.Position2);
        Steps(t1);
        Assert.Equal(MoveState.Move2, shuttle.state);
        // With 20 steps of 0.02 s at speed 2 the shuttle goes 0.8 right. The 30 steps of the
        // second move then take it 0.6 back and 0.3 up, so a cycle need not end where it began.
        var first = start + new Vector2(2f, 0f) * (t1 * Time.FixedDeltaTime);
        Assert.Equal(first.X, shuttle.Transform.Position2.X, 3);
        Steps(t2);
        Assert.Equal(MoveState.Pause, shuttle.state);
        var second = first + new Vector2(-1f, 0.5f) * (t2 * Time.FixedDeltaTime);
        Assert.Equal(second.X, shuttle.Transform.Position2.X, 3);
        Assert.Equal(second.Y, shuttle.Transform.Position2.Y, 3);
        Steps(Math.Max(pause, 1) - 1);
        Assert.Equal(MoveState.Pause, shuttle.state);
        Steps(1);
        Assert.Equal(MoveState.Move1, shuttle.state);
    }

    [Fact]
    public void It_moves_along_its_own_turned_axes()
    {
        var arena = Build(Shuttle(1, 50, 50, rotation: 90f));
        var shuttle = Hazard<MovableObject>(arena);
        var start = shuttle.Transform.Position2;
        // One step of pause and 50 of movement: 1 s at speed 2 along the shuttle's own X, which
        // points up after a 90 degree turn.
        Steps(51);
        var moved = shuttle.Transform.Position2 - start;
        Assert.Equal(0f, moved.X, 3);
        Assert.Equal(2f, moved.Y, 3);
    }

    [Fact]
    public void Switched_on_again_it_starts_over_with_its_pause()
    {
        var arena = Build(Shuttle(10, 20, 30));
        var shuttle = Hazard<MovableObject>(arena);
        // 10 steps of pause and 15 of the 20 in the first move, so the restart is tested midway
        // through a phase.
        Steps(25);
        Assert.Equal(MoveState.Move1, shuttle.state);
        shuttle.Enabled = false;
        shuttle.Enabled = true;
        Assert.Equal(MoveState.Pause, shuttle.state);
        Assert.Equal((10, 20, 30), (shuttle.timePauseActual, shuttle.time1Actual, shuttle.time2Actual));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Told_to_it_stops_once_the_match_is_decided(bool stopAtEnd)
    {
        // Moves of 500 steps, 10 s each, keep the shuttle under way, so standing still can only
        // come from the stop.
        var arena = Build(Shuttle(1, 500, 500, stopAtEnd ? ", \"stopAtEnd\": 1" : ""));
        var shuttle = Hazard<MovableObject>(arena);
        Frames(20);
        GameBegin.STOP = true;
        // The stop gets two frames to act before the reference position is read.
        Frames(2);
        var at = shuttle.Transform.Position2;
        Frames(30);
        Assert.Equal(!stopAtEnd, shuttle.Transform.Position2 != at);
        Assert.Equal(!stopAtEnd, shuttle.Enabled);
        if (!stopAtEnd) return;
        var stop = shuttle.GetComponent<StopMoveWhenGameEnd>()!;
        Assert.True(stop.end);
        // Once only: the match reopening and the shuttle switched on again leave it running.
        GameBegin.STOP = false;
        shuttle.Enabled = true;
        Frames(5);
        GameBegin.STOP = true;
        Frames(5);
        Assert.True(shuttle.Enabled);
    }
}
