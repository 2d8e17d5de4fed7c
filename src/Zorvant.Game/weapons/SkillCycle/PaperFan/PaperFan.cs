
namespace Zorvant.Game.Weapons.SkillCycle.PaperFan;

/// <summary>The paper fan. Its skill blows a gust for the skill's length: the wind shows and pushes whatever of the other fighter it reaches away from the fan.</summary>
public sealed class PaperFan : WeaponSkill
{
    public SceneObject? windEffect;

    /// <summary>Kept from the fan's first design; nothing reads it.</summary>
    public bool isBoom;

    public override void ActiveSkill() => windEffect?.SetActive(true);

    public override void DeActiveSkill() => windEffect?.SetActive(false);
}
