/*
 * Checks the parts that make an arena background move: the set that switches between arenas and
 * follows the camera, the parallax layers, the breathing strips and the wavy sprites. The tests
 * build scene objects by hand and then advance the engine: Frames runs the start-up and per-frame
 * work, Runtime.FixedStep a single physics step, and RunSeconds a stretch of time. Most need a
 * first Frames call before they read a starting value, because components settle only once they
 * have run.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas;

public class BackgroundTests : EngineFixture
{
    /// <summary>
    /// Builds a camera away from the origin and a set over flat layouts, one child per layout. The
    /// camera object carries Parallax.CameraObjectName, the same name the parallax tests give
    /// theirs.
    /// </summary>
    private static (Camera Camera, RandomBackgrounds Set) CameraWithSet(int arenas = 3, float size = 9f)
    {
        var cameraObject = new SceneObject(Parallax.CameraObjectName);
        cameraObject.Transform.LocalPosition = new Vector3(2f, 1f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = size;
        var layouts = new List<ArenaLayout>();
        for (int i = 0; i < arenas; i++) layouts.Add(ArenaLayoutLoader.Flat("arena " + i));
        return (camera, BackgroundBuilder.BuildSet(camera, layouts, null));
    }

    [Fact]
    public void Showing_an_arena_shows_exactly_its_background_and_a_bad_index_changes_nothing()
    {
        var (_, set) = CameraWithSet();
        set.Show(0);
        Assert.Equal(new[] { true, false, false }, Active(set.Owner));
        // Pictures are made when a background is first shown: child 0 has its sky now, while child
        // 1, not shown yet, has none.
        Assert.True(set.Owner.GetChild(0).FindChild("Sky") != null, "the shown background made its pictures");
        Assert.Null(set.Owner.GetChild(1).FindChild("Sky"));

        using var log = new LogCapture();
        // Three arenas have the indices 0 to 2, so 3 is the first one out of range; it must log
        // the error and leave arena 0 showing.
        set.Show(3);
        Assert.True(log.Has(LogLevel.Error, "TRANSFORMUTIL setchild ERROR: out of range! Index = 3"));
        Assert.Equal(new[] { true, false, false }, Active(set.Owner));
    }

    private static bool[] Active(SceneObject parent)
    {
        var active = new bool[parent.ChildCount];
        for (int i = 0; i < active.Length; i++) active[i] = parent.GetChild(i).ActiveSelf;
        return active;
    }

    [Theory]
    [InlineData(10f, -4f, 2f)]
    [InlineData(-6f, 3f, 0.5f)]
    [InlineData(0f, 0f, 1f)]
    public void The_set_drifts_a_tenth_against_the_camera_and_scales_with_its_zoom(float dx, float dy, float zoomFactor)
    {
        var (camera, set) = CameraWithSet(size: 8f);
        // The set takes its place under the camera during these frames; the start values must be
        // read after that, or the settling would count as drift.
        Frames();
        var startPosition = set.Transform.LocalPosition;
        float startScale = set.Transform.LocalScale.X;

        camera.Transform.LocalPosition += new Vector3(dx, dy, 0f);
        camera.OrthographicSize = 8f * zoomFactor;
        Frames();

        // A camera step of (10, -4) moves the set by (-1, 0.4), and doubling the camera's size
        // doubles the scale.
        var expected = startPosition - new Vector3(dx, dy, 0f) * 0.1f;
        Assert.Equal(expected.X, set.Transform.LocalPosition.X, 4);
        Assert.Equal(expected.Y, set.Transform.LocalPosition.Y, 4);
        Assert.Equal(startScale * zoomFactor, set.Transform.LocalScale.X, 4);
        Assert.Equal(set.Transform.LocalScale.X, set.Transform.LocalScale.Y);
    }

    [Fact]
    public void A_parallax_layer_moves_against_each_step_of_the_camera_by_its_speed()
    {
        var cameraObject = new SceneObject(Parallax.CameraObjectName);
        cameraObject.AddComponent<Camera>();
        var layer = new SceneObject("Layer");
        var parallax = layer.AddComponent<Parallax>();
        parallax.Speed = 5f;
        Frames();
        var before = layer.Transform.Position2;

        cameraObject.Transform.LocalPosition2 = new Vector2(2f, -1f);
        Runtime.FixedStep();

        var moved = layer.Transform.Position2 - before;
        // The shift is minus the camera's step times speed times the step length: with steps of
        // 0.02 s, 2 to the right gives -2 * 5 * 0.02 = -0.2.
        Assert.Equal(-2f * 5f * Time.FixedDeltaTime, moved.X, 5);
        Assert.Equal(1f * 5f * Time.FixedDeltaTime, moved.Y, 5);
        // The camera stands still during this second step, so the layer must too: it answers to
        // the camera's movement, not to its position.
        Runtime.FixedStep();
        Assert.Equal(before + moved, layer.Transform.Position2);
    }

    [Fact]
    public void A_haze_layer_takes_the_sky_colour_shortly_after_it_starts()
    {
        new SceneObject(Parallax.CameraObjectName).AddComponent<Camera>();
        var sky = new SceneObject("Sky").AddComponent<LineRenderer>();
        sky.Color = new Color(10, 20, 30);
        var layer = new SceneObject("Haze");
        var fill = layer.AddComponent<ShapeRenderer>();
        var parallax = layer.AddComponent<Parallax>();
        parallax.Background = sky;
        parallax.AdaptColor = true;
        Frames();
        // The layer still has its own white after the first frames; the sky's colour arrives
        // later, within the next 0.1 s.
        Assert.Equal(Color.White, fill.Color);
        Runtime.RunSeconds(0.1f);
        Assert.Equal(sky.Color, fill.Color);
    }

    [Fact]
    public void Width_breathing_shrinks_slowly_from_one_then_stays_between_its_bounds()
    {
        var strip = new SceneObject("Strip");
        strip.Transform.LocalScale = new Vector2(1f, 0.5f);
        strip.AddComponent<waveModulation>();
        Frames();
        float previous = 1f;
        for (int i = 0; i < 200; i++)
        {
            Runtime.FixedStep();
            float now = strip.Transform.LocalScale.X;
            // The difference is positive when the strip narrows, so the lower limit of 0 also
            // proves that it does not widen during these 200 steps.
            Assert.InRange(previous - now, 0f, waveModulation.MaxStep);
            previous = now;
        }
        Assert.Equal(0.5f, strip.Transform.LocalScale.Y);

        var settled = new SceneObject("Settled");
        settled.Transform.LocalScale = new Vector2(0.03f, 1f);
        settled.AddComponent<waveModulation>();
        Frames();
        // Seeded the wrong way round on purpose, so that the first reading replaces both.
        float low = 1f, high = 0f;
        for (int i = 0; i < 4000; i++)
        {
            Runtime.FixedStep();
            float now = settled.Transform.LocalScale.X;
            low = Math.Min(low, now);
            high = Math.Max(high, now);
        }
        // A wander may overshoot a bound by one step before it turns; float sums leave a hair more.
        const float slack = waveModulation.MaxStep + 1e-5f;
        Assert.InRange(low, waveModulation.Lower - slack, 0.0300f);
        Assert.InRange(high, 0.0300f - slack, waveModulation.Upper + slack);
    }

    [Fact]
    public void A_wavy_sprite_is_a_grid_on_its_bottom_edge_and_its_still_side_does_not_move()
    {
        var obj = new SceneObject("Flag");
        var wavy = obj.AddComponent<WavySprite>();
        wavy.divisionsX = 3;
        wavy.divisionsY = 1;
        wavy.meshWidth = 2f;
        wavy.meshHeight = 1f;
        wavy.staticSide = StaticSide.Bottom;
        wavy.waveForce = 0.3f;
        Runtime.RunSeconds(0.5f);

        var mesh = wavy.Renderer!;
        // There are two more vertices along a side than divisions: 3 gives 5 columns and 1 gives 3
        // rows. That makes 4 by 2 cells of two triangles, 16 in all.
        Assert.Equal(5 * 3, mesh.VertexCount);
        Assert.Equal(4 * 2 * 2, mesh.TriangleCount);
        Assert.Equal(WavySprite.MeshName, mesh.MeshName);
        // Vertices run row by row from the bottom left: 0 and 4 end the bottom row and 14 is the
        // top right corner. The mesh is centred in x but starts at y = 0.
        Assert.Equal(new Vector2(-1f, 0f), mesh.Vertices[0]);
        Assert.Equal(new Vector2(1f, 0f), mesh.Vertices[4]);
        Assert.Equal(new Vector2(1f, 1f), mesh.UVs[14]);
        // The material receives the still side as a number, and Bottom must arrive as 3.
        Assert.Equal(3, wavy.Material!.StaticSide);

        var top = new Vector2[5];
        // The third row starts at index 2 * 5 = 10; this copy is needed because the wave changes
        // the mesh's vertices as time runs.
        for (int i = 0; i < 5; i++) top[i] = mesh.Vertices[10 + i];
        Runtime.RunSeconds(0.3f);
        bool topMoved = false;
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(0f, mesh.Vertices[i].Y);
            // One moved vertex is enough, as a wave may bring some of them back to the same place.
            topMoved |= mesh.Vertices[10 + i] != top[i];
        }
        Assert.True(topMoved, "the free side follows the wave");
    }

    [Theory]
    [InlineData(200, 100, 1f, 0.5f)]
    [InlineData(50, 100, 0.5f, 1f)]
    [InlineData(64, 64, 1f, 1f)]
    public void A_new_texture_gives_the_mesh_its_shape_with_the_longer_side_one_unit(int w, int h, float meshWidth, float meshHeight)
    {
        var wavy = new SceneObject("Sprite").AddComponent<WavySprite>();
        // Without force the mesh lies flat, so its last vertex, the top right corner, sits exactly
        // at the mesh height checked below.
        wavy.waveForce = 0f;
        Frames();
        // Set after the first frames, so the component has to notice the change while running.
        // Both sides are divided by the longer one: 200 by 100 becomes 1 by 0.5.
        wavy.texture = new Sprite(new Image(w, h));
        Frames();
        Assert.Equal((meshWidth, meshHeight), (wavy.meshWidth, wavy.meshHeight));
        Assert.Equal(meshHeight, wavy.Renderer!.Vertices[^1].Y, 5);
    }
}
