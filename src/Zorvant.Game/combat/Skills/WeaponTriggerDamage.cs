
namespace Zorvant.Game.Combat.Skills;

/// <summary>
/// A damage area that switches itself on and off every <see cref="Rate"/> seconds, so whatever stays
/// inside is entered again, and struck again, each time it comes back on. A weapon entering it
/// costs the opponent <see cref="DAMAGE"/>, a head 1.2 times that.
/// </summary>
public sealed class WeaponTriggerDamage : Component
{
    public const float HeadFactor = 1.2f;

    public float DAMAGE;
    public float Rate = 0.02f;

    /// <summary>The opponent's health bar.</summary>
    public barre? AutreJoueur;

    public Collider2D? coll;
    public bool enableColl;

    private Action? _reActive;

    protected override void Awake() => coll = GetComponent<Collider2D>();

    protected override void OnEnable()
    {
        _reActive ??= ReActive;
        InvokeRepeating(_reActive, 0f, Rate > 0f ? Rate : 0.02f);
    }

    public void ReActive()
    {
        enableColl = !enableColl;
        if (coll != null) coll.Enabled = enableColl;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (AutreJoueur == null) return;
        if (other.Owner.CompareTag(HitTags.Weapon)) AutreJoueur.Health.Apply(new Blow(DAMAGE));
        else if (other.Owner.CompareTag(HitTags.Head)) AutreJoueur.Health.Apply(new Blow(DAMAGE * HeadFactor));
    }
}
