
namespace Zorvant.Game.Match;

/// <summary>
/// The one-time second chance of a Survival run or a lost Tournament match. The dialog that makes
/// the offer registers <see cref="Show"/> and reports through <see cref="Complete"/>; without a
/// dialog the offer counts as skipped at once.
/// </summary>
public static class ContinueOffer
{
    /// <summary>Opens the second-chance dialog; null until a dialog is there to open.</summary>
    public static Action? Show { get; set; }

    /// <summary>Closes the second-chance dialog after its result was handled.</summary>
    public static Action? Close { get; set; }

    /// <summary>Raised with the player's answer.</summary>
    public static event Action<TournamentContinueState>? OnContinueComplete;

    public static void Open()
    {
        if (Show == null)
        {
            Log.Info("CONTINUE: no second-chance dialog; skipped");
            Complete(TournamentContinueState.Skip);
            return;
        }
        Show();
    }

    public static void Complete(TournamentContinueState state) => OnContinueComplete?.Invoke(state);
}
