namespace Zorvant.Game;

/// <summary>
/// The one random source of the game. Every draw goes through it, so seeding it (the desktop
/// <c>--seed</c> option) repeats a run exactly. Main thread only.
/// </summary>
public static class GameRandom
{
    private static Random _random = new();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>An integer from <paramref name="minInclusive"/> to <paramref name="maxExclusive"/> − 1; <paramref name="minInclusive"/> when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A float from <paramref name="min"/> (inclusive) to <paramref name="max"/>; the bounds may come in either order.</summary>
    public static float Range(float min, float max) => min + (max - min) * _random.NextSingle();

    /// <summary>A float from 0 (inclusive) to 1 (exclusive).</summary>
    public static float Value => _random.NextSingle();
}
