using System.Buffers.Binary;
using System.Net;
using LiteNetLib;

namespace Zorvant.Game.Online;

/// <summary>
/// The machine that plays the match. It takes one guest at a time (right version, right key),
/// turns the guest's input packets into the second player's <see cref="Remote"/> source, and sends
/// the guest every drawn frame as the difference from the newest frame the guest has confirmed,
/// plus sounds, the set-up and the result as reliable messages. Anything else (another peer, a
/// wrong kind, a bad length, a stale step) is dropped and logged.
/// </summary>
public sealed class OnlineHost : OnlineLink
{
    private readonly byte[] _out = new byte[OnlineProtocol.MaxSnapshotBytes];
    private readonly DrawnFrame[] _sent = new DrawnFrame[OnlineProtocol.FrameHistory];
    private readonly InputReading[] _readings = new InputReading[OnlineProtocol.InputRedundancy];
    private NetPeer? _guest;
    private uint _frame;
    private uint _acked;
    private int _stepsSinceFrame;

    public OnlineHost(OnlineSettings settings) : base(settings)
    {
        for (int i = 0; i < _sent.Length; i++) _sent[i] = new DrawnFrame();
        Manager.BroadcastReceiveEnabled = true;
        Listener.ConnectionRequestEvent += OnConnectionRequest;
        Listener.PeerConnectedEvent += OnPeerConnected;
        Listener.PeerDisconnectedEvent += OnPeerDisconnected;
        Listener.NetworkReceiveEvent += OnReceive;
        Listener.NetworkReceiveUnconnectedEvent += OnUnconnected;
    }

    /// <summary>The guest's stick, which the second player's input reads while a guest is in.</summary>
    public RemoteActionSource Remote { get; } = new();

    public bool HasGuest => _guest != null;

    /// <summary>The newest frame the guest confirmed having whole.</summary>
    public uint AckedFrame => _acked;

    /// <summary>The last frame sent.</summary>
    public uint Frame => _frame;

    /// <summary>Snapshots sent whole because the guest had no frame to start from.</summary>
    public long WholeFrames { get; private set; }

    /// <summary>A guest came in, or left (the reason given).</summary>
    public event Action? GuestJoined;
    public event Action<string>? GuestLeft;

    /// <summary>A reliable message of the guest's (its fighter choice, its rematch vote), kind byte first.</summary>
    public event Action<byte[]>? GuestMessage;

    /// <summary>Called when a guest's input packet was taken: the guest's step.</summary>
    public event Action<uint>? InputTaken;

    /// <summary>Listens on <paramref name="bind"/> (the loopback address in tests; any address to be reached from the network).</summary>
    public bool Start(IPAddress bind)
    {
        if (!Manager.Start(bind, IPAddress.IPv6Loopback, Settings.Port))
        {
            Log.Error("ONLINE: cannot listen on port " + Settings.Port);
            return false;
        }
        Log.Info("ONLINE: hosting on port " + Manager.LocalPort);
        return true;
    }

    private void OnConnectionRequest(ConnectionRequest request)
    {
        var check = OnlineKey.Verify(Payload(request.Data), Settings.ConnectionKey);
        if (_guest != null)
        {
            Log.Warning("ONLINE: refused " + request.RemoteEndPoint + ": a guest is already in");
            request.Reject();
            return;
        }
        if (check != OnlineKey.Check.Accepted)
        {
            Log.Warning("ONLINE: refused " + request.RemoteEndPoint + ": " + check);
            request.Reject();
            return;
        }
        request.Accept();
    }

    private void OnPeerConnected(NetPeer peer)
    {
        if (_guest != null) { peer.Disconnect(); return; }
        _guest = peer;
        _acked = 0;
        Log.Info("ONLINE: guest joined from " + peer);
        GuestJoined?.Invoke();
    }

    private void OnPeerDisconnected(NetPeer peer, DisconnectInfo info)
    {
        if (peer != _guest) return;
        _guest = null;
        Remote.Clear();
        Log.Info("ONLINE: guest left (" + info.Reason + ")");
        GuestLeft?.Invoke(info.Reason.ToString());
    }

    private void OnReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        if (peer != _guest) { Drop("unknown peer"); return; }
        Deliver(Payload(reader));
    }

    /// <summary>Handles one packet from the guest (the network's receive path; tests feed it directly).</summary>
    internal override void Receive(ReadOnlySpan<byte> data)
    {
        BytesReceived += data.Length;
        if (data.Length == 0) { Drop("empty"); return; }
        switch ((OnlineMessage)data[0])
        {
            case OnlineMessage.Input:
                if (!InputPacket.TryRead(data, out uint ack, out uint step, _readings, out int count)) { Drop("malformed input"); return; }
                if (!Remote.Take(step, _readings.AsSpan(0, count))) { Drop("input out of order"); return; }
                // An acknowledgement of a frame never sent is garbage; the reading still counts.
                if (ack > _frame) Drop("ack of a frame never sent");
                else if (ack > _acked || _acked - ack > OnlineProtocol.FrameHistory) _acked = ack;
                InputTaken?.Invoke(step);
                return;
            case OnlineMessage.Choice:
                if (data.Length > OnlineProtocol.MaxControlBytes) { Drop("oversized message"); return; }
                GuestMessage?.Invoke(data.ToArray());
                return;
            default:
                Drop("unexpected kind " + data[0]);
                return;
        }
    }

    /// <summary>Whether this step's frame is one to send (one every <see cref="OnlineSettings.SnapshotEverySteps"/> steps); call once per step.</summary>
    public bool FrameDue() => _guest != null && _stepsSinceFrame++ % Math.Max(1, Settings.SnapshotEverySteps) == 0;

    /// <summary>Sends what is drawn this step. The frame is put on the wire's grid and numbered; returns the bytes sent (0: no guest, -1: too big).</summary>
    public int SendFrame(DrawnFrame frame)
    {
        if (_guest == null) return 0;
        frame.Frame = ++_frame;
        SnapshotCodec.Quantize(frame);
        var slot = _sent[_frame % OnlineProtocol.FrameHistory];
        slot.CopyFrom(frame);
        DrawnFrame? baseline = null;
        if (_acked != 0 && _frame - _acked < OnlineProtocol.FrameHistory)
        {
            var b = _sent[_acked % OnlineProtocol.FrameHistory];
            if (b.Frame == _acked) baseline = b;
        }
        if (baseline == null) WholeFrames++;
        int n = SnapshotCodec.Write(_out, slot, baseline);
        if (n < 0)
        {
            Log.Warning("ONLINE: frame " + _frame + " does not fit a snapshot; not sent");
            return -1;
        }
        var method = n <= _guest.GetMaxSinglePacketSize(DeliveryMethod.Unreliable) ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableUnordered;
        _guest.Send(_out, 0, n, 0, method);
        BytesSent += n;
        return n;
    }

    /// <summary>A sound the guest should play: the clip's index among the match's sounds and its volume.</summary>
    public void SendSound(ushort clip, float volume)
    {
        Span<byte> b = stackalloc byte[4];
        b[0] = (byte)OnlineMessage.Sound;
        BinaryPrimitives.WriteUInt16LittleEndian(b[1..], clip);
        b[3] = (byte)Math.Clamp(MathF.Round(volume * 255f), 0f, 255f);
        SendReliable(b);
    }

    /// <summary>A set-up or result message, kind byte first, at most <see cref="OnlineProtocol.MaxControlBytes"/>.</summary>
    public void SendReliable(ReadOnlySpan<byte> message)
    {
        if (_guest == null || message.Length == 0 || message.Length > OnlineProtocol.MaxControlBytes) return;
        _guest.Send(message, 1, DeliveryMethod.ReliableOrdered);
        BytesSent += message.Length;
    }

    /// <summary>Lets the guest go (the host leaves or the match is over).</summary>
    public void DropGuest()
    {
        _guest?.Disconnect();
    }

    // A discovery probe: the magic, answered with the magic and the port to join.
    private void OnUnconnected(IPEndPoint from, NetPacketReader reader, UnconnectedMessageType type)
    {
        var data = Payload(reader);
        if (data.Length != 4 || BinaryPrimitives.ReadUInt32LittleEndian(data) != OnlineProtocol.DiscoveryMagic) { Drop("stray datagram"); return; }
        if (_guest != null) return; // only a waiting host answers
        var reply = new byte[8];
        BinaryPrimitives.WriteUInt32LittleEndian(reply, OnlineProtocol.DiscoveryMagic);
        BinaryPrimitives.WriteInt32LittleEndian(reply.AsSpan(4), Manager.LocalPort);
        Manager.SendUnconnectedMessage(reply, from);
    }
}
