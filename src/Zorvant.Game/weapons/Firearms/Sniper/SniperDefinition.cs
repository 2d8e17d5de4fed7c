namespace Zorvant.Game.Weapons.Firearms.Sniper;

/// <summary>The sniper rifle as the weapon registry knows it.</summary>
internal sealed class SniperDefinition : WeaponDefinition
{
    public SniperDefinition() : base(
        nameof(Sniper),
        SniperAssembly.Build,
        typeof(SniperTuning),
        name => FirearmIcons.Paint(FirearmIcons.SniperParts(), name),
        WeaponShapes.Family.Gun,
        SoundNames.SniperShot,
        SoundNames.SuperBullet)
    {
    }
}
