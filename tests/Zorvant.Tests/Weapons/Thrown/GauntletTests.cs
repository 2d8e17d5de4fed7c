using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Thrown;

/// <summary>The rocket gloves: the punch's phases counted from the release step, and readiness 239 steps later.</summary>
public class GauntletTests : ThrownFixture
{
    private Gauntlet _gloves = null!;

    private void Punch()
    {
        _gloves = Build<Gauntlet>(nameof(Gauntlet));
        Release(Vector2.UnitX);
        Assert.Equal(Gauntlet.SkillCooldownSteps, _gloves.Cooldown);
    }

    private bool Shown => _gloves.gantParts.TrueForAll(r => r.Visible) && _gloves.autreGantParts.TrueForAll(r => r.Visible)
        && _gloves.gantColliders.TrueForAll(c => c.Enabled);

    private bool Hidden => _gloves.gantParts.TrueForAll(r => !r.Visible) && _gloves.autreGantParts.TrueForAll(r => !r.Visible)
        && _gloves.gantColliders.TrueForAll(c => !c.Enabled);

    // Steps after the punch step: both gloves fly on their jets for 29 steps, one more step later the punch jets
    // leave and the gloves are hidden until the 69th step.
    [Theory]
    [InlineData(0, true, false, true)]
    [InlineData(28, true, false, true)]
    [InlineData(29, true, false, true)]
    [InlineData(30, false, true, false)]
    [InlineData(68, false, true, false)]
    [InlineData(69, false, true, true)]
    public void The_punch_flies_the_gloves_then_fires_two_jets_and_hides_the_gloves(int stepsAfter, bool flames, bool jets, bool gloves)
    {
        Punch();
        var start = (_gloves.rb!.Position, _gloves.AutreGloves!.Position);
        Step(stepsAfter);
        Assert.Equal(flames, _gloves.Propulse1!.ActiveSelf && _gloves.Propulse2!.ActiveSelf);
        Assert.Equal(jets, _gloves.PunchJet1!.ActiveSelf && _gloves.PunchJet2!.ActiveSelf);
        Assert.True(gloves ? Shown : Hidden);
        if (stepsAfter == 28)
        {
            // Both gloves flew along the aim, this one slower than the other.
            float own = _gloves.rb.Position.X - start.Item1.X, other = _gloves.AutreGloves.Position.X - start.Item2.X;
            Assert.True(own > 0f && other > own, $"own {own}, other {other}");
        }
        if (jets && stepsAfter == 30)
        {
            var jet = _gloves.PunchJet1.GetComponent<Rigidbody2D>()!;
            Assert.True(jet.Velocity.X > 0f && MathF.Abs(jet.Velocity.Y) < 1e-3f);
            Assert.Equal(90f, ((_gloves.PunchJet1.Transform.Rotation % 360f) + 360f) % 360f, 2);
        }
    }

    // The gloves turn white on the 238th step after the punch; the trigger runs again from the 239th,
    // so a stick pushed through step 238 only and let go at 239 fires nothing, pushed through 239 it does.
    [Theory]
    [InlineData(238, false)]
    [InlineData(239, true)]
    public void Ready_again_239_steps_after_the_punch(int lastPushedStep, bool fires)
    {
        Punch();
        Step(236);
        Assert.Equal(WeaponColours.Black, _gloves.imageGant!.Color);
        Step();
        Assert.Equal(WeaponColours.Black, _gloves.imageGant.Color);
        Sticks.Hold(true, new Vector2(0.25f, 0f));
        Step();
        Assert.Equal(WeaponColours.White, _gloves.imageGant.Color);
        Assert.Equal(WeaponColours.White, _gloves.autreImageGant!.Color);
        Step(lastPushedStep - 238);
        Sticks.LetGo();
        Step();
        Assert.Equal(fires, _gloves.UltTime == Gauntlet.UltSteps - 1);
        Assert.Equal(fires ? Gauntlet.SkillCooldownSteps : 0, _gloves.Cooldown);
    }
}
