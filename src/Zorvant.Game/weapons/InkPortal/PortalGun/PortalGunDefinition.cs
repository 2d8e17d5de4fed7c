namespace Zorvant.Game.Weapons.InkPortal.PortalGun;

/// <summary>The portal gun as the weapon registry knows it.</summary>
internal sealed class PortalGunDefinition : WeaponDefinition
{
    public PortalGunDefinition() : base(
        nameof(PortalGun),
        PortalGunAssembly.Build,
        typeof(PortalGunTuning),
        name => InkPortalIcons.Paint(InkPortalIcons.Gun(), name),
        WeaponShapes.Family.Other,
        SoundNames.PortalOpen,
        SoundNames.Whoosh)
    {
    }
}
