using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.ChargeBar.EpeDoublePlayer;

/// <summary>
/// The duelling blade, made for two players: each fighter steers it with the joystick of their own
/// side, whatever the mode, and a computer owner has no stick, so for a computer it is swung by the
/// hand alone. Steered, it is moved kinematically along the aim; a clash with another weapon numbs
/// that handling for a while. Its bar dashes from −3.1 already. Whatever it strikes it pushes by the
/// speed of the blow, on top of the blow of its striking part; it deals no damage itself.
/// </summary>
public sealed class EpeDoublePlayer : ChargeBarController
{
    public const float FULL_LEVEL = -3.4f;
    public const float INCREMENT_POWER = 0.3f;
    public const float DASH_FROM = -3.1f;
    public const int MaxChocTime = 70;

    // Contact speeds of the design, in its units per second; our speeds are WorldScale.Speed of them.
    public const float ClashSpeedPerStep = 1.5f;
    public const float ClashSparkSpeed = 15f;
    public const float WeakPointSpeed = 7f;
    public const float LimbSpeed = 15f;
    public const float HeadSpeed = 10f;
    public const float SparkAbove = 5f;
    public const float LimbBase = 5.5f;
    public const float HeadBase = 6.5f;

    /// <summary>The whole behaviour runs only when this is set with the object (its contact pushes apart).</summary>
    public bool active;

    /// <summary>Handling speed: the kinematic move along the aim is direction × speed × fixed step.</summary>
    public float speed;

    /// <summary>Knock-back strength of its contacts.</summary>
    public float chocpower;

    /// <summary>Steps of numbed handling left after a weapon clash.</summary>
    public int choctime;

    /// <summary>The hit-spark object, shown at a contact point when it is not already showing.</summary>
    public SceneObject? collision;

    public override float FullLevel => FULL_LEVEL;

    public override float RefillStep => INCREMENT_POWER;

    public override float DashFrom => DASH_FROM;

    protected override bool Runs => active;

    protected override bool SideFixedSticks => true;

    protected override bool WaitsForLetGo => false;

    protected override void Handle()
    {
        if (choctime > 0)
        {
            choctime--;
            return;
        }
        if (RecupHit <= 30) MoveBy(direction * speed * Time.FixedDeltaTime);
    }

    // The dash is silent.
    protected override void StartDash()
    {
        RecupHit = DashSteps;
        Gaz?.SetActive(true);
        PaintBar(WeaponColours.Black);
    }

    /// <summary>The numbed steps after a clash at <paramref name="speed"/> (our units): a step per 1.5 design units a second, halves to even, at most 70.</summary>
    public static int ChocTimeFor(float speed)
    {
        // Counted in design units, snapped so that a float's noise never decides a half.
        double steps = Math.Round(speed / (double)WorldScale.Unit / ClashSpeedPerStep, 4);
        return (int)Math.Min(Math.Round(steps, MidpointRounding.ToEven), MaxChocTime);
    }

    protected override void OnCollisionEnter2D(Collision2D contact)
    {
        var other = contact.Collider.Owner;
        var struck = contact.Rigidbody;
        var position = Transform.Position2;
        float v = contact.RelativeVelocity.Length();
        int points = contact.ContactCount;
        if (other.CompareTag(HitTags.Weapon))
        {
            choctime = ChocTimeFor(v);
            for (int i = 0; i < points; i++)
            {
                var point = contact.GetContact(i);
                if (v > WorldScale.Speed(ClashSparkSpeed)) Spark(point);
                var away = point - position;
                if (away.LengthSquared() > 0f) away.Normalize();
                struck?.AddForce(away * (v + chocpower));
            }
        }
        else if (other.CompareTag(HitTags.WeakPoint))
        {
            float k = v / WorldScale.Speed(WeakPointSpeed);
            for (int i = 0; i < points; i++)
            {
                var point = contact.GetContact(i);
                if (k > SparkAbove) Spark(point);
                struck?.AddForce((point - position) * (k * chocpower));
            }
        }
        else if (other.CompareTag(HitTags.Limb))
        {
            BodyPush(contact, struck, position, v / WorldScale.Speed(LimbSpeed) + LimbBase);
        }
        else if (other.CompareTag(HitTags.Head))
        {
            BodyPush(contact, struck, position, v / WorldScale.Speed(HeadSpeed) + HeadBase);
        }
    }

    /// <summary>A limb or the head: a hard blow shows the spark, or is halved when the spark is still showing from the last one.</summary>
    private void BodyPush(Collision2D contact, Rigidbody2D? struck, Vector2 position, float k)
    {
        for (int i = 0; i < contact.ContactCount; i++)
        {
            var point = contact.GetContact(i);
            if (k > SparkAbove)
            {
                if (collision != null && collision.ActiveSelf) k *= 0.5f;
                else Spark(point);
            }
            struck?.AddForce((point - position) * (k * chocpower));
        }
    }

    private void Spark(Vector2 point)
    {
        var spark = collision;
        if (spark == null || spark.ActiveSelf) return;
        spark.SetActive(false);
        spark.SetActive(true);
        spark.Transform.Position = new Vector3(point, 0f);
    }
}
