namespace Zorvant.Game;

/// <summary>
/// One entrant of the bracket and its road so far. Saved as part of the tournament list, so its
/// public fields are its saved shape: "Index", "AiLevel", "picker", "matchResutls".
/// </summary>
public sealed class TournamentCharacter
{
    /// <summary>Position in the bracket, 0 to 15; 0 is the player.</summary>
    public int Index;

    /// <summary>Computer level of this entrant; the player's own entry keeps 1.</summary>
    public int AiLevel = 1;

    /// <summary>Colour, weapon and face; weapon and face 0 are drawn when the match is built.</summary>
    public CharacterPicker picker;

    /// <summary>One entry per stage played: true won, false lost.</summary>
    public List<bool> matchResutls = new();

    public void Win() => matchResutls.Add(true);

    public void Lose() => matchResutls.Add(false);

    public bool isLosed() => matchResutls.Contains(false);

    public int WinNumber()
    {
        int wins = 0;
        for (int i = 0; i < matchResutls.Count; i++) if (matchResutls[i]) wins++;
        return wins;
    }

    /// <summary>A copy that shares nothing with this one (the saved value hands out its own objects).</summary>
    public TournamentCharacter Clone() => new()
    {
        Index = Index,
        AiLevel = AiLevel,
        picker = picker,
        matchResutls = matchResutls != null ? new List<bool>(matchResutls) : new List<bool>(),
    };

    public override string ToString() => "entrant " + Index + " level " + AiLevel + " " + picker + " results " + string.Join(",", matchResutls ?? new List<bool>());
}
