using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas;

/// <summary>The background set under the fight camera covers the whole view on every window shape, zoom and drift.</summary>
public class BackgroundCoverTests : EngineFixture
{
    [Theory]
    [InlineData(960, 720, 9f, 0f, 0f)]
    [InlineData(1920, 1080, 9f, 0f, 0f)]
    [InlineData(2560, 1080, 9f, 0f, -30f)]   // the camera followed a fall
    [InlineData(2560, 1080, 14f, 60f, 0f)]   // zoomed out after a long chase
    [InlineData(3840, 1080, 9f, 0f, 0f)]     // 32:9
    [InlineData(3840, 1080, 7.5f, -40f, 10f)]
    public void The_painted_area_reaches_every_edge_of_the_view(int width, int height, float zoom, float dx, float dy)
    {
        Runtime.ScreenWidth = width;
        Runtime.ScreenHeight = height;
        var camObj = new SceneObject("Main Camera");
        camObj.Transform.LocalPosition = new Vector3(0f, 5f, -10f);
        var camera = camObj.AddComponent<Camera>();
        camera.OrthographicSize = 9f;
        var set = BackgroundBuilder.BuildSet(camera, Array.Empty<ArenaLayout>(), null);
        Frames(1);

        camObj.Transform.LocalPosition = new Vector3(dx, 5f + dy, -10f);
        camera.OrthographicSize = zoom;
        Frames(1);

        var t = set.Transform;
        float scale = t.LocalScale.X;
        var offset = new Vector2(t.LocalPosition.X, t.LocalPosition.Y);
        var painted = set.coverHalfSize * scale;
        Assert.True(offset.X - painted.X <= -camera.HalfWidth && offset.X + painted.X >= camera.HalfWidth, "the sides show past the background");
        Assert.True(offset.Y - painted.Y <= -camera.OrthographicSize && offset.Y + painted.Y >= camera.OrthographicSize, "the top or bottom shows past the background");
        // Where the zoom alone covers the view, the set keeps the zoom's scale: the look does not change.
        if (width * 9 <= height * 16 && dx == 0f && dy == 0f) Assert.Equal(zoom / BackgroundBuilder.ViewHalfHeight, scale, 3);
    }
}
