using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Settings;

/// <summary>The two side buttons of the one-player movement joystick: the saved side shows in the active colour, the other greyed.</summary>
public sealed class JoystickSideChoice : Component
{
    public UIButton? leftButton;
    public UIButton? rightButton;

    /// <summary>Tint of the chosen side.</summary>
    public Color activeColor = Color.White;

    /// <summary>Tint of the other side.</summary>
    public Color disableColor = new(0.5f, 0.5f, 0.5f, 1f);

    public void ChooseLeft() => Choose(true);

    public void ChooseRight() => Choose(false);

    private void Choose(bool left)
    {
        SaveGameData.IsJoyStickLeft.Value = left;
        Refresh();
    }

    /// <summary>Colours both buttons after the saved side.</summary>
    public void Refresh()
    {
        bool left = SaveGameData.IsJoyStickLeft.Value;
        Paint(leftButton, left);
        Paint(rightButton, !left);
    }

    private void Paint(UIButton? button, bool chosen)
    {
        if (button == null) return;
        var fill = chosen ? Palette.Secondary : Palette.Neutral;
        var tint = chosen ? activeColor : disableColor;
        button.BaseColor = new Color(fill.ToVector4() * tint.ToVector4());
        var label = button.Owner.FindChild("Label")?.GetComponent<UIText>();
        if (label != null) label.Color = chosen ? Palette.SecondaryText : Palette.TextSecondary;
    }

    protected override void OnEnable() => Refresh();
}
