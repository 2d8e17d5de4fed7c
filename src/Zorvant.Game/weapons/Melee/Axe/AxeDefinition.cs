/*
 * Registers the axe under its controller's name, Hache, with its build method, tuning type, icon
 * painter, family and two sounds.
 */
namespace Zorvant.Game.Weapons.Melee.Axe;

/// <summary>The axe as the weapon registry knows it.</summary>
internal sealed class AxeDefinition : WeaponDefinition
{
    public AxeDefinition() : base(
        nameof(Hache),
        AxeAssembly.Build,
        typeof(AxeTuning),
        name => MeleeIcons.Paint(MeleeIcons.AxePieces(), name),
        WeaponShapes.Family.Heavy,
        SoundNames.AxeLeap,
        SoundNames.AxeSmash)
    {
    }
}
