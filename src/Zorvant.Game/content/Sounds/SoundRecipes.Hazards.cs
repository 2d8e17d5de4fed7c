
namespace Zorvant.Game.Content.Sounds;

// Arena hazards: mines, breakable blocks, meteors, trains.
internal static partial class SoundRecipes
{
    // A sharp mechanical click and a rising two-tone beep: the mine is armed.
    private static short[] MineTrigger() => Mix(0.6f,
        Now(Tick(2500f, 0.02f, 0.9f, 161)),
        Now(Thump(380f, 0.05f, 0.5f, -2f)),
        At(0.03f, new SynthPatch
        {
            Wave = Waveform.Square, Duty = 0.5f, Frequency = 1320f, RepeatTime = 0.06f, ArpMultiplier = 1.5f, ArpTime = 0.03f,
            LowPass = 5000f, Attack = 0.002f, Sustain = 0.09f, Decay = 0.04f, Volume = 0.5f,
        }));

    private static short[] MineBlast() => Explosion(1.15f, 163);

    // Stone struck by steel: a dull knock, a grit of crumbling noise; three pitches for variety.
    private static short[] BlockHit(float pitch, int seed) => Mix(0.65f,
        Now(Thump(160f * pitch, 0.12f, 0.9f, -2.5f)),
        Now(Burst(2200f * pitch, 0.12f, 0.7f, seed)),
        At(0.02f, new SynthPatch
        {
            Wave = Waveform.Noise, Frequency = 140f * pitch, HighPass = 900f, Downsample = 2,
            Attack = 0.005f, Sustain = 0.02f, Decay = 0.18f, DecayCurve = 2f, Volume = 0.35f, Seed = seed + 1,
        }));

    private static short[] BlockHit1() => BlockHit(1f, 171);

    private static short[] BlockHit2() => BlockHit(1.18f, 173);

    private static short[] BlockHit3() => BlockHit(0.86f, 175);

    // A falling rock on fire: a roar of noise sweeping down in pitch.
    private static short[] MeteorFall() => Mix(0.55f,
        Now(new SynthPatch
        {
            Wave = Waveform.BrownNoise, Frequency = 3000f, LowPass = 2600f, LowPassSweep = -1.2f, Resonance = 0.3f,
            Attack = 0.15f, Sustain = 0.35f, Decay = 0.4f, DecayCurve = 1.6f, Volume = 0.9f, Seed = 177,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.Saw, Frequency = 420f, Slide = -1.8f, MinFrequency = 80f, LowPass = 900f,
            Attack = 0.1f, Sustain = 0.3f, Decay = 0.4f, Volume = 0.25f,
        }));

    // A train coming in: a two-note horn over the rumble of the wheels on the rails.
    private static short[] TrainHorn() => Mix(0.6f,
        Now(new SynthPatch
        {
            Wave = Waveform.Saw, Frequency = 311f, LowPass = 1400f, VibratoDepth = 0.004f, VibratoSpeed = 5f,
            Attack = 0.04f, Sustain = 0.7f, Decay = 0.25f, Volume = 0.45f,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.Saw, Frequency = 392f, LowPass = 1600f, VibratoDepth = 0.004f, VibratoSpeed = 5.5f,
            Attack = 0.04f, Sustain = 0.7f, Decay = 0.25f, Volume = 0.35f,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.BrownNoise, Frequency = 900f, LowPass = 600f,
            Attack = 0.2f, Sustain = 0.9f, Decay = 0.5f, DecayCurve = 1.5f, Volume = 0.5f, Seed = 179,
        }));
}
