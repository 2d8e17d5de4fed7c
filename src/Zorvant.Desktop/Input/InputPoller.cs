/*
 * Turns the state of the mouse, touch panel, keyboard and gamepads into the engine's InputState,
 * one Poll at a time. Poll empties the touch list and then runs the device passes in a fixed
 * order, touches before mouse, because the mouse pass looks at the fingers already added.
 * Positions, wheel value and pressed flags are kept from one poll to the next, and phases and
 * deltas come from comparing the two. Scripted keys and the scripted finger must be set before
 * Poll and stay in force until changed.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using EngineTouch = Zorvant.Engine.Input.Touch;
using EngineTouchPhase = Zorvant.Engine.Input.TouchPhase;
using XnaGamePadState = Microsoft.Xna.Framework.Input.GamePadState;

namespace Zorvant.Desktop.Input;

/// <summary>
/// Reads the devices once per frame into the engine's <see cref="InputState"/>: the mouse as finger 0,
/// platform touches as further fingers, the keyboard, four gamepads. Scripted input (automated runs)
/// is merged in: a scripted finger replaces the mouse for the frames it is down.
/// </summary>
internal sealed class InputPoller
{
    /// <summary>Platform touch ids are shifted past the mouse's finger id.</summary>
    public const int TouchIdOffset = 1000;

    private readonly bool[] _scriptKeys = new bool[(int)Key.Count];
    /// <summary>
    /// Shared by the scripted finger and the real mouse, so a delta spans the switch from one to
    /// the other.
    /// </summary>
    private Vector2 _lastMouse;
    private bool _mouseWasDown;
    private int _lastWheel;
    private bool _wheelKnown;
    /// <summary>
    /// Holds the last position of each finger still down; while it has entries, the mouse cannot
    /// press.
    /// </summary>
    private readonly Dictionary<int, Vector2> _lastTouch = new();
    private bool _touchAvailable = true;
    private bool _escapeWasDown;

    /// <summary>A scripted finger for this frame: where and in which phase (null when the script is not touching).</summary>
    public (Vector2 Position, EngineTouchPhase Phase)? ScriptFinger { get; set; }

    /// <summary>
    /// The key stays down over later polls until this is called with false; PollKeyboard combines
    /// it with the real keyboard.
    /// </summary>
    public void SetScriptKey(Key key, bool down) => _scriptKeys[(int)key] = down;

    public void Poll(InputState input, int width, int height, bool windowActive)
    {
        input.ClearTouches();
        PollTouches(input, height);
        PollMouse(input, width, height, windowActive);
        PollKeyboard(input, windowActive);
        PollGamePads(input);
    }

    private void PollMouse(InputState input, int width, int height, bool active)
    {
        if (ScriptFinger is { } f)
        {
            // Scripted taps take the mouse's place; the real pointer stays where it is.
            input.PointerPosition = f.Position;
            input.PointerPresent = true;
            input.AddTouch(new EngineTouch { FingerId = 0, Phase = f.Phase, Position = f.Position, DeltaPosition = f.Phase == EngineTouchPhase.Began ? Vector2.Zero : f.Position - _lastMouse });
            _lastMouse = f.Position;
            // An ended or cancelled scripted finger clears the flag, so the real mouse does not
            // report a second end. If the script stops while its finger is down, the next real
            // read with the button up reports the end.
            _mouseWasDown = f.Phase is EngineTouchPhase.Began or EngineTouchPhase.Moved or EngineTouchPhase.Stationary;
            return;
        }
        MouseState m;
        try { m = Mouse.GetState(); }
        catch (Exception) { return; }
        // The mouse counts y from the top and the engine from the bottom: with height 720, a mouse
        // y of 20 becomes 700.
        var pos = new Vector2(m.X, height - m.Y);
        input.PointerPosition = pos;
        input.PointerPresent = active && m.X >= 0 && m.Y >= 0 && m.X < width && m.Y < height;
        // The wheel value is a running total, so the first read only records it. Later, a rise
        // from 240 to 480 gives a delta of 2.
        if (_wheelKnown) input.ScrollDelta = (m.ScrollWheelValue - _lastWheel) / 120f;
        _lastWheel = m.ScrollWheelValue;
        _wheelKnown = true;

        // SDL mirrors the first real touch as mouse events; while fingers are down the mouse is not another finger.
        bool down = active && m.LeftButton == ButtonState.Pressed && _lastTouch.Count == 0 && input.TouchCount == 0;
        // Also entered on the first poll after a press, so the finger gets its Ended. Losing the
        // window or putting a real finger down makes down false and ends the mouse finger the same
        // way.
        if (down || _mouseWasDown)
        {
            EngineTouchPhase phase;
            if (down && !_mouseWasDown) phase = EngineTouchPhase.Began;
            else if (!down) phase = EngineTouchPhase.Ended;
            else phase = pos != _lastMouse ? EngineTouchPhase.Moved : EngineTouchPhase.Stationary;
            input.AddTouch(new EngineTouch { FingerId = 0, Phase = phase, Position = pos, DeltaPosition = phase == EngineTouchPhase.Began ? Vector2.Zero : pos - _lastMouse });
        }
        _mouseWasDown = down;
        _lastMouse = pos;
    }

    private void PollTouches(InputState input, int height)
    {
        if (!_touchAvailable) return;
        TouchCollection touches;
        try
        {
            touches = TouchPanel.GetState();
        }
        catch (Exception)
        {
            _touchAvailable = false; // no touch support on this platform
            return;
        }
        foreach (var t in touches)
        {
            var pos = new Vector2(t.Position.X, height - t.Position.Y);
            // A state outside the three named ones ends the finger as Canceled.
            var phase = t.State switch
            {
                TouchLocationState.Pressed => EngineTouchPhase.Began,
                TouchLocationState.Released => EngineTouchPhase.Ended,
                TouchLocationState.Moved => EngineTouchPhase.Moved,
                _ => EngineTouchPhase.Canceled,
            };
            // A finger not seen before has no last position and starts with a zero delta.
            var delta = _lastTouch.TryGetValue(t.Id, out var last) ? pos - last : Vector2.Zero;
            if (phase == EngineTouchPhase.Moved && delta == Vector2.Zero) phase = EngineTouchPhase.Stationary;
            input.AddTouch(new EngineTouch { FingerId = TouchIdOffset + t.Id, Phase = phase, Position = pos, DeltaPosition = delta });
            // A finished finger is forgotten here, yet its Ended entry still counts in TouchCount,
            // which keeps the mouse from pressing in that same poll.
            if (phase is EngineTouchPhase.Ended or EngineTouchPhase.Canceled) _lastTouch.Remove(t.Id);
            else _lastTouch[t.Id] = pos;
        }
    }

    private void PollKeyboard(InputState input, bool active)
    {
        KeyboardState k = default;
        bool read = false;
        // Without focus the keyboard is not read, and the loop below then releases every key the
        // script is not holding.
        if (active)
        {
            try { k = Keyboard.GetState(); read = true; }
            catch (Exception) { read = false; }
        }
        var map = KeyMap.ToXna;
        // Each key from 1 up is written on every poll, pressed or not, so none stays down from an
        // earlier one.
        for (int i = 1; i < (int)Key.Count; i++)
        {
            bool down = _scriptKeys[i] || (read && map[i] != Keys.None && k.IsKeyDown(map[i]));
            input.SetKey((Key)i, down);
        }
        // Read back after the loop so a scripted Escape counts too. Holding the key raises
        // BackPressed only on the first poll.
        bool escape = input.IsKeyDown(Key.Escape);
        if (escape && !_escapeWasDown) input.BackPressed = true;
        _escapeWasDown = escape;
    }

    private static readonly (Buttons Xna, GamePadButton Engine)[] ButtonMap =
    {
        (Buttons.A, GamePadButton.A), (Buttons.B, GamePadButton.B), (Buttons.X, GamePadButton.X), (Buttons.Y, GamePadButton.Y),
        (Buttons.Start, GamePadButton.Start), (Buttons.Back, GamePadButton.Back),
        (Buttons.LeftShoulder, GamePadButton.LeftShoulder), (Buttons.RightShoulder, GamePadButton.RightShoulder),
        (Buttons.DPadUp, GamePadButton.DPadUp), (Buttons.DPadDown, GamePadButton.DPadDown),
        (Buttons.DPadLeft, GamePadButton.DPadLeft), (Buttons.DPadRight, GamePadButton.DPadRight),
        (Buttons.LeftStick, GamePadButton.LeftStick), (Buttons.RightStick, GamePadButton.RightStick),
    };

    private static void PollGamePads(InputState input)
    {
        for (int i = 0; i < InputState.MaxGamePads; i++)
        {
            var pad = input.GamePad(i);
            XnaGamePadState s;
            try { s = GamePad.GetState(i); }
            catch (Exception) { s = default; }
            pad.Connected = s.IsConnected;
            // Sticks and buttons are reset, so a pad unplugged with a button held does not leave
            // it pressed.
            if (!s.IsConnected)
            {
                pad.LeftStick = Vector2.Zero;
                pad.RightStick = Vector2.Zero;
                foreach (var (_, b) in ButtonMap) pad.SetButton(b, false);
                continue;
            }
            pad.LeftStick = s.ThumbSticks.Left;
            pad.RightStick = s.ThumbSticks.Right;
            foreach (var (x, b) in ButtonMap) pad.SetButton(b, s.IsButtonDown(x));
            // Asked after the buttons are set, so it judges this poll's values; B then acts as
            // back, like Escape.
            if (pad.WasPressed(GamePadButton.B)) input.BackPressed = true;
        }
    }
}
