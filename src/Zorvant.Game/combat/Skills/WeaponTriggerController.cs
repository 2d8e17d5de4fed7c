
namespace Zorvant.Game.Combat.Skills;

/// <summary>
/// The on-screen skill button. It is hidden until a ready skill shows it; a click (or the bound
/// skill key of either keyboard half, or the skill input of player 1's gamepad) raises <see cref="OnWeaponTriggerButtonClick"/> for whoever listens and hides
/// the button again.
/// </summary>
public sealed class WeaponTriggerController : Component
{
    public static WeaponTriggerController? Instance { get; private set; }

    public static event Action? OnWeaponTriggerButtonClick;

    public UIButton? activeSkillButton;

    private Action? _onClick;
    private bool _padSkillWasDown;

    public bool IsShown => activeSkillButton != null && activeSkillButton.Owner.ActiveSelf;

    protected override void Awake()
    {
        Instance = this;
        if (activeSkillButton == null) return;
        activeSkillButton.Owner.SetActive(false);
        _onClick ??= OnClick;
        activeSkillButton.AddListener(_onClick);
    }

    protected override void Update()
    {
        bool pressed = SkillPressed(Runtime.Current.Input);
        if (IsShown && pressed) OnClick();
    }

    // The pad's skill input may be a stick direction, so its press is told from the last frame's state.
    private bool SkillPressed(InputState input)
    {
        var bindings = ControlBindings.Current;
        bool key = input.WasKeyPressed(bindings.KeyFor(0, ControlAction.Skill)) || input.WasKeyPressed(bindings.KeyFor(1, ControlAction.Skill));
        var slots = PadSlots.Current;
        slots.Sync(input);
        int pad = slots.PadOf(0);
        bool down = pad >= 0 && PadInputs.IsDown(input.GamePad(pad), bindings.PadFor(0, ControlAction.Skill));
        bool padPressed = down && !_padSkillWasDown;
        _padSkillWasDown = down;
        return key || padPressed;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Active() => activeSkillButton?.Owner.SetActive(true);

    public void DeActive() => activeSkillButton?.Owner.SetActive(false);

    private void OnClick()
    {
        Log.Info("ONCLICK WeaponTriggerController ");
        OnWeaponTriggerButtonClick?.Invoke();
        DeActive();
    }

    /// <summary>Drops every listener; a new fight scene starts with none.</summary>
    public static void ClearListeners() => OnWeaponTriggerButtonClick = null;
}
