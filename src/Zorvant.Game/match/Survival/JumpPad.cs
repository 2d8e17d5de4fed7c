using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Survival;

/// <summary>
/// A jump pad of the survival arena. A fighter or enemy stickman that steps on it is thrown along
/// the pad's own x axis (straight up once the pad lies turned a quarter turn): every body of the
/// ragdoll gets the same speed along that axis, so it flies whole instead of being torn by one foot.
/// </summary>
public sealed class JumpPad : Component
{
    public float launchSpeed = 17f;

    /// <summary>Steps before the pad throws the same stickman again (its parts enter one after another).</summary>
    public int restSteps = 25;

    public int Launches { get; private set; }

    private readonly Dictionary<Character, Rigidbody2D[]> _bodiesOf = new();
    private Character? _last;
    private int _rest;

    protected override void FixedUpdate()
    {
        if (_rest > 0) _rest--;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.AttachedRigidbody == null) return;
        var character = other.Owner.GetComponentInParent<Character>();
        if (character == null) return;
        if (character == _last && _rest > 0) return;
        _last = character;
        _rest = restSteps;
        Launch(character);
    }

    private void Launch(Character character)
    {
        if (!_bodiesOf.TryGetValue(character, out var bodies) || bodies.Length == 0 || bodies[0].IsDestroyed)
        {
            // Once per stickman and pad: the parts never change during a run.
            bodies = character.Owner.GetComponentsInChildren<Rigidbody2D>(includeInactive: true).ToArray();
            _bodiesOf[character] = bodies;
        }
        var axis = Transform.Right;
        for (int i = 0; i < bodies.Length; i++)
        {
            var rb = bodies[i];
            var v = rb.Velocity;
            float along = Vector2.Dot(v, axis);
            rb.Velocity = v + axis * (launchSpeed - along);
        }
        Launches++;
    }
}
