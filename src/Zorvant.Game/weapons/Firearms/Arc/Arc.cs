using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms.Arc;

/// <summary>
/// The bow. While aimed the arm draws the string and an arrow leaves every 50 steps (the draw sound
/// at 35); letting the stick go when ready dashes the fighter along the last aim in ghost mode for
/// 60 steps, then 200 steps of cool-down in all. The bow's own drawing is the indicator: the side
/// colour when ready, black after a dash.
/// </summary>
public sealed class Arc : ShooterController
{
    public const int DashCooldownSteps = 200;
    public const int GhostEndsWhenWas = 141;
    public const int ShotInterval = 50;
    public const int DrawSoundAt = 35;
    public const int DrawPause = 30;
    public const float ArrowOffset = 0.5f;
    public const float ArrowStrength = 1.23f;
    public const float HandLimit = 1f;
    public const float DrawThreshold = 0.2f;

    /// <summary>Cool-down of the dash.</summary>
    public int CooldownUlt;

    /// <summary>The pool of arrows.</summary>
    public SceneObject[] SuperBullet = Array.Empty<SceneObject>();

    /// <summary>The forearm and the hand the draw pulls (taken from the owner each step), and the other arm segment.</summary>
    public SceneObject? AvantBras, AvantBras2, Bras;

    /// <summary>The joint kept almost straight while the bow is held.</summary>
    public HingeJoint2D? BrasCorrection;

    /// <summary>The string's ends on the bow and the string itself.</summary>
    public SceneObject? AttachFil1, AttachFil2;
    public LineRenderer? ArcFil;

    /// <summary>The arrow shown on the string while one is ready to leave, and the point on the riser it rests on.</summary>
    public SceneObject? NockedArrow;
    public SceneObject? ArrowRest;

    /// <summary>Distance from the nocked arrow's origin back to its notch: the arrow's own shape.</summary>
    public float NockLength = FirearmShapes.ArrowNock;

    /// <summary>The owner's root (ghost mode) and torso (the dash).</summary>
    public SceneObject? PlayerParent;
    public Rigidbody2D? Corps;

    /// <summary>Dash impulse.</summary>
    public float dash;

    /// <summary>Played when an arrow leaves the string.</summary>
    public AudioClip? ReleaseSound;

    private readonly GhostMode _ghost = new();
    private readonly Vector2[] _string = new Vector2[3];
    private SceneObject? _forearmObject, _handObject, _otherObject;
    private Rigidbody2D? _forearm, _hand, _other;

    protected override int SkillCooldown => DashCooldownSteps;

    protected override void OnStarted()
    {
        if (BrasCorrection != null)
        {
            BrasCorrection.UseLimits = true;
            BrasCorrection.Limits = new JointAngleLimits2D(-HandLimit, HandLimit);
        }
    }

    protected override void ShowReady() => Paint(PlayerOneOrTwo ? WeaponColours.Red : FirearmColours.SkyBlue);

    /// <summary>The dash paints the bow black once; the ghost phase then fades it with its owner.</summary>
    protected override Color? SpentColour => null;

    /// <summary>The dash has its own counter; the shared one is the draw pause after each arrow.</summary>
    protected override bool IsSkillReady => CooldownUlt < 0;

    /// <summary>Undoes the rotation freeze of the previous arrow.</summary>
    protected override bool ClearsConstraintsEachStep => true;

    protected override int OrdinaryInterval => ShotInterval;

    protected override SceneObject[] OrdinaryPool => SuperBullet;

    protected override AudioClip? ShotSound => ReleaseSound;

    /// <summary>The dash's counter too; the ghost phase ends 60 steps after the dash.</summary>
    protected override void CountSteps()
    {
        base.CountSteps();
        if (CooldownUlt-- == GhostEndsWhenWas) _ghost.Exit(PlayerParent, PlayerOneOrTwo, skipWeapons: false);
    }

    /// <summary>The draw: the owner's arm pulls the string while the bow is ready to shoot and aimed.</summary>
    protected override void PhasesBeforeSkill()
    {
        TakeOwnerArm();
        if (Cooldown <= 0 && direction != Vector2.Zero) Draw();
    }

    /// <summary>No sound and no shared cool-down: the dash only.</summary>
    protected override void TriggerSkill() => FireSkill();

    /// <summary>The dash along the last aim, a ghost for 60 steps.</summary>
    protected override void FireSkill()
    {
        CooldownUlt = DashCooldownSteps;
        Paint(WeaponColours.Black);
        _ghost.Enter(PlayerParent, GhostMode.Faint, skipWeapons: false);
        Corps?.AddForce(WorldScale.Impulse(dash) * Power, ForceMode2D.Impulse);
    }

    /// <summary>The draw's sound, partway to each arrow.</summary>
    protected override void PhasesAfterSkill()
    {
        if (timeFirsAtt > WarmUpSteps && direction != Vector2.Zero && CoolDownShoot == DrawSoundAt)
            SoundManager.PlayOneShot(PowerAbility, 1f);
    }

    /// <summary>The arm pulls the string back along the aim: plain forces, not scaled by the step.</summary>
    private void Draw()
    {
        var d = direction;
        Body(AvantBras, ref _forearmObject, ref _forearm)?.AddForce(new Vector2((0f - d.X) * 100f, (0.2f - d.Y) * 100f));
        Body(Bras, ref _handObject, ref _hand)?.AddForce(new Vector2(d.X * 100f / 3f, (d.Y + 0.4f) * 100f / 3f));
        Body(AvantBras2, ref _otherObject, ref _other)?.AddForce(new Vector2(d.X * 25f, (d.Y + 0.4f) * 25f));
    }

    /// <summary>The arrow leaves half a unit up the bow, a little stronger than the plain launch; the string rests for the draw pause.</summary>
    protected override void ShootOrdinary(SceneObject shot)
    {
        Cooldown = DrawPause;
        float rotation = WeaponRotation;
        BulletSpeed.Y = Speed;
        Launch(shot, WeaponPosition + InFrame(new Vector2(0f, ArrowOffset), rotation), rotation, ArrowStrength * BulletSpeed);
        FreezeRotation();
    }

    /// <summary>The string from the bow's ends, through the drawing hand while the arrow is drawn.</summary>
    protected override void LateUpdate()
    {
        if (ArcFil == null || AttachFil1 == null || AttachFil2 == null) return;
        var top = AttachFil1.Transform.Position2;
        _string[0] = top;
        _string[1] = Cooldown <= 0 && direction.Length() > DrawThreshold && Bras != null ? Bras.Transform.Position2 : top;
        _string[2] = AttachFil2.Transform.Position2;
        ArcFil.SetPositions(_string);
        PlaceNockedArrow(_string[1] == top ? (top + _string[2]) * 0.5f : _string[1]);
    }

    /// <summary>While an arrow is ready, one lies on the string with its notch at <paramref name="nock"/>, pointing at the rest.</summary>
    private void PlaceNockedArrow(Vector2 nock)
    {
        if (NockedArrow == null || ArrowRest == null) return;
        bool ready = Cooldown <= 0 && FirstInactive(SuperBullet) != null;
        if (NockedArrow.ActiveSelf != ready) NockedArrow.SetActive(ready);
        if (!ready) return;
        var along = ArrowRest.Transform.Position2 - nock;
        if (along.LengthSquared() < 1e-6f) return;
        along.Normalize();
        NockedArrow.Transform.Position2 = nock + along * NockLength;
        NockedArrow.Transform.Rotation = MathHelper.ToDegrees(MathF.Atan2(along.Y, along.X)) - 90f;
    }

    /// <summary>The owner's forearm and hand, from the match director's fighter when there is one.</summary>
    private void TakeOwnerArm()
    {
        var director = GameBegin.Instance;
        var owner = director == null ? null : PlayerOneOrTwo ? director.Character2 : director.Character1;
        if (owner == null) return;
        if (owner.Bras2 != null) AvantBras = owner.Bras2;
        if (owner.main2 != null) Bras = owner.main2;
    }

    /// <summary>The body of an arm part, looked up again only when the part changes.</summary>
    private static Rigidbody2D? Body(SceneObject? part, ref SceneObject? cachedPart, ref Rigidbody2D? cachedBody)
    {
        if (part != cachedPart)
        {
            cachedPart = part;
            cachedBody = part?.GetComponent<Rigidbody2D>();
        }
        return cachedBody;
    }
}
