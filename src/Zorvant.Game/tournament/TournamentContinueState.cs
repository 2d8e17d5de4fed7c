namespace Zorvant.Game;

/// <summary>Outcome of the second-chance dialog.</summary>
public enum TournamentContinueState
{
    Skip = 0,
    WatchedVideo = 1,
}
