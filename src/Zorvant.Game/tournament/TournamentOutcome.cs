namespace Zorvant.Game.Tournament;

/// <summary>What applying the player's match result did to the tournament.</summary>
public enum TournamentOutcome
{
    /// <summary>No result was waiting, or no tournament is running.</summary>
    Nothing = 0,

    /// <summary>The player goes on to the next stage.</summary>
    Continues = 1,

    /// <summary>The player won the final.</summary>
    Won = 2,

    /// <summary>The player is out; the rest of the bracket was tossed to its champion.</summary>
    Lost = 3,
}
