namespace Zorvant.Game.Weapons.Thrown.Gauntlet;

/// <summary>The pair of gauntlets as the weapon registry knows it.</summary>
internal sealed class GauntletDefinition : WeaponDefinition
{
    public GauntletDefinition() : base(
        nameof(Gauntlet),
        GauntletAssembly.Build,
        typeof(GauntletTuning),
        name => ThrownIcons.Paint(ThrownIcons.GauntletPieces(), 0f, name),
        WeaponShapes.Family.Other,
        SoundNames.BazookaLaunch)
    {
    }
}
