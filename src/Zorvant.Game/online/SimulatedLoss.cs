using System.Net;
using LiteNetLib.Layers;

namespace Zorvant.Game.Online;

/// <summary>
/// Drops a share of the datagrams this side receives, every kind (the library's acks and pings
/// too), for measurements: the library's own loss simulation is compiled out of its release build.
/// </summary>
public sealed class SimulatedLoss(int percent, int seed) : PacketLayerBase(0)
{
    private readonly Random _random = new(seed);

    public long Dropped { get; private set; }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (_random.Next(100) >= percent) return;
        length = 0;
        Dropped++;
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) { }
}
