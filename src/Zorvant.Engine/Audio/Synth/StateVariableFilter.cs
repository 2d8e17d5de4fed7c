namespace Zorvant.Engine.Audio.Synth;

/// <summary>
/// A two-pole state-variable filter (trapezoidal form): stays stable while the cutoff sweeps
/// every sample and gives low- and high-pass from the same state.
/// </summary>
internal struct StateVariableFilter
{
    private double _a1, _a2, _a3, _k;
    private double _ic1, _ic2;

    public void SetCutoff(double cutoff, float resonance, int sampleRate)
    {
        double fc = Math.Clamp(cutoff, 10.0, sampleRate * 0.45);
        double g = Math.Tan(Math.PI * fc / sampleRate);
        _k = Math.Sqrt(2.0) * (1.0 - 0.96 * Math.Clamp(resonance, 0f, 1f));
        _a1 = 1.0 / (1.0 + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public double LowPass(double x)
    {
        Step(x, out _, out double v2);
        return v2;
    }

    public double HighPass(double x)
    {
        Step(x, out double v1, out double v2);
        return x - _k * v1 - v2;
    }

    private void Step(double x, out double v1, out double v2)
    {
        double v3 = x - _ic2;
        v1 = _a1 * _ic1 + _a2 * v3;
        v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2.0 * v1 - _ic1;
        _ic2 = 2.0 * v2 - _ic2;
    }
}
