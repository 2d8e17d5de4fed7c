/*
 * Hands the base definition the gauntlet's name, build method, tuning type, icon painter, shape
 * family and sound name; the icon's parts are made only when the painter is called.
 */
namespace Zorvant.Game.Weapons.RandomPower.InfinityGauntlet;

/// <summary>The jewelled gauntlet as the weapon registry knows it.</summary>
internal sealed class InfinityGauntletDefinition : WeaponDefinition
{
    public InfinityGauntletDefinition() : base(
        nameof(InfinityGauntlet),
        InfinityGauntletAssembly.Build,
        typeof(InfinityGauntletTuning),
        name => RandomPowerIcons.Paint(InfinityGauntletShape.IconParts(), 0f, name),
        WeaponShapes.Family.Other,
        SoundNames.ElectricZap)
    {
    }
}
