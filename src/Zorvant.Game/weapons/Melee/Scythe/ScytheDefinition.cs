namespace Zorvant.Game.Weapons.Melee.Scythe;

/// <summary>The scythe as the weapon registry knows it.</summary>
internal sealed class ScytheDefinition : WeaponDefinition
{
    public ScytheDefinition() : base(
        nameof(Faux),
        ScytheAssembly.Build,
        typeof(ScytheTuning),
        name => MeleeIcons.Paint(MeleeIcons.ScythePieces(), name),
        WeaponShapes.Family.Heavy,
        SoundNames.ScytheRing)
    {
    }
}
