/*
 * Hands the base definition the pickaxe's name, build method, tuning type, icon painter, shape
 * family and two sounds; the icon is painted turned by -45 degrees.
 */
namespace Zorvant.Game.Weapons.RandomPower.Pioche;

/// <summary>The pickaxe as the weapon registry knows it.</summary>
internal sealed class PiocheDefinition : WeaponDefinition
{
    public PiocheDefinition() : base(
        nameof(Pioche),
        PiocheAssembly.Build,
        typeof(PiocheTuning),
        name => RandomPowerIcons.Paint(PiocheShape.PickParts(), -45f, name),
        WeaponShapes.Family.Other,
        SoundNames.AxeSmash,
        SoundNames.BombExplosion)
    {
    }
}
