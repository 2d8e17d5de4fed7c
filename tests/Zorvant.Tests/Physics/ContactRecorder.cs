/*
 * Lets a test read afterwards what an object heard: callbacks become short strings in order of
 * arrival, and collision enters also fill the detail lists.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Physics;

/// <summary>Writes down every contact callback its object receives, and whether a step was running.</summary>
internal sealed class ContactRecorder : Component
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// This list and the three after it grow together, one entry per collision enter. Their indexes
    /// match each other but not Calls, which also holds exits and triggers.
    /// </summary>
    public readonly List<Vector2> RelativeVelocities = new();
    public readonly List<int> ContactCounts = new();
    public readonly List<Vector2> FirstPoints = new();
    public readonly List<string> Receivers = new();
    public bool SawStepRunning;

    private void Note(string what)
    {
        Calls.Add(what);
        // Once set it stays set, so a single early callback is enough to show.
        SawStepRunning |= Runtime.Current.Physics.IsStepping || Runtime.Current.Physics.World.IsLocked;
    }

    protected internal override void OnCollisionEnter2D(Collision2D collision)
    {
        Note("enter " + collision.Collider.Name);
        RelativeVelocities.Add(collision.RelativeVelocity);
        ContactCounts.Add(collision.ContactCount);
        FirstPoints.Add(collision.GetContact(0));
        // Collider is the other side; OtherCollider is the receiver's own.
        Receivers.Add(collision.OtherCollider.Name);
    }

    protected internal override void OnCollisionExit2D(Collision2D collision) => Note("exit " + collision.Collider.Name);

    protected internal override void OnTriggerEnter2D(Collider2D other) => Note("trigger-enter " + other.Name);

    protected internal override void OnTriggerExit2D(Collider2D other) => Note("trigger-exit " + other.Name);
}
