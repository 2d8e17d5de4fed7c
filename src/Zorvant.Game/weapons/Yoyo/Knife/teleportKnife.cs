using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Yoyo.Knife;

/// <summary>
/// The knife's thrown blade. On its first step its owner turns intangible (every collider under the
/// owner off except the blade's own, named <see cref="BladeName"/>); on its eighth the owner is
/// carried to the blade; from its fifteenth the owner is solid again, given the arrival velocity,
/// and the blade is gone.
/// </summary>
#pragma warning disable CS8981 // the projectile components keep the names the weapons know them by
public sealed class teleportKnife : Component
#pragma warning restore CS8981
{
    public const string BladeName = "Slice Teleportation";
    public const int IntangibleAt = 1;
    public const int CarryAt = 8;
    public const int SolidAt = 15;

    /// <summary>What an untouchable owner keeps of its speed from one step to the next.</summary>
    public const float HoverDamping = 0.5f;

    /// <summary>Not used for the move; kept with the blade.</summary>
    public SceneObject? Corps;

    /// <summary>The owner fighter's root.</summary>
    public SceneObject? PointToChange;

    /// <summary>The owner's main body: the carry keeps the fighter's shape and puts this body at the arrival point.</summary>
    public Rigidbody2D? carried;

    /// <summary>Offset of the arrival point from the blade; half of it is used.</summary>
    public Vector2 DistanceToTeleport;

    /// <summary>The owner's velocity on arrival, before it is divided by 1.1.</summary>
    public float xVeloce, yVeloce;

    /// <summary>Steps since activation.</summary>
    public int time;

    public float distance;

    private readonly List<Collider2D> _colliders = new();
    private readonly List<Rigidbody2D> _bodies = new();

    protected override void OnEnable() => time = 0;

    protected override void OnDisable()
    {
        // A blade put away early must not leave its owner a ghost.
        if (time >= IntangibleAt && time < SolidAt) SetColliders(true);
        time = 0;
    }

    protected override void FixedUpdate()
    {
        time++;
        if (PointToChange == null) return;
        if (time == IntangibleAt)
        {
            SetColliders(false);
            _bodies.Clear();
            PointToChange.GetComponentsInChildren(_bodies);
        }
        if (time == CarryAt) Carry();
        if (time >= IntangibleAt && time < SolidAt) Hover();
        if (time >= SolidAt)
        {
            SetColliders(true);
            _bodies.Clear();
            PointToChange.GetComponentsInChildren(_bodies);
            var arrival = new Vector2(xVeloce / 1.1f, yVeloce / 1.1f);
            for (int i = 0; i < _bodies.Count; i++) _bodies[i].Velocity = arrival;
            time = SolidAt;
            Owner.SetActive(false);
        }
    }

    private void SetColliders(bool on)
    {
        if (PointToChange == null) return;
        _colliders.Clear();
        PointToChange.GetComponentsInChildren(_colliders, includeInactive: true);
        for (int i = 0; i < _colliders.Count; i++)
        {
            if (_colliders[i].Owner.Name == BladeName) continue;
            _colliders[i].Enabled = on;
        }
    }

    /// <summary>
    /// Untouchable, the owner would sink through the floor it stands on: while the blade flies its
    /// bodies hang weightless and slowed, so they are solid again where they were put.
    /// </summary>
    private void Hover() => IntangibleRestore.Hang(_bodies, HoverDamping);

    /// <summary>Moves every body under the owner by the same step, so the owner's main body lands at the arrival point, kept inside the arena.</summary>
    private void Carry()
    {
        if (_bodies.Count == 0) return;
        ArenaGuard.Carry(carried ?? _bodies[0], Transform.Position2 + DistanceToTeleport * 0.5f, _bodies, _colliders);
    }
}
