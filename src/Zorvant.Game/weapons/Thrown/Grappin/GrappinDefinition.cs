namespace Zorvant.Game.Weapons.Thrown.Grappin;

/// <summary>The grappling hook as the weapon registry knows it.</summary>
internal sealed class GrappinDefinition : WeaponDefinition
{
    public GrappinDefinition() : base(
        nameof(grappin),
        GrappinAssembly.Build,
        typeof(GrappinTuning),
        name => ThrownIcons.Paint(ThrownIcons.GrappinPieces(), -45f, name),
        WeaponShapes.Family.Other,
        SoundNames.GrappleShot)
    {
    }
}
