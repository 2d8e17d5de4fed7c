/*
 * Hands the base definition the bazooka's name, builder, tuning type and icon painter, together
 * with its launch and explosion sounds.
 */
namespace Zorvant.Game.Weapons.Firearms.Bazouka;

/// <summary>The bazooka as the weapon registry knows it.</summary>
internal sealed class BazoukaDefinition : WeaponDefinition
{
    public BazoukaDefinition() : base(
        nameof(Bazouka),
        BazoukaAssembly.Build,
        typeof(BazoukaTuning),
        name => FirearmIcons.Paint(FirearmIcons.BazoukaParts(), name),
        WeaponShapes.Family.Launcher,
        SoundNames.BazookaLaunch,
        SoundNames.RocketExplosion)
    {
    }
}
