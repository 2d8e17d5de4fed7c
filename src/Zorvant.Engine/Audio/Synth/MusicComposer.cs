namespace Zorvant.Engine.Audio.Synth;

/// <summary>
/// A small step sequencer: parts (a voice plus notes) on a grid of steps, rendered into one loop.
/// Note tails that run past the end wrap round to the start, so the loop joins exactly like
/// any other point of the track and can repeat for minutes without a seam.
/// </summary>
public sealed class MusicComposer
{
    private readonly List<(SynthPatch Voice, List<MusicNote> Notes, float Gain)> _parts = new();

    public MusicComposer(float bpm, int bars, int stepsPerBeat = 4, int beatsPerBar = 4)
    {
        Bpm = Math.Clamp(bpm, 20f, 400f);
        StepsPerBeat = Math.Max(1, stepsPerBeat);
        StepsPerBar = StepsPerBeat * Math.Max(1, beatsPerBar);
        TotalSteps = StepsPerBar * Math.Max(1, bars);
    }

    public float Bpm { get; }
    public int StepsPerBeat { get; }
    public int StepsPerBar { get; }
    public int TotalSteps { get; }

    public float StepSeconds => 60f / (Bpm * StepsPerBeat);
    public float LoopSeconds => TotalSteps * StepSeconds;

    /// <summary>Adds notes for a voice; the voice's envelope shapes every note, held for the note's steps.</summary>
    public void Add(SynthPatch voice, IEnumerable<MusicNote> notes, float gain = 1f)
    {
        _parts.Add((voice, new List<MusicNote>(notes), gain));
    }

    /// <summary>Adds a tracker line (see <see cref="TrackerPattern"/>) starting at a bar.</summary>
    public void Add(SynthPatch voice, string pattern, int startBar = 0, float gain = 1f)
    {
        Add(voice, TrackerPattern.Parse(pattern, startBar * StepsPerBar), gain);
    }

    /// <summary>Renders the whole loop; the peak sits at <paramref name="peak"/> (0.32 is about -10 dBFS).</summary>
    public short[] Render(float peak = 0.32f, int sampleRate = SynthRenderer.DefaultSampleRate)
    {
        double samplesPerStep = sampleRate * (double)StepSeconds;
        int loop = (int)Math.Round(TotalSteps * samplesPerStep);
        var mix = new float[Math.Max(1, loop)];
        // Repeated notes (every kick, every bass C) are rendered once.
        var cache = new Dictionary<(SynthPatch, float, int), float[]>();

        foreach (var (voice, notes, gain) in _parts)
        {
            foreach (var note in notes)
            {
                var key = (voice, note.Frequency, note.Steps);
                if (!cache.TryGetValue(key, out float[]? raw))
                {
                    float gate = (float)(note.Steps * samplesPerStep / sampleRate);
                    var patch = voice with
                    {
                        Frequency = note.Frequency > 0f ? note.Frequency : voice.Frequency,
                        Sustain = Math.Max(0f, gate - voice.Attack),
                    };
                    raw = SynthRenderer.RenderRaw(patch, sampleRate);
                    SignalTools.FadeEdges(raw, sampleRate);
                    cache[key] = raw;
                }
                int start = (int)(((long)Math.Round(note.Step * samplesPerStep) % mix.Length + mix.Length) % mix.Length);
                float level = gain * note.Velocity * voice.Volume;
                for (int s = 0; s < raw.Length; s++)
                {
                    int at = (start + s) % mix.Length;
                    mix[at] += raw[s] * level;
                }
            }
        }

        SignalTools.RemoveOffsetFromLoop(mix, sampleRate);
        SignalTools.SoftLimit(mix, 0.5f);
        SignalTools.Normalize(mix, peak);
        return SignalTools.ToPcm(mix);
    }
}
