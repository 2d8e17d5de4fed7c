namespace Zorvant.Game.Weapons.Melee.IceCream;

/// <summary>The ice cream as the weapon registry knows it.</summary>
internal sealed class IceCreamDefinition : WeaponDefinition
{
    public IceCreamDefinition() : base(
        nameof(IceCream),
        IceCreamAssembly.Build,
        typeof(IceCreamTuning),
        name => MeleeIcons.Paint(MeleeIcons.IceCreamPieces(), name),
        WeaponShapes.Family.Heavy,
        SoundNames.IceCreamSplat)
    {
    }
}
