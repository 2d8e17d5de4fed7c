using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.ChargeBar.Hammer;

/// <summary>
/// The war hammer. Pushed along the aim like a melee weapon, it also drives the fighter's legs, and
/// a knock-back field round its head shoves away whoever comes close. Its bar starts empty; once
/// full, letting the stick go spins the hammer round toward the side it was flicked to while the
/// jet burns the bar, and the legs stay idle after that until the bar is full again.
/// </summary>
public sealed class Hammer : ChargeBarController
{
    public const float HAMMER_POWER_RANGE = -3.4f;
    public const float INCREMENT_POWER = 0.35f;

    /// <summary>The knock-back field's push and its reach (in the design's lengths).</summary>
    public const float KnockBackForce = 1035f;
    public const float KnockBackRadius = 1.1f;

    public SceneObject? Jambe1, Jambe2;
    public Jambe? Jambecode1, Jambecode2;

    /// <summary>The field that shoves bodies away from the head, and its reach.</summary>
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;

    public override float FullLevel => HAMMER_POWER_RANGE;

    public override float RefillStep => INCREMENT_POWER;

    protected override void OnStarted()
    {
        Jambecode1 ??= Jambe1?.GetComponent<Jambe>();
        Jambecode2 ??= Jambe2?.GetComponent<Jambe>();
        if (SwordCharge != null) SwordCharge.SortingLayer = Content.SortingLayers.Effects;
        if (KnockBack != null) KnockBack.ForceMagnitude = WorldScale.Force(KnockBackForce);
        if (KnockBackTaille != null) KnockBackTaille.Radius = WorldScale.Length(KnockBackRadius);
        base.OnStarted();
    }

    protected override void FeedLegs()
    {
        if (Jambecode1 != null) Jambecode1.WeaponMoove = Powerhit;
        if (Jambecode2 != null) Jambecode2.WeaponMoove = Powerhit;
    }

    // No walking intent after a dash until the bar is full again, whatever its level.
    protected override void WhileNotFull()
    {
        if (zeroAtteintGaz) Powerhit = Vector2.Zero;
    }

    protected override void Handle()
    {
        if (RecupHit <= 0) PushWeapon();
    }

    /// <summary>A push across the head in the hammer's own frame: flicked left it turns one way, flicked right the other.</summary>
    protected override void DashMotion()
    {
        if (rb == null) return;
        float push = speed2 * Time.FixedDeltaTime;
        if (Powerhit.X < 0f) rb.AddRelativeForce(new Vector2(0f, push));
        else if (Powerhit.X > 0f) rb.AddRelativeForce(new Vector2(0f, -push));
    }
}
