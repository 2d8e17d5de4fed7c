/*
 * Counts touching fixtures per collider pair in a dictionary and appends an event when a count
 * reaches one or falls back to zero. Nothing reaches a component until Deliver walks that list;
 * Send then turns each event into one call per side, and SendCollision or SendTrigger fans it out
 * to the components. Trigger effectors are the exception: the contact handlers notify them
 * directly. Pair counts outlive a delivery, while the events and the rented Collision2D objects
 * last for one pass only.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Zorvant.Engine.Physics;

/// <summary>
/// Turns Aether's fixture contacts into collider-pair events. A collider may own several fixtures
/// (a capsule has three), so a pair begins when its first fixture contact starts touching and ends
/// when the last one stops. Events are queued while the solver runs and delivered afterwards in the
/// order they happened.
/// </summary>
internal sealed class ContactBuffer
{
    /// <summary>
    /// Bounds a pass in which callbacks keep producing new events, which would otherwise never end.
    /// </summary>
    private const int MaxEventsPerDelivery = 20000;

    private enum Kind : byte { CollisionEnter, CollisionExit, TriggerEnter, TriggerExit }

    /// <summary>
    /// Trigger is fixed at the first contact, so the exit has the same kind as the enter even if
    /// IsTrigger changes in between.
    /// </summary>
    private struct Pair
    {
        public int Count;
        public bool Trigger;
        public Collider2D A;
        public Collider2D B;
    }

    /// <summary>
    /// Snapshot taken at contact time, because bodies, layers and velocities may have changed by
    /// the time it is delivered. Vectors are stored once, from A to B, and Send flips them per
    /// side.
    /// </summary>
    private struct Event
    {
        public Kind Kind;
        public Collider2D A;
        public Collider2D B;
        public Rigidbody2D? BodyA;
        public Rigidbody2D? BodyB;
        public Vector2 VelocityOfBRelativeToA;
        public Vector2 NormalAToB;
        public Vector2 Point0;
        public Vector2 Point1;
        public int PointCount;
        public int LayerA;
        public int LayerB;
    }

    private readonly PhysicsWorld _world;
    private readonly Dictionary<long, Pair> _pairs = new(256);
    private readonly List<Event> _events = new(256);
    private readonly List<Collision2D> _pool = new(32);
    private int _poolUsed;
    private bool _delivering;

    public ContactBuffer(PhysicsWorld world) => _world = world;

    /// <summary>
    /// Returns true on every path, which tells Aether to keep the contact enabled. Fixtures whose
    /// Tag is no collider are not tracked.
    /// </summary>
    public bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return true;
        long key = PhysicsWorld.PairKey(a, b);
        // The ref points into the dictionary's storage, so the count is updated in place; it must
        // not be used after an entry is added or removed.
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(_pairs, key, out bool exists);
        if (!exists)
        {
            pair.A = a;
            pair.B = b;
            pair.Trigger = a.IsTrigger || b.IsTrigger;
        }
        pair.Count++;
        // A capsule whose second fixture starts touching raises the count from 1 to 2 and queues
        // nothing.
        if (pair.Count != 1) return true;

        var e = new Event
        {
            Kind = pair.Trigger ? Kind.TriggerEnter : Kind.CollisionEnter,
            A = a,
            B = b,
            BodyA = a.AttachedRigidbody,
            BodyB = b.AttachedRigidbody,
            LayerA = a.Owner.Layer,
            LayerB = b.Owner.Layer,
        };
        Body bodyA = contact.FixtureA.Body, bodyB = contact.FixtureB.Body;
        if (!pair.Trigger)
        {
            contact.GetWorldManifold(out var normal, out FixedArray2<Vector2> points);
            int count = Math.Min(contact.Manifold.PointCount, 2);
            e.NormalAToB = normal;
            e.PointCount = count;
            if (count > 0) e.Point0 = points[0];
            if (count > 1) e.Point1 = points[1];
            // Without a manifold point, body A's centre of mass stands in, so the velocity still
            // includes spin at a defined place.
            Vector2 at = count > 0 ? points[0] : bodyA.WorldCenter;
            e.VelocityOfBRelativeToA = bodyB.GetLinearVelocityFromWorldPoint(at) - bodyA.GetLinearVelocityFromWorldPoint(at);
        }
        else
        {
            // Triggers have no manifold to read, so this is the plain difference of linear
            // velocities, without rotation.
            e.VelocityOfBRelativeToA = bodyB.LinearVelocity - bodyA.LinearVelocity;
            if (a.Effector != null && a.IsTrigger) a.Effector.Enter(b);
            if (b.Effector != null && b.IsTrigger) b.Effector.Enter(a);
        }
        _events.Add(e);
        return true;
    }

    public void OnEndContact(Contact contact)
    {
        if (contact.FixtureA?.Tag is not Collider2D a || contact.FixtureB?.Tag is not Collider2D b) return;
        long key = PhysicsWorld.PairKey(a, b);
        ref var pair = ref CollectionsMarshal.GetValueRefOrNullRef(_pairs, key);
        // The pair is unknown, for instance because Clear dropped it while its fixtures still
        // touched; there is no enter to match.
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref pair)) return;
        pair.Count--;
        if (pair.Count > 0) return;
        // Copied before Remove, after which the ref no longer refers to a valid entry.
        bool trigger = pair.Trigger;
        _pairs.Remove(key);
        if (trigger)
        {
            // IsTrigger is not tested here, unlike on enter, so an effector still gets its Exit
            // when its collider stopped being a trigger during the contact.
            if (a.Effector != null) a.Effector.Exit(b);
            if (b.Effector != null) b.Effector.Exit(a);
        }
        // Vectors and point count stay zero for an exit. The last attached body is the fallback,
        // so a body detached before the contact ended is still notified.
        _events.Add(new Event
        {
            Kind = trigger ? Kind.TriggerExit : Kind.CollisionExit,
            A = a,
            B = b,
            BodyA = a.AttachedRigidbody ?? a.LastAttachedRigidbody,
            BodyB = b.AttachedRigidbody ?? b.LastAttachedRigidbody,
            LayerA = a.Owner.Layer,
            LayerB = b.Owner.Layer,
        });
    }

    public bool IsTouching(Collider2D a, Collider2D b) => _pairs.ContainsKey(PhysicsWorld.PairKey(a, b));

    /// <summary>Adds every collider that currently touches <paramref name="collider"/> to <paramref name="into"/>.</summary>
    public void CollectTouching(Collider2D collider, List<Collider2D> into)
    {
        foreach (var entry in _pairs)
        {
            var p = entry.Value;
            if (p.A == collider) into.Add(p.B);
            else if (p.B == collider) into.Add(p.A);
        }
    }

    /// <summary>
    /// A call from inside a callback returns at once; the running pass picks up whatever was
    /// queued.
    /// </summary>
    public void Deliver()
    {
        if (_delivering || _events.Count == 0) return;
        _delivering = true;
        try
        {
            // Callbacks may end more contacts (a destroyed object); those are appended and delivered in this same pass.
            for (int i = 0; i < _events.Count && i < MaxEventsPerDelivery; i++)
            {
                // Copied out because callbacks can append to the list while this event is being
                // sent.
                var e = _events[i];
                Send(in e, fromA: true);
                Send(in e, fromA: false);
            }
            if (_events.Count > MaxEventsPerDelivery)
                Log.Warning("Contact callbacks kept creating contact events; dropped " + (_events.Count - MaxEventsPerDelivery));
        }
        finally
        {
            // Runs even after an exception, so no event is sent twice and the pool is free for the
            // next pass.
            _events.Clear();
            _poolUsed = 0;
            _delivering = false;
        }
    }

    private void Send(in Event e, bool fromA)
    {
        var self = fromA ? e.A : e.B;
        var other = fromA ? e.B : e.A;
        var selfBody = fromA ? e.BodyA : e.BodyB;
        var otherBody = fromA ? e.BodyB : e.BodyA;
        var selfObject = self.Owner;
        var bodyObject = selfBody?.Owner;
        // Avoids notifying the same object twice when collider and rigidbody share an owner.
        if (bodyObject == selfObject) bodyObject = null;

        if (e.Kind == Kind.TriggerEnter || e.Kind == Kind.TriggerExit)
        {
            bool enter = e.Kind == Kind.TriggerEnter;
            SendTrigger(selfObject, other, enter);
            if (bodyObject != null) SendTrigger(bodyObject, other, enter);
            return;
        }

        var collision = Rent();
        collision.Collider = other;
        collision.OtherCollider = self;
        collision.Rigidbody = otherBody;
        collision.OtherRigidbody = selfBody;
        // If A moves at (3, 0) and B at (-1, 0), the stored value is (-4, 0): A receives (-4, 0)
        // and B receives (4, 0).
        collision.RelativeVelocity = fromA ? e.VelocityOfBRelativeToA : -e.VelocityOfBRelativeToA;
        collision.Normal = fromA ? -e.NormalAToB : e.NormalAToB;
        collision.ContactCount = e.PointCount;
        collision.Points[0] = e.Point0;
        collision.Points[1] = e.Point1;
        collision.Layer = fromA ? e.LayerB : e.LayerA;
        bool begin = e.Kind == Kind.CollisionEnter;
        SendCollision(selfObject, collision, begin);
        if (bodyObject != null) SendCollision(bodyObject, collision, begin);
    }

    /// <summary>
    /// Instances are handed out once per pass and overwritten in later ones, so the pool grows to
    /// the largest number a pass has needed.
    /// </summary>
    private Collision2D Rent()
    {
        if (_poolUsed == _pool.Count) _pool.Add(new Collision2D());
        return _pool[_poolUsed++];
    }

    private static void SendCollision(SceneObject target, Collision2D collision, bool enter)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        var comps = target.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed || !c.Enabled) continue;
            // Caught per component, so one failing callback does not keep the others from being
            // called.
            try
            {
                if (enter) c.OnCollisionEnter2D(collision);
                else c.OnCollisionExit2D(collision);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, (enter ? "OnCollisionEnter2D of " : "OnCollisionExit2D of ") + c);
            }
        }
    }

    private static void SendTrigger(SceneObject target, Collider2D other, bool enter)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        var comps = target.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed || !c.Enabled) continue;
            try
            {
                if (enter) c.OnTriggerEnter2D(other);
                else c.OnTriggerExit2D(other);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, (enter ? "OnTriggerEnter2D of " : "OnTriggerExit2D of ") + c);
            }
        }
    }

    /// <summary>
    /// Forgets all contacts without queuing exits or notifying effectors.
    /// </summary>
    public void Clear()
    {
        _pairs.Clear();
        _events.Clear();
        _poolUsed = 0;
    }
}
