namespace Zorvant.Game.Fighter.Ai;

/// <summary>
/// The part of a computer fighter's movement controller that its decisions write: the deviation
/// added to the chase direction, the movement and direction multipliers, the simple enemy's pause
/// and which player it follows. Copied out of and back into the controller around each roll.
/// </summary>
public struct AiSteering
{
    public float Devx;
    public float Devy;

    /// <summary>Movement multiplier: 0 stands still, 1 moves.</summary>
    public float PauseCherche;

    /// <summary>Direction multiplier for the next step; 0 drops the stick for one step.</summary>
    public float Ability;

    /// <summary>Simple enemy: steps of pause after the roll.</summary>
    public int PowerWeapon;

    /// <summary>Two-player survival: 0 follows the first player, 1 the second.</summary>
    public int AiSuivrePlayer;

    /// <summary>The roll zeroed the current direction as well (a simple enemy's straight chase).</summary>
    public bool ClearDirection;
}
