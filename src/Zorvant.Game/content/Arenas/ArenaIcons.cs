using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Arenas;

/// <summary>
/// The arena picker's icons, drawn from the arenas themselves: each layout and its background are
/// built out of sight (inactive, so nothing collides or runs), looked at through a camera that
/// frames the arena, painted into a picture and thrown away.
/// </summary>
public static class ArenaIcons
{
    public const int Width = 256;
    public const int Height = 128;

    /// <summary>Sets the icon of every arena catalogue entry from its layout, all at once.</summary>
    public static void Apply(GameData data)
    {
        var started = DateTime.UtcNow;
        var list = Layouts(data);
        for (int i = 0; i < data.Maps.Count; i++) PaintOne(data, list, i);
        Log.Info("ARENA ICONS: " + data.Maps.Count + " in " + (int)(DateTime.UtcNow - started).TotalMilliseconds + " ms");
    }

    /// <summary>The layouts the icons are painted from: the registry's, or read from the data folder.</summary>
    public static IReadOnlyList<ArenaLayout> Layouts(GameData data)
    {
        var layouts = MapController.Instance?.Maps;
        return layouts != null && layouts.Length == data.Maps.Count ? layouts : LoadLayouts(data.Maps.Count);
    }

    /// <summary>Paints the icon of arena <paramref name="index"/>; a failure keeps the icon it had.</summary>
    public static void PaintOne(GameData data, IReadOnlyList<ArenaLayout> layouts, int index)
    {
        if (index < 0 || index >= data.Maps.Count || index >= layouts.Count) return;
        var map = data.Maps[index];
        try
        {
            map.Icon = new Sprite(Paint(layouts[index], map.Art, Width, Height, "icon-map-" + map.Name), 100f, name: "icon-map-" + map.Name);
        }
        catch (Exception e)
        {
            Log.Exception(e, "painting the icon of arena " + index);
        }
    }

    private static ArenaLayout[] LoadLayouts(int count) => MapController.ReadMaps(GameData.DataRoot, count);

    /// <summary>The arena and its background, framed so the whole fightable width shows.</summary>
    public static Image Paint(ArenaLayout layout, MapArt? art, int width, int height, string name)
    {
        var image = new Image(width, height, name);
        var b = layout.Bounds;
        float aspect = width / (float)height;
        float halfHeight = Math.Max((b.Width + 1f) * 0.5f / aspect, 4f);
        // Frame the floor low in the picture, the way the match camera sees it.
        var center = layout.Position + new Vector2((b.Left + b.Right) * 0.5f, Math.Min(b.Top, b.Bottom + 2f + halfHeight * 0.75f));
        Paint(image, layout, art, center, halfHeight);
        image.MarkChanged();
        return image;
    }

    /// <summary>Paints the arena seen by a camera at <paramref name="center"/> showing <paramref name="halfHeight"/> above and below it.</summary>
    public static void Paint(Image image, ArenaLayout layout, MapArt? art, Vector2 center, float halfHeight)
    {
        var root = new SceneObject("Arena icon " + layout.Name);
        root.SetActive(false);
        try
        {
            var cameraObject = new SceneObject("Icon camera", root);
            cameraObject.Transform.LocalPosition2 = center;
            var backdrop = new SceneObject("Backdrop", cameraObject);
            backdrop.Transform.LocalPosition = new Vector3(0f, 0f, BackgroundBuilder.Depth);
            float scale = halfHeight / BackgroundBuilder.ViewHalfHeight;
            backdrop.Transform.LocalScale = new Vector2(scale, scale);
            BackgroundBuilder.Fill(backdrop, layout, art);
            ArenaBuilder.Build(layout, -1, art, root, activate: false, liveHazards: false);
            var renderers = root.GetComponentsInChildren<Renderer>(includeInactive: true);
            new ShapeRasterizer(image, center, halfHeight).Draw(renderers, includeInactive: true);
        }
        finally
        {
            SceneObject.Destroy(root);
        }
    }
}
