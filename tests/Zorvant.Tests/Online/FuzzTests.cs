using System.Net;
using System.Net.Sockets;
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Online;

/// <summary>
/// Junk thrown at both sides, random and mutated from real packets, straight into their receive
/// paths and as raw datagrams on their ports: no exception, and the match goes on afterwards.
/// ZORVANT_FUZZ_PACKETS sets the count per side (100,000 by default) for a bigger run.
/// </summary>
public class FuzzTests
{
    private static int Packets => int.TryParse(Environment.GetEnvironmentVariable("ZORVANT_FUZZ_PACKETS"), out int n) && n > 0 ? n : 100_000;

    [Fact]
    public void Random_and_mutated_packets_break_neither_side()
    {
        using var net = new OnlineFixture();
        Zorvant.Engine.Diagnostics.Log.ToConsole = false;
        Assert.True(net.Connect());
        var frame = new DrawnFrame();
        uint step = 0;
        // Real traffic first, so the mutations start from well-formed packets and both sides hold frames.
        var snapshots = new List<byte[]>();
        var inputs = new List<byte[]>();
        var buffer = new byte[OnlineProtocol.MaxSnapshotBytes];
        for (int i = 0; i < 20; i++) Exchange(net, frame, ++step);
        for (int i = 0; i < 8; i++)
        {
            OnlineFixture.Scene(frame, step + (uint)i);
            frame.Frame = net.Host.Frame + 1 + (uint)i;
            SnapshotCodec.Quantize(frame);
            int n = SnapshotCodec.Write(buffer, frame, null);
            snapshots.Add(buffer[..n]);
            var input = new byte[OnlineProtocol.MaxInputBytes];
            int m = InputPacket.Write(input, net.Guest.LatestFrame, step + (uint)i, new[] { new InputReading { Stick = Vector2.UnitX, Touching = true } });
            inputs.Add(input[..m]);
        }

        var random = new Random(32);
        for (int i = 0; i < Packets; i++)
        {
            net.Guest.Receive(Junk(random, snapshots));
            net.Host.Receive(Junk(random, inputs));
        }
        Assert.True(net.Host.Dropped > 0 && net.Guest.Dropped > 0);

        // Raw datagrams on both ports, bounded in count.
        using (var udp = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)))
        {
            for (int i = 0; i < 2000; i++)
            {
                var junk = Junk(random, i % 2 == 0 ? snapshots : inputs);
                udp.Send(junk, junk.Length, new IPEndPoint(IPAddress.Loopback, i % 2 == 0 ? net.Host.LocalPort : net.Guest.LocalPort));
            }
        }
        net.PollUntil(() => false, 0.3);

        // Both still playing: frames reach the guest, the guest's stick reaches the host.
        Assert.True(net.Guest.IsConnected && net.Host.HasGuest);
        uint frameBefore = net.Guest.LatestFrame;
        // A corrupted number that jumped ahead is given up after a few stale packets in a row.
        for (int i = 0; i < 2 * OnlineProtocol.ResyncAfterStale; i++) Exchange(net, frame, ++step);
        Assert.True(net.Guest.LatestFrame > frameBefore, "no frame after the junk");
        net.PollUntil(() => net.Host.Remote.Step == step, 1);
        Assert.True(step == net.Host.Remote.Step, $"step {step}, host has {net.Host.Remote.Step}, out of order {net.Host.Remote.OutOfOrder}");
        net.Host.Remote.Read(out var stick, out _);
        Assert.True(stick.Length() <= JoystickBase.MaxInput + 1e-4f);
    }

    private static void Exchange(OnlineFixture net, DrawnFrame frame, uint step)
    {
        OnlineFixture.Scene(frame, step);
        net.Host.SendFrame(frame);
        net.Guest.SendInput(step, new InputReading { Stick = new Vector2(0.1f, 0f), Touching = true });
        net.PollUntil(() => net.Guest.LatestFrame == net.Host.Frame && net.Host.Remote.Step >= step, 0.5);
    }

    private static byte[] Junk(Random random, List<byte[]> real)
    {
        switch (random.Next(4))
        {
            case 0:
            {
                var b = new byte[random.Next(0, 64)];
                random.NextBytes(b);
                if (b.Length > 0 && random.Next(2) == 0) b[0] = (byte)random.Next(1, 7); // a known kind, a body of junk
                return b;
            }
            case 1:
            {
                var b = (byte[])real[random.Next(real.Count)].Clone();
                for (int flips = random.Next(1, 6); flips > 0; flips--) b[random.Next(b.Length)] ^= (byte)(1 << random.Next(8));
                return b;
            }
            case 2:
            {
                var src = real[random.Next(real.Count)];
                return src[..random.Next(src.Length)]; // cut short
            }
            default:
            {
                var src = real[random.Next(real.Count)];
                var b = new byte[src.Length + random.Next(1, 40)];
                src.CopyTo(b, 0);
                random.NextBytes(b.AsSpan(src.Length)); // trailing junk
                return b;
            }
        }
    }
}
