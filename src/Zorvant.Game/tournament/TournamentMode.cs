namespace Zorvant.Game.Tournament;

/// <summary>Tournament difficulty, saved as its number.</summary>
public enum TournamentMode
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}
