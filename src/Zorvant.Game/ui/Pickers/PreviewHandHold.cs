using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Pickers;

/// <summary>
/// Stands in for the joystick of a preview fighter: steers its hand to a point ahead of and above the
/// chest and lets go once it is there, so the fighter shows its weapon in a guard instead of hanging it.
/// </summary>
public sealed class PreviewHandHold : IDirectionSource
{
    private const float Reached = 0.12f;

    public Character? character;

    /// <summary>Where the hand rests, from the upper torso, in world units (x towards the opponent).</summary>
    public Vector2 offset = new(0.9f, 0.35f);

    public Vector2 ReadDirection(PlayerDirection fighter)
    {
        var chest = character?.Corps1;
        var hand = fighter.rb;
        if (chest == null || hand == null) return Vector2.Zero;
        var d = chest.Transform.Position2 + offset - hand.Position;
        return d.Length() < Reached ? Vector2.Zero : d;
    }
}
