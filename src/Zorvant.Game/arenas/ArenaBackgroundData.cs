using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

/// <summary>
/// The picture behind an arena, in view units: the view at the camera's starting zoom spans
/// y from −9 to 9 and x from −16 to 16 (16:9), centred on the camera.
/// </summary>
public sealed class ArenaBackgroundData
{
    /// <summary>Null takes the catalogue entry's sky colours.</summary>
    public Color? SkyTop;

    public Color? SkyBottom;

    /// <summary>Silhouette layers, back to front; the first ones are far, the later ones near.</summary>
    public List<BackgroundLayerData> Layers = new();

    /// <summary>Sun, moon, stars, clouds and other single pieces, drawn before the layers.</summary>
    public List<BackgroundLayerData> Sky = new();
}
