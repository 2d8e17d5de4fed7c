/*
 * Shows one button per action and device, and turns a click on it into a wait for that binding's
 * new input. Listen records the target and switches focus navigation off. Update then polls keys
 * or pads from the next frame on and passes each candidate to Offer, where ControlBindings.TryBind
 * decides and Finish reports. Only a successful bind, a reset, back, Open, Close or disabling ends
 * the wait, and each goes through StopListening, which puts the shared UIFocus.NavigationEnabled
 * flag back. Build creates the table and must fill cells before Refresh has anything to label.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Settings;

/// <summary>
/// The controls page of the settings: every action of both keyboard halves and both gamepads as a
/// button. Pressing one waits for the new key (keyboard columns) or a pad button or stick push (pad
/// columns, from any plugged-in pad); Esc or B gives up waiting. A key already doing something else
/// is refused with a line saying who has it. Reset puts every default back. Changes are saved at once.
/// </summary>
public sealed class ControlsDialog : Dialog<ControlsDialog>
{
    public const string ChooseText = "Choose what to change.";

    /// <summary>The binding buttons, [action][device].</summary>
    public UIButton[][] cells = Array.Empty<UIButton[]>();

    public UIText? status;
    public UIText?[] padState = new UIText?[2];
    public UIButton? resetButton;

    private bool _listening;
    /// <summary>
    /// Target of the current wait, set by Listen. Offer reads it without looking at _listening, so
    /// call Listen first.
    /// </summary>
    private ControlDevice _device;
    private ControlAction _action;
    private long _listenFrame;
    /// <summary>
    /// UIFocus.NavigationEnabled as it stood before the wait began; StopListening writes it back.
    /// </summary>
    private bool _navigationBefore = true;
    /// <summary>
    /// Stick positions from the previous look at each pad, indexed by pad number. A push is judged
    /// by comparing the current position with these.
    /// </summary>
    private readonly Vector2[] _leftBefore = new Vector2[InputState.MaxGamePads];
    private readonly Vector2[] _rightBefore = new Vector2[InputState.MaxGamePads];
    /// <summary>
    /// Pad number last written to each player's label. Starting at -2 makes a first answer of -1
    /// (no pad) or of a real pad number count as a change, so the label gets written.
    /// </summary>
    private readonly int[] _padShown = { -2, -2 };

    public bool IsListening => _listening;

    /// <summary>The line under the table (tests read it).</summary>
    public string StatusText => status?.Text ?? "";

    /// <summary>Starts waiting for the new input of one action (a binding button's click).</summary>
    public void Listen(ControlDevice device, ControlAction action)
    {
        // Clicking a second binding button while one is waiting calls Listen again. By then
        // navigation is already off, so saving it again would store false and leave the focus
        // frozen after the wait.
        if (!_listening) _navigationBefore = UIFocus.NavigationEnabled;
        _listening = true;
        _device = device;
        _action = action;
        _listenFrame = Time.FrameCount;
        // While waiting, arrows and Enter are keys to bind, not moves of the focus.
        UIFocus.NavigationEnabled = false;
        // A stick already tilted at the click becomes the starting point and is not read as a
        // fresh push.
        RememberSticks();
        // Refresh comes before the "..." so that a button left waiting by an earlier Listen gets
        // its binding text back, and only the new one shows the dots.
        Refresh();
        Label(device, action, "...");
        SetStatus(ControlBindings.IsKeyboard(device)
            ? "Press a key for " + What(device, action) + ". Esc: keep it."
            : "Press a button or push a stick on a gamepad for " + What(device, action) + ". B: keep it.");
    }

    public void OnResetClicked()
    {
        // Ends the wait first, so navigation is restored and the next key press is not bound on
        // top of the defaults.
        StopListening();
        ControlBindings.Current.ResetToDefaults();
        Refresh();
        SetStatus("Every control is back to its default.");
    }

    /// <summary>Offers a key to the action being waited for (what a key press does while listening).</summary>
    public BindResult Offer(Key key) => Finish(ControlBindings.Current.TryBind(_device, _action, key, out var holder), BindingNames.Of(key), holder);

    /// <summary>Offers a pad input to the action being waited for.</summary>
    public BindResult Offer(PadInput input) => Finish(ControlBindings.Current.TryBind(_device, _action, input, out var holder), BindingNames.Of(input), holder);

    /// <summary>
    /// Turns the answer of TryBind into a status line and passes it through. Bound is the only
    /// result that ends the wait; after a refusal _listening stays true and the player can try
    /// again at once. The holder is read only for Taken.
    /// </summary>
    private BindResult Finish(BindResult result, string name, (ControlDevice Device, ControlAction Action) holder)
    {
        var device = _device;
        var action = _action;
        switch (result)
        {
            case BindResult.Bound:
                StopListening();
                Refresh();
                SetStatus(What(device, action) + ": " + name + ".");
                break;
            case BindResult.Taken:
                SetStatus(name + " already does " + What(holder.Device, holder.Action) + ". Try another, or Esc / B to keep " + ControlBindings.Current.Describe(device, action) + ".");
                break;
            case BindResult.Reserved:
                SetStatus(name + " is kept for back and fullscreen. Try another.");
                break;
            default:
                SetStatus(ControlBindings.IsKeyboard(device) ? "That column takes keys." : "That column takes gamepad buttons and sticks.");
                break;
        }
        return result;
    }

    private static string What(ControlDevice device, ControlAction action) => ActionWord(action) + " of " + BindingNames.Of(device).ToLowerInvariant();

    /// <summary>
    /// Anything but the four directions reads as "skill", so a further action needs its own case
    /// here to be named correctly.
    /// </summary>
    private static string ActionWord(ControlAction action) => action switch
    {
        ControlAction.Up => "up",
        ControlAction.Down => "down",
        ControlAction.Left => "left",
        ControlAction.Right => "right",
        _ => "skill",
    };

    protected override void Update()
    {
        // Runs before the listening check because the plugged-in labels must follow the pads even
        // when nothing is being bound.
        UpdatePadState();
        if (!_listening) return;
        var input = Runtime.Current.Input;
        // The press that chose the button is not taken as the new binding.
        if (Time.FrameCount <= _listenFrame) { RememberSticks(); return; }
        if (ControlBindings.IsKeyboard(_device))
        {
            // Tries each key value from 1 up to, but not including, Key.Count. The branch returns
            // before the pad loop, so a keyboard column never takes pad input.
            for (int k = 1; k < (int)Key.Count; k++)
            {
                var key = (Key)k;
                // Escape is left out here because OnBackPressed handles it as "keep the old
                // binding".
                if (key == Key.Escape || !input.WasKeyPressed(key)) continue;
                // A refused key does not stop the loop. If two keys go down in one frame and the
                // first is taken, the second is still offered, and the status line shows the last
                // answer.
                if (Offer(key) == BindResult.Bound) return;
            }
            return;
        }
        for (int i = 0; i < InputState.MaxGamePads; i++)
        {
            var pad = input.GamePad(i);
            var pushed = PadInputs.JustPushed(pad, _leftBefore[i], _rightBefore[i]);
            // Stored before the offer and whatever its result, so the next frame compares against
            // this position and not against an older one.
            _leftBefore[i] = pad.LeftStick;
            _rightBefore[i] = pad.RightStick;
            if (pushed != PadInput.None && Offer(pushed) == BindResult.Bound) return;
        }
    }

    private void RememberSticks()
    {
        var input = Runtime.Current.Input;
        for (int i = 0; i < InputState.MaxGamePads; i++)
        {
            _leftBefore[i] = input.GamePad(i).LeftStick;
            _rightBefore[i] = input.GamePad(i).RightStick;
        }
    }

    /// <summary>Esc or B while waiting keeps the old binding; otherwise the page closes.</summary>
    public override void OnBackPressed()
    {
        // The close button calls this method too, so while a binding is waiting it only cancels
        // the wait; a second press closes the page.
        if (_listening)
        {
            StopListening();
            Refresh();
            SetStatus("Kept as it was. " + ChooseText);
            return;
        }
        base.OnBackPressed();
    }

    public override void Open()
    {
        // Labels are rewritten on each opening, which also clears a leftover "..." or a binding
        // text that has gone stale.
        StopListening();
        Refresh();
        SetStatus(ChooseText);
        base.Open();
    }

    public override void Close()
    {
        StopListening();
        base.Close();
    }

    /// <summary>
    /// Covers the page being switched off without Close, which would otherwise leave focus
    /// navigation disabled for the other menus.
    /// </summary>
    protected override void OnDisable() => StopListening();

    private void StopListening()
    {
        // Makes repeated calls harmless: Close followed by OnDisable restores the flag once.
        // Without the check, a call with no wait running would overwrite the shared flag with an
        // old value.
        if (!_listening) return;
        _listening = false;
        UIFocus.NavigationEnabled = _navigationBefore;
    }

    /// <summary>Writes every binding on its button.</summary>
    public void Refresh()
    {
        var b = ControlBindings.Current;
        // Row and column indexes are cast straight to ControlAction and ControlDevice, so the
        // table order must match the enum values.
        for (int a = 0; a < cells.Length; a++)
            for (int d = 0; d < cells[a].Length; d++)
                Label((ControlDevice)d, (ControlAction)a, b.Describe((ControlDevice)d, (ControlAction)a));
    }

    private void Label(ControlDevice device, ControlAction action, string text)
    {
        // cells is empty until Build fills it, so a Listen before that changes no label. Only the
        // row is checked; the device must be one of the row's four columns.
        if ((int)action >= cells.Length) return;
        var label = cells[(int)action][(int)device].Owner.FindChild("Label")?.GetComponent<UIText>();
        if (label != null) label.Text = text;
    }

    private void SetStatus(string text)
    {
        if (status != null) status.Text = text;
    }

    private void UpdatePadState()
    {
        var slots = PadSlots.Current;
        for (int p = 0; p < 2; p++)
        {
            int pad = slots.PadOf(p);
            // Skips the text and colour writes while nothing changed. With no label yet, _padShown
            // is left alone, so the state is written once the label exists.
            if (pad == _padShown[p] || padState[p] == null) continue;
            _padShown[p] = pad;
            padState[p]!.Text = pad >= 0 ? "plugged in" : "not plugged in";
            padState[p]!.Color = pad >= 0 ? Palette.Secondary : Palette.TextSecondary;
        }
    }

    public static ControlsDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "ControlsDialog", new Vector2(1400f, 1000f), "Controls");
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<ControlsDialog>();
        DialogLayout.CloseButton(panel, "ControlsCloseButton", dialog.OnBackPressed);

        // Column positions and widths come from ControlsCardDialog, so changing them there moves
        // this table as well.
        var columns = ControlsCardDialog.ColumnX;
        for (int d = 0; d < 4; d++)
        {
            MenuWidgets.Text(panel, "Head" + d, BindingNames.Of((ControlDevice)d), DialogLayout.SmallSize, new Vector2(0.5f, 0.5f), new Vector2(columns[d], 300f), new Vector2(ControlsCardDialog.ColumnWidth, 44f), bold: true, color: Palette.Secondary);
            // Columns 2 and 3 are the gamepads: d = 2 fills padState[0] and names the object
            // PadState1, d = 3 fills padState[1] as PadState2.
            if (d >= 2)
                dialog.padState[d - 2] = MenuWidgets.Text(panel, "PadState" + (d - 1), "not plugged in", 24f, new Vector2(0.5f, 0.5f), new Vector2(columns[d], 262f), new Vector2(ControlsCardDialog.ColumnWidth, 36f), color: Palette.TextSecondary);
        }

        dialog.cells = new UIButton[ControlBindings.ActionCount][];
        var size = new Vector2(ControlsCardDialog.ColumnWidth - 12f, 76f);
        for (int a = 0; a < ControlBindings.ActionCount; a++)
        {
            var action = (ControlAction)a;
            // Rows step down by 92 from 190, giving 190, 98, 6, -86, -178 and so on. With buttons
            // 76 high, 16 stays free between rows.
            float y = 190f - a * 92f;
            var label = MenuWidgets.Text(panel, "Action" + a, BindingNames.Of(action), DialogLayout.SmallSize, new Vector2(0.5f, 0.5f), new Vector2(ControlsCardDialog.ActionX, y), new Vector2(420f, 70f), bold: true);
            label.Alignment = TextAlignment.MiddleLeft;
            label.Rect.Pivot = new Vector2(0f, 0.5f);
            dialog.cells[a] = new UIButton[4];
            for (int d = 0; d < 4; d++)
            {
                // The click handler captures device and action, which are new in each pass.
                // Capturing the loop variables would make every button act on their final values.
                var device = (ControlDevice)d;
                var button = DialogLayout.Button(panel, "Bind" + device + action, "", ButtonStyle.Neutral, new Vector2(columns[d], y), size, () => dialog.Listen(device, action));
                var text = button.Owner.FindChild("Label")?.GetComponent<UIText>();
                if (text != null) text.FontSize = DialogLayout.SmallSize;
                if (a == 0 && d == 0) button.FocusFirst = true;
                dialog.cells[a][d] = button;
            }
        }

        dialog.status = DialogLayout.Body(panel, "ControlsStatus", ChooseText, new Vector2(0f, -270f), new Vector2(1260f, 90f), DialogLayout.SmallSize, Palette.Primary);
        dialog.resetButton = DialogLayout.Button(panel, "ControlsResetButton", "Reset to defaults", ButtonStyle.Danger, new Vector2(-250f, -390f), new Vector2(420f, 96f), dialog.OnResetClicked);
        DialogLayout.Button(panel, "ControlsCardButton", "How to play", ButtonStyle.Secondary, new Vector2(250f, -390f), new Vector2(420f, 96f), static () => Dialog<ControlsCardDialog>.Show());
        // The buttons were created with empty text; this writes the current bindings on them.
        dialog.Refresh();
        return dialog;
    }
}
