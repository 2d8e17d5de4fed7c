using Microsoft.Xna.Framework;

namespace Zorvant.Game.State;

/// <summary>Theme of an arena: the art step paints its icon and background from these.</summary>
public sealed class MapArt
{
    /// <summary>Names the arena's theme ("rooftops", "station", ...).</summary>
    public string Key = "";

    public Color SkyTop = new(40, 60, 110);

    public Color SkyBottom = new(120, 150, 200);

    public Color Ground = new(60, 60, 70);

    public Color Accent = new(230, 200, 90);
}
