using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Arenas;

/// <summary>
/// The invisible walls and ceiling round every normal arena (the director's boundaries object):
/// fighters cannot leave sideways or upwards, only fall.
/// </summary>
public static class MapBoundariesBuilder
{
    public const float HalfWidth = 15.5f;
    public const float Ceiling = 22f;

    public static SceneObject Build(SceneObject? parent = null, string name = "MapBoundaires")
    {
        var root = new SceneObject(name, parent);
        root.SetActive(false);
        Wall(root, "Left", new Vector2(-HalfWidth - 1f, 0f), new Vector2(2f, 60f));
        Wall(root, "Right", new Vector2(HalfWidth + 1f, 0f), new Vector2(2f, 60f));
        Wall(root, "Ceiling", new Vector2(0f, Ceiling + 1f), new Vector2(2f * HalfWidth + 4f, 2f));
        root.SetActive(true);
        return root;
    }

    private static void Wall(SceneObject root, string name, Vector2 at, Vector2 size)
    {
        var wall = new SceneObject(name, root) { Tag = "mur", Layer = ArenaBuilder.GroundLayer };
        wall.Transform.LocalPosition2 = at;
        wall.AddComponent<BoxCollider2D>().Size = size;
    }
}
