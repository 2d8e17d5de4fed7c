using System.Buffers.Binary;
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Online;

/// <summary>
/// The guest's stick for one fixed step, with the last few steps repeated so a lost packet costs
/// nothing, and the newest snapshot frame the guest has whole (the host's delta baseline).
/// Readings are clamped to the stick's range and quantized to 1/32767 of it.
/// </summary>
public struct InputReading
{
    public Vector2 Stick;
    public bool Touching;
}

public static class InputPacket
{
    private const float Scale = short.MaxValue / JoystickBase.MaxInput;

    /// <summary>The stick limited to the joystick's range; anything not finite reads as zero.</summary>
    public static Vector2 Clamp(Vector2 stick)
    {
        if (!float.IsFinite(stick.X) || !float.IsFinite(stick.Y)) return Vector2.Zero;
        float length = stick.Length();
        return length > JoystickBase.MaxInput ? stick / length * JoystickBase.MaxInput : stick;
    }

    /// <summary>Writes readings[0] (this step) and the steps before it; returns the packet's length.</summary>
    public static int Write(Span<byte> into, uint ackFrame, uint step, ReadOnlySpan<InputReading> readings)
    {
        int count = Math.Min(readings.Length, OnlineProtocol.InputRedundancy);
        into[0] = (byte)OnlineMessage.Input;
        BinaryPrimitives.WriteUInt32LittleEndian(into[1..], ackFrame);
        BinaryPrimitives.WriteUInt32LittleEndian(into[5..], step);
        into[9] = (byte)count;
        int at = OnlineProtocol.InputHeaderBytes;
        for (int i = 0; i < count; i++)
        {
            var v = Clamp(readings[i].Stick);
            BinaryPrimitives.WriteInt16LittleEndian(into[at..], (short)MathF.Round(v.X * Scale));
            BinaryPrimitives.WriteInt16LittleEndian(into[(at + 2)..], (short)MathF.Round(v.Y * Scale));
            into[at + 4] = readings[i].Touching ? (byte)1 : (byte)0;
            at += OnlineProtocol.InputReadingBytes;
        }
        return at;
    }

    /// <summary>False for anything that is not exactly a well-formed input packet.</summary>
    public static bool TryRead(ReadOnlySpan<byte> data, out uint ackFrame, out uint step, Span<InputReading> readings, out int count)
    {
        ackFrame = 0;
        step = 0;
        count = 0;
        if (data.Length < OnlineProtocol.InputHeaderBytes || data.Length > OnlineProtocol.MaxInputBytes) return false;
        if (data[0] != (byte)OnlineMessage.Input) return false;
        int n = data[9];
        if (n < 1 || n > OnlineProtocol.InputRedundancy || n > readings.Length) return false;
        if (data.Length != OnlineProtocol.InputHeaderBytes + n * OnlineProtocol.InputReadingBytes) return false;
        ackFrame = BinaryPrimitives.ReadUInt32LittleEndian(data[1..]);
        step = BinaryPrimitives.ReadUInt32LittleEndian(data[5..]);
        int at = OnlineProtocol.InputHeaderBytes;
        for (int i = 0; i < n; i++)
        {
            byte touch = data[at + 4];
            if (touch > 1) return false;
            var v = new Vector2(BinaryPrimitives.ReadInt16LittleEndian(data[at..]), BinaryPrimitives.ReadInt16LittleEndian(data[(at + 2)..])) / Scale;
            readings[i] = new InputReading { Stick = Clamp(v), Touching = touch == 1 };
            at += OnlineProtocol.InputReadingBytes;
        }
        count = n;
        return true;
    }
}
