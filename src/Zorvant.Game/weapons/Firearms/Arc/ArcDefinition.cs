/*
 * Hands the base definition the bow's name, builder, tuning type, icon painter with the string
 * drawn in, and draw and release sounds.
 */
namespace Zorvant.Game.Weapons.Firearms.Arc;

/// <summary>The bow as the weapon registry knows it.</summary>
internal sealed class ArcDefinition : WeaponDefinition
{
    public ArcDefinition() : base(
        nameof(Arc),
        ArcAssembly.Build,
        typeof(ArcTuning),
        name => FirearmIcons.Paint(FirearmIcons.ArcParts(), name, strung: true),
        WeaponShapes.Family.Bow,
        SoundNames.BowDraw,
        SoundNames.ArrowRelease)
    {
    }
}
