using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.Baguette;

/// <summary>
/// The wand's teleport bolt. On its 33rd step its fighter turns intangible (every collider under the
/// fighter off, except on objects with a lifetime of their own); on its 34th the fighter is carried
/// to the bolt, kept inside the arena; on its 35th the fighter is solid again, given the arrival
/// velocity, and the bolt is gone.
/// </summary>
#pragma warning disable CS8981 // the projectile components keep the names the weapons know them by
public sealed class teleport : Component
#pragma warning restore CS8981
{
    public const int IntangibleAt = 33;
    public const int CarryAt = 34;
    public const int SolidAt = 35;

    /// <summary>The fighter the bolt carries.</summary>
    public SceneObject? PointToChange;

    /// <summary>Not used for the move; kept with the bolt.</summary>
    public SceneObject? Corps;

    /// <summary>The fighter's main body: the carry keeps the fighter's shape and moves it by this body.</summary>
    public Rigidbody2D? carried;

    /// <summary>Offset of the arrival point from the bolt; a tenth of it is used.</summary>
    public Vector2 DistanceToTeleport;

    /// <summary>The fighter's velocity on arrival, before it is divided by 1.1.</summary>
    public float xVeloce, yVeloce;

    /// <summary>Steps since activation.</summary>
    public int time;

    public float distance;

    private readonly List<Collider2D> _all = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Rigidbody2D> _allBodies = new();
    private readonly List<Rigidbody2D> _bodies = new();

    protected override void OnEnable() => time = 0;

    protected override void OnDisable()
    {
        // A bolt put away between the two steps must not leave its fighter a ghost.
        if (time >= IntangibleAt && time < SolidAt) SetColliders(true);
        time = 0;
    }

    protected override void FixedUpdate()
    {
        time++;
        if (PointToChange == null) return;
        if (time == IntangibleAt)
        {
            GatherColliders();
            SetColliders(false);
        }
        else if (time == CarryAt)
        {
            Carry();
        }
        else if (time >= SolidAt)
        {
            SetColliders(true);
            GatherBodies();
            var arrival = new Vector2(xVeloce / 1.1f, yVeloce / 1.1f);
            for (int i = 0; i < _bodies.Count; i++) _bodies[i].Velocity = arrival;
            time = SolidAt;
            Owner.SetActive(false);
        }
    }

    private void GatherColliders()
    {
        _all.Clear();
        _colliders.Clear();
        PointToChange!.GetComponentsInChildren(_all, includeInactive: true);
        for (int i = 0; i < _all.Count; i++)
            if (_all[i].Owner.GetComponent<DestroyInTime>() == null) _colliders.Add(_all[i]);
    }

    private void GatherBodies()
    {
        _allBodies.Clear();
        _bodies.Clear();
        PointToChange!.GetComponentsInChildren(_allBodies);
        for (int i = 0; i < _allBodies.Count; i++)
            if (_allBodies[i].Owner.GetComponent<DestroyInTime>() == null) _bodies.Add(_allBodies[i]);
    }

    private void SetColliders(bool on)
    {
        for (int i = 0; i < _colliders.Count; i++)
            if (!_colliders[i].IsDestroyed) _colliders[i].Enabled = on;
    }

    /// <summary>Moves every body of the fighter by the same shift, so its main body lands by the bolt, never past a wall or inside scenery.</summary>
    private void Carry()
    {
        GatherBodies();
        if (_bodies.Count == 0) return;
        ArenaGuard.Carry(carried ?? _bodies[0], Transform.Position2 + DistanceToTeleport * 0.1f, _bodies, _colliders);
    }
}
