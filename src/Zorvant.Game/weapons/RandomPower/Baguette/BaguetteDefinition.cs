/*
 * Describes the wand to the registry, with an icon painted from the same parts as the held wand
 * but turned by -45 degrees, and its three spell sounds.
 */
namespace Zorvant.Game.Weapons.RandomPower.Baguette;

/// <summary>The magic wand as the weapon registry knows it.</summary>
internal sealed class BaguetteDefinition : WeaponDefinition
{
    public BaguetteDefinition() : base(
        nameof(Baguette),
        BaguetteAssembly.Build,
        typeof(BaguetteTuning),
        name => RandomPowerIcons.Paint(BaguetteShape.WandParts(), -45f, name),
        WeaponShapes.Family.Other,
        SoundNames.Laser,
        SoundNames.ShieldUp,
        SoundNames.PortalOpen)
    {
    }
}
