
namespace Zorvant.Game.Content.Sounds;

/// <summary>
/// The background of an arena under its music: wind, a city, water, machinery. Each is a sequenced
/// loop of noise beds and a few scattered events (a gust, a passing car, a lapping wave, a clank),
/// so it breathes instead of hissing, and it joins without a seam like the music.
/// </summary>
internal static class AmbienceLoops
{
    private const float Peak = 0.3f;

    /// <summary>High and open places: a low bed of air with gusts that swell and fade (16 s).</summary>
    public static short[] Wind()
    {
        var loop = new MusicComposer(60f, 4, stepsPerBeat: 2);
        loop.Add(AirBed, [new MusicNote(0, loop.TotalSteps, 0f)], 0.55f);
        loop.Add(Gust, [new MusicNote(1, 5, 700f), new MusicNote(12, 4, 1100f), new MusicNote(21, 6, 800f)], 0.8f);
        loop.Add(Gust with { LowPass = 1500f, Resonance = 0.7f, Seed = 33 }, [new MusicNote(6, 3, 2500f), new MusicNote(27, 3, 1800f)], 0.35f);
        return loop.Render(Peak);
    }

    /// <summary>Streets: the rumble of traffic, cars passing and a far-off horn (16 s).</summary>
    public static short[] City()
    {
        var loop = new MusicComposer(60f, 4, stepsPerBeat: 2);
        loop.Add(TrafficBed, [new MusicNote(0, loop.TotalSteps, 0f)], 0.7f);
        loop.Add(CarPass, [new MusicNote(2, 3, 0f), new MusicNote(13, 4, 0f), new MusicNote(24, 3, 0f)], 0.6f);
        loop.Add(CarPass with { LowPassSweep = -1.2f, Seed = 37 }, [new MusicNote(8, 3, 0f), new MusicNote(29, 2, 0f)], 0.45f);
        loop.Add(Horn, [new MusicNote(18, 1, 370f), new MusicNote(19, 1, 370f)], 0.16f);
        return loop.Render(Peak);
    }

    /// <summary>Harbours and rivers: slow swells over a deep wash and the odd lap against wood (16 s).</summary>
    public static short[] Water()
    {
        var loop = new MusicComposer(60f, 4, stepsPerBeat: 2);
        loop.Add(WashBed, [new MusicNote(0, loop.TotalSteps, 0f)], 0.6f);
        loop.Add(Swell, [new MusicNote(0, 4, 0f), new MusicNote(9, 5, 0f), new MusicNote(19, 4, 0f), new MusicNote(26, 4, 0f)], 0.7f);
        loop.Add(Lap, [new MusicNote(5, 1, 260f), new MusicNote(6, 1, 330f), new MusicNote(15, 1, 300f), new MusicNote(23, 1, 240f), new MusicNote(30, 1, 350f)], 0.2f);
        return loop.Render(Peak);
    }

    /// <summary>Factories and bases: a mains hum, a press thumping and clanking in time, steam letting off (9.6 s).</summary>
    public static short[] Machinery()
    {
        var loop = new MusicComposer(100f, 4, stepsPerBeat: 2);
        loop.Add(Hum, [new MusicNote(0, loop.TotalSteps, 55f)], 0.25f);
        loop.Add(Hum with { Wave = Waveform.Square, Duty = 0.3f, LowPass = 500f }, [new MusicNote(0, loop.TotalSteps, 110f)], 0.12f);
        loop.Add(Press, ". . X . . . x . | . . X . . . x . | . . X . . . x . | . . X . . . x x", 0, 0.7f);
        loop.Add(Clank, ". . . . x . . . | . . . . X . . . | . . . . x . . . | . . . . x . X .", 0, 0.5f);
        loop.Add(Steam, [new MusicNote(7, 2, 0f), new MusicNote(23, 3, 0f)], 0.45f);
        return loop.Render(Peak);
    }

    private static readonly SynthPatch AirBed = new()
    {
        Wave = Waveform.PinkNoise, Frequency = 3000f, LowPass = 450f, HighPass = 80f, Attack = 2f, Decay = 2f, DecayCurve = 1f,
        Volume = 1f, Seed = 31,
    };

    private static readonly SynthPatch Gust = new()
    {
        // A noise colour picked by the note's pitch, through a singing filter: air over an edge.
        Wave = Waveform.Noise, LowPass = 900f, Resonance = 0.6f, HighPass = 150f,
        Attack = 1.2f, Decay = 1.8f, DecayCurve = 1.2f, Volume = 1f, Seed = 35,
    };

    private static readonly SynthPatch TrafficBed = new()
    {
        Wave = Waveform.BrownNoise, Frequency = 3000f, LowPass = 380f, HighPass = 40f, Attack = 2f, Decay = 2f, DecayCurve = 1f,
        Volume = 1f, Seed = 39,
    };

    private static readonly SynthPatch CarPass = new()
    {
        Wave = Waveform.PinkNoise, Frequency = 3000f, LowPass = 500f, LowPassSweep = 0.8f, Resonance = 0.3f, HighPass = 120f,
        Attack = 0.9f, Decay = 1.2f, DecayCurve = 1.4f, Volume = 1f, Seed = 41,
    };

    private static readonly SynthPatch Horn = new()
    {
        Wave = Waveform.Square, Duty = 0.5f, LowPass = 900f, Attack = 0.02f, Decay = 0.15f, Volume = 1f,
    };

    private static readonly SynthPatch WashBed = new()
    {
        Wave = Waveform.BrownNoise, Frequency = 3000f, LowPass = 300f, HighPass = 40f, Attack = 2f, Decay = 2f, DecayCurve = 1f,
        Volume = 1f, Seed = 43,
    };

    private static readonly SynthPatch Swell = new()
    {
        Wave = Waveform.PinkNoise, Frequency = 3000f, LowPass = 1100f, LowPassSweep = -0.4f, HighPass = 150f,
        Attack = 1.4f, Decay = 2f, DecayCurve = 1.3f, Volume = 1f, Seed = 45,
    };

    private static readonly SynthPatch Lap = new()
    {
        // Water slapping a hull: a short sine blip rising fast.
        Wave = Waveform.Sine, Slide = 2.5f, LowPass = 1200f, Attack = 0.004f, Sustain = 0.01f, Decay = 0.09f, DecayCurve = 2f, Volume = 1f,
    };

    private static readonly SynthPatch Hum = new()
    {
        Wave = Waveform.Saw, LowPass = 260f, Attack = 1f, Decay = 1f, DecayCurve = 1f, Volume = 1f,
    };

    private static readonly SynthPatch Press = new()
    {
        Wave = Waveform.Sine, Frequency = 75f, Slide = -2f, MinFrequency = 40f,
        Attack = 0.002f, Sustain = 0.02f, Punch = 0.5f, Decay = 0.3f, DecayCurve = 2.5f, Volume = 1f,
    };

    private static readonly SynthPatch Clank = new()
    {
        Wave = Waveform.Sine, Frequency = 330f, FmRatio = 1.41f, FmDepth = 1.6f, FmDecay = 12f, LowPass = 3500f,
        Attack = 0.001f, Sustain = 0.005f, Decay = 0.3f, DecayCurve = 3f, Volume = 1f,
    };

    private static readonly SynthPatch Steam = new()
    {
        Wave = Waveform.Noise, Frequency = 4000f, HighPass = 2500f, LowPass = 7000f,
        Attack = 0.05f, Decay = 0.8f, DecayCurve = 1.5f, Volume = 1f, Seed = 47,
    };
}
