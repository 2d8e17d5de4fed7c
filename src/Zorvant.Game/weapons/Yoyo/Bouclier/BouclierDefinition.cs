/*
 * Hands the base definition the shield's name, builder, tuning type, icon painter and family, with
 * the same two sounds BouclierAssembly gives the controller.
 */
namespace Zorvant.Game.Weapons.Yoyo.Bouclier;

/// <summary>The shield as the weapon registry knows it.</summary>
internal sealed class BouclierDefinition : WeaponDefinition
{
    public BouclierDefinition() : base(
        nameof(Bouclier),
        BouclierAssembly.Build,
        typeof(BouclierTuning),
        name => YoyoIcons.Paint(BouclierShape.Pieces(), name),
        WeaponShapes.Family.Other,
        SoundNames.ShieldUp,
        SoundNames.ForcePush)
    {
    }
}
