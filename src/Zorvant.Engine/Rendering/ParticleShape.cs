/*
 * Selects the look of a ParticleSystem's particles, Circle unless Shape is set.
 */
namespace Zorvant.Engine;

public enum ParticleShape { Circle, Square, Spark, Ring, Sprite }
