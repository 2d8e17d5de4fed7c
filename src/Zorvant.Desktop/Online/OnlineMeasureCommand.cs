using System.Diagnostics;
using System.Globalization;
using System.Net;
using Microsoft.Xna.Framework;

namespace Zorvant.Desktop.Online;

/// <summary>
/// <c>zorvant online-measure [simulate options] [--rtt MS] [--loss PERCENT]</c>: headless Versus
/// matches (both fighters computer-driven, as the simulator plays them) run at real time, every
/// drawn frame streamed to a guest in the same process over the loopback address through the
/// simulated round trip and loss, and the guest's stick sent back every step. One JSON line per
/// match: bandwidth both ways, the longest wait for a new frame on the guest, the slowest input,
/// and the winner as the host decided it and as the guest was told. Loopback only.
/// </summary>
public static class OnlineMeasureCommand
{
    public const string Verb = "online-measure";

    public static bool Is(string[] args) => args.Length > 0 && args[0] == Verb;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        int rtt = 100, loss = 5;
        var rest = new List<string>();
        for (int i = 1; i < args.Length; i++)
        {
            if (args[i] == "--rtt" && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int r) && r <= 2000) { rtt = r; i++; }
            else if (args[i] == "--loss" && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int l) && l <= 50) { loss = l; i++; }
            else rest.Add(args[i]);
        }
        var options = SimulationOptions.Parse(rest, out string? error);
        if (options == null)
        {
            errors.WriteLine("zorvant online-measure: " + error);
            return 2;
        }
        options.Mode = GameMode.Versus;
        bool console = Log.ToConsole;
        Log.ToConsole = false;
        try
        {
            using var simulator = new MatchSimulator(options);
            var settings = new OnlineSettings { Port = 0, SimulatedRoundTripMs = rtt, SimulatedLossPercent = loss };
            using var host = new OnlineHost(settings);
            using var guest = new OnlineGuest(settings);
            if (!host.Start(IPAddress.Loopback)) return 1;
            guest.Join("127.0.0.1", host.LocalPort);
            var wait = Stopwatch.StartNew();
            while (!(guest.IsConnected && host.HasGuest) && wait.Elapsed.TotalSeconds < 5) { host.Poll(); guest.Poll(); Thread.Sleep(1); }
            if (!host.HasGuest) { errors.WriteLine("zorvant online-measure: the guest did not get in"); return 1; }

            var streamerObject = new SceneObject("Online Measure");
            SceneObject.DontDestroyOnLoad(streamerObject);
            var streamer = streamerObject.AddComponent<MeasureStreamer>();
            streamer.Host = host;
            streamer.Guest = guest;

            int same = 0, played = 0;
            for (int m = 1; m <= options.Matches; m++)
            {
                streamer.Begin();
                var result = simulator.RunMatch(m);
                streamer.End(result.Winner);
                var s = streamer.Stats;
                bool agree = s.GuestWinner == result.Winner;
                played++;
                if (agree) same++;
                output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{{\"match\":{m},\"seconds\":{result.Seconds:F1},\"weapon1\":{result.Weapon1},\"weapon2\":{result.Weapon2},\"arena\":{result.Arena},\"winner\":{result.Winner},\"guestWinner\":{s.GuestWinner},\"downKBps\":{s.DownBytes / 1024.0 / s.Seconds:F1},\"upKBps\":{s.UpBytes / 1024.0 / s.Seconds:F2},\"longestGapMs\":{s.LongestGap * 1000:F0},\"worstInputMs\":{s.WorstInput * 1000:F0},\"wholeFrames\":{s.WholeFrames},\"guestDrops\":{guest.Dropped},\"staleDrops\":{guest.DropsOf("snapshot out of order")},\"noBaseline\":{guest.DropsOf("snapshot baseline not held")},\"malformed\":{guest.DropsOf("malformed snapshot")}}}"));
                output.Flush();
            }
            output.WriteLine($"{{\"summary\":true,\"matches\":{played},\"sameWinner\":{same},\"rttMs\":{rtt},\"lossPercent\":{loss}}}");
            return 0;
        }
        catch (Exception e)
        {
            Log.Exception(e, "the online measurement");
            errors.WriteLine("zorvant online-measure: " + e.Message);
            return 1;
        }
        finally
        {
            Log.ToConsole = console;
        }
    }

    public struct MatchStats
    {
        public double Seconds, LongestGap, WorstInput;
        public long DownBytes, UpBytes, WholeFrames;
        public int GuestWinner;
    }

    /// <summary>Keeps the headless match at real time and streams it, one fixed step at a time.</summary>
    private sealed class MeasureStreamer : Component
    {
        public OnlineHost Host = null!;
        public OnlineGuest Guest = null!;
        public MatchStats Stats;

        private readonly DrawnFrame _frame = new();
        private readonly Stopwatch _clock = new();
        private readonly double[] _sentAt = new double[1 << 16];
        private long _steps;
        private uint _inputStep;
        private long _down0, _up0, _whole0;
        private bool _resultSent;
        private bool _fighting;
        private double _fightStart;
        private GameBegin? _previous;
        private ReplayTrack? _localOf;
        private bool[]? _local;

        public void Begin()
        {
            // The match before stays on screen until the next one has loaded: none of it counts.
            _previous = GameBegin.Instance;
            Stats = default;
            _steps = 0;
            _fightStart = 0;

            _resultSent = false;
            _fighting = false;
            _down0 = Host.WireBytesSent;
            _up0 = Guest.WireBytesSent;
            _whole0 = Host.WholeFrames;
            Host.InputTaken -= OnInput;
            Host.InputTaken += OnInput;
            while (Guest.TryTakeMessage(out _)) { }
            _clock.Restart();
        }

        private void OnInput(uint step)
        {
            double sent = _sentAt[step & 0xFFFF];
            if (_fighting && sent > 0) Stats.WorstInput = Math.Max(Stats.WorstInput, _clock.Elapsed.TotalSeconds - sent);
        }

        protected override void FixedUpdate()
        {
            _steps++;
            // Real time: this step is due at steps × the step length.
            double due = _steps * Time.FixedDeltaTime;
            while (_clock.Elapsed.TotalSeconds < due) { Host.Poll(); Guest.Poll(); Thread.Sleep(1); }
            Host.Poll();
            Guest.Poll();
            var track = GameBegin.Instance != null && GameBegin.Instance != _previous ? InstantReplay.Instance?.Track : null;
            if (track != null && !_fighting) Host.FrameDue(); // keeps the rhythm from the fight's first step
            if (track != null && track != _localOf) { _localOf = track; _local = DrawnFrameCapture.LocalRenderers(track); }
            if (track != null && (!_fighting || Host.FrameDue()) && DrawnFrameCapture.Fill(track, _frame, (uint)Time.FixedStepCount, _local))
            {
                if (!_fighting)
                {
                    // Measured from the first frame of the fight.
                    _fighting = true;
                    Guest.ResetGap();
                    _fightStart = _clock.Elapsed.TotalSeconds;
                    _down0 = Host.WireBytesSent;
                    _up0 = Guest.WireBytesSent;
                    _whole0 = Host.WholeFrames;
                }
                Host.SendFrame(_frame);
            }
            _inputStep++;
            _sentAt[_inputStep & 0xFFFF] = _clock.Elapsed.TotalSeconds;
            Guest.SendInput(_inputStep, new InputReading { Stick = new Vector2(0.1f, 0f), Touching = true });
            // The decided flag of the match before is still up until this match's fight begins.
            if (_fighting && !_resultSent && GameBegin.STOP && OnlineSession.Banner(GameBegin.Instance) is int banner)
            {
                _resultSent = true;
                Host.SendReliable(OnlineMatchSetup.Result(banner == 1));
            }
            while (Guest.TryTakeMessage(out var message))
            {
                int winner = OnlineMatchSetup.ReadResult(message);
                if (winner != 0) Stats.GuestWinner = winner;
            }
        }

        public void End(int hostWinner)
        {
            bool decided = hostWinner != 0;
            // The match loop stops on the step that decided it, perhaps before this component saw it.
            if (decided && !_resultSent)
            {
                _resultSent = true;
                Host.SendReliable(OnlineMatchSetup.Result(hostWinner == 1));
            }
            // The result is reliable: wait for it a little past the round trip (bounded).
            var wait = Stopwatch.StartNew();
            while (decided && Stats.GuestWinner == 0 && wait.Elapsed.TotalSeconds < 3)
            {
                Host.Poll();
                Guest.Poll();
                while (Guest.TryTakeMessage(out var message))
                {
                    int winner = OnlineMatchSetup.ReadResult(message);
                    if (winner != 0) Stats.GuestWinner = winner;
                }
                Thread.Sleep(1);
            }
            Stats.Seconds = Math.Max(0.001, _clock.Elapsed.TotalSeconds - _fightStart);
            Stats.DownBytes = Host.WireBytesSent - _down0;
            Stats.UpBytes = Guest.WireBytesSent - _up0;
            Stats.WholeFrames = Host.WholeFrames - _whole0;
            Stats.LongestGap = Guest.LongestGap;
        }
    }
}
