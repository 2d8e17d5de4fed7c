namespace Zorvant.Game.Match;

/// <summary>What the player may do next while a result shows.</summary>
public enum ResultPath
{
    /// <summary>The same weapons in the same arena, at once.</summary>
    Rematch,

    /// <summary>Back to the set-up screen of the same mode.</summary>
    ChangeFighters,

    /// <summary>Back to the home screen.</summary>
    Home,
}
