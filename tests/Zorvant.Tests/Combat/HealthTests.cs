
namespace Zorvant.Tests.Combat;

public class HealthTests : EngineFixture
{
    private readonly Health _health;

    public HealthTests()
    {
        // An open match: a decided one from an earlier test would stop the tally.
        GameBegin.STOP = false;
        _health = new SceneObject("bar").AddComponent<Health>();
    }

    [Theory]
    [InlineData(HitTags.WeakPoint, 0.3f / 1.5f)]
    [InlineData(HitTags.Limb, 0.3f * 0.5f)]
    [InlineData(HitTags.Head, 0.3f / 1.2f)]
    [InlineData(HitTags.Weapon, 0f)]
    [InlineData(HitTags.Ground, 0f)]
    public void A_blow_takes_the_part_struck_into_account(string tag, float taken)
    {
        _health.Apply(Blow.OnPart(0.3f, tag, counts: true));
        Assert.Equal(1f - taken, _health.Hp);
        Assert.Equal(taken > 0f ? 1 : 0, _health.BlowsTaken);
    }

    [Theory]
    // Left with a sliver nobody could see: empty.
    [InlineData(0.9999994f, 0f)]
    [InlineData(1f - Health.TinyRemainder * 0.5f, 0f)]
    // Left with a thousandth or more: kept.
    [InlineData(0.998f, 0.002f)]
    // Past empty: kept as it is until the bar settles it.
    [InlineData(1.25f, -0.25f)]
    public void A_blow_leaving_less_than_a_tiny_remainder_empties_the_bar(float damage, float left)
    {
        _health.Apply(new Blow(damage));
        Assert.Equal(left, _health.Hp, 1e-6f);
    }

    [Fact]
    public void Once_the_match_is_decided_blows_take_nothing()
    {
        _health.Apply(new Blow(0.4f, counts: true));
        GameBegin.STOP = true;
        try
        {
            _health.Apply(new Blow(0.4f, counts: true));
            Assert.Equal(0.6f, _health.Hp, 1e-6f);
            Assert.Equal(1, _health.BlowsTaken);
        }
        finally
        {
            GameBegin.STOP = false;
        }
    }

    [Fact]
    public void The_later_blow_is_known_across_fighters()
    {
        var other = new SceneObject("other").AddComponent<Health>();
        _health.Apply(new Blow(0.1f));
        other.Apply(new Blow(0.1f));
        Assert.True(other.LastBlow > _health.LastBlow);
        // A blow that takes nothing is no blow.
        _health.Apply(new Blow(0f));
        Assert.True(other.LastBlow > _health.LastBlow);
    }
}
