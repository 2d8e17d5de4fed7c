namespace Zorvant.Game.Weapons.ChargeBar;

/// <summary>The duelling blade's icon: the blade with a full bar up its ridge.</summary>
public static partial class ChargeBarIcons
{
    internal static IconLayout DuelBladeIcon() => new(DuelBladeShape.Pieces(), DuelBladeShape.BarStart, -EpeDoublePlayer.EpeDoublePlayer.FULL_LEVEL, DuelBladeShape.Fuel);
}
