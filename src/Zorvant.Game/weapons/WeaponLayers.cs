namespace Zorvant.Game.Weapons;

/// <summary>The physics layers a weapon moves its fighter and itself between.</summary>
public static class WeaponLayers
{
    public const int Body1 = 8;
    public const int Weapon1 = 9;
    public const int Body2 = 11;
    public const int Weapon2 = 12;
    public const int Ghost = 20;

    /// <summary>The layer every other layer touches: the portals, which carry either fighter.</summary>
    public const int Open = 0;

    /// <summary>A fighter's own body layer: 8 for the first; for the second, 8 in two-player survival (both players share a side) and 11 otherwise.</summary>
    public static int BodyLayer(bool playerTwo) =>
        !playerTwo || (GameManager.Instance?.TwoPlayerSurvival ?? false) ? Body1 : Body2;

    /// <summary>The layer of a fighter's weapon.</summary>
    public static int WeaponLayer(bool playerTwo) => playerTwo ? Weapon2 : Weapon1;
}
