/*
 * Wraps the monkey so that each frame both plays input and keeps the soak's clock. Step starts the
 * clock on its first call, passes the frame on to the monkey, writes any minute reports now due
 * and, once the time is up, writes the summary and calls the finish callback. Exceptions arrive by
 * another path: OnLog listens to the log from construction until the soak ends, so those logged
 * while the game boots are counted too.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Zorvant.Desktop.Soak;

/// <summary>
/// Runs the monkey for the soak's time and writes what it saw: once a minute the process's memory,
/// the managed heap and the live scene objects, and at the end a summary with the exceptions seen.
/// </summary>
internal sealed class SoakDriver : IInputDriver
{
    private readonly MonkeyDriver _monkey;
    private readonly TextWriter _output;
    private readonly double _seconds;
    private readonly Action<int> _finish;
    /// <summary>
    /// Negative means the clock has not started, so loading before the first frame does not use up
    /// soak time.
    /// </summary>
    private double _start = -1;
    private int _minutesReported;
    private bool _done;
    private int _exceptions;
    private readonly List<string> _firstExceptions = new();
    /// <summary>
    /// _rssFirst is -1 until the first report; the minimum and maximum start at opposite extremes
    /// so that the first value measured replaces both.
    /// </summary>
    private double _rssFirst = -1, _rssLast, _rssMin = double.MaxValue, _rssMax;
    private int _objectsMax;

    public SoakDriver(MonkeyDriver monkey, double minutes, TextWriter output, Action<int> finish)
    {
        _monkey = monkey;
        _seconds = minutes * 60.0;
        _output = output;
        _finish = finish;
        Log.Written += OnLog;
    }

    public int Exceptions => _exceptions;

    private void OnLog(LogLevel level, string text)
    {
        // Exceptions are known only by this prefix on the log text; changing how the log words
        // them would make the soak count none.
        if (!text.StartsWith("EXCEPTION", StringComparison.Ordinal)) return;
        _exceptions++;
        // Five messages of at most 300 characters keep the summary line short however many
        // exceptions come; the count itself has no cap.
        if (_firstExceptions.Count < 5) _firstExceptions.Add(text.Length > 300 ? text[..300] : text);
    }

    public void Step(double now, Runtime runtime, InputPoller input)
    {
        if (_done) return;
        if (_start < 0) _start = now;
        _monkey.Step(now, runtime, input);
        // Whole minutes passed decide the reports: 125 s gives 2. If one long frame crosses
        // several minutes, the loop writes a line for each.
        double elapsed = now - _start;
        while (_minutesReported < (int)(elapsed / 60.0)) Report(runtime, ++_minutesReported);
        if (elapsed < _seconds) return;
        _done = true;
        // Unhooking before the summary freezes the count, so the summary, the finish code and a
        // later read of Exceptions agree.
        Log.Written -= OnLog;
        Summary();
        _finish(_exceptions > 0 ? 1 : 0);
    }

    private void Report(Runtime runtime, int minute)
    {
        var process = Process.GetCurrentProcess();
        process.Refresh();
        double rss = process.WorkingSet64 / (1024.0 * 1024.0);
        // After a full collection: what is still alive, not what is waiting to be collected.
        double managed = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
        // Both scenes are counted, since objects kept across scene changes live in the persistent
        // one.
        int objects = Count(runtime.Scenes.ActiveScene.RootObjects) + Count(runtime.Scenes.Persistent.RootObjects);
        if (_rssFirst < 0) _rssFirst = rss;
        _rssLast = rss;
        // What the first five minutes settle into is the baseline; growth is measured after them.
        if (minute > 5)
        {
            _rssMin = Math.Min(_rssMin, rss);
            _rssMax = Math.Max(_rssMax, rss);
        }
        _objectsMax = Math.Max(_objectsMax, objects);
        var b = new StringBuilder("{\"minute\":").Append(minute);
        b.Append(",\"rssMB\":").Append(Number(rss));
        b.Append(",\"managedMB\":").Append(Number(managed));
        b.Append(",\"objects\":").Append(objects);
        b.Append(",\"ignoredPairs\":").Append(runtime.Physics.IgnoredPairCount);
        // Encoding escapes quotes and control characters in the name, which would otherwise break
        // the JSON line.
        b.Append(",\"scene\":\"").Append(System.Text.Json.JsonEncodedText.Encode(runtime.Scenes.ActiveScene.Name).Value).Append('"');
        b.Append(",\"exceptions\":").Append(_exceptions);
        b.Append(",\"buttons\":").Append(_monkey.Buttons).Append(",\"drags\":").Append(_monkey.Drags).Append(",\"keys\":").Append(_monkey.KeyHolds);
        b.Append('}');
        _output.WriteLine(b.ToString());
        // Flushed each minute so that a crash or a kill loses no report already written.
        _output.Flush();
    }

    private void Summary()
    {
        var b = new StringBuilder("{\"summary\":true,\"minutes\":").Append(_minutesReported);
        b.Append(",\"exceptions\":").Append(_exceptions);
        // A soak shorter than a minute has no report, and the -1 marker is then shown as 0.
        b.Append(",\"rssFirstMB\":").Append(Number(Math.Max(0, _rssFirst)));
        b.Append(",\"rssLastMB\":").Append(Number(_rssLast));
        // The maximum stays 0 until minute 6 is reported, so soaks of five minutes or less leave
        // this range out.
        if (_rssMax > 0) b.Append(",\"rssAfter5MinMB\":[").Append(Number(_rssMin)).Append(',').Append(Number(_rssMax)).Append(']');
        b.Append(",\"objectsMax\":").Append(_objectsMax);
        if (_firstExceptions.Count > 0)
        {
            b.Append(",\"first\":[");
            for (int i = 0; i < _firstExceptions.Count; i++)
            {
                if (i > 0) b.Append(',');
                b.Append('"').Append(System.Text.Json.JsonEncodedText.Encode(_firstExceptions[i]).Value).Append('"');
            }
            b.Append(']');
        }
        b.Append('}');
        _output.WriteLine(b.ToString());
        _output.Flush();
    }

    /// <summary>
    /// The invariant culture keeps the decimal mark a point; a comma would make the JSON invalid.
    /// </summary>
    private static string Number(double value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    private static int Count(IReadOnlyList<SceneObject> objects)
    {
        int n = 0;
        // Counts each object and its whole subtree, inactive ones included, because hidden objects
        // still hold memory.
        for (int i = 0; i < objects.Count; i++) n += 1 + Count(objects[i].Children);
        return n;
    }
}
