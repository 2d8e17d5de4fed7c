using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee.Scythe;

/// <summary>Draws the scythe's shock ring at the size of its collider, so the ring seen is the ring that hits.</summary>
public sealed class RingLook : Component
{
    public CircleCollider2D? ring;
    public ShapeRenderer? edge;
    public ShapeRenderer? fill;

    protected override void LateUpdate() => Draw();

    protected override void FixedUpdate() => Draw();

    private void Draw()
    {
        if (ring == null) return;
        float d = ring.Radius * 2f;
        if (edge != null) edge.Size = new Vector2(d, d);
        if (fill != null) fill.Size = new Vector2(d, d);
    }
}
