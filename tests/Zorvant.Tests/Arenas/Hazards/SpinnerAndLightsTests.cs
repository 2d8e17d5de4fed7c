/*
 * Checks the spinner's turning speed and the warning lights that watch the trains. The spinner
 * test compares the body's angle with speed times frames. The light test parks a train at a chosen
 * x and reads the colours the lights take after two frames.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas.Hazards;

public class SpinnerAndLightsTests : HazardFixture
{
    [Theory]
    [InlineData(2f, 60)]
    [InlineData(-1.5f, 90)]
    public void A_spinner_turns_its_speed_in_degrees_every_frame(float speed, int frames)
    {
        var arena = Build("{ \"shape\": \"box\", \"at\": [0, 4], \"size\": [3, 0.3], \"type\": \"spinner\", \"settings\": { \"Speed\": " +
                          speed.ToString(System.Globalization.CultureInfo.InvariantCulture) + " } }");
        var body = arena.Hazards[0].Owner.GetComponent<Rigidbody2D>()!;
        // One frame per step, as the simulator runs: the body reaches each frame's target at the next step.
        for (int i = 0; i < frames; i++) Runtime.Tick(Time.FixedDeltaTime);
        // The body may lag one frame behind its target: at speed 2 after 60 frames it lies between
        // 118 and 120 degrees. A negative speed swaps the two bounds, hence Min and Max below.
        float a = speed * (frames - 1), b = speed * frames;
        Assert.InRange(body.Rotation, MathF.Min(a, b) - 0.01f, MathF.Max(a, b) + 0.01f);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(23.9f, true)]
    [InlineData(-24f, true)]
    [InlineData(24.1f, false)]
    [InlineData(-60f, false)]
    public void A_light_is_red_while_its_train_is_within_80_design_units_of_the_middle(float trainX, bool red)
    {
        // A pause of 100000 steps keeps the train parked at trainX. The distance runs to its
        // centre, not its edge: at 24.1 its near end is at 18.1, yet the light stays clear.
        var arena = Build(
            "{ \"shape\": \"box\", \"at\": [" + trainX.ToString(System.Globalization.CultureInfo.InvariantCulture) + ", -0.3], \"size\": [12, 2], \"name\": \"Train 1\", \"type\": \"shuttle\", \"settings\": { \"timePauseMax\": 100000 } }",
            "{ \"shape\": \"box\", \"at\": [0, 4], \"size\": [0.2, 4], \"name\": \"Lights\", \"type\": \"trainLights\", \"solid\": false }");
        // Index 1 because the lights are the second hazard in the layout, after the train.
        var lights = Hazard<GareManager>(arena, 1);
        Frames(2);
        Assert.Equal(WorldScale.Length(80f), GareManager.WarningDistance);
        Assert.Equal(red ? GareManager.Warning : GareManager.Clear, lights.AlarmeHaut!.Color);
        // No second train: the lower light keeps its resting green.
        Assert.Equal(GareManager.Clear, lights.AlarmeBas!.Color);
        var shown = lights.AlarmeHaut.Shown(0);
        Assert.Equal(red ? (byte)255 : (byte)0, shown.R);
        // The light is drawn at about 30 percent opacity, 76.5 of 255, so rounding either way
        // passes.
        Assert.InRange(shown.A, (byte)76, (byte)77);
    }
}
