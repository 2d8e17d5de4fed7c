using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Arenas;

/// <summary>
/// A developers' view of one arena: its background, layout, the boundaries and two stand-in
/// fighters at the spawn points, seen by a camera at the zoom a Single match starts with.
/// Not part of the players' scene flow; register it in a debug run to look at an arena.
/// </summary>
public static class ArenaPreviewSceneBuilder
{
    public static void Register(SceneManager scenes, int sceneIndex, int arenaIndex) =>
        scenes.Register(sceneIndex, "Arena preview " + arenaIndex, _ => Build(arenaIndex));

    public static ArenaInstance Build(int arenaIndex)
    {
        if (GameData.Instance == null)
        {
            new SceneObject("GameData").AddComponent<GameData>();
            if (GameData.Instance != null) ArenaIcons.Apply(GameData.Instance);
        }
        if (MapController.Instance == null) new SceneObject("MapController").AddComponent<MapController>();
        var registry = MapController.Instance!;

        var layout = registry.Layout(arenaIndex);
        var cameraObject = new SceneObject(Parallax.CameraObjectName);
        var camera = cameraObject.AddComponent<Camera>();
        var p1 = layout.Position + layout.Spawn(0);
        var p2 = layout.Position + layout.Spawn(1);
        var aim = cameraDualJoystick.Plan(GameMode.Single, false, new Vector3(p1, 0f), new Vector3(p2, 0f), 0f);
        camera.OrthographicSize = aim.Zoom ?? 9f;
        cameraObject.Transform.LocalPosition = new Vector3(aim.Target.X, aim.Target.Y, -10f);
        camera.BackgroundColor = Color.Black;

        var backgrounds = BackgroundBuilder.BuildSet(camera, registry.Maps, GameData.Instance?.Maps);
        backgrounds.Show(arenaIndex);
        var arena = registry.CreateArena(arenaIndex);
        MapBoundariesBuilder.Build();
        StandIn(arena.SpawnPoint(0), Palette.BlueBody, Palette.BlueOutline);
        StandIn(arena.SpawnPoint(1), Palette.RedBody, Palette.RedOutline);
        return arena;
    }

    /// <summary>A fighter-sized capsule (2.2 tall, its main body at the spawn point) to judge scale by.</summary>
    private static void StandIn(Vector2 at, Color body, Color outline)
    {
        var obj = new SceneObject("Stand-in");
        obj.Transform.LocalPosition2 = at;
        var torso = obj.AddComponent<ShapeRenderer>();
        torso.Shape = ShapeKind.Capsule;
        torso.Size = new Vector2(0.5f, 2.2f);
        torso.Offset = new Vector2(0f, -0.35f);
        torso.Color = body;
        torso.OutlineColor = outline;
        torso.OutlineWidth = 0.05f;
        torso.SortingLayer = SortingLayers.Fighters;
    }
}
