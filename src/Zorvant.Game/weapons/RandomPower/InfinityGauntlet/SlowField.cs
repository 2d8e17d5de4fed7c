using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.InfinityGauntlet;

/// <summary>
/// The gauntlet's slow-down: while it is shown, every body of its target fighters inside its reach
/// keeps only part of its speed each step, as if time ran thick round them. It changes nothing that
/// outlasts it: once hidden, the fighters move freely again.
/// </summary>
public sealed class SlowField : Component
{
    /// <summary>The fighters it slows, filled by the gauntlet before it is shown.</summary>
    public readonly List<Character> targets = new();

    public float radius = 2f;

    /// <summary>The share of its speed a slowed body keeps from one step to the next.</summary>
    public float keep = 0.8f;

    private readonly List<Rigidbody2D> _bodies = new();

    protected override void FixedUpdate()
    {
        var centre = Transform.Position2;
        float r2 = radius * radius;
        for (int t = 0; t < targets.Count; t++)
        {
            var fighter = targets[t];
            if (fighter == null || fighter.IsDestroyed) continue;
            _bodies.Clear();
            fighter.Owner.GetComponentsInChildren(_bodies);
            for (int i = 0; i < _bodies.Count; i++)
            {
                var body = _bodies[i];
                if (body.BodyType != RigidbodyType2D.Dynamic || Vector2.DistanceSquared(body.Position, centre) > r2) continue;
                body.Velocity *= keep;
                body.AngularVelocity *= keep;
            }
        }
    }
}
