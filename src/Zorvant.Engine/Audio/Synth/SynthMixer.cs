namespace Zorvant.Engine.Audio.Synth;

/// <summary>Stacks several patches into one sound: a boom is noise plus a low thump, a clash two detuned squares plus a tick.</summary>
public static class SynthMixer
{
    /// <summary>
    /// Renders each layer at its own peak (the patch volume, so levels in a stack read like a mixer),
    /// sums them at their offsets, soft-limits the sum and brings the result to <paramref name="peak"/>.
    /// </summary>
    public static short[] Mix(IReadOnlyList<SynthLayer> layers, float peak = 0.6f, int sampleRate = SynthRenderer.DefaultSampleRate)
    {
        var rendered = new float[layers.Count][];
        var starts = new int[layers.Count];
        int length = 0;
        for (int i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            float[] raw = SynthRenderer.RenderRaw(layer.Patch, sampleRate);
            SignalTools.Normalize(raw, layer.Patch.Volume);
            rendered[i] = raw;
            starts[i] = (int)MathF.Round(Math.Max(0f, layer.Offset) * sampleRate);
            length = Math.Max(length, starts[i] + raw.Length);
        }

        var sum = new float[length];
        for (int i = 0; i < rendered.Length; i++)
        {
            float[] raw = rendered[i];
            int start = starts[i];
            for (int s = 0; s < raw.Length; s++) sum[start + s] += raw[s];
        }
        SignalTools.SoftLimit(sum, 0.6f);
        SignalTools.Normalize(sum, peak);
        SignalTools.FadeEdges(sum, sampleRate);
        return SignalTools.ToPcm(sum);
    }
}
