
namespace Zorvant.Game.Fighter;

/// <summary>
/// Makes a driven body push a part of the fighter instead of nailing it. The steering body and the
/// feet's lift body are moved by move-position, which reaches its target whatever the joints say; a
/// body moved from its own position would run away from a fighter that is held back, or hold the
/// whole ragdoll still in the air. Before its driver moves it, this puts the driven body back on
/// its anchor point of the part; the hinge between them then hands the part the driven body's
/// momentum each step, so a heavier driven body drives harder, and the ragdoll still falls, swings
/// and gets knocked about under it.
/// </summary>
public sealed class DriveLink : Component
{
    /// <summary>The part the driven body is hinged to.</summary>
    public Rigidbody2D? target;

    /// <summary>The hinge point in the part's frame.</summary>
    public Microsoft.Xna.Framework.Vector2 anchor;

    private Rigidbody2D? _own;

    protected override void Awake() => _own = GetComponent<Rigidbody2D>();

    protected override void FixedUpdate()
    {
        if (_own == null || target == null || !target.IsSimulating) return;
        _own.Teleport(target.GetRelativePoint(anchor), target.Rotation);
    }
}
