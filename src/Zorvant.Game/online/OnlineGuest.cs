using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Zorvant.Game.Online;

/// <summary>
/// The machine that joins: it sends its stick every fixed step (with the newest frame it holds
/// whole, the host's delta baseline) and keeps the host's drawn frames to draw them a little in the
/// past, between the two frames around the moment shown. Only the host it joined is listened to;
/// a snapshot older than the newest one, or naming a baseline it no longer holds, is dropped.
/// </summary>
public sealed class OnlineGuest : OnlineLink
{
    /// <summary>How far behind the newest frame the guest draws, in fixed steps: room for a lost or late snapshot or two.</summary>
    public const float DrawDelaySteps = 3f;

    private readonly DrawnFrame[] _frames = new DrawnFrame[OnlineProtocol.FrameHistory];
    private readonly double[] _arrival = new double[OnlineProtocol.FrameHistory];
    private readonly DrawnFrame _scratch = new();
    private readonly byte[] _input = new byte[OnlineProtocol.MaxInputBytes];
    private readonly InputReading[] _history = new InputReading[OnlineProtocol.InputRedundancy];
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Queue<byte[]> _messages = new();
    private NetPeer? _host;
    private uint _latest;
    private double _latestArrival = -1;
    private double _hostClockOffset = double.NaN;
    private int _historyCount;
    private int _staleRun;

    public OnlineGuest(OnlineSettings settings) : base(settings)
    {
        for (int i = 0; i < _frames.Length; i++) _frames[i] = new DrawnFrame();
        Listener.PeerConnectedEvent += peer => { _host = peer; Log.Info("ONLINE: joined " + peer); Joined?.Invoke(); };
        Listener.PeerDisconnectedEvent += OnDisconnected;
        Listener.NetworkReceiveEvent += OnReceive;
        Listener.NetworkReceiveUnconnectedEvent += OnUnconnected;
    }

    public bool IsConnected => _host != null;

    /// <summary>The newest frame held whole; 0 before the first.</summary>
    public uint LatestFrame => _latest;

    /// <summary>The longest wait between two new frames so far, in seconds (the drawn state cannot move on for longer than this).</summary>
    public double LongestGap { get; private set; }

    /// <summary>Seconds since this guest started, the clock arrivals are stamped with.</summary>
    public double Now => _clock.Elapsed.TotalSeconds;

    public event Action? Joined;
    public event Action<string>? Left;

    /// <summary>A host found by <see cref="Discover"/>: its address and port.</summary>
    public event Action<IPEndPoint>? HostFound;

    /// <summary>Joins <paramref name="host"/>:<paramref name="port"/>; the answer comes through <see cref="Joined"/> or <see cref="Left"/>.</summary>
    public bool Join(string host, int port)
    {
        if (!Manager.IsRunning && !Manager.Start(IPAddress.Any, IPAddress.IPv6Any, 0))
        {
            Log.Error("ONLINE: cannot open a socket to join");
            return false;
        }
        Log.Info("ONLINE: joining " + host + ":" + port);
        var handshake = new LiteNetLib.Utils.NetDataWriter(false, OnlineKey.HandshakeBytes);
        handshake.Put(OnlineKey.Handshake(Settings.ConnectionKey));
        return Manager.Connect(host, port, handshake) != null;
    }

    /// <summary>Asks the local network (or, in tests, one address) for waiting hosts on <paramref name="port"/>.</summary>
    public void Discover(int port, IPEndPoint? only = null)
    {
        if (!Manager.IsRunning) Manager.Start(IPAddress.Any, IPAddress.IPv6Any, 0);
        var probe = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(probe, OnlineProtocol.DiscoveryMagic);
        if (only != null) Manager.SendUnconnectedMessage(probe, only);
        else Manager.SendBroadcast(probe, port);
    }

    private void OnUnconnected(IPEndPoint from, NetPacketReader reader, UnconnectedMessageType type)
    {
        var data = Payload(reader);
        if (data.Length != 8 || BinaryPrimitives.ReadUInt32LittleEndian(data) != OnlineProtocol.DiscoveryMagic) { Drop("stray datagram"); return; }
        int port = BinaryPrimitives.ReadInt32LittleEndian(data[4..]);
        if (port is <= 0 or > 65535) { Drop("bad discovery reply"); return; }
        HostFound?.Invoke(new IPEndPoint(from.Address, port));
    }

    private void OnDisconnected(NetPeer peer, DisconnectInfo info)
    {
        if (_host != null && peer != _host) return;
        _host = null;
        Log.Info("ONLINE: left the host (" + info.Reason + ")");
        Left?.Invoke(info.Reason.ToString());
    }

    private void OnReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        if (peer != _host) { Drop("unknown peer"); return; }
        Deliver(Payload(reader));
    }

    /// <summary>Handles one packet from the host (the network's receive path; tests feed it directly).</summary>
    internal override void Receive(ReadOnlySpan<byte> data)
    {
        BytesReceived += data.Length;
        if (data.Length == 0) { Drop("empty"); return; }
        switch ((OnlineMessage)data[0])
        {
            case OnlineMessage.Snapshot:
                ReceiveSnapshot(data);
                return;
            case OnlineMessage.Sound:
            case OnlineMessage.Setup:
            case OnlineMessage.Result:
            case OnlineMessage.Choice:
                if (data.Length > OnlineProtocol.MaxControlBytes) { Drop("oversized message"); return; }
                if (_messages.Count >= 256) { Drop("message queue full"); return; }
                _messages.Enqueue(data.ToArray());
                return;
            default:
                Drop("unexpected kind " + data[0]);
                return;
        }
    }

    private void ReceiveSnapshot(ReadOnlySpan<byte> data)
    {
        if (!SnapshotCodec.TryPeek(data, out uint frame, out uint baseline)) { Drop("malformed snapshot"); return; }
        if (frame <= _latest && ++_staleRun < OnlineProtocol.ResyncAfterStale) { Drop("snapshot out of order"); return; }
        if (_latest != 0 && frame > _latest && frame - _latest > OnlineProtocol.MaxJump) { Drop("snapshot frame implausibly far ahead"); return; }
        DrawnFrame? from = null;
        if (baseline != 0)
        {
            from = _frames[baseline % OnlineProtocol.FrameHistory];
            if (from.Frame != baseline) { Drop("snapshot baseline not held"); return; }
        }
        if (!SnapshotCodec.TryRead(data, from, _scratch)) { Drop("malformed snapshot"); return; }
        _staleRun = 0;
        var slot = _frames[frame % OnlineProtocol.FrameHistory];
        slot.CopyFrom(_scratch);
        double now = Now;
        _arrival[frame % OnlineProtocol.FrameHistory] = now;
        if (_latestArrival >= 0) LongestGap = Math.Max(LongestGap, now - _latestArrival);
        _latestArrival = now;
        _latest = frame;
        // The host's step clock seen from here: the earliest any frame could have been drawn.
        double offset = now - slot.Step * (double)Time.FixedDeltaTime;
        if (double.IsNaN(_hostClockOffset) || offset < _hostClockOffset) _hostClockOffset = offset;
    }

    /// <summary>The newest frame held whole; false before the first.</summary>
    public bool CopyLatest(DrawnFrame into)
    {
        if (_latest == 0) return false;
        into.CopyFrom(_frames[_latest % OnlineProtocol.FrameHistory]);
        return true;
    }

    /// <summary>Resets the gap measurement (after the set-up, once frames flow).</summary>
    public void ResetGap()
    {
        LongestGap = 0;
        _latestArrival = -1;
    }

    /// <summary>The next reliable message of the host's (set-up, sound, result), kind byte first; false when none.</summary>
    public bool TryTakeMessage(out byte[] message) => _messages.TryDequeue(out message!);

    /// <summary>Sends this step's stick (the last few repeated) with the newest whole frame.</summary>
    public int SendInput(uint step, InputReading reading)
    {
        if (_host == null) return 0;
        for (int i = _history.Length - 1; i > 0; i--) _history[i] = _history[i - 1];
        _history[0] = reading;
        _historyCount = Math.Min(_historyCount + 1, _history.Length);
        int n = InputPacket.Write(_input, _latest, step, _history.AsSpan(0, _historyCount));
        _host.Send(_input, 0, n, 0, DeliveryMethod.Unreliable);
        BytesSent += n;
        return n;
    }

    /// <summary>A reliable message to the host (fighter choice, rematch vote), kind byte first.</summary>
    public void SendReliable(ReadOnlySpan<byte> message)
    {
        if (_host == null || message.Length == 0 || message.Length > OnlineProtocol.MaxControlBytes) return;
        _host.Send(message, 1, DeliveryMethod.ReliableOrdered);
        BytesSent += message.Length;
    }

    /// <summary>
    /// Fills <paramref name="into"/> with what to draw now: <see cref="DrawDelaySteps"/> behind the
    /// host's newest step, between the two frames held around that moment. False before the first frame.
    /// </summary>
    public bool Sample(DrawnFrame into)
    {
        if (_latest == 0) return false;
        var newest = _frames[_latest % OnlineProtocol.FrameHistory];
        double hostStep = (Now - _hostClockOffset) / Time.FixedDeltaTime - DrawDelaySteps;
        if (hostStep >= newest.Step)
        {
            into.CopyFrom(newest);
            return true;
        }
        // The newest held frame at or before the moment, and the next held one after it.
        DrawnFrame? before = null, after = newest;
        for (uint f = _latest; f > 0 && _latest - f < OnlineProtocol.FrameHistory; f--)
        {
            var candidate = _frames[f % OnlineProtocol.FrameHistory];
            if (candidate.Frame != f) continue;
            if (candidate.Step <= hostStep) { before = candidate; break; }
            after = candidate;
        }
        if (before == null)
        {
            into.CopyFrom(after);
            return true;
        }
        float span = after.Step - before.Step;
        into.Interpolate(before, after, span <= 0f ? 1f : (float)((hostStep - before.Step) / span));
        return true;
    }

    public void Leave() => _host?.Disconnect();
}
