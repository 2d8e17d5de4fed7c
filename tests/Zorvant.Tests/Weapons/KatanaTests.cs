/*
 * Checks the katana's skill through its step counters: how long the fire burns, when the symbol
 * changes colour, how much harder the burning blade is pushed and how far apart two firings lie.
 * The tests build the weapon for one side, move the scripted sticks, advance the engine by exact
 * numbers of steps and read the state back from the weapon and its body. Durations count from the
 * step of the release, so an extra step in between shifts the later checks.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons;

public class KatanaTests : WeaponFixture
{
    /// <summary>Steps since the skill fired at which each state is checked.</summary>
    [Fact]
    public void Fire_phase_and_indicator_follow_the_counters()
    {
        Build(GameMode.Versus, playerTwo: false);
        Step();
        Assert.Equal(WeaponColours.Cyan, Katana.symboleUlt!.Color);
        WarmUp();
        PushAndRelease(true, new Vector2(0f, 0.25f));
        Assert.True(Fired);
        Assert.True(Katana.fire!.ActiveSelf);
        Assert.Equal(katana.FireSteps, Katana.FireCooldown);
        Assert.Equal(BaseHandling * 10f, Katana.maniment);
        Assert.Equal(WeaponColours.FaintWhite, Katana.symboleUlt.Color);

        Step(147);
        Assert.True(Katana.fire.ActiveSelf);
        Assert.Equal(BaseHandling * 10f, Katana.maniment);
        Step(); // the 148th step after the skill ends the fire
        Assert.False(Katana.fire.ActiveSelf);
        Assert.Equal(BaseHandling, Katana.maniment);
        Assert.Equal(WeaponColours.White, Katana.symboleUlt.Color);

        // 148 steps of the cool-down have already passed, so this leaves exactly one and the
        // symbol is still white.
        Step(katana.SkillCooldownSteps - 148 - 1);
        Assert.Equal(1, Katana.Cooldown);
        Assert.Equal(WeaponColours.White, Katana.symboleUlt.Color);
        Step();
        Assert.Equal(WeaponColours.Cyan, Katana.symboleUlt.Color);
    }

    [Fact]
    public void Red_fighter_is_ready_in_red()
    {
        Build(GameMode.Versus, playerTwo: true);
        Step();
        Assert.Equal(WeaponColours.Red, Katana.symboleUlt!.Color);
    }

    [Fact]
    public void Burning_blade_is_pushed_exactly_ten_times_harder()
    {
        Build(GameMode.Versus, playerTwo: false);
        WarmUp();
        float before = SpeedGainPerStep();
        PushAndRelease(true, new Vector2(0.25f, 0f));
        Assert.True(Fired);
        float during = SpeedGainPerStep();
        Assert.Equal(10f, during / before, 3);
        // More than the 148 steps the fire lasts, so the second measurement sees normal handling
        // again.
        Step(150);
        Assert.Equal(1f, SpeedGainPerStep() / before, 3);
    }

    /// <summary>Speed gained along +x in one step of pushing with the aim held right (the push uses the previous step's aim).</summary>
    private float SpeedGainPerStep()
    {
        // The first step only puts the aim in place; the gain is read across the second. The stick
        // and the velocity are then zeroed so that the next measurement starts from rest.
        Sticks.Hold(true, new Vector2(0.25f, 0f));
        Step();
        float v0 = Body.Velocity.X;
        Step();
        float gain = Body.Velocity.X - v0;
        Sticks.Hold(true, Vector2.Zero);
        Step();
        Body.Velocity = Vector2.Zero;
        return gain;
    }

    [Fact]
    public void Skill_fires_at_most_once_per_cool_down()
    {
        Build(GameMode.Versus, playerTwo: false);
        WarmUp();
        var fires = new List<int>();
        for (int step = 0; step < 1200; step++)
        {
            // Even steps push and odd steps let go, which offers a release every second step, far
            // more often than the cool-down allows.
            Sticks.LetGo();
            if (step % 2 == 0) Sticks.Hold(true, new Vector2(0.25f, 0.1f));
            Step();
            if (Fired) fires.Add(step);
        }
        // Without several firings the spacing loop would have nothing to compare.
        Assert.True(fires.Count >= 3);
        for (int i = 1; i < fires.Count; i++) Assert.True(fires[i] - fires[i - 1] >= katana.SkillCooldownSteps);
    }
}
