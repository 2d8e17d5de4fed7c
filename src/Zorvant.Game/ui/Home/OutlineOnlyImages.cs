using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Home;

/// <summary>
/// Rings and frames are images with an outline and no fill. The renderer skips an image whose colour
/// is fully transparent, outline and all, so such images get a fill of the lowest alpha instead.
/// </summary>
public static class OutlineOnlyImages
{
    /// <summary>A fill nobody sees but that keeps the outline drawn.</summary>
    public static readonly Color Clear = new(0, 0, 0, 1);

    private static readonly List<UIImage> Found = new();

    /// <summary>Gives every outline-only image under <paramref name="root"/> the invisible fill.</summary>
    public static void Reveal(SceneObject root)
    {
        Found.Clear();
        root.GetComponentsInChildren(Found, includeInactive: true);
        for (int i = 0; i < Found.Count; i++)
        {
            var img = Found[i];
            if (img.Color.A == 0 && img.OutlineWidth > 0f && img.Sprite == null) img.Color = Clear;
        }
        Found.Clear();
    }
}
