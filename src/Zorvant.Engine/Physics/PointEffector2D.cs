using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Physics;

/// <summary>
/// Pushes dynamic bodies whose colliders are inside this object's trigger colliders away from the
/// object's position (a positive <see cref="ForceMagnitude"/>) or pulls them in (negative), every step.
/// Each body is pushed once per step however many of its colliders are inside.
/// </summary>
public sealed class PointEffector2D : Component
{
    private static readonly List<Collider2D> Scratch = new();

    private PhysicsWorld? _world;
    private bool _registered;

    internal readonly List<Collider2D> Inside = new();

    /// <summary>Newtons; positive pushes away from the centre, negative pulls towards it.</summary>
    public float ForceMagnitude { get; set; }

    /// <summary>Each step the force varies randomly by up to this much either way.</summary>
    public float ForceVariation { get; set; }

    public EffectorForceMode2D ForceMode { get; set; } = EffectorForceMode2D.Constant;

    /// <summary>Scales the distance used by the inverse force modes.</summary>
    public float DistanceScale { get; set; } = 1f;

    /// <summary>Only colliders on these layers are affected.</summary>
    public int ColliderMask { get; set; } = PhysicsWorld.AllLayers;

    protected internal override void OnEnable()
    {
        _world ??= Runtime.Current.Physics;
        if (!_registered)
        {
            _world.Effectors.Add(this);
            _registered = true;
        }
        // Pick up what is already inside, then let the contacts keep the list.
        Inside.Clear();
        Scratch.Clear();
        Owner.GetComponents(Scratch);
        for (int i = 0; i < Scratch.Count; i++)
        {
            var c = Scratch[i];
            c.Effector = this;
            if (c.IsTrigger) _world.Contacts.CollectTouching(c, Inside);
        }
        Scratch.Clear();
    }

    protected internal override void OnDisable()
    {
        if (_registered) _world!.Effectors.Remove(this);
        _registered = false;
    }

    protected internal override void OnDestroy()
    {
        if (_registered) _world!.Effectors.Remove(this);
        _registered = false;
        Scratch.Clear();
        Owner.GetComponents(Scratch);
        for (int i = 0; i < Scratch.Count; i++)
            if (Scratch[i].Effector == this) Scratch[i].Effector = null;
        Scratch.Clear();
        Inside.Clear();
    }

    internal void Enter(Collider2D other) => Inside.Add(other);

    internal void Exit(Collider2D other) => Inside.Remove(other);

    internal void Apply()
    {
        if (Inside.Count == 0 || ForceMagnitude == 0f && ForceVariation == 0f) return;
        int stamp = _world!.NextStamp();
        var center = Transform.Position2;
        for (int i = 0; i < Inside.Count; i++)
        {
            var c = Inside[i];
            if (c.IsDestroyed || (ColliderMask & (1 << c.Owner.Layer)) == 0) continue;
            var rb = c.AttachedRigidbody;
            var body = rb?.Body;
            if (body == null || !body.Enabled || rb!.BodyType != RigidbodyType2D.Dynamic || rb.EffectorStamp == stamp) continue;
            rb.EffectorStamp = stamp;

            var d = body.WorldCenter - center;
            float distance = d.Length();
            var direction = distance > 1e-5f ? d / distance : Vector2.UnitY;
            float magnitude = ForceMagnitude;
            if (ForceVariation != 0f) magnitude += ForceVariation * _world.NextRandomSigned();
            float scaled = Math.Max(distance * DistanceScale, 0.05f);
            if (ForceMode == EffectorForceMode2D.InverseLinear) magnitude /= scaled;
            else if (ForceMode == EffectorForceMode2D.InverseSquared) magnitude /= scaled * scaled;
            body.ApplyForce(direction * magnitude);
        }
    }
}
