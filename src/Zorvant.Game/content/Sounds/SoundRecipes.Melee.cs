
/*
 * Builds the weapon and skill sounds of close combat from noise sweeps, pitched voices and low
 * thumps. One-shots go through One or Mix, and their layers start together unless At delays them.
 * SaberHum and SawBuzz go through SynthRenderer.RenderLoop instead, and their names are also
 * listed in Loops. Each noise voice here has its own fixed Seed, a rule to keep when copying a
 * voice into another recipe.
 */
namespace Zorvant.Game.Content.Sounds;

// Melee weapons and their skills.
internal static partial class SoundRecipes
{
    /// <summary>
    /// A single voice, so One is enough. The overrides sharpen Swish: Resonance goes from 0.55 to
    /// 0.65, and HighPass from 250 to 500 takes out more of the low end.
    /// </summary>
    private static short[] BladeSwing() => One(Swish(1100f, 2.5f, 0.03f, 0.16f, 0.5f, 61) with { Resonance = 0.65f, HighPass = 500f });

    /// <summary>
    /// The flame takes three voices over the swing: the roar, a crackle and a low growl. The
    /// crackle is Noise at a Frequency of only 70, which makes it coarse instead of a smooth hiss,
    /// and it enters 0.03 late.
    /// </summary>
    private static short[] KatanaFire() => Mix(0.6f,
        Now(Swish(900f, 2f, 0.04f, 0.3f, 0.7f, 63)),
        Now(new SynthPatch
        {
            // The roar of the flame: brown noise with a slow resonant filter.
            Wave = Waveform.BrownNoise, Frequency = 3000f, LowPass = 1400f, Resonance = 0.3f, LowPassSweep = -1f,
            Attack = 0.05f, Sustain = 0.12f, Decay = 0.3f, Volume = 0.8f, Seed = 64,
        }),
        At(0.03f, new SynthPatch
        {
            Wave = Waveform.Noise, Frequency = 70f, HighPass = 1200f, Downsample = 2,
            Attack = 0.02f, Sustain = 0.1f, Decay = 0.3f, Volume = 0.35f, Seed = 65,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.Saw, Frequency = 110f, Slide = 1f, LowPass = 600f,
            Attack = 0.04f, Sustain = 0.1f, Decay = 0.25f, Volume = 0.35f,
        }));

    // A loop: two slowly beating saws behind a low-pass, the classic energy-blade drone.
    private static short[] SaberHum() => SynthRenderer.RenderLoop(new SynthPatch
    {
        Wave = Waveform.Saw, Frequency = 90f, FmRatio = 1.005f, FmDepth = 0.25f, LowPass = 800f, Resonance = 0.2f,
        VibratoDepth = 0.004f, VibratoSpeed = 5f, Sustain = 1f, Volume = 0.45f,
    });

    /// <summary>
    /// Uses SaberHum's FmRatio of 1.005, so swing and hum share a timbre: at 110 the modulator sits
    /// at 110.55. The positive Slide lifts the pitch first, and the large negative DeltaSlide then
    /// turns it downwards.
    /// </summary>
    private static short[] SaberSwing() => Mix(0.6f,
        Now(new SynthPatch
        {
            // Pitch goes up then falls back: the doppler of a blade passing the ear.
            Wave = Waveform.Saw, Frequency = 110f, Slide = 3f, DeltaSlide = -20f, FmRatio = 1.005f, FmDepth = 0.3f,
            LowPass = 1200f, LowPassSweep = 1f, PhaserDelay = 2f, PhaserSweep = 10f,
            Attack = 0.03f, Sustain = 0.1f, Decay = 0.22f, Volume = 0.9f,
        }),
        Now(Swish(1200f, 1.5f, 0.04f, 0.2f, 0.4f, 67)));

    /// <summary>
    /// The zap is a falling square whose RepeatTime of 0.035 is far shorter than its 0.32 of
    /// sustain and decay, so the fall is heard as a rapid buzz. The brown-noise rumble enters 0.02
    /// later and has the longest decay, 0.5, so it is left ringing last.
    /// </summary>
    private static short[] Lightning() => Mix(0.65f,
        Now(new SynthPatch
        {
            Wave = Waveform.Square, Duty = 0.3f, Frequency = 1800f, Slide = -6f, RepeatTime = 0.035f, HighPass = 300f,
            Attack = 0f, Sustain = 0.12f, Decay = 0.2f, BitCrush = 6, Volume = 0.55f,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.Noise, Frequency = 900f, VibratoDepth = 0.8f, VibratoSpeed = 45f, HighPass = 900f,
            Attack = 0f, Sustain = 0.1f, Punch = 0.8f, Decay = 0.3f, Volume = 0.8f, Seed = 71,
        }),
        At(0.02f, new SynthPatch
        {
            Wave = Waveform.BrownNoise, Frequency = 3000f, LowPass = 400f, Attack = 0.01f, Sustain = 0.05f, Decay = 0.5f,
            Volume = 0.6f, Seed = 72,
        }));

    /// <summary>
    /// The pink noise carries the push: its low-pass closes from 2500, so the rush of air dulls as
    /// it fades. The thump adds weight, and the quiet sine falls with it.
    /// </summary>
    private static short[] ForcePush() => Mix(0.65f,
        Now(new SynthPatch
        {
            Wave = Waveform.PinkNoise, Frequency = 3000f, LowPass = 2500f, LowPassSweep = -2.5f, Resonance = 0.3f,
            Attack = 0.015f, Sustain = 0.06f, Punch = 0.6f, Decay = 0.4f, Volume = 0.9f, Seed = 73,
        }),
        Now(Thump(95f, 0.35f, 0.9f, -1.5f)),
        Now(new SynthPatch
        {
            Wave = Waveform.Sine, Frequency = 300f, Slide = -2f, PhaserDelay = 3f, PhaserSweep = -6f,
            Attack = 0.01f, Sustain = 0.05f, Decay = 0.3f, Volume = 0.35f,
        }));

    /// <summary>
    /// Bloop already returns a placed layer, so it is passed to Mix without Now or At.
    /// </summary>
    private static short[] IceCreamSplat() => Mix(0.55f,
        Now(new SynthPatch
        {
            Wave = Waveform.Noise, Frequency = 1500f, LowPass = 1200f, LowPassSweep = -4f, Resonance = 0.5f,
            Attack = 0.002f, Sustain = 0.02f, Decay = 0.2f, Volume = 0.9f, Seed = 75,
        }),
        Bloop(320f, 0f),
        Bloop(240f, 0.05f));

    /// <summary>
    /// One wet drop: a short sine falling steeply in pitch. The offset lets callers stagger drops,
    /// as IceCreamSplat does with 320 at 0 and 240 at 0.05.
    /// </summary>
    private static SynthLayer Bloop(float frequency, float offset) => At(offset, new SynthPatch
    {
        Wave = Waveform.Sine, Frequency = frequency, Slide = -5f, Attack = 0.003f, Sustain = 0.01f, Decay = 0.08f, Volume = 0.6f,
    });

    private static short[] ShurikenThrow() => Mix(0.5f,
        Now(new SynthPatch
        {
            // A spinning star: a thin whistle that warbles at the spin rate.
            Wave = Waveform.Sine, Frequency = 2600f, Slide = -1f, VibratoDepth = 0.05f, VibratoSpeed = 28f,
            Attack = 0.01f, Sustain = 0.05f, Decay = 0.15f, Volume = 0.5f,
        }),
        Now(Swish(2500f, 1f, 0.01f, 0.15f, 0.7f, 77) with { HighPass = 1500f }));

    /// <summary>
    /// Built like KatanaFire's flame, with a roar, a coarse crackle and a rising saw, but the
    /// roar's sustain is longer and has some Punch. The crackle's Downsample is 4 instead of 2,
    /// which makes it rougher.
    /// </summary>
    private static short[] FireDash() => Mix(0.62f,
        Now(new SynthPatch
        {
            Wave = Waveform.BrownNoise, Frequency = 3000f, LowPass = 2200f, LowPassSweep = -1f, Resonance = 0.2f,
            Attack = 0.03f, Sustain = 0.15f, Punch = 0.4f, Decay = 0.3f, Volume = 0.9f, Seed = 79,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.Noise, Frequency = 60f, HighPass = 1800f, Downsample = 4,
            Attack = 0.02f, Sustain = 0.15f, Decay = 0.3f, Volume = 0.3f, Seed = 80,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.Saw, Frequency = 75f, Slide = 2f, LowPass = 500f,
            Attack = 0.02f, Sustain = 0.1f, Decay = 0.25f, Volume = 0.4f,
        }));

    /// <summary>
    /// Raises Swish's fixed Sustain of 0.02 to 0.1. Its attack, sustain and decay then add up to
    /// 0.42, close to the triangle's 0.40, so air and tone fade out together.
    /// </summary>
    private static short[] AxeLeap() => Mix(0.55f,
        Now(Swish(400f, 3.5f, 0.1f, 0.22f, 0.9f, 81) with { Sustain = 0.1f }),
        Now(new SynthPatch
        {
            Wave = Waveform.Triangle, Frequency = 140f, Slide = 2f, Attack = 0.08f, Sustain = 0.12f, Decay = 0.2f, Volume = 0.5f,
        }));

    /// <summary>
    /// The layers share out the impact: Tick gives the first click, Thump the body, Bell the ring
    /// of metal and the brown noise the debris, whose 0.6 decay is the longest.
    /// </summary>
    private static short[] AxeSmash() => Mix(0.7f,
        Now(Thump(72f, 0.55f, 1f, -1.5f)),
        Now(new SynthPatch
        {
            Wave = Waveform.BrownNoise, Frequency = 3000f, LowPass = 1200f, LowPassSweep = -1.5f,
            Attack = 0.002f, Sustain = 0.05f, Punch = 0.7f, Decay = 0.6f, Volume = 0.8f, Seed = 83,
        }),
        Now(Bell(380f, 1.4f, 1.5f, 0.35f, 0.35f)),
        Now(Tick(2000f, 0.02f, 0.6f, 84)));

    /// <summary>
    /// The tick lands at 0.04, exactly where the noise has finished its 0.01 attack and 0.03
    /// sustain, so it marks the end of the thrust.
    /// </summary>
    private static short[] LanceThrust() => Mix(0.55f,
        Now(new SynthPatch
        {
            Wave = Waveform.Noise, Frequency = 2500f, HighPass = 700f, LowPass = 4000f, LowPassSweep = -4f, Resonance = 0.4f,
            Attack = 0.01f, Sustain = 0.03f, Punch = 0.6f, Decay = 0.12f, Volume = 0.8f, Seed = 85,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.Triangle, Frequency = 500f, Slide = -3f, Attack = 0.005f, Sustain = 0.02f, Decay = 0.1f, Volume = 0.4f,
        }),
        At(0.04f, Tick(4000f, 0.012f, 0.35f, 86)));

    // A loop: a rough pulse with a fast wobble, like teeth biting at speed.
    private static short[] SawBuzz() => SynthRenderer.RenderLoop(new SynthPatch
    {
        Wave = Waveform.Square, Duty = 0.3f, Frequency = 115f, FmRatio = 7.02f, FmDepth = 0.15f,
        VibratoDepth = 0.06f, VibratoSpeed = 30f, LowPass = 2400f, Sustain = 1f, Volume = 0.38f,
    });

    /// <summary>
    /// The second bell is 1.5 times the first, a fifth above (1180 and 1770), and shares its FM
    /// ratio so both ring with the same colour. It is quieter and decays sooner, leaving the lower
    /// tone to linger. Only the lower bell overrides Bell's FmDecay, from 6 to 3.
    /// </summary>
    private static short[] ScytheRing() => Mix(0.55f,
        Now(Bell(1180f, 2.41f, 1.2f, 1.0f, 0.9f) with { FmDecay = 3f, VibratoDepth = 0.003f, VibratoSpeed = 5f }),
        Now(Bell(1770f, 2.41f, 0.6f, 0.7f, 0.4f)),
        Now(Swish(1500f, 1.5f, 0.02f, 0.18f, 0.45f, 87)));
}
