
namespace Zorvant.Tests.State;

public class GameRandomSeedTests
{
    // The runtime's generator, seeded with 2100, 2101, ..., gives first draws that step by a fixed
    // amount (6, 16, 4, 14, ... for a 22-way pick), so a table run over consecutive seeds would not be
    // a set of independent samples. The mixed seed must break that pattern.
    [Theory]
    [InlineData(22)]
    [InlineData(33)]
    [InlineData(6)]
    public void Consecutive_seeds_give_unrelated_first_draws(int choices)
    {
        var firsts = new int[200];
        for (int i = 0; i < firsts.Length; i++)
        {
            GameRandom.Seed(2100 + i);
            firsts[i] = GameRandom.Range(0, choices);
        }

        var steps = new int[choices];
        for (int i = 1; i < firsts.Length; i++) steps[((firsts[i] - firsts[i - 1]) % choices + choices) % choices]++;
        int commonest = steps.Max();
        Assert.True(commonest < firsts.Length / 4, $"one step between neighbouring seeds' first draws came {commonest} times of {firsts.Length - 1}");

        var seen = firsts.Distinct().Count();
        Assert.Equal(choices, seen);
    }

    [Fact]
    public void The_same_seed_repeats_the_same_draws()
    {
        GameRandom.Seed(42);
        var a = Enumerable.Range(0, 10).Select(_ => GameRandom.Range(0, 1000)).ToArray();
        GameRandom.Seed(42);
        var b = Enumerable.Range(0, 10).Select(_ => GameRandom.Range(0, 1000)).ToArray();
        Assert.Equal(a, b);
    }
}
