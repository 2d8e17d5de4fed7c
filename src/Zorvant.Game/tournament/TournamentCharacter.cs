namespace Zorvant.Game.Tournament;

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
    [System.Text.Json.Serialization.JsonPropertyName("matchResutls")]
    public List<bool> matchResults = new();

    public void Win() => matchResults.Add(true);

    public void Lose() => matchResults.Add(false);

    public bool isLost() => matchResults.Contains(false);

    public int WinNumber()
    {
        int wins = 0;
        for (int i = 0; i < matchResults.Count; i++) if (matchResults[i]) wins++;
        return wins;
    }

    /// <summary>A copy that shares nothing with this one (the saved value hands out its own objects).</summary>
    public TournamentCharacter Clone() => new()
    {
        Index = Index,
        AiLevel = AiLevel,
        picker = picker,
        matchResults = matchResults != null ? new List<bool>(matchResults) : new List<bool>(),
    };

    public override string ToString() => "entrant " + Index + " level " + AiLevel + " " + picker + " results " + string.Join(",", matchResults ?? new List<bool>());
}
