using Microsoft.Xna.Framework;

namespace Zorvant.Game.Combat;

/// <summary>
/// A part that deals blows (a blade, a fist). On every contact begin it takes health off the
/// opponent by the tag it touched, then, if it has rested long enough, pushes the touched body,
/// shows a spark and plays a hit sound. Two cool-downs in physics steps: damage needs
/// <see cref="TimeCollision"/> below 0, the push <see cref="TimeReCollision"/> below 0.
/// </summary>
public sealed class CollisionWeapon : Component
{
    public const float PushCooldown = 10f;
    public const int DamageCooldown = 5;

    public bool AttackOnlyEnemy;
    public bool BlueObject;
    public bool RedObject;

    public float DAMAGE = 0.1f;
    public float chocpowerWeapon = 1f;
    public float chocpowerTete = 1f;
    public float chocpowerMember = 1f;
    public float chocpowerSmallMember = 1f;

    /// <summary>This striker's push and damage cool-downs: the game's 10 and 5 unless its weapon's tuning sets its own.</summary>
    public float PushCooldownSteps = PushCooldown;
    public int DamageCooldownSteps = DamageCooldown;

    public float TimeReCollision = -1f;
    public int TimeCollision = -1;

    public Rigidbody2D? Membre;
    public barre? AutreJoueur;
    public Rigidbody2D? CorpsDeAutreStick;
    public SceneObject? PlayerBout;
    public SceneObject? collision;
    public Rigidbody2D? rbAutreCollider;

    public AudioClip? CoupArme, CoupArme2, CoupArme3;
    public AudioClip? CoupStickman1, CoupStickman2, CoupStickman3;

    protected override void Start() => Membre = FindOwnBody();

    protected override void OnEnable()
    {
        TimeReCollision = -1f;
        TimeCollision = -1;
        Membre = FindOwnBody();
    }

    protected override void FixedUpdate()
    {
        TimeReCollision -= 1f;
        TimeCollision -= 1;
    }

    protected override void OnCollisionEnter2D(Collision2D contact)
    {
        var other = contact.Collider.Owner;
        if (AttackOnlyEnemy && !((BlueObject && other.Layer == HitLayers.Body2) || (RedObject && other.Layer == HitLayers.Body1)))
            return;

        float s = Membre != null ? Membre.Velocity.Length() : 0f;

        if (TimeCollision < 0 && AutreJoueur != null)
        {
            if (Blow.Hurts(other.Tag)) AutreJoueur.Health.Apply(Blow.OnPart(DAMAGE, other.Tag, counts: true));
        }

        if (TimeReCollision >= 0f) return;

        rbAutreCollider = contact.Rigidbody;
        var position = Transform.Position2;
        float k = MathF.Min(s * 10f, 200f);
        int points = contact.ContactCount;

        if (other.CompareTag(HitTags.Weapon))
        {
            for (int i = 0; i < points; i++)
            {
                var point = contact.GetContact(i);
                k = ClashStep(k, out float armStun);
                ApplyArmStun(armStun);
                if (k > 15f) ShowSpark(point);
                var d = point - position;
                if (d.LengthSquared() > 0f) d.Normalize();
                rbAutreCollider?.AddForce(d * (k * chocpowerWeapon));
                SoundManager.PlayOneShot(Pick(CoupArme, CoupArme2, CoupArme3), 1f);
            }
        }
        else if (other.CompareTag(HitTags.WeakPoint))
        {
            for (int i = 0; i < points; i++)
            {
                var point = contact.GetContact(i);
                PlayBodyHit();
                k = WeakPointStep(k);
                if (k > 5f) ShowSpark(point);
                rbAutreCollider?.AddForce((point - position) * (k * chocpowerSmallMember));
            }
        }
        else if (other.CompareTag(HitTags.Limb))
        {
            bool twoPlayerSurvival = GameManager.Instance?.TwoPlayerSurvival ?? false;
            for (int i = 0; i < points; i++)
            {
                var point = contact.GetContact(i);
                PlayBodyHit();
                k = LimbStep(k);
                if (k > 5f) ShowSpark(point);
                rbAutreCollider?.AddForce((point - position) * (k * chocpowerMember));
                if (!twoPlayerSurvival) CorpsDeAutreStick?.AddForce((point - position) * (k * chocpowerMember * 1.5f));
            }
        }
        else if (other.CompareTag(HitTags.Head))
        {
            for (int i = 0; i < points; i++)
            {
                var point = contact.GetContact(i);
                PlayBodyHit();
                k = HeadStep(k);
                if (k > 5f) ShowSpark(point);
                rbAutreCollider?.AddForce((point - position) * (k * chocpowerTete));
            }
        }

        else
        {
            // The ground, a wall or anything else that is neither a fighter nor a weapon: no blow,
            // and the part stays ready for the next real one.
            return;
        }

        TimeReCollision = PushCooldownSteps;
        TimeCollision = DamageCooldownSteps;
    }

    // The push factor k is carried from contact point to contact point; each tag moves it its own way.

    /// <summary>Weapon against weapon: the clash numbs the arm by the speed it came with, the push is capped at 80.</summary>
    public static float ClashStep(float k, out float armStun)
    {
        k += 30f;
        armStun = (k - 30f) * 0.5f;
        return MathF.Min(k, 80f);
    }

    /// <summary>The torso's weak point: each further point moves k towards 62.5.</summary>
    public static float WeakPointStep(float k) => (k + 125f) / 3f;

    /// <summary>A limb: k moves towards 15 and never exceeds 40.</summary>
    public static float LimbStep(float k) => MathF.Min((k + 30f) / 3f, 40f);

    /// <summary>The head: each further point moves k towards 75.</summary>
    public static float HeadStep(float k) => (k + 150f) / 3f;

    /// <summary>A weapon clash numbs the owner's arm: its movement controller stops steering for a few steps.</summary>
    private void ApplyArmStun(float stun)
    {
        var direction = PlayerBout?.GetComponent<PlayerDirection>();
        if (direction != null) direction.stunBras = stun;
    }

    private void PlayBodyHit() => SoundManager.PlayOneShot(Pick(CoupStickman1, CoupStickman2, CoupStickman3), 1f);

    private static AudioClip? Pick(AudioClip? a, AudioClip? b, AudioClip? c) => GameRandom.Range(0, 3) switch
    {
        0 => a,
        1 => b,
        _ => c,
    };

    private void ShowSpark(Vector2 point)
    {
        var spark = collision;
        if (spark == null || spark.ActiveSelf) return;
        spark.SetActive(false);
        spark.SetActive(true);
        spark.Transform.Position = new Vector3(point, 0f);
    }

    private Rigidbody2D? FindOwnBody()
    {
        for (var o = Owner; o != null; o = o.Parent)
        {
            var rb = o.GetComponent<Rigidbody2D>();
            if (rb != null) return rb;
        }
        return null;
    }
}
