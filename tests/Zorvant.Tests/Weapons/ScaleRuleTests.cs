using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons;

/// <summary>
/// The scale rule through the real engine: a design impulse on a design mass moves a body in our
/// world as the design moves it in its own, measured in body heights per second; and the powers
/// that depend on it do what they say.
/// </summary>
public class ScaleRuleTests : ArmedFighterFixture
{
    // The fighter's jump on the design's whole fighter, the black hole's launch, a flame puff's.
    [Theory]
    [InlineData(175f, 7.17f)]
    [InlineData(10f, 0.3f)]
    [InlineData(40f, 0.2f)]
    public void A_design_impulse_on_a_design_mass_gives_the_design_speed_scaled_like_a_length(float impulse, float mass)
    {
        var obj = new SceneObject("Body");
        var body = obj.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Drag = 0f;
        obj.AddComponent<CircleCollider2D>().Radius = 0.1f;
        Steps(1);
        body.Mass = WorldScale.Mass(mass);
        body.AddForce(new Vector2(WorldScale.Impulse(impulse), 0f), ForceMode2D.Impulse);
        Steps(1);
        Assert.Equal(WorldScale.Speed(impulse / mass), body.Velocity.X, 2);
    }

    [Fact]
    public void The_rule_knows_the_gravity_the_engine_falls_by()
    {
        Assert.Equal(-WorldScale.OurGravity, PhysicsWorld.DefaultGravity.Y, 4);
        // Our bodies fall 2.5 times the design's gravity in units 0.3 of its: 8.3 times faster for their height.
        Assert.Equal(2.5f / 0.3f, WorldScale.FallRatio, 3);
    }

    [Fact]
    public void The_iron_hand_flight_aimed_down_lifts_the_fighter_off_the_ground()
    {
        var hand = Arm<IronHand>("IronHand");
        var torso = Owner.Corps1!.GetComponent<Rigidbody2D>()!;
        while (hand.Cooldown > 0 || hand.timeFirsAtt <= WeaponController.WarmUpSteps) Steps(1);
        float standing = torso.Position.Y;
        hand.StatePower = IronHand.FlightPower;
        Sticks.Hold(true, -Vector2.UnitY * 0.25f);
        Steps(1);
        Sticks.LetGo();
        Steps(1);
        Assert.True(hand.Flight);
        float highest = standing;
        for (int i = 0; i < 60; i++)
        {
            Steps(1);
            highest = MathF.Max(highest, torso.Position.Y);
        }
        Assert.True(highest > standing + 1f, "the torso rose from " + standing + " to " + highest + " only");
    }
}
