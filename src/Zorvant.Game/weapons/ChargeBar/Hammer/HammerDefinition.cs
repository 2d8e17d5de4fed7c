/*
 * Passes the hammer's builder, tuning type, icon painter and dash sound to the base constructor,
 * keyed by the controller's class name.
 */
namespace Zorvant.Game.Weapons.ChargeBar.Hammer;

/// <summary>The hammer as the weapon registry knows it.</summary>
internal sealed class HammerDefinition : WeaponDefinition
{
    public HammerDefinition() : base(
        nameof(Hammer),
        HammerAssembly.Build,
        typeof(HammerTuning),
        name => ChargeBarIcons.Paint(ChargeBarIcons.HammerIcon(), name),
        WeaponShapes.Family.Other,
        SoundNames.FireDash)
    {
    }
}
