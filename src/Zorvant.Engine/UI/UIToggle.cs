namespace Zorvant.Engine.UI;

/// <summary>An on/off control: a click or a submit flips it; <see cref="Checkmark"/> is shown while on.</summary>
public sealed class UIToggle : Selectable, IPointerClickHandler
{
    private bool _isOn;

    /// <summary>Raised with the new value whenever <see cref="IsOn"/> changes.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Shown (activated) while on, hidden while off.</summary>
    public SceneObject? Checkmark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            SetIsOnWithoutNotify(value);
            try { ValueChanged?.Invoke(value); }
            catch (Exception e) { Log.Exception(e, "value change of " + this); }
        }
    }

    /// <summary>Sets the value and the checkmark without raising <see cref="ValueChanged"/> (loading settings).</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        if (Checkmark != null && !Checkmark.IsDestroyed) Checkmark.SetActive(value);
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable) IsOn = !IsOn;
    }

    public override void Submit()
    {
        if (IsInteractable) IsOn = !IsOn;
    }

    protected internal override void Start() => SetIsOnWithoutNotify(_isOn);
}
