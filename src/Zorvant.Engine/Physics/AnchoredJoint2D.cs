using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Zorvant.Engine.Physics;

/// <summary>
/// A joint with an anchor on each body. <see cref="Anchor"/> is in this object's local space;
/// <see cref="ConnectedAnchor"/> is in the connected object's local space, or in world space when
/// there is no connected body. With <see cref="AutoConfigureConnectedAnchor"/> (the default for
/// hinges and welds, not for distance joints) the connected anchor is placed where the anchor is when
/// the joint is built.
/// </summary>
public abstract class AnchoredJoint2D : Joint2D
{
    private Vector2 _anchor;
    private Vector2 _connectedAnchor;
    private bool _autoConfigure;

    private protected AnchoredJoint2D(bool autoConfigureConnectedAnchor) => _autoConfigure = autoConfigureConnectedAnchor;

    public Vector2 Anchor
    {
        get => _anchor;
        set
        {
            if (_anchor == value) return;
            _anchor = value;
            if (!MoveBuiltAnchor()) RequestRebuild();
        }
    }

    /// <summary>
    /// A hinge pinned at a fixed point of the connected body takes a new own anchor in place: the
    /// joint is kept (no rebuild, so nothing is allocated and its reference angle and limits stay),
    /// and the solver pulls the bodies together at the new point. False when the joint must be rebuilt.
    /// </summary>
    private bool MoveBuiltAnchor()
    {
        if (_autoConfigure || AetherJoint is not RevoluteJoint revolute) return false;
        var own = Owner.GetComponent<Rigidbody2D>();
        var body = own?.Body;
        if (body == null || revolute.BodyB != body) return false;
        revolute.LocalAnchorB = body.GetLocalPoint(own!.Transform.TransformPoint(_anchor));
        revolute.BodyA.Awake = true;
        body.Awake = true;
        return true;
    }

    /// <summary>Setting it turns <see cref="AutoConfigureConnectedAnchor"/> off.</summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set
        {
            _autoConfigure = false;
            if (_connectedAnchor == value) return;
            _connectedAnchor = value;
            RequestRebuild();
        }
    }

    public bool AutoConfigureConnectedAnchor
    {
        get => _autoConfigure;
        set
        {
            if (_autoConfigure == value) return;
            _autoConfigure = value;
            RequestRebuild();
        }
    }

    /// <summary>World positions of both anchors, and each in its body's frame. Bodies stand where their transforms are at build time.</summary>
    private protected void ResolveAnchors(Rigidbody2D own, Body ownBody, Body other,
        out Vector2 ownLocal, out Vector2 otherLocal, out Vector2 ownWorld, out Vector2 otherWorld)
    {
        ownWorld = own.Transform.TransformPoint(_anchor);
        ownLocal = ownBody.GetLocalPoint(ownWorld);
        var connected = ConnectedBody;
        if (_autoConfigure)
        {
            otherWorld = ownWorld;
            _connectedAnchor = connected != null ? connected.Transform.InverseTransformPoint(ownWorld) : ownWorld;
        }
        else
        {
            otherWorld = connected != null ? connected.Transform.TransformPoint(_connectedAnchor) : _connectedAnchor;
        }
        otherLocal = other.GetLocalPoint(otherWorld);
    }

    private protected override void RescaleAnchors(float ratio)
    {
        switch (AetherJoint)
        {
            case RevoluteJoint r:
                r.LocalAnchorA *= ratio;
                r.LocalAnchorB *= ratio;
                break;
            case WeldJoint w:
                w.LocalAnchorA *= ratio;
                w.LocalAnchorB *= ratio;
                break;
            case DistanceJoint d:
                d.LocalAnchorA *= ratio;
                d.LocalAnchorB *= ratio;
                d.Length *= ratio;
                break;
            case RopeJoint rope:
                rope.LocalAnchorA *= ratio;
                rope.LocalAnchorB *= ratio;
                rope.MaxLength *= ratio;
                break;
        }
    }
}
