
namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// Brings back what an electric trigger took: <see cref="RestoreSteps"/> steps after the last
/// switch-off it switches the colliders it was given back on and lets the parts it was given turn
/// again, so a fighter made intangible lands back in the fight instead of falling through the
/// arena. Only what was handed over is touched; colliders someone else had switched off stay off.
/// While it waits, the held parts hang where they are, weightless and slowed, so nothing carries
/// them through the floor or a wall before they are solid again.
/// </summary>
public sealed class IntangibleRestore : Component
{
    /// <summary>As long as a portal keeps its carried fighter intangible.</summary>
    public const int RestoreSteps = 10;

    /// <summary>What a held part keeps of its speed from one step to the next.</summary>
    public const float HoldDamping = 0.5f;

    /// <summary>Steps left before the restore; 0 when nothing is held.</summary>
    public int stepsLeft;

    private readonly List<Collider2D> _colliders = new(64);
    private readonly List<Rigidbody2D> _bodies = new(48);

    public int HeldColliders => _colliders.Count;

    public void Hold(Collider2D collider)
    {
        if (!_colliders.Contains(collider)) _colliders.Add(collider);
    }

    public void HoldRotation(Rigidbody2D body)
    {
        if (!_bodies.Contains(body)) _bodies.Add(body);
    }

    /// <summary>Starts (or restarts) the count to the restore.</summary>
    public void Arm()
    {
        if (_colliders.Count > 0 || _bodies.Count > 0) stepsLeft = RestoreSteps;
    }

    protected override void FixedUpdate()
    {
        if (stepsLeft <= 0) return;
        stepsLeft--;
        if (stepsLeft == 0)
        {
            Restore();
            return;
        }
        Hang(_bodies, HoldDamping);
    }

    protected override void OnDisable()
    {
        // Put away before the count ran out: give everything back now.
        if (stepsLeft > 0) Restore();
    }

    /// <summary>One step of hanging: the dynamic ones of <paramref name="bodies"/> lose their weight and keep <paramref name="damping"/> of their speed.</summary>
    public static void Hang(List<Rigidbody2D> bodies, float damping)
    {
        var gravity = Runtime.Current.Physics.Gravity;
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body == null || body.IsDestroyed || body.BodyType != RigidbodyType2D.Dynamic) continue;
            body.Velocity *= damping;
            body.AddForce(-gravity * body.GravityScale * body.Mass);
        }
    }

    public void Restore()
    {
        stepsLeft = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            if (collider != null && !collider.IsDestroyed) collider.Enabled = true;
        }
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body != null && !body.IsDestroyed) body.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
        }
        _colliders.Clear();
        _bodies.Clear();
    }
}
