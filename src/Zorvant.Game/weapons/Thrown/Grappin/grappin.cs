using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Thrown.Grappin;

/// <summary>
/// The grappling hook. Letting the aimed stick go shoots the grapnel on its rope; it catches on
/// the arena, on weapons and on fighters, and then pulls the hand along the rope (reeling a far
/// hook in a little) until the hand is close, the catch has run out, or it touches something
/// untagged. A shot that catches nothing comes home after 58 steps.
/// </summary>
#pragma warning disable CS8981 // the weapon controllers keep the class names the catalogue knows them by
public sealed class grappin : WeaponController
#pragma warning restore CS8981
{
    /// <summary>Distances of the design, ours through <see cref="WorldScale"/>: the reel-in starts beyond the first, the hook comes home below the second.</summary>
    public const float ReelBeyond = 5f, HomeBelow = 2f;

    public const int ShotSteps = 60, CatchSteps = 200, EndsAt = 2;
    public const float ShotFactor = 1.2f, ReelDivisor = 4f, PullStepsPerUnit = 100f;
    public const float ShotDrag = 0f, ShotAngularDrag = 1f, CaughtDrag = 100f, CaughtAngularDrag = 50f;
    public const float RopeDepth = -2f;

    /// <summary>Tags of what the grapnel catches on.</summary>
    public static readonly string[] CatchTags = { "mur", "rebond", "sol", GhostMode.WeaponTag, "blue", "red" };
    public const string UntaggedTag = "Untagged";
    public const int SceneryLayer = 16;

    /// <summary>Handling and pulling strength; shot impulse.</summary>
    public float speed = 1f;
    public float shoot = 1f;

    /// <summary>The hand at the other end of the rope.</summary>
    public Rigidbody2D? bras;

    public LineRenderer? filDuGrappin;

    /// <summary>Distance from the hand to the grapnel.</summary>
    public float Distance;

    /// <summary>The grapnel as it sits in the launcher while home, and the launcher's body it sits on.</summary>
    public SceneObject? GrabStatic;
    public Rigidbody2D? GrabStaticBody;

    /// <summary>The flying grapnel (its body is <see cref="WeaponController.rb"/>).</summary>
    public SceneObject? GrabShoot;

    public int GrabCount;
    public bool isGrab;
    public int timeGrab;

    /// <summary>What a pulled hand must not be dragged into.</summary>
    public int SolidMask = 1 << 10 | 1 << SceneryLayer;

    public float WallGap = 0.12f;

    private readonly Vector2[] _rope = new Vector2[2];
    private readonly List<Collider2D> _homeColliders = new(), _shotColliders = new();
    private readonly List<Renderer> _homeLooks = new(), _shotLooks = new();

    protected override int SkillCooldown => 0;

    protected override void FireSkill() { }

    protected override void OnStarted()
    {
        SetHome(true);
        SetShot(false);
        Freeze(true);
        HideRope();
        isGrab = true;
    }

    protected override void WeaponStep()
    {
        if (rb == null || bras == null) return;
        float dt = Time.FixedDeltaTime;
        Cooldown--;
        timeFirsAtt++;
        var hook = rb.Position;
        Distance = Vector2.Distance(bras.Position, hook);
        if (filDuGrappin != null && filDuGrappin.Visible) Rope(hook, bras.Position);

        ReadAim();
        rb.AddForce(direction * speed * dt);
        if (Cooldown <= 0) ReleaseTrigger();

        if (directionChosen)
        {
            if (isGrab) Shoot();
            isGrab = false;
        }

        GrabCount--;
        if (GrabCount < 1)
        {
            GrabStaticBody?.AddForce(direction * maniment * dt);
        }
        else
        {
            if (!isGrab) Pull(dt);
            if (Distance < WorldScale.Length(HomeBelow)) SendHome();
        }

        if (timeGrab > 0)
        {
            int was = timeGrab--;
            if (was == EndsAt)
            {
                StopIfChosen();
                SendHome();
            }
        }
    }

    /// <summary>Between steps the rope is drawn where the grapnel and the hand are now, so it never trails the flying grapnel.</summary>
    protected override void LateUpdate()
    {
        if (rb != null && bras != null && filDuGrappin != null && filDuGrappin.Visible) Rope(rb.Position, bras.Position);
    }

    private void Shoot()
    {
        timeGrab = ShotSteps;
        SoundManager.PlayOneShot(PowerAbility, 1f);
        directionChosen = false;
        rb!.Drag = ShotDrag;
        rb.AngularDrag = ShotAngularDrag;
        SetHome(false);
        Freeze(true);
        SetShot(true);
        Freeze(false);
        if (GrabStatic != null)
        {
            var at = GrabStatic.Transform.Position2;
            float turn = GrabStatic.Transform.Rotation;
            GrabShoot?.Transform.SetPositionAndRotation(at, turn);
            rb.Position = at;
            rb.Rotation = turn;
            rb.Velocity = Vector2.Zero;
            rb.AngularVelocity = 0f;
            RopeAt(at);
        }
        rb.AddForce(Power * WorldScale.Impulse(shoot * ShotFactor), ForceMode2D.Impulse);
        if (filDuGrappin != null) filDuGrappin.Visible = true;
    }

    /// <summary>Draws the hand along the rope; a far hook is reeled in a little.</summary>
    private void Pull(float dt)
    {
        var hand = bras!.Position;
        var along = hand - rb!.Position;
        if (along.LengthSquared() < 1e-12f) return;
        along.Normalize();
        float designDistance = Distance / WorldScale.Unit;
        var move = along * speed * MathF.Log(designDistance) * dt;
        bras.MovePosition(Guarded(hand, move));
        if (Distance > WorldScale.Length(ReelBeyond)) rb.MovePosition(rb.Position + along * (-speed / ReelDivisor) * dt);
    }

    /// <summary>
    /// The hand's move cut short of any solid scenery on its way and kept inside the arena, so a pull
    /// never drags the fighter into a wall or out of the arena.
    /// </summary>
    public Vector2 Guarded(Vector2 from, Vector2 move)
    {
        float length = move.Length();
        if (length <= 0f || !float.IsFinite(length)) return from;
        var way = move / length;
        var hit = Physics2D.Raycast(from, way, length + WallGap, SolidMask);
        if (hit.Collider != null && !hit.Collider.IsTrigger) length = MathF.Max(0f, hit.Distance - WallGap);
        var to = from + way * length;
        var arena = ArenaInstance.Current;
        if (arena != null)
        {
            var (left, bottom, right, top) = arena.WorldBounds;
            to.X = Math.Clamp(to.X, MathF.Min(from.X, left + WallGap), MathF.Max(from.X, right - WallGap));
            to.Y = Math.Clamp(to.Y, MathF.Min(from.Y, bottom + WallGap), MathF.Max(from.Y, top - WallGap));
        }
        return to;
    }

    /// <summary>A contact of the flying grapnel: it catches, or an untagged object sends it home.</summary>
    public void HookTouched(Collision2D collision)
    {
        if (rb == null) return;
        var other = collision.SceneObject;
        if (Catches(other.Tag, other.Layer))
        {
            timeGrab = CatchSteps;
            if (GrabCount < 0)
            {
                GrabCount = (int)Math.Round(PullStepsPerUnit * Distance / WorldScale.Unit, MidpointRounding.ToEven);
                rb.Drag = CaughtDrag;
                rb.AngularDrag = CaughtAngularDrag;
            }
            RopeAt(rb.Position);
        }
        else if (other.Tag == UntaggedTag)
        {
            StopIfChosen();
            SendHome();
        }
    }

    public static bool Catches(string tag, int layer)
    {
        if (layer == WeaponLayers.Body1 || layer == WeaponLayers.Body2 || layer == SceneryLayer) return true;
        for (int i = 0; i < CatchTags.Length; i++)
            if (tag == CatchTags[i]) return true;
        return false;
    }

    private void StopIfChosen()
    {
        if (!directionChosen) return;
        directionChosen = false;
        if (rb != null) rb.Velocity = Vector2.Zero;
    }

    /// <summary>The grapnel back in the launcher, the rope gone.</summary>
    public void SendHome()
    {
        SetHome(true);
        Freeze(true);
        SetShot(false);
        HideRope();
        isGrab = true;
        GrabCount = 0;
    }

    private void SetHome(bool on) => Show(GrabStatic, _homeColliders, _homeLooks, on);

    private void SetShot(bool on) => Show(GrabShoot, _shotColliders, _shotLooks, on);

    /// <summary>Switches a grapnel's colliders and drawings, found once.</summary>
    private static void Show(SceneObject? part, List<Collider2D> colliders, List<Renderer> looks, bool on)
    {
        if (part == null) return;
        if (colliders.Count == 0 && looks.Count == 0)
        {
            part.GetComponents(colliders);
            part.GetComponentsInChildren(looks, includeInactive: true);
        }
        for (int i = 0; i < colliders.Count; i++) colliders[i].Enabled = on;
        for (int i = 0; i < looks.Count; i++) looks[i].Visible = on;
    }

    private void Freeze(bool frozen)
    {
        if (rb != null) rb.Constraints = frozen ? RigidbodyConstraints2D.FreezeAll : RigidbodyConstraints2D.None;
    }

    private void HideRope()
    {
        if (rb != null) RopeAt(rb.Position);
        if (filDuGrappin != null) filDuGrappin.Visible = false;
    }

    private void RopeAt(Vector2 hook) => Rope(hook, hook);

    private void Rope(Vector2 hook, Vector2 hand)
    {
        if (filDuGrappin == null) return;
        _rope[0] = hook;
        _rope[1] = hand;
        filDuGrappin.SetPositions(_rope);
    }
}
