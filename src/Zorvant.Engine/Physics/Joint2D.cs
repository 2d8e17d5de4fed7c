using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Zorvant.Engine.Physics;

/// <summary>
/// Base of the joints. A joint lives on an object with a <see cref="Rigidbody2D"/> and ties it to
/// <see cref="ConnectedBody"/> (or to the world when that is null). The Aether joint is built at the
/// start of the next step, once both bodies exist; disabling the component switches the joint off
/// (a broken limb) and enabling it switches it back on with its original rest pose.
/// </summary>
public abstract class Joint2D : Component
{
    private Rigidbody2D? _connected;
    private Rigidbody2D? _builtOwn;
    private Rigidbody2D? _builtConnected;
    private bool _enableCollision;
    private bool _live;
    private bool _pending;
    private bool _warnedNoBody;
    private float _builtScale = 1f;
    private Action? _onScaleChanged;

    private protected PhysicsWorld? PhysicsWorld;

    internal Joint? AetherJoint;

    /// <summary>The other body; null ties the joint to a fixed point in the world.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => _connected;
        set
        {
            if (_connected == value) return;
            _connected = value;
            RequestRebuild();
        }
    }

    /// <summary>Whether the two connected bodies still collide with each other (off by default).</summary>
    public bool EnableCollision
    {
        get => _enableCollision;
        set
        {
            _enableCollision = value;
            if (AetherJoint != null) AetherJoint.CollideConnected = value;
        }
    }

    public Rigidbody2D? AttachedRigidbody => Owner.GetComponent<Rigidbody2D>();

    /// <summary>Whether the joint is switched on (its component enabled on an active object).</summary>
    internal bool IsLive => _live;

    /// <summary>Whether the simulation joint exists (it is built at the start of the step after setup).</summary>
    public bool IsBuilt => AetherJoint != null;

    /// <summary>Force the joint applied during the last step, in newtons; compare with a threshold to break it.</summary>
    public Vector2 ReactionForce => AetherJoint?.GetReactionForce(1f / Time.FixedDeltaTime) ?? Vector2.Zero;

    public float ReactionTorque => AetherJoint?.GetReactionTorque(1f / Time.FixedDeltaTime) ?? 0f;

    /// <summary>How far apart the joint's two anchors are now, in world units (0 before it is built): how much the solver let it open.</summary>
    public float AnchorGap => AetherJoint is { } joint ? Vector2.Distance(joint.WorldAnchorA, joint.WorldAnchorB) : 0f;

    private protected virtual bool UsesConnectedBody => true;

    /// <summary>Creates the Aether joint; <paramref name="other"/> is the connected body or the world's ground body.</summary>
    private protected abstract Joint Create(Rigidbody2D own, Body ownBody, Body other);

    private protected virtual void OnBuilt() { }

    private protected virtual void OnTornDown() { }

    protected internal override void OnEnable()
    {
        _live = true;
        PhysicsWorld ??= Runtime.Current.Physics;
        _onScaleChanged ??= FollowScale;
        Transform.ScaleChanged -= _onScaleChanged;
        Transform.ScaleChanged += _onScaleChanged;
        if (AetherJoint != null)
        {
            AetherJoint.Enabled = true;
            if (AetherJoint.BodyA != null) AetherJoint.BodyA.Awake = true;
            if (AetherJoint.BodyB != null) AetherJoint.BodyB.Awake = true;
        }
        else RequestRebuild();
    }

    protected internal override void OnDisable()
    {
        _live = false;
        if (_onScaleChanged != null) Transform.ScaleChanged -= _onScaleChanged;
        if (AetherJoint != null) AetherJoint.Enabled = false;
    }

    protected internal override void OnDestroy()
    {
        _live = false;
        Teardown();
    }

    /// <summary>Throws the joint away and builds it again at the start of the next step.</summary>
    private protected void RequestRebuild()
    {
        Teardown();
        if (!_live || _pending || PhysicsWorld == null) return;
        _pending = true;
        PhysicsWorld.PendingJoints.Add(this);
    }

    /// <summary>Called at the start of a step; false keeps the joint waiting.</summary>
    internal bool TryBuild()
    {
        if (!_live || IsDestroyed || AetherJoint != null)
        {
            _pending = false;
            return true;
        }
        var own = Owner.GetComponent<Rigidbody2D>();
        if (own == null)
        {
            if (!_warnedNoBody) Log.Warning(GetType().Name + " on " + Name + " needs a Rigidbody2D on the same object");
            _warnedNoBody = true;
            _pending = false;
            return true;
        }
        own.EnsureBody();
        if (own.Body == null) return false;

        Body other;
        if (!UsesConnectedBody || _connected == null) other = PhysicsWorld!.Ground;
        else if (_connected.IsDestroyed)
        {
            _pending = false;
            return true;
        }
        else
        {
            _connected.EnsureBody();
            if (_connected.Body == null) return false;
            other = _connected.Body;
        }
        if (other == own.Body)
        {
            Log.Warning(GetType().Name + " on " + Name + " is connected to its own body; ignored");
            _pending = false;
            return true;
        }

        Joint joint;
        try
        {
            joint = Create(own, own.Body, other);
            joint.CollideConnected = _enableCollision;
            PhysicsWorld!.World.Add(joint);
        }
        catch (Exception e)
        {
            Log.Exception(e, "building " + this);
            _pending = false;
            return true;
        }
        AetherJoint = joint;
        _builtScale = UniformScale();
        _builtOwn = own;
        _builtConnected = UsesConnectedBody ? _connected : null;
        own.Joints.Add(this);
        _builtConnected?.Joints.Add(this);
        _pending = false;
        OnBuilt();
        return true;
    }

    private void Teardown()
    {
        var joint = AetherJoint;
        if (joint == null) return;
        AetherJoint = null;
        _builtOwn?.Joints.Remove(this);
        _builtConnected?.Joints.Remove(this);
        _builtOwn = null;
        _builtConnected = null;
        OnTornDown();
        if (joint.World != null)
        {
            try { joint.World.Remove(joint); }
            catch (Exception e) { Log.Exception(e, "removing " + this); }
        }
    }

    /// <summary>
    /// The object (or one of its parents) was resized: the anchors, which live in the bodies' own
    /// unscaled frames, move out or in with it, so a resized assembly keeps its proportions. The
    /// rest angle and limits stay. The joint is expected to be resized with both its bodies, as
    /// when a whole fighter is.
    /// </summary>
    private void FollowScale()
    {
        float scale = UniformScale();
        if (AetherJoint == null || scale <= 0f || _builtScale <= 0f || scale == _builtScale) return;
        RescaleAnchors(scale / _builtScale);
        _builtScale = scale;
        if (AetherJoint.BodyA != null) AetherJoint.BodyA.Awake = true;
        if (AetherJoint.BodyB != null) AetherJoint.BodyB.Awake = true;
    }

    private float UniformScale()
    {
        var s = Transform.LossyScale;
        return MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
    }

    /// <summary>Multiplies the joint's anchors (and lengths, where it has them) by <paramref name="ratio"/>.</summary>
    private protected virtual void RescaleAnchors(float ratio) { }

    /// <summary>One of the two bodies is going away: so is the joint, until it is set up again.</summary>
    internal void OnBodyRemoved(Rigidbody2D body) => Teardown();
}
