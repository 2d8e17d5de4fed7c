namespace Zorvant.Game.Weapons.Melee.Saw;

/// <summary>The saw as the weapon registry knows it.</summary>
internal sealed class SawDefinition : WeaponDefinition
{
    public SawDefinition() : base(
        nameof(SCi),
        SawAssembly.Build,
        typeof(SawTuning),
        name => MeleeIcons.Paint(MeleeIcons.SawPieces(), name),
        WeaponShapes.Family.Blade,
        SoundNames.SawBuzz)
    {
    }
}
