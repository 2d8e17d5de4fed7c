using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms.Sniper;

/// <summary>
/// The sniper rifle. While aimed it fires a bullet from its muzzle every 55 steps, each taking
/// 0.173 before the part factor; letting the stick go when ready fires one fast super bullet and
/// starts a 220-step cool-down. Indicator: cyan or red when ready, black while cooling.
/// </summary>
public sealed class Sniper : ShooterController
{
    public const int SkillCooldownSteps = 220;
    public const int ShotInterval = 55;
    public const float BulletDamage = 0.173f;

    /// <summary>The pool of ordinary bullets.</summary>
    public SceneObject[] arrow = Array.Empty<SceneObject>();

    /// <summary>The super bullet.</summary>
    public SceneObject? SuperBullet;

    /// <summary>The muzzle the ordinary bullets leave from.</summary>
    public SceneObject? spawnPos;

    /// <summary>Launch strength of the super bullet.</summary>
    public float SpeedUltime;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void ShowReady() => Paint(PlayerOneOrTwo ? WeaponColours.Red : WeaponColours.Cyan);

    protected override Color? SpentColour => WeaponColours.Black;

    protected override int OrdinaryInterval => ShotInterval;

    protected override SceneObject[] OrdinaryPool => arrow;

    protected override Vector2 Muzzle => spawnPos != null ? spawnPos.Transform.Position2 : WeaponPosition;

    /// <summary>Every bullet of the pool hits at the rifle's fixed damage.</summary>
    protected override void OnStarted() => SetDamage(arrow, BulletDamage);

    protected override void FireSkill()
    {
        if (SuperBullet != null)
        {
            BulletSpeed.Y = SpeedUltime;
            // The super bullet is drawn the other way round: it leaves turned half a turn.
            Launch(SuperBullet, WeaponPosition, WeaponRotation + 180f, BulletSpeed);
        }
        MoveBy(Power * speed * Time.FixedDeltaTime);
    }
}
