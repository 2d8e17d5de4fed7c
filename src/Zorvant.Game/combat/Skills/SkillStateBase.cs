namespace Zorvant.Game.Combat.Skills;

/// <summary>One state of a weapon's skill cycle, stepped by its weapon.</summary>
public abstract class SkillStateBase
{
    public readonly WeaponSkill Weapon;

    /// <summary>Steps spent in this state since it was entered.</summary>
    public int TimeLifeTick;

    protected SkillStateBase(WeaponSkill weapon) => Weapon = weapon;

    public abstract void OnEnter();

    public abstract void OnExit();

    public abstract void OnUpdate();
}
