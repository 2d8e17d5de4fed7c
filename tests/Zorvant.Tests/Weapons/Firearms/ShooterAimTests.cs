using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Firearms;

/// <summary>Each real shooter in a real fighter's hand, aimed round the fighter and fired.</summary>
public class ShooterAimTests : ArmedFighterFixture
{
    /// <summary>Where each shooter's shots leave along, in its body's frame.</summary>
    private static Vector2 Forward(string key) => key == "Arc" ? new Vector2(0f, 1f) : new Vector2(0f, -1f);

    [Theory]
    [InlineData("Gun")]
    [InlineData("Sniper")]
    [InlineData("Bazouka")]
    [InlineData("bomb")]
    [InlineData("Arc")]
    public void The_muzzle_follows_the_aim_round_the_fighter_even_past_the_floor(string key)
    {
        var shooter = Arm<ShooterController>(key);
        Steps(30);

        // Down first: a long gun then hangs past the floor, and has to come back up from there.
        var misses = new List<string>();
        foreach (var aim in new[] { new Vector2(0f, -1f), new Vector2(1f, 0f), new Vector2(-1f, 0f), new Vector2(0f, 1f), new Vector2(1f, 0f) })
        {
            Hold(aim);
            Steps(60);
            var muzzle = ShooterController.InFrame(Forward(key), shooter.rb!.Rotation);
            if (Vector2.Dot(muzzle, aim) < 0.5f) misses.Add($"aim {aim}: muzzle {muzzle}");
        }
        Assert.True(misses.Count == 0, string.Join("; ", misses));
    }

    [Theory]
    [InlineData(0f, -1f, true)]
    [InlineData(1f, 0f, false)]
    [InlineData(0.75f, -0.66f, false)]
    public void A_big_rocket_fired_straight_down_throws_its_owner_up(float x, float y, bool jumps)
    {
        var launcher = Arm<Bazouka>("Bazouka");
        // The stick only aims here: the fighter stands still under it.
        Owner.playerDirection!.InputOverride = new HeldStick();
        Steps(WeaponController.WarmUpSteps + 20);

        var torso = Body(Owner, Owner.Corps1);
        Sticks.Hold(true, Vector2.Normalize(new Vector2(x, y)) * 0.25f);
        Steps(10);
        float start = torso.Position.Y;
        Sticks.LetGo();
        float top = start;
        for (int i = 0; i < 40; i++)
        {
            Steps(1);
            top = MathF.Max(top, torso.Position.Y);
        }

        Assert.Equal(jumps ? Bazouka.RocketJump : Bazouka.Recoil, launcher.PowerRecul);
        if (jumps) Assert.True(top - start > 1f, "the torso rose only " + (top - start));
        else Assert.True(top - start < 0.6f, "the torso rose " + (top - start) + " from a side shot");
    }
}
