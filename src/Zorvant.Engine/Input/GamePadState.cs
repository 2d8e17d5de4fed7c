using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Input;

/// <summary>One gamepad as the host last read it. Stick y is up.</summary>
public sealed class GamePadState
{
    private readonly bool[] _down = new bool[(int)GamePadButton.Count];
    private readonly bool[] _pressed = new bool[(int)GamePadButton.Count];

    public bool Connected { get; set; }
    public Vector2 LeftStick { get; set; }
    public Vector2 RightStick { get; set; }

    public bool IsDown(GamePadButton b) => _down[(int)b];

    /// <summary>Went down this frame.</summary>
    public bool WasPressed(GamePadButton b) => _pressed[(int)b];

    public void SetButton(GamePadButton b, bool down)
    {
        int i = (int)b;
        if (down && !_down[i]) _pressed[i] = true;
        _down[i] = down;
    }

    internal void EndFrame() => Array.Clear(_pressed);
}
