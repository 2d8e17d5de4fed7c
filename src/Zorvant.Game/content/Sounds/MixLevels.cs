namespace Zorvant.Game.Content.Sounds;

/// <summary>
/// The game's level plan. Effects are rendered to peak between about -3 and -9 dBFS and the menu
/// track at about -10 dBFS; the music is set a little under that so a click over it stays clear.
/// Whatever overlaps, the host's limiter keeps the sum under its ceiling.
/// </summary>
public static class MixLevels
{
    /// <summary>Volume of the menu music source.</summary>
    public const float Music = 0.8f;

    /// <summary>Volume of the fight loop: under the hits and swings, which peak well above it.</summary>
    public const float FightMusic = 0.72f;

    /// <summary>Volume of an arena's ambience, under its fight loop.</summary>
    public const float Ambience = 0.45f;
}
