using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Arenas;

/// <summary>
/// Builds the background set of the fight scene under the camera: one child per arena layout, in
/// index order. A child's pictures are made the first time it is shown, so a match only pays for
/// the one arena it uses.
/// </summary>
public static class BackgroundBuilder
{
    /// <summary>Half-height of the view the background data is drawn for.</summary>
    public const float ViewHalfHeight = 9f;

    /// <summary>Behind everything on the camera's axis; depth only breaks ties inside a sorting layer.</summary>
    public const float Depth = 50f;

    /// <summary>Half the height of the sky box behind each arena, in background units.</summary>
    public const float SkyHalfHeight = ViewHalfHeight + 6f;

    public static RandomBackgrounds BuildSet(Camera camera, IReadOnlyList<ArenaLayout> layouts, IReadOnlyList<MapData>? catalogue, string name = "RandomBackgrounds")
    {
        var set = new SceneObject(name, camera.Owner);
        set.SetActive(false);
        set.Transform.LocalPosition = new Vector3(0f, 0f, Depth);
        float scale = camera.OrthographicSize / ViewHalfHeight;
        set.Transform.LocalScale = new Vector2(scale, scale);
        for (int i = 0; i < layouts.Count; i++)
        {
            var child = new SceneObject("Background " + i + " " + layouts[i].Name, set);
            child.SetActive(false);
            var lazy = child.AddComponent<BackgroundContent>();
            lazy.Layout = layouts[i];
            lazy.Art = catalogue != null && i < catalogue.Count ? catalogue[i].Art : null;
        }
        var backgrounds = set.AddComponent<RandomBackgrounds>();
        backgrounds.mainCamera = camera;
        // The sky's box and the layers' span are what every arena paints.
        backgrounds.coverHalfSize = new Vector2(BackgroundLayerPainter.HalfSpan, SkyHalfHeight);
        set.SetActive(true);
        return backgrounds;
    }

    public static (Color Top, Color Bottom) SkyColors(ArenaLayout layout, MapArt? art)
    {
        var top = layout.Background.SkyTop ?? art?.SkyTop ?? new Color(40, 60, 110);
        var bottom = layout.Background.SkyBottom ?? art?.SkyBottom ?? new Color(120, 150, 200);
        return (ArenaColors.CapSaturation(top), ArenaColors.CapSaturation(bottom));
    }

    /// <summary>Fills <paramref name="holder"/> with the sky, the sky pieces and the layers of one arena.</summary>
    public static void Fill(SceneObject holder, ArenaLayout layout, MapArt? art)
    {
        var bg = layout.Background;
        var (top, bottom) = SkyColors(layout, art);
        var ground = art?.Ground ?? new Color(60, 60, 70);
        var accent = ArenaColors.CapSaturation(art?.Accent ?? new Color(230, 200, 90));

        var sky = new SceneObject("Sky", holder);
        var gradient = BackgroundLayerPainter.Box(sky, Vector2.Zero, new Vector2(2f * BackgroundLayerPainter.HalfSpan + 4f, 2f * SkyHalfHeight), top, -1000, 0f);
        gradient.GradientBottom = bottom;
        // Keeps the sky's colour for layers that copy it (haze); it also softens the horizon.
        var horizon = sky.AddComponent<LineRenderer>();
        horizon.UseWorldSpace = false;
        horizon.Points.Add(new Vector2(-BackgroundLayerPainter.HalfSpan, -1f));
        horizon.Points.Add(new Vector2(BackgroundLayerPainter.HalfSpan, -1f));
        horizon.Width = 3f;
        horizon.Color = ArenaColors.WithAlpha(bottom, 0.5f);
        horizon.SortingLayer = SortingLayers.Background;
        horizon.SortingOrder = -999;

        for (int i = 0; i < bg.Sky.Count; i++)
        {
            var piece = bg.Sky[i];
            if (piece == null) continue;
            var obj = new SceneObject("Sky " + piece.Kind, holder);
            var color = piece.Color ?? Color.Lerp(bottom, Color.White, 0.55f);
            BackgroundLayerPainter.Paint(obj, piece, ArenaColors.CapSaturation(color, 0.75f), ArenaColors.CapSaturation(piece.Accent ?? accent), top, -900 + i * 5, bottom);
            Drift(obj, piece, horizon);
        }

        int count = bg.Layers.Count;
        for (int i = 0; i < count; i++)
        {
            var layer = bg.Layers[i];
            if (layer == null) continue;
            var obj = new SceneObject("Layer " + i + " " + layer.Kind, holder);
            // One value step per layer, from the sky's haze towards the ground's colour.
            float t = count <= 1 ? 0.45f : 0.3f + 0.45f * i / (count - 1);
            var color = ArenaColors.CapSaturation(layer.Color ?? Color.Lerp(bottom, ground, t));
            var layerAccent = ArenaColors.CapSaturation(layer.Accent ?? Color.Lerp(color, accent, 0.5f));
            BackgroundLayerPainter.Paint(obj, layer, color, layerAccent, top, -800 + i * 10);
            Drift(obj, layer, horizon);
        }
    }

    private static void Drift(SceneObject obj, BackgroundLayerData data, LineRenderer horizon)
    {
        if (data.Speed <= 0f && !data.AdaptColor) return;
        var p = obj.AddComponent<Parallax>();
        p.Speed = data.Speed;
        p.Background = horizon;
        p.AdaptColor = data.AdaptColor;
    }
}
