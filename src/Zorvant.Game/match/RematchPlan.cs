namespace Zorvant.Game.Match;

/// <summary>
/// The weapons and arena a rematch keeps. Left by the result buttons just before the match scene is
/// reloaded and taken once by the next match's director, so only a rematch replays them: the
/// automatic replay draws its random choices afresh.
/// </summary>
public readonly record struct RematchPlan(GameMode Mode, int Weapon1, int Weapon2, int MapIndex)
{
    private static RematchPlan? _pending;

    public static void Keep(RematchPlan plan) => _pending = plan;

    /// <summary>The plan left for a match of <paramref name="mode"/>, if any; a plan is taken at most once.</summary>
    public static RematchPlan? Take(GameMode mode)
    {
        var plan = _pending;
        _pending = null;
        return plan is { } p && p.Mode == mode ? p : null;
    }
}
