
namespace Zorvant.Tests.Ai;

/// <summary>
/// The decision rolls, driven through the seeded game random. A seed is picked so the roll's own
/// draws take a chosen value, which puts each outcome's bounds under test.
/// </summary>
public class AiDecisionTests
{
    /// <summary>A seed whose first two integer draws (the outcome draw below <paramref name="total"/>, then the
    /// 0..99 drop draw, with <paramref name="between"/> draws in between) satisfy the tests.</summary>
    private static int SeedFor(int total, Func<int, bool> outcome, int between, Func<int, bool> drop)
    {
        for (int seed = 0; seed < 200000; seed++)
        {
            var r = new Random(GameRandom.Mix(seed));
            if (!outcome(r.Next(0, total))) continue;
            for (int i = 0; i < between; i++) r.Next(0, 2);
            if (drop(r.Next(0, 100))) return seed;
        }
        throw new InvalidOperationException("no seed found");
    }

    private static AiSteering Start => new() { Devx = 0.4f, Devy = 0.5f, PauseCherche = 1f, Ability = 1f };

    // Each test of the roll is "draw <= running sum": the first value past a bound goes to the next outcome.
    [Theory]
    [InlineData(1, 0, AiDecision.Outcome.Chase)]
    [InlineData(1, 16, AiDecision.Outcome.Chase)]
    [InlineData(1, 17, AiDecision.Outcome.Wander)]
    [InlineData(1, 40, AiDecision.Outcome.Wander)]
    [InlineData(1, 41, AiDecision.Outcome.Shield)]
    [InlineData(1, 42, AiDecision.Outcome.Jump)]
    [InlineData(1, 43, AiDecision.Outcome.Jump)]
    [InlineData(1, 44, AiDecision.Outcome.Idle)]
    [InlineData(1, 74, AiDecision.Outcome.Idle)]
    [InlineData(0, 33, AiDecision.Outcome.Shield)] // level 0 never jumps: the value after the shield is idle
    [InlineData(0, 34, AiDecision.Outcome.Idle)]
    [InlineData(6, 72, AiDecision.Outcome.Wander)]
    [InlineData(6, 81, AiDecision.Outcome.Shield)]
    [InlineData(6, 82, AiDecision.Outcome.Jump)]
    [InlineData(6, 93, AiDecision.Outcome.Jump)]
    [InlineData(6, 94, AiDecision.Outcome.Idle)]
    [InlineData(6, 104, AiDecision.Outcome.Idle)]
    public void Outcome_bounds(int level, int draw, AiDecision.Outcome expected)
    {
        var w = AiWeights.Effective(level);
        GameRandom.Seed(SeedFor(w.Total, a => a == draw, 0, _ => true));
        var s = Start;
        Assert.Equal(expected, AiDecision.RollFullFighter(w, ref s));
    }

    [Fact]
    public void Each_outcome_writes_its_steering()
    {
        var w = AiWeights.Effective(6);

        GameRandom.Seed(SeedFor(w.Total, a => a <= 71, 0, _ => true));
        var chase = Start;
        AiDecision.RollFullFighter(w, ref chase);
        Assert.Equal((0f, 0f, 1f), (chase.Devx, chase.Devy, chase.PauseCherche));

        GameRandom.Seed(SeedFor(w.Total, a => a is > 71 and <= 80, 0, _ => true));
        var wander = Start;
        AiDecision.RollFullFighter(w, ref wander);
        Assert.Equal(0f, wander.PauseCherche);
        Assert.InRange(wander.Devx, -1f, 1f);
        Assert.InRange(wander.Devy, -1f, 1f);
        Assert.NotEqual(0.4f, wander.Devx);

        GameRandom.Seed(SeedFor(w.Total, a => a == 81, 0, _ => true));
        var shield = Start;
        AiDecision.RollFullFighter(w, ref shield);
        Assert.Equal((0.4f, -30f, 1f), (shield.Devx, shield.Devy, shield.PauseCherche));

        // An idle roll after a jump keeps the stick up and stands still: the jump keeps charging.
        GameRandom.Seed(SeedFor(w.Total, a => a is >= 82 and <= 93, 0, _ => true));
        var s = Start;
        AiDecision.RollFullFighter(w, ref s);
        Assert.Equal(30f, s.Devy);
        GameRandom.Seed(SeedFor(w.Total, a => a >= 94, 0, _ => true));
        AiDecision.RollFullFighter(w, ref s);
        Assert.Equal((0.4f, 30f, 0f), (s.Devx, s.Devy, s.PauseCherche));
    }

    // The stick is dropped for one step after a chase when the second draw is at most the level's drop chance.
    [Theory]
    [InlineData(6, 51, 0f)]
    [InlineData(6, 52, 1f)]
    [InlineData(1, 1, 0f)]
    [InlineData(1, 2, 1f)]
    public void Drop_after_a_chase(int level, int dropDraw, float expectedAbility)
    {
        var w = AiWeights.Effective(level);
        GameRandom.Seed(SeedFor(w.Total, a => a <= w.Cherche, 0, b => b == dropDraw));
        var s = Start;
        s.Ability = 0.5f;
        Assert.Equal(AiDecision.Outcome.Chase, AiDecision.RollFullFighter(w, ref s));
        Assert.Equal(expectedAbility, s.Ability);
    }

    [Fact]
    public void Gestures_and_idle_never_drop_the_stick()
    {
        var w = AiWeights.Effective(6);
        // Shield and jump win their coin (between draw 0) and roll the lowest drop draw: the vertical stick still holds.
        foreach (var range in new Func<int, bool>[] { a => a == 81, a => a is >= 82 and <= 93, a => a >= 94, a => a is > 71 and <= 80 })
        {
            GameRandom.Seed(SeedFor(w.Total, range, 1, b => b == 0));
            var s = Start;
            AiDecision.RollFullFighter(w, ref s);
            Assert.Equal(1f, s.Ability);
        }
    }

    [Fact]
    public void Simple_enemy_pauses_then_wobbles_or_chases_straight()
    {
        GameRandom.Seed(7);
        bool sawStraight = false, sawWobble = false;
        for (int i = 0; i < 200; i++)
        {
            var s = new AiSteering { Devx = 9f, Devy = 9f };
            AiDecision.RollSimpleEnemy(ref s);
            Assert.InRange(s.PowerWeapon, 0, 3);
            if (s.PowerWeapon == 2)
            {
                sawStraight = true;
                Assert.Equal((0f, 0f, true), (s.Devx, s.Devy, s.ClearDirection));
                Assert.InRange(s.AiSuivrePlayer, 0, 1);
            }
            else
            {
                sawWobble = true;
                Assert.False(s.ClearDirection);
                Assert.InRange(s.Devx, -0.7f, 0.7f);
                Assert.InRange(s.Devy, -0.7f, 0.7f);
            }
        }
        Assert.True(sawStraight && sawWobble);
    }
}
