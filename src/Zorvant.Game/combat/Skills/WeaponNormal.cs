/*
 * Counts physics steps from zero, then hands over to waitState; WeaponSkill.SkillCharge reads the
 * same counter to show how far the cooldown has come.
 */
namespace Zorvant.Game.Combat.Skills;

/// <summary>Cooling down: ready after <see cref="WeaponSkill.CoolDownTick"/> steps.</summary>
public sealed class WeaponNormal : SkillStateBase
{
    public WeaponNormal(WeaponSkill weapon) : base(weapon) { }

    public override void OnEnter() => TimeLifeTick = 0;

    public override void OnExit() { }

    public override void OnUpdate()
    {
        TimeLifeTick++;
        if (TimeLifeTick >= Weapon.CoolDownTick) Weapon.ChangeState(Weapon.waitState);
    }
}
