
namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// Turns its object by <see cref="Speed"/> degrees every frame about its depth axis. A spinner with
/// a body turns it through the physics (so what stands on it is carried round); the turns of
/// frames between two steps add up.
/// </summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees per frame, counter-clockwise.</summary>
    public float Speed = 1f;

    public Rigidbody2D? body;

    private float _target;
    private bool _aiming;

    protected override void Awake() => body ??= GetComponent<Rigidbody2D>();

    protected override void Update()
    {
        if (body == null)
        {
            Transform.LocalRotation += Speed;
            return;
        }
        if (!_aiming)
        {
            _target = body.Rotation;
            _aiming = true;
        }
        _target += Speed;
        body.MoveRotation(_target);
    }

    protected override void FixedUpdate()
    {
        // The body has reached the last target during the step before this one; the next frame goes on from there.
        _aiming = false;
    }
}
