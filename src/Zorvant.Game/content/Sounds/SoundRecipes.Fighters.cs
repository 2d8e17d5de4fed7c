
/*
 * Synthesises the sounds of movement, shields and impacts. Each sound method stacks a few layers,
 * started at once with Now or delayed with At, and Mix turns them into samples at the level given
 * first. Crack and Metal are local building blocks for HitHead and Clash; the other helpers are
 * shared with the rest of the partial class. The parameterless methods fit the Func<short[]> that
 * SoundBank.Make runs, so they take no input and keep no state.
 */
namespace Zorvant.Game.Content.Sounds;

// Bodies moving and getting hit: short, punchy, mostly noise and low thumps so they cut through music.
internal static partial class SoundRecipes
{
    /// <summary>
    /// Both layers slide upwards, the reverse of the falling thump in Land, so take-off and landing
    /// are told apart by direction.
    /// </summary>
    private static short[] Jump() => Mix(0.45f,
        Now(new SynthPatch
        {
            Wave = Waveform.Square, Duty = 0.35f, Frequency = 260f, Slide = 3f, LowPass = 2600f,
            Attack = 0.002f, Sustain = 0.04f, Decay = 0.12f, Volume = 0.8f,
        }),
        Now(Swish(900f, 3f, 0.01f, 0.12f, 0.4f, 31)));

    private static short[] Land() => Mix(0.6f,
        Now(Thump(130f, 0.16f, 1f, -3f)),
        Now(new SynthPatch
        {
            Wave = Waveform.BrownNoise, Frequency = 3000f, LowPass = 500f, Attack = 0.001f, Sustain = 0.01f, Decay = 0.12f,
            DecayCurve = 2.5f, Volume = 0.7f, Seed = 33,
        }));

    /// <summary>
    /// The sine starts an octave above the triangle and has the same Slide, so change both
    /// together. Attacks of 0.05, 0.08 and 0.15 s bring the layers in one after another, yet their
    /// envelopes end almost together, at 0.5, 0.48 and 0.5 s.
    /// </summary>
    private static short[] ShieldUp() => Mix(0.55f,
        Now(new SynthPatch
        {
            Wave = Waveform.Triangle, Frequency = 500f, Slide = 1.6f, VibratoDepth = 0.025f, VibratoSpeed = 22f,
            PhaserDelay = 1.2f, PhaserSweep = 4f, Attack = 0.05f, Sustain = 0.2f, Decay = 0.25f, Volume = 0.8f,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.Sine, Frequency = 1000f, Slide = 1.6f, FmRatio = 1.5f, FmDepth = 0.3f,
            Attack = 0.08f, Sustain = 0.15f, Decay = 0.25f, Volume = 0.45f,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.Noise, Frequency = 4000f, HighPass = 6000f, Attack = 0.15f, Sustain = 0.1f, Decay = 0.25f,
            Volume = 0.2f, Seed = 35,
        }));

    private static short[] ShieldBlock() => Mix(0.62f,
        Now(Bell(720f, 1.41f, 1.8f, 0.3f, 0.9f)),
        Now(Tick(2000f, 0.03f, 0.6f, 37)),
        Now(new SynthPatch
        {
            // The energy wall humming from the impact.
            Wave = Waveform.Triangle, Frequency = 300f, Slide = -1f, VibratoDepth = 0.05f, VibratoSpeed = 30f,
            Attack = 0.002f, Sustain = 0.05f, Decay = 0.2f, Volume = 0.5f,
        }));

    private static short[] HitLight() => Mix(0.6f,
        Now(Burst(2800f, 0.08f, 0.9f, 41)),
        Now(Thump(190f, 0.09f, 0.9f, -4f)));

    /// <summary>
    /// Set apart from HitLight by a lower, longer burst and thump (1600 against 2800, 105 against
    /// 190), a 70 Hz square for weight and a higher mix level, 0.7 against 0.6.
    /// </summary>
    private static short[] HitHeavy() => Mix(0.7f,
        Now(Burst(1600f, 0.2f, 0.9f, 43)),
        Now(Thump(105f, 0.28f, 1f, -2.5f)),
        Now(new SynthPatch
        {
            Wave = Waveform.Square, Duty = 0.4f, Frequency = 70f, Slide = -1.5f, LowPass = 350f,
            Attack = 0.001f, Sustain = 0.02f, Decay = 0.16f, Volume = 0.5f,
        }),
        Now(Tick(3000f, 0.015f, 0.4f, 44)));

    // A crunch is a few cracks in quick succession, the later ones duller.
    private static short[] HitHead() => Mix(0.65f,
        Now(Thump(240f, 0.12f, 0.8f, -4f)),
        Crack(0f, 4000f, 47),
        Crack(0.016f, 2500f, 48),
        Crack(0.038f, 1800f, 49),
        Now(Burst(1200f, 0.15f, 0.5f, 50)));

    /// <summary>
    /// The envelope lasts about 0.039 s, while HitHead starts its cracks at 0, 0.016 and 0.038 s,
    /// so neighbours overlap into one crunch. Each call passes its own seed so that the noise
    /// differs from crack to crack.
    /// </summary>
    private static SynthLayer Crack(float offset, float lowPass, int seed) => At(offset, new SynthPatch
    {
        Wave = Waveform.Noise, Frequency = 1200f, LowPass = lowPass, HighPass = 500f, Downsample = 3, BitCrush = 7,
        Attack = 0f, Sustain = 0.004f, Decay = 0.035f, DecayCurve = 2f, Volume = 0.7f, Seed = seed,
    });

    private static short[] HitLimb() => Mix(0.55f,
        Now(new SynthPatch
        {
            Wave = Waveform.Noise, Frequency = 2500f, HighPass = 700f, LowPass = 5000f, LowPassSweep = -3f,
            Attack = 0f, Sustain = 0.004f, Punch = 0.5f, Decay = 0.06f, DecayCurve = 2.5f, Volume = 0.9f, Seed = 51,
        }),
        Now(Thump(280f, 0.06f, 0.7f, -4f)));

    // Two detuned metallic squares and a noise tick: detuning makes the beating shimmer of struck steel.
    private static short[] Clash() => Mix(0.65f,
        Now(Metal(1650f, 0.3f)),
        Now(Metal(1738f, 0.22f)),
        Now(Bell(2470f, 2.76f, 1.5f, 0.5f, 0.4f)),
        Now(Tick(3000f, 0.02f, 0.8f, 53)));

    /// <summary>
    /// Clash calls this at 1650 and 1738 Hz. The 88 Hz between them sets the rate of the beating,
    /// so moving one frequency alone changes the shimmer. The two duties differ as well, which
    /// keeps the layers from having the same timbre.
    /// </summary>
    private static SynthPatch Metal(float frequency, float duty) => new()
    {
        Wave = Waveform.Square, Duty = duty, Frequency = frequency, FmRatio = 1.37f, FmDepth = 0.6f, FmDecay = 8f,
        HighPass = 600f, LowPass = 7000f, Attack = 0.001f, Sustain = 0.01f, Decay = 0.45f, DecayCurve = 3.2f, Volume = 0.55f,
    };
}
