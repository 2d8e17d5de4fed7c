namespace Zorvant.Game.Fighter.Ai;

/// <summary>
/// The half-second decision rolls of the computer fighters. Every draw goes through
/// <see cref="GameRandom"/>, in a fixed order, so a seeded run repeats its decisions.
/// </summary>
public static class AiDecision
{
    /// <summary>The stick deviation of the jump (up) and shield (down) outcomes: the direction ends almost vertical.</summary>
    public const float GestureDeviation = 30f;

    /// <summary>What a full fighter's roll chose, for tests and traces.</summary>
    public enum Outcome { Chase, Wander, Shield, Jump, Idle, None }

    /// <summary>
    /// A full fighter's roll: one weighted outcome (each test is "draw ≤ running sum", so the chase
    /// takes one more value than its weight), then a second draw that may drop the next step's
    /// direction after a chase or a coin-flipped gesture, except while the stick is held fully up or down.
    /// </summary>
    public static Outcome RollFullFighter(in AiWeights weights, ref AiSteering steering)
    {
        int a = GameRandom.Range(0, weights.Total);
        steering.PauseCherche = 1f;
        steering.Ability = 1f;
        Outcome outcome;
        bool candidate;
        int sum = weights.Cherche;
        if (a <= sum)
        {
            outcome = Outcome.Chase;
            steering.Devx = 0f;
            steering.Devy = 0f;
            candidate = true;
        }
        else if (a <= (sum += weights.Random))
        {
            outcome = Outcome.Wander;
            steering.Devx = GameRandom.Range(-1f, 1f);
            steering.Devy = GameRandom.Range(-1f, 1f);
            steering.PauseCherche = 0f;
            candidate = false;
        }
        else if (a <= (sum += weights.Shield))
        {
            outcome = Outcome.Shield;
            steering.Devy = -GestureDeviation;
            candidate = GameRandom.Range(0, 2) == 0;
        }
        else if (a <= (sum += weights.Jump))
        {
            outcome = Outcome.Jump;
            steering.Devy = GestureDeviation;
            candidate = GameRandom.Range(0, 2) == 0;
        }
        else if (a <= sum + weights.Rienfaire)
        {
            outcome = Outcome.Idle;
            steering.PauseCherche = 0f;
            candidate = false;
        }
        else
        {
            outcome = Outcome.None;
            candidate = false;
        }

        int b = GameRandom.Range(0, 100);
        if (candidate && b <= weights.Ability && MathF.Abs(steering.Devy) != GestureDeviation) steering.Ability = 0f;
        return outcome;
    }

    /// <summary>
    /// A simple enemy's roll: a pause of 0 to 3 steps, then a wobble around the chase line; one roll
    /// in four chases straight instead and may switch the player it follows.
    /// </summary>
    public static void RollSimpleEnemy(ref AiSteering steering)
    {
        steering.PowerWeapon = GameRandom.Range(0, 4);
        steering.ClearDirection = false;
        if (steering.PowerWeapon != 2)
        {
            steering.Devx = GameRandom.Range(-0.7f, 0.7f);
            steering.Devy = GameRandom.Range(-0.7f, 0.7f);
        }
        else
        {
            steering.Devx = 0f;
            steering.Devy = 0f;
            steering.ClearDirection = true;
            steering.AiSuivrePlayer = GameRandom.Range(0, 2);
        }
    }
}
