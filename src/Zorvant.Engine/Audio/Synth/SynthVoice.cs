/*
 * Renders one patch sample by sample. The constructor seeds the noise and sets the starting pitch;
 * Fill then takes each sample through pitch, oscillator, low-pass, high-pass, phaser, envelope,
 * sample hold and bit crush, in that order. Oscillate forms the wave and passes noise types on to
 * NoiseSample. Fill does not reset the running state, so each render needs a new voice.
 */
namespace Zorvant.Engine.Audio.Synth;

/// <summary>The running state of one patch while it renders: oscillator, envelope, filters, phaser.</summary>
internal struct SynthVoice
{
    /// <summary>
    /// Must stay a power of two, because positions wrap with a bit mask. The longest delay is 2047
    /// samples, about 46 ms at 44100 Hz.
    /// </summary>
    private const int PhaserSize = 2048;
    private const double TwoPi = Math.PI * 2.0;

    private readonly SynthPatch _p;
    private readonly int _rate;
    private readonly double _invRate;
    private uint _rng;

    private double _phase;
    private double _modPhase;
    private double _frequency;
    private double _slide;
    private double _duty;
    private bool _arpDone;
    private double _sinceRepeat;

    private readonly float[] _noise;
    private int _noiseSlot;
    private double _pink0, _pink1, _pink2, _brown;

    private StateVariableFilter _lowPass;
    private StateVariableFilter _highPass;
    private readonly float[]? _phaser;
    private int _phaserPos;

    private float _held;
    private int _holdCount;

    public SynthVoice(SynthPatch patch, int sampleRate)
    {
        _p = patch;
        _rate = sampleRate;
        _invRate = 1.0 / sampleRate;
        _rng = (uint)patch.Seed * 2654435761u ^ 0x9E3779B9u;
        // Xorshift can never leave zero, so a zero state would give constant output.
        if (_rng == 0) _rng = 1;
        _noise = new float[32];
        for (int i = 0; i < _noise.Length; i++) _noise[i] = NextNoise();
        // Matches no slot, so the first noise sample draws a new value.
        _noiseSlot = -1;
        _phaser = patch.PhaserDelay > 0f ? new float[PhaserSize] : null;
        _lowPass = default;
        _highPass = default;
        ResetPitch();
    }

    /// <summary>
    /// Leaves phase, filters and noise alone, so a repeat changes the pitch without breaking the
    /// wave.
    /// </summary>
    private void ResetPitch()
    {
        _frequency = Math.Max(1.0, _p.Frequency);
        _slide = _p.Slide;
        _duty = _p.Duty;
        _arpDone = false;
        _sinceRepeat = 0;
    }

    private float NextNoise()
    {
        // xorshift32: cheap, and the same sequence on every machine.
        _rng ^= _rng << 13;
        _rng ^= _rng >> 17;
        _rng ^= _rng << 5;
        // The low 24 bits over 2^23 give 0 to just under 2, shifted to -1 up to just under 1.
        return (_rng & 0xFFFFFF) / (float)0x800000 - 1f;
    }

    public void Fill(float[] output)
    {
        var p = _p;
        int count = output.Length;
        int attack = (int)(Math.Max(0f, p.Attack) * _rate);
        int sustain = (int)(Math.Max(0f, p.Sustain) * _rate);
        // The decay takes whatever the buffer has left, so rounding never leaves a gap; at least 1
        // avoids dividing by zero. The default patch at 44100 Hz has 13318 samples: 88 attack,
        // 4410 sustain, 8820 decay.
        int decay = Math.Max(1, count - attack - sustain);
        double maxFrequency = _rate * 0.45;
        double ln2 = Math.Log(2.0);
        bool lowPassOn = p.LowPass > 0f;
        bool highPassOn = p.HighPass > 0f;
        if (lowPassOn) _lowPass.SetCutoff(p.LowPass, p.Resonance, _rate);
        if (highPassOn) _highPass.SetCutoff(p.HighPass, 0f, _rate);
        int hold = Math.Max(1, p.Downsample);
        // Levels on each side of zero: 4 bits give 8, so 0.3 becomes 2.4, rounds to 2 and comes
        // out as 0.25.
        float crushLevels = p.BitCrush is >= 2 and <= 15 ? (1 << (p.BitCrush - 1)) : 0f;

        for (int i = 0; i < count; i++)
        {
            double t = i * _invRate;

            // Runs before the arpeggio test, which counts from the last restart; with repeats on,
            // an ArpTime at or beyond RepeatTime never fires.
            if (p.RepeatTime > 0f && _sinceRepeat >= p.RepeatTime) ResetPitch();
            if (!_arpDone && p.ArpTime > 0f && _sinceRepeat >= p.ArpTime)
            {
                _frequency *= p.ArpMultiplier;
                _arpDone = true;
            }
            _sinceRepeat += _invRate;

            _slide += p.DeltaSlide * _invRate;
            // Multiplies by 2^(slide / rate), so a slide of -1 takes 440 Hz to 220 Hz in one
            // second.
            if (_slide != 0.0) _frequency *= Math.Exp(_slide * ln2 * _invRate);
            _frequency = Math.Clamp(_frequency, Math.Max(1.0, p.MinFrequency), maxFrequency);

            double f = _frequency;
            if (p.VibratoDepth != 0f) f *= 1.0 + p.VibratoDepth * Math.Sin(TwoPi * p.VibratoSpeed * t);
            // Cycles per sample. Vibrato can push f past the earlier clamp, so it is limited
            // again; below 0.5 the two PolyBlep windows cannot overlap.
            double dt = Math.Clamp(f * _invRate, 0.0, 0.45);

            _duty = Math.Clamp(_duty + p.DutySweep * _invRate, 0.02, 0.98);

            _phase += dt;
            if (_phase >= 1.0) _phase -= Math.Floor(_phase);
            double ph = _phase;
            if (p.FmDepth != 0f)
            {
                _modPhase += dt * p.FmRatio;
                if (_modPhase >= 1.0) _modPhase -= Math.Floor(_modPhase);
                double index = p.FmDepth * (p.FmDecay > 0f ? Math.Exp(-p.FmDecay * t) : 1.0);
                // Only the local phase is bent, so the carrier does not drift. Floor also wraps
                // negative values: -0.25 becomes 0.75.
                ph += index * Math.Sin(TwoPi * _modPhase);
                ph -= Math.Floor(ph);
            }

            double x = Oscillate(ph, dt);

            if (lowPassOn)
            {
                // Computed from the start of the sound, not the last repeat: 1000 Hz at -2 octaves
                // per second is 500 Hz after half a second.
                if (p.LowPassSweep != 0f) _lowPass.SetCutoff(p.LowPass * Math.Pow(2.0, p.LowPassSweep * t), p.Resonance, _rate);
                x = _lowPass.LowPass(x);
            }
            if (highPassOn)
            {
                if (p.HighPassSweep != 0f) _highPass.SetCutoff(p.HighPass * Math.Pow(2.0, p.HighPassSweep * t), 0f, _rate);
                x = _highPass.HighPass(x);
            }

            if (_phaser != null)
            {
                double delayMs = Math.Max(0.0, p.PhaserDelay + p.PhaserSweep * t);
                int delay = Math.Clamp((int)(delayMs * 0.001 * _rate), 1, PhaserSize - 1);
                // Stores the sample before the delayed copy is added, so there is a single echo
                // and no feedback. At position 3 a delay of 10 reads slot 2041.
                _phaser[_phaserPos] = (float)x;
                x += p.PhaserMix * _phaser[(_phaserPos - delay + PhaserSize) & (PhaserSize - 1)];
                _phaserPos = (_phaserPos + 1) & (PhaserSize - 1);
            }

            double env;
            // A zero-length attack or sustain fails its test, so neither division sees zero. Punch
            // starts the sustain at 1 + Punch and fades to 1; with curve 2 the decay is at 0.25
            // halfway.
            if (i < attack) env = i / (double)attack;
            else if (i < attack + sustain) env = 1.0 + p.Punch * (1.0 - (i - attack) / (double)sustain);
            else env = Math.Pow(Math.Max(0.0, 1.0 - (i - attack - sustain) / (double)decay), Math.Max(0.1f, p.DecayCurve));

            float sample = (float)(x * env);
            if (hold > 1)
            {
                if (_holdCount == 0) _held = sample;
                sample = _held;
                _holdCount = (_holdCount + 1) % hold;
            }
            if (crushLevels > 0f) sample = MathF.Round(sample * crushLevels) / crushLevels;
            output[i] = sample;
        }
    }

    private double Oscillate(double ph, double dt)
    {
        switch (_p.Wave)
        {
            case Waveform.Square:
            {
                double v = ph < _duty ? 1.0 : -1.0;
                // Phase since the falling edge, wrapped: at duty 0.25, phase 0.1 gives 0.85. The
                // rising edge sits at phase 0.
                double fall = ph - _duty;
                if (fall < 0) fall += 1.0;
                return v + PolyBlep(ph, dt) - PolyBlep(fall, dt);
            }
            case Waveform.Saw:
                return 2.0 * ph - 1.0 - PolyBlep(ph, dt);
            case Waveform.Triangle:
                return 1.0 - 4.0 * Math.Abs(ph - 0.5);
            case Waveform.Sine:
                return Math.Sin(TwoPi * ph);
            default:
                return NoiseSample(ph);
        }
    }

    private double NoiseSample(double ph)
    {
        // A cycle draws 32 new values, so pitch sets the noise's brightness: 440 Hz draws 14080 a
        // second. The mask covers a phase that rounds up to 1.
        int slot = (int)(ph * 32.0) & 31;
        if (slot != _noiseSlot)
        {
            _noiseSlot = slot;
            _noise[slot] = NextNoise();
        }
        double w = _noise[slot];
        switch (_p.Wave)
        {
            case Waveform.PinkNoise:
                // Paul Kellet's economy pink filter.
                _pink0 = 0.99765 * _pink0 + w * 0.0990460;
                _pink1 = 0.96300 * _pink1 + w * 0.2965164;
                _pink2 = 0.57000 * _pink2 + w * 1.0526913;
                return (_pink0 + _pink1 + _pink2 + w * 0.1848) * 0.25;
            case Waveform.BrownNoise:
                // A leaky sum: dividing by 1.02 keeps it within -1..1 however long it runs.
                _brown = (_brown + 0.02 * w) / 1.02;
                return _brown * 3.5;
            default:
                return w;
        }
    }

    /// <summary>Removes most of the aliasing of the hard edges of square and saw.</summary>
    private static double PolyBlep(double t, double dt)
    {
        // Deep vibrato can bring the step down to 0, which would divide by zero below.
        if (dt <= 0.0) return 0.0;
        // The correction runs from -1 at the edge to 0 one step later, and the branch below
        // mirrors it before the edge. A square's rising edge thus passes through 0 instead of
        // jumping from -1 to 1.
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0.0;
    }
}
