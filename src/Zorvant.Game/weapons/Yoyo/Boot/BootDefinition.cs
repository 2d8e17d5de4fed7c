/*
 * Passes the base definition the key "Boot", the builder, tuning type, icon painter, family and
 * the two sounds BootAssembly also fetches.
 */
namespace Zorvant.Game.Weapons.Yoyo.Boot;

/// <summary>The boot as the weapon registry knows it.</summary>
internal sealed class BootDefinition : WeaponDefinition
{
    public BootDefinition() : base(
        nameof(Boot),
        BootAssembly.Build,
        typeof(BootTuning),
        name => YoyoIcons.Paint(YoyoIcons.BootPieces(), name),
        WeaponShapes.Family.Other,
        SoundNames.AxeLeap,
        SoundNames.BombExplosion)
    {
    }
}
