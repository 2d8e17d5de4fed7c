namespace Zorvant.Tests.Audio;

/// <summary>Small measurements on PCM that tell pitch, brightness and clicks apart without listening.</summary>
internal static class AudioMeasure
{
    public static int Peak(ReadOnlySpan<short> s)
    {
        int max = 0;
        foreach (short x in s) max = Math.Max(max, Math.Abs((int)x));
        return max;
    }

    public static int ZeroCrossings(ReadOnlySpan<short> s)
    {
        int count = 0;
        for (int i = 1; i < s.Length; i++)
            if ((s[i - 1] < 0) != (s[i] < 0)) count++;
        return count;
    }

    /// <summary>Energy of the sample-to-sample change over the energy of the signal: grows with brightness.</summary>
    public static double Brightness(ReadOnlySpan<short> s)
    {
        double energy = 0, change = 0;
        for (int i = 1; i < s.Length; i++)
        {
            energy += (double)s[i] * s[i];
            double d = s[i] - s[i - 1];
            change += d * d;
        }
        return energy == 0 ? 0 : change / energy;
    }

    /// <summary>True when the jump from the last sample back to the first is no bigger than the steps inside the clip.</summary>
    public static bool LoopsSmoothly(short[] s)
    {
        var steps = new int[s.Length - 1];
        for (int i = 1; i < s.Length; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        int typical = steps[(int)(steps.Length * 0.999)];
        return Math.Abs(s[0] - s[^1]) <= Math.Max(typical, 64);
    }
}
