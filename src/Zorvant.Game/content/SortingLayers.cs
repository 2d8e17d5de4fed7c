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
    public const int Effects = 70;
    public const int Overlay = 80;
}
