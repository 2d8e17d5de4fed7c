namespace Zorvant.Game.UI.Tournament;

/// <summary>A dialog kind kept for the prize claim; it has no behaviour of its own (the bracket screen pays the prize).</summary>
public sealed class TournamentClaimDialog : Dialog<TournamentClaimDialog>
{
}
