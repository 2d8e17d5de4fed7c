/*
 * Passes the base definition the name "Gun", the pistol's builder, tuning type, icon painter,
 * shape family and two sounds; constructing it builds no weapon.
 */
namespace Zorvant.Game.Weapons.Firearms.Gun;

/// <summary>The pistol as the weapon registry knows it.</summary>
internal sealed class GunDefinition : WeaponDefinition
{
    public GunDefinition() : base(
        nameof(Gun),
        GunAssembly.Build,
        typeof(GunTuning),
        name => FirearmIcons.Paint(FirearmIcons.GunParts(), name),
        WeaponShapes.Family.Gun,
        SoundNames.GunShot,
        SoundNames.SuperBullet)
    {
    }
}
