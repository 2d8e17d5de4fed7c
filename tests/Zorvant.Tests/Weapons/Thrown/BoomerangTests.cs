using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Thrown;

/// <summary>The boomerang: thrown on the release, struck values in flight, the catch window, and passing through things after a hit.</summary>
public class BoomerangTests : ThrownFixture
{
    private Boomerang _boomerang = null!;

    private void Arm(float speed, float returnSpeed)
    {
        _boomerang = Build<Boomerang>(nameof(Boomerang));
        _boomerang.speed = speed;
        _boomerang.returnSpeed = returnSpeed;
    }

    private (float Damage, float Push) Struck => (_boomerang.BoomStat!.DAMAGE, _boomerang.BoomStat.chocpowerWeapon);

    // Kept near the hand (no throw strength) it is caught on the 20th step after the throw, not before;
    // flung away with nothing pulling it back it is never caught.
    [Theory]
    [InlineData(0f, 0f, 19, false)]
    [InlineData(0f, 0f, 20, true)]
    [InlineData(40f, 0f, 60, false)]
    public void Caught_from_the_20th_step_after_the_throw_only_within_reach(float speed, float returnSpeed, int stepsAfter, bool held)
    {
        Arm(speed, returnSpeed);
        Assert.Equal((Boomerang.CaughtDamage, WorldScale.Push(Boomerang.CaughtPush)), Struck);
        Release(Vector2.UnitX);
        Assert.False(_boomerang.IsHeld);
        Assert.Equal((Boomerang.ThrownDamage, WorldScale.Push(Boomerang.ThrownPush)), Struck);

        Step(stepsAfter);
        Assert.Equal(held, _boomerang.IsHeld);
        Assert.Equal(held ? (Boomerang.CaughtDamage, WorldScale.Push(Boomerang.CaughtPush)) : (Boomerang.ThrownDamage, WorldScale.Push(Boomerang.ThrownPush)), Struck);
        if (!held) Assert.True(_boomerang.Distance > WorldScale.Length(Boomerang.CatchDistance) || stepsAfter < 20);
    }

    [Fact]
    public void A_release_in_flight_throws_nothing_and_the_flight_never_exceeds_the_speed_limit()
    {
        Arm(60f, 0f);
        Release(Vector2.UnitX);
        float limit = WorldScale.Speed(Boomerang.SpeedLimit);
        Assert.True(_boomerang.rb!.Velocity.Length() <= limit * 1.001f);
        var velocity = _boomerang.rb.Velocity;
        Release(-Vector2.UnitY, warmUp: false);
        Assert.False(_boomerang.IsHeld);
        Assert.False(_boomerang.directionChosen);
        // No second throw: it kept flying the way it went (the limit holds it at the same speed).
        Assert.True(Vector2.Dot(Vector2.Normalize(_boomerang.rb.Velocity), Vector2.Normalize(velocity)) > 0.99f);
        Assert.True(_boomerang.rb.Velocity.Length() <= limit * 1.001f);
    }

    // After striking a fighter's part it turns ghost until the 18th step after the hit, and the first
    // strong pull home comes 78 steps after it; after striking a weapon, 38 steps after it.
    [Theory]
    [InlineData(WeaponLayers.Body2, "membre", 78)]
    [InlineData(WeaponLayers.Weapon2, "arme", 38)]
    public void After_a_hit_it_passes_through_things_then_is_pulled_home_in_strong_pulls(int layer, string tag, int firstPull)
    {
        Arm(4f, 0f);
        Block(Hand.Position + new Vector2(0.9f, 0f), new Vector2(0.2f, 2f), layer, tag);
        using var log = new LogCapture();
        Release(Vector2.UnitX);
        int hitStep = -1;
        for (int i = 0; i < 30 && hitStep < 0; i++)
        {
            Step();
            if (_boomerang.Owner.Layer == WeaponLayers.Ghost) hitStep = i;
        }
        Assert.True(hitStep >= 0, "the boomerang never struck the block");
        Assert.Equal(WeaponLayers.Ghost, _boomerang.AutreBoomerang!.Layer);
        // The hit was counted in the contact step; counts run from the next.
        Step(17);
        Assert.Equal(WeaponLayers.Ghost, _boomerang.Owner.Layer);
        Step();
        Assert.Equal(WeaponLayers.Weapon1, _boomerang.Owner.Layer);
        Assert.Equal(WeaponLayers.Weapon1, _boomerang.AutreBoomerang.Layer);

        Step(firstPull - 19);
        Assert.False(log.Has(LogLevel.Info, Boomerang.ReturnLog));
        if (_boomerang.IsHeld) return; // caught on the way back before its pull: nothing more to see
        Step();
        Assert.True(log.Has(LogLevel.Info, Boomerang.ReturnLog));
        Assert.Equal(Boomerang.RepeatPull, _boomerang.timeRecoverBoomerang);
    }
}
