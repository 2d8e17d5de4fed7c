/*
 * Counts the ground triggers this object has entered and not left, and while that count is above
 * zero lifts the object 0.5 units per physics step until the countdown set in Start runs out.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter;

/// <summary>Pushes a newly placed object up out of the ground during its first steps.</summary>
public sealed class PropulseurPosition : Component
{
    public int time;

    private int _groundOverlaps;

    protected override void Start() => time = 200;

    protected override void FixedUpdate()
    {
        // Decremented before the test below, so a start of 200 allows at most 199 lifting steps;
        // the count then rests at -4.
        if (time >= -3) time--;
        if (time >= 1 && _groundOverlaps > 0)
            Transform.Position += new Vector3(0f, 0.5f, 0f);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsGround(other)) _groundOverlaps++;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (IsGround(other) && _groundOverlaps > 0) _groundOverlaps--;
    }

    private static bool IsGround(Collider2D c) => c.Owner.CompareTag(Pied.GroundTag) || c.Owner.CompareTag(Pied.BouncyGroundTag);
}
