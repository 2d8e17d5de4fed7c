using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Zorvant.Engine.Physics;

/// <summary>
/// Pulls a point of the body (<see cref="Anchor"/>, local) towards a world <see cref="Target"/> with a
/// spring limited to <see cref="MaxForce"/>; the target may move every step (dragging, aiming a limb).
/// </summary>
public sealed class TargetJoint2D : Joint2D
{
    private Vector2 _anchor;
    private Vector2 _target;
    private bool _autoConfigureTarget = true;
    private float _maxForce = 10000f;
    private float _frequency = 5f;
    private float _dampingRatio = 1f;

    private FixedMouseJoint? Mouse => AetherJoint as FixedMouseJoint;

    private protected override bool UsesConnectedBody => false;

    public Vector2 Anchor
    {
        get => _anchor;
        set
        {
            if (_anchor == value) return;
            _anchor = value;
            RequestRebuild();
        }
    }

    /// <summary>World point the anchor is pulled to; setting it turns <see cref="AutoConfigureTarget"/> off.</summary>
    public Vector2 Target
    {
        get => _target;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y)) return;
            _autoConfigureTarget = false;
            _target = value;
            var joint = Mouse;
            if (joint != null)
            {
                joint.WorldAnchorB = value;
                joint.BodyA.Awake = true;
            }
        }
    }

    /// <summary>When true the target starts where the anchor is when the joint is built.</summary>
    public bool AutoConfigureTarget
    {
        get => _autoConfigureTarget;
        set => _autoConfigureTarget = value;
    }

    public float MaxForce
    {
        get => _maxForce;
        set
        {
            _maxForce = float.IsFinite(value) ? Math.Max(0f, value) : _maxForce;
            if (Mouse != null) Mouse.MaxForce = _maxForce;
        }
    }

    public float Frequency
    {
        get => _frequency;
        set
        {
            _frequency = float.IsFinite(value) ? Math.Max(0.01f, value) : _frequency;
            if (Mouse != null) Mouse.Frequency = _frequency;
        }
    }

    public float DampingRatio
    {
        get => _dampingRatio;
        set
        {
            _dampingRatio = float.IsFinite(value) ? Math.Max(0f, value) : _dampingRatio;
            if (Mouse != null) Mouse.DampingRatio = _dampingRatio;
        }
    }

    private protected override Joint Create(Rigidbody2D own, Body ownBody, Body other)
    {
        var anchorWorld = own.Transform.TransformPoint(_anchor);
        if (_autoConfigureTarget) _target = anchorWorld;
        return new FixedMouseJoint(ownBody, anchorWorld)
        {
            WorldAnchorB = _target,
            MaxForce = _maxForce,
            Frequency = _frequency,
            DampingRatio = _dampingRatio,
        };
    }
}
