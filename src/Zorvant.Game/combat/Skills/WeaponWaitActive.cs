using Microsoft.Xna.Framework;

namespace Zorvant.Game.Combat.Skills;

/// <summary>
/// Ready and waiting to be fired, with the ready effect shown. A computer fires 6 to 10 steps
/// after the skill became ready; a human fires when the finger leaves the steering stick after
/// having touched it since.
/// </summary>
public sealed class WeaponWaitActive : SkillStateBase
{
    public bool Touching;
    public Vector2 direction;
    public bool firstTouched;
    public int Tick;
    public int AiRandomActiveTick;

    private bool _clicked;
    private bool _listening;
    private Action? _onClick;

    public WeaponWaitActive(WeaponSkill weapon) : base(weapon) { }

    /// <summary>Only a human's skill in a one-player game has the skill button to itself.</summary>
    private bool UsesButton =>
        !Weapon.IsAI && Weapon.IsLeftPlayer && (GameManager.Instance?.OnePlayer ?? true);

    public override void OnEnter()
    {
        Weapon.NoteComputerOwner();
        Weapon.activeEffect?.Active();
        direction = Vector2.Zero;
        firstTouched = false;
        Tick = 0;
        AiRandomActiveTick = GameRandom.Range(5, 10);
        TakeButton();
    }

    public override void OnExit()
    {
        Weapon.activeEffect?.DeActive();
        ReleaseButton();
    }

    /// <summary>Shows the skill button and listens to it, when this skill may use it.</summary>
    internal void TakeButton()
    {
        _clicked = false;
        var button = WeaponTriggerController.Instance;
        if (_listening || button == null || !UsesButton) return;
        _onClick ??= () => _clicked = true;
        WeaponTriggerController.OnWeaponTriggerButtonClick += _onClick;
        _listening = true;
        button.Active();
    }

    internal void ReleaseButton()
    {
        if (!_listening) return;
        WeaponTriggerController.OnWeaponTriggerButtonClick -= _onClick;
        _listening = false;
        WeaponTriggerController.Instance?.DeActive();
    }

    // The fighter's player input, unless a test or a script reads the sticks its own way.
    private bool ReadSteering(out Vector2 reading, out bool touching)
    {
        if (Weapon.sticks != null) return Weapon.sticks.Read(Weapon.SteeringStick(), out reading, out touching);
        var input = DualJoystickTouchController.Instance?.Inputs.For(!Weapon.IsLeftPlayer);
        if (input != null) return input.Read(out reading, out touching);
        reading = Vector2.Zero;
        touching = false;
        return false;
    }

    public override void OnUpdate()
    {
        if (ReadSteering(out var reading, out bool touching))
        {
            Touching = touching;
            direction = reading;
        }
        else
        {
            Touching = false;
            direction = Vector2.Zero;
        }

        if (Weapon.IsAI)
        {
            Tick++;
            if (Tick > AiRandomActiveTick)
            {
                Weapon.ChangeState(Weapon.activeState);
                Tick = 0;
            }
            return;
        }

        if (_clicked)
        {
            _clicked = false;
            Weapon.ChangeState(Weapon.activeState);
            return;
        }
        if (Touching) firstTouched = true;
        if (!firstTouched) return;
        if (!Touching && direction == Vector2.Zero) Weapon.ChangeState(Weapon.activeState);
    }
}
