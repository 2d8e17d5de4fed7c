using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// The tournament's long-lived state as far as a match needs it: the arena of the next match and
/// the result waiting for the bracket screen. The bracket itself comes with the tournament screens.
/// </summary>
public sealed class TournamentController : Singleton<TournamentController>
{
    /// <summary>A tournament match has just been played and its result waits to be applied.</summary>
    public bool JustFighting;

    /// <summary>The result of that match: the player won.</summary>
    public bool IsWinAMatch;

    /// <summary>Arena of the next match, drawn by the bracket screen.</summary>
    public int RandomMapIndex;
}
