namespace Zorvant.Game;

/// <summary>One entrant of the tournament bracket.</summary>
public sealed class TournamentCharacter
{
    /// <summary>Colour, weapon and face, copied into fighter 2's picker before this entrant fights.</summary>
    public CharacterPicker picker;

    /// <summary>Level of the computer opponent, 1 to 6.</summary>
    public int aiLevel = 1;

    public string name = "";

    /// <summary>Knocked out of the bracket.</summary>
    public bool isLost;

    /// <summary>The human player's own entry.</summary>
    public bool isPlayer;
}
