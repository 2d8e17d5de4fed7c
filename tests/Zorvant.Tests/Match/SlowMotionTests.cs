
/*
 * Checks the spring step by its numbers, then drives the slow motion controller through a small
 * scene with a joystick, a tint image and one key. Holding the key brings the match to full speed,
 * and letting go slows it to 0.3 and darkens the tint. Build has to come first, then Hold and
 * Steps take turns, because a key change only shows once steps have run.
 */
namespace Zorvant.Tests.Match;

public sealed class SlowMotionTests : IDisposable
{
    private readonly MatchFixture _f = new();

    /// <summary>Values worked out by hand from the spring formula, 0.02 s per step, starting at rest.</summary>
    [Theory]
    [InlineData(1f, 0.3f, 0.3f, 1, 0.994430f)]
    [InlineData(1f, 0.3f, 0.3f, 2, 0.979369f)]
    [InlineData(1f, 0.3f, 0.3f, 5, 0.899530f)]
    [InlineData(1f, 0.3f, 0.3f, 10, 0.731323f)]
    [InlineData(1f, 0.3f, 0.3f, 25, 0.408703f)]
    [InlineData(1f, 0.3f, 0.3f, 50, 0.306892f)]
    [InlineData(0.3f, 1f, 0.1f, 1, 0.343093f)]
    [InlineData(0.3f, 1f, 0.1f, 5, 0.715810f)]
    [InlineData(0.3f, 1f, 0.1f, 10, 0.935902f)]
    [InlineData(0.3f, 1f, 0.1f, 25, 0.999651f)]
    public void TheSpringFollowsTheCriticallyDampedCurve(float from, float to, float smoothTime, int steps, float expected)
    {
        float value = from, velocity = 0f;
        // Value and velocity both carry over from step to step. First row: the rate is 2 / 0.3,
        // times 0.02 s gives 0.1333; the distance 0.7 becomes 0.7933, times the decay 0.87533 is
        // 0.69443, and adding the target 0.3 gives 0.99443.
        for (int i = 0; i < steps; i++) value = CriticalDamping.Step(value, to, ref velocity, smoothTime, Time.FixedDeltaTime);
        Assert.Equal(expected, value, 4);
    }

    [Fact]
    public void AStepThatWouldPassTheTargetLandsOnItAndStops()
    {
        // Only 0.01 above the target and falling at 5 per second, the plain formula would land
        // near 0.222. The step must stop at 0.3 and clear the velocity, or the next step would
        // carry on past it.
        float velocity = -5f;
        Assert.Equal(0.3f, CriticalDamping.Step(0.31f, 0.3f, ref velocity, 0.3f, Time.FixedDeltaTime));
        Assert.Equal(0f, velocity);
    }

    /// <summary>
    /// The image, joystick and black screen setting are wired by hand before the first step, so the
    /// controller never runs without them. The tint starts transparent, which lets the tests tell a
    /// tint that was left alone from one that was set.
    /// </summary>
    private (SlowmotionController Slow, UIImage Tint) Build(bool blackScreen = true)
    {
        var canvas = MenuWidgets.Canvas("HUD", 0);
        var controller = JoystickRig.Build(canvas);
        var tint = new SceneObject("Tint", canvas).AddComponent<UIImage>();
        tint.Color = Microsoft.Xna.Framework.Color.Transparent;
        var slow = new SceneObject("Slowmotion").AddComponent<SlowmotionController>();
        slow.hubImage = tint;
        slow.touchController = controller;
        slow.setting.UsingBlackScreen = blackScreen;
        _f.Steps(1);
        return (slow, tint);
    }

    private void Hold(bool down) => _f.Runtime.Input.SetKey(Key.D, down);

    [Fact]
    public void ADecidedMatchGoesBackToFullSpeedAndClearsTheTint()
    {
        var (_, tint) = Build();
        // The speed stays at 1 until a first touch, so the key must go down and up before there is
        // any slow motion to end.
        Hold(true);
        _f.Steps(5);
        Hold(false);
        _f.Steps(100);
        Assert.Equal(0.3f, Time.TimeScale, 2);

        GameBegin.STOP = true;
        try
        {
            _f.Steps(30);
            Assert.Equal(1f, Time.TimeScale, 3);
            Assert.Equal(0, tint.Color.A);
        }
        finally { GameBegin.STOP = false; }
    }

    [Fact]
    public void TheMatchRunsAtFullSpeedUntilTheFirstTouchThenSlowsAndDarkensWhenLetGo()
    {
        var (slow, tint) = Build();
        _f.Steps(100);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, tint.Color.A);
        Assert.False(slow.firstTouched);

        Hold(true);
        _f.Steps(5);
        Assert.True(slow.firstTouched);
        Assert.Equal(1f, Time.TimeScale);

        Hold(false);
        _f.Steps(150);
        Assert.Equal(0.3f, Time.TimeScale, 3);
        // The tint mirrors the speed: 1 - 0.3 = 0.7.
        Assert.Equal(0.7f, tint.Alpha, 2);

        Hold(true);
        _f.Steps(60);
        Assert.Equal(1f, Time.TimeScale, 3);
        Assert.True(tint.Alpha < 0.01f);
    }

    [Fact]
    public void WithoutTheBlackScreenSlowingLeavesTheTintButSpeedingUpStillSetsIt()
    {
        var (_, tint) = Build(blackScreen: false);
        Hold(true);
        _f.Steps(3);
        Hold(false);
        _f.Steps(150);
        Assert.Equal(0.3f, Time.TimeScale, 3);
        Assert.Equal(0, tint.Color.A);

        Hold(true);
        // Checked after only two steps, while the speed is still well below 1. At full speed 1 -
        // TimeScale is 0, which could not be told from a tint that was never set.
        _f.Steps(2);
        Assert.Equal(1f - Time.TimeScale, tint.Alpha, 1f / 255f); // the tint keeps its alpha as a byte
        Assert.True(tint.Alpha > 0.3f);
    }

    public void Dispose() => _f.Dispose();
}
