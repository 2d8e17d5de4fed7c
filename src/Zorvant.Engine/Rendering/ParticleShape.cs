/*
 * Lists the particle looks a ParticleSystem can select, Circle by default.
 */
namespace Zorvant.Engine.Rendering;

public enum ParticleShape { Circle, Square, Spark, Ring, Sprite }
