namespace Zorvant.Game.Weapons.Firearms.Bomb;

/// <summary>The bomb launcher as the weapon registry knows it.</summary>
internal sealed class BombDefinition : WeaponDefinition
{
    public BombDefinition() : base(
        nameof(bomb),
        BombAssembly.Build,
        typeof(BombTuning),
        name => FirearmIcons.Paint(FirearmIcons.BombParts(), name),
        WeaponShapes.Family.Round,
        SoundNames.BombFuse,
        SoundNames.BombExplosion)
    {
    }
}
