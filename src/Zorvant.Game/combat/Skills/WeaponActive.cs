/*
 * Counts physics steps while the skill runs; leaving the state by any path ends the effect through
 * OnExit.
 */
namespace Zorvant.Game.Combat.Skills;

/// <summary>The skill runs for <see cref="WeaponSkill.SkillDurationTick"/> steps, then cools down again.</summary>
public sealed class WeaponActive : SkillStateBase
{
    public WeaponActive(WeaponSkill weapon) : base(weapon) { }

    public override void OnEnter()
    {
        TimeLifeTick = 0;
        Weapon.SkillsFired++;
        Weapon.ActiveSkill();
    }

    public override void OnExit() => Weapon.DeActiveSkill();

    public override void OnUpdate()
    {
        TimeLifeTick++;
        // The count is raised first, so a duration of 200 ends on the 200th step.
        if (TimeLifeTick == Weapon.SkillDurationTick) Weapon.ChangeState(Weapon.normalState);
    }
}
