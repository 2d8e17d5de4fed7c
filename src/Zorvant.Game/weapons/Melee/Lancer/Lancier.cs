using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee.Lancer;

/// <summary>
/// The lancer's spear, swung by the arm while the other arm recoils against it. Its skill throws
/// the spear head along the last aim; cool-down 200.
/// </summary>
public sealed class Lancier : WeaponController
{
    public const int SkillCooldownSteps = 200;
    public const float HeadImpulse = 25f;

    public Rigidbody2D? Bras;

    /// <summary>The other arm, pushed against the aim by <see cref="ReculLance"/>; its hinge swings free.</summary>
    public Rigidbody2D? AutreBras;

    /// <summary>Recoil strength on the other arm.</summary>
    public float ReculLance;

    /// <summary>The spear head that flies.</summary>
    public SceneObject? Montagne;

    public Rigidbody2D? Corps;
    public ShapeRenderer? symboleUlt;
    public bool StopContinue;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override Rigidbody2D? HandledBody => Bras;

    protected override void OnStarted()
    {
        var hinge = AutreBras?.GetComponent<HingeJoint2D>();
        if (hinge != null) hinge.UseLimits = false;
    }

    protected override void ShowReady() => Paint(WeaponColours.Ready(isBlue, WeaponColours.RedSide.Yellow));

    protected override void WeaponStep()
    {
        PushWeapon();
        if (AutreBras != null && direction != Vector2.Zero) AutreBras.AddForce(-direction * ReculLance * Time.FixedDeltaTime);
        CountSteps();
        ReadAim();
        if (IsSkillReady)
        {
            ReleaseTrigger();
            ShowReady();
        }
        if (directionChosen)
        {
            directionChosen = false;
            TriggerSkill();
        }
    }

    protected override void FireSkill()
    {
        Paint(WeaponColours.Black);
        if (Montagne == null) return;
        Montagne.Transform.SetPositionAndRotation(Transform.Position2, Transform.Rotation);
        Montagne.SetActive(true);
        var body = Montagne.GetComponent<Rigidbody2D>();
        if (body == null) return;
        body.Velocity = Vector2.Zero;
        body.AddForce(Power * WorldScale.Impulse(HeadImpulse), ForceMode2D.Impulse);
    }

    private void Paint(Color colour)
    {
        if (symboleUlt != null) symboleUlt.Color = colour;
    }
}
