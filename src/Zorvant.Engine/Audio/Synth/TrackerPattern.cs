namespace Zorvant.Engine.Audio.Synth;

/// <summary>
/// Reads a line of tracker-style notes, one token per step: a note name ("C4", "F#3", "Bb2") starts a note,
/// "-" holds the note before it, "." is a rest, "x" / "X" hit the voice at its own pitch (soft / accented),
/// and "|" is only there to make bars easy to read.
/// </summary>
public static class TrackerPattern
{
    public static List<MusicNote> Parse(string line, int startStep = 0, float velocity = 1f)
    {
        var notes = new List<MusicNote>();
        int step = startStep;
        foreach (string token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            if (token == "-")
            {
                if (notes.Count > 0 && notes[^1].Step + notes[^1].Steps == step)
                    notes[^1] = notes[^1] with { Steps = notes[^1].Steps + 1 };
            }
            else if (token == "x" || token == "X")
            {
                notes.Add(new MusicNote(step, 1, 0f, token == "X" ? velocity : velocity * 0.6f));
            }
            else if (token != ".")
            {
                float frequency = NoteFrequency(token);
                if (frequency > 0f) notes.Add(new MusicNote(step, 1, frequency, velocity));
                else Log.Warning("unknown note '" + token + "' in a music pattern");
            }
            step++;
        }
        return notes;
    }

    /// <summary>Equal-tempered frequency of a note name such as "A4" (440 Hz); 0 for anything unreadable.</summary>
    public static float NoteFrequency(string name)
    {
        if (name.Length < 2) return 0f;
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => -1,
        };
        if (semitone < 0) return 0f;
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(name.AsSpan(i), out int octave)) return 0f;
        int midi = (octave + 1) * 12 + semitone;
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }
}
