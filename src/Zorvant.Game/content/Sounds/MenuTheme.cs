
/*
 * Builds the menu track as 16-bit samples by writing text patterns for five parts into a
 * MusicComposer. Render walks the Chords table once per bar: the melody row is read by the same
 * index, while the bass and arpeggio patterns are generated from the chord name through Split and
 * ChordBook. A second pass lays the delayed echo over the same song before the final render.
 * Patterns here hold sixteen space-separated steps, so a bar keeps its length only while each row
 * keeps that count.
 */
namespace Zorvant.Game.Content.Sounds;

/// <summary>
/// The menu loop: 16 bars of bright C major at 132 bpm (about 29 s). Kept light on purpose:
/// a soft pulse lead with an echo, bubbling triangle arpeggios, a warm bass and a gentle beat,
/// so it stays pleasant after minutes in the menus.
/// </summary>
internal static class MenuTheme
{
    private const float Bpm = 132f;

    // One chord per bar (bar 7 splits into F and G).
    private static readonly string[] Chords =
    [
        "C", "Am", "F", "G", "C", "Am", "F/G", "C",
        "F", "G", "Em", "Am", "Dm", "G", "C", "G",
    ];

    /// <summary>
    /// One row per entry in Chords, read by the same index. Render loops to Chords.Length, so a
    /// missing row throws IndexOutOfRangeException and an extra one is never played.
    /// </summary>
    private static readonly string[] Melody =
    [
        "E5 - - . G5 - E5 . C5 - - . D5 . E5 .",
        "A4 - - . C5 - E5 . A5 - G5 . E5 - - .",
        "F5 - - . A5 - F5 . C5 - - . D5 . F5 .",
        "G5 - - . B4 - D5 . G5 - F5 . D5 - - .",
        "E5 - - . G5 - E5 . C6 - - . B5 . G5 .",
        "A5 - - . G5 - E5 . C5 - - . E5 . A5 .",
        "F5 - A5 . C6 - A5 . G5 - - . B5 . D6 .",
        "C6 - - - - - - . G5 - E5 . C5 - - .",
        "A4 . C5 . F5 - - . E5 . F5 . A5 - - .",
        "G5 - - . F5 . E5 . D5 - - . B4 - - .",
        "E5 . G5 . B5 - - . A5 . G5 . E5 - - .",
        "A5 - - . G5 . A5 . C6 - - . A5 - - .",
        "F5 - - . E5 . D5 . A5 - - . F5 - - .",
        "G5 - - . A5 . B5 . D6 - - . B5 - - .",
        "C6 - - . G5 . E5 . G5 - - . E5 . C5 .",
        "D5 - - . G4 . B4 . D5 - F5 . G5 - B4 .",
    ];

    private const string Kick = "X . . . . . . . X . x . . . . .";
    private const string Snare = ". . . . X . . . . . . . X . . .";
    /// <summary>
    /// Keeps the hits of Snare on steps 4 and 12, counted from 0, and adds 10, 14 and 15 to lead
    /// into the next phrase.
    /// </summary>
    private const string Fill = ". . . . X . . . . . x . X . x x";
    private const string Hats = ". . x . . . x . . . x . . . x .";

    public static short[] Render()
    {
        var song = new MusicComposer(Bpm, Chords.Length);
        for (int bar = 0; bar < Chords.Length; bar++)
        {
            song.Add(Lead, Melody[bar], bar, 0.55f);
            song.Add(Bass, BassLine(Chords[bar]), bar, 0.6f);
            song.Add(Arp, Arpeggio(Chords[bar]), bar, 0.2f);
            song.Add(KickDrum, Kick, bar, 0.8f);
            // True for bars 7 and 15 counted from 0, so the fill closes each eight-bar half, the
            // second one right before the loop restarts.
            string snare = bar % 8 == 7 ? Fill : Snare;
            song.Add(SnareNoise, snare, bar, 0.35f);
            song.Add(SnareBody, snare, bar, 0.25f);
            song.Add(HiHat, Hats, bar, 0.14f);
        }
        // An echo of the lead three sixteenths later, quieter and darker: width without reverb.
        for (int bar = 0; bar < Chords.Length; bar++)
            song.Add(Lead with { LowPass = 1800f }, TrackerPattern.Parse(Melody[bar], bar * song.StepsPerBar + 3), 0.18f);
        // Read as a linear peak, 0.32 is about -9.9 dBFS, which fits the level that MixLevels
        // plans for the menu track.
        return song.Render(0.32f);
    }

    /// <summary>
    /// Adds octave digits to the bare root names, so "F/G" with roots F and G gives F2 and F3 for
    /// eight steps, then G2 and G3 for eight.
    /// </summary>
    private static string BassLine(string chord)
    {
        var (first, second) = Split(chord);
        string a = ChordBook.Root(first), b = ChordBook.Root(second);
        return $"{a}2 . {a}3 . {a}2 . {a}3 . {b}2 . {b}3 . {b}2 - {b}3 .";
    }

    /// <summary>
    /// Triad entries go into the pattern unchanged, so they must already be complete note tokens.
    /// Each half bar plays 0 1 2 1 twice, from the first chord and then the second.
    /// </summary>
    private static string Arpeggio(string chord)
    {
        var (first, second) = Split(chord);
        string[] x = ChordBook.Triad(first), y = ChordBook.Triad(second);
        return $"{x[0]} {x[1]} {x[2]} {x[1]} {x[0]} {x[1]} {x[2]} {x[1]} {y[0]} {y[1]} {y[2]} {y[1]} {y[0]} {y[1]} {y[2]} {y[1]}";
    }

    /// <summary>
    /// "F/G" has its slash at index 1 and gives ("F", "G"); "Am" has none and gives ("Am", "Am"),
    /// so callers need no special case for whole-bar chords.
    /// </summary>
    private static (string, string) Split(string chord)
    {
        int slash = chord.IndexOf('/');
        return slash < 0 ? (chord, chord) : (chord[..slash], chord[(slash + 1)..]);
    }


    /// <summary>
    /// Sets no Frequency, like Bass and Arp, because the note names in the patterns give the pitch.
    /// </summary>
    private static readonly SynthPatch Lead = new()
    {
        Wave = Waveform.Square, Duty = 0.25f, LowPass = 3200f, VibratoDepth = 0.005f, VibratoSpeed = 5.5f,
        Attack = 0.008f, Punch = 0.2f, Decay = 0.12f, DecayCurve = 2f, Volume = 1f,
    };

    private static readonly SynthPatch Bass = new()
    {
        Wave = Waveform.Square, Duty = 0.5f, LowPass = 550f, Resonance = 0.2f,
        Attack = 0.004f, Punch = 0.3f, Decay = 0.08f, Volume = 1f,
    };

    private static readonly SynthPatch Arp = new()
    {
        Wave = Waveform.Triangle, Attack = 0.002f, Decay = 0.12f, DecayCurve = 3f, Volume = 1f,
    };

    /// <summary>
    /// The drum patches set their own Frequency, since their patterns hold only hit marks and no
    /// note names.
    /// </summary>
    private static readonly SynthPatch KickDrum = new()
    {
        Wave = Waveform.Sine, Frequency = 160f, Slide = -9f, MinFrequency = 45f,
        Attack = 0.001f, Sustain = 0.0f, Punch = 0.5f, Decay = 0.2f, DecayCurve = 2f, Volume = 1f,
    };

    private static readonly SynthPatch SnareNoise = new()
    {
        Wave = Waveform.Noise, Frequency = 3000f, HighPass = 1200f, LowPass = 8000f,
        Attack = 0.001f, Decay = 0.13f, DecayCurve = 2.5f, Volume = 1f, Seed = 7,
    };

    private static readonly SynthPatch SnareBody = new()
    {
        Wave = Waveform.Triangle, Frequency = 190f, Slide = -2f, Attack = 0.001f, Decay = 0.08f, DecayCurve = 2f, Volume = 1f,
    };

    private static readonly SynthPatch HiHat = new()
    {
        Wave = Waveform.Noise, Frequency = 4000f, HighPass = 7000f, Attack = 0.001f, Decay = 0.04f, DecayCurve = 2.5f,
        Volume = 1f, Seed = 9,
    };
}
