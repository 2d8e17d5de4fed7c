
namespace Zorvant.Game.Match;

/// <summary>
/// What the match of a fight scene is at: whether it has been decided, its mode, its two sides and
/// the survival score. One per scene, reached through the scene (<see cref="Of"/>), so it goes
/// with the scene and a new match starts from a fresh one; the director fills it in when it wakes.
/// </summary>
public sealed class MatchState
{
    /// <summary>The match has been decided (set once per match; a survival revive clears it). Many components stop acting on it.</summary>
    public bool Decided;

    public GameMode Mode;

    /// <summary>Fighter 1 and fighter 2 of the match.</summary>
    public Character? Side1;
    public Character? Side2;

    /// <summary>Survival score, written every step by the survival health bar.</summary>
    public int Score;

    /// <summary>The state of the match <paramref name="obj"/> belongs to.</summary>
    public static MatchState Of(SceneObject obj) => obj.Scene.Shared<MatchState>();

    /// <summary>The state of the match in the scene being played (for code outside the scene: simulators, tests).</summary>
    public static MatchState Current => Runtime.Current.Scenes.ActiveScene.Shared<MatchState>();
}
