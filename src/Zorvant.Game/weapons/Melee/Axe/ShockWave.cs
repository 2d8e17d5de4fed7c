using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee.Axe;

/// <summary>
/// The axe's shock wave, a copy spawned by one smash: its blast collider hurts and throws for a few
/// steps, its ring spreads and fades along the ground, and then the copy removes itself.
/// </summary>
public sealed class ShockWave : Component
{
    public int hurtSteps = 6;
    public int lifeSteps = 30;
    public Collider2D? blast;
    public ShapeRenderer? ring;
    public ShapeRenderer? flash;
    public float startDiameter = 0.6f;
    public float endDiameter = 4.2f;

    private int _age;
    private Color _ringColour, _flashColour;

    protected override void OnEnable()
    {
        _age = 0;
        if (blast != null) blast.Enabled = true;
        if (ring != null) _ringColour = ring.Color;
        if (flash != null) _flashColour = flash.Color;
        Draw(0f);
    }

    protected override void FixedUpdate()
    {
        _age++;
        if (_age == hurtSteps && blast != null) blast.Enabled = false;
        Draw(_age / (float)lifeSteps);
        if (_age >= lifeSteps) SceneObject.Destroy(Owner);
    }

    private void Draw(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float eased = 1f - (1f - t) * (1f - t) * (1f - t);
        if (ring != null)
        {
            float d = MathHelper.Lerp(startDiameter, endDiameter, eased);
            ring.Size = new Vector2(d, d * 0.45f);
            ring.Color = _ringColour * (1f - t);
        }
        if (flash != null)
        {
            float d = MathHelper.Lerp(startDiameter, endDiameter * 0.7f, eased);
            flash.Size = new Vector2(d, d * 0.6f);
            flash.Color = _flashColour * MathF.Max(0f, 1f - t * 2.5f);
        }
    }
}
