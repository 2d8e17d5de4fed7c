using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons;

/// <summary>
/// The contract every weapon controller follows, written once. Each physics step it pushes the
/// weapon body along the last aim, counts, reads the owner's aim, runs the release trigger while the
/// skill is ready, and fires the skill toward <see cref="Power"/>, the last direction held.
/// A weapon derives from this, gives its cool-down and its skill, and overrides the hooks where its
/// family differs (which body is pushed, the indicator colours, timed phases keyed to the counters,
/// the order of the step).
/// </summary>
public abstract class WeaponController : Component
{
    /// <summary>No skill can be armed in the first steps of a weapon.</summary>
    public const int WarmUpSteps = 100;

    /// <summary>An aim longer than this arms the skill while it is ready.</summary>
    public const float ArmThreshold = 0.2f;

    /// <summary>false: the weapon of the first fighter (left, blue); true: of the second (right, red).</summary>
    public bool PlayerOneOrTwo;

    /// <summary>The owner's movement controller; taken from the match director when the controller starts.</summary>
    public PlayerDirection? DirPlayer;

    /// <summary>This step's aim, of length 0 or 1.</summary>
    public Vector2 direction;

    /// <summary>This step's aim as read, before it is normalized into <see cref="direction"/>.</summary>
    public Vector2 rawAim;

    /// <summary>The last non-zero aim: where the skill flies after the stick is let go.</summary>
    public Vector2 Power;

    /// <summary>Handling force: the weapon body is pushed by direction × maniment × fixed step each step.</summary>
    public float maniment = 1f;

    /// <summary>Physics steps since the controller started.</summary>
    public int timeFirsAtt;

    /// <summary>Skill cool-down in physics steps; the skill can be armed only at 0 or below.</summary>
    public int Cooldown;

    /// <summary>The aim was pushed away from the centre while the skill was ready.</summary>
    public bool PowerhitReady;

    /// <summary>The release trigger fired this step.</summary>
    public bool directionChosen;

    /// <summary>Skills this weapon has fired since it was built (read by the match simulator).</summary>
    public int SkillsFired;

    /// <summary>False for a weapon whose release may find its skill not ready (the charge bars): it counts its own skills.</summary>
    protected virtual bool ReleaseFiresSkill => true;

    /// <summary>The owner's aim joystick is being touched this step (always false for a computer owner).</summary>
    public bool JoystickOnZero;

    /// <summary>The weapon's main body.</summary>
    public Rigidbody2D? rb;

    /// <summary>The weapon belongs to the blue fighter: selects the side colour of the indicator.</summary>
    public bool isBlue;

    /// <summary>Played when the skill fires.</summary>
    public AudioClip? PowerAbility;

    /// <summary>Where the joysticks are read; the match joysticks unless a test or a script says otherwise.</summary>
    public IStickReader? sticks;

    /// <summary>The skill's cool-down, set when it fires.</summary>
    protected abstract int SkillCooldown { get; }

    /// <summary>Fires the skill toward <see cref="Power"/>; the sound is played and the cool-down set before.</summary>
    protected abstract void FireSkill();

    /// <summary>The body the handling force pushes: the weapon, or for axe-like weapons the arm.</summary>
    protected virtual Rigidbody2D? HandledBody => rb;

    /// <summary>Whether the skill can be armed this step.</summary>
    protected virtual bool IsSkillReady => Cooldown <= 0;

    /// <summary>How far the skill has come back, 0..1, and 1 exactly when letting go fires it (the HUD shows it).</summary>
    public virtual float SkillCharge =>
        IsSkillReady ? 1f : SkillCooldown <= 0 ? 0f : Math.Clamp(1f - Cooldown / (float)SkillCooldown, 0f, 0.99f);

    /// <summary>Colours the indicator while the skill is ready (and once when the controller starts).</summary>
    protected virtual void ShowReady() { }

    /// <summary>Timed phases that run before a skill fired in this step (keyed to the counters).</summary>
    protected virtual void PhasesBeforeSkill() { }

    /// <summary>Timed phases that run after a skill fired in this step.</summary>
    protected virtual void PhasesAfterSkill() { }

    /// <summary>Called once when the controller starts, after the shared fields are taken.</summary>
    protected virtual void OnStarted() { }

    /// <summary>
    /// Replaces this step's aim input (a dash that holds its own direction, say). Return true with
    /// the aim to use; the joysticks are then not read and <see cref="JoystickOnZero"/> keeps its value.
    /// </summary>
    protected virtual bool OverrideAim(out Vector2 aim)
    {
        aim = Vector2.Zero;
        return false;
    }

    /// <summary>
    /// The weapon reads the joystick of its owner's side whatever the mode: the first fighter the
    /// left one, the second the right one. A computer owner has no stick of its own, so it reads nothing.
    /// </summary>
    protected virtual bool SideFixedSticks => false;

    /// <summary>
    /// The stick of the owner's side: the right one for the second fighter, the left one for the
    /// first, except alone against the computer with the joystick set on the right, where the right
    /// one is the only stick the player has.
    /// </summary>
    private AimSource SideStick()
    {
        if (PlayerOneOrTwo) return AimSource.RightJoystick;
        var manager = GameManager.Instance;
        bool onePlayer = manager == null || manager.OnePlayer;
        return onePlayer && !SaveGameData.IsJoyStickLeft.Value ? AimSource.RightJoystick : AimSource.LeftJoystick;
    }

    /// <summary>While true, a non-zero aim no longer moves <see cref="Power"/> and the release trigger does not run.</summary>
    protected virtual bool PowerFrozen => false;

    protected override void Start()
    {
        rb ??= GetComponent<Rigidbody2D>();
        TakeOwner();
        ShowReady();
        OnStarted();
    }

    protected override void FixedUpdate() => WeaponStep();

    /// <summary>
    /// The shared step. The melee weapons push with the previous step's aim; a weapon that must read
    /// first (the shooters) overrides this and calls the same pieces in its own order.
    /// </summary>
    protected virtual void WeaponStep()
    {
        PushWeapon();
        CountSteps();
        ReadAim();
        if (IsSkillReady)
        {
            if (!PowerFrozen) ReleaseTrigger();
            ShowReady();
        }
        PhasesBeforeSkill();
        if (directionChosen)
        {
            directionChosen = false;
            TriggerSkill();
        }
        PhasesAfterSkill();
    }

    /// <summary>The skill's sound, its cool-down, then the skill. Weapons whose skill picks its own sound or cool-down override this.</summary>
    protected virtual void TriggerSkill()
    {
        SoundManager.PlayOneShot(PowerAbility, 1f);
        Cooldown = SkillCooldown;
        FireSkill();
    }

    /// <summary>A continuous force along the aim on the handled body.</summary>
    protected void PushWeapon()
    {
        var body = HandledBody;
        if (body != null && direction != Vector2.Zero) body.AddForce(direction * maniment * Time.FixedDeltaTime);
    }

    /// <summary>Steps since start up by one, cool-down down by one.</summary>
    protected virtual void CountSteps()
    {
        timeFirsAtt++;
        Cooldown--;
    }

    /// <summary>This step's aim by the owner's side and mode, kept as read in <see cref="rawAim"/>, normalized into <see cref="direction"/>, and copied into <see cref="Power"/> when non-zero.</summary>
    protected void ReadAim()
    {
        Vector2 aim;
        if (OverrideAim(out aim))
        {
            // Not read from a stick: JoystickOnZero keeps its value.
        }
        else if (SideFixedSticks)
        {
            // Its side's stick for a player; a computer owner aims it as it aims every other weapon.
            if (OwnerAimsByComputer) aim = DirPlayer!.direction * AimInput.ComputerAimScale;
            else ReadStick(SideStick(), out aim);
        }
        else
        {
            var source = CurrentAimSource();
            if (source == AimSource.OwnerComputer)
            {
                // The computer's stick is never touched: JoystickOnZero keeps its value.
                aim = DirPlayer!.direction * AimInput.ComputerAimScale;
            }
            else
            {
                ReadStick(source, out aim);
            }
        }
        // A vector so short its squared length underflows normalizes to NaN: it is no aim at all.
        if (!float.IsFinite(aim.X) || !float.IsFinite(aim.Y) || aim.LengthSquared() == 0f) aim = Vector2.Zero;
        rawAim = aim;
        if (aim != Vector2.Zero)
        {
            aim.Normalize();
            if (!PowerFrozen) Power = aim;
        }
        direction = aim;
    }

    /// <summary>One joystick's reading and touch; none (no stick, or no such joystick) reads as zero and untouched.</summary>
    private void ReadStick(AimSource? stick, out Vector2 aim)
    {
        if (stick is { } s && ReadSide(s, out aim, out bool touching))
        {
            JoystickOnZero = touching;
            return;
        }
        aim = Vector2.Zero;
        JoystickOnZero = false;
    }

    /// <summary>
    /// Arms the skill when the aim is pushed out after the warm-up, and fires it when the stick is
    /// let go: the aim drops to exactly zero while nobody touches the stick.
    /// </summary>
    protected void ReleaseTrigger() => ReleaseTrigger(waitForLetGo: true);

    /// <param name="waitForLetGo">False: the trigger fires as soon as the aim is back at zero, even with a finger still on the stick.</param>
    protected void ReleaseTrigger(bool waitForLetGo)
    {
        float length = direction.Length();
        if (length > ArmThreshold && timeFirsAtt > WarmUpSteps) PowerhitReady = true;
        if (length == 0f && PowerhitReady && !(waitForLetGo && JoystickOnZero))
        {
            PowerhitReady = false;
            directionChosen = true;
            if (ReleaseFiresSkill) SkillsFired++;
        }
    }

    // A human owner's stick is the owner's player input; a test or a script may read the sticks its own way.
    private bool ReadSide(AimSource stick, out Vector2 aim, out bool touching)
    {
        if (sticks != null) return sticks.Read(stick, out aim, out touching);
        var input = DirPlayer?.Input ?? DualJoystickTouchController.Instance?.Inputs.For(PlayerOneOrTwo);
        if (input != null) return input.Read(out aim, out touching);
        aim = Vector2.Zero;
        touching = false;
        return false;
    }

    private AimSource CurrentAimSource()
    {
        bool computer = OwnerAimsByComputer;
        if (computer || PlayerOneOrTwo) return AimInput.Select(PlayerOneOrTwo, computer, true, true);
        var manager = GameManager.Instance;
        bool onePlayer = manager == null || manager.OnePlayer;
        // The saved side is read through the preference store, so only when it decides.
        return AimInput.Select(false, false, onePlayer, onePlayer && SaveGameData.IsJoyStickLeft.Value);
    }

    /// <summary>A second fighter's weapon always follows a computer owner; a first fighter's only one that is computer-driven whatever the mode.</summary>
    private bool OwnerAimsByComputer =>
        DirPlayer != null && DirPlayer.AI && (PlayerOneOrTwo || DirPlayer.AiMaster);

    private void TakeOwner()
    {
        var director = GameBegin.Instance;
        if (director == null) return;
        var owner = PlayerOneOrTwo ? director.Character2 : director.Character1;
        if (owner?.playerDirection != null) DirPlayer = owner.playerDirection;
    }
}
