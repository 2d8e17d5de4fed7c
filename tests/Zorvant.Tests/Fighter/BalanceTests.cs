
namespace Zorvant.Tests.Fighter;

public class BalanceTests : FighterFixture
{
    private Equilibre LoneTorso(float rotation)
    {
        var obj = new SceneObject("Torso");
        obj.Transform.LocalPosition2 = new Microsoft.Xna.Framework.Vector2(0f, 20f);
        obj.Transform.LocalRotation = rotation;
        var rb = obj.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0f;
        obj.AddComponent<BoxCollider2D>();
        return obj.AddComponent<Equilibre>();
    }

    [Theory]
    [InlineData(100f, 25)]
    [InlineData(1000f, 48)]
    [InlineData(1f, 1)]
    public void Stun_decays_by_one_then_by_1_1_each_step(float stun, int steps)
    {
        var balance = LoneTorso(30f);
        Runtime.FixedStep();
        balance.stun = stun;
        int n = 0;
        while (balance.stun >= 1f) { Runtime.FixedStep(); n++; }
        Assert.Equal(steps, n);
    }

    [Fact]
    public void A_stunned_torso_is_not_turned_and_turns_back_the_step_after_the_stun_ends()
    {
        var balance = LoneTorso(40f);
        var rb = balance.rb2D ?? balance.Owner.GetComponent<Rigidbody2D>()!;
        Runtime.FixedStep(); // first step turns by the starting 50 degrees per second
        Assert.Equal(41f, rb.Rotation, 2);
        balance.stun = 1f;
        Runtime.FixedStep();
        Assert.Equal(0f, balance.stun);
        // Not turned: it only carries on at the speed the last turn gave it.
        Assert.Equal(42f, rb.Rotation, 1);
        Runtime.FixedStep();
        // Turned by -5000 x sin(41 / 2) degrees per second, the tilt read on the stunned step.
        Assert.Equal(42f - 5000f * MathF.Sin(41f * MathF.PI / 360f) * 0.02f, rb.Rotation, 1);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(60f, 0.5f)]
    [InlineData(-60f, -0.5f)]
    [InlineData(300f, -0.5f)]
    [InlineData(420f, 0.5f)]
    public void Tilt_is_the_quaternion_z_of_the_wrapped_angle(float degrees, float z)
    {
        Assert.Equal(z, Equilibre.QuaternionZ(degrees), 4);
    }
}
