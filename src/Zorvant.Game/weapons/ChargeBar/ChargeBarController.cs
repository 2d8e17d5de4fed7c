using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.ChargeBar;

/// <summary>
/// What the charge-bar weapons share. Instead of a cool-down they carry a fuel bar that a repeating
/// timer refills; letting the stick go with enough fuel starts a jet dash along twice the last aim,
/// which burns the bar down step by step. The bar's level <see cref="Propulsion"/> runs from 0
/// (empty) down to the weapon's full level (negative), and is drawn as the line
/// <see cref="SwordCharge"/> from its origin to (0, level), in our lengths.
/// </summary>
public abstract class ChargeBarController : WeaponController
{
    /// <summary>The refill timer's first tick and its period, seconds of game time.</summary>
    public const float RefillDelaySeconds = 0.7f;
    public const float RefillIntervalSeconds = 0.4f;

    /// <summary>A dash lasts this many steps; while more than <see cref="DashAimHeldAbove"/> remain its direction is held.</summary>
    public const int DashSteps = 100;
    public const int DashAimHeldAbove = 29;

    /// <summary>Fuel burnt per step of dash.</summary>
    public const float BurnPerStep = 0.07f;

    /// <summary>Twice the last non-zero raw aim: the dash direction and the legs' walking intent.</summary>
    public Vector2 Powerhit;

    /// <summary>Dash speed.</summary>
    public float speed2;

    /// <summary>The bar's level: 0 empty, down to the full level.</summary>
    public float Propulsion;

    /// <summary>The bar itself, drawn from its origin to (0, level).</summary>
    public LineRenderer? SwordCharge;

    /// <summary>The bar's colour, taken when the weapon starts; the bar is black while a dash empties it.</summary>
    public Color Base;

    /// <summary>The jet, burning during a dash.</summary>
    public SceneObject? Gaz;

    /// <summary>Steps of dash left.</summary>
    public int RecupHit;

    /// <summary>A dash emptied the bar and it has not been full since.</summary>
    public bool zeroAtteintGaz;

    private Coroutine? _refill;
    private Vector2 _move;
    private bool _running;

    /// <summary>The level at which the bar counts as full (negative).</summary>
    public abstract float FullLevel { get; }

    /// <summary>What one refill tick adds (toward the full level).</summary>
    public abstract float RefillStep { get; }

    /// <summary>The bar must be at or below this level for a release to start a dash.</summary>
    public virtual float DashFrom => FullLevel;

    /// <summary>Whether the weapon starts with a full bar.</summary>
    protected virtual bool StartsFull => false;

    /// <summary>False: the weapon and its bar do nothing at all (the pushes of its contacts aside).</summary>
    protected virtual bool Runs => true;

    /// <summary>Whether the trigger waits for the finger to leave the stick.</summary>
    protected virtual bool WaitsForLetGo => true;

    // The bar has no cool-down and no skill of the shared kind: the dash is started in the step.
    protected override int SkillCooldown => 0;

    /// <summary>The bar's fill, 1 once a dash can start.</summary>
    public override float SkillCharge =>
        DashFrom >= 0f ? 1f : Propulsion <= DashFrom ? 1f : Math.Clamp(Propulsion / DashFrom, 0f, 0.99f);

    protected override void FireSkill() { }

    /// <summary>A weapon that does not run when it starts stays dormant for good: no bar, no timer, no steps.</summary>
    protected override void Start()
    {
        if (!Runs) return;
        _running = true;
        base.Start();
    }

    protected override void OnStarted()
    {
        if (StartsFull) Propulsion = FullLevel;
        _refill = InvokeRepeating(recupstate, RefillDelaySeconds, RefillIntervalSeconds);
        if (SwordCharge != null) Base = SwordCharge.Color;
        DrawBar();
    }

    protected override void OnDestroy() => StopCoroutine(_refill);

    /// <summary>One refill tick: a step toward full while not full (it may pass full by up to a step), else exactly full.</summary>
    public void recupstate()
    {
        if (Propulsion > FullLevel) Propulsion -= RefillStep;
        else Propulsion = FullLevel;
        DrawBar();
    }

    /// <summary>While the first part of a dash runs, the aim is the dash's own: half of <see cref="Powerhit"/>, the raw aim it began with.</summary>
    protected override bool OverrideAim(out Vector2 aim)
    {
        aim = Powerhit * 0.5f;
        return RecupHit > DashAimHeldAbove;
    }

    protected override bool ReleaseFiresSkill => false;

    protected override void WeaponStep()
    {
        if (!_running) return;
        FeedLegs();
        ReadAim();
        if (rawAim != Vector2.Zero) Powerhit = 2f * rawAim;
        ReleaseTrigger(WaitsForLetGo);
        timeFirsAtt++;
        if (Propulsion > FullLevel) WhileNotFull();
        else if (zeroAtteintGaz)
        {
            zeroAtteintGaz = false;
            PaintBar(Base);
        }
        Handle();
        if (RecupHit > 0) DashStep();
        if (directionChosen)
        {
            DrawBar();
            if (Propulsion <= DashFrom && timeFirsAtt > WarmUpSteps)
            {
                StartDash();
                SkillsFired++;
            }
            directionChosen = false;
        }
        // The move is given as the velocity that makes it in one step, so the hand's hinge still
        // holds the weapon and the fighter is dragged along; a forced pose would tear it off the hand.
        if (_move != Vector2.Zero && rb != null) rb.Velocity = _move / Time.FixedDeltaTime;
        _move = Vector2.Zero;
    }

    /// <summary>The legs' walking intent, for the weapons that drive them.</summary>
    protected virtual void FeedLegs() { }

    /// <summary>While the bar refills after a dash: what becomes of the walking intent.</summary>
    protected virtual void WhileNotFull() { }

    /// <summary>The weapon's handling outside the dash.</summary>
    protected virtual void Handle() { }

    /// <summary>One step of dash: burn fuel and move along <see cref="Powerhit"/>, or, with the bar empty, put the jet out.</summary>
    private void DashStep()
    {
        RecupHit--;
        if (Propulsion <= 0f)
        {
            Propulsion += BurnPerStep;
            DrawBar();
            DashMotion();
        }
        else
        {
            Powerhit = Vector2.Zero;
            Propulsion = 0f;
            Gaz?.SetActive(false);
            zeroAtteintGaz = true;
        }
    }

    /// <summary>How a dash step moves the weapon: by default a kinematic move along <see cref="Powerhit"/>.</summary>
    protected virtual void DashMotion() => MoveBy(Powerhit * speed2 * Time.FixedDeltaTime);

    protected virtual void StartDash()
    {
        SoundManager.PlayOneShot(PowerAbility, 1f);
        RecupHit = DashSteps;
        Gaz?.SetActive(true);
        PaintBar(WeaponColours.Black);
    }

    /// <summary>Moves the weapon body by <paramref name="delta"/> this step, as a kinematic move would; moves of one step add up.</summary>
    protected void MoveBy(Vector2 delta) => _move += delta;

    /// <summary>Redraws the bar at the current level.</summary>
    protected void DrawBar()
    {
        var bar = SwordCharge;
        if (bar == null) return;
        var end = new Vector2(0f, WorldScale.Length(Propulsion));
        if (bar.Points.Count < 2)
        {
            bar.Points.Clear();
            bar.Points.Add(Vector2.Zero);
            bar.Points.Add(end);
        }
        else
        {
            bar.Points[1] = end;
        }
    }

    protected void PaintBar(Color colour)
    {
        if (SwordCharge != null) SwordCharge.Color = colour;
    }
}
