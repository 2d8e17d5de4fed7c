namespace Zorvant.Game.Tournament;

/// <summary>Outcome of the second-chance dialog.</summary>
public enum TournamentContinueState
{
    Skip = 0,
    WatchedVideo = 1,
}
