
namespace Zorvant.Game.Weapons.Firearms;

/// <summary>
/// A shot that vanishes shortly after its first contact: on the 4th step after touching anything,
/// the 3rd after touching a weapon, or the next step when it is set to vanish at once; then it pops
/// its effect unless it is a violet shot.
/// </summary>
#pragma warning disable CS8981 // the projectile components keep the names the weapons know them by
public sealed class ball : Component
#pragma warning restore CS8981
{
    public const int StepsAfterContact = 5;
    public const int StepsAfterWeapon = 4;
    public const int StepsInstant = 2;

    public SceneObject? shootExplosion;
    public int TimeDestroy;

    /// <summary>The ball pops no effect.</summary>
    public bool IsViolet;

    /// <summary>The ball vanishes on the step after its first contact.</summary>
    public bool InstantDestroy;

    protected override void OnEnable() => TimeDestroy = 0;

    protected override void FixedUpdate()
    {
        TimeDestroy--;
        if (TimeDestroy != 1) return;
        Owner.SetActive(false);
        if (IsViolet || shootExplosion == null || shootExplosion.ActiveSelf) return;
        shootExplosion.Transform.Position2 = Transform.Position2;
        shootExplosion.SetActive(true);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (TimeDestroy > 0) return;
        TimeDestroy = StepsAfterContact;
        if (collision.Collider.Owner.CompareTag(HitTags.Weapon)) TimeDestroy = StepsAfterWeapon;
        if (InstantDestroy) TimeDestroy = StepsInstant;
    }
}
