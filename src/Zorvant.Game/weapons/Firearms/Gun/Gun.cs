using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms.Gun;

/// <summary>
/// The pistol. While aimed it fires on its own every 40 steps, four shots a magazine, then reloads
/// for 110 steps with smoke; letting the stick go when ready fires a fan of three bullets and
/// starts a 190-step cool-down. Its own drawing is the indicator: the side colour when ready,
/// black while cooling.
/// </summary>
public sealed class Gun : ShooterController
{
    public const int SkillCooldownSteps = 190;
    public const int ShotInterval = 40;
    public const int Magazine = 4;
    public const int ReloadSteps = 110;
    public const float FanAngle = 10f;
    public const float FanStrength = 1.5f;

    /// <summary>The pool of ordinary bullets.</summary>
    public SceneObject[] arrow = Array.Empty<SceneObject>();

    /// <summary>The three bullets of the fan: straight, turned +10 and −10 degrees.</summary>
    public SceneObject? SuperBullet, SuperBullet1, SuperBullet2;

    public int ShootNumber;
    public int ReloadTime;

    /// <summary>Smoke shown while reloading.</summary>
    public SceneObject? Fumer;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void OnStarted() => gunsprite ??= GetComponent<ShapeRenderer>();

    protected override void ShowReady() => Paint(PlayerOneOrTwo ? WeaponColours.Red : FirearmColours.SkyBlue);

    protected override Color? SpentColour => WeaponColours.Black;

    /// <summary>Undoes the rotation freeze of the previous step's fan.</summary>
    protected override bool ClearsConstraintsEachStep => true;

    protected override int OrdinaryInterval => ShotInterval;

    protected override SceneObject[] OrdinaryPool => arrow;

    /// <summary>A reload holds the ordinary fire back.</summary>
    protected override bool OrdinaryFireReady => ReloadTime <= 0;

    protected override void PhasesAfterSkill()
    {
        if (ReloadTime > 0) ReloadTime--;
    }

    /// <summary>The fan: three bullets at 0, +10 and −10 degrees, and a kick that freezes the turn for a step.</summary>
    protected override void FireSkill()
    {
        BulletSpeed.Y = Speed;
        var impulse = new Vector2(FanStrength * BulletSpeed.X, FanStrength * Speed);
        var position = WeaponPosition;
        float rotation = WeaponRotation;
        if (SuperBullet != null) Launch(SuperBullet, position, rotation, impulse);
        if (SuperBullet1 != null) Launch(SuperBullet1, position, rotation + FanAngle, impulse);
        if (SuperBullet2 != null) Launch(SuperBullet2, position, rotation - FanAngle, impulse);
        FreezeRotation();
        MoveBy(new Vector2(FanStrength * BulletSpeed.X * Power.X, FanStrength * Speed * Power.Y) * Time.FixedDeltaTime);
    }

    /// <summary>The magazine counts the shot first; the fourth starts the reload and the smoke.</summary>
    protected override void ShootOrdinary(SceneObject shot)
    {
        ShootNumber++;
        if (ShootNumber >= Magazine)
        {
            ReloadTime = ReloadSteps;
            ShootNumber = 0;
            if (Fumer != null) { Fumer.SetActive(false); Fumer.SetActive(true); }
        }
        base.ShootOrdinary(shot);
    }
}
