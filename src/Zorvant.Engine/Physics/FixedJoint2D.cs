using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Zorvant.Engine.Physics;

/// <summary>Welds the two bodies together in the relative pose they have when it is built (a weapon in a hand).</summary>
public sealed class FixedJoint2D : AnchoredJoint2D
{
    private float _frequency;
    private float _dampingRatio;

    public FixedJoint2D() : base(autoConfigureConnectedAnchor: true) { }

    /// <summary>Softness in hertz; 0 is rigid.</summary>
    public float Frequency
    {
        get => _frequency;
        set
        {
            _frequency = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
            if (AetherJoint is WeldJoint w) w.FrequencyHz = _frequency;
        }
    }

    public float DampingRatio
    {
        get => _dampingRatio;
        set
        {
            _dampingRatio = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
            if (AetherJoint is WeldJoint w) w.DampingRatio = _dampingRatio;
        }
    }

    private protected override Joint Create(Rigidbody2D own, Body ownBody, Body other)
    {
        ResolveAnchors(own, ownBody, other, out var ownLocal, out var otherLocal, out _, out _);
        return new WeldJoint(other, ownBody, otherLocal, ownLocal)
        {
            FrequencyHz = _frequency,
            DampingRatio = _dampingRatio,
        };
    }
}
