namespace Zorvant.Game.Weapons.ChargeBar.EpeDoublePlayer;

/// <summary>The duel blade as the weapon registry knows it.</summary>
internal sealed class DuelBladeDefinition : WeaponDefinition
{
    public DuelBladeDefinition() : base(
        nameof(EpeDoublePlayer),
        DuelBladeAssembly.Build,
        typeof(DuelBladeTuning),
        name => ChargeBarIcons.Paint(ChargeBarIcons.DuelBladeIcon(), name))
    {
    }
}
