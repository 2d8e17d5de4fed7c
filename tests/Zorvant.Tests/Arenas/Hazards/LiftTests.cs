
/*
 * Follows a lift through its cycle of states, MoveUp, OnTop, MoveDown and MoveUp again, by
 * stepping the physics until each state appears and comparing the step counts with distance over
 * speed. The lift starts at y = 1, which is also the lowest point it may reach.
 */
namespace Zorvant.Tests.Arenas.Hazards;

public class LiftTests : HazardFixture
{
    private static string Lift(float topY, float up, float down, float onTop) =>
        "{ \"shape\": \"box\", \"at\": [0, 1], \"size\": [1.8, 0.36], \"type\": \"lift\", \"settings\": { \"topY\": " + F(topY) +
        ", \"upSpeed\": " + F(up) + ", \"downSpeed\": " + F(down) + ", \"OnTopDuration\": " + F(onTop) + " } }";

    /// <summary>
    /// The invariant culture keeps the decimal point; a culture that writes a comma would break the
    /// JSON.
    /// </summary>
    private static string F(float v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Theory]
    // top height, up, down, seconds on top, steps up, steps down
    [InlineData(4f, 1.5f, 1.2f, 2f, 100, 125)]
    [InlineData(2f, 0.5f, 2f, 1f, 100, 25)]
    [InlineData(3.5f, 5f, 0.5f, 0.5f, 25, 250)]
    public void It_rides_up_waits_on_top_rides_down_and_goes_up_again(float top, float up, float down, float onTop, int stepsUp, int stepsDown)
    {
        var arena = Build(Lift(top, up, down, onTop));
        var lift = Hazard<FerrisPlatform>(arena);
        Steps(1);
        Assert.Equal(1f, lift.bottomHeight, 4);
        // The 1 is the step already taken above. In the first case the climb is (4 - 1) / 1.5 = 2
        // s, 100 steps of 0.02 s, and the way down 3 / 1.2 = 2.5 s, 125 steps.
        int rode = 1 + StepsUntil(() => lift.state == FerrisState.OnTop, 2000);
        // One step more than the climb: the step that finds it on top switches it.
        Assert.InRange(rode, stepsUp, stepsUp + 2);
        Assert.Equal(top, lift.Height, 3);
        int waited = StepsUntil(() => lift.state == FerrisState.MoveDown, 2000);
        Assert.InRange(waited, (int)(onTop / Time.FixedDeltaTime) - 1, (int)(onTop / Time.FixedDeltaTime) + 1);
        float lowest = float.MaxValue;
        // The condition also records the lowest height, because it runs after every step of the
        // descent.
        int descended = StepsUntil(() => { lowest = MathF.Min(lowest, lift.Height); return lift.state == FerrisState.MoveUp; }, 2000);
        Assert.InRange(descended, stepsDown, stepsDown + 2);
        Assert.Equal(1f, lowest, 3);
        Steps(10);
        Assert.True(lift.Height > 1f);
    }

    [Fact]
    public void A_top_below_its_start_sends_it_straight_on_top_and_never_below_its_start()
    {
        var arena = Build(Lift(-2f, 1.5f, 1.2f, 2f));
        var lift = Hazard<FerrisPlatform>(arena);
        Steps(1);
        Assert.Equal(FerrisState.OnTop, lift.state);
        float lowest = float.MaxValue;
        bool wentDown = false;
        // 600 steps are 12 s, well past the wait of 2 s on top, so the descent state must turn up
        // as well.
        for (int i = 0; i < 600; i++)
        {
            Steps(1);
            lowest = MathF.Min(lowest, lift.Height);
            wentDown |= lift.state == FerrisState.MoveDown;
        }
        Assert.True(wentDown);
        Assert.Equal(1f, lowest, 4);
    }
}
