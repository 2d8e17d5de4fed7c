namespace Zorvant.Game.Weapons.Melee.Lancer;

/// <summary>The lancer's spear as the weapon registry knows it.</summary>
internal sealed class LancerDefinition : WeaponDefinition
{
    public LancerDefinition() : base(
        nameof(Lancier),
        LancerAssembly.Build,
        typeof(LancerTuning),
        name => MeleeIcons.Paint(MeleeIcons.LancerPieces(), name),
        WeaponShapes.Family.Pole,
        SoundNames.LanceThrust)
    {
    }
}
