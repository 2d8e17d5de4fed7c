/*
 * Holds one slot of a ParticleSystem pool; Update there lowers Life by the frame time and clears
 * Alive at zero, freeing the slot.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Rendering;

public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float AngularVelocity;
    public float Size;
    public float Life;
    public float MaxLife;
    public Color Color;
    public bool Alive;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Age01 => MaxLife <= 0f ? 1f : 1f - Life / MaxLife;
}
