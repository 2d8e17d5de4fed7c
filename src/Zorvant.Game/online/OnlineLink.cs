using System.Net;
using LiteNetLib;
using Zorvant.Engine;

namespace Zorvant.Game;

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

    protected OnlineLink(OnlineSettings settings)
    {
        Settings = settings;
        Manager = new NetManager(Listener)
        {
            AutoRecycle = true,
            DisconnectTimeout = settings.DisconnectTimeoutMs,
            UnconnectedMessagesEnabled = true,
            SimulateLatency = settings.SimulatedRoundTripMs > 0,
            SimulationMinLatency = settings.SimulatedRoundTripMs,
            SimulationMaxLatency = settings.SimulatedRoundTripMs,
            SimulatePacketLoss = settings.SimulatedLossPercent > 0,
            SimulationPacketLossChance = settings.SimulatedLossPercent,
            EnableStatistics = true,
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

    /// <summary>Handles everything that arrived since the last call; call once per frame or step.</summary>
    public void Poll()
    {
        try { Manager.PollEvents(); }
        catch (Exception e) { Drop("handler failed: " + e.GetType().Name); }
    }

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
