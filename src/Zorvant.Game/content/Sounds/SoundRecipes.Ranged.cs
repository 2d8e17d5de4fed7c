
/*
 * Builds the sounds of guns, explosives, bows and gadgets, mostly by layering the shared Burst,
 * Thump and Tick voices under patches written out in place. One-shots return through Mix, One,
 * Explosion or, where a loop adds the layers, a direct call to the mixer. BombFuse, Boomerang and
 * GrappleReel use SynthRenderer.RenderLoop, and their names are also in Loops. A delayed layer
 * marks a second event, such as a rocket motor, a rattling chain or a returning yoyo.
 */
namespace Zorvant.Game.Content.Sounds;

// Guns, explosives, bows and gadgets.
internal static partial class SoundRecipes
{
    /// <summary>
    /// The overrides harden Burst: Punch goes from 0.6 to 1, and the sweep from -2 to -4 closes the
    /// filter faster, which keeps the crack short and dry.
    /// </summary>
    private static short[] GunShot() => Mix(0.7f,
        Now(Burst(6000f, 0.14f, 1f, 91) with { Punch = 1f, LowPassSweep = -4f }),
        Now(Thump(160f, 0.1f, 0.8f, -3f)),
        Now(Tick(1500f, 0.02f, 0.5f, 92)));

    /// <summary>
    /// Heavier than GunShot mainly through the thump, 65 with a 0.45 decay against 160 with 0.1.
    /// The rumble's decay of 1.1 outlasts the other layers, so it decides how long the sound lasts.
    /// </summary>
    private static short[] SniperShot() => Mix(0.7f,
        Now(Burst(7000f, 0.12f, 1f, 93) with { Punch = 1f }),
        Now(Thump(65f, 0.45f, 0.9f, -1f)),
        // The tail: a long dark rumble rolling off the arena walls.
        At(0.02f, new SynthPatch
        {
            Wave = Waveform.BrownNoise, Frequency = 3000f, LowPass = 900f, LowPassSweep = -1f, PhaserDelay = 9f, PhaserMix = 0.6f,
            Attack = 0.01f, Sustain = 0.05f, Decay = 1.1f, DecayCurve = 2.5f, Volume = 0.6f, Seed = 94,
        }),
        Now(Tick(1200f, 0.03f, 0.6f, 95)));

    /// <summary>
    /// The falling square with a moving duty gives the shot its unreal, charged tone, while the
    /// burst and the thump keep it recognisable as a gun.
    /// </summary>
    private static short[] SuperBullet() => Mix(0.65f,
        Now(new SynthPatch
        {
            Wave = Waveform.Square, Duty = 0.2f, DutySweep = 1f, Frequency = 900f, Slide = -3.5f, PhaserDelay = 1f, PhaserSweep = 6f,
            Attack = 0f, Sustain = 0.05f, Punch = 0.6f, Decay = 0.25f, Volume = 0.6f, LowPass = 5000f,
        }),
        Now(Burst(5000f, 0.15f, 0.9f, 97)),
        Now(Thump(140f, 0.25f, 0.9f, -2f)));

    /// <summary>
    /// The motor starts at 0.03 and takes another 0.03 to swell, so the launch thump and burst are
    /// heard first.
    /// </summary>
    private static short[] BazookaLaunch() => Mix(0.65f,
        Now(Thump(90f, 0.3f, 1f, -1f)),
        Now(Burst(3000f, 0.12f, 0.7f, 99)),
        At(0.03f, new SynthPatch
        {
            // The rocket motor hissing away.
            Wave = Waveform.PinkNoise, Frequency = 3000f, HighPass = 1200f, LowPass = 6000f, LowPassSweep = -1f,
            Attack = 0.03f, Sustain = 0.25f, Decay = 0.3f, DecayCurve = 1.5f, Volume = 0.55f, Seed = 100,
        }));

    /// <summary>
    /// At size 1.3 the thump drops to 70 / 1.3, about 54, and its decay grows to 0.78, so this
    /// blast is deeper and longer than the bomb's. Explosion uses seeds 101 to 103 here.
    /// </summary>
    private static short[] RocketExplosion() => Explosion(1.3f, 101);

    /// <summary>
    /// Size 1 leaves Explosion's base values unscaled. It uses seeds 111 to 113, clear of the
    /// rocket's.
    /// </summary>
    private static short[] BombExplosion() => Explosion(1f, 111);

    // A loop of fizzing sparks.
    private static short[] BombFuse() => SynthRenderer.RenderLoop(new SynthPatch
    {
        Wave = Waveform.Noise, Frequency = 500f, VibratoDepth = 0.7f, VibratoSpeed = 13f, HighPass = 2500f, LowPass = 9000f,
        Sustain = 1f, Volume = 0.45f, Seed = 113,
    });

    /// <summary>
    /// Both voices add up to 0.5 over attack, sustain and decay, so they end together. The noise
    /// spends 0.3 of that on its attack and the creak only 0.1, so the tension builds towards the
    /// end of the draw.
    /// </summary>
    private static short[] BowDraw() => Mix(0.42f,
        Now(new SynthPatch
        {
            // The creak of the limbs: a thin pulse rising slowly through a resonant filter.
            Wave = Waveform.Square, Duty = 0.1f, Frequency = 55f, Slide = 0.8f, LowPass = 700f, Resonance = 0.6f,
            VibratoDepth = 0.08f, VibratoSpeed = 11f, Attack = 0.1f, Sustain = 0.3f, Decay = 0.1f, Volume = 0.7f,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.PinkNoise, Frequency = 3000f, LowPass = 700f, LowPassSweep = 2f, HighPass = 300f,
            Attack = 0.3f, Sustain = 0.1f, Decay = 0.1f, Volume = 0.3f, Seed = 115,
        }));

    /// <summary>
    /// The string has no Slide: its pitch only wobbles with the vibrato, and the closing low-pass
    /// makes the pluck die away. The arrow's whistle follows 0.01 later.
    /// </summary>
    private static short[] ArrowRelease() => Mix(0.55f,
        Now(new SynthPatch
        {
            Wave = Waveform.Saw, Frequency = 180f, LowPass = 1600f, LowPassSweep = -3f, VibratoDepth = 0.03f, VibratoSpeed = 35f,
            Attack = 0.001f, Sustain = 0.01f, Decay = 0.25f, DecayCurve = 2.5f, Volume = 0.8f,
        }),
        At(0.01f, Swish(2200f, 1f, 0.01f, 0.12f, 0.6f, 117) with { HighPass = 1500f }));

    /// <summary>
    /// Thump starts at 420 and decays in 0.08 here, so it sounds like a knock on wood instead of a
    /// boom.
    /// </summary>
    private static short[] ArrowHit() => Mix(0.6f,
        Now(Burst(1300f, 0.06f, 0.8f, 119)),
        Now(Thump(420f, 0.08f, 0.7f, -4f)),
        Now(new SynthPatch
        {
            // The shaft quivering after it sticks.
            Wave = Waveform.Square, Duty = 0.4f, Frequency = 170f, LowPass = 800f, VibratoDepth = 0.1f, VibratoSpeed = 28f,
            Attack = 0.002f, Sustain = 0.02f, Decay = 0.15f, Volume = 0.4f,
        }));

    /// <summary>
    /// One voice does it all: a zero attack for the snap, a steep fall from 1500 for the zap, and a
    /// duty sweep and phaser to keep the tone moving.
    /// </summary>
    private static short[] Laser() => One(new SynthPatch
    {
        Wave = Waveform.Square, Duty = 0.25f, DutySweep = 0.8f, Frequency = 1500f, Slide = -4f, LowPass = 6000f,
        PhaserDelay = 0.6f, PhaserSweep = 3f, Attack = 0f, Sustain = 0.04f, Punch = 0.4f, Decay = 0.18f, Volume = 0.55f,
    });

    // A loop: air chopped by a spinning blade, 12 turns a second.
    private static short[] Boomerang() => SynthRenderer.RenderLoop(new SynthPatch
    {
        Wave = Waveform.Noise, Frequency = 200f, VibratoDepth = 0.75f, VibratoSpeed = 12f, LowPass = 2500f, HighPass = 300f,
        Resonance = 0.3f, Sustain = 0.5f, Volume = 0.5f, Seed = 121,
    });

    /// <summary>
    /// The pitch rises and then falls back, out and home again, as Slide starts at 3 and DeltaSlide
    /// pulls it down. The sine and the swish each add up to 0.29, so the tick at 0.27 lands as they
    /// run out, like the catch.
    /// </summary>
    private static short[] Yoyo() => Mix(0.45f,
        Now(new SynthPatch
        {
            Wave = Waveform.Sine, Frequency = 420f, Slide = 3f, DeltaSlide = -22f, VibratoDepth = 0.03f, VibratoSpeed = 25f,
            Attack = 0.01f, Sustain = 0.18f, Decay = 0.1f, Volume = 0.8f,
        }),
        Now(Swish(1800f, 0f, 0.02f, 0.25f, 0.3f, 123)),
        At(0.27f, Tick(3000f, 0.01f, 0.4f, 124)));

    /// <summary>
    /// Works on a list because the chain is added in a loop. The links run from offset 0.04 to 0.20
    /// and climb from 2600 to 3050. Each decays in 0.04 but the next follows after 0.032, so they
    /// overlap into one rattle.
    /// </summary>
    private static short[] GrappleShot()
    {
        var layers = new List<SynthLayer>
        {
            Now(new SynthPatch
            {
                Wave = Waveform.Square, Duty = 0.3f, Frequency = 300f, Slide = 4f, LowPass = 3500f,
                Attack = 0f, Sustain = 0.03f, Decay = 0.1f, Volume = 0.6f,
            }),
            Now(Burst(4000f, 0.05f, 0.6f, 125)),
        };
        // The chain paying out: a run of small metallic ticks.
        for (int i = 0; i < 6; i++) layers.Add(At(0.04f + i * 0.032f, Bell(2600f + i * 90f, 1.73f, 0.8f, 0.04f, 0.35f)));
        return SynthMixer.Mix(layers, 0.55f);
    }

    // A loop: a ratchet ticking 32 times a second over a low winch motor.
    private static short[] GrappleReel() => SynthRenderer.RenderLoop(new SynthPatch
    {
        Wave = Waveform.Square, Duty = 0.06f, Frequency = 32f, HighPass = 1200f, LowPass = 6000f, FmRatio = 40f, FmDepth = 0.05f,
        Sustain = 0.5f, Volume = 0.5f,
    });

    /// <summary>
    /// The voices swell at different speeds but finish together: attack, sustain and decay add up
    /// to 1.0 for the first two, and to 0.85 for the third, which starts at 0.15. Change one time
    /// and another must make up for it.
    /// </summary>
    private static short[] PortalOpen() => Mix(0.55f,
        Now(new SynthPatch
        {
            Wave = Waveform.Sine, Frequency = 180f, Slide = 1.8f, VibratoDepth = 0.08f, VibratoSpeed = 7f,
            PhaserDelay = 1f, PhaserSweep = 6f, Attack = 0.2f, Sustain = 0.3f, Decay = 0.5f, Volume = 0.8f,
        }),
        Now(new SynthPatch
        {
            Wave = Waveform.PinkNoise, Frequency = 3000f, LowPass = 300f, LowPassSweep = 3f, Resonance = 0.7f,
            Attack = 0.3f, Sustain = 0.25f, Decay = 0.45f, Volume = 0.5f, Seed = 127,
        }),
        At(0.15f, new SynthPatch
        {
            Wave = Waveform.Triangle, Frequency = 400f, Slide = 1.5f, FmRatio = 1.5f, FmDepth = 0.5f,
            VibratoDepth = 0.02f, VibratoSpeed = 9f, Attack = 0.15f, Sustain = 0.2f, Decay = 0.5f, Volume = 0.4f,
        }));

    /// <summary>
    /// The slow 0.05 attack and the lack of any thump or tick keep this a stroke and not a hit. The
    /// bristle layer decays sooner than the main noise, so the stroke ends soft.
    /// </summary>
    private static short[] InkBrush() => Mix(0.45f,
        Now(new SynthPatch
        {
            Wave = Waveform.PinkNoise, Frequency = 3000f, LowPass = 1500f, Resonance = 0.2f, HighPass = 300f,
            Attack = 0.05f, Sustain = 0.1f, Decay = 0.25f, DecayCurve = 1.5f, Volume = 0.9f, Seed = 129,
        }),
        // The bristles dragging: coarse, quiet texture.
        Now(new SynthPatch
        {
            Wave = Waveform.Noise, Frequency = 100f, LowPass = 3000f, HighPass = 800f,
            Attack = 0.05f, Sustain = 0.1f, Decay = 0.2f, Volume = 0.25f, Seed = 130,
        }));
}
