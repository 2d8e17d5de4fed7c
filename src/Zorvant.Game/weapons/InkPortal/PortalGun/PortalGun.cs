using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.InkPortal.PortalGun;

/// <summary>
/// The portal gun: pulled by its muzzle along the aim. Each release fires one of its two portals,
/// in turn, along the barrel; fighters and marked objects that enter one come out at the other.
/// The gun's drawing shows the colour of the portal that fires next.
/// </summary>
public sealed class PortalGun : WeaponController
{
    public const int SkillCooldownSteps = 20;

    /// <summary>How far ahead of the gun, along the aim, the handling force pulls.</summary>
    public const float PullAhead = 5f;

    public int CoolDownShoot;

    /// <summary>Launch strength of a portal (along the portal's own −x).</summary>
    public float Speed;

    /// <summary>Launch impulse in the portal's frame; x is set from <see cref="Speed"/> before every shot.</summary>
    public Vector2 BulletSpeed;

    public float speed;

    public ShapeRenderer? gunsprite;

    /// <summary>The two portals.</summary>
    public SceneObject? SuperBullet1, SuperBullet2;

    /// <summary>false: <see cref="SuperBullet2"/> fires next; true: <see cref="SuperBullet1"/>.</summary>
    public bool TimePortal;

    public AudioClip? PowerAbility1, PowerAbility2;

    /// <summary>The colours of the two portals, shown on the gun for the one that fires next.</summary>
    public Color Colour1 = WeaponColours.Cyan, Colour2 = WeaponColours.Yellow;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void WeaponStep()
    {
        CoolDownShoot++;
        Cooldown--;
        timeFirsAtt++;
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.None;
        ReadAim();
        if (rb != null && direction != Vector2.Zero)
            rb.AddForceAtPosition(direction * maniment, rb.Position + direction * WorldScale.Length(PullAhead));
        if (IsSkillReady) ReleaseTrigger();
        if (directionChosen)
        {
            directionChosen = false;
            TriggerSkill();
        }
        ShowReady();
    }

    protected override void TriggerSkill()
    {
        BulletSpeed.X = -Speed;
        var portal = TimePortal ? SuperBullet1 : SuperBullet2;
        SoundManager.PlayOneShot(TimePortal ? PowerAbility2 : PowerAbility1, 1f);
        TimePortal = !TimePortal;
        Cooldown = SkillCooldown;
        if (portal != null) Fire(portal);
    }

    protected override void FireSkill() => TriggerSkill();

    private void Fire(SceneObject portal)
    {
        var position = rb != null ? rb.Position : Transform.Position2;
        float rotation = rb != null ? rb.Rotation : Transform.Rotation;
        ShooterController.Launch(portal, position, rotation, BulletSpeed);
    }

    protected override void ShowReady()
    {
        if (gunsprite != null) gunsprite.Color = TimePortal ? Colour1 : Colour2;
    }
}
