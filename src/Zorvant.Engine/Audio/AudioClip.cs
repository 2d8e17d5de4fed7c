namespace Zorvant.Engine.Audio;

/// <summary>A sound as mono 16-bit PCM made by the game at start-up.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, short[] samples, int sampleRate = 44100)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public short[] Samples { get; }

    public int SampleRate { get; }

    public float Length => SampleRate == 0 ? 0f : Samples.Length / (float)SampleRate;

    /// <summary>Samples per block of <see cref="PeakFrom"/>.</summary>
    public const int PeakBlock = 512;

    private float[]? _peaksToEnd;

    /// <summary>The loudest sample of the whole clip, 0..1.</summary>
    public float Peak => PeakFrom(0f);

    /// <summary>
    /// The loudest sample from <paramref name="seconds"/> into the clip to its end, 0..1, read in
    /// blocks of <see cref="PeakBlock"/> samples (the block holding that moment counts whole).
    /// </summary>
    public float PeakFrom(float seconds)
    {
        var peaks = _peaksToEnd ??= PeaksToEnd(Samples);
        if (peaks.Length == 0) return 0f;
        int block = seconds <= 0f ? 0 : (int)(seconds * SampleRate / PeakBlock);
        return block >= peaks.Length ? 0f : peaks[block];
    }

    private static float[] PeaksToEnd(short[] samples)
    {
        int blocks = (samples.Length + PeakBlock - 1) / PeakBlock;
        var peaks = new float[blocks];
        float running = 0f;
        for (int b = blocks - 1; b >= 0; b--)
        {
            int end = Math.Min(samples.Length, (b + 1) * PeakBlock);
            for (int i = b * PeakBlock; i < end; i++)
            {
                float v = Math.Abs((int)samples[i]) / 32768f;
                if (v > running) running = v;
            }
            peaks[b] = running;
        }
        return peaks;
    }

    /// <summary>Slot for the host's own buffer of this clip.</summary>
    public object? BackendData { get; set; }

    public override string ToString() => Name;
}
