namespace Zorvant.Game.Tournament;

/// <summary>Where the saved tournament stands, saved as its number.</summary>
public enum TournamentState
{
    /// <summary>No tournament running.</summary>
    None = 0,
    Processing = 1,

    /// <summary>Won; the prize waits to be claimed.</summary>
    Win = 2,
    Lose = 3,

    /// <summary>Kept for the saved number; the game never enters it.</summary>
    Claimed = 4,
}
