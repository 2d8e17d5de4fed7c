/*
 * Hands the base definition the knife's name, builder, tuning type, family, sound and an icon
 * painter that turns the pieces by -45 degrees.
 */
namespace Zorvant.Game.Weapons.Yoyo.Knife;

/// <summary>The knife as the weapon registry knows it.</summary>
internal sealed class KnifeDefinition : WeaponDefinition
{
    public KnifeDefinition() : base(
        nameof(Knife),
        KnifeAssembly.Build,
        typeof(KnifeTuning),
        name => YoyoIcons.Paint(PieceIcon.Turned(KnifeShape.Pieces(), -45f), name),
        WeaponShapes.Family.Other,
        SoundNames.BladeSwing)
    {
    }
}
