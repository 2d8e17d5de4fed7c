namespace Zorvant.Game.Content.Sounds;

/// <summary>The chords the game's tunes are written in: a chord name's root and its notes.</summary>
public static class ChordBook
{
    /// <summary>The root of a chord name ("Am" is A).</summary>
    public static string Root(string chord) => chord.TrimEnd('m');

    /// <summary>The chord's three notes, voiced around middle C so an arpeggio sits under the lead.</summary>
    public static string[] Triad(string chord) => chord switch
    {
        "C" => ["C4", "E4", "G4"],
        "Am" => ["A3", "C4", "E4"],
        "F" => ["A3", "C4", "F4"],
        "G" => ["B3", "D4", "G4"],
        "Em" => ["B3", "E4", "G4"],
        "Dm" => ["A3", "D4", "F4"],
        "E" => ["B3", "E4", "G#4"],
        "D" => ["A3", "D4", "F#4"],
        "B" => ["B3", "D#4", "F#4"],
        "Bb" => ["Bb3", "D4", "F4"],
        "Gm" => ["Bb3", "D4", "G4"],
        "A" => ["A3", "C#4", "E4"],
        _ => ["C4", "E4", "G4"],
    };
}
