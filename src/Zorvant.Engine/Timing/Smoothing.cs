namespace Zorvant.Engine.Timing;

public static class Smoothing
{
    /// <summary>
    /// One step of <paramref name="delta"/> seconds of a critically damped spring from
    /// <paramref name="current"/> towards <paramref name="target"/>, with no speed limit;
    /// <paramref name="velocity"/> carries the spring's state between steps. A step that would pass
    /// the target lands on it and stops.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        float s = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / s;
        float x = omega * delta;
        float e = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float d = current - target;
        float k = (velocity + omega * d) * delta;
        velocity = (velocity - omega * k) * e;
        float result = target + (d + k) * e;
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }
}
