using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Zorvant.Engine.Physics;

/// <summary>
/// Base of every collider shape on a scene object. A collider attaches to the first
/// <see cref="Rigidbody2D"/> on its object or above it; without one it gets a static body of its own.
/// Shapes follow the object's pose relative to that body and its scale; changing the size, offset,
/// trigger flag, density or the transform's scale rebuilds them. With <see cref="ReshapeInPlace"/>
/// set, size and scale changes refit the existing shapes instead.
/// </summary>
public abstract class Collider2D : Component
{
    private static int s_nextId;

    private bool _isTrigger;
    private float _density = 1f;
    private float _friction = 0.4f;
    private float _bounciness;
    private Vector2 _offset;
    private bool _live;
    private bool _hooked;
    private PhysicsWorld? _world;
    private Rigidbody2D? _attached;
    private Body? _ownBody;
    private Body? _body;
    private Vector2 _ownSyncedPosition;
    private float _ownSyncedRotation;
    private Action? _onScaleChanged;
    private Action? _onLayerChanged;
    private Action? _deferredAttach;
    private Action? _deferredDetach;
    private Action? _deferredRebuild;
    private Action? _deferredReshape;

    internal readonly List<Fixture> Fixtures = new(3);
    internal readonly int Id = ++s_nextId;
    internal PointEffector2D? Effector;

    /// <summary>The rigidbody this collider was attached to last; exits that arrive after a detach still name it.</summary>
    internal Rigidbody2D? LastAttachedRigidbody;

    private int _excludeLayers;

    /// <summary>
    /// Layers (a bit per layer) this collider never touches, whatever the layer matrix says: a
    /// held blade that should swing through the floor, for example.
    /// </summary>
    public int ExcludeLayers
    {
        get => _excludeLayers;
        set
        {
            if (_excludeLayers == value) return;
            _excludeLayers = value;
            RefreshFilter();
            ForceRefilter();
        }
    }

    /// <summary>A trigger detects overlaps (OnTriggerEnter2D/Exit2D) but does not collide.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            Rebuild();
        }
    }

    /// <summary>Mass per unit area; the attached rigidbody's automatic mass sums it over the shapes.</summary>
    public float Density
    {
        get => _density;
        set
        {
            float v = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
            if (_density == v) return;
            _density = v;
            Rebuild();
        }
    }

    public float Friction
    {
        get => _friction;
        set
        {
            _friction = float.IsFinite(value) ? Math.Max(0f, value) : 0.4f;
            for (int i = 0; i < Fixtures.Count; i++) Fixtures[i].Friction = _friction;
        }
    }

    /// <summary>Restitution, 0 (no bounce) to 1.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            for (int i = 0; i < Fixtures.Count; i++) Fixtures[i].Restitution = _bounciness;
        }
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (_offset == value || !float.IsFinite(value.X) || !float.IsFinite(value.Y)) return;
            _offset = value;
            Rebuild();
        }
    }

    public Rigidbody2D? AttachedRigidbody => _attached;

    /// <summary>
    /// When set, a change of the transform's scale or of the shape's size refits the shapes already in
    /// the world (vertices, radius and mass written in place) instead of replacing them: nothing is
    /// allocated, and contacts carry on, so a body resting on a shrinking block stays on it until the
    /// block has shrunk from under it. A change the shapes cannot take in place (another number of
    /// shapes or vertices) still rebuilds.
    /// </summary>
    public bool ReshapeInPlace { get; set; }

    /// <summary>Whether this collider currently touches (or, for triggers, overlaps) <paramref name="other"/>.</summary>
    public bool IsTouching(Collider2D other) =>
        other != null && _world != null && _world.Contacts.IsTouching(this, other);

    /// <summary>Whether the world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        for (int i = 0; i < Fixtures.Count; i++)
            if (Fixtures[i].TestPoint(ref worldPoint)) return true;
        return false;
    }

    /// <summary>
    /// The world-space box around the collider's shapes where its body stands now; false, with
    /// empty corners, when it has no shapes in the world (disabled, or not placed yet).
    /// </summary>
    public bool TryGetBounds(out Vector2 min, out Vector2 max)
    {
        min = max = Vector2.Zero;
        if (_body == null || Fixtures.Count == 0) return false;
        _body.GetTransform(out var pose);
        bool any = false;
        for (int i = 0; i < Fixtures.Count; i++)
        {
            var shape = Fixtures[i].Shape;
            for (int child = 0; child < shape.ChildCount; child++)
            {
                shape.ComputeAABB(out AABB box, ref pose, child);
                min = any ? Vector2.Min(min, box.LowerBound) : box.LowerBound;
                max = any ? Vector2.Max(max, box.UpperBound) : box.UpperBound;
                any = true;
            }
        }
        return any;
    }

    /// <summary>How many Aether fixtures make up this collider (a capsule uses three).</summary>
    public int ShapeCount => Fixtures.Count;

    /// <summary>Adds the shapes, in the object's local space (offset included by the subclass).</summary>
    internal abstract void BuildShapes(ShapeBuilder builder);

    /// <summary>Subclasses call this when a property of their shape changed.</summary>
    internal void ShapeChanged() => Resize();

    private void Resize()
    {
        if (ReshapeInPlace) Reshape();
        else Rebuild();
    }

    // ---- lifecycle ---------------------------------------------------------------------------

    protected internal override void OnEnable()
    {
        _live = true;
        Hook();
        Attach();
    }

    protected internal override void OnDisable()
    {
        _live = false;
        Unhook();
        Detach();
    }

    protected internal override void OnDestroy()
    {
        _live = false;
        Unhook();
        Detach();
        if (Effector != null && Effector.Owner == Owner) Effector = null;
    }

    private void Hook()
    {
        if (_hooked) return;
        _hooked = true;
        _onScaleChanged ??= Resize;
        _onLayerChanged ??= RefreshFilter;
        Transform.ScaleChanged += _onScaleChanged;
        Owner.LayerChanged += _onLayerChanged;
    }

    private void Unhook()
    {
        if (!_hooked) return;
        _hooked = false;
        Transform.ScaleChanged -= _onScaleChanged;
        Owner.LayerChanged -= _onLayerChanged;
    }

    private Rigidbody2D? FindRigidbody()
    {
        for (var o = Owner; o != null; o = o.Parent)
        {
            var rb = o.GetComponent<Rigidbody2D>();
            if (rb != null) return rb;
        }
        return null;
    }

    private void Attach()
    {
        if (!_live || IsDestroyed || _body != null) return;
        _world ??= Runtime.Current.Physics;
        if (_world.IsLocked)
        {
            _world.RunWhenUnlocked(_deferredAttach ??= Attach);
            return;
        }
        var rb = FindRigidbody();
        if (rb != null)
        {
            rb.EnsureBody();
            if (rb.Body == null) return; // the rigidbody builds its body after the step and reattaches us then
            _attached = rb;
            LastAttachedRigidbody = rb;
            _body = rb.Body;
            rb.AttachedColliders.Add(this);
        }
        else
        {
            var t = Transform;
            _ownSyncedPosition = t.Position2;
            _ownSyncedRotation = t.Rotation;
            _ownBody = _world.World.CreateBody(_ownSyncedPosition, MathHelper.ToRadians(_ownSyncedRotation), BodyType.Static);
            _ownBody.Tag = this;
            _body = _ownBody;
            _world.StaticColliders.Add(this);
        }
        _world.Colliders.Add(this);
        var effector = Owner.GetComponent<PointEffector2D>();
        if (effector != null) Effector = effector;
        BuildFixtures();
    }

    private void Detach()
    {
        if (_body == null) return;
        if (_world!.IsLocked)
        {
            _world.RunWhenUnlocked(_deferredDetach ??= DetachIfNotLive);
            return;
        }
        RemoveFixtures();
        if (_attached != null)
        {
            var rb = _attached;
            _attached = null;
            rb.AttachedColliders.RemoveFromEnd(this);
            rb.ApplyMass();
        }
        if (_ownBody != null)
        {
            _world.StaticColliders.RemoveFromEnd(this);
            try { _world.World.Remove(_ownBody); }
            catch (Exception e) { Log.Exception(e, "removing the static body of " + this); }
            _ownBody = null;
        }
        _world.Colliders.RemoveFromEnd(this);
        _body = null;
    }

    private void DetachIfNotLive()
    {
        if (!_live) Detach();
    }

    /// <summary>Moves to another body when the rigidbody above changed (added, enabled, destroyed).</summary>
    internal void Reattach()
    {
        if (!_live) return;
        var rb = FindRigidbody();
        if (_body != null && rb == _attached) return;
        Detach();
        Attach();
    }

    /// <summary>
    /// Rebuilds the shapes now (or after the step when the world is locked), attaching to another
    /// rigidbody first if the object was moved under one. Call it after reparenting the object or
    /// moving a child collider relative to its body; size, offset and scale changes call it already.
    /// </summary>
    public void Rebuild()
    {
        if (_body == null || _world == null) return;
        if (_world.IsLocked)
        {
            _world.RunWhenUnlocked(_deferredRebuild ??= Rebuild);
            return;
        }
        if (FindRigidbody() != _attached)
        {
            Detach();
            Attach();
            return;
        }
        RemoveFixtures();
        BuildFixtures();
    }

    /// <summary>
    /// Refits the shapes in place to the object's current size and scale (after the step when the
    /// world is locked); rebuilds them when they cannot be refitted.
    /// </summary>
    public void Reshape()
    {
        if (_body == null || _world == null) return;
        if (_world.IsLocked)
        {
            _world.RunWhenUnlocked(_deferredReshape ??= Reshape);
            return;
        }
        if (Fixtures.Count == 0 || FindRigidbody() != _attached || !RefitFixtures()) Rebuild();
    }

    private bool RefitFixtures()
    {
        var body = _body!;
        var builder = ShapeBuilder.Shared;
        BodyFrame(out var toBody, out float radiusScale);
        bool done = false;
        builder.BeginRefit(body, toBody, radiusScale, _density, Fixtures, this);
        try
        {
            BuildShapes(builder);
            done = builder.RefitDone;
        }
        catch (Exception e)
        {
            Log.Exception(e, "refitting the shape of " + this);
        }
        finally
        {
            builder.End();
        }
        if (!done) return false;
        _attached?.ApplyMass();
        // Setting the body where it stands synchronises its fixtures with the broad phase now, so new
        // touches are found in the coming step, as they are for rebuilt shapes.
        body.SetTransform(body.Position, body.Rotation);
        if (body.BodyType != BodyType.Static) body.Awake = true;
        for (var edge = body.ContactList; edge != null; edge = edge.Next)
            if (edge.Other != null) edge.Other.Awake = true;
        return true;
    }

    private void RemoveFixtures()
    {
        var body = _body;
        for (int i = Fixtures.Count - 1; i >= 0; i--)
        {
            try { body?.Remove(Fixtures[i]); }
            catch (Exception e) { Log.Exception(e, "removing a shape of " + this); }
        }
        Fixtures.Clear();
    }

    private void BuildFixtures()
    {
        var body = _body!;
        BodyFrame(out var toBody, out float radiusScale);

        var builder = ShapeBuilder.Shared;
        builder.Begin(body, toBody, radiusScale, _density, Fixtures, this);
        try
        {
            BuildShapes(builder);
        }
        catch (Exception e)
        {
            Log.Exception(e, "building the shape of " + this);
        }
        finally
        {
            builder.End();
        }

        var category = (Category)(1 << Owner.Layer);
        var collidesWith = (Category)(_world!.Layers.MaskFor(Owner.Layer) & ~_excludeLayers);
        for (int i = 0; i < Fixtures.Count; i++)
        {
            var f = Fixtures[i];
            f.Tag = this;
            f.IsSensor = _isTrigger;
            f.Friction = _friction;
            f.Restitution = _bounciness;
            f.CollisionCategories = category;
            f.CollidesWith = collidesWith;
        }
        _attached?.ApplyMass();
    }

    /// <summary>The map from the object's local space into its body's frame, and the scale radii take.</summary>
    private void BodyFrame(out Matrix toBody, out float radiusScale)
    {
        var t = Transform;
        var scale = t.LossyScale;
        radiusScale = Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));

        // Shapes live in the body's frame: the object's full world matrix (scale included) seen from the body's pose.
        Vector2 framePosition;
        float frameRotation;
        if (_attached != null)
        {
            var bt = _attached.Transform;
            framePosition = bt.Position2;
            frameRotation = bt.Rotation;
        }
        else
        {
            framePosition = t.Position2;
            frameRotation = t.Rotation;
        }
        toBody = t.LocalToWorld
                 * Matrix.CreateTranslation(-framePosition.X, -framePosition.Y, 0f)
                 * Matrix.CreateRotationZ(-MathHelper.ToRadians(frameRotation));
    }

    /// <summary>Applies the object's layer and the layer matrix to the shapes at once.</summary>
    internal void RefreshFilter()
    {
        if (_world == null) return;
        var category = (Category)(1 << Owner.Layer);
        var collidesWith = (Category)(_world.Layers.MaskFor(Owner.Layer) & ~_excludeLayers);
        for (int i = 0; i < Fixtures.Count; i++)
        {
            var f = Fixtures[i];
            f.CollisionCategories = category;
            f.CollidesWith = collidesWith;
        }
    }

    /// <summary>Makes Aether run the pair filter again for this collider's contacts (its refilter is not public).</summary>
    internal void ForceRefilter()
    {
        for (int i = 0; i < Fixtures.Count; i++)
        {
            var f = Fixtures[i];
            var mask = f.CollidesWith;
            f.CollidesWith = mask == Category.None ? (Category)(~0) : Category.None;
            f.CollidesWith = mask;
        }
    }

    /// <summary>
    /// A static body takes no motion of its own, yet a NaN in its island's contacts reaches it
    /// through the solver all the same: it goes back to its object's place. True when it had to.
    /// </summary>
    internal bool RestoreIfBroken()
    {
        var body = _ownBody;
        if (body == null || MotionGuard.IsSane(body)) return false;
        MotionGuard.Restore(body, _ownSyncedPosition, MathHelper.ToRadians(_ownSyncedRotation), MotionGuard.NoJoints);
        return true;
    }

    /// <summary>A collider with its own static body follows its transform when game code moves it.</summary>
    internal void FollowTransformIfMoved()
    {
        var body = _ownBody;
        if (body == null) return;
        var t = Transform;
        var p = t.Position2;
        float r = t.Rotation;
        if (p == _ownSyncedPosition && r == _ownSyncedRotation) return;
        _ownSyncedPosition = p;
        _ownSyncedRotation = r;
        body.SetTransform(p, MathHelper.ToRadians(r));
    }
}
