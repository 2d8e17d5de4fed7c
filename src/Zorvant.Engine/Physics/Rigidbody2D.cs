using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;

namespace Zorvant.Engine.Physics;

/// <summary>
/// Puts its object under the simulation: one physics body, to which the colliders on this object and
/// on child objects without a rigidbody of their own are attached. After every step the body writes
/// its world pose into the transform; moving the transform from game code teleports the body.
/// Angles are in degrees, angular velocity in degrees per second, torque in newton-metres.
/// </summary>
public sealed class Rigidbody2D : Component
{
    // Below these the transform is taken to be where the body left it (float round trips through parents).
    private const float PositionTolerance = 1e-4f;
    private const float RotationToleranceDegrees = 1e-3f;

    private static readonly List<Collider2D> ScratchColliders = new();

    private PhysicsWorld? _world;
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private bool _useAutoMass = true;
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private float _gravityScale = 1f;
    private RigidbodyConstraints2D _constraints;
    private bool _simulated = true;
    private bool _allowSleep;
    private bool _isBullet;
    private bool _live;
    private Vector2 _velocity;
    private float _angularVelocity;

    private Vector2 _syncedPosition;
    private float _syncedRotation;

    private bool _moveQueued;
    private Vector2 _moveTarget;
    private Vector2 _velocityBeforeMove;
    private bool _rotateQueued;
    private float _rotateTarget;
    private float _angularVelocityBeforeRotate;
    private Vector2 _frozenPosition;

    // Velocity given by impulses since the last step: a move in the same step keeps it on top.
    private Vector2 _stepImpulseVelocity;
    private float _stepImpulseSpin;

    // Named in the log once: the first time the motion guard had to step in for this body.
    private bool _reportedBroken;

    private Action? _deferredRefresh;
    private Action? _deferredMass;
    private Action? _deferredTeardown;

    internal Body? Body;
    internal int Depth;
    internal int EffectorStamp;
    internal readonly List<Collider2D> AttachedColliders = new();
    internal readonly List<Joint2D> Joints = new();

    // ---- settings ----------------------------------------------------------------------------

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            if (Body == null) return;
            if (_world!.IsLocked) { _world.RunWhenUnlocked(() => { if (Body != null) { Body.BodyType = ToAether(_bodyType); ApplyMass(); } }); return; }
            Body.BodyType = ToAether(value);
            ApplyMass();
        }
    }

    public bool IsKinematic => _bodyType == RigidbodyType2D.Kinematic;

    /// <summary>When true (the default) the mass comes from the colliders' densities.</summary>
    public bool UseAutoMass
    {
        get => _useAutoMass;
        set
        {
            if (_useAutoMass == value) return;
            _useAutoMass = value;
            ApplyMass();
        }
    }

    /// <summary>Total mass. Setting it turns <see cref="UseAutoMass"/> off and scales the inertia to match, keeping the shape's distribution.</summary>
    public float Mass
    {
        get => Body != null && _bodyType == RigidbodyType2D.Dynamic ? Body.Mass : _mass;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
            {
                Log.Warning("Rigidbody2D.Mass must be positive on " + Name + ", got " + value);
                return;
            }
            _mass = value;
            _useAutoMass = false;
            ApplyMass();
        }
    }

    /// <summary>Rotational inertia about the centre of mass.</summary>
    public float Inertia => Body?.Inertia ?? 0f;

    /// <summary>Linear damping.</summary>
    public float Drag
    {
        get => _drag;
        set { _drag = Math.Max(0f, value); if (Body != null) Body.LinearDamping = _drag; }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set { _angularDrag = Math.Max(0f, value); if (Body != null) Body.AngularDamping = _angularDrag; }
    }

    /// <summary>Multiplier of the world gravity for this body (0 floats, 1 is normal).</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = float.IsFinite(value) ? value : 1f;
            if (Body != null) Body.IgnoreGravity = _gravityScale != 1f;
        }
    }

    public RigidbodyConstraints2D Constraints
    {
        get => _constraints;
        set
        {
            if (_constraints == value) return;
            bool rotationChanged = ((_constraints ^ value) & RigidbodyConstraints2D.FreezeRotation) != 0;
            _constraints = value;
            if (Body != null && rotationChanged) ApplyMass();
        }
    }

    /// <summary>A body that is not simulated does not move or collide, but keeps its colliders and joints.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value) return;
            _simulated = value;
            RefreshEnabled();
        }
    }

    /// <summary>Lets the body sleep when it comes to rest. Off by default: fighters are never still for long.</summary>
    public bool AllowSleep
    {
        get => _allowSleep;
        set { _allowSleep = value; if (Body != null) Body.SleepingAllowed = value; }
    }

    /// <summary>Continuous collision against other moving bodies too (fast weapons and projectiles).</summary>
    public bool IsBullet
    {
        get => _isBullet;
        set { _isBullet = value; if (Body != null) Body.IsBullet = value; }
    }

    // ---- state -------------------------------------------------------------------------------

    public Vector2 Velocity
    {
        get => Body?.LinearVelocity ?? _velocity;
        set
        {
            if (!IsFinite(value)) return;
            _velocity = value;
            if (Body != null) Body.LinearVelocity = value;
        }
    }

    /// <summary>Degrees per second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => Body != null ? MathHelper.ToDegrees(Body.AngularVelocity) : _angularVelocity;
        set
        {
            if (!float.IsFinite(value)) return;
            // Aether's fixed rotation only stops torques; a spin set directly would still turn the body.
            if ((_constraints & RigidbodyConstraints2D.FreezeRotation) != 0) value = 0f;
            _angularVelocity = value;
            if (Body != null) Body.AngularVelocity = MathHelper.ToRadians(value);
        }
    }

    /// <summary>World position of the body (its object's origin). Setting it teleports.</summary>
    public Vector2 Position
    {
        get => Body?.Position ?? Transform.Position2;
        set
        {
            if (!IsFinite(value)) return;
            if (Body == null || _world!.IsLocked) { Transform.Position2 = value; return; }
            Body.SetTransform(value, Body.Rotation);
            WriteTransform(value, MathHelper.ToDegrees(Body.Rotation));
        }
    }

    /// <summary>World rotation in degrees. Setting it teleports.</summary>
    public float Rotation
    {
        get => Body != null ? MathHelper.ToDegrees(Body.Rotation) : Transform.Rotation;
        set
        {
            if (!float.IsFinite(value)) return;
            if (Body == null || _world!.IsLocked) { Transform.Rotation = value; return; }
            Body.SetTransform(Body.Position, MathHelper.ToRadians(value));
            WriteTransform(Body.Position, value);
        }
    }

    /// <summary>
    /// Puts the body at <paramref name="position"/> turned <paramref name="rotation"/> degrees in one
    /// move, as setting <see cref="Position"/> then <see cref="Rotation"/> would; a body already there
    /// (its pose and centre exactly what the move would give) is left alone.
    /// </summary>
    public void Teleport(Vector2 position, float rotation)
    {
        if (!IsFinite(position) || !float.IsFinite(rotation)) return;
        var body = Body;
        if (body == null || _world!.IsLocked)
        {
            Transform.Position2 = position;
            Transform.Rotation = rotation;
            return;
        }
        float radians = MathHelper.ToRadians(rotation);
        if (body.Position == position && body.Rotation == radians && body.WorldCenter == body.GetWorldPoint(body.LocalCenter)
            && _syncedPosition == position && _syncedRotation == rotation)
            return;
        body.SetTransform(position, radians);
        WriteTransform(position, rotation);
    }

    public Vector2 WorldCenterOfMass => Body?.WorldCenter ?? Transform.Position2;

    public bool IsAwake => Body != null && Body.Awake;

    public void WakeUp()
    {
        if (Body != null) Body.Awake = true;
    }

    public void Sleep()
    {
        if (Body != null) Body.Awake = false;
    }

    /// <summary>Whether the body takes part in the simulation now (component live, simulated, body built).</summary>
    public bool IsSimulating => Body != null && Body.Enabled;

    public IReadOnlyList<Collider2D> Colliders => AttachedColliders;

    // ---- forces ------------------------------------------------------------------------------

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        var body = Body;
        if (body == null || !IsFinite(force)) return;
        if (mode == ForceMode2D.Impulse)
        {
            body.ApplyLinearImpulse(force);
            NoteImpulse(body, force, body.WorldCenter);
        }
        else body.ApplyForce(force);
    }

    /// <summary>A force given in the body's own axes.</summary>
    public void AddRelativeForce(Vector2 localForce, ForceMode2D mode = ForceMode2D.Force)
    {
        var body = Body;
        if (body == null || !IsFinite(localForce)) return;
        AddForce(body.GetWorldVector(localForce), mode);
    }

    public void AddForceAtPosition(Vector2 force, Vector2 worldPoint, ForceMode2D mode = ForceMode2D.Force)
    {
        var body = Body;
        if (body == null || !IsFinite(force) || !IsFinite(worldPoint)) return;
        if (mode == ForceMode2D.Impulse)
        {
            body.ApplyLinearImpulse(force, worldPoint);
            NoteImpulse(body, force, worldPoint);
        }
        else body.ApplyForce(force, worldPoint);
    }

    /// <summary>Remembers what an impulse did to the velocity, so a move queued for the same step does not wipe it out.</summary>
    private void NoteImpulse(Body body, Vector2 impulse, Vector2 worldPoint)
    {
        if (_bodyType != RigidbodyType2D.Dynamic || body.Mass <= 0f) return;
        _stepImpulseVelocity += impulse / body.Mass;
        float inertia = body.Inertia;
        if (inertia > 0f)
        {
            var r = worldPoint - body.WorldCenter;
            _stepImpulseSpin += (r.X * impulse.Y - r.Y * impulse.X) / inertia;
        }
    }

    /// <summary>Torque in newton-metres (impulse: newton-metre-seconds); counter-clockwise positive.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        var body = Body;
        if (body == null || !float.IsFinite(torque)) return;
        if (mode == ForceMode2D.Impulse) body.ApplyAngularImpulse(torque);
        else body.ApplyTorque(torque);
    }

    /// <summary>Moves the body so it arrives at <paramref name="position"/> at the end of the next step, pushing what it meets.</summary>
    public void MovePosition(Vector2 position)
    {
        if (!IsFinite(position)) return;
        if (Body == null) { Transform.Position2 = position; return; }
        _moveQueued = true;
        _moveTarget = position;
    }

    /// <summary>Turns the body so it arrives at <paramref name="degrees"/> at the end of the next step.</summary>
    public void MoveRotation(float degrees)
    {
        if (!float.IsFinite(degrees)) return;
        if (Body == null) { Transform.Rotation = degrees; return; }
        _rotateQueued = true;
        _rotateTarget = MathHelper.ToRadians(degrees);
    }

    public Vector2 GetPointVelocity(Vector2 worldPoint) => Body?.GetLinearVelocityFromWorldPoint(worldPoint) ?? Vector2.Zero;

    /// <summary>A point given in the body's frame, in world space.</summary>
    public Vector2 GetRelativePoint(Vector2 localPoint) => Body?.GetWorldPoint(localPoint) ?? Transform.Position2 + localPoint;

    /// <summary>A world point in the body's frame.</summary>
    public Vector2 GetPoint(Vector2 worldPoint) => Body?.GetLocalPoint(worldPoint) ?? worldPoint - Transform.Position2;

    // ---- lifecycle ---------------------------------------------------------------------------

    protected internal override void Awake()
    {
        EnsureBody();
        ReattachCollidersBelow();
    }

    protected internal override void OnEnable()
    {
        _live = true;
        RefreshEnabled();
    }

    protected internal override void OnDisable()
    {
        _live = false;
        _moveQueued = false;
        _rotateQueued = false;
        RefreshEnabled();
    }

    protected internal override void OnDestroy() => Teardown();

    internal void EnsureBody()
    {
        if (Body != null || IsDestroyed) return;
        _world ??= Runtime.Current.Physics;
        if (_world.IsLocked)
        {
            _world.RunWhenUnlocked(() => { EnsureBody(); ReattachCollidersBelow(); });
            return;
        }
        ReadTransform(out var position, out float rotation);
        if (!MotionGuard.IsSane(position, rotation))
        {
            Report("was built at", position, rotation, "it starts at the origin");
            position = Vector2.Zero;
            rotation = 0f;
        }
        var body = _world.World.CreateBody(position, MathHelper.ToRadians(rotation), ToAether(_bodyType));
        body.Tag = this;
        body.SleepingAllowed = _allowSleep;
        body.LinearDamping = _drag;
        body.AngularDamping = _angularDrag;
        body.IgnoreGravity = _gravityScale != 1f;
        body.FixedRotation = (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        body.IsBullet = _isBullet;
        body.LinearVelocity = _velocity;
        body.AngularVelocity = MathHelper.ToRadians(_angularVelocity);
        body.Enabled = _live && _simulated;
        Body = body;
        _syncedPosition = position;
        _syncedRotation = rotation;
        _world.Bodies.Add(this);
    }

    private void ReattachCollidersBelow()
    {
        if (IsDestroyed) return;
        var list = ScratchColliders;
        int start = list.Count;
        Owner.GetComponentsInChildren(list);
        for (int i = start; i < list.Count; i++) list[i].Reattach();
        list.RemoveRange(start, list.Count - start);
    }

    private void RefreshEnabled()
    {
        var body = Body;
        if (body == null) return;
        bool want = _live && _simulated && !IsDestroyed;
        if (body.Enabled == want) return;
        if (_world!.IsLocked)
        {
            _world.RunWhenUnlocked(_deferredRefresh ??= RefreshEnabled);
            return;
        }
        if (want)
        {
            // A body comes back where its object is now.
            ReadTransform(out var position, out float rotation);
            if (MotionGuard.IsSane(position, rotation))
            {
                body.SetTransform(position, MathHelper.ToRadians(rotation));
                _syncedPosition = position;
                _syncedRotation = rotation;
            }
            else
            {
                Report("was switched on at", position, rotation, "it stays where it was");
            }
        }
        body.Enabled = want;
    }

    /// <summary>Mass from the fixtures, then the explicit mass if one was set; Aether resets it whenever fixtures change.</summary>
    internal void ApplyMass()
    {
        var body = Body;
        if (body == null) return;
        if (_world!.IsLocked)
        {
            _world.RunWhenUnlocked(_deferredMass ??= ApplyMass);
            return;
        }
        body.FixedRotation = (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        if (_bodyType != RigidbodyType2D.Dynamic) return;
        body.ResetMassData();
        if (_useAutoMass) return;
        float autoMass = body.Mass;
        float inertia = body.Inertia;
        body.Mass = _mass;
        if (!body.FixedRotation && autoMass > 0f && inertia > 0f) body.Inertia = inertia * (_mass / autoMass);
    }

    private void Teardown()
    {
        _live = false;
        if (Body == null) return;
        if (_world!.IsLocked)
        {
            _world.RunWhenUnlocked(_deferredTeardown ??= Teardown);
            return;
        }
        for (int i = Joints.Count - 1; i >= 0; i--)
        {
            if (i >= Joints.Count) continue;
            Joints[i].OnBodyRemoved(this);
        }
        Joints.Clear();

        // Colliders that stay behind attach to the next rigidbody up, or become static on their own.
        var list = ScratchColliders;
        int start = list.Count;
        list.AddRange(AttachedColliders);
        for (int i = start; i < list.Count; i++) list[i].Reattach();
        list.RemoveRange(start, list.Count - start);

        _world.Bodies.RemoveFromEnd(this);
        var body = Body;
        Body = null;
        try { _world.World.Remove(body); }
        catch (Exception e) { Log.Exception(e, "removing the body of " + this); }
    }

    // ---- the step ----------------------------------------------------------------------------

    internal void PreStep(float dt, ParentPoseCache parents)
    {
        var body = Body;
        if (body == null || !body.Enabled) return;

        float rotation;
        Vector2 position;
        if (Owner.Parent == null) ReadTransform(out position, out rotation);
        else parents.Read(Owner, out position, out rotation);
        if (!MotionGuard.IsSane(position, rotation))
        {
            // Game code moved the object somewhere that is not a place: the body keeps its own pose.
            Report("was moved to", position, rotation, "it stays where it was");
        }
        else if (MathF.Abs(position.X - _syncedPosition.X) > PositionTolerance
            || MathF.Abs(position.Y - _syncedPosition.Y) > PositionTolerance
            || MathF.Abs(rotation - _syncedRotation) > RotationToleranceDegrees)
        {
            // Game code moved the object: the body follows at once.
            body.SetTransform(position, MathHelper.ToRadians(rotation));
            body.Awake = true;
            _syncedPosition = position;
            _syncedRotation = rotation;
        }

        if (_bodyType == RigidbodyType2D.Dynamic && _gravityScale != 1f && _gravityScale != 0f)
            body.ApplyForce(_world!.Gravity * (_gravityScale * body.Mass));

        // A dynamic body that is moved and kicked in the same step gets both: the velocity that
        // reaches the target, plus what the kick gave it.
        bool dynamic = _bodyType == RigidbodyType2D.Dynamic;
        if (_moveQueued)
        {
            _velocityBeforeMove = body.LinearVelocity;
            body.LinearVelocity = (_moveTarget - body.Position) / dt + (dynamic ? _stepImpulseVelocity : Vector2.Zero);
        }
        if (_rotateQueued)
        {
            _angularVelocityBeforeRotate = body.AngularVelocity;
            body.AngularVelocity = (_rotateTarget - body.Rotation) / dt + (dynamic ? _stepImpulseSpin : 0f);
        }
        _stepImpulseVelocity = Vector2.Zero;
        _stepImpulseSpin = 0f;

        if ((_constraints & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            var v = body.LinearVelocity;
            if ((_constraints & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0f;
            if ((_constraints & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0f;
            body.LinearVelocity = v;
            _frozenPosition = body.Position;
        }
    }

    /// <summary>
    /// Right after Aether's step: a body whose motion is no longer a number (or absurd) goes back to
    /// the pose it had before the step, at rest. <paramref name="first"/>: the first time this body needed it.
    /// </summary>
    internal bool RestoreIfBroken(out bool first)
    {
        first = false;
        var body = Body;
        if (body == null || !body.Enabled || MotionGuard.IsSane(body)) return false;
        first = !_reportedBroken;
        if (first)
        {
            Log.Error("PHYSICS: " + MotionGuard.PathOf(Owner) + " left finite motion (position " + body.Position + ", velocity "
                + body.LinearVelocity + ", spin " + body.AngularVelocity + "); put back at rest where it last was");
            _reportedBroken = true;
        }
        // The pose before the step is sane unless game code teleported the body far away itself.
        bool lastSane = MotionGuard.IsSane(_syncedPosition, _syncedRotation);
        MotionGuard.Restore(body, lastSane ? _syncedPosition : Vector2.Zero, lastSane ? MathHelper.ToRadians(_syncedRotation) : 0f, Joints);
        return true;
    }

    /// <summary>Logs once that this body was refused a pose, and counts it with the broken ones.</summary>
    private void Report(string how, Vector2 position, float rotation, string outcome)
    {
        if (_reportedBroken) return;
        _reportedBroken = true;
        Log.Error("PHYSICS: " + MotionGuard.PathOf(Owner) + " " + how + " a pose that is not a number or far off (" + position + ", "
            + rotation + "); " + outcome);
        _world?.NoteBroken();
    }

    internal void PostStep(float dt, ParentPoseCache parents)
    {
        var body = Body;
        if (body == null || !body.Enabled) return;

        bool moveDone = _moveQueued || _rotateQueued;
        if (moveDone)
        {
            var p = _moveQueued ? _moveTarget : body.Position;
            float a = _rotateQueued ? _rotateTarget : body.Rotation;
            if (p != body.Position || a != body.Rotation) body.SetTransform(p, a);
            if (_bodyType == RigidbodyType2D.Kinematic)
            {
                // A kinematic body keeps the velocity it was given; the move was for one step only.
                if (_moveQueued) body.LinearVelocity = _velocityBeforeMove;
                if (_rotateQueued) body.AngularVelocity = _angularVelocityBeforeRotate;
            }
            _moveQueued = false;
            _rotateQueued = false;
        }

        if ((_constraints & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            // Aether only knows fixed rotation: frozen axes are held here, around its step.
            var p = body.Position;
            var v = body.LinearVelocity;
            bool moved = false;
            if ((_constraints & RigidbodyConstraints2D.FreezePositionX) != 0)
            {
                moved |= p.X != _frozenPosition.X;
                p.X = _frozenPosition.X;
                v.X = 0f;
            }
            if ((_constraints & RigidbodyConstraints2D.FreezePositionY) != 0)
            {
                moved |= p.Y != _frozenPosition.Y;
                p.Y = _frozenPosition.Y;
                v.Y = 0f;
            }
            if (moved) body.SetTransform(p, body.Rotation);
            body.LinearVelocity = v;
        }

        // Static and sleeping bodies stay where they are, unless a move just put them somewhere else.
        if (!moveDone && (_bodyType == RigidbodyType2D.Static || !body.Awake)) return;
        var position = body.Position;
        float rotation = MathHelper.ToDegrees(body.Rotation);
        if (Owner.Parent == null)
        {
            WriteTransform(position, rotation);
            return;
        }
        parents.Write(Owner, position, rotation);
        parents.Invalidate(Owner);
        _syncedPosition = position;
        _syncedRotation = rotation;
    }

    private void ReadTransform(out Vector2 position, out float rotation)
    {
        var t = Transform;
        if (Owner.Parent == null)
        {
            var lp = t.LocalPosition;
            position = new Vector2(lp.X, lp.Y);
            rotation = t.LocalRotation;
        }
        else
        {
            position = t.Position2;
            rotation = t.Rotation;
        }
    }

    private void WriteTransform(Vector2 position, float rotation)
    {
        var t = Transform;
        if (Owner.Parent == null)
        {
            var lp = t.LocalPosition;
            t.LocalPosition = new Vector3(position.X, position.Y, lp.Z);
            t.LocalRotation = rotation;
        }
        else
        {
            float z = t.Position.Z;
            t.Position = new Vector3(position.X, position.Y, z);
            t.Rotation = rotation;
        }
        _syncedPosition = position;
        _syncedRotation = rotation;
    }

    internal static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };

    private static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);
}
