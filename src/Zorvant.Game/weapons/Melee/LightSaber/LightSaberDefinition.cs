/*
 * Describes the sabre to the weapon registry through the base constructor: controller name,
 * builder, tuning type, icon painter, shape family and the three sounds the assembly loads.
 */
namespace Zorvant.Game.Weapons.Melee.LightSaber;

/// <summary>The light sabre as the weapon registry knows it.</summary>
internal sealed class LightSaberDefinition : WeaponDefinition
{
    public LightSaberDefinition() : base(
        nameof(lightsab),
        LightSaberAssembly.Build,
        typeof(LightSaberTuning),
        name => MeleeIcons.Paint(MeleeIcons.LightSaberPieces(), name),
        WeaponShapes.Family.Energy,
        SoundNames.SaberSwing,
        SoundNames.Lightning,
        SoundNames.ForcePush)
    {
    }
}
