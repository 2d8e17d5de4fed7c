
/*
 * Builds the match-flow cues as parameterless recipes that the All table refers to by delegate.
 * Each call builds its voices afresh and keeps no state. The short cues start their layers
 * together and pass them to Mix with a peak, while TournamentAdvance places its layers in time and
 * calls the mixer itself.
 */
namespace Zorvant.Game.Content.Sounds;

// Match flow: slow motion, survival waves, tournament steps.
internal static partial class SoundRecipes
{
    private static short[] SlowMotionIn() => Mix(0.55f,
        Now(new SynthPatch
        {
            Wave = Waveform.Saw, Frequency = 320f, Slide = -2.5f, LowPass = 1400f, LowPassSweep = -2f, Resonance = 0.4f,
            PhaserDelay = 1.5f, PhaserSweep = 8f, Attack = 0.02f, Sustain = 0.3f, Decay = 0.4f, Volume = 0.8f,
        }),
        Now(Thump(130f, 0.6f, 0.6f, -1.5f) with { Attack = 0.02f }));

    /// <summary>
    /// Mirrors SlowMotionIn: the saw starts at 80 instead of 320, two octaves lower, and Slide and
    /// PhaserSweep have opposite signs. Retune the two together to keep them a pair.
    /// </summary>
    private static short[] SlowMotionOut() => Mix(0.55f,
        Now(new SynthPatch
        {
            Wave = Waveform.Saw, Frequency = 80f, Slide = 2.5f, LowPass = 400f, LowPassSweep = 3f, Resonance = 0.4f,
            PhaserDelay = 4f, PhaserSweep = -8f, Attack = 0.15f, Sustain = 0.15f, Decay = 0.2f, Volume = 0.8f,
        }),
        Now(Swish(500f, 4f, 0.25f, 0.15f, 0.4f, 141)));

    // A two-tone horn over a drum hit: the next wave is coming.
    private static short[] WaveStart() => Mix(0.6f,
        Now(new SynthPatch
        {
            Wave = Waveform.Saw, Frequency = 220f, RepeatTime = 0.24f, ArpMultiplier = 1.26f, ArpTime = 0.12f,
            LowPass = 1600f, VibratoDepth = 0.006f, VibratoSpeed = 6f, Attack = 0.01f, Sustain = 0.55f, Decay = 0.25f, Volume = 0.8f,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.Square, Duty = 0.5f, Frequency = 110f, RepeatTime = 0.24f, ArpMultiplier = 1.26f, ArpTime = 0.12f,
            LowPass = 700f, Attack = 0.01f, Sustain = 0.55f, Decay = 0.25f, Volume = 0.45f,
        }),
        Now(Thump(90f, 0.4f, 0.9f, -1.5f)),
        Now(Burst(2500f, 0.2f, 0.5f, 143)));

    /// <summary>
    /// The negative Swish sweep closes its filter, so the noise darkens while the square and the
    /// thump fall in pitch.
    /// </summary>
    private static short[] EnemyDown() => Mix(0.6f,
        Now(new SynthPatch
        {
            Wave = Waveform.Square, Duty = 0.4f, Frequency = 660f, Slide = -2.5f, LowPass = 3000f,
            Attack = 0.002f, Sustain = 0.08f, Decay = 0.25f, Volume = 0.6f,
        }),
        Now(Swish(1500f, -2f, 0.005f, 0.3f, 0.5f, 145)),
        Now(Thump(100f, 0.3f, 0.8f, -2f)));

    private static short[] TournamentAdvance()
    {
        string[] run = ["C5", "E5", "G5", "C6", "E6"];
        var layers = new List<SynthLayer>();
        for (int i = 0; i < run.Length; i++)
        {
            layers.Add(At(i * 0.075f, Note(run[i], 0.05f, 0.25f, 0.7f)));
            // Doubles the note an octave down. Note sets the frequency from the name, so the
            // override looks it up again and halves it.
            layers.Add(At(i * 0.075f, Note(run[i], 0.05f, 0.5f, 0.3f) with { Wave = Waveform.Triangle, Frequency = TrackerPattern.NoteFrequency(run[i]) * 0.5f }));
        }
        // 0.375 is 5 * 0.075, the step right after the five-note run. If the run's length or
        // spacing changes, this offset and the cymbal's must follow.
        layers.Add(At(0.375f, Note("G6", 0.3f, 0.25f, 0.6f) with { VibratoDepth = 0.01f, VibratoSpeed = 6f, Decay = 0.4f }));
        layers.Add(At(0.375f, new SynthPatch
        {
            // A light cymbal shimmer under the last note.
            Wave = Waveform.Noise, Frequency = 4000f, HighPass = 6000f, Attack = 0.002f, Sustain = 0.05f, Decay = 0.6f,
            Volume = 0.3f, Seed = 147,
        }));
        return SynthMixer.Mix(layers, 0.6f);
    }
}
