using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.InkPortal;

/// <summary>
/// One of the portal gun's two linked portals. Whatever enters it comes out at the other one: an
/// object marked <see cref="teleportable"/> is moved whole; a fighter is moved as one piece, made
/// intangible and held from turning until it is restored on the ninth step after it entered. A
/// single portal (the other not out) shows its closed look and carries nothing; once the match is
/// decided nothing goes through. Carried things keep their speed.
/// </summary>
public sealed class Portal : Component
{
    public const int FighterLockout = 50;
    public const int ObjectLockout = 15;
    public const int RestoreSteps = 10;
    public const int SolidAgainAt = 2;

    public Portal? AutrePortal;
    public SceneObject? ParentStick;
    public int TimeRecup;
    public int time;
    public int timeToDesactive = 400;
    public int TimeUndoRotation;
    public RigidbodyConstraints2D ContraitePortail;

    /// <summary>The closed-portal look, shown while the other portal is not out.</summary>
    public SceneObject? PortalFermer;

    public AudioClip? PowerAbility1;

    private readonly List<Collider2D> _colliders = new(64);
    private readonly List<Rigidbody2D> _bodies = new(48);

    protected override void OnEnable()
    {
        TimeRecup = 0;
        time = 0;
        _hasFree = false;
    }

    protected override void OnDisable() => TimeRecup = 0;

    private bool OtherOut => AutrePortal != null && AutrePortal.Owner.ActiveInHierarchy;

    protected override void FixedUpdate()
    {
        if (PortalFermer != null && PortalFermer.ActiveSelf == OtherOut) PortalFermer.SetActive(!OtherOut);
        if (TimeRecup > 0) TimeRecup--;
        StayInArena();
        time++;
        if (time >= timeToDesactive && TimeUndoRotation == 0)
        {
            time = 0;
            Owner.SetActive(false);
            return;
        }
        if (TimeUndoRotation > 0)
        {
            if (TimeUndoRotation == SolidAgainAt) Restore();
            TimeUndoRotation--;
        }
    }

    /// <summary>How much room round its centre a portal keeps from ground and solid scenery.</summary>
    public const float Clearance = 0.3f;

    private Vector2 _lastFree;
    private bool _hasFree;

    /// <summary>A portal flying past the arena's bounds stops at them; one flying into the ground or a wall stops where it was last in the open.</summary>
    private void StayInArena()
    {
        var body = GetComponent<Rigidbody2D>();
        if (body == null) return;
        var p = body.Position;
        var arena = ArenaInstance.Current;
        if (arena != null)
        {
            var (left, bottom, right, top) = arena.WorldBounds;
            var inside = new Vector2(Math.Clamp(p.X, left + ArenaGuard.BoundsMargin, right - ArenaGuard.BoundsMargin),
                Math.Clamp(p.Y, bottom + ArenaGuard.BoundsMargin, top - ArenaGuard.BoundsMargin));
            if (inside != p)
            {
                p = inside;
                body.Position = p;
                body.Velocity = Vector2.Zero;
            }
        }
        if (ArenaGuard.Free(p, Clearance))
        {
            _lastFree = p;
            _hasFree = true;
        }
        else if (_hasFree)
        {
            body.Position = _lastFree;
            body.Velocity = Vector2.Zero;
        }
    }

    private void Restore()
    {
        if (ParentStick == null) return;
        _colliders.Clear();
        ParentStick.GetComponentsInChildren(_colliders);
        for (int i = 0; i < _colliders.Count; i++)
        {
            _colliders[i].Enabled = true;
            Log.Info("Solide");
        }
        _bodies.Clear();
        ParentStick.GetComponentsInChildren(_bodies);
        var frozen = MatchState.Of(Owner).Decided ? RigidbodyConstraints2D.FreezeAll : RigidbodyConstraints2D.None;
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            var foot = body.GetComponent<Pied>();
            if (foot != null) foot.haut = false;
            body.Constraints = frozen;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Enter(other);

    /// <summary>What the portal does with <paramref name="other"/> entering it; true when something was carried.</summary>
    public bool Enter(Collider2D other)
    {
        if (TimeRecup != 0 || TimeUndoRotation != 0 || !OtherOut || MatchState.Of(Owner).Decided) return false;
        var destination = AutrePortal!.Transform.Position2;
        var marked = other.Owner.GetComponent<teleportable>() ?? other.AttachedRigidbody?.GetComponent<teleportable>();
        if (marked != null)
        {
            marked.Carry(destination);
            AutrePortal.TimeRecup = ObjectLockout;
            return true;
        }
        int layer = other.Owner.Layer;
        if (layer != WeaponLayers.Body1 && layer != WeaponLayers.Body2) return false;
        var fighter = other.Owner.Parent;
        if (fighter == null) return false;
        TimeRecup = FighterLockout;
        AutrePortal.TimeRecup = FighterLockout;
        ParentStick = fighter;
        _colliders.Clear();
        fighter.GetComponentsInChildren(_colliders);
        _bodies.Clear();
        fighter.GetComponentsInChildren(_bodies);
        for (int i = _bodies.Count - 1; i >= 0; i--)
            if (_bodies[i].GetComponent<teleportable>() != null) _bodies.RemoveAt(i);
        // The fighter keeps its shape: every part moves by the shift that takes the part that
        // entered to the other portal, cut short where that would leave the arena or end in scenery.
        var from = other.AttachedRigidbody != null ? other.AttachedRigidbody.Position : other.Owner.Transform.Position2;
        var shift = ArenaGuard.SafeShift(from, destination, _bodies, _colliders);
        for (int i = 0; i < _colliders.Count; i++)
        {
            _colliders[i].Enabled = false;
            Log.Info("transparent");
        }
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            var foot = body.GetComponent<Pied>();
            if (foot != null) foot.haut = false;
            body.Constraints |= RigidbodyConstraints2D.FreezeRotation;
            body.Position += shift;
            SoundManager.PlayOneShot(PowerAbility1, 1f);
        }
        TimeUndoRotation = RestoreSteps;
        return true;
    }
}
