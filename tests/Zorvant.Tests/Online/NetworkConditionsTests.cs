/*
 * Streams a made-up scene from host to guest in real time, over simulated delay and loss, while
 * the guest sends one stick reading back per step. The loop waits for each step's due time by
 * polling both ends, sends a frame down and an input up, and notes when the input left. The host's
 * callback turns that note into a delay, and the two worst figures are held against limits at the
 * end.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Online;

/// <summary>
/// The stream at a real 50 steps per second through the network library's simulated round trip
/// and loss. The suite runs it briefly; ZORVANT_ONLINE_SECONDS runs it longer and prints the figures.
/// </summary>
public class NetworkConditionsTests
{
    /// <summary>
    /// A missing, unreadable or non-positive value falls back to 3 seconds, and larger ones are
    /// capped at 600, so the default run has 150 steps.
    /// </summary>
    private static double Seconds => double.TryParse(Environment.GetEnvironmentVariable("ZORVANT_ONLINE_SECONDS"), out double s) && s > 0 ? Math.Min(s, 600) : 3;

    [Fact]
    public void With_a_100ms_round_trip_and_5_percent_loss_the_guest_keeps_drawing_and_steering()
    {
        using var net = new OnlineFixture(new OnlineSettings { SimulatedRoundTripMs = 100, SimulatedLossPercent = 5 });
        Zorvant.Engine.Diagnostics.Log.ToConsole = false;
        Assert.True(net.Connect(5));
        int steps = (int)(Seconds * 50);
        // Steps count from 1 and index this array directly, so 150 steps need index 150; the
        // length of 152 covers it.
        var sentAt = new double[steps + 2];
        double worstInput = 0;
        var clock = Stopwatch.StartNew();
        net.Host.InputTaken += step =>
        {
            if (step < sentAt.Length) worstInput = Math.Max(worstInput, clock.Elapsed.TotalSeconds - sentAt[step]);
        };
        var frame = new DrawnFrame();
        // A second's warm-up, then the measured run.
        for (uint step = 1; step <= steps; step++)
        {
            // Step 50 falls at one second. Both worst figures restart here, so gaps and delays
            // from settling in don't count.
            if (step == 50) { net.Guest.ResetGap(); worstInput = 0; }
            // Due times come from the running clock, not from the previous step, so one late step
            // doesn't push back those after it.
            double due = step * 0.02;
            while (clock.Elapsed.TotalSeconds < due) { net.Host.Poll(); net.Guest.Poll(); Thread.Sleep(1); }
            OnlineFixture.Scene(frame, step);
            net.Host.SendFrame(frame);
            sentAt[step] = clock.Elapsed.TotalSeconds;
            net.Guest.SendInput(step, new InputReading { Stick = new Vector2(0.2f, 0f), Touching = true });
        }
        // The condition is never true, so this polls for the full 0.3 s and lets packets still
        // under way arrive before the figures are read.
        net.PollUntil(() => false, 0.3);

        double seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine($"online: {seconds:F1} s, longest gap {net.Guest.LongestGap * 1000:F0} ms, worst input {worstInput * 1000:F0} ms, " +
                          $"down {net.Host.WireBytesSent / seconds / 1024:F1} kB/s, up {net.Guest.WireBytesSent / seconds / 1024:F2} kB/s, " +
                          $"whole frames {net.Host.WholeFrames}, guest drops {net.Guest.Dropped}, datagrams lost host {net.Host.Loss?.Dropped} guest {net.Guest.Loss?.Dropped}");
        Assert.True(net.Guest.LongestGap < 0.150, $"the drawn state stalled {net.Guest.LongestGap * 1000:F0} ms");
        Assert.True(worstInput < 0.100 + 0.020 + 0.030, $"an input took {worstInput * 1000:F0} ms");
    }
}
