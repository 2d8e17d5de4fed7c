
/*
 * Synthesises the menu clicks, reward jingles and round banners. Short sounds are written as one
 * expression through One or Mix, while Win, Lose and Unlock fill a list of timed layers in a loop
 * and pass it to SynthMixer.Mix. The tunes depend on start offsets in seconds, so notes meant to
 * sound together must share an offset, and a closing chord must follow the spacing of the run
 * before it. Brass and Buzz are the local building blocks.
 */
namespace Zorvant.Game.Content.Sounds;

// Menus, jingles and the banners between rounds: musical and clean, never harsh, as they repeat a lot.
internal static partial class SoundRecipes
{
    private static short[] Click() => Mix(0.5f,
        Now(new SynthPatch { Wave = Waveform.Sine, Frequency = 1900f, Slide = -5f, Attack = 0f, Sustain = 0.004f, Decay = 0.045f, DecayCurve = 3f, Volume = 1f }),
        Now(Tick(3500f, 0.008f, 0.45f)));

    /// <summary>
    /// The multiplier drops the tone from 880 to 660 Hz after 0.045 s, a falling fourth, while the
    /// sustain is still running.
    /// </summary>
    private static short[] Back() => Mix(0.42f,
        Now(new SynthPatch
        {
            Wave = Waveform.Square, Duty = 0.3f, Frequency = 880f, ArpMultiplier = 0.75f, ArpTime = 0.045f, LowPass = 3000f,
            Attack = 0.002f, Sustain = 0.07f, Decay = 0.07f, Volume = 1f,
        }),
        Now(Tick(3000f, 0.01f, 0.3f)));

    // The filter opens while the swish fades, so the dialog seems to fly past.
    private static short[] Whoosh() => One(new SynthPatch
    {
        Wave = Waveform.PinkNoise, Frequency = 3000f, LowPass = 600f, LowPassSweep = 5f, Resonance = 0.55f, HighPass = 250f,
        PhaserDelay = 1.5f, PhaserSweep = 8f, PhaserMix = 0.7f,
        Attack = 0.09f, Sustain = 0.03f, Decay = 0.22f, DecayCurve = 1.6f, Volume = 0.55f, Seed = 5,
    });

    /// <summary>
    /// The pitch jumps from 987.8 to about 1318.7 Hz, B5 to E6, after 0.065 s. The sustain ends at
    /// 0.07 s, so the upper note rings mostly through the decay.
    /// </summary>
    private static short[] Coin() => One(new SynthPatch
    {
        Wave = Waveform.Square, Duty = 0.5f, Frequency = 987.8f, ArpMultiplier = 1.335f, ArpTime = 0.065f, LowPass = 6500f,
        Attack = 0f, Sustain = 0.07f, Punch = 0.45f, Decay = 0.26f, DecayCurve = 1.8f, Volume = 0.5f,
    });

    private static short[] CoinTick() => Mix(0.45f,
        Now(new SynthPatch { Wave = Waveform.Triangle, Frequency = 2093f, Attack = 0f, Sustain = 0.01f, Decay = 0.04f, DecayCurve = 2.5f, Volume = 1f }),
        Now(Tick(5000f, 0.006f, 0.3f)));

    /// <summary>
    /// The low saw on G3 swells under a G4 to C5 step. The bell at 1046.5 Hz is the octave above C5
    /// and has the same 0.24 s offset, so move the two together.
    /// </summary>
    private static short[] BannerReady() => Mix(0.55f,
        Now(new SynthPatch
        {
            Wave = Waveform.Saw, Frequency = 196f, LowPass = 300f, LowPassSweep = 4f, Resonance = 0.3f,
            Attack = 0.22f, Sustain = 0.12f, Decay = 0.3f, Volume = 0.45f,
        }),
        At(0.12f, Note("G4", 0.1f, 0.5f, 0.7f)),
        At(0.24f, Note("C5", 0.22f, 0.5f, 0.8f) with { VibratoDepth = 0.008f, VibratoSpeed = 6f, Decay = 0.25f }),
        At(0.24f, Bell(1046.5f, 2f, 0.6f, 0.4f, 0.35f)));

    private static short[] BannerFight() => Mix(0.68f,
        Now(Thump(110f, 0.35f, 1f, -2.5f)),
        Now(Burst(3500f, 0.18f, 0.55f, 11)),
        // A brassy power chord, root, fifth and octave, detuned a touch so it sounds big.
        Now(Brass(220f)), Now(Brass(330.5f)), Now(Brass(441.2f)),
        At(0.005f, Tick(2500f, 0.02f, 0.5f)));

    /// <summary>
    /// BannerFight stacks three of these at 220, 330.5 and 441.2 Hz. The exact fifth and octave
    /// would be 330 and 440, so the detuning is only 0.5 and 1.2 Hz, enough for a slow beat without
    /// sounding out of tune.
    /// </summary>
    private static SynthPatch Brass(float frequency) => new()
    {
        Wave = Waveform.Saw, Frequency = frequency, LowPass = 4000f, LowPassSweep = -2f, Resonance = 0.2f,
        VibratoDepth = 0.004f, VibratoSpeed = 5f, Attack = 0.008f, Sustain = 0.2f, Punch = 0.7f, Decay = 0.4f, Volume = 0.4f,
    };

    private static short[] Win()
    {
        string[] run = ["C5", "E5", "G5"];
        var layers = new List<SynthLayer>();
        // Notes start at 0, 0.11 and 0.22 s. The closing chord at 0.33 s is the fourth step of
        // this grid, so changing the spacing or the number of notes means moving it too.
        for (int i = 0; i < run.Length; i++) layers.Add(At(i * 0.11f, Note(run[i], 0.07f, 0.25f, 0.8f)));
        layers.Add(At(0.33f, Note("C6", 0.35f, 0.25f, 0.9f) with { VibratoDepth = 0.01f, VibratoSpeed = 6f, Decay = 0.35f }));
        layers.Add(At(0.33f, Note("G5", 0.35f, 0.5f, 0.5f) with { Decay = 0.35f }));
        layers.Add(At(0.33f, Note("C4", 0.35f, 0.5f, 0.5f) with { Wave = Waveform.Triangle, Decay = 0.35f }));
        layers.Add(At(0.33f, Bell(2093f, 3.01f, 0.4f, 0.6f, 0.3f)));
        // Takes the finished list with the level last, whereas the Mix helper takes the level
        // first and the layers as arguments.
        return SynthMixer.Mix(layers, 0.6f);
    }

    private static short[] Lose()
    {
        string[] run = ["G4", "F#4", "F4"];
        var layers = new List<SynthLayer>();
        for (int i = 0; i < run.Length; i++) layers.Add(At(i * 0.22f, Note(run[i], 0.16f, 0.5f, 0.8f) with { LowPass = 1800f }));
        // The fourth step of the 0.22 s grid, at 0.66 s, ends the semitone descent G4, F#4, F4,
        // E4. The negative Slide lets this last note sag as it fades.
        layers.Add(At(0.66f, Note("E4", 0.45f, 0.5f, 0.85f) with
        {
            LowPass = 1800f, VibratoDepth = 0.02f, VibratoSpeed = 5f, Slide = -0.4f, Decay = 0.3f,
        }));
        return SynthMixer.Mix(layers, 0.45f);
    }

    private static short[] CountdownTick() => Mix(0.48f,
        Now(new SynthPatch { Wave = Waveform.Square, Duty = 0.5f, Frequency = 880f, LowPass = 3000f, Attack = 0.001f, Sustain = 0.06f, Decay = 0.08f, Volume = 1f }),
        Now(Bell(1760f, 2f, 0.3f, 0.15f, 0.3f)));

    /// <summary>
    /// The two tones start an octave apart with the same Slide, so they climb together. The noise
    /// takes 0.5 s to reach full level, which puts the hiss near the end, and the envelopes finish
    /// together at about 0.85 s.
    /// </summary>
    private static short[] ChargeUp() => Mix(0.45f,
        Now(new SynthPatch
        {
            Wave = Waveform.Square, Duty = 0.25f, DutySweep = 0.3f, Frequency = 220f, Slide = 2.2f, LowPass = 2500f, LowPassSweep = 1f,
            VibratoDepth = 0.03f, VibratoSpeed = 14f, PhaserDelay = 1f, PhaserSweep = 3f, PhaserMix = -0.6f,
            Attack = 0.06f, Sustain = 0.65f, Decay = 0.15f, DecayCurve = 1f, Volume = 0.8f,
        }),
        Now(new SynthPatch { Wave = Waveform.Sine, Frequency = 440f, Slide = 2.2f, Attack = 0.1f, Sustain = 0.6f, Decay = 0.15f, Volume = 0.5f }),
        Now(new SynthPatch { Wave = Waveform.PinkNoise, Frequency = 3000f, HighPass = 1500f, HighPassSweep = 2f, Attack = 0.5f, Sustain = 0.25f, Decay = 0.1f, Volume = 0.25f }));

    /// <summary>
    /// The second bell is a fifth above the first, and the 3951 Hz triangle is an octave above that
    /// bell, sharing its 0.07 s offset to brighten the strike.
    /// </summary>
    private static short[] SkillReady() => Mix(0.55f,
        Now(Bell(1318.5f, 2f, 0.5f, 0.45f, 0.8f) with { Punch = 0.5f }),
        At(0.07f, Bell(1975.5f, 2f, 0.4f, 0.5f, 0.8f)),
        At(0.07f, new SynthPatch { Wave = Waveform.Triangle, Frequency = 3951f, Attack = 0f, Sustain = 0.01f, Decay = 0.2f, DecayCurve = 3f, Volume = 0.2f }));

    private static short[] Unlock()
    {
        // A rising pentatonic sparkle over a soft bell chord and a high hiss of glitter.
        string[] sparkle = ["C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7"];
        // The bells at 523.25, 659.25 and 783.99 Hz are C5, E5 and G5. They ring for longer than
        // the sparkle takes to play, so its notes always have the chord beneath them.
        var layers = new List<SynthLayer>
        {
            Now(Bell(523.25f, 3.5f, 1.2f, 1.1f, 0.6f)),
            Now(Bell(659.25f, 3.5f, 0.8f, 1.1f, 0.45f)),
            Now(Bell(783.99f, 3.5f, 0.8f, 1.1f, 0.45f)),
            At(0.05f, new SynthPatch
            {
                Wave = Waveform.Noise, Frequency = 4000f, HighPass = 7000f, PhaserDelay = 0.7f, PhaserSweep = 2f,
                Attack = 0.3f, Sustain = 0.2f, Decay = 0.6f, Volume = 0.18f, Seed = 21,
            }),
        };
        // Sparkle notes start every 0.065 s from 0.05 s, the eighth at 0.505 s. NoteFrequency
        // converts the names because Bell takes its pitch in hertz.
        for (int i = 0; i < sparkle.Length; i++)
            layers.Add(At(0.05f + i * 0.065f, Bell(TrackerPattern.NoteFrequency(sparkle[i]), 2f, 0.3f, 0.3f, 0.45f)));
        return SynthMixer.Mix(layers, 0.55f);
    }

    private static short[] Error() => Mix(0.42f,
        Buzz(0f), Buzz(0.15f));

    /// <summary>
    /// One buzz lasts about 0.123 s and Error starts the second at 0.15 s, leaving a gap of some
    /// 0.027 s. Longer envelope times here would close it and merge the two into one tone.
    /// </summary>
    private static SynthLayer Buzz(float offset) => At(offset, new SynthPatch
    {
        Wave = Waveform.Square, Duty = 0.5f, Frequency = 98f, FmRatio = 1.06f, FmDepth = 0.4f, LowPass = 1200f,
        Attack = 0.003f, Sustain = 0.09f, Decay = 0.03f, DecayCurve = 1f, Volume = 1f,
    });
}
