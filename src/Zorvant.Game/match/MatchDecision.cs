namespace Zorvant.Game;

/// <summary>What ended a match.</summary>
public enum MatchDecision
{
    /// <summary>Nothing yet: the match is still being fought (or ran out of time).</summary>
    None,

    /// <summary>A fighter's health bar emptied.</summary>
    Damage,

    /// <summary>A fighter touched an end zone.</summary>
    Zone,
}
