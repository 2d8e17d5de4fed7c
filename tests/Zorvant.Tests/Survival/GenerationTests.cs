/*
 * Generates an arena from a fixed seed and checks the resulting list of placements against the
 * layout rules: the repeating stair chain, the jump pads and the three platform rows. The tests
 * read the list in the order the generator produced it, so that order is part of what they check.
 * Rules are tested as ranges and relations rather than exact layouts, which lets the same
 * assertions serve every seed.
 */
using K = Zorvant.Game.Match.Survival.SurvivalPieceKind;
using G = Zorvant.Game.Match.Survival.SurvivorMapGeneration;

namespace Zorvant.Tests.Survival;

/// <summary>The rules of the generated survival arena, checked on the draws of several seeds.</summary>
public sealed class GenerationTests : IDisposable
{
    private readonly EngineFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Seeds the shared random source before generating, so equal seeds give equal draws even
    /// within one test, and returns a copy of the placements in generation order.
    /// </summary>
    private static List<SurvivalPiecePlacement> Generate(int seed)
    {
        GameRandom.Seed(seed);
        var g = new SceneObject("Gen").AddComponent<G>();
        g.Generate();
        return new List<SurvivalPiecePlacement>(g.Placements);
    }

    public static TheoryData<int> Seeds => new() { 1, 2, 3, 17, 99, 1234, 40404 };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheStairChainClimbsFlatDescendsAndEndsOnAClimbPast240(int seed)
    {
        var stairs = Generate(seed).FindAll(p => p.Kind is K.StairUp or K.StairFlat or K.StairDown);
        var expected = new[] { K.StairUp, K.StairFlat, K.StairDown };
        Assert.Equal(G.ElementWidth, stairs[0].X, 3);
        for (int i = 0; i < stairs.Count; i++)
        {
            var s = stairs[i];
            Assert.Equal(expected[i % 3], s.Kind);
            Assert.Equal((G.StairBase, G.Depth, 0f), (s.Y, s.Z, s.Rotation));
            if (i == 0) continue;
            float step = s.X - stairs[i - 1].X;
            // Only the step after a descent is random. A descent at x = 100 allows the next climb
            // at 130 to 159, while the other steps are exactly one element width.
            if (stairs[i - 1].Kind == K.StairDown)
            {
                // After a descent: a whole number from 30 to 59 of open ground.
                Assert.InRange(step, 30f, 59f);
                Assert.Equal(MathF.Round(step), step, 3);
            }
            else Assert.Equal(G.ElementWidth, step, 3);
        }
        var last = stairs[^1];
        // With the kinds cycling up, flat, down, ending on a climb means the chain holds 3k + 1
        // stairs, such as 1, 4 or 7.
        Assert.Equal(K.StairUp, last.Kind);
        Assert.True(last.X + G.ElementWidth >= G.GeneratedLength, "the chain reaches 240");
        // It stops at the first climb that gets there, not later.
        Assert.All(stairs.FindAll(s => s.Kind == K.StairUp && s.X != last.X), up => Assert.True(up.X + G.ElementWidth < G.GeneratedLength));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void PadsLieTurnedNearAFlatOrAPlatformAndNowhereElse(int seed)
    {
        var all = Generate(seed);
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].Kind != K.JumpPad) continue;
            var pad = all[i];
            // A pad at index 0 would throw here, and a pad straight after another pad would fail
            // the kind check below.
            var owner = all[i - 1]; // a pad follows the element it stands on
            Assert.Contains(owner.Kind, new[] { K.StairFlat, K.Platform });
            Assert.Equal(G.QuarterTurn, pad.Rotation);
            Assert.Equal(owner.Y, pad.Y);
            Assert.InRange(pad.X - owner.X, -G.PadSpread, G.PadSpread);
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void EveryRowHasPlatformsAtItsHeightSpacedByWholeSteps(int seed)
    {
        var all = Generate(seed);
        for (int row = 0; row < 3; row++)
        {
            float height = G.RowHeights[row];
            // Heights are compared exactly, so platforms must carry the row's own value. The list
            // keeps generation order, which the positive steps checked below prove to be left to
            // right.
            var xs = all.FindAll(p => p.Kind == K.Platform && p.Y == height).ConvertAll(p => p.X);
            Assert.NotEmpty(xs);
            Assert.True(xs[0] < 31f, "row " + row + " starts below 31");
            Assert.True(xs[^1] < G.GeneratedLength);
            for (int i = 1; i < xs.Count; i++)
            {
                float step = xs[i] - xs[i - 1];
                Assert.InRange(step, 30f, 69f);
                Assert.Equal(MathF.Round(step), step, 3);
            }
        }
        Assert.All(all.FindAll(p => p.Kind == K.Platform), p => Assert.Equal((G.Depth, 0f), (p.Z, p.Rotation)));
    }

    [Fact]
    public void ASeedRepeatsItsArenaAndAnotherSeedDrawsAnotherOne()
    {
        // List equality compares the placements one by one in order, so a changed order of draws
        // counts as a different arena.
        Assert.Equal(Generate(8), Generate(8));
        Assert.NotEqual(Generate(8), Generate(9));
    }
}
