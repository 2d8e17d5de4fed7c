namespace Zorvant.Game.Weapons.ChargeBar;

/// <summary>The jet sword's icon: the sword with a full bar up its fuller.</summary>
public static partial class ChargeBarIcons
{
    internal static IconLayout SwordIcon() => new(SwordShape.Pieces(), SwordShape.BarStart, -Sword.Sword.SWORD_POWER_RANGE, SwordShape.Fuel);
}
