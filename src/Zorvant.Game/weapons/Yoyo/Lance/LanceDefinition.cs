/*
 * Hands the base definition the lance's builder, tuning type, sound and icon, painted from the
 * point-up pieces rather than the flipped ones.
 */
namespace Zorvant.Game.Weapons.Yoyo.Lance;

/// <summary>The lance as the weapon registry knows it.</summary>
internal sealed class LanceDefinition : WeaponDefinition
{
    public LanceDefinition() : base(
        nameof(Lance),
        LanceAssembly.Build,
        typeof(LanceTuning),
        name => YoyoIcons.Paint(PieceIcon.Turned(LanceShape.Pieces(), -45f), name),
        WeaponShapes.Family.Other,
        SoundNames.LanceThrust)
    {
    }
}
