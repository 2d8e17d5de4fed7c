using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Thrown.Boomerang;

/// <summary>
/// The boomerang. It hangs in the hand, always drawn back to it; letting the aimed stick go throws it
/// with spin. In flight it strikes harder; after a hit it passes through everything for a few steps
/// and is tugged home in strong pulls until it comes within reach of the hand, from the 20th step of
/// its flight, and is caught.
/// </summary>
public sealed class Boomerang : WeaponController
{
    /// <summary>Catch distance and the pull's unit distance, in the design's lengths (ours through <see cref="WorldScale"/>).</summary>
    public const float CatchDistance = 5f;
    public const float PullUnit = 5f;

    /// <summary>The boomerang never flies faster than this (design speed).</summary>
    public const float SpeedLimit = 50f;

    public const int CatchAfterSteps = 20;
    public const float SpinFactor = 5f;
    public const float ThrownPush = 13f, ThrownDamage = 0.15f;
    public const float CaughtPush = 11.5f, CaughtDamage = 0.145f;
    public const int PassThroughSteps = 20, SolidAgainAt = 2;
    public const int FighterHitPull = 80, WeaponHitPull = 40, RepeatPull = 40, PullAt = 3;
    public const float StrongPull = 3f, WeaponHitPullDivisor = 7f;
    public const string ReturnLog = "BOOMERANG RETOURNE";
    public const int GroundLayer = 10;

    /// <summary>The hand the boomerang returns to.</summary>
    public Rigidbody2D? bras;

    /// <summary>Distance from the boomerang to the hand.</summary>
    public float Distance;

    /// <summary>Throw impulse; strength of the pull back.</summary>
    public float speed = 1f;
    public float returnSpeed = 1f;

    /// <summary>Holds the boomerang in the hand; enabled means held.</summary>
    public HingeJoint2D? BoomGrab;

    /// <summary>The boomerang's striking part.</summary>
    public CollisionWeapon? BoomStat;

    public int timeToRetakeBoomerang;
    public int timeRecoverBoomerang;
    public int TimeRepear;
    public int InitialLayer;

    /// <summary>Changes layer together with the boomerang.</summary>
    public SceneObject? AutreBoomerang;

    /// <summary>Hit effect, restarted at each contact point.</summary>
    public SceneObject? explosion;

    /// <summary>The current speed.</summary>
    public float Veloce;

    public bool IsHeld => BoomGrab == null || BoomGrab.Enabled;

    /// <summary>
    /// In the hand the wood swings through the floor like every held weapon; thrown it lands on it
    /// and is dragged back over it, so it never flies on out of sight below the arena.
    /// </summary>
    private readonly List<Collider2D> _wood = new();
    private readonly List<int> _heldMasks = new();

    protected override int SkillCooldown => 0;

    protected override bool IsSkillReady => IsHeld;

    protected override void FireSkill() { }

    protected override void OnStarted()
    {
        BoomStat ??= GetComponent<CollisionWeapon>();
        InitialLayer = Owner.Layer;
        if (BoomGrab != null) BoomGrab.Enabled = true;
        if (rb != null && _wood.Count == 0)
        {
            var colliders = rb.Colliders;
            for (int i = 0; i < colliders.Count; i++)
            {
                if (colliders[i].IsTrigger) continue;
                _wood.Add(colliders[i]);
                _heldMasks.Add(colliders[i].ExcludeLayers);
            }
        }
    }

    protected override void WeaponStep()
    {
        if (rb == null || bras == null) return;
        timeFirsAtt++;
        var hand = bras.Position;
        var at = rb.Position;
        Distance = Vector2.Distance(at, hand);
        rb.AddForce((hand - at) * returnSpeed * MathF.Abs(Distance / WorldScale.Length(PullUnit)));

        ReadAim();
        if (IsHeld) ReleaseTrigger();
        if (directionChosen)
        {
            SoundManager.PlayOneShot(PowerAbility, 1f);
            if (IsHeld) Throw();
        }

        if (!IsHeld)
        {
            timeToRetakeBoomerang++;
            if (timeToRetakeBoomerang > CatchAfterSteps && Distance < WorldScale.Length(CatchDistance)) Catch();
        }

        Veloce = rb.Velocity.Length();
        float limit = WorldScale.Speed(SpeedLimit);
        if (Veloce > limit) rb.Velocity *= limit / Veloce;

        if (TimeRepear > 0)
        {
            TimeRepear--;
            if (TimeRepear <= SolidAgainAt) SetLayer(InitialLayer);
        }

        if (timeRecoverBoomerang > 0)
        {
            int was = timeRecoverBoomerang--;
            if (was == PullAt)
            {
                Log.Info(ReturnLog);
                rb.AddForce((bras.Position - rb.Position) * returnSpeed * StrongPull, ForceMode2D.Impulse);
                if (!IsHeld) timeRecoverBoomerang = RepeatPull;
            }
        }
    }

    private void Throw()
    {
        directionChosen = false;
        BoomGrab!.Enabled = false;
        for (int i = 0; i < _wood.Count; i++) _wood[i].ExcludeLayers = _heldMasks[i] & ~(1 << GroundLayer);
        rb!.AddForce(Power * WorldScale.Impulse(speed), ForceMode2D.Impulse);
        rb.AddTorque(WorldScale.Torque(speed * SpinFactor));
        timeRecoverBoomerang = 0;
        if (BoomStat != null)
        {
            BoomStat.chocpowerWeapon = WorldScale.Push(ThrownPush);
            BoomStat.DAMAGE = ThrownDamage;
            BoomStat.DamageCooldownSteps = Zorvant.Game.Weapons.Thrown.Boomerang.BoomerangTuning.ThrownDamageCooldown;
            BoomStat.PushCooldownSteps = Zorvant.Game.Weapons.Thrown.Boomerang.BoomerangTuning.ThrownDamageCooldown;
        }
    }

    private void Catch()
    {
        if (BoomGrab != null) BoomGrab.Enabled = true;
        for (int i = 0; i < _wood.Count; i++) _wood[i].ExcludeLayers = _heldMasks[i];
        timeToRetakeBoomerang = 0;
        directionChosen = false;
        if (BoomStat != null)
        {
            BoomStat.chocpowerWeapon = WorldScale.Push(CaughtPush);
            BoomStat.DAMAGE = CaughtDamage;
            BoomStat.DamageCooldownSteps = Zorvant.Game.Weapons.Thrown.Boomerang.BoomerangTuning.DamageCooldown;
            BoomStat.PushCooldownSteps = Zorvant.Game.Weapons.Thrown.Boomerang.BoomerangTuning.PushCooldown;
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (IsHeld || rb == null || bras == null) return;
        var other = collision.SceneObject;
        bool fighter = other.Layer == WeaponLayers.Body1 || other.Layer == WeaponLayers.Body2;
        bool weapon = other.Tag == GhostMode.WeaponTag;
        if (!fighter && !weapon) return;
        SetLayer(WeaponLayers.Ghost);
        TimeRepear = PassThroughSteps;
        timeRecoverBoomerang = fighter ? FighterHitPull : WeaponHitPull;
        for (int i = 0; i < collision.ContactCount; i++)
        {
            Burst(collision.GetContact(i));
            if (!fighter)
                rb.AddForce((bras.Position - rb.Position) * returnSpeed / WeaponHitPullDivisor * MathF.Abs(Distance / WorldScale.Length(PullUnit)), ForceMode2D.Impulse);
        }
    }

    private void Burst(Vector2 point)
    {
        if (explosion == null) return;
        explosion.SetActive(false);
        explosion.Transform.Position2 = point;
        explosion.SetActive(true);
    }

    private void SetLayer(int layer)
    {
        Owner.Layer = layer;
        if (AutreBoomerang != null) AutreBoomerang.Layer = layer;
    }
}
