/*
 * Builds a simple arena out of scene objects in code, with no layout data. CreateArena makes a
 * root, hangs the sky, floor, two ledges and a trigger zone under it and returns it, while
 * Boundaries makes a separate root with two walls and a ceiling. The Block and Wall helpers do the
 * repeated work, and FloorHalfWidth ties the floor to the walls.
 */
using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>
/// A plain arena for matches while no arena layouts are registered: a floor with two low ledges,
/// a dusk sky behind, and an end zone under everything that catches whatever leaves the arena.
/// </summary>
public sealed class TrainingArena : IArenaBuilder
{
    /// <summary>
    /// Sets both the floor's width (30) and the place of the walls. The ledges have fixed positions
    /// and do not follow a change here.
    /// </summary>
    public const float FloorHalfWidth = 15f;
    public static readonly Color Ground = Palette.Hex(0x3A4266);
    public static readonly Color GroundRim = Palette.Hex(0x252B47);

    /// <summary>
    /// The index goes into the root's name only, so each index gives the same geometry.
    /// </summary>
    public SceneObject? CreateArena(int index)
    {
        var root = new SceneObject("Arena " + index);
        Sky(root);
        // Positions are centres: a height of 2 around y = -1 puts the walking surface at y = 0.
        // The ledges' tops come out at 3.2 + 0.3 = 3.5.
        Block(root, "Floor", new Vector2(0f, -1f), new Vector2(FloorHalfWidth * 2f, 2f));
        Block(root, "Ledge Left", new Vector2(-9f, 3.2f), new Vector2(5f, 0.6f));
        Block(root, "Ledge Right", new Vector2(9f, 3.2f), new Vector2(5f, 0.6f));

        var pit = new SceneObject("Outside", root);
        // With a height of 6 the zone spans y = -17 to -11, well below the floor's underside at
        // -2.
        pit.Transform.LocalPosition2 = new Vector2(0f, -14f);
        var zone = pit.AddComponent<BoxCollider2D>();
        zone.Size = new Vector2(120f, 6f);
        zone.IsTrigger = true;
        pit.AddComponent<endgame>();
        return root;
    }

    /// <summary>The walls and ceiling that keep fighters inside (the director's boundaries).</summary>
    public static SceneObject Boundaries()
    {
        var root = new SceneObject("MapBoundaires");
        // The half unit puts the inner face of the 1-wide wall exactly at the floor's end, x =
        // -15. The walls reach from y = -3 to 19, where the ceiling's underside closes the box.
        Wall(root, "Wall Left", new Vector2(-FloorHalfWidth - 0.5f, 8f), new Vector2(1f, 22f));
        Wall(root, "Wall Right", new Vector2(FloorHalfWidth + 0.5f, 8f), new Vector2(1f, 22f));
        Wall(root, "Ceiling", new Vector2(0f, 19.5f), new Vector2(FloorHalfWidth * 2f + 2f, 1f));
        return root;
    }

    private static void Sky(SceneObject parent)
    {
        var sky = new SceneObject("Sky", parent);
        sky.Transform.LocalPosition2 = new Vector2(0f, 6f);
        var r = sky.AddComponent<ShapeRenderer>();
        r.Shape = ShapeKind.Box;
        r.Size = new Vector2(90f, 50f);
        r.Color = Palette.Hex(0x2C3566);
        r.GradientBottom = Palette.Hex(0x8A6A8E);
        r.SortingLayer = SortingLayers.Background;

        var hills = new SceneObject("Far Hills", parent);
        var h = hills.AddComponent<ShapeRenderer>();
        h.Shape = ShapeKind.Polygon;
        h.Points = new[] { new Vector2(-45f, -2f), new Vector2(45f, -2f), new Vector2(45f, 3f), new Vector2(30f, 6f), new Vector2(16f, 3.5f), new Vector2(2f, 7f), new Vector2(-14f, 4f), new Vector2(-28f, 6.5f), new Vector2(-45f, 3.5f) };
        h.Color = Palette.Hex(0x4B4573);
        h.SortingLayer = SortingLayers.Background;
        h.SortingOrder = 1;
    }

    private static void Block(SceneObject parent, string name, Vector2 centre, Vector2 size)
    {
        var obj = new SceneObject(name, parent) { Tag = HitTags.Ground, Layer = HitLayers.Ground };
        obj.Transform.LocalPosition2 = centre;
        obj.AddComponent<BoxCollider2D>().Size = size;
        var fill = obj.AddComponent<ShapeRenderer>();
        fill.Shape = ShapeKind.Box;
        fill.Size = size;
        fill.Color = Ground;
        fill.CornerRadius = 0.08f;
        fill.OutlineColor = GroundRim;
        fill.OutlineWidth = 0.06f;
        fill.SortingLayer = SortingLayers.Ground;
    }

    /// <summary>
    /// Has a collider but no renderer, so it blocks unseen. It shares the ground's layer and
    /// differs from a block by its tag.
    /// </summary>
    private static void Wall(SceneObject parent, string name, Vector2 centre, Vector2 size)
    {
        var obj = new SceneObject(name, parent) { Tag = HitTags.Wall, Layer = HitLayers.Ground };
        obj.Transform.LocalPosition2 = centre;
        obj.AddComponent<BoxCollider2D>().Size = size;
    }
}
