using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter;

/// <summary>A one-time growth pick-up: the first fighter part that touches it makes its whole fighter 1.3 times bigger.</summary>
public sealed class CollideResetJump : Component
{
    /// <summary>Armed; cleared by the first pick-up.</summary>
    public bool mutation = true;

    public SceneObject? Stickman;

    private readonly List<Rigidbody2D> _bodies = new();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        int layer = other.Owner.Layer;
        if ((layer != 9 && layer != 11) || !mutation) return;
        mutation = false;
        Stickman = other.Owner;
        Bigger();
    }

    private void Bigger()
    {
        Owner.SetActive(false);
        var root = Stickman?.Parent;
        if (root == null) return;
        _bodies.Clear();
        root.GetComponentsInChildren(_bodies, includeInactive: true);
        for (int i = 0; i < _bodies.Count; i++)
        {
            var t = _bodies[i].Transform;
            t.LocalScale = new Vector2(t.LocalScale.X * 1.3f, t.LocalScale.Y * 1.3f);
        }
        _bodies.Clear();
    }
}
