namespace Zorvant.Engine.Audio.Synth;

/// <summary>The oscillator a patch starts from.</summary>
public enum Waveform
{
    Square,
    Saw,
    Triangle,
    Sine,
    /// <summary>White noise, sampled-and-held at 32 values per cycle so the frequency sets its colour.</summary>
    Noise,
    /// <summary>Softer noise with equal energy per octave (wind, hiss).</summary>
    PinkNoise,
    /// <summary>Deep rumbling noise (explosions, thuds).</summary>
    BrownNoise,
}
