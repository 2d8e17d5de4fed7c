using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms.Bomb;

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

    protected override Color? SpentColour => WeaponColours.White;

    /// <summary>The throw has no sound of its own: the launcher's one clip.</summary>
    protected override AudioClip? SkillSound => PowerAbility;

    protected override bool ClearsConstraintsEachStep => true;

    /// <summary>A bomb along the last aim, spinning; when every bomb is out the cool-down is spent all the same.</summary>
    protected override void FireSkill()
    {
        var shell = FirstInactive(SuperBullet);
        if (shell == null) return;
        BulletSpeed.X = Speed;
        Launch(shell, WeaponPosition, WeaponRotation, Speed * Power, worldFrame: true);
        shell.GetComponent<Rigidbody2D>()?.AddTorque(WorldScale.Torque(Speed * SpinFactor));
        MoveBy(Power * speed * 0.5f * Time.FixedDeltaTime);
    }
}
