using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.Pioche;

/// <summary>
/// The pickaxe's piston: its ram (a body of its own, shown with the piston) shoots out along the piston's −y, holds, and draws back, moved
/// kinematically so it shoves whatever it meets.
/// </summary>
public sealed class PistonPunch : Component
{
    public Rigidbody2D? ram;
    public float reach = 1f;
    public int outSteps = 5, holdSteps = 12, backSteps = 15;

    public int time;

    protected override void OnEnable()
    {
        time = 0;
        if (ram == null) return;
        ram.Owner.SetActive(true);
        Move(0f);
    }

    protected override void OnDisable() => ram?.Owner.SetActive(false);

    protected override void FixedUpdate()
    {
        time++;
        float t;
        if (time <= outSteps) t = time / (float)outSteps;
        else if (time <= outSteps + holdSteps) t = 1f;
        else t = MathF.Max(0f, 1f - (time - outSteps - holdSteps) / (float)backSteps);
        Move(t);
    }

    private void Move(float extended)
    {
        if (ram == null) return;
        var at = Transform.Position2 + MeleeMath.Rotate(new Vector2(0f, -reach * extended), Transform.Rotation);
        if (time == 0)
        {
            ram.Owner.Transform.SetPositionAndRotation(at, Transform.Rotation);
            ram.Position = at;
            ram.Rotation = Transform.Rotation;
            ram.Velocity = Vector2.Zero;
        }
        ram.MovePosition(at);
        ram.MoveRotation(Transform.Rotation);
    }
}
