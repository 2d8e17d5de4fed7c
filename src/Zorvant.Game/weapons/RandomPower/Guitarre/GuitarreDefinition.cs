/*
 * Registers the guitar by handing over its builder, tuning type, icon painter and sounds; the icon
 * reuses the held guitar's parts, turned −45 degrees.
 */
namespace Zorvant.Game.Weapons.RandomPower.Guitarre;

/// <summary>The guitar as the weapon registry knows it.</summary>
internal sealed class GuitarreDefinition : WeaponDefinition
{
    public GuitarreDefinition() : base(
        nameof(Guitarre),
        GuitarreAssembly.Build,
        typeof(GuitarreTuning),
        name => RandomPowerIcons.Paint(GuitarreShape.GuitarParts(), -45f, name),
        WeaponShapes.Family.Other,
        SoundNames.SaberHum,
        SoundNames.Laser,
        SoundNames.ForcePush)
    {
    }
}
