namespace Zorvant.Game.Content;

/// <summary>World drawing layers, back to front (see docs/art-direction.md).</summary>
public static class SortingLayers
{
    public const int Background = 0;
    public const int Scenery = 10;
    public const int Ground = 20;
    public const int Hazards = 30;
    public const int FighterBack = 40;
    public const int Fighters = 50;
    public const int Weapons = 60;

    /// <summary>A second drawing of the solid ground over fighters and weapons, so a blade or limb that sinks into the floor is hidden in it.</summary>
    public const int GroundFront = 65;
    public const int Effects = 70;
    public const int Overlay = 80;
}
