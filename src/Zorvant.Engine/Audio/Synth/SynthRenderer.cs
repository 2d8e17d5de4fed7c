namespace Zorvant.Engine.Audio.Synth;

/// <summary>
/// Turns a <see cref="SynthPatch"/> into PCM. The output is deterministic (seeded noise), peak
/// normalised to the patch volume and faded in and out over a millisecond or so so it never clicks.
/// </summary>
public static class SynthRenderer
{
    public const int DefaultSampleRate = 44100;

    /// <summary>Renders a one-shot sound to 16-bit PCM.</summary>
    public static short[] Render(SynthPatch patch, int sampleRate = DefaultSampleRate)
    {
        float[] buffer = RenderRaw(patch, sampleRate);
        SignalTools.Normalize(buffer, patch.Volume);
        SignalTools.FadeEdges(buffer, sampleRate);
        return SignalTools.ToPcm(buffer);
    }

    /// <summary>
    /// Renders the sustain of a patch as a clip that loops without a seam (hums, buzzes, hisses):
    /// the tail is cross-faded into the head, so the last sample runs straight on into the first.
    /// </summary>
    public static short[] RenderLoop(SynthPatch patch, int sampleRate = DefaultSampleRate)
    {
        float loopSeconds = Math.Max(0.05f, patch.Sustain);
        int loop = (int)MathF.Round(loopSeconds * sampleRate);
        int crossfade = Math.Min(loop / 2, sampleRate / 20);
        var steady = patch with { Attack = 0f, Punch = 0f, Decay = 0f, Sustain = (loop + crossfade) / (float)sampleRate };
        float[] raw = RenderRaw(steady, sampleRate);
        float[] buffer = SignalTools.FoldIntoLoop(raw, loop, crossfade);
        SignalTools.Normalize(buffer, patch.Volume);
        return SignalTools.ToPcm(buffer);
    }

    /// <summary>The signal with its envelope, before normalising; the sequencer and mixer start from this.</summary>
    internal static float[] RenderRaw(SynthPatch p, int sampleRate)
    {
        int count = (int)MathF.Round(p.Length * sampleRate);
        if (count <= 0 || sampleRate <= 0) return Array.Empty<float>();
        var output = new float[count];
        var voice = new SynthVoice(p, sampleRate);
        voice.Fill(output);
        return output;
    }
}
