using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// The bomb launcher. It has no ordinary fire: letting the stick go when ready throws a spinning
/// bomb from its pool along the last aim and starts a 90-step cool-down, even when every bomb is
/// already out. Indicator: black when ready, white while cooling.
/// </summary>
#pragma warning disable CS8981 // the weapon controllers keep the class names the catalogue knows them by
public sealed class bomb : ShooterController
#pragma warning restore CS8981
{
    public const int SkillCooldownSteps = 90;
    public const float SpinFactor = 2f;

    /// <summary>The pool of bombs.</summary>
    public SceneObject[] SuperBullet = Array.Empty<SceneObject>();

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void ShowReady() => Paint(WeaponColours.Black);

    protected override void WeaponStep()
    {
        CountSteps();
        ClearConstraints();
        ReadAimThenPush();

        ShowSkillState(WeaponColours.White);

        if (directionChosen) Throw();
    }

    private void Throw()
    {
        directionChosen = false;
        Cooldown = SkillCooldownSteps;
        SoundManager.PlayOneShot(PowerAbility, 1f);
        var shell = FirstInactive(SuperBullet);
        if (shell == null) return;
        shell.Transform.Position2 = WeaponPosition;
        shell.Transform.Rotation = WeaponRotation;
        shell.SetActive(true);
        BulletSpeed.X = Speed;
        var body = shell.GetComponent<Rigidbody2D>();
        if (body != null)
        {
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
            body.AddForce(Speed * Power, ForceMode2D.Impulse);
            body.AddTorque(Speed * SpinFactor);
        }
        MoveBy(Power * speed * 0.5f * Time.FixedDeltaTime);
    }
}
