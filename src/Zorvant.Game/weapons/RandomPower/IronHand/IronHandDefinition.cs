/*
 * Hands the base definition the iron hand's name, build method, tuning type, icon painter, shape
 * family and three sounds, one for each power its controller fires.
 */
namespace Zorvant.Game.Weapons.RandomPower.IronHand;

/// <summary>The iron hand as the weapon registry knows it.</summary>
internal sealed class IronHandDefinition : WeaponDefinition
{
    public IronHandDefinition() : base(
        nameof(IronHand),
        IronHandAssembly.Build,
        typeof(IronHandTuning),
        name => RandomPowerIcons.Paint(IronHandShape.HandParts(), 0f, name),
        WeaponShapes.Family.Other,
        SoundNames.DragonBreath,
        SoundNames.FireDash,
        SoundNames.Laser)
    {
    }
}
