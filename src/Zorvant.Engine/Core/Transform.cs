/*
 * Stores a scene object's local pose and works out every world value on demand by walking up the
 * parents, so nothing is cached and a parent's move shows at once in its children. World setters
 * convert the value into the parent's space and then write the local properties. Those setters
 * ignore an equal value and otherwise report to Watch; a scale change also notifies the whole
 * subtree.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Core;

/// <summary>
/// Position (z is depth: smaller z is drawn in front when sorting ties), rotation about z in degrees
/// and scale of a scene object, relative to its parent.
/// </summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public SceneObject? Parent => Owner.Parent;

    /// <summary>Raised when the local scale changes (colliders rebuild their shapes).</summary>
    internal Action? ScaleChanged;

    /// <summary>
    /// While this is null, changes are simply not reported.
    /// </summary>
    internal ChangeWatch? Watch;
    internal int WatchId;
    internal int WatchMark;

    private void NoteMoved() => Watch?.NoteMoved(this);

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value) return;
            _localPosition = value;
            NoteMoved();
        }
    }

    public Vector2 LocalPosition2
    {
        get => new(_localPosition.X, _localPosition.Y);
        // Keeps the current depth, and goes through LocalPosition so the equality check and the
        // report still apply.
        set => LocalPosition = new Vector3(value.X, value.Y, _localPosition.Z);
    }

    /// <summary>Rotation about z in degrees.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value) return;
            _localRotation = value;
            NoteMoved();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;
            _localScale = value;
            NoteMoved();
            // The children's LossyScale contains this scale, so their listeners must hear of the
            // change as well as this object's own.
            NotifyScaleChangedDown(Owner);
        }
    }

    private static void NotifyScaleChangedDown(SceneObject obj)
    {
        obj.Transform.ScaleChanged?.Invoke();
        var children = obj.ChildList;
        for (int i = 0; i < children.Count; i++) NotifyScaleChangedDown(children[i]);
    }

    /// <summary>World matrix: scale, then rotation, then translation, then the parent's.</summary>
    public Matrix LocalToWorld
    {
        get
        {
            // Vectors are multiplied from the left, so the leftmost matrix acts first; swapping
            // scale and rotation would skew a non-uniformly scaled object.
            var local = Matrix.CreateScale(_localScale.X, _localScale.Y, 1f)
                        * Matrix.CreateRotationZ(MathHelper.ToRadians(_localRotation))
                        * Matrix.CreateTranslation(_localPosition);
            var parent = Owner.Parent;
            return parent == null ? local : local * parent.Transform.LocalToWorld;
        }
    }

    public Vector3 Position
    {
        get
        {
            var parent = Owner.Parent;
            return parent == null ? _localPosition : Vector3.Transform(_localPosition, parent.Transform.LocalToWorld);
        }
        set
        {
            var parent = Owner.Parent;
            // The inverse brings the world point into the parent's space; it exists only while no
            // scale above this object is zero.
            LocalPosition = parent == null ? value : Vector3.Transform(value, Matrix.Invert(parent.Transform.LocalToWorld));
        }
    }

    public Vector2 Position2
    {
        get { var p = Position; return new Vector2(p.X, p.Y); }
        // Passes the current world z back in, so only x and y are meant to change.
        set => Position = new Vector3(value.X, value.Y, Position.Z);
    }

    /// <summary>World rotation in degrees. A mirrored parent (negative scale on one axis) turns the other way.</summary>
    public float Rotation
    {
        get
        {
            var parent = Owner.Parent;
            if (parent == null) return _localRotation;
            var pt = parent.Transform;
            // With a mirrored parent at 30 degrees, a local rotation of 10 gives 30 - 10 = 20.
            return pt.Rotation + (pt.IsMirrored ? -_localRotation : _localRotation);
        }
        set
        {
            var parent = Owner.Parent;
            if (parent == null) { LocalRotation = value; return; }
            var pt = parent.Transform;
            float rel = value - pt.Rotation;
            // Undoes the getter: setting 20 under that mirrored parent at 30 gives rel = -10,
            // stored as 10.
            LocalRotation = pt.IsMirrored ? -rel : rel;
        }
    }

    /// <summary>Product of the scales up the hierarchy.</summary>
    public Vector2 LossyScale
    {
        get
        {
            var parent = Owner.Parent;
            // Multiplied axis by axis, without regard to rotations in between.
            return parent == null ? _localScale : _localScale * parent.Transform.LossyScale;
        }
    }

    public bool IsMirrored
    {
        // Negative scales on both axes cancel out, so only an odd number of flips counts as
        // mirrored.
        get { var s = LossyScale; return s.X * s.Y < 0f; }
    }

    public Vector2 Right
    {
        get { float r = MathHelper.ToRadians(Rotation); return new Vector2(MathF.Cos(r), MathF.Sin(r)); }
    }

    public Vector2 Up
    {
        get { float r = MathHelper.ToRadians(Rotation); return new Vector2(-MathF.Sin(r), MathF.Cos(r)); }
    }

    public Vector2 TransformPoint(Vector2 local)
    {
        var p = Vector3.Transform(new Vector3(local, 0f), LocalToWorld);
        return new Vector2(p.X, p.Y);
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var p = Vector3.Transform(new Vector3(world, 0f), Matrix.Invert(LocalToWorld));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The delta is along the parent's axes; this object's own rotation and scale do not affect it.
    /// </summary>
    public void Translate(Vector2 delta) => LocalPosition2 += delta;

    public void SetPositionAndRotation(Vector2 position, float rotation)
    {
        Position2 = position;
        Rotation = rotation;
    }
}
