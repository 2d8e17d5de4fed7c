/*
 * Tests the match camera on two levels. Plan is called directly to check the target, pull and zoom
 * that each mode computes from two positions. Rig then builds a small scene with a game manager,
 * two fighters and a camera, and the tests step the runtime to see the camera move, settle, freeze
 * or keep its zoom on various window shapes. The last test covers camerafollow, a simpler follower
 * that works in the physics step.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Cameras;

public class CameraTests : EngineFixture
{
    /// <summary>
    /// Versus aims at the midpoint, and its zoom is 7.465 plus a quarter of the distance: 16.9
    /// gives 11.69. Single and Tournament aim a sixth of the way from fighter 1 to fighter 2, with
    /// zoom 8.31 plus a fifth of the distance: 6 gives target 1 and zoom 9.51. One-player Survival
    /// stays on fighter 1 and ignores the other; with two players it aims at the midpoint and pulls
    /// harder sideways.
    /// </summary>
    [Theory]
    // mode, two-player survival, fighter 1, fighter 2, expected target, horizontal gain, expected zoom (NaN = unchanged);
    // lengths in the design's units, taken into ours through the world scale
    [InlineData(GameMode.Versus, false, 3f, 1f, 3f, 1f, 3f, 1f, 3f, 7.465f)]
    [InlineData(GameMode.Versus, false, -8.45f, 0f, 8.45f, 0f, 0f, 0f, 3f, 11.69f)]
    [InlineData(GameMode.Single, false, -8.45f, 0f, 8.45f, 0f, -5.6333f, 0f, 3f, 11.69f)]
    [InlineData(GameMode.Single, false, 0f, 0f, 6f, 0f, 1f, 0f, 3f, 9.51f)]
    [InlineData(GameMode.Tournament, false, 0f, 0f, 0f, 10f, 0f, 1.6667f, 3f, 10.31f)]
    [InlineData(GameMode.Survival, false, 4f, 2f, 40f, 2f, 4f, 2f, 3f, float.NaN)]
    [InlineData(GameMode.Survival, true, 0f, 0f, 26.9f, 0f, 13.45f, 0f, 10f, 12.69f)]
    [InlineData(GameMode.Survival, true, 0f, 0f, 1f, 0f, 0.5f, 0f, 10f, 11f)]
    public void Each_mode_aims_pulls_and_zooms_as_its_table_row_says(GameMode mode, bool twoPlayers, float x1, float y1, float x2, float y2,
        float tx, float ty, float gainX, float zoom)
    {
        float u = WorldScale.Unit;
        // Positions and the focus value are both scaled by the same unit, so the results can be
        // compared with the table times that unit. The gains are rates, not lengths, and stay
        // unscaled.
        var aim = cameraDualJoystick.Plan(mode, twoPlayers, new Vector3(x1, y1, 0f) * u, new Vector3(x2, y2, 0f) * u, twoPlayerFocusValue: 11f * u);
        Assert.Equal(tx * u, aim.Target.X, 3);
        Assert.Equal(ty * u, aim.Target.Y, 3);
        Assert.Equal(gainX, aim.GainX);
        Assert.Equal(3f, aim.GainY);
        if (float.IsNaN(zoom)) Assert.Null(aim.Zoom);
        else Assert.Equal(zoom * u, aim.Zoom!.Value, 0.001f);
    }

    [Fact]
    public void The_distance_between_fighters_counts_depth_too()
    {
        float u = WorldScale.Unit;
        var aim = cameraDualJoystick.Plan(GameMode.Versus, false, new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, 4f) * u, 0f);
        // The fighters share X and Y and are 4 apart in depth only; a quarter of that adds 1 to
        // the zoom at distance zero.
        Assert.Equal((7.465f + 1f) * u, aim.Zoom!.Value, 0.001f);
    }

    /// <summary>
    /// Builds the smallest scene the follower needs. Fighter positions are taken as world lengths,
    /// not design units, so callers convert where it matters. The references, delay and starting
    /// zoom of 6 are set before the first frame runs, and the caller must step the runtime itself.
    /// </summary>
    private (cameraDualJoystick Follow, Camera Camera) Rig(GameMode mode, Vector2 f1, Vector2 f2, float delay = 0f)
    {
        new SceneObject("GameManager").AddComponent<GameManager>().GameMode = mode;
        var a = new SceneObject("Fighter 1");
        a.Transform.LocalPosition2 = f1;
        var b = new SceneObject("Fighter 2");
        b.Transform.LocalPosition2 = f2;
        var cameraObject = new SceneObject("Main Camera");
        cameraObject.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        var follow = cameraObject.AddComponent<cameraDualJoystick>();
        follow.Joueur = a;
        follow.Joueur2 = b;
        follow.delay = delay;
        follow.tailleCamera = 6f;
        return (follow, camera);
    }

    [Fact]
    public void Each_frame_the_camera_moves_by_its_speeds_times_the_frame_time_and_takes_the_zoom()
    {
        var (follow, camera) = Rig(GameMode.Versus, new Vector2(4f, 2f), new Vector2(8f, 2f), delay: 1f);
        // A single tick with a known frame time, so speed and distance moved can be checked by
        // hand: 21 * 0.05 = 1.05 across and 6 * 0.05 = 0.3 up.
        Runtime.Tick(0.05f);
        // target (6, 2): xpos = (1 + 6 - 0) * 3 = 21, ypos = (2 - 0) * 3 = 6
        Assert.Equal(21f, follow.xpos, 4);
        Assert.Equal(6f, follow.ypos, 4);
        Assert.Equal(21f * 0.05f, camera.Transform.Position.X, 4);
        Assert.Equal(6f * 0.05f, camera.Transform.Position.Y, 4);
        Assert.Equal(-10f, camera.Transform.Position.Z);
        // Zoom holds the camera's offset from fighter 1, not a size: 1.05 - 4 = -2.95 and 0.3 - 2
        // = -1.7.
        Assert.Equal(new Vector3(21f * 0.05f - 4f, 6f * 0.05f - 2f, 0f), follow.Zoom);
        // The Versus rule written from its other end: 11.69 at distance 16.9, less a quarter of
        // what the real distance of 4 falls short of that.
        float zoom = WorldScale.Length(11.69f) + (4f - WorldScale.Length(16.9f)) / 4f;
        Assert.Equal(zoom, follow.tailleCamera, 4);
        Assert.Equal(zoom, camera.OrthographicSize, 4);
        // SmoothCamera still has the zoom set before the first frame, although tailleCamera has
        // moved on.
        Assert.Equal(6f, follow.SmoothCamera);
    }

    [Theory]
    // window size, fighter 2's place (fighter 1 at the origin): once the camera has glided there, both are inside the view
    [InlineData(1280, 720, 6f, 0f)]
    [InlineData(960, 720, 20f, 0f)]
    [InlineData(800, 800, 24f, 3f)]
    [InlineData(2560, 1080, 2f, 6f)]
    public void Two_players_on_one_screen_always_see_both_fighters(int width, int height, float x2, float y2)
    {
        Runtime.ScreenWidth = width;
        Runtime.ScreenHeight = height;
        // The delay stays 0 because it is added to the horizontal target; any other value would
        // make the camera come to rest that far to the side.
        var (_, camera) = Rig(GameMode.Versus, Vector2.Zero, new Vector2(x2, y2));
        Runtime.RunFrames(400);
        var margin = cameraDualJoystick.SharedViewMargin;
        var centre = camera.Transform.Position2;
        foreach (var f in new[] { Vector2.Zero, new Vector2(x2, y2) })
        {
            // A fighter counts as seen when its distance from the view centre plus the margin fits
            // in half the view; 0.01 allows for the glide not ending exactly.
            Assert.True(MathF.Abs(f.X - centre.X) + margin.X <= camera.HalfWidth + 0.01f, "off the side at " + f + ": centre " + centre + ", half width " + camera.HalfWidth);
            Assert.True(MathF.Abs(f.Y - centre.Y) + margin.Y <= camera.OrthographicSize + 0.01f, "off the top or bottom at " + f);
        }
    }

    /// <summary>
    /// In narrow windows the width is the tight side, and fighters far apart strain even 16:9, so
    /// the rows mix window shapes with distances in both directions.
    /// </summary>
    [Theory]
    // window size, fighter 2's place (fighter 1 at the origin): once the camera has glided there, both are inside the view
    [InlineData(960, 720, 5.07f, 0f)]   // 4:3 at the usual distance
    [InlineData(800, 600, 9f, 0f)]
    [InlineData(1080, 1080, 5.07f, 0f)] // 1:1
    [InlineData(1080, 1080, -12f, 4f)]
    [InlineData(1280, 1024, 7f, -1f)]   // 5:4
    [InlineData(1280, 720, 14f, 0f)]    // 16:9, far apart
    [InlineData(3840, 1080, 8f, 3f)]    // 32:9
    public void Alone_against_the_computer_both_fighters_are_in_view_on_any_window(int width, int height, float x2, float y2)
    {
        Runtime.ScreenWidth = width;
        Runtime.ScreenHeight = height;
        var (_, camera) = Rig(GameMode.Single, Vector2.Zero, new Vector2(x2, y2));
        // The camera closes part of the remaining gap each frame, so it needs a long run before
        // its resting place can be judged.
        Runtime.RunFrames(400);
        var margin = cameraDualJoystick.OnePlayerViewMargin;
        var centre = camera.Transform.Position2;
        foreach (var f in new[] { Vector2.Zero, new Vector2(x2, y2) })
        {
            Assert.True(MathF.Abs(f.X - centre.X) + margin.X <= camera.HalfWidth + 0.01f, "off the side at " + f + ": centre " + centre + ", half width " + camera.HalfWidth);
            Assert.True(MathF.Abs(f.Y - centre.Y) + margin.Y <= camera.OrthographicSize + 0.01f, "off the top or bottom at " + f);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void Where_it_fits_the_design_s_five_to_one_framing_holds(int width, int height)
    {
        Runtime.ScreenWidth = width;
        Runtime.ScreenHeight = height;
        // At the reference distance the usual zoom already holds both fighters in these wide
        // windows, so the framing should not be altered to fit them.
        var p2 = new Vector2(cameraDualJoystick.ReferenceDistance, 0f);
        var (follow, camera) = Rig(GameMode.Tournament, Vector2.Zero, p2);
        Runtime.RunFrames(400);
        // A sixth of the way along puts one part of the distance on the player's side and five on
        // the opponent's.
        Assert.Equal(p2.X / 6f, camera.Transform.Position.X, 0.01f);
        Assert.Equal(cameraDualJoystick.ReferenceZoom, follow.tailleCamera, 0.01f);
    }

    [Fact]
    public void A_flung_opponent_is_followed_only_as_far_as_the_widest_one_player_zoom()
    {
        Runtime.ScreenWidth = 1080;
        Runtime.ScreenHeight = 1080;
        // At 25 apart in a square window, holding both would take more than the widest zoom
        // allowed, so the limit has to take over.
        var (follow, camera) = Rig(GameMode.Single, Vector2.Zero, new Vector2(25f, 0f));
        Runtime.RunFrames(400);
        Assert.Equal(cameraDualJoystick.OnePlayerMaxZoom, follow.tailleCamera, 0.01f);
        // The player stays in view; the opponent's edge marker shows the way to it.
        Assert.True(MathF.Abs(camera.Transform.Position.X) + cameraDualJoystick.OnePlayerViewMargin.X <= camera.HalfWidth + 0.01f);
    }

    [Fact]
    public void Close_fighters_keep_the_table_s_zoom()
    {
        var f2 = new Vector3(WorldScale.Length(16.9f), 0f, 0f);
        // The zoom needed to hold both at this distance on 16:9 is below the reference zoom, so
        // the view check has no reason to widen the table's value.
        Assert.True(cameraDualJoystick.KeepBothInView(Vector3.Zero, f2, 16f / 9f) < cameraDualJoystick.ReferenceZoom);
    }

    [Fact]
    public void A_paused_game_freezes_the_camera()
    {
        var (_, camera) = Rig(GameMode.Single, new Vector2(4f, 2f), new Vector2(8f, 2f));
        // Movement is speed times scaled frame time, so a scale of 0 must leave the camera exactly
        // at its start, even though its target is elsewhere.
        Time.TimeScale = 0f;
        Runtime.RunFrames(10);
        Assert.Equal(new Vector3(0f, 0f, -10f), camera.Transform.Position);
    }

    [Fact]
    public void Survival_starts_at_its_wide_zoom_and_keeps_it()
    {
        var (follow, camera) = Rig(GameMode.Survival, new Vector2(4f, 2f), new Vector2(30f, 2f));
        Runtime.RunFrames(5);
        // The fighters are 26 apart, yet the size is the fixed 18 design units and not one
        // computed from the distance; nor is it the 6 set by Rig.
        Assert.Equal(WorldScale.Length(18f), camera.OrthographicSize);
        Assert.Equal(6f, follow.SmoothCamera);
    }

    [Fact]
    public void The_simple_follower_closes_in_every_physics_step()
    {
        var target = new SceneObject("Target");
        target.Transform.LocalPosition2 = new Vector2(10f, -5f);
        var obj = new SceneObject("Follower");
        var follow = obj.AddComponent<camerafollow>();
        follow.Joueur = target;
        follow.delay = 2f;
        Frames();
        Runtime.FixedStep();
        // The delay is added on X only: (2 + 10 - 0) * 3 = 36, while Y is -5 * 3 = -15.
        Assert.Equal(new Vector2((2f + 10f) * 3f, -5f * 3f), new Vector2(follow.xpos, follow.ypos));
        // One physics step lasts 0.02 s, so the follower moves 0.72 across and 0.3 down.
        Assert.Equal(new Vector2(36f * 0.02f, -15f * 0.02f), obj.Transform.Position2);
    }
}
