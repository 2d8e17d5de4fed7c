using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Zorvant.Engine.Physics;

/// <summary>
/// Keeps the anchors at <see cref="Distance"/> from each other: rigidly, springy (a
/// <see cref="Frequency"/> above 0), or only as a maximum like a rope (<see cref="MaxDistanceOnly"/>).
/// </summary>
public sealed class DistanceJoint2D : AnchoredJoint2D
{
    private const float MinDistance = 0.005f;

    private float _distance = 1f;
    private bool _autoConfigureDistance = true;
    private bool _maxDistanceOnly;
    private float _frequency;
    private float _dampingRatio;

    /// <summary>The connected anchor defaults to the connected body's origin, so the distance is a real length.</summary>
    public DistanceJoint2D() : base(autoConfigureConnectedAnchor: false) { }

    /// <summary>Setting it turns <see cref="AutoConfigureDistance"/> off; applied at once.</summary>
    public float Distance
    {
        get => _distance;
        set
        {
            if (!float.IsFinite(value)) return;
            _autoConfigureDistance = false;
            _distance = Math.Max(value, MinDistance);
            if (AetherJoint is DistanceJoint d) d.Length = _distance;
            else if (AetherJoint is RopeJoint r) r.MaxLength = _distance;
        }
    }

    /// <summary>When true (the default) the distance is the anchors' distance when the joint is built.</summary>
    public bool AutoConfigureDistance
    {
        get => _autoConfigureDistance;
        set
        {
            if (_autoConfigureDistance == value) return;
            _autoConfigureDistance = value;
            RequestRebuild();
        }
    }

    public bool MaxDistanceOnly
    {
        get => _maxDistanceOnly;
        set
        {
            if (_maxDistanceOnly == value) return;
            _maxDistanceOnly = value;
            RequestRebuild();
        }
    }

    /// <summary>Spring frequency in hertz; 0 is rigid. Not used with <see cref="MaxDistanceOnly"/>.</summary>
    public float Frequency
    {
        get => _frequency;
        set
        {
            _frequency = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
            if (AetherJoint is DistanceJoint d) d.Frequency = _frequency;
        }
    }

    public float DampingRatio
    {
        get => _dampingRatio;
        set
        {
            _dampingRatio = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
            if (AetherJoint is DistanceJoint d) d.DampingRatio = _dampingRatio;
        }
    }

    private protected override Joint Create(Rigidbody2D own, Body ownBody, Body other)
    {
        ResolveAnchors(own, ownBody, other, out var ownLocal, out var otherLocal, out var ownWorld, out var otherWorld);
        if (_autoConfigureDistance) _distance = Math.Max(Vector2.Distance(ownWorld, otherWorld), MinDistance);
        if (_maxDistanceOnly)
            return new RopeJoint(other, ownBody, otherLocal, ownLocal) { MaxLength = _distance };
        return new DistanceJoint(other, ownBody, otherLocal, ownLocal)
        {
            Length = _distance,
            Frequency = _frequency,
            DampingRatio = _dampingRatio,
        };
    }
}
