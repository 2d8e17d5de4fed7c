using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Thrown.Gauntlet;

/// <summary>
/// The rocket gloves, a pair: this controller sits on the glove of the weapon hand. While the fighter
/// stands the other hand follows the aim. The skill flies both gloves along the aim for 29 steps on
/// their jets, then hides them and fires two punch jets; the gloves come back 39 steps later. The
/// gloves are black while spent and turn white again 238 steps after the punch.
/// </summary>
public sealed class Gauntlet : WeaponController
{
    public const int SkillCooldownSteps = 239;
    public const int ReadyBelow = 1;
    public const int UltSteps = 150;
    public const int FlightAbove = 120, JetsAt = 119, BackAt = 80;
    public const float JetImpulse = 25f;
    public const float KnockBackForce = 1060f;
    public const float KnockBackRadius = 1.1f;
    public const float OtherHandDivisor = 1.7f, OwnGloveDivisor = 1.2f;

    /// <summary>Flight speed of the gloves; speed of the other hand.</summary>
    public float speed = 1f;
    public float speedMain = 1f;

    /// <summary>Holds this glove on its hand.</summary>
    public HingeJoint2D? BoomGrab;

    /// <summary>The owner's movement controller, read for its ground memory.</summary>
    public PlayerDirection? Directionplayer;

    /// <summary>The other hand and the other glove.</summary>
    public Rigidbody2D? AutreMain;
    public Rigidbody2D? AutreGloves;

    /// <summary>Steps left of the rocket punch.</summary>
    public int UltTime;

    /// <summary>The two gloves' fists, the skill indicators.</summary>
    public ShapeRenderer? imageGant, autreImageGant;

    /// <summary>Everything drawn of each glove, hidden while the punch jets fly.</summary>
    public readonly List<Renderer> gantParts = new(), autreGantParts = new();

    /// <summary>The solid colliders of both gloves, switched off while the punch jets fly.</summary>
    public readonly List<Collider2D> gantColliders = new();

    /// <summary>Jet flames under the gloves during the flight; the two launched punch jets.</summary>
    public SceneObject? Propulse1, Propulse2, PunchJet1, PunchJet2;

    /// <summary>The glove's knock-back field and its reach.</summary>
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void FireSkill() { }

    protected override void OnStarted()
    {
        if (KnockBack != null) KnockBack.ForceMagnitude = WorldScale.Force(KnockBackForce);
        if (KnockBackTaille != null) KnockBackTaille.Radius = WorldScale.Length(KnockBackRadius);
        if (BoomGrab != null) BoomGrab.Enabled = true;
    }

    protected override void WeaponStep()
    {
        float dt = Time.FixedDeltaTime;
        timeFirsAtt++;
        if (Directionplayer != null && Directionplayer.ColTime > 0 && AutreMain != null)
            AutreMain.MovePosition(AutreMain.Position + direction * speedMain / OtherHandDivisor * dt);

        ReadAim();
        if (Cooldown <= ReadyBelow)
        {
            ReleaseTrigger();
            if (directionChosen) PaintGloves(WeaponColours.Black);
        }

        if (directionChosen)
        {
            SoundManager.PlayOneShot(PowerAbility, 1f);
            directionChosen = false;
            UltTime = UltSteps;
            Cooldown = SkillCooldownSteps;
        }
        else if (Cooldown > 0)
        {
            Cooldown--;
            if (Cooldown == ReadyBelow)
            {
                PaintGloves(WeaponColours.White);
                directionChosen = false;
            }
        }

        if (UltTime > 0)
        {
            UltTime--;
            if (UltTime > FlightAbove) Fly(dt);
            else if (UltTime == JetsAt) LaunchJets();
            else if (UltTime == BackAt) ShowGloves(true);
        }
    }

    private void Fly(float dt)
    {
        if (AutreGloves != null) AutreGloves.MovePosition(AutreGloves.Position + Power * speed * dt);
        if (rb != null) rb.MovePosition(rb.Position + Power * speed / OwnGloveDivisor * dt);
        Propulse1?.SetActive(true);
        Propulse2?.SetActive(true);
    }

    private void LaunchJets()
    {
        Propulse1?.SetActive(false);
        Propulse2?.SetActive(false);
        PunchJet1?.SetActive(false);
        PunchJet2?.SetActive(false);
        ShowGloves(false);
        float turn = MathHelper.ToDegrees(MathF.Atan2(Power.Y, Power.X)) + 90f;
        Launch(PunchJet1, rb, turn);
        Launch(PunchJet2, AutreGloves, turn);
    }

    private void Launch(SceneObject? jet, Rigidbody2D? from, float turn)
    {
        if (jet == null || from == null) return;
        jet.Transform.SetPositionAndRotation(from.Position, turn);
        jet.SetActive(true);
        var body = jet.GetComponent<Rigidbody2D>();
        if (body == null) return;
        body.Position = from.Position;
        body.Rotation = turn;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
        body.AddForce(Power * WorldScale.Impulse(JetImpulse), ForceMode2D.Impulse);
    }

    private void ShowGloves(bool shown)
    {
        for (int i = 0; i < gantParts.Count; i++) gantParts[i].Visible = shown;
        for (int i = 0; i < autreGantParts.Count; i++) autreGantParts[i].Visible = shown;
        for (int i = 0; i < gantColliders.Count; i++) gantColliders[i].Enabled = shown;
    }

    private void PaintGloves(Color colour)
    {
        if (imageGant != null) imageGant.Color = colour;
        if (autreImageGant != null) autreImageGant.Color = colour;
    }
}
