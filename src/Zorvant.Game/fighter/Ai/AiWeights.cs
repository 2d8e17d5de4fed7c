namespace Zorvant.Game.Fighter.Ai;

/// <summary>
/// The weights of a full computer fighter's half-second decision, by difficulty level. Higher levels
/// chase more, wander and idle less, jump more and drop their stick (which fires the weapon's
/// skill) more often.
/// </summary>
public readonly record struct AiWeights(int Cherche, int Random, int Shield, int Jump, int Rienfaire, int Ability)
{
    /// <summary>Sum of the five outcome weights; the roll draws below it.</summary>
    public int Total => Cherche + Random + Shield + Jump + Rienfaire;

    /// <summary>The weights as the level gives them, before the difficulty caps.</summary>
    public static AiWeights ForLevel(int level) => new(
        Cherche: 11 * level + 5,
        Random: 27 - 3 * level,
        Shield: 3 * level + 3,
        Jump: 2 * level,
        Rienfaire: 4 * (9 - level),
        Ability: level * level + 15);

    /// <summary>
    /// The caps the first roll applies for the rest of the match: up to level 3 the drop chance and
    /// the shield weight fall to 1; below 7 only the shield weight does.
    /// </summary>
    public static AiWeights Capped(AiWeights weights, int level)
    {
        if (level <= 3) return weights with { Ability = 1, Shield = 1 };
        if (level < 7) return weights with { Shield = 1 };
        return weights;
    }

    /// <summary>The weights a level plays with once the caps apply.</summary>
    public static AiWeights Effective(int level) => Capped(ForLevel(level), level);
}
