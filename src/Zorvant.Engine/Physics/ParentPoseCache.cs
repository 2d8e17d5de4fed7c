using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Physics;

/// <summary>
/// World pose of the last parent object seen while reading or writing body poses. The parts of a
/// fighter share a parent, so its world matrix and inverse are worked out once per pass instead of
/// once per part. Same arithmetic as <see cref="Transform"/>, so results match it exactly.
/// </summary>
internal sealed class ParentPoseCache
{
    private SceneObject? _parent;
    private Matrix _world;
    private Matrix _inverse;
    private bool _hasInverse;
    private float _rotation;
    private bool _mirrored;

    public void Clear()
    {
        _parent = null;
        _hasInverse = false;
    }

    /// <summary>Call after writing the pose of <paramref name="written"/>: a cached descendant is stale.</summary>
    public void Invalidate(SceneObject written)
    {
        if (_parent == null || written.ChildCount == 0) return;
        if (_parent == written || _parent.IsDescendantOf(written)) Clear();
    }

    public void Read(SceneObject child, out Vector2 position, out float rotation)
    {
        var parent = child.Parent!;
        Use(parent);
        var t = child.Transform;
        var p = Vector3.Transform(t.LocalPosition, _world);
        position = new Vector2(p.X, p.Y);
        float local = t.LocalRotation;
        rotation = _rotation + (_mirrored ? -local : local);
    }

    public void Write(SceneObject child, Vector2 position, float rotation)
    {
        var parent = child.Parent!;
        Use(parent);
        if (!_hasInverse)
        {
            _inverse = Matrix.Invert(_world);
            _hasInverse = true;
        }
        var t = child.Transform;
        float z = Vector3.Transform(t.LocalPosition, _world).Z;
        t.LocalPosition = Vector3.Transform(new Vector3(position.X, position.Y, z), _inverse);
        float rel = rotation - _rotation;
        t.LocalRotation = _mirrored ? -rel : rel;
    }

    private void Use(SceneObject parent)
    {
        if (_parent == parent) return;
        var pt = parent.Transform;
        _parent = parent;
        _world = pt.LocalToWorld;
        _rotation = pt.Rotation;
        _mirrored = pt.IsMirrored;
        _hasInverse = false;
    }
}
