namespace Zorvant.Engine;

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

    /// <summary>Slot for the host's own buffer of this clip.</summary>
    public object? BackendData { get; set; }

    public override string ToString() => Name;
}
