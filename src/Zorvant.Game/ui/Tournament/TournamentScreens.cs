namespace Zorvant.Game;

/// <summary>
/// Connects the tournament to the rest of the game: its dialogs (the second chance, also used by the
/// survival revive, and the leave question of the pause dialog), and the set-up, home and computer
/// opponent hooks that start, resume and level a tournament. Run whenever the long-lived objects are made.
/// </summary>
public static class TournamentScreens
{
    public static void Register()
    {
        DialogManager.RegisterDefault(TournamentContineDialog.Build);
        DialogManager.RegisterDefault(ResetTournamentDialog.Build);
        ContinueOffer.Show ??= static () => Dialog<TournamentContineDialog>.Show();
        ContinueOffer.Close ??= TournamentContineDialog.CloseOffer;
        SelectMenu.TournamentStarting ??= StartFromSetup;
        HomeMenu.TournamentResuming ??= Resume;
        ComputerOpponent.TournamentOpponentLevel ??= TournamentController.OpponentLevel;
    }

    /// <summary>Play on the set-up screen: a new bracket at the difficulty in force, saved before the bracket screen opens.</summary>
    public static void StartFromSetup()
    {
        var t = TournamentController.Instance;
        if (t == null)
        {
            Engine.Log.Warning("TOURNAMENT: no tournament controller to start a tournament");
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
        else Engine.Log.Warning("TOURNAMENT: no tournament controller to resume the tournament");
    }
}
