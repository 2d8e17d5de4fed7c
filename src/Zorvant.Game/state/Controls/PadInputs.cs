using Microsoft.Xna.Framework;

namespace Zorvant.Game.State.Controls;

/// <summary>Reads one <see cref="PadInput"/> off a gamepad.</summary>
public static class PadInputs
{
    /// <summary>A stick direction or button counts as pressed from here on (for buttons and for catching a new binding).</summary>
    public const float PressThreshold = 0.5f;

    /// <summary>How far the input is pushed: a stick's travel that way (0..1), a button 0 or 1.</summary>
    public static float Amount(GamePadState pad, PadInput input)
    {
        if (!pad.Connected) return 0f;
        return input switch
        {
            PadInput.LeftStickUp => Positive(pad.LeftStick.Y),
            PadInput.LeftStickDown => Positive(-pad.LeftStick.Y),
            PadInput.LeftStickLeft => Positive(-pad.LeftStick.X),
            PadInput.LeftStickRight => Positive(pad.LeftStick.X),
            PadInput.RightStickUp => Positive(pad.RightStick.Y),
            PadInput.RightStickDown => Positive(-pad.RightStick.Y),
            PadInput.RightStickLeft => Positive(-pad.RightStick.X),
            PadInput.RightStickRight => Positive(pad.RightStick.X),
            _ => Button(input) is { } b && pad.IsDown(b) ? 1f : 0f,
        };
    }

    public static bool IsDown(GamePadState pad, PadInput input) => Amount(pad, input) > PressThreshold;

    public static bool IsStick(PadInput input) => input is >= PadInput.LeftStickUp and <= PadInput.RightStickRight;

    /// <summary>The pad button behind a button input; null for stick directions and for none.</summary>
    public static GamePadButton? Button(PadInput input) => input switch
    {
        PadInput.DPadUp => GamePadButton.DPadUp,
        PadInput.DPadDown => GamePadButton.DPadDown,
        PadInput.DPadLeft => GamePadButton.DPadLeft,
        PadInput.DPadRight => GamePadButton.DPadRight,
        PadInput.A => GamePadButton.A,
        PadInput.X => GamePadButton.X,
        PadInput.Y => GamePadButton.Y,
        PadInput.LeftShoulder => GamePadButton.LeftShoulder,
        PadInput.RightShoulder => GamePadButton.RightShoulder,
        PadInput.LeftStickPress => GamePadButton.LeftStick,
        PadInput.RightStickPress => GamePadButton.RightStick,
        PadInput.Start => GamePadButton.Start,
        PadInput.Back => GamePadButton.Back,
        _ => null,
    };

    /// <summary>
    /// The input the player just pushed or pressed on <paramref name="pad"/>, given how the sticks
    /// stood a frame ago; <see cref="PadInput.None"/> when nothing new happened.
    /// </summary>
    public static PadInput JustPushed(GamePadState pad, Vector2 leftBefore, Vector2 rightBefore)
    {
        if (!pad.Connected) return PadInput.None;
        for (var i = PadInput.DPadUp; i <= PadInput.Back; i++)
            if (Button(i) is { } b && pad.WasPressed(b)) return i;
        var s = Crossed(pad.LeftStick, leftBefore, PadInput.LeftStickUp);
        return s != PadInput.None ? s : Crossed(pad.RightStick, rightBefore, PadInput.RightStickUp);
    }

    private static PadInput Crossed(Vector2 now, Vector2 before, PadInput up)
    {
        if (!float.IsFinite(now.X) || !float.IsFinite(now.Y)) return PadInput.None;
        // up, down, left, right follow one another in the enumeration
        if (now.Y > PressThreshold && before.Y <= PressThreshold) return up;
        if (-now.Y > PressThreshold && -before.Y <= PressThreshold) return up + 1;
        if (-now.X > PressThreshold && -before.X <= PressThreshold) return up + 2;
        if (now.X > PressThreshold && before.X <= PressThreshold) return up + 3;
        return PadInput.None;
    }

    private static float Positive(float v) => float.IsFinite(v) && v > 0f ? MathF.Min(v, 1f) : 0f;
}
