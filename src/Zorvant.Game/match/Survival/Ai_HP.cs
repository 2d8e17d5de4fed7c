using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Survival;

#pragma warning disable CA1707 // the flying enemy keeps its historical name
/// <summary>
/// The simplest survival enemy: a flying body steered at the player by its own movement controller.
/// The first weapon that touches it kills it (and scores); touching a player first hurts the player
/// and kills it without score. Dead, it shows its dead eyes and goes away after four aim ticks.
/// Every time it comes back it flies a little faster.
/// </summary>
public sealed class Ai_HP : Component
#pragma warning restore CA1707
{
    public const float AimTick = 0.4f;
    public const float FirstAimTick = 0.7f;
    public const float TouchDamage = 0.15f;
    public const int DeathTicks = 3;

    public PlayerDirection? MouvementAi;
    public bool HasTouch;
    public Rigidbody2D? rb;
    public float angleRot;
    public int time;
    public SceneObject? yeuxNormal;
    public SceneObject? yeuxMort;
    public barre? JoueurVIe;

    /// <summary>Speed gained at every reuse and the speed it stops growing at.</summary>
    public float speedStep = 0.5f;
    public float topSpeed = 7.5f;

    private Action? _aim;

    protected override void Start()
    {
        rb = GetComponent<Rigidbody2D>();
        _aim ??= Aim;
        InvokeRepeating(_aim, FirstAimTick, AimTick);
    }

    protected override void OnEnable()
    {
        if (MouvementAi != null)
        {
            MouvementAi.Enabled = true;
            if (MouvementAi.speed < topSpeed) MouvementAi.speed += speedStep;
        }
        HasTouch = false;
        yeuxMort?.SetActive(false);
        yeuxNormal?.SetActive(true);
    }

    protected override void OnDisable()
    {
        time = DeathTicks;
        HasTouch = false;
    }

    private void Aim()
    {
        if (HasTouch)
        {
            time--;
            return;
        }
        if (MouvementAi == null) return;
        var d = MouvementAi.direction;
        Transform.LocalRotation = MathHelper.ToDegrees(MathF.Atan2(d.Y, d.X)) - angleRot;
    }

    protected override void FixedUpdate()
    {
        if (time < 0)
        {
            Owner.SetActive(false);
            return;
        }
        // It flies: its controller may always steer upwards, as a stickman may just after touching ground.
        if (MouvementAi != null && !HasTouch) MouvementAi.ColTime = 100;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        Log.Info("AI collision");
        var other = collision.Collider.Owner;
        if (other.CompareTag(HitTags.Weapon) && !HasTouch)
        {
            Die();
            if (JoueurVIe != null && JoueurVIe.Hp > 0f) JoueurVIe.TimeRecord += 1f;
        }
        if (collision.Layer == HitLayers.Body1 && !HasTouch)
        {
            if (JoueurVIe != null) JoueurVIe.Health.Apply(new Blow(TouchDamage));
            Die();
        }
    }

    private void Die()
    {
        HasTouch = true;
        if (MouvementAi != null) MouvementAi.Enabled = false;
        time = DeathTicks;
        yeuxMort?.SetActive(true);
        yeuxNormal?.SetActive(false);
        if (rb != null) rb.GravityScale = 1f;
    }

    /// <summary>Brought (back) into play: flying again, upright.</summary>
    public void Revive()
    {
        if (rb != null)
        {
            rb.GravityScale = 0f;
            rb.Velocity = Vector2.Zero;
            rb.AngularVelocity = 0f;
        }
        time = 0;
    }
}
