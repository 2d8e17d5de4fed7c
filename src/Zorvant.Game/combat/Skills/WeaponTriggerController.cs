using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// The on-screen skill button. It is hidden until a ready skill shows it; a click (or the skill
/// key on a keyboard) raises <see cref="OnWeaponTriggerButtonClick"/> for whoever listens and hides
/// the button again.
/// </summary>
public sealed class WeaponTriggerController : Component
{
    /// <summary>The keyboard key that presses the button.</summary>
    public const Key SkillKey = Key.Space;

    public static WeaponTriggerController? Instance { get; private set; }

    public static event Action? OnWeaponTriggerButtonClick;

    public UIButton? activeSkillButton;

    private Action? _onClick;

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
        if (IsShown && Runtime.Current.Input.WasKeyPressed(SkillKey)) OnClick();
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
