using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>
/// What the five shooters share, and their step written once: count, maybe clear the body's
/// constraints, read this step's aim and push with it, show the skill ready (and run the trigger)
/// or spent, fire the skill when chosen, run the timed phases, and fire an ordinary shot from the
/// pool every <see cref="OrdinaryInterval"/> steps while aimed. Shots are pooled and launched in
/// their own frame; the shooters nudge their body by moving it and colour their own drawing as the
/// skill indicator.
/// </summary>
public abstract class ShooterController : WeaponController
{
    /// <summary>Forward launch strength of the ordinary shots (along the shot's own y).</summary>
    public float Speed;

    /// <summary>Launch impulse in the shot's frame; its y is overwritten before every launch, only x is the weapon's own.</summary>
    public Vector2 BulletSpeed;

    /// <summary>Recoil factor: how far a shot moves the weapon body.</summary>
    public float speed;

    /// <summary>Steps since the last ordinary shot.</summary>
    public int CoolDownShoot;

    /// <summary>The weapon's own drawing, coloured as the skill indicator.</summary>
    public ShapeRenderer? gunsprite;

    /// <summary>The skill's sound (the ordinary shot plays <see cref="WeaponController.PowerAbility"/>).</summary>
    public AudioClip? PowerAbilityBigShot;

    /// <summary>Whether every step starts by clearing the body's constraints (undoing a shot's rotation freeze).</summary>
    protected virtual bool ClearsConstraintsEachStep => false;

    /// <summary>The indicator's colour while the skill cools down; null leaves the drawing as the skill left it.</summary>
    protected abstract Color? SpentColour { get; }

    /// <summary>Played as the skill fires.</summary>
    protected virtual AudioClip? SkillSound => PowerAbilityBigShot;

    /// <summary>Steps between ordinary shots while aimed; 0 for a weapon without ordinary fire.</summary>
    protected virtual int OrdinaryInterval => 0;

    /// <summary>The pool the ordinary shots come from.</summary>
    protected virtual SceneObject[] OrdinaryPool => Array.Empty<SceneObject>();

    /// <summary>A further test the ordinary fire must pass (a reload, say), besides the warm-up, the aim and the pace.</summary>
    protected virtual bool OrdinaryFireReady => true;

    /// <summary>Played as an ordinary shot leaves (only when the pool has one).</summary>
    protected virtual AudioClip? ShotSound => PowerAbility;

    /// <summary>Where the ordinary shots leave from.</summary>
    protected virtual Vector2 Muzzle => WeaponPosition;

    protected sealed override void WeaponStep()
    {
        CountSteps();
        if (ClearsConstraintsEachStep) ClearConstraints();
        ReadAimThenPush();
        ShowSkillState();
        PhasesBeforeSkill();
        if (directionChosen)
        {
            directionChosen = false;
            TriggerSkill();
        }
        PhasesAfterSkill();
        if (OrdinaryInterval > 0 && timeFirsAtt > WarmUpSteps && direction != Vector2.Zero
            && CoolDownShoot >= OrdinaryInterval && OrdinaryFireReady)
            FireOrdinary();
    }

    /// <summary>The skill's sound, its cool-down, then the skill shot.</summary>
    protected override void TriggerSkill()
    {
        SoundManager.PlayOneShot(SkillSound, 1f);
        Cooldown = SkillCooldown;
        FireSkill();
    }

    /// <summary>Steps since start and the cool-down, plus the shot counter.</summary>
    protected override void CountSteps()
    {
        CoolDownShoot++;
        base.CountSteps();
    }

    /// <summary>This step's aim first, then the push with it.</summary>
    private void ReadAimThenPush()
    {
        ReadAim();
        PushWeapon();
    }

    /// <summary>Ready: the ready colour, and the trigger may fire; cooling down: the spent colour.</summary>
    private void ShowSkillState()
    {
        if (IsSkillReady)
        {
            ShowReady();
            ReleaseTrigger();
        }
        else if (SpentColour is Color spent)
        {
            Paint(spent);
        }
    }

    /// <summary>
    /// The pace restarts whether or not a shot is free; a full pool fires nothing and stays silent.
    /// </summary>
    private void FireOrdinary()
    {
        CoolDownShoot = 0;
        var shot = FirstInactive(OrdinaryPool);
        if (shot == null) return;
        SoundManager.PlayOneShot(ShotSound, 1f);
        ShootOrdinary(shot);
    }

    /// <summary>The ordinary shot: <paramref name="shot"/> leaves the muzzle along <see cref="Speed"/>, and half the recoil moves the body.</summary>
    protected virtual void ShootOrdinary(SceneObject shot)
    {
        BulletSpeed.Y = Speed;
        Launch(shot, Muzzle, WeaponRotation, BulletSpeed);
        MoveBy(Power * speed * 0.5f * Time.FixedDeltaTime);
    }

    protected void Paint(Color colour)
    {
        if (gunsprite != null) gunsprite.Color = colour;
    }

    /// <summary>Moves the weapon body by <paramref name="delta"/> over the next step (a kick, not a force).</summary>
    protected void MoveBy(Vector2 delta)
    {
        if (rb != null) rb.MovePosition(rb.Position + delta);
    }

    protected void FreezeRotation()
    {
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    protected void ClearConstraints()
    {
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.None;
    }

    /// <summary>The weapon's pose: where its shots leave from.</summary>
    protected Vector2 WeaponPosition => rb != null ? rb.Position : Transform.Position2;

    protected float WeaponRotation => rb != null ? rb.Rotation : Transform.Rotation;

    /// <summary>
    /// Places <paramref name="shot"/> at a pose, restarts it (off and on, so its components start
    /// afresh) and gives it <paramref name="impulse"/> from rest: in its own frame, or with
    /// <paramref name="worldFrame"/> in world axes (a throw along the aim).
    /// </summary>
    public static void Launch(SceneObject shot, Vector2 position, float rotation, Vector2 impulse, bool worldFrame = false)
    {
        shot.SetActive(false);
        shot.Transform.Position2 = position;
        shot.Transform.Rotation = rotation;
        shot.SetActive(true);
        var body = shot.GetComponent<Rigidbody2D>();
        if (body == null) return;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
        // Every launch is a design impulse: through the scale rule on its way to the shot.
        impulse *= WorldScale.ImpulseUnit;
        body.AddForce(worldFrame ? impulse : InFrame(impulse, rotation), ForceMode2D.Impulse);
    }

    /// <summary>A vector given in a frame turned by <paramref name="degrees"/>, in world axes.</summary>
    public static Vector2 InFrame(Vector2 local, float degrees)
    {
        float r = MathHelper.ToRadians(degrees);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(local.X * c - local.Y * s, local.X * s + local.Y * c);
    }

    /// <summary>Gives every shot of <paramref name="pool"/> the blow <paramref name="damage"/> (once, as the weapon starts).</summary>
    protected static void SetDamage(SceneObject[] pool, float damage)
    {
        for (int i = 0; i < pool.Length; i++)
        {
            var hits = pool[i]?.GetComponent<CollisionWeapon>();
            if (hits != null) hits.DAMAGE = damage;
        }
    }

    /// <summary>The first inactive shot of a pool, or null when all are in flight.</summary>
    public static SceneObject? FirstInactive(SceneObject[] pool)
    {
        for (int i = 0; i < pool.Length; i++)
            if (pool[i] != null && !pool[i].ActiveSelf) return pool[i];
        return null;
    }
}
