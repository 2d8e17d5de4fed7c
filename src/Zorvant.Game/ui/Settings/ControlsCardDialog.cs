using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Settings;

/// <summary>
/// How to play, with the keys and pad inputs as they are bound now: move and aim, hold up to charge
/// a jump, hold down to raise the shield, let go to fire the skill. Shown once before a player's
/// first match (Play on the set-up screen) and any time from the settings and the pause dialog.
/// Any key, click or pad button closes it.
/// </summary>
public sealed class ControlsCardDialog : Dialog<ControlsCardDialog>
{
    public static readonly float[] ColumnX = { -140f, 90f, 320f, 545f };
    public const float ColumnWidth = 220f;
    public const float ActionX = -630f;

    /// <summary>The cells of the table, [row][device]; rows as in <see cref="Rows"/>.</summary>
    public UIText[][] cells = Array.Empty<UIText[]>();

    private Action? _then;
    private long _openedFrame;
    private bool _closing;

    /// <summary>What each row of the table is about.</summary>
    public static readonly (string Label, ControlAction? Action)[] Rows =
    {
        ("Move and aim", null),
        ("Hold up: charge a jump", ControlAction.Up),
        ("Hold down: raise the shield", ControlAction.Down),
        ("Skill button, when shown", ControlAction.Skill),
    };

    /// <summary>
    /// Before a player's first match: shows the card and calls <paramref name="play"/> when it is
    /// closed. False (and nothing shown) once the card has been seen, or when it cannot be shown;
    /// the caller then plays at once.
    /// </summary>
    public static bool ShowBeforeFirstMatch(Action play)
    {
        if (SaveGameData.ControlsCardShown.Value) return false;
        var card = Instance;
        if (card == null || DialogManager.Instance == null) return false;
        card._then = play;
        Show();
        return true;
    }

    /// <summary>The text of a table cell: one binding, or the four moving ones put together.</summary>
    public static string CellText(ControlBindings b, ControlDevice device, ControlAction? action)
    {
        if (action is { } a) return b.Describe(device, a);
        if (ControlBindings.IsKeyboard(device))
        {
            int h = (int)device;
            var up = b.KeyFor(h, ControlAction.Up);
            var left = b.KeyFor(h, ControlAction.Left);
            var down = b.KeyFor(h, ControlAction.Down);
            var right = b.KeyFor(h, ControlAction.Right);
            if (up == Key.Up && left == Key.Left && down == Key.Down && right == Key.Right) return "Arrows";
            return BindingNames.Of(up) + " " + BindingNames.Of(left) + " " + BindingNames.Of(down) + " " + BindingNames.Of(right);
        }
        int p = (int)device - 2;
        var u = b.PadFor(p, ControlAction.Up);
        var l = b.PadFor(p, ControlAction.Left);
        var d = b.PadFor(p, ControlAction.Down);
        var r = b.PadFor(p, ControlAction.Right);
        if (u == PadInput.LeftStickUp && d == PadInput.LeftStickDown && l == PadInput.LeftStickLeft && r == PadInput.LeftStickRight) return "Left stick";
        if (u == PadInput.RightStickUp && d == PadInput.RightStickDown && l == PadInput.RightStickLeft && r == PadInput.RightStickRight) return "Right stick";
        if (u == PadInput.DPadUp && d == PadInput.DPadDown && l == PadInput.DPadLeft && r == PadInput.DPadRight) return "D-pad";
        return BindingNames.Of(u) + ", " + BindingNames.Of(l) + ", " + BindingNames.Of(d) + ", " + BindingNames.Of(r);
    }

    public override void Open()
    {
        _openedFrame = Time.FrameCount;
        _closing = false;
        Refresh();
        base.Open();
    }

    /// <summary>Writes the current bindings into the table.</summary>
    public void Refresh()
    {
        var b = ControlBindings.Current;
        for (int r = 0; r < cells.Length && r < Rows.Length; r++)
            for (int d = 0; d < cells[r].Length; d++)
                cells[r][d].Text = CellText(b, (ControlDevice)d, Rows[r].Action);
    }

    protected override void Update()
    {
        // The press that opened the card does not also close it.
        if (_closing || Time.FrameCount <= _openedFrame) return;
        if (Runtime.Current.Input.AnyPressed) OnBackPressed();
    }

    public override void OnBackPressed()
    {
        if (_closing) return;
        _closing = true;
        SaveGameData.ControlsCardShown.Value = true;
        base.OnBackPressed();
        var then = _then;
        _then = null;
        if (then == null) return;
        try { then(); }
        catch (Exception e) { Log.Exception(e, "after the controls card"); }
    }

    /// <summary>How blows are dealt, beside a small fighter that shows it: the stick swings the weapon, letting go fires the skill.</summary>
    private static void AttackLesson(SceneObject panel)
    {
        var box = new SceneObject("AttackDemo", panel);
        MenuWidgets.Rect(box, new Vector2(0.5f, 0.5f), new Vector2(-470f, 292f), new Vector2(380f, 190f));
        var boxImg = box.AddComponent<UIImage>();
        boxImg.Color = Palette.NearBlack * 0.45f;
        boxImg.CornerRadius = 18f;
        boxImg.RaycastTarget = false;
        SwingDemo.Build(box, GameData.Instance?.Weapons);

        var how = MenuWidgets.Text(panel, "AttackHow", "Attack by moving: your fighter's arm follows, and the weapon's swing deals the blow.",
            DialogLayout.BodySize, new Vector2(0.5f, 0.5f), new Vector2(200f, 322f), new Vector2(840f, 100f), bold: true);
        how.WordWrap = true;
        how.Alignment = TextAlignment.MiddleLeft;
        var skill = MenuWidgets.Text(panel, "AttackSkill", "Let go of the keys or the stick: the weapon fires its skill, once its ring beside your health bar says READY.",
            DialogLayout.SmallSize, new Vector2(0.5f, 0.5f), new Vector2(200f, 242f), new Vector2(840f, 70f), color: Palette.Primary);
        skill.WordWrap = true;
        skill.Alignment = TextAlignment.MiddleLeft;
    }

    public static ControlsCardDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "ControlsCardDialog", new Vector2(1400f, 1000f), "How to play");
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<ControlsCardDialog>();

        AttackLesson(panel);

        DialogLayout.Body(panel, "Intro", "Alone, every key set steers you. Two players: left keys and gamepad 1 are player 1, right keys and gamepad 2 are player 2.",
            new Vector2(0f, 160f), new Vector2(1260f, 90f), DialogLayout.SmallSize, Palette.TextSecondary);

        for (int d = 0; d < 4; d++)
        {
            var head = MenuWidgets.Text(panel, "Head" + d, BindingNames.Of((ControlDevice)d), DialogLayout.SmallSize, new Vector2(0.5f, 0.5f), new Vector2(ColumnX[d], 92f), new Vector2(ColumnWidth, 50f), bold: true, color: Palette.Secondary);
            head.WordWrap = true;
        }

        dialog.cells = new UIText[Rows.Length][];
        for (int r = 0; r < Rows.Length; r++)
        {
            float y = 18f - r * 86f;
            var band = new SceneObject("Row" + r, panel);
            MenuWidgets.Rect(band, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(1320f, 80f));
            var bandImg = band.AddComponent<UIImage>();
            bandImg.Color = Palette.PanelRaised;
            bandImg.CornerRadius = 16f;
            bandImg.RaycastTarget = false;

            var label = MenuWidgets.Text(panel, "Action" + r, Rows[r].Label, DialogLayout.SmallSize, new Vector2(0.5f, 0.5f), new Vector2(ActionX, y), new Vector2(420f, 70f), bold: true);
            label.Alignment = TextAlignment.MiddleLeft;
            label.Rect.Pivot = new Vector2(0f, 0.5f);

            dialog.cells[r] = new UIText[4];
            for (int d = 0; d < 4; d++)
            {
                var cell = MenuWidgets.Text(panel, "Cell" + r + "_" + d, "", DialogLayout.SmallSize, new Vector2(0.5f, 0.5f), new Vector2(ColumnX[d], y), new Vector2(ColumnWidth, 76f));
                cell.WordWrap = true;
                dialog.cells[r][d] = cell;
            }
        }

        DialogLayout.Body(panel, "Back", "Esc or gamepad B pauses the match. F11 or Alt+Enter: fullscreen. Change keys in Settings, Controls.",
            new Vector2(0f, -345f), new Vector2(1260f, 60f), DialogLayout.SmallSize, Palette.TextSecondary);
        DialogLayout.Body(panel, "AnyKey", "Press any key, click or button to go on", new Vector2(0f, -410f), new Vector2(1260f, 50f), DialogLayout.SmallSize);
        dialog.Refresh();
        return dialog;
    }
}
