/*
 * Passes the base class the brush's key, builder, tuning type, icon painter and shape family, with
 * the four sounds that PinceauAssembly fetches while building.
 */
namespace Zorvant.Game.Weapons.InkPortal.Pinceau;

/// <summary>The ink brush as the weapon registry knows it.</summary>
internal sealed class PinceauDefinition : WeaponDefinition
{
    public PinceauDefinition() : base(
        nameof(Pinceau),
        PinceauAssembly.Build,
        typeof(PinceauTuning),
        name => InkPortalIcons.Paint(InkPortalIcons.Brush(), name),
        WeaponShapes.Family.Other,
        SoundNames.InkBrush,
        SoundNames.GrappleReel,
        SoundNames.Land,
        SoundNames.Clash)
    {
    }
}
