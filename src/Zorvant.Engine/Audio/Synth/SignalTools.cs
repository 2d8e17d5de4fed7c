namespace Zorvant.Engine.Audio.Synth;

/// <summary>The shared last steps of every render: levels, limiter, fades, loops and conversion to PCM.</summary>
internal static class SignalTools
{
    /// <summary>Scales so the loudest sample sits at <paramref name="peak"/>; silence stays silence.</summary>
    public static void Normalize(float[] buffer, float peak)
    {
        float max = Peak(buffer);
        if (max < 1e-9f) return;
        float gain = Math.Clamp(peak, 0f, 1f) / max;
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= gain;
    }

    public static float Peak(float[] buffer)
    {
        float max = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            float a = Math.Abs(buffer[i]);
            if (a > max) max = a;
        }
        return max;
    }

    /// <summary>
    /// Soft limiter: after scaling the peak to 1, everything above the knee is bent with tanh,
    /// so stacked transients squash smoothly instead of forcing the whole sound quieter.
    /// </summary>
    public static void SoftLimit(float[] buffer, float knee)
    {
        float max = Peak(buffer);
        if (max < 1e-9f) return;
        float inv = 1f / max;
        float room = 1f - knee;
        for (int i = 0; i < buffer.Length; i++)
        {
            float x = buffer[i] * inv;
            float a = Math.Abs(x);
            if (a > knee) x = MathF.CopySign(knee + room * MathF.Tanh((a - knee) / room), x);
            buffer[i] = x;
        }
    }

    /// <summary>A millisecond ramp in and a few milliseconds out, so no sound starts or ends with a click.</summary>
    public static void FadeEdges(float[] buffer, int sampleRate)
    {
        int fadeIn = Math.Min(buffer.Length / 4, sampleRate / 1000);
        int fadeOut = Math.Min(buffer.Length / 4, sampleRate / 200);
        for (int i = 0; i < fadeIn; i++) buffer[i] *= i / (float)fadeIn;
        for (int i = 0; i < fadeOut; i++) buffer[buffer.Length - 1 - i] *= i / (float)fadeOut;
    }

    /// <summary>
    /// Keeps the first <paramref name="loop"/> samples and cross-fades the overhang after them into the start
    /// (equal power, as noise layers are uncorrelated): the last sample then leads straight into the first.
    /// </summary>
    public static float[] FoldIntoLoop(float[] raw, int loop, int crossfade)
    {
        var output = new float[loop];
        Array.Copy(raw, output, Math.Min(loop, raw.Length));
        for (int i = 0; i < crossfade && loop + i < raw.Length; i++)
        {
            double u = (i + 0.5) / crossfade;
            output[i] = (float)(raw[i] * Math.Sin(u * Math.PI * 0.5) + raw[loop + i] * Math.Cos(u * Math.PI * 0.5));
        }
        return output;
    }

    /// <summary>
    /// Takes out what lies below about <paramref name="cutoff"/> Hz (the offset a narrow pulse wave carries,
    /// and the slow swell of that offset under its notes) with a one-pole high-pass run round the loop: a
    /// first pass settles the filter on the loop's end, so the second pass starts where the loop joins.
    /// </summary>
    public static void RemoveOffsetFromLoop(float[] loop, int sampleRate, float cutoff = 18f)
    {
        if (loop.Length < 2 || sampleRate <= 0) return;
        double r = 1.0 - 2.0 * Math.PI * cutoff / sampleRate;
        double previousIn = loop[^1], previousOut = 0.0;
        for (int i = 0; i < loop.Length; i++)
        {
            double x = loop[i];
            previousOut = x - previousIn + r * previousOut;
            previousIn = x;
        }
        for (int i = 0; i < loop.Length; i++)
        {
            double x = loop[i];
            previousOut = x - previousIn + r * previousOut;
            previousIn = x;
            loop[i] = (float)previousOut;
        }
    }

    public static short[] ToPcm(float[] buffer)
    {
        var pcm = new short[buffer.Length];
        for (int i = 0; i < buffer.Length; i++)
        {
            float x = buffer[i];
            if (float.IsNaN(x)) x = 0f;
            pcm[i] = (short)Math.Clamp(MathF.Round(x * 32767f), -32767f, 32767f);
        }
        return pcm;
    }
}
