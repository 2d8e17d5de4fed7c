namespace Zorvant.Game.Match;

/// <summary>What ended a match.</summary>
public enum MatchDecision
{
    /// <summary>Nothing yet: the match is still being fought (or ran out of time).</summary>
    None,

    /// <summary>A fighter's health bar emptied.</summary>
    Damage,

    /// <summary>A fighter touched an end zone.</summary>
    Zone,

    /// <summary>Both bars emptied in one step with no blow to tell which came last: the match is played again.</summary>
    Draw,
}
