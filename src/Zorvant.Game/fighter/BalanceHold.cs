
namespace Zorvant.Game.Fighter;

/// <summary>
/// Lets the balance own its torso's rotation. The balance turns the torso by move-rotation, which
/// reaches its target whatever the joints do; if the joints could still spin the torso inside the
/// step, the head, arm and legs hanging on it would be thrown by the difference every step. So
/// while the balance works the torso's rotation is frozen to the physics (the balance alone turns
/// it), and while the fighter is stunned it is free, and the torso falls limp.
/// </summary>
public sealed class BalanceHold : Component
{
    public Equilibre? balance;

    private Rigidbody2D? _rb;

    protected override void Awake() => _rb = GetComponent<Rigidbody2D>();

    protected override void FixedUpdate()
    {
        if (_rb == null || balance == null) return;
        bool limp = balance.stun >= 1f || !balance.IsActiveAndEnabled;
        var wanted = limp
            ? _rb.Constraints & ~RigidbodyConstraints2D.FreezeRotation
            : _rb.Constraints | RigidbodyConstraints2D.FreezeRotation;
        if (wanted != _rb.Constraints) _rb.Constraints = wanted;
    }
}
