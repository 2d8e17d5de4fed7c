using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Settings;

/// <summary>
/// The rows both the settings and the pause dialog show: sound, health bars, outline (each a whole-row
/// button with a switch) and the joystick side. Objects are named so scripts can click them.
/// </summary>
public static class SettingRows
{
    public const float RowHeight = 104f;

    public sealed class Result
    {
        public UIButton MusicButton = null!;
        public UIButton ShowHealthButton = null!;
        public UIButton OutlineButton = null!;
        public UIButton JoystickLeftButton = null!;
        public UIButton JoystickRightButton = null!;
        public JoystickSideChoice Side = null!;
    }

    /// <summary>Four rows of <paramref name="width"/>, the first centred at (<paramref name="x"/>, <paramref name="topY"/>), going down by <paramref name="step"/>.</summary>
    public static Result Build(SceneObject panel, string prefix, float topY, float width, float step = 120f, float x = 0f)
    {
        var r = new Result
        {
            MusicButton = Switch(panel, prefix + "SoundToggle", "Sound", SaveGameData.Sound, new Vector2(x, topY), width),
            ShowHealthButton = Switch(panel, prefix + "HealthBarToggle", "Always show health bars", SaveGameData.IsShowHealthBar, new Vector2(x, topY - step), width),
            OutlineButton = Switch(panel, prefix + "OutlineToggle", "Stickman outline", SaveGameData.Outline, new Vector2(x, topY - 2f * step), width),
        };

        var row = RowBackground(panel, prefix + "JoystickRow", new Vector2(x, topY - 3f * step), width);
        RowLabel(row, "Joystick side", width);
        var size = new Vector2(170f, 76f);
        r.JoystickLeftButton = MenuWidgets.Button(row, prefix + "JoystickLeftButton", "Left", ButtonStyle.Neutral, new Vector2(1f, 0.5f), new Vector2(-290f, 0f), size, static () => { });
        r.JoystickRightButton = MenuWidgets.Button(row, prefix + "JoystickRightButton", "Right", ButtonStyle.Neutral, new Vector2(1f, 0.5f), new Vector2(-110f, 0f), size, static () => { });
        var side = row.AddComponent<JoystickSideChoice>();
        side.leftButton = r.JoystickLeftButton;
        side.rightButton = r.JoystickRightButton;
        side.leftButton.AddListener(side.ChooseLeft);
        side.rightButton.AddListener(side.ChooseRight);
        r.Side = side;
        return r;
    }

    /// <summary>A whole-row button with a switch for one saved flag.</summary>
    public static UIButton Switch(SceneObject panel, string name, string label, MBool setting, Vector2 position, float width)
    {
        var row = RowBackground(panel, name, position, width);
        RowLabel(row, label, width);
        var view = SwitchView.Build(row);

        var ring = new SceneObject("FocusRing", row);
        ring.AddComponent<UIRect>().Stretch(-6f);
        var ringImg = ring.AddComponent<UIImage>();
        ringImg.Color = Color.Transparent;
        ringImg.OutlineColor = new Color(255, 255, 255, 230);
        ringImg.OutlineWidth = 4f;
        ringImg.CornerRadius = 24f;
        ringImg.RaycastTarget = false;
        ring.SetActive(false);

        var button = row.AddComponent<UIButton>();
        button.TargetImage = row.GetComponent<UIImage>();
        button.PressScale = 0.98f; // a wide row only gives a little
        button.FocusChanged += focused => ring.SetActive(focused);
        row.AddComponent<SoundPlayer>();

        var sw = row.AddComponent<SettingSwitch>();
        sw.setting = setting;
        sw.view = view;
        button.AddListener(sw.Toggle);
        view.Show(setting.Value, instant: true);
        return button;
    }

    private static SceneObject RowBackground(SceneObject panel, string name, Vector2 position, float width)
    {
        var row = new SceneObject(name, panel);
        MenuWidgets.Rect(row, new Vector2(0.5f, 0.5f), position, new Vector2(width, RowHeight));
        var img = row.AddComponent<UIImage>();
        img.Color = Palette.PanelRaised;
        img.CornerRadius = 18f;
        img.OutlineColor = Palette.PanelOutline;
        img.OutlineWidth = 2f;
        return row;
    }

    private static void RowLabel(SceneObject row, string text, float width)
    {
        // A half-width row (two columns of settings) leaves the longest label less room beside its switch.
        float size = width < 800f ? 32f : DialogLayout.BodySize;
        var t = MenuWidgets.Text(row, "Label", text, size, new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(600f, 60f), bold: true);
        t.Alignment = TextAlignment.MiddleLeft;
        t.Rect.Pivot = new Vector2(0f, 0.5f);
    }
}
