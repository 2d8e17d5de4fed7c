using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherSettings = nkast.Aether.Physics2D.Settings;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Zorvant.Engine.Physics;

/// <summary>
/// The physics simulation of the runtime, on Aether.Physics2D. Contacts raised inside the solver
/// are buffered and delivered to components after the step; changes asked for during the step wait
/// until it is over. Units are world units; every angle in this API is in degrees.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Layer mask that lets every layer through.</summary>
    public const int AllLayers = ~0;

    /// <summary>Earth gravity sped up: fighters about one unit per head fall fast enough to feel snappy.</summary>
    public static readonly Vector2 DefaultGravity = new(0f, -9.81f * 2.5f);

    private readonly List<Action> _deferred = new();
    private readonly List<Action> _deferredRunning = new();
    private readonly HashSet<long> _ignoredPairs = new();

    /// <summary>The ignored pairs each collider is in, so a destroyed collider takes its pairs with it.</summary>
    private readonly Dictionary<int, List<long>> _pairsOf = new();

    /// <summary>Colliders taking part in the simulation now.</summary>
    public int ColliderCount => Colliders.Count;

    /// <summary>Pairs of colliders told to pass through each other that are still alive.</summary>
    public int IgnoredPairCount => _ignoredPairs.Count;
    private readonly RayCastReportFixtureDelegate _rayCallback;
    private readonly QueryReportFixtureDelegate _pointQueryCallback;
    private readonly QueryReportFixtureDelegate _circleQueryCallback;
    private readonly CircleShape _queryCircle = new(1f, 0f);
    private readonly Random _random = new(7919);
    private readonly ParentPoseCache _parentPoses = new();
    private SolverIterations _iterations;
    private Body? _ground;
    private int _nextColliderId;
    private int _stamp;

    internal readonly List<Rigidbody2D> Bodies = new();
    internal readonly List<Collider2D> StaticColliders = new();
    internal readonly List<Collider2D> Colliders = new();
    internal readonly List<PointEffector2D> Effectors = new();
    internal readonly List<Joint2D> PendingJoints = new();
    internal readonly List<HingeJoint2D> Hinges = new();
    internal readonly LayerCollisionMatrix Layers = new();
    internal readonly ContactBuffer Contacts;

    internal PhysicsWorld(Runtime runtime)
    {
        _ = runtime;
        World = new AetherWorld(DefaultGravity);
        Contacts = new ContactBuffer(this);
        World.ContactManager.BeginContact = Contacts.OnBeginContact;
        World.ContactManager.EndContact = Contacts.OnEndContact;
        World.ContactManager.ContactFilter = PassesPairFilter;
        _iterations = new SolverIterations
        {
            VelocityIterations = AetherSettings.VelocityIterations,
            PositionIterations = AetherSettings.PositionIterations,
            TOIVelocityIterations = AetherSettings.TOIVelocityIterations,
            TOIPositionIterations = AetherSettings.TOIPositionIterations,
            AutoClearForces = true,
        };
        _rayCallback = OnRayHit;
        _pointQueryCallback = OnPointQuery;
        _circleQueryCallback = OnCircleQuery;
    }

    /// <summary>The underlying Aether world.</summary>
    public AetherWorld World { get; }

    public Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>Solver passes per step; more makes stacked joints stiffer at a cost.</summary>
    public int VelocityIterations
    {
        get => _iterations.VelocityIterations;
        set => _iterations.VelocityIterations = Math.Clamp(value, 1, 100);
    }

    public int PositionIterations
    {
        get => _iterations.PositionIterations;
        set => _iterations.PositionIterations = Math.Clamp(value, 1, 100);
    }

    /// <summary>Whether raycasts and overlap queries report trigger colliders.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    public bool IsStepping { get; private set; }

    /// <summary>
    /// When set, bytes allocated on this thread inside Aether's own step are summed into
    /// <see cref="AetherAllocatedBytes"/>, so a benchmark can tell Aether's allocations from ours.
    /// </summary>
    internal bool TrackAetherAllocations { get; set; }

    internal long AetherAllocatedBytes { get; set; }

    /// <summary>Stopwatch ticks spent inside Aether's own step while tracking is on.</summary>
    internal long AetherTicks { get; set; }

    internal bool IsLocked => IsStepping || World.IsLocked;

    /// <summary>Runs <paramref name="action"/> now, or right after the step when called during it.</summary>
    public void RunWhenUnlocked(Action action)
    {
        if (IsLocked) _deferred.Add(action);
        else action();
    }

    internal int NextColliderId() => ++_nextColliderId;

    internal int NextStamp() => ++_stamp;

    internal float NextRandomSigned() => (float)(_random.NextDouble() * 2.0 - 1.0);

    /// <summary>A static body at the origin that joints without a connected body hold on to.</summary>
    internal Body Ground => _ground ??= World.CreateBody(Vector2.Zero, 0f, BodyType.Static);

    // ---- the step ----------------------------------------------------------------------------

    internal void Step(float dt)
    {
        if (dt <= 0f) return;
        PreStep(dt);
        IsStepping = true;
        long before = TrackAetherAllocations ? GC.GetAllocatedBytesForCurrentThread() : 0;
        long startTicks = TrackAetherAllocations ? System.Diagnostics.Stopwatch.GetTimestamp() : 0;
        try
        {
            World.Step(dt, ref _iterations);
        }
        catch (Exception e)
        {
            Log.Exception(e, "physics step");
        }
        finally
        {
            IsStepping = false;
            if (TrackAetherAllocations)
            {
                AetherTicks += System.Diagnostics.Stopwatch.GetTimestamp() - startTicks;
                AetherAllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }
        GuardMotion();
        PostStep(dt);
        FlushDeferred();
    }

    /// <summary>Bodies the motion guard has had to put back since this world was made, each counted once.</summary>
    public int BrokenBodyCount { get; private set; }

    /// <summary>A body that left finite motion in this step goes back to where it was before it, so the next step never sees it.</summary>
    private void GuardMotion()
    {
        var bodies = Bodies;
        bool restored = false;
        for (int i = 0; i < bodies.Count; i++)
        {
            if (!bodies[i].RestoreIfBroken(out bool first)) continue;
            restored = true;
            if (first) BrokenBodyCount++;
        }
        if (!restored) return;
        // The NaN went through contacts and joints into static bodies of the same islands too.
        var statics = StaticColliders;
        for (int i = 0; i < statics.Count; i++) statics[i].RestoreIfBroken();
        if (_ground != null && !MotionGuard.IsSane(_ground)) MotionGuard.Restore(_ground, Vector2.Zero, 0f, MotionGuard.NoJoints);
        MotionGuard.RebuildBroadPhase(World);
    }

    /// <summary>Counts a body that was refused a pose or a motion for the first time.</summary>
    internal void NoteBroken() => BrokenBodyCount++;

    private void PreStep(float dt)
    {
        var bodies = Bodies;
        _parentPoses.Clear();
        for (int i = 0; i < bodies.Count; i++) bodies[i].PreStep(dt, _parentPoses);
        _parentPoses.Clear();

        var statics = StaticColliders;
        for (int i = 0; i < statics.Count; i++) statics[i].FollowTransformIfMoved();

        if (PendingJoints.Count > 0) BuildPendingJoints();

        var hinges = Hinges;
        for (int i = 0; i < hinges.Count; i++) hinges[i].PreStep(dt);

        var effectors = Effectors;
        for (int i = 0; i < effectors.Count; i++) effectors[i].Apply();
    }

    private void PostStep(float dt)
    {
        var bodies = Bodies;
        // Parents write their pose before their children so a child's world pose is final.
        for (int i = 0; i < bodies.Count; i++) bodies[i].Depth = HierarchyDepth(bodies[i].Owner);
        for (int i = 1; i < bodies.Count; i++)
        {
            var b = bodies[i];
            int j = i - 1;
            while (j >= 0 && bodies[j].Depth > b.Depth)
            {
                bodies[j + 1] = bodies[j];
                j--;
            }
            bodies[j + 1] = b;
        }
        _parentPoses.Clear();
        for (int i = 0; i < bodies.Count; i++) bodies[i].PostStep(dt, _parentPoses);
        _parentPoses.Clear();
    }

    private static int HierarchyDepth(SceneObject obj)
    {
        int depth = 0;
        for (var p = obj.Parent; p != null; p = p.Parent) depth++;
        return depth;
    }

    private void BuildPendingJoints()
    {
        // A joint that cannot be built yet stays on the list for the next step.
        for (int i = PendingJoints.Count - 1; i >= 0; i--)
        {
            var joint = PendingJoints[i];
            if (joint.TryBuild()) PendingJoints.RemoveAt(i);
        }
    }

    internal void DeliverEvents() => Contacts.Deliver();

    private void FlushDeferred()
    {
        if (_deferred.Count == 0) return;
        _deferredRunning.AddRange(_deferred);
        _deferred.Clear();
        for (int i = 0; i < _deferredRunning.Count; i++)
        {
            try { _deferredRunning[i](); }
            catch (Exception e) { Log.Exception(e, "deferred physics change"); }
        }
        _deferredRunning.Clear();
    }

    // ---- layers and ignored pairs --------------------------------------------------------------

    private static PhysicsWorld? CurrentOrWarn(string what)
    {
        if (Runtime.Exists) return Runtime.Current.Physics;
        Log.Warning(what + " called without an engine runtime; ignored.");
        return null;
    }

    /// <summary>Makes colliders on layers <paramref name="layerA"/> and <paramref name="layerB"/> pass through each other (or collide again).</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        CurrentOrWarn(nameof(IgnoreLayerCollision))?.SetLayerCollision(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) =>
        CurrentOrWarn(nameof(GetIgnoreLayerCollision))?.Layers.IsIgnored(layerA, layerB) ?? false;

    /// <summary>Makes two colliders pass through each other (or collide again), whatever their layers.</summary>
    public static void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true) =>
        CurrentOrWarn(nameof(IgnoreCollision))?.SetPairIgnored(a, b, ignore);

    public static bool GetIgnoreCollision(Collider2D a, Collider2D b) =>
        CurrentOrWarn(nameof(GetIgnoreCollision))?._ignoredPairs.Contains(PairKey(a, b)) ?? false;

    /// <summary>Mask of the layers that <paramref name="layer"/> collides with.</summary>
    public int GetLayerCollisionMask(int layer) => Layers.MaskFor(layer);

    private void SetLayerCollision(int a, int b, bool ignore)
    {
        if (a < 0 || a > 31 || b < 0 || b > 31)
        {
            Log.Warning("IgnoreLayerCollision: layers must be 0..31, got " + a + " and " + b);
            return;
        }
        if (!Layers.Set(a, b, ignore)) return;
        for (int i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            int layer = c.Owner.Layer;
            if (layer == a || layer == b) c.RefreshFilter();
        }
    }

    private void SetPairIgnored(Collider2D a, Collider2D b, bool ignore)
    {
        if (a == null || b == null || a == b) return;
        long key = PairKey(a, b);
        bool changed = ignore ? _ignoredPairs.Add(key) : _ignoredPairs.Remove(key);
        if (changed && ignore)
        {
            Remember(a.Id, key);
            Remember(b.Id, key);
        }
        if (changed) a.ForceRefilter();
    }

    private void Remember(int id, long key)
    {
        if (!_pairsOf.TryGetValue(id, out var keys)) _pairsOf[id] = keys = new List<long>(4);
        keys.Add(key);
    }

    /// <summary>A collider is gone for good: every pair it was in goes too.</summary>
    internal void ForgetPairs(Collider2D collider)
    {
        int id = collider.Id;
        if (!_pairsOf.Remove(id, out var keys)) return;
        for (int i = 0; i < keys.Count; i++)
        {
            long key = keys[i];
            _ignoredPairs.Remove(key);
            int low = (int)(uint)key, high = (int)(key >> 32);
            int partner = low == id ? high : low;
            if (_pairsOf.TryGetValue(partner, out var theirs))
            {
                theirs.Remove(key);
                if (theirs.Count == 0) _pairsOf.Remove(partner);
            }
        }
    }

    internal static long PairKey(Collider2D a, Collider2D b)
    {
        int x = a.Id, y = b.Id;
        return x < y ? ((long)x << 32) | (uint)y : ((long)y << 32) | (uint)x;
    }

    private bool PassesPairFilter(Fixture a, Fixture b)
    {
        if (_ignoredPairs.Count == 0) return true;
        if (a.Tag is not Collider2D ca || b.Tag is not Collider2D cb) return true;
        return !_ignoredPairs.Contains(PairKey(ca, cb));
    }

    // ---- queries -----------------------------------------------------------------------------

    private int _queryMask;
    private RaycastHit2D _rayHit;
    private float _rayDistance;
    private Vector2 _queryPoint;
    private Collider2D? _queryFound;
    private List<Collider2D>? _queryResults;
    private AetherTransform _queryTransform;

    /// <summary>
    /// The closest collider along the ray within <paramref name="distance"/>, or a hit whose
    /// <see cref="RaycastHit2D.Collider"/> is null. A ray that starts inside a collider does not hit it.
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = 1000f, int layerMask = AllLayers)
    {
        _rayHit = default;
        if (!(distance > 0f) || !float.IsFinite(distance) || direction.LengthSquared() < 1e-12f) return _rayHit;
        direction.Normalize();
        _queryMask = layerMask;
        _rayDistance = distance;
        World.RayCast(_rayCallback, origin, origin + direction * distance);
        return _rayHit;
    }

    private float OnRayHit(Fixture fixture, Vector2 point, Vector2 normal, float fraction)
    {
        if (!Accepts(fixture, out var collider)) return -1f;
        _rayHit = new RaycastHit2D(collider, point, normal, fraction, fraction * _rayDistance);
        return fraction;
    }

    /// <summary>The first collider that contains <paramref name="point"/>.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        _queryMask = layerMask;
        _queryPoint = point;
        _queryFound = null;
        var box = new AABB(point - new Vector2(0.001f), point + new Vector2(0.001f));
        World.QueryAABB(_pointQueryCallback, ref box);
        var found = _queryFound;
        _queryFound = null;
        return found;
    }

    private bool OnPointQuery(Fixture fixture)
    {
        if (!Accepts(fixture, out var collider)) return true;
        if (!fixture.TestPoint(ref _queryPoint)) return true;
        _queryFound = collider;
        return false;
    }

    /// <summary>The first collider that overlaps the circle.</summary>
    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers)
    {
        RunCircleQuery(center, radius, layerMask, null);
        var found = _queryFound;
        _queryFound = null;
        return found;
    }

    /// <summary>Adds every collider overlapping the circle to <paramref name="results"/> (once each); returns how many were added.</summary>
    public int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = AllLayers)
    {
        int before = results.Count;
        RunCircleQuery(center, radius, layerMask, results);
        _queryFound = null;
        _queryResults = null;
        return results.Count - before;
    }

    private void RunCircleQuery(Vector2 center, float radius, int layerMask, List<Collider2D>? results)
    {
        _queryFound = null;
        if (!(radius > 0f)) return;
        _queryMask = layerMask;
        _queryResults = results;
        _queryCircle.Radius = radius;
        _queryTransform = new AetherTransform(center, 0f);
        var box = new AABB(center - new Vector2(radius), center + new Vector2(radius));
        World.QueryAABB(_circleQueryCallback, ref box);
    }

    private bool OnCircleQuery(Fixture fixture)
    {
        if (!Accepts(fixture, out var collider)) return true;
        fixture.Body.GetTransform(out var bodyTransform);
        if (!nkast.Aether.Physics2D.Collision.Collision.TestOverlap(_queryCircle, 0, fixture.Shape, 0, ref _queryTransform, ref bodyTransform))
            return true;
        if (_queryResults == null)
        {
            _queryFound = collider;
            return false;
        }
        if (!_queryResults.Contains(collider)) _queryResults.Add(collider);
        return true;
    }

    private bool Accepts(Fixture fixture, out Collider2D collider)
    {
        collider = null!;
        if (fixture.Tag is not Collider2D c || c.IsDestroyed) return false;
        if ((_queryMask & (1 << c.Owner.Layer)) == 0) return false;
        if (c.IsTrigger && !QueriesHitTriggers) return false;
        collider = c;
        return true;
    }

    public void Dispose()
    {
        _deferred.Clear();
        Bodies.Clear();
        StaticColliders.Clear();
        Colliders.Clear();
        Effectors.Clear();
        PendingJoints.Clear();
        Hinges.Clear();
        Contacts.Clear();
        World.Clear();
        _ground = null;
    }
}
