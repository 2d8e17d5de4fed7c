namespace Zorvant.Game.UI.Tournament;

/// <summary>
/// Connects the tournament to the rest of the game: the second-chance offer of the match director
/// (also the survival revive), and the set-up, home and computer opponent hooks that start, resume
/// and level a tournament. Its dialogs are among the game's own (<see cref="GameDialogs"/>). Run whenever the long-lived objects are made.
/// </summary>
public static class TournamentScreens
{
    public static void Register()
    {
        ContinueOffer.Show ??= ShowContinueOffer;
        ContinueOffer.Close ??= TournamentContinueDialog.CloseOffer;
        SelectMenu.TournamentStarting ??= StartFromSetup;
        HomeMenu.TournamentResuming ??= Resume;
        ComputerOpponent.TournamentOpponentLevel ??= TournamentController.OpponentLevel;
    }

    /// <summary>Opens the second-chance dialog; without one to open, the offer counts as skipped at once.</summary>
    public static void ShowContinueOffer()
    {
        if (TournamentContinueDialog.Instance == null || DialogManager.Instance == null)
        {
            Zorvant.Engine.Diagnostics.Log.Info("CONTINUE: no second-chance dialog; skipped");
            ContinueOffer.Complete(TournamentContinueState.Skip);
            return;
        }
        Dialog<TournamentContinueDialog>.Show();
    }

    /// <summary>Play on the set-up screen: a new bracket at the difficulty in force, saved before the bracket screen opens.</summary>
    public static void StartFromSetup()
    {
        var t = TournamentController.Instance;
        if (t == null)
        {
            Zorvant.Engine.Diagnostics.Log.Warning("TOURNAMENT: no tournament controller to start a tournament");
            return;
        }
        // The start level follows the difficulty in force, also when no difficulty button was pressed in this run.
        var mode = t.Mode;
        t.SelectMode(Enum.IsDefined(mode) ? mode : TournamentMode.Easy);
        t.NewTournament();
        t.SaveCharacters();
    }

    public static void Resume(TournamentCharacterList saved)
    {
        var t = TournamentController.Instance;
        if (t != null) t.LoadCharacters(saved);
        else Zorvant.Engine.Diagnostics.Log.Warning("TOURNAMENT: no tournament controller to resume the tournament");
    }
}
