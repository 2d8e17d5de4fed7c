namespace Zorvant.Game.Weapons.SkillCycle.PaperFan;

/// <summary>The paper fan as the weapon registry knows it.</summary>
internal sealed class PaperFanDefinition : WeaponDefinition
{
    public PaperFanDefinition() : base(
        nameof(PaperFan),
        PaperFanAssembly.Build,
        typeof(PaperFanTuning),
        name => MeleeIcons.Paint(MeleeIcons.PaperFanPieces(), name))
    {
    }
}
