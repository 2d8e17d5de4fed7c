
namespace Zorvant.Game.UI.Settings;

/// <summary>
/// A button that flips one saved flag. The new value acts at once through the flag's change event;
/// the switch shows the saved value whenever it appears and whenever the value changes.
/// Its builder wires the button's click to <see cref="Toggle"/>.
/// </summary>
public sealed class SettingSwitch : Component
{
    public MBool? setting;
    public UIButton? button;
    public SwitchView? view;

    private Action<bool>? _onChange;

    /// <summary>Inverts the saved value (the button's click).</summary>
    public void Toggle()
    {
        if (setting == null) return;
        setting.Value = !setting.Value;
        Log.Info("SETTINGS: " + setting.Key + " is now " + (setting.Value ? "on" : "off") + " (saved)");
        view?.Show(setting.Value);
    }

    protected override void OnEnable()
    {
        if (setting == null) return;
        view?.Show(setting.Value, instant: true);
        _onChange ??= OnSavedValueChanged;
        setting.OnValueChange += _onChange;
    }

    protected override void OnDisable()
    {
        if (setting != null && _onChange != null) setting.OnValueChange -= _onChange;
    }

    private void OnSavedValueChanged(bool value)
    {
        if (view != null && view.IsOn != value) view.Show(value);
    }
}
