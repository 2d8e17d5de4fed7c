namespace Zorvant.Engine.Animation;

/// <summary>A named moment of a clip; the animator raises it (and calls <see cref="Callback"/>) once per pass.</summary>
public readonly record struct AnimationEvent(float Time, string Name, Action? Callback);
