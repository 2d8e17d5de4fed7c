
namespace Zorvant.Game.Content.Sounds;

// The small effects weapons carry: the time bomb, the dragon head, the electric parts.
internal static partial class SoundRecipes
{
    // A hard digital beep, a little sour, as a cheap timer makes.
    private static short[] BombBeep() => Mix(0.5f,
        Now(new SynthPatch
        {
            Wave = Waveform.Square, Duty = 0.5f, Frequency = 1320f, LowPass = 5000f,
            Attack = 0.001f, Sustain = 0.07f, Decay = 0.04f, Volume = 0.9f,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.Square, Duty = 0.25f, Frequency = 1985f, LowPass = 6000f,
            Attack = 0.001f, Sustain = 0.05f, Decay = 0.03f, Volume = 0.3f,
        }));

    // A short roaring gust of flame with a hiss on top.
    private static short[] DragonBreath() => Mix(0.6f,
        Now(new SynthPatch
        {
            Wave = Waveform.BrownNoise, Frequency = 3000f, LowPass = 1800f, LowPassSweep = -1.2f, Resonance = 0.35f,
            Attack = 0.02f, Sustain = 0.18f, Punch = 0.5f, Decay = 0.25f, Volume = 1f, Seed = 141,
        }),
        Now(Swish(2600f, -1f, 0.01f, 0.3f, 0.45f, 142) with { HighPass = 1400f }),
        Now(Thump(110f, 0.2f, 0.5f, -2f)));

    // A snapping electric zap: a fast falling buzz over a crackle.
    private static short[] ElectricZap() => Mix(0.62f,
        Now(new SynthPatch
        {
            Wave = Waveform.Saw, Frequency = 220f, Slide = -2f, FmRatio = 3.1f, FmDepth = 2f, FmDecay = 4f, BitCrush = 5,
            Attack = 0f, Sustain = 0.08f, Punch = 0.7f, Decay = 0.22f, Volume = 0.7f, LowPass = 6000f,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.Noise, Frequency = 700f, VibratoDepth = 0.9f, VibratoSpeed = 60f, HighPass = 1500f,
            Attack = 0f, Sustain = 0.06f, Decay = 0.25f, Volume = 0.8f, Seed = 143,
        }),
        Now(Tick(2500f, 0.02f, 0.7f, 144)));

    // A dry crackle of sparks jumping, played once per part that goes stiff.
    private static short[] ElectricCrackle() => Mix(0.5f,
        Now(new SynthPatch
        {
            Wave = Waveform.Noise, Frequency = 120f, HighPass = 2200f, Downsample = 3,
            Attack = 0f, Sustain = 0.04f, Decay = 0.12f, DecayCurve = 2f, Volume = 0.9f, Seed = 145,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.Square, Duty = 0.15f, Frequency = 95f, RepeatTime = 0.03f, HighPass = 600f,
            Attack = 0f, Sustain = 0.05f, Decay = 0.1f, Volume = 0.4f,
        }));
}
