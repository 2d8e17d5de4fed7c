namespace Zorvant.Game.Match.Survival;

/// <summary>What the director asks of the survival mode: its arena, its player's health and its end dialog.</summary>
public interface ISurvivalRun
{
    /// <summary>Builds the generated survival arena.</summary>
    void BuildArena();

    /// <summary>Refills the survival player's health after a rescue.</summary>
    void SetFullHp();

    /// <summary>Opens the end dialog with the best score and this run's score.</summary>
    void ShowEndDialog(int bestScore, int score);
}
