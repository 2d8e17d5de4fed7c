namespace Zorvant.Engine.Audio.Synth;

/// <summary>
/// Every knob of one synth voice. Times are in seconds, frequencies in Hz and sweeps in
/// octaves per second, so a patch reads the same at any sample rate. Records compare by value,
/// which lets the music sequencer cache identical notes.
/// </summary>
public sealed record SynthPatch
{
    public Waveform Wave { get; init; } = Waveform.Square;

    /// <summary>Square only: the high part of a cycle, 0..1 (0.5 = hollow square, 0.125 = thin and nasal).</summary>
    public float Duty { get; init; } = 0.5f;
    /// <summary>Duty change per second.</summary>
    public float DutySweep { get; init; }

    /// <summary>Phase modulation: modulator frequency as a ratio of the carrier (non-integers sound metallic).</summary>
    public float FmRatio { get; init; } = 1f;
    /// <summary>Modulation index in cycles; 0 turns FM off.</summary>
    public float FmDepth { get; init; }
    /// <summary>How fast the index dies away (1/s, exponential) so a clang starts bright and mellows.</summary>
    public float FmDecay { get; init; }

    public float Attack { get; init; } = 0.002f;
    public float Sustain { get; init; } = 0.1f;
    /// <summary>Extra level at the start of the sustain that fades over it (0..1).</summary>
    public float Punch { get; init; }
    public float Decay { get; init; } = 0.2f;
    /// <summary>Shape of the decay: 1 linear, higher falls faster at first like a struck object.</summary>
    public float DecayCurve { get; init; } = 2f;

    public float Frequency { get; init; } = 440f;
    /// <summary>Slides never go below this.</summary>
    public float MinFrequency { get; init; } = 20f;
    /// <summary>Pitch slide in octaves per second (negative falls).</summary>
    public float Slide { get; init; }
    /// <summary>Change of the slide per second (octaves per second squared).</summary>
    public float DeltaSlide { get; init; }

    /// <summary>Vibrato depth as a fraction of the frequency.</summary>
    public float VibratoDepth { get; init; }
    public float VibratoSpeed { get; init; }

    /// <summary>After <see cref="ArpTime"/> the pitch jumps by this factor once (2 = an octave up).</summary>
    public float ArpMultiplier { get; init; } = 1f;
    /// <summary>When the arpeggio jump happens; 0 = never.</summary>
    public float ArpTime { get; init; }

    /// <summary>Low-pass cutoff; 0 leaves the sound open.</summary>
    public float LowPass { get; init; }
    public float LowPassSweep { get; init; }
    /// <summary>Low-pass resonance, 0..1 (near 1 it whistles).</summary>
    public float Resonance { get; init; }
    /// <summary>High-pass cutoff; 0 = off.</summary>
    public float HighPass { get; init; }
    public float HighPassSweep { get; init; }

    /// <summary>Phaser/flanger delay in milliseconds; 0 = off.</summary>
    public float PhaserDelay { get; init; }
    /// <summary>Change of the phaser delay in milliseconds per second.</summary>
    public float PhaserSweep { get; init; }
    /// <summary>Level of the delayed copy (negative gives the hollow, notched colour).</summary>
    public float PhaserMix { get; init; } = 1f;

    /// <summary>Restarts pitch, slide, duty and arpeggio every so many seconds (0 = off): trills, rattles.</summary>
    public float RepeatTime { get; init; }

    /// <summary>Bit depth for a lo-fi crunch, 2..15; 0 = off.</summary>
    public int BitCrush { get; init; }
    /// <summary>Holds each sample this many times (1 = off): a gritty lower sample rate.</summary>
    public int Downsample { get; init; } = 1;

    /// <summary>Peak level of the rendered sound, 0..1 (0.6 is about -4.4 dBFS).</summary>
    public float Volume { get; init; } = 0.6f;

    /// <summary>Seed of the noise so a sound renders the same every start.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Total length the envelope gives.</summary>
    public float Length => Math.Max(0f, Attack) + Math.Max(0f, Sustain) + Math.Max(0f, Decay);
}
