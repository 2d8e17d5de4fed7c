/*
 * Runs the magnifying glass and the paper fan on a full fighter and checks their skills and their
 * plain aiming. Each test arms the weapon, sets its cool-down to suit, then moves the engine on in
 * counted steps while Hold supplies the aim. FireWhenReady takes a weapon from waiting to active,
 * and the tests then measure bodies, states or the wind object around the end of the skill. Sizes
 * are compared as ratios to a height taken before the skill fires.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.SkillCycle;

/// <summary>The magnifying glass and the paper fan on a real fighter, stepped headless.</summary>
public class SkillCycleWeaponTests : ArmedFighterFixture
{
    /// <summary>
    /// Measured from the lower of the two feet, so a lifted foot does not shorten the result.
    /// </summary>
    private float Height => Body(Owner, Owner.Tete).Position.Y - MathF.Min(Body(Owner, Owner.Pied1).Position.Y, Body(Owner, Owner.Pied2).Position.Y);

    /// <summary>
    /// Steps until the skill waits for a trigger, then aims for one step and lets go for one, which
    /// must leave it active. The wait ends only when that state arrives, so callers shorten
    /// CoolDownTick first.
    /// </summary>
    private void FireWhenReady(WeaponSkill skill)
    {
        while (skill.currentState is not WeaponWaitActive) Steps(1);
        Hold(new Vector2(1f, 0f));
        Steps(1);
        Hold(null);
        Steps(1);
        Assert.IsType<WeaponActive>(skill.currentState);
    }

    [Fact]
    public void The_glass_makes_its_owner_a_giant_where_it_stands_then_gives_back_its_size()
    {
        var glass = Arm<MagnifyingGlass>("MagnifyingGlass");
        glass.CoolDownTick = 5;
        Steps(60);
        float height = Height;
        float x = Body(Owner, Owner.Corps1).Position.X;
        // Set well above the 0 to 2 accepted after firing, so a jump left pending would show.
        Owner.playerDirection!.JumpTick = 25;

        FireWhenReady(glass);
        // The jump that was due is called off.
        Assert.InRange(Owner.playerDirection.JumpTick, 0, 2);
        // Frames too: the bodies are let go by a timed task after a tenth of a second.
        Runtime.RunSeconds(0.8f);
        Assert.InRange(Height / height, glass.scale - 0.2f, glass.scale + 0.2f);
        Assert.InRange(Body(Owner, Owner.Corps1).Position.X, x - 1f, x + 1f);
        // The glass grows with its owner and stays in the hand.
        var grip = Body(Owner, Owner.main2).Position;
        Assert.True(Vector2.Distance(Weapon.GetComponent<Rigidbody2D>()!.Position, grip) < 0.6f * glass.scale,
            "glass at " + Weapon.GetComponent<Rigidbody2D>()!.Position + ", hand at " + grip);

        // The 40 steps taken off allow for the time already spent in the 0.8 second run.
        Steps(glass.SkillDurationTick - 40);
        Assert.IsType<WeaponNormal>(glass.currentState);
        glass.CoolDownTick = 1000;
        Steps(40);
        Assert.InRange(Height / height, 0.85f, 1.15f);
        // Growing and shrinking must leave no part at a broken position, nor still frozen in
        // place.
        foreach (var body in Owner.Owner.GetComponentsInChildren<Rigidbody2D>())
        {
            Assert.True(float.IsFinite(body.Position.X) && float.IsFinite(body.Position.Y), body.Owner.Name);
            Assert.NotEqual(RigidbodyConstraints2D.FreezeAll, body.Constraints);
        }
        Assert.Contains(Lines, l => l.Text == "MagnifyingGlass ActiveSkill");
        Assert.Contains(Lines, l => l.Text == "MagnifyingGlass DeActiveSkill");
    }

    [Fact]
    public void The_fan_blows_only_while_its_skill_runs()
    {
        var fan = Arm<PaperFan>("PaperFan");
        fan.CoolDownTick = 5;
        Assert.False(fan.windEffect!.ActiveSelf);
        FireWhenReady(fan);
        Assert.True(fan.windEffect.ActiveSelf);
        // Checks both sides of the last step: the wind still blows one step before the full
        // duration and has stopped on the next.
        Steps(fan.SkillDurationTick - 1);
        Assert.True(fan.windEffect.ActiveSelf);
        Steps(1);
        Assert.False(fan.windEffect.ActiveSelf);
    }

    [Theory]
    [InlineData("MagnifyingGlass")]
    [InlineData("PaperFan")]
    public void The_weapon_is_swung_along_the_aim(string key)
    {
        var skill = key == "PaperFan" ? (WeaponSkill)Arm<PaperFan>(key) : Arm<MagnifyingGlass>(key);
        skill.CoolDownTick = 100000;
        Steps(WeaponController.WarmUpSteps);
        foreach (float side in new[] { 1f, -1f })
        {
            Hold(new Vector2(side, 0f));
            Steps(50);
            var hand = Body(Owner, Owner.main2).Position;
            var far = Weapon.Transform.TransformPoint(new Vector2(0f, 0.9f));
            // Multiplying by the side lets one test serve both aims: a tip 0.5 left of the hand
            // gives -0.5 * -1 = 0.5, which passes.
            Assert.True((far.X - hand.X) * side > 0.3f, key + " aimed " + side + " reaches " + far + " from the hand at " + hand);
        }
    }
}
