using Microsoft.Xna.Framework;

namespace Zorvant.Game.Online;

/// <summary>
/// The guest's stick on the host: the reading of the newest step received. A step older than one
/// already taken is out of order and dropped (the readings a packet repeats only matter when the
/// packet before it was lost, and then the newest of them is the one in use).
/// </summary>
public sealed class RemoteActionSource : IActionSource
{
    private Vector2 _stick;
    private bool _touching;
    private bool _any;
    private int _staleRun;

    /// <summary>The guest step of the reading in use; 0 before the first.</summary>
    public uint Step { get; private set; }

    /// <summary>Packets dropped for being older than the reading in use.</summary>
    public long OutOfOrder { get; private set; }

    public bool Read(out Vector2 stick, out bool touching)
    {
        stick = _stick;
        touching = _touching;
        return true;
    }

    /// <summary>Takes a packet's readings (readings[0] is <paramref name="step"/>); false when it was out of order.</summary>
    public bool Take(uint step, ReadOnlySpan<InputReading> readings)
    {
        if (_any && step <= Step && ++_staleRun < OnlineProtocol.ResyncAfterStale)
        {
            OutOfOrder++;
            return false;
        }
        if (_any && step > Step && step - Step > OnlineProtocol.MaxJump)
        {
            OutOfOrder++;
            return false;
        }
        _any = true;
        _staleRun = 0;
        Step = step;
        _stick = InputPacket.Clamp(readings[0].Stick);
        _touching = readings[0].Touching;
        return true;
    }

    /// <summary>Back to no input (the guest left).</summary>
    public void Clear()
    {
        _stick = Vector2.Zero;
        _touching = false;
    }
}
