/*
 * Runs a real host and guest in one process and checks what each has received from the other.
 * OnlineFixture owns both and their settings. Messages are handled only when the sides are polled,
 * so the tests wait through PollUntil, which tells whether its condition came true within the time
 * given. Guests created beside the fixture's own have to be polled inside that condition.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Online;

/// <summary>Host and guest over the loopback address: the handshake, the input stream and the drawn frames.</summary>
public class LoopbackTests
{
    [Theory]
    [InlineData("zorvant-versus", true)]
    [InlineData("another key", false)]
    public void Only_a_guest_with_the_hosts_key_gets_in(string guestKey, bool admitted)
    {
        using var net = new OnlineFixture(new OnlineSettings { ConnectionKey = "zorvant-versus" }, guestKey);
        // The refused case has to sit out its whole waiting time, so it gets the shorter one.
        Assert.Equal(admitted, net.Connect(admitted ? 3 : 1));
        Assert.Equal(admitted, net.Host.HasGuest);
    }

    [Theory]
    [InlineData(OnlineProtocol.Version, OnlineKey.Check.Accepted)]
    [InlineData(OnlineProtocol.Version + 1, OnlineKey.Check.WrongVersion)]
    public void The_handshake_names_the_version(int version, OnlineKey.Check expected)
    {
        // The same key is used on both sides, so the version alone decides. Three bytes are too
        // few for a handshake and give Malformed, not a wrong key.
        Assert.Equal(expected, OnlineKey.Verify(OnlineKey.Handshake("k", (ushort)version), "k"));
        Assert.Equal(OnlineKey.Check.Malformed, OnlineKey.Verify(new byte[3], "k"));
        // The key itself never goes on the wire.
        var key = System.Text.Encoding.UTF8.GetBytes("secret-key");
        Assert.Equal(-1, OnlineKey.Handshake("secret-key").AsSpan().IndexOf(key));
    }

    [Fact]
    public void A_second_guest_is_turned_away_while_one_is_in()
    {
        using var net = new OnlineFixture();
        Assert.True(net.Connect());
        using var third = new OnlineGuest(net.Settings);
        third.Join("127.0.0.1", net.Host.LocalPort);
        // A false result is the pass here: the third guest is polled for the full time and must
        // still be outside.
        Assert.False(net.PollUntil(() => { third.Poll(); return third.IsConnected; }, 1));
    }

    [Fact]
    public void The_guest_draws_the_hosts_frames_and_steers_the_second_player()
    {
        using var net = new OnlineFixture();
        Assert.True(net.Connect());
        var frame = new DrawnFrame();
        var expected = new DrawnFrame();
        var drawn = new DrawnFrame();
        var stepClock = Stopwatch.StartNew();
        for (uint step = 1; step <= 150; step++)
        {
            OnlineFixture.Scene(frame, step);
            net.Host.SendFrame(frame);
            // The stick runs round a circle of radius 0.4, so its direction changes at each step
            // while its length stays above the limit.
            var stick = new Vector2(MathF.Cos(step * 0.1f), MathF.Sin(step * 0.1f)) * 0.4f; // past the stick's range on purpose
            net.Guest.SendInput(step, new InputReading { Stick = stick, Touching = step % 30 != 0 });
            // Waits for both directions before the next step, so after the loop the frame and the
            // stick both stand at step 150. A wait that runs out is not checked here; the
            // comparisons below would show it.
            net.PollUntil(() => net.Guest.LatestFrame == net.Host.Frame && net.Host.Remote.Step == step, 0.5);
        }

        // The newest frame came through whole, up to the wire's grid, mostly as small differences.
        Assert.Equal(net.Host.Frame, net.Guest.LatestFrame);
        Assert.True(net.Guest.CopyLatest(drawn));
        // The expected scene is rebuilt from the step number and rounded as the sender rounds it;
        // the unrounded one would differ by more than the transfer caused.
        OnlineFixture.Scene(expected, 150);
        SnapshotCodec.Quantize(expected);
        Assert.Equal(expected.EntryCount, drawn.EntryCount);
        for (int i = 0; i < expected.EntryCount; i++)
        {
            Assert.Equal(expected.Entries[i].Id, drawn.Entries[i].Id);
            Assert.True(Vector2.Distance(expected.Entries[i].Position, drawn.Entries[i].Position) < 0.05f);
        }
        Assert.Equal(expected.Texts[0], drawn.Texts[0]);
        Assert.True(net.Host.WholeFrames < 5, "whole frames: " + net.Host.WholeFrames);
        // An average below 600 bytes over 150 frames, or about 90,000 in total.
        Assert.True(net.Host.BytesSent / 150 < 600, "bytes per frame: " + net.Host.BytesSent / 150);

        // The second player reads the guest's stick, clamped to the stick's range.
        var second = net.Host.Remote;
        Assert.Equal(150u, second.Step);
        second.Read(out var reading, out bool touching);
        Assert.True(reading.Length() <= JoystickBase.MaxInput + 1e-4f);
        // Together with the line above, this puts the length at the limit itself: a long stick is
        // shortened, not zeroed or thrown away.
        Assert.True(reading.Length() > JoystickBase.MaxInput - 1e-3f);
        Assert.False(touching); // let go at every thirtieth step
        Assert.Equal(0, net.Host.Dropped + net.Guest.Dropped);
    }

    [Fact]
    public void A_guest_leaving_is_seen_by_the_host_which_can_take_a_guest_again()
    {
        using var net = new OnlineFixture();
        Assert.True(net.Connect());
        string? reason = null;
        // Subscribed before the guest leaves, so the event cannot be missed.
        net.Host.GuestLeft += r => reason = r;
        net.Guest.Leave();
        Assert.True(net.PollUntil(() => reason != null, 3));
        Assert.False(net.Host.HasGuest);

        using var again = new OnlineGuest(net.Settings);
        again.Join("127.0.0.1", net.Host.LocalPort);
        // Both ends are checked, since the host must have freed the place and also filled it
        // again.
        Assert.True(net.PollUntil(() => { again.Poll(); return again.IsConnected && net.Host.HasGuest; }, 3));
    }

    [Fact]
    public void A_waiting_host_answers_a_discovery_probe()
    {
        using var net = new OnlineFixture();
        System.Net.IPEndPoint? found = null;
        net.Guest.HostFound += e => found = e;
        // No Connect comes first, so the host is still waiting for a guest. The probe is addressed
        // to the loopback endpoint of this host.
        net.Guest.Discover(net.Host.LocalPort, new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, net.Host.LocalPort));
        Assert.True(net.PollUntil(() => found != null, 3));
        Assert.Equal(net.Host.LocalPort, found!.Port);
    }
}
