using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Input;

/// <summary>
/// Input of the current frame. The host (or a test) writes touches, keys and gamepads before the
/// frame; the game reads them. Pressed and released flags last one frame.
/// </summary>
public sealed class InputState
{
    public const int MaxGamePads = 4;

    private readonly bool[] _down = new bool[(int)Key.Count];
    private readonly bool[] _pressed = new bool[(int)Key.Count];
    private readonly bool[] _released = new bool[(int)Key.Count];
    private readonly List<Touch> _touches = new();
    private readonly GamePadState[] _pads = new GamePadState[MaxGamePads];

    public InputState()
    {
        for (int i = 0; i < _pads.Length; i++) _pads[i] = new GamePadState();
    }

    /// <summary>Fingers on the screen this frame (the mouse counts as finger 0).</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    public int TouchCount => _touches.Count;

    /// <summary>The device's back key went down this frame (Escape on the desktop, B on a gamepad).</summary>
    public bool BackPressed { get; set; }

    /// <summary>Pointer position in window pixels (y up); also where the mouse hovers without a button.</summary>
    public Vector2 PointerPosition { get; set; }

    public bool PointerPresent { get; set; }

    public float ScrollDelta { get; set; }

    public bool IsKeyDown(Key k) => _down[(int)k];

    public bool WasKeyPressed(Key k) => _pressed[(int)k];

    public bool WasKeyReleased(Key k) => _released[(int)k];

    /// <summary>Any key went down this frame.</summary>
    public bool AnyKeyPressed
    {
        get
        {
            for (int i = 1; i < _pressed.Length; i++) if (_pressed[i]) return true;
            return false;
        }
    }

    /// <summary>Any key, pad button or finger (the mouse included) went down this frame.</summary>
    public bool AnyPressed
    {
        get
        {
            if (AnyKeyPressed) return true;
            for (int i = 0; i < _touches.Count; i++) if (_touches[i].Phase == TouchPhase.Began) return true;
            for (int p = 0; p < _pads.Length; p++)
            {
                var pad = _pads[p];
                if (!pad.Connected) continue;
                for (int b = 0; b < (int)GamePadButton.Count; b++) if (pad.WasPressed((GamePadButton)b)) return true;
            }
            return false;
        }
    }

    public bool AnyKeyDown
    {
        get { foreach (var d in _down) if (d) return true; return false; }
    }

    public void SetKey(Key k, bool down)
    {
        int i = (int)k;
        if (down && !_down[i]) _pressed[i] = true;
        if (!down && _down[i]) _released[i] = true;
        _down[i] = down;
    }

    public GamePadState GamePad(int index) => _pads[Math.Clamp(index, 0, MaxGamePads - 1)];

    public void SetTouches(IEnumerable<Touch> touches)
    {
        _touches.Clear();
        _touches.AddRange(touches);
    }

    public void ClearTouches() => _touches.Clear();

    public void AddTouch(Touch t) => _touches.Add(t);

    internal void EndFrame()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
        BackPressed = false;
        ScrollDelta = 0f;
        foreach (var p in _pads) p.EndFrame();
    }
}
