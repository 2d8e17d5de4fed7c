namespace Zorvant.Game.Combat;

/// <summary>Physics layers of the fight (fixed by the game's collision set-up).</summary>
public static class HitLayers
{
    public const int Body1 = 8;
    public const int Weapon1 = 9;
    public const int Ground = 10;
    public const int Body2 = 11;
    public const int Weapon2 = 12;
    public const int Scenery = 16;
    public const int AxeSkill1 = 18;
    public const int AxeSkill2 = 19;
    public const int Ghost = 20;
}
