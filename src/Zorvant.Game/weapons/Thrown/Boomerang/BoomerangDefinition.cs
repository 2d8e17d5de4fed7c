/*
 * Describes the boomerang to the registry purely through base constructor arguments, adding no
 * behaviour of its own.
 */
namespace Zorvant.Game.Weapons.Thrown.Boomerang;

/// <summary>The boomerang as the weapon registry knows it.</summary>
internal sealed class BoomerangDefinition : WeaponDefinition
{
    /// <summary>
    /// The icon lambda builds fresh pieces from the shape on each call.
    /// </summary>
    public BoomerangDefinition() : base(
        nameof(Boomerang),
        BoomerangAssembly.Build,
        typeof(BoomerangTuning),
        name => ThrownIcons.Paint(ThrownIcons.BoomerangPieces(), 0f, name),
        WeaponShapes.Family.Thrown,
        SoundNames.Boomerang)
    {
    }
}
