
/*
 * Builds four looping fight tracks in code and returns each as 16-bit samples. The track methods
 * work alike: an array names one chord per bar, a MusicComposer is created for that many bars, a
 * loop adds each layer as a patch, a 16-step text pattern and a gain, and Render comes last to mix
 * what was added. ChordBook supplies the bass roots and triads, and small helpers turn triads into
 * patterns. The patches are read-only and shared between tracks, while the composer belongs to a
 * single call, so building one track does not affect another.
 */
namespace Zorvant.Game.Content.Sounds;

/// <summary>
/// The fight loops, one per family of arenas (see <see cref="ArenaSoundscapes"/>). Each is 16 bars in two
/// halves: the first half lays down the groove with a short riff, the second lifts it with a fuller line,
/// so a long fight hears a change every quarter minute. They are busier and darker than the menu track
/// but stay in the low mids, under the hits and swings.
/// </summary>
internal static class FightThemes
{
    /// <summary>
    /// Passed to Render by all four tracks, so one edit moves them together. It sits slightly above
    /// the 0.3 that AmbienceLoops uses.
    /// </summary>
    private const float Peak = 0.32f;

    /// <summary>City and machine arenas: A minor at 140 bpm, a pumping saw bass under a square riff.</summary>
    public static short[] City()
    {
        // The number of entries also sets the length of the track: 16 bars of 4 beats at 140 bpm
        // last 64 * 60 / 140, about 27.4 s. Use names that ChordBook.Triad lists, because an
        // unlisted one falls back to the notes of C major while the bass still plays the root
        // spelled here. The closing E major contains G#, which pulls back to the A minor of bar 0
        // when the loop restarts.
        string[] chords = ["Am", "Am", "F", "F", "C", "C", "G", "G", "Am", "Am", "F", "F", "Dm", "Dm", "E", "E"];
        // Read with the same index as chords, so a shorter array throws and extra lines are never
        // heard. A line is one bar of 16 tokens, one for each sixteenth.
        string[] lead =
        [
            "A4 . . A4 C5 . A4 . E5 - - . D5 . C5 .",
            "A4 . . A4 C5 . A4 . G4 - - . A4 - - .",
            "F4 . . F4 A4 . F4 . C5 - - . B4 . A4 .",
            "F4 . . F4 A4 . C5 . E5 - - . D5 - - .",
            "E5 . . E5 G5 . E5 . C5 - - . D5 . E5 .",
            "G5 - - . E5 . C5 . D5 - - . C5 - - .",
            "D5 . . D5 G5 . D5 . B4 - - . C5 . D5 .",
            "G5 - - . F5 . E5 . D5 - B4 . G4 - - .",
            "E5 - - - A5 - - - G5 - E5 - C5 - - .",
            "D5 - E5 - C5 - A4 - - - . . E5 . A5 .",
            "C6 - - - A5 - - - G5 - F5 - E5 - - .",
            "F5 - G5 - A5 - C6 - - - . . A5 . C6 .",
            "D6 - - - C6 - A5 - F5 - - . A5 . D6 .",
            "C6 - A5 - F5 - D5 - - - . . F5 . A5 .",
            "G#5 - - - B5 - - - E6 - - . D6 . B5 .",
            "G#5 - - - E5 - - - B4 - - . G#4 . B4 .",
        ];
        var song = new MusicComposer(140f, chords.Length);
        for (int bar = 0; bar < chords.Length; bar++)
        {
            // Dropping the minor sign lets the bass pattern append an octave digit: Am gives A,
            // then A1 and A2. Major or minor is heard from the triad and the lead.
            string r = ChordBook.Root(chords[bar]);
            // The second half raises only the lead and the arpeggio; bass and drums keep their
            // gains.
            bool lift = bar >= 8;
            song.Add(PulseLead, lead[bar], bar, lift ? 0.5f : 0.42f);
            song.Add(SawBass, $"{r}1 . {r}2 {r}1 . {r}1 {r}2 . {r}1 . {r}2 {r}1 . {r}1 {r}2 {r}1", bar, 0.62f);
            song.Add(PulseArp, Sixteenths(ChordBook.Triad(chords[bar])), bar, lift ? 0.16f : 0.11f);
            song.Add(Kick, "X . . . X . . . X . . . X . . x", bar, 0.85f);
            // Bars 7 and 15 end each half with a fill, which runs into the crash at bar 8 and,
            // across the loop point, into the one at bar 0.
            string snare = bar % 8 == 7 ? ". . . . X . . . X . X . X x X X" : ". . . . X . . . . . . . X . . .";
            // Noise and body take the same string so that the two layers strike together as one
            // snare.
            song.Add(SnareNoise, snare, bar, 0.4f);
            song.Add(SnareBody, snare, bar, 0.25f);
            song.Add(HiHat, "x . x . x . x . x . x . x . x x", bar, 0.13f);
            song.Add(OpenHat, ". . X . . . X . . . X . . . X .", bar, 0.08f);
        }
        Crash(song, 0);
        Crash(song, 8);
        return song.Render(Peak);
    }

    /// <summary>Dojo, grove, temple and canyon: D minor pentatonic at 124 bpm, drums of skin and wood and a plucked line.</summary>
    public static short[] East()
    {
        // At 124 bpm the 16 bars last about 31 s. The final A major brings in C#, which leads back
        // to the D minor of bar 0.
        string[] chords = ["Dm", "Dm", "C", "C", "Bb", "Bb", "C", "C", "Dm", "Dm", "F", "F", "Gm", "Gm", "A", "A"];
        string[] pluck =
        [
            "D5 . F5 . G5 . A5 - - . G5 . F5 . D5 .",
            "C5 . D5 - - - . . A4 . C5 . D5 - - .",
            "E5 . G5 . A5 . C6 - - . A5 . G5 . E5 .",
            "D5 . C5 . A4 - - - . . G4 . A4 - - .",
            "F5 . D5 . F5 . G5 - - . A5 . G5 . F5 .",
            "D5 - - . C5 . D5 . F5 - - - . . . .",
            "G5 . A5 . C6 . A5 . G5 . E5 . G5 . A5 .",
            "A5 - - - G5 - - - E5 - - - C5 . D5 .",
        ];
        string[] flute =
        [
            "A5 - - - - - - - G5 - - - F5 - - -",
            "D5 - - - - - - - . . . . C5 - D5 -",
            "C6 - - - - - - - A5 - - - C6 - - -",
            "F5 - - - - - - - . . . . G5 - A5 -",
            "Bb5 - - - A5 - - - G5 - - - F5 - - -",
            "G5 - - - - - - - . . . . D5 - F5 -",
            "E5 - - - - - - - C#5 - - - E5 - - -",
            "A5 - - - - - - - - - - - . . . .",
        ];
        var song = new MusicComposer(124f, chords.Length);
        for (int bar = 0; bar < chords.Length; bar++)
        {
            string r = ChordBook.Root(chords[bar]);
            if (bar < 12) song.Add(Pluck, pluck[bar % 8], bar, bar >= 8 ? 0.42f : 0.6f);
            if (bar >= 8) song.Add(Flute, flute[bar - 8], bar, 0.5f);
            song.Add(Drone, $"{r}2 - - - - - - . {r}2 - - . {r}1 - - .", bar, 0.4f);
            song.Add(LowDrum, "X . . x . . X . X . . x . x X .", bar, 0.6f);
            song.Add(HighDrum, bar % 4 == 3 ? ". . . . X . . . X . X . X x X x" : ". . . . X . . . . . X . . . . x", bar, 0.5f);
            song.Add(WoodBlock, ". . x . . . x . . . x . . . x X", bar, 0.2f);
            song.Add(Shaker, "x . x x x . x x x . x x x . x x", bar, 0.09f);
        }
        return song.Render(Peak);
    }

    /// <summary>Lava, mines, meteors, ruins, the manor and the castle: E minor at 150 bpm in half time, a chugging bass under a low choir.</summary>
    public static short[] Peril()
    {
        // At 150 bpm a step lasts 0.1 s, a bar 1.6 s and the whole track 25.6 s.
        string[] chords = ["Em", "Em", "C", "C", "Am", "Am", "B", "B", "Em", "Em", "C", "C", "D", "D", "B", "B"];
        // These eight lines belong to bars 8 to 15: the first sounds over the Em of bar 8, the
        // last over the closing B.
        string[] lead =
        [
            "B4 - - - - - - - C5 - B4 - A4 - G4 -",
            "B4 - - - - - - - - - - - E5 - - -",
            "G5 - - - - - - - F#5 - E5 - D5 - E5 -",
            "C5 - - - - - - - - - - - . . . .",
            "A5 - - - - - - - G5 - F#5 - E5 - D5 -",
            "F#5 - - - - - - - - - - - A5 - - -",
            "B5 - - - - - - - A5 - G5 - F#5 - D#5 -",
            "B4 - - - - - - - - - - - . . . .",
        ];
        var song = new MusicComposer(150f, chords.Length);
        for (int bar = 0; bar < chords.Length; bar++)
        {
            string r = ChordBook.Root(chords[bar]);
            string[] triad = ChordBook.Triad(chords[bar]);
            song.Add(ChugBass, $"{r}2 {r}2 . {r}2 {r}2 . {r}2 . {r}2 {r}2 . {r}2 {r}3 . {r}2 .", bar, 0.6f);
            // A pattern gives one note per step, so the three-note chord needs three layers. The
            // fifteen dashes after the note hold it to the end of the bar.
            for (int v = 0; v < 3; v++)
                song.Add(Choir, triad[v] + " - - - - - - - - - - - - - - -", bar, 0.16f);
            // Bell and lead take turns, which also keeps the lead index within 0 to 7. The bell
            // plays the triad an octave up, above the choir that holds the same notes.
            if (bar < 8) song.Add(DarkBell, Eighths(Up(triad)), bar, 0.3f);
            else song.Add(SawLead, lead[bar - 8], bar, 0.5f);
            song.Add(Kick, "X . . . . . x . . . X . . . . .", bar, 0.9f);
            // The main hit falls once a bar, on step 8, where City has steps 4 and 12; this gives
            // the half-time feel at 150 bpm. Every fourth bar adds a fill after it.
            string snare = bar % 4 == 3 ? ". . . . . . . . X . . x X x X X" : ". . . . . . . . X . . . . . . .";
            song.Add(SnareNoise, snare, bar, 0.45f);
            song.Add(SnareBody, snare, bar, 0.3f);
            song.Add(HiHat, "x x x x x x x x x x x x x x x x", bar, 0.07f);
        }
        Crash(song, 0);
        Crash(song, 8);
        return song.Render(Peak);
    }

    /// <summary>Ice, sky lift, bumpers, the pirate deck and the grand arena: bright G major at 150 bpm.</summary>
    public static short[] Bright()
    {
        // The chord changes with nearly every bar, not every second one as in the other tracks,
        // and the last D leads back to the opening G.
        string[] chords = ["G", "D", "Em", "C", "G", "D", "C", "D", "Em", "C", "G", "D", "Em", "C", "Am", "D"];
        string[] lead =
        [
            "G5 . B5 . D6 - B5 . A5 . G5 . E5 - D5 .",
            "F#5 . A5 . D6 - A5 . F#5 - - . E5 . D5 .",
            "E5 . G5 . B5 - G5 . A5 . B5 . C6 - B5 .",
            "C6 - - . B5 . A5 . G5 - E5 . G5 - - .",
            "D6 . B5 . G5 . B5 . D6 - E6 . D6 - B5 .",
            "A5 - - . F#5 . A5 . D6 - - . C6 . A5 .",
            "G5 . E5 . G5 . C6 . B5 . A5 . G5 . E5 .",
            "F#5 - - - A5 - - - D6 - - . C6 . A5 .",
            "B5 - - . G5 . B5 . E6 - - . D6 . B5 .",
            "C6 - - . G5 . E5 . G5 - - . A5 . B5 .",
            "D6 - - . B5 . G5 . D6 - E6 . D6 . B5 .",
            "A5 - - - - - . . F#5 . A5 . D6 - - .",
            "E6 - - . D6 . B5 . G5 - - . A5 . B5 .",
            "C6 - - . B5 . A5 . G5 - E5 . C5 - - .",
            "A5 - - . C6 . E6 . D6 - C6 . B5 . A5 .",
            "F#5 - - - - - . . A5 - - . D6 - - .",
        ];
        var song = new MusicComposer(150f, chords.Length);
        for (int bar = 0; bar < chords.Length; bar++)
        {
            string r = ChordBook.Root(chords[bar]);
            // The with expression makes a brighter copy, so the PulseLead that City plays keeps
            // its own filter.
            song.Add(PulseLead with { LowPass = 3600f }, lead[bar], bar, 0.4f);
            song.Add(BouncyBass, $"{r}2 . {r}3 . {r}2 . {r}3 . {r}2 . {r}3 . {r}2 {r}2 {r}3 .", bar, 0.6f);
            song.Add(TriangleArp, Sixteenths(ChordBook.Triad(chords[bar])), bar, 0.2f);
            song.Add(Kick, "X . . . . . . . X . X . . . . .", bar, 0.8f);
            string snare = bar % 8 == 7 ? ". . . . X . . . . . X . X x X X" : ". . . . X . . . . . . . X . . .";
            song.Add(SnareNoise, snare, bar, 0.35f);
            song.Add(SnareBody, snare, bar, 0.25f);
            song.Add(HiHat, "x . x . x . x . x . x . x . x .", bar, 0.13f);
        }
        // The lead echoed a dotted eighth later and darker, as in the menu track.
        for (int bar = 0; bar < chords.Length; bar++)
            song.Add(PulseLead with { LowPass = 1600f }, TrackerPattern.Parse(lead[bar], bar * song.StepsPerBar + 3), 0.14f);
        // The echo added above reaches the loop's end: the D6 on step 12 of the last bar lands on
        // 15 * 16 + 12 + 3 = 255, the last of 256 steps, and its hold runs past that. A note
        // written on step 13 or later of that bar would echo from beyond the last step.
        return song.Render(Peak);
    }

    /// <summary>
    /// Adds a note directly instead of a text pattern, so the bar must become an absolute step: bar
    /// 8 starts at step 128. The note is one step long with pitch 0; the patch brings its own
    /// Frequency and a long Decay.
    /// </summary>
    private static void Crash(MusicComposer song, int bar) =>
        song.Add(CrashCymbal, [new MusicNote(bar * song.StepsPerBar, 1, 0f, 1f)], 0.18f);


    /// <summary>
    /// Fills one bar by playing the triad up and back four times: Am gives A3 C4 E4 C4, repeated.
    /// Fewer than three notes throws, and a fourth would be ignored.
    /// </summary>
    private static string Sixteenths(string[] t) =>
        $"{t[0]} {t[1]} {t[2]} {t[1]} {t[0]} {t[1]} {t[2]} {t[1]} {t[0]} {t[1]} {t[2]} {t[1]} {t[0]} {t[1]} {t[2]} {t[1]}";

    /// <summary>
    /// Eight notes with a rest after each, again 16 tokens. The order is low, high, middle, high,
    /// so a raised Em gives B4 G5 E5 G5, twice.
    /// </summary>
    private static string Eighths(string[] t) =>
        $"{t[0]} . {t[2]} . {t[1]} . {t[2]} . {t[0]} . {t[2]} . {t[1]} . {t[2]} .";

    /// <summary>The same notes an octave higher.</summary>
    private static string[] Up(string[] notes)
    {
        // A new array is filled, leaving the caller's triad as it was for the choir.
        var up = new string[notes.Length];
        // Only the last character changes, so F#4 becomes F#5 and Bb3 becomes Bb4. This needs a
        // name ending in a single octave digit below 9: a 9 would turn into a colon, and an empty
        // name throws.
        for (int i = 0; i < notes.Length; i++)
            up[i] = notes[i][..^1] + (char)(notes[i][^1] + 1);
        return up;
    }

    /// <summary>
    /// Sets no Frequency, unlike the drum patches, because its pitch comes from the note names in
    /// the pattern.
    /// </summary>
    private static readonly SynthPatch PulseLead = new()
    {
        Wave = Waveform.Square, Duty = 0.25f, LowPass = 2800f, VibratoDepth = 0.004f, VibratoSpeed = 5.5f,
        Attack = 0.006f, Punch = 0.25f, Decay = 0.1f, DecayCurve = 2f, Volume = 1f,
    };

    private static readonly SynthPatch SawLead = new()
    {
        Wave = Waveform.Saw, LowPass = 2200f, Resonance = 0.2f, VibratoDepth = 0.007f, VibratoSpeed = 5f,
        Attack = 0.03f, Punch = 0.15f, Decay = 0.2f, DecayCurve = 2f, Volume = 1f,
    };

    /// <summary>
    /// A narrower pulse, darker filter and shorter Decay than PulseLead keep the constant
    /// sixteenths thin beneath the lead.
    /// </summary>
    private static readonly SynthPatch PulseArp = new()
    {
        Wave = Waveform.Square, Duty = 0.125f, LowPass = 2000f, Attack = 0.002f, Decay = 0.07f, DecayCurve = 3f, Volume = 1f,
    };

    private static readonly SynthPatch TriangleArp = new()
    {
        Wave = Waveform.Triangle, Attack = 0.002f, Decay = 0.1f, DecayCurve = 3f, Volume = 1f,
    };

    private static readonly SynthPatch SawBass = new()
    {
        Wave = Waveform.Saw, LowPass = 650f, Resonance = 0.35f, Attack = 0.003f, Punch = 0.4f, Decay = 0.06f, Volume = 1f,
    };

    /// <summary>
    /// The pattern often strikes neighbouring steps, so the short Decay matters: a longer one would
    /// blur the chug into a drone.
    /// </summary>
    private static readonly SynthPatch ChugBass = new()
    {
        Wave = Waveform.Square, Duty = 0.5f, LowPass = 420f, Resonance = 0.3f, Attack = 0.002f, Punch = 0.5f,
        Decay = 0.05f, DecayCurve = 2.5f, Volume = 1f,
    };

    private static readonly SynthPatch BouncyBass = new()
    {
        Wave = Waveform.Square, Duty = 0.5f, LowPass = 600f, Resonance = 0.2f, Attack = 0.003f, Punch = 0.3f,
        Decay = 0.08f, Volume = 1f,
    };

    private static readonly SynthPatch Drone = new()
    {
        Wave = Waveform.Triangle, LowPass = 900f, Attack = 0.02f, Decay = 0.25f, DecayCurve = 1.5f, Volume = 1f,
    };

    /// <summary>
    /// The slow Attack relies on notes held for a whole bar; on short steps they would end before
    /// swelling.
    /// </summary>
    private static readonly SynthPatch Choir = new()
    {
        // Three slightly detuned saws would be richer; one soft saw with slow vibrato is enough under the drums.
        Wave = Waveform.Saw, LowPass = 1100f, VibratoDepth = 0.006f, VibratoSpeed = 4.5f,
        Attack = 0.35f, Decay = 0.4f, DecayCurve = 1.5f, Volume = 1f,
    };

    private static readonly SynthPatch Pluck = new()
    {
        // A koto-like pluck: a sine bent by a decaying modulator an octave up.
        Wave = Waveform.Sine, FmRatio = 2f, FmDepth = 0.6f, FmDecay = 9f,
        Attack = 0.001f, Sustain = 0.01f, Decay = 0.35f, DecayCurve = 3f, Volume = 1f,
    };

    private static readonly SynthPatch Flute = new()
    {
        Wave = Waveform.Sine, VibratoDepth = 0.008f, VibratoSpeed = 5f, Attack = 0.06f, Decay = 0.2f, DecayCurve = 1.5f, Volume = 1f,
    };

    /// <summary>
    /// A modulator ratio of 3.5 is not a whole number, so the overtones fall off the harmonic
    /// series and sound like metal.
    /// </summary>
    private static readonly SynthPatch DarkBell = new()
    {
        Wave = Waveform.Sine, FmRatio = 3.5f, FmDepth = 1.2f, FmDecay = 7f,
        Attack = 0.001f, Sustain = 0.01f, Decay = 0.5f, DecayCurve = 3f, Volume = 1f,
    };

    /// <summary>
    /// The pitch drops quickly from 150, and MinFrequency stops it at 42 so the tail stays a low
    /// thump.
    /// </summary>
    private static readonly SynthPatch Kick = new()
    {
        Wave = Waveform.Sine, Frequency = 150f, Slide = -9f, MinFrequency = 42f,
        Attack = 0.001f, Sustain = 0f, Punch = 0.5f, Decay = 0.2f, DecayCurve = 2f, Volume = 1f,
    };

    private static readonly SynthPatch LowDrum = new()
    {
        // A big skin drum: a low thump with a short slap of noise on it.
        Wave = Waveform.Sine, Frequency = 95f, Slide = -2.5f, MinFrequency = 50f,
        Attack = 0.002f, Sustain = 0.01f, Punch = 0.6f, Decay = 0.35f, DecayCurve = 2.5f, Volume = 1f,
    };

    private static readonly SynthPatch HighDrum = new()
    {
        Wave = Waveform.Sine, Frequency = 180f, Slide = -2f, MinFrequency = 90f,
        Attack = 0.001f, Sustain = 0.005f, Punch = 0.5f, Decay = 0.16f, DecayCurve = 2.5f, Volume = 1f,
    };

    private static readonly SynthPatch WoodBlock = new()
    {
        Wave = Waveform.Sine, Frequency = 1150f, FmRatio = 1.5f, FmDepth = 0.4f, FmDecay = 30f,
        Attack = 0.0005f, Sustain = 0f, Decay = 0.05f, DecayCurve = 3f, Volume = 1f,
    };

    private static readonly SynthPatch Shaker = new()
    {
        Wave = Waveform.Noise, Frequency = 4000f, HighPass = 5000f, LowPass = 11000f,
        Attack = 0.006f, Decay = 0.05f, DecayCurve = 2f, Volume = 1f, Seed = 23,
    };

    private static readonly SynthPatch SnareNoise = new()
    {
        Wave = Waveform.Noise, Frequency = 3000f, HighPass = 1200f, LowPass = 8000f,
        Attack = 0.001f, Decay = 0.14f, DecayCurve = 2.5f, Volume = 1f, Seed = 17,
    };

    private static readonly SynthPatch SnareBody = new()
    {
        Wave = Waveform.Triangle, Frequency = 185f, Slide = -2f, Attack = 0.001f, Decay = 0.08f, DecayCurve = 2f, Volume = 1f,
    };

    /// <summary>
    /// Peril strikes this on every step, so the Decay is kept very short; OpenHat is much the same
    /// noise with a longer one.
    /// </summary>
    private static readonly SynthPatch HiHat = new()
    {
        Wave = Waveform.Noise, Frequency = 4000f, HighPass = 7000f, Attack = 0.001f, Decay = 0.035f, DecayCurve = 2.5f,
        Volume = 1f, Seed = 19,
    };

    private static readonly SynthPatch OpenHat = new()
    {
        Wave = Waveform.Noise, Frequency = 4000f, HighPass = 6500f, Attack = 0.001f, Decay = 0.18f, DecayCurve = 2f,
        Volume = 1f, Seed = 21,
    };

    /// <summary>
    /// Its Decay is the longest of these patches, so a hit written as one step rings on well after
    /// it.
    /// </summary>
    private static readonly SynthPatch CrashCymbal = new()
    {
        Wave = Waveform.Noise, Frequency = 4000f, HighPass = 4500f, Attack = 0.002f, Sustain = 0.05f, Decay = 1.6f,
        DecayCurve = 2.2f, Volume = 1f, Seed = 25,
    };
}
