
namespace Zorvant.Tests.Arenas;

/// <summary>
/// During the intro the fighters' bodies are held but their limbs and weapons still sway under the
/// computer's steering: on no arena may that set off a hazard, so both fighters start the fight whole.
/// Played by the headless simulator, stopped a few steps after the fight begins.
/// </summary>
public class IntroHarmTests
{
    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void BothFightersStartTheFightWhole(int arena)
    {
        Log.ToConsole = false;
        // The katana on both sides, then drawn weapons on other seeds: long and short reaches.
        foreach (var (weapon, seed) in new[] { (1, 1), (0, 2), (0, 3) })
        {
            var options = new SimulationOptions { Matches = 1, Mode = GameMode.Single, Level1 = 6, Level2 = 6, Weapon1 = weapon, Weapon2 = weapon, Arena = arena, Seed = arena * 10 + seed, MaxSeconds = 0.1f };
            using var simulator = new MatchSimulator(options);
            var result = simulator.RunMatch(1);
            Assert.True(result.Hp1 == 1f && result.Hp2 == 1f,
                $"arena {arena}, weapons {result.Weapon1} and {result.Weapon2}: health {result.Hp1} and {result.Hp2} when the fight began");
        }
    }
}
