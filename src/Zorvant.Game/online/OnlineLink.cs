using System.Net;
using LiteNetLib;

namespace Zorvant.Game.Online;

/// <summary>
/// What host and guest share: the network library's manager, polled on the main thread (no event
/// reaches the game from another thread), the byte counters both ways, and the log of what was
/// dropped: the first few drops of each reason are logged, then every thousandth, so a flood of
/// junk cannot flood the log.
/// </summary>
public abstract class OnlineLink : IDisposable
{
    protected readonly EventBasedNetListener Listener = new();
    protected readonly NetManager Manager;
    protected readonly OnlineSettings Settings;
    private readonly Dictionary<string, long> _drops = new();

    // Packets held back to simulate the round trip: due time (seconds), payload.
    private readonly Queue<(double Due, byte[] Data)> _late = new();
    private readonly System.Diagnostics.Stopwatch _simClock = System.Diagnostics.Stopwatch.StartNew();

    protected OnlineLink(OnlineSettings settings)
    {
        Settings = settings;
        Loss = settings.SimulatedLossPercent > 0 ? new SimulatedLoss(settings.SimulatedLossPercent, settings.Port ^ 0x5A) : null;
        Manager = new NetManager(Listener, Loss)
        {
            AutoRecycle = true,
            DisconnectTimeout = settings.DisconnectTimeoutMs,
            UnconnectedMessagesEnabled = true,
            EnableStatistics = true,
            // 0: snapshots and input; 1: set-up, sounds and results, in order.
            ChannelsCount = 2,
        };
    }

    /// <summary>Payload bytes this side sent and received (without the library's own headers).</summary>
    public long BytesSent { get; protected set; }
    public long BytesReceived { get; protected set; }

    /// <summary>Bytes on the wire both ways, the library's headers, acks and pings included.</summary>
    public long WireBytesSent => Manager.Statistics.BytesSent;
    public long WireBytesReceived => Manager.Statistics.BytesReceived;

    /// <summary>Packets dropped, all reasons together.</summary>
    public long Dropped { get; private set; }

    public int LocalPort => Manager.LocalPort;

    public bool IsRunning => Manager.IsRunning;

    /// <summary>The simulated loss layer, when loss is simulated.</summary>
    public SimulatedLoss? Loss { get; }

    /// <summary>Handles everything that arrived since the last call; call once per frame or step.</summary>
    public void Poll()
    {
        try { Manager.PollEvents(); }
        catch (Exception e) { Drop("handler failed: " + e.GetType().Name); }
        double now = _simClock.Elapsed.TotalSeconds;
        while (_late.Count > 0 && _late.Peek().Due <= now)
        {
            var data = _late.Dequeue().Data;
            try { Receive(data); }
            catch (Exception e) { Drop("handler failed: " + e.GetType().Name); }
        }
    }

    /// <summary>A packet from the peer this side talks to, handed on now or, with a simulated round trip, half of it later.</summary>
    protected void Deliver(ReadOnlySpan<byte> data)
    {
        if (Settings.SimulatedRoundTripMs <= 0) { Receive(data); return; }
        if (_late.Count >= 4096) { Drop("simulated delay queue full"); return; }
        _late.Enqueue((_simClock.Elapsed.TotalSeconds + Settings.SimulatedRoundTripMs / 2000.0, data.ToArray()));
    }

    /// <summary>Handles one packet from the other side (the receive path; tests feed it directly).</summary>
    internal abstract void Receive(ReadOnlySpan<byte> data);

    protected void Drop(string reason)
    {
        Dropped++;
        _drops.TryGetValue(reason, out long n);
        _drops[reason] = ++n;
        if (n <= 5 || n % 1000 == 0) Log.Warning("ONLINE: dropped a packet (" + reason + "), " + n + " so far");
    }

    /// <summary>Drops for one reason so far.</summary>
    public long DropsOf(string reason) => _drops.TryGetValue(reason, out long n) ? n : 0;

    protected static ReadOnlySpan<byte> Payload(LiteNetLib.Utils.NetDataReader reader) =>
        new(reader.RawData, reader.Position, reader.AvailableBytes);

    public virtual void Dispose()
    {
        Manager.Stop();
        GC.SuppressFinalize(this);
    }

    protected static bool IsLoopbackOrAny(IPAddress address) => address.Equals(IPAddress.Loopback) || address.Equals(IPAddress.Any);
}
