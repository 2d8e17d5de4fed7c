/*
 * Hands the base class the yoyo's name, builder, tuning type, icon painter, shape family and two
 * sounds, adding no behaviour itself.
 */
namespace Zorvant.Game.Weapons.Yoyo.Yoyo;

/// <summary>The yoyo as the weapon registry knows it.</summary>
internal sealed class YoyoDefinition : WeaponDefinition
{
    public YoyoDefinition() : base(
        nameof(Yoyo),
        YoyoAssembly.Build,
        typeof(YoyoTuning),
        name => YoyoIcons.Paint(YoyoIcons.YoyoPieces(), name),
        WeaponShapes.Family.Other,
        SoundNames.Yoyo,
        SoundNames.RocketExplosion)
    {
    }
}
