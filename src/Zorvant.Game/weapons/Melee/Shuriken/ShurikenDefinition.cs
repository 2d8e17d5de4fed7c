/*
 * Describes the shuriken to the registry by passing its key, builder, tuning type, icon painter,
 * family and two sounds to the base constructor.
 */
namespace Zorvant.Game.Weapons.Melee.Shuriken;

/// <summary>The shuriken as the weapon registry knows it.</summary>
internal sealed class ShurikenDefinition : WeaponDefinition
{
    public ShurikenDefinition() : base(
        nameof(Shuriken),
        ShurikenAssembly.Build,
        typeof(ShurikenTuning),
        name => MeleeIcons.Paint(MeleeIcons.ShurikenPieces(), name),
        WeaponShapes.Family.Blade,
        SoundNames.ShurikenThrow,
        SoundNames.FireDash)
    {
    }
}
