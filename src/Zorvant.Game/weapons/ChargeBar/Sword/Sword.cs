using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.ChargeBar.Sword;

/// <summary>
/// The jet sword. It has no handling force of its own: it drives the fighter's legs toward where it
/// points and is swung by the arm. With a full bar, letting the stick go after aiming launches it
/// along twice the last aim for up to 100 steps while the jet burns the bar empty (about 54 steps);
/// after such a dash the legs get no walking intent until the bar has refilled past −3.1.
/// </summary>
public sealed class Sword : ChargeBarController
{
    public const float SWORD_POWER_RANGE = -3.73f;
    public const float INCREMENT_POWER = 0.35f;

    /// <summary>After a dash the legs follow the sword again once the bar is refilled past this.</summary>
    public const float WalkAgainAt = -3.1f;


    /// <summary>The fighter's two legs, and their leg controllers taken when the sword starts.</summary>
    public SceneObject? Jambe1, Jambe2;
    public Jambe? Jambecode1, Jambecode2;

    /// <summary>The weapon of the second fighter (the shared side flag under the sword's own name).</summary>
    public bool IsPlayer2
    {
        get => PlayerOneOrTwo;
        set => PlayerOneOrTwo = value;
    }

    /// <summary>The sword body (the shared weapon body under the sword's own name).</summary>
    public Rigidbody2D? rbSword
    {
        get => rb;
        set => rb = value;
    }

    public override float FullLevel => SWORD_POWER_RANGE;

    public override float RefillStep => INCREMENT_POWER;

    protected override bool StartsFull => true;

    protected override void OnStarted()
    {
        Jambecode1 ??= Jambe1?.GetComponent<Jambe>();
        Jambecode2 ??= Jambe2?.GetComponent<Jambe>();
        base.OnStarted();
    }

    protected override void FeedLegs()
    {
        if (Jambecode1 != null) Jambecode1.WeaponMoove = Powerhit;
        if (Jambecode2 != null) Jambecode2.WeaponMoove = Powerhit;
    }

    protected override void WhileNotFull()
    {
        if (zeroAtteintGaz && Propulsion > WalkAgainAt) Powerhit = Vector2.Zero;
    }
}
