namespace Zorvant.Game.Weapons.SkillCycle.MagnifyingGlass;

/// <summary>The magnifying glass as the weapon registry knows it.</summary>
internal sealed class MagnifyingGlassDefinition : WeaponDefinition
{
    public MagnifyingGlassDefinition() : base(
        nameof(MagnifyingGlass),
        MagnifyingGlassAssembly.Build,
        typeof(MagnifyingGlassTuning),
        name => MeleeIcons.Paint(MeleeIcons.MagnifyingGlassPieces(), name))
    {
    }
}
