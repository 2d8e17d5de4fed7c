
namespace Zorvant.Tests.Ai;

public class AiWeightsTests
{
    // The weights each level plays with once the difficulty caps apply.
    [Theory]
    [InlineData(0, 5, 27, 1, 0, 36, 69, 1)]
    [InlineData(1, 16, 24, 1, 2, 32, 75, 1)]
    [InlineData(2, 27, 21, 1, 4, 28, 81, 1)]
    [InlineData(3, 38, 18, 1, 6, 24, 87, 1)]
    [InlineData(4, 49, 15, 1, 8, 20, 93, 31)]
    [InlineData(5, 60, 12, 1, 10, 16, 99, 40)]
    [InlineData(6, 71, 9, 1, 12, 12, 105, 51)]
    public void Effective_weights_per_level(int level, int cherche, int random, int shield, int jump, int rienfaire, int total, int ability)
    {
        var w = AiWeights.Effective(level);
        Assert.Equal((cherche, random, shield, jump, rienfaire, total, ability), (w.Cherche, w.Random, w.Shield, w.Jump, w.Rienfaire, w.Total, w.Ability));
    }

    [Theory]
    [InlineData(3, 12, 1)]  // up to 3 both the shield and the drop chance are capped
    [InlineData(4, 15, 31)] // from 4 only the shield
    [InlineData(7, 24, 64)] // from 7 nothing is capped
    public void Caps_depend_on_the_level(int level, int rawShield, int cappedAbility)
    {
        var raw = AiWeights.ForLevel(level);
        Assert.Equal(rawShield, raw.Shield);
        var capped = AiWeights.Effective(level);
        Assert.Equal(level >= 7 ? rawShield : 1, capped.Shield);
        Assert.Equal(cappedAbility, capped.Ability);
    }
}
