namespace Zorvant.Game.Weapons.ChargeBar.Sword;

/// <summary>The sword as the weapon registry knows it.</summary>
internal sealed class SwordDefinition : WeaponDefinition
{
    public SwordDefinition() : base(
        nameof(Sword),
        SwordAssembly.Build,
        typeof(SwordTuning),
        name => ChargeBarIcons.Paint(ChargeBarIcons.SwordIcon(), name),
        WeaponShapes.Family.Other,
        SoundNames.FireDash)
    {
    }
}
