namespace Zorvant.Game.Tournament;

/// <summary>The tournament's entrants and their progress, saved as JSON between runs ("characters").</summary>
public sealed class TournamentCharacterList
{
    public List<TournamentCharacter> characters = new();
}
