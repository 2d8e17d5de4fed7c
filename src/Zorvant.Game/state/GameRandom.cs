namespace Zorvant.Game.State;

/// <summary>
/// The one random source of the game. Every draw goes through it, so seeding it (the desktop
/// <c>--seed</c> option) repeats a run exactly. Main thread only.
/// </summary>
public static class GameRandom
{
    private static Random _random = new();

    /// <summary>
    /// Seeds the source. The seed is mixed first, so neighbouring seeds (a table run over seeds
    /// 2100, 2101, ...) start from unrelated states: the runtime's own generator turns close
    /// seeds into correlated first draws.
    /// </summary>
    public static void Seed(int seed) => _random = new Random(Mix(seed));

    /// <summary>A 64-bit finaliser (SplitMix64's) folded to a non-negative 31-bit seed.</summary>
    public static int Mix(int seed)
    {
        ulong z = (ulong)(uint)seed + 0x9E3779B97F4A7C15ul;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9ul;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBul;
        z ^= z >> 31;
        return (int)(z & 0x7FFFFFFF);
    }

    /// <summary>An integer from <paramref name="minInclusive"/> to <paramref name="maxExclusive"/> − 1; <paramref name="minInclusive"/> when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A float from <paramref name="min"/> (inclusive) to <paramref name="max"/>; the bounds may come in either order.</summary>
    public static float Range(float min, float max) => min + (max - min) * _random.NextSingle();

    /// <summary>A float from 0 (inclusive) to 1 (exclusive).</summary>
    public static float Value => _random.NextSingle();
}
