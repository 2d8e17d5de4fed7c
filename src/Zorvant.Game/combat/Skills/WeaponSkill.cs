
namespace Zorvant.Game.Combat.Skills;

/// <summary>
/// A weapon whose special skill cools down, waits to be fired, runs for a while and cools down
/// again. The three states are stepped every physics step; a weapon gives the start and the end of
/// its skill. A human fires a ready skill by touching the steering stick and letting it go; a
/// computer fires it a few steps after it is ready.
/// </summary>
public abstract class WeaponSkill : Component
{
    /// <summary>Steps spent cooling down before the skill is ready.</summary>
    public int CoolDownTick = 500;

    /// <summary>Steps the skill stays active; 1 or more.</summary>
    public int SkillDurationTick = 200;

    /// <summary>The weapon belongs to the first fighter (left joystick side).</summary>
    public bool IsLeftPlayer = true;

    /// <summary>Shows that the skill is ready.</summary>
    public ActiveEffectBase? activeEffect;

    public SkillStateBase normalState = null!, waitState = null!, activeState = null!;

    public SkillStateBase? currentState;

    /// <summary>How far the skill has come back, 0..1: 1 while it waits to be fired, 0 while it runs.</summary>
    public float SkillCharge =>
        currentState == waitState ? 1f
        : currentState == normalState && CoolDownTick > 0 ? Math.Clamp(normalState.TimeLifeTick / (float)CoolDownTick, 0f, 0.99f)
        : 0f;

    /// <summary>The skill is fired by the computer rule.</summary>
    public bool IsAI;

    /// <summary>Skills fired since the weapon was built (read by the match simulator).</summary>
    public int SkillsFired;

    /// <summary>Where the joysticks are read; the match joysticks unless a test or a script says otherwise.</summary>
    public IStickReader? sticks;

    /// <summary>Starts the skill's effect.</summary>
    public abstract void ActiveSkill();

    /// <summary>Undoes it.</summary>
    public abstract void DeActiveSkill();

    protected override void Awake()
    {
        activeState = new WeaponActive(this);
        waitState = new WeaponWaitActive(this);
        normalState = new WeaponNormal(this);
        ChangeState(normalState);
        // The second fighter is a computer everywhere but Versus, and but Survival for two, where it is the second player.
        var manager = GameManager.Instance;
        if (!IsLeftPlayer) IsAI = (manager?.GameMode ?? GameMode.Single) != GameMode.Versus && !(manager?.TwoPlayerSurvival ?? false);
    }

    protected override void Start()
    {
        // The headless match drives the first fighter by computer too, and in Versus the second as
        // well: their skills fire as the computer's do in Single. A human's weapon never is.
        if (OwnerIsComputerDriven(IsLeftPlayer)) IsAI = true;
    }

    protected override void FixedUpdate() => currentState?.OnUpdate();

    // A weapon put away while its skill waits gives the skill button back, and takes it again when it returns.
    protected override void OnDisable()
    {
        if (waitState is WeaponWaitActive wait) wait.ReleaseButton();
    }

    protected override void OnEnable()
    {
        if (currentState == waitState && waitState is WeaponWaitActive wait) wait.TakeButton();
    }

    protected override void OnDestroy()
    {
        if (waitState is WeaponWaitActive wait) wait.ReleaseButton();
    }

    public void ChangeState(SkillStateBase state)
    {
        Log.Info("Chang State : " + state.GetType().Name);
        currentState?.OnExit();
        currentState = state;
        state.OnEnter();
    }

    /// <summary>Which joystick steers this weapon's fighter: the right one for the second fighter; the left in a two-player game; else the saved side.</summary>
    public AimSource SteeringStick()
    {
        if (!IsLeftPlayer) return AimSource.RightJoystick;
        var manager = GameManager.Instance;
        bool onePlayer = manager == null || manager.OnePlayer;
        if (!onePlayer) return AimSource.LeftJoystick;
        return SaveGameData.IsJoyStickLeft.Value ? AimSource.LeftJoystick : AimSource.RightJoystick;
    }

    /// <summary>
    /// A fighter handed to the computer after its weapon started (the headless match does so)
    /// fires its skill by the computer's rule from the next time it is ready.
    /// </summary>
    public void NoteComputerOwner()
    {
        if (!IsAI && OwnerIsComputerDriven(IsLeftPlayer)) IsAI = true;
    }

    private static bool OwnerIsComputerDriven(bool first)
    {
        var director = GameBegin.Instance;
        var owner = (first ? director?.Character1 : director?.Character2)?.playerDirection;
        return owner != null && owner.AI && owner.AiMaster;
    }
}
