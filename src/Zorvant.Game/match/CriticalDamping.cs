
namespace Zorvant.Game.Match;

/// <summary>A critically damped spring towards a target, with no speed limit (the slow motion's easing).</summary>
public static class CriticalDamping
{
    /// <summary>
    /// One step of <paramref name="delta"/> seconds from <paramref name="current"/> towards
    /// <paramref name="target"/>; <paramref name="velocity"/> carries the spring's state between steps.
    /// A step that would pass the target lands on it and stops.
    /// </summary>
    public static float Step(float current, float target, ref float velocity, float smoothTime, float delta) =>
        Smoothing.SmoothDamp(current, target, ref velocity, smoothTime, delta);
}
