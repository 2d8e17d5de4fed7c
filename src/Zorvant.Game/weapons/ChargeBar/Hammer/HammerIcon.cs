namespace Zorvant.Game.Weapons.ChargeBar;

/// <summary>The war hammer's icon, drawn upright: the hammer with a full bar along its handle.</summary>
public static partial class ChargeBarIcons
{
    internal static IconLayout HammerIcon() => new(HammerShape.Pieces(), HammerShape.BarStart, -Hammer.Hammer.HAMMER_POWER_RANGE, HammerShape.Fuel);
}
