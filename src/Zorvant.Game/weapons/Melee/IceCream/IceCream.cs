using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee.IceCream;

/// <summary>The ice cream: its skill throws the scoop out of the cone, along the cone's own axis; cool-down 150.</summary>
public sealed class IceCream : WeaponController
{
    public const int SkillCooldownSteps = 150;

    /// <summary>The launch in the scoop's own frame once it is turned to face out of the cone.</summary>
    public static readonly Vector2 LaunchImpulse = new(0f, WorldScale.Impulse(-30f));

    public ShapeRenderer? symboleUlt;

    /// <summary>The scoop that flies.</summary>
    public SceneObject? Montagne;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void ShowReady() => Paint(WeaponColours.Ready(isBlue, WeaponColours.RedSide.Red));

    protected override void FireSkill()
    {
        if (Montagne != null)
        {
            float turn = Transform.Rotation + 180f;
            Montagne.Transform.SetPositionAndRotation(Transform.Position2, turn);
            Montagne.SetActive(true);
            var body = Montagne.GetComponent<Rigidbody2D>();
            if (body != null)
            {
                body.Velocity = Vector2.Zero;
                body.AddForce(MeleeMath.Rotate(LaunchImpulse, turn), ForceMode2D.Impulse);
            }
        }
        Paint(WeaponColours.White);
    }

    private void Paint(Color colour)
    {
        if (symboleUlt != null) symboleUlt.Color = colour;
    }
}
