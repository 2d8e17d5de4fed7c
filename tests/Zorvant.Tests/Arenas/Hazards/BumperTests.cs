/*
 * Drops small boxes onto a round bumper and checks its three answers: the flash, the throw back
 * and the halo. The flash lives in colorIntensity, which jumps to 1 on a touch and then sinks step
 * by step. The first test counts physics steps from that jump, while the halo test counts whole
 * frames.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas.Hazards;

public class BumperTests : HazardFixture
{
    [Theory]
    // steps after the flash, the green channel then
    [InlineData(0, 1f)]
    [InlineData(1, 0.95f)]
    [InlineData(10, 0.5f)]
    [InlineData(17, 0.15f)]
    [InlineData(18, 0.1f)]
    [InlineData(40, 0.1f)]
    public void A_touch_flashes_it_and_the_flash_fades_by_005_a_step(int after, float green)
    {
        var arena = Build("{ \"shape\": \"circle\", \"at\": [0, 3], \"radius\": 0.7, \"type\": \"bumper\" }");
        var bumper = Hazard<blockrepul>(arena);
        Dropper(new Vector2(0f, 4.2f), HitLayers.Body1, "membre");
        // Returns on the very step that sets the flash, so the steps that follow count from a full
        // 1. After 17 of them 1 - 17 * 0.05 = 0.15 is left; the 18th reaches 0.1, where the fade
        // stops.
        StepsUntil(() => bumper.colorIntensity > 0f);
        Assert.Equal(1f, bumper.colorIntensity);
        Steps(after);
        Assert.Equal(green, bumper.colorIntensity, 3);
        Assert.Equal(new Vector4(blockrepul.Red, bumper.colorIntensity, blockrepul.Blue, 1f), bumper.Bloc!.Color);
        // Blue 25 saturates: the white core shows full blue.
        Assert.Equal((byte)255, bumper.Bloc.Shown(0).B);
    }

    [Fact]
    public void It_throws_back_what_hits_it()
    {
        var arena = Build("{ \"shape\": \"circle\", \"at\": [0, 3], \"radius\": 0.7, \"type\": \"bumper\" }");
        var ball = Dropper(new Vector2(0f, 5f), HitLayers.Body2, "membre", 6f);
        // The ball starts at -6, so a rising speed can only come from the bounce, as it has no
        // gravity.
        StepsUntil(() => ball.Velocity.Y > 0f, 100);
        Assert.True(ball.Velocity.Y > 3f, "it came off at " + ball.Velocity.Y);
        Assert.NotNull(arena);
    }

    [Theory]
    // frames after the touch, how strong the halo shows
    [InlineData(0, 1f)]
    [InlineData(10, 0.4128f)]
    [InlineData(17, 0.0018f)]
    [InlineData(18, 0f)]
    public void Its_halo_lights_with_the_flash_and_goes_dark_with_it(int after, float strength)
    {
        var arena = Build("{ \"shape\": \"circle\", \"at\": [0, 3], \"radius\": 0.7, \"type\": \"bumper\", \"settings\": { \"colorIntensity\": 0.15 } }");
        var bumper = Hazard<blockrepul>(arena);
        var glow = Hazard<BumperGlow>(arena);
        // Each frame lasts one physics step, which keeps the frame counts in the cases in line
        // with the flash's fade.
        Runtime.Tick(Time.FixedDeltaTime);
        Assert.False(glow.Halo!.Enabled);
        Dropper(new Vector2(0f, 4.2f), HitLayers.Body1, "membre");
        for (int i = 0; i < 200 && bumper.colorIntensity < 1f; i++) Runtime.Tick(Time.FixedDeltaTime);
        for (int i = 0; i < after; i++) Runtime.Tick(Time.FixedDeltaTime);
        Assert.Equal(strength, glow.Strength, 3);
        Assert.Equal(strength > 0f, glow.Halo.Enabled);
        // Alpha is a whole number, so one unit either way allows for rounding.
        if (strength > 0f) Assert.InRange(glow.Halo.Color.A, (int)(glow.Light.A * strength) - 1, (int)(glow.Light.A * strength) + 1);
        // The halo is 2.9 times the radius of 0.7 across, about 2.03, and may swell by up to 1.35
        // times to about 2.74.
        Assert.InRange(glow.Halo.Size.X, 2.9f * 0.7f - 1e-3f, 2.9f * 0.7f * 1.35f + 1e-3f);
    }
}
