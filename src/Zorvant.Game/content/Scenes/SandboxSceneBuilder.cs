/*
 * Builds a closed test arena around the same fighter builder, joystick rig and physics layers as
 * the match, without its director, health bars or weapon wiring. Solid makes the ground and walls,
 * each one collider with a drawn box of the same size and a rim along its top. Fighter 1 is handed
 * to SandboxReadout together with the text field, while the reference to fighter 2 is not kept.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Scenes;

/// <summary>
/// A flat test arena for seeing and tuning the fighters: ground and two walls, fighter 1 steered by
/// the player through the joysticks (keys and gamepad too), fighter 2 standing idle, and a readout of
/// the step count, fighter 1's torso tilt and its ground memory. Escape goes home.
/// </summary>
public static class SandboxSceneBuilder
{
    /// <summary>
    /// Distance from the centre to a wall's inner face. Walls are 1 thick and centred at 10.5, so
    /// they run from 10 to 11, and the ground is 2 * 10 + 2 = 22 wide to end level with their outer
    /// faces.
    /// </summary>
    public const float HalfWidth = 10f;
    /// <summary>
    /// Serves as both the camera's background and the top of the backdrop's gradient, so an area
    /// above the backdrop blends in.
    /// </summary>
    private static readonly Color Sky = Palette.Hex(0x2B3A5C);
    private static readonly Color Horizon = Palette.Hex(0x54688F);
    private static readonly Color Floor = Palette.Hex(0x3B4256);
    private static readonly Color FloorRim = Palette.Hex(0x5C6782);

    public static void Build(Scene scene)
    {
        CoreObjects.Ensure();
        PhysicsLayers.Configure();
        // The GameManager outlives the scene, so this choice stays in force after leaving until
        // something sets another mode.
        if (GameManager.Instance != null) GameManager.Instance.GameMode = GameMode.Single;

        var cameraObj = new SceneObject("Main Camera");
        cameraObj.Transform.LocalPosition2 = new Vector2(0f, 4.2f);
        var camera = cameraObj.AddComponent<Camera>();
        camera.OrthographicSize = 6f;
        camera.BackgroundColor = Sky;

        var backdrop = new SceneObject("Backdrop");
        backdrop.Transform.LocalPosition2 = new Vector2(0f, 5f);
        var sky = backdrop.AddComponent<ShapeRenderer>();
        sky.Shape = ShapeKind.Box;
        sky.Size = new Vector2(40f, 14f);
        sky.Color = Sky;
        sky.GradientBottom = Horizon;
        sky.SortingLayer = SortingLayers.Background;

        // Centred at -1 and 2 high, so the surface lies at height 0, where both fighters are
        // placed.
        Solid("Ground", new Vector2(0f, -1f), new Vector2(2f * HalfWidth + 2f, 2f), "sol");
        Solid("WallLeft", new Vector2(-HalfWidth - 0.5f, 5f), new Vector2(1f, 12f), "mur");
        Solid("WallRight", new Vector2(HalfWidth + 0.5f, 5f), new Vector2(1f, 12f), "mur");

        var player = FighterBuilder.Build(1, new Vector2(-3f, 0f), new CharacterPicker { colorIndex = 0, faceIndex = 1 });
        FighterBuilder.Build(2, new Vector2(3f, 0f), new CharacterPicker { colorIndex = 1, faceIndex = Constants.ZEKO_TOCDAI_INDEX });

        var canvas = MenuWidgets.Canvas("Canvas", 0);
        JoystickRig.Build(canvas);
        var readout = MenuWidgets.Text(canvas, "Readout", "", 34f, new Vector2(0f, 1f), new Vector2(330f, -40f), new Vector2(620f, 50f));
        readout.Alignment = TextAlignment.MiddleLeft;
        var info = new SceneObject("SandboxReadout");
        var r = info.AddComponent<SandboxReadout>();
        r.text = readout;
        r.fighter = player;
        info.AddComponent<SceneBackKey>().OnBack = static () => GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);
    }

    private static void Solid(string name, Vector2 center, Vector2 size, string tag)
    {
        var obj = new SceneObject(name) { Layer = PhysicsLayers.Ground, Tag = tag };
        obj.Transform.LocalPosition2 = center;
        obj.AddComponent<BoxCollider2D>().Size = size;
        var fill = obj.AddComponent<ShapeRenderer>();
        fill.Shape = ShapeKind.Box;
        fill.Size = size;
        fill.Color = Floor;
        fill.SortingLayer = SortingLayers.Ground;
        var rim = new SceneObject("Rim", obj);
        // The rim is 0.06 high, so lowering its centre by half of that brings its top level with
        // the solid's.
        rim.Transform.LocalPosition2 = new Vector2(0f, size.Y * 0.5f - 0.03f);
        var line = rim.AddComponent<ShapeRenderer>();
        line.Shape = ShapeKind.Box;
        line.Size = new Vector2(size.X, 0.06f);
        line.Color = FloorRim;
        line.SortingLayer = SortingLayers.Ground;
        line.SortingOrder = 1;
    }
}
