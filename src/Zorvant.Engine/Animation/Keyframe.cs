using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Animation;

/// <summary>
/// A value at a time. <see cref="Ease"/> shapes the way to the next key; a <see cref="Hold"/> key
/// keeps its value until the next key instead. Colours use all four components, numbers only X.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease, bool Hold);
