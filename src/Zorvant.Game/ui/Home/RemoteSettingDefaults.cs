namespace Zorvant.Game;

/// <summary>
/// Tuning values that a remote configuration may override later; until it is connected the menus
/// read these defaults, from this one place.
/// </summary>
public static class RemoteSettingDefaults
{
    /// <summary>Seconds of game time in a run before the home screen invites the player to rate the game.</summary>
    public const long RateTimeSeconds = 320;

    /// <summary>The rating delay in effect now.</summary>
    public static long RateTime => RateTimeSeconds;
}
