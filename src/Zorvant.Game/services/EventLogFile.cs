using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zorvant.Game.Services;

/// <summary>
/// The desktop's record of what the services would have reported: one JSON object a line,
/// appended to a file on this machine and never sent anywhere. The file never grows past its cap:
/// when a line would take it past, the file is moved aside (replacing the one moved aside before)
/// and a new one begun, so at most twice the cap stays on the disk.
/// </summary>
public sealed class EventLogFile
{
    public const string FileName = "events.jsonl";
    public const long DefaultCapBytes = 512 * 1024;

    // The file is read by people and tools, never embedded in a page: no escaping beyond JSON's own.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Func<DateTimeOffset> _clock;
    private readonly MemoryStream _line = new();
    private bool _warned;

    /// <param name="path">The file; null keeps no record (the events are only counted in the log).</param>
    public EventLogFile(string? path, long capBytes = DefaultCapBytes, Func<DateTimeOffset>? clock = null)
    {
        FilePath = path == null ? null : Path.GetFullPath(path);
        CapBytes = Math.Max(256, capBytes);
        _clock = clock ?? (static () => DateTimeOffset.Now);
    }

    public string? FilePath { get; }

    /// <summary>Where the previous file goes when the current one is full.</summary>
    public string OldFilePath => FilePath == null ? "" : Path.ChangeExtension(FilePath, ".old" + Path.GetExtension(FilePath));

    public long CapBytes { get; }

    /// <summary>Makes sure the folder exists and the file can be written; false (logged) when it cannot.</summary>
    public bool Probe(out string? problem)
    {
        problem = null;
        if (FilePath == null)
        {
            problem = "no events file";
            return false;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            problem = SafeFile.WhyNotWritable(FilePath);
            if (problem != null) return false;
            using var _ = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return false;
        }
    }

    /// <summary>
    /// Appends {"time": now, "kind": kind, "name": name, then <paramref name="extra"/>'s members}.
    /// Returns false when the line could not be written (the first failure is logged).
    /// </summary>
    public bool Append(string kind, string name, (string Key, object Value)[]? extra, string extraName = "params")
    {
        _line.SetLength(0);
        using (var w = new Utf8JsonWriter(_line, WriterOptions))
        {
            w.WriteStartObject();
            w.WriteString("time", _clock().ToString("o", CultureInfo.InvariantCulture));
            w.WriteString("kind", kind);
            w.WriteString("name", name);
            if (extra is { Length: > 0 })
            {
                w.WriteStartObject(extraName);
                foreach (var (key, value) in extra) WriteValue(w, key, value);
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        _line.WriteByte((byte)'\n');
        return Write();
    }

    private bool Write()
    {
        if (FilePath == null) return false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            // The record is appended to this file only, never through a link to somewhere else.
            if (SafeFile.WhyNotWritable(FilePath) is string why) throw new IOException(why);
            var info = new FileInfo(FilePath);
            if (info.Exists && info.Length > 0 && info.Length + _line.Length > CapBytes)
                File.Move(FilePath, OldFilePath, overwrite: true);
            using var file = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file.Write(_line.GetBuffer(), 0, (int)_line.Length);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            if (!_warned) Log.Warning("EVENTS: cannot write " + FilePath + ": " + e.Message + "; events are not recorded");
            _warned = true;
            return false;
        }
    }

    private static void WriteValue(Utf8JsonWriter w, string key, object value)
    {
        switch (value)
        {
            case null: w.WriteNull(key); break;
            case string s: w.WriteString(key, s); break;
            case bool b: w.WriteBoolean(key, b); break;
            case int i: w.WriteNumber(key, i); break;
            case long l: w.WriteNumber(key, l); break;
            case float f when float.IsFinite(f): w.WriteNumber(key, f); break;
            case double d when double.IsFinite(d): w.WriteNumber(key, d); break;
            case decimal m: w.WriteNumber(key, m); break;
            default: w.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }

    /// <summary>Reads the lines back (tests, and a player who wants to see what was recorded).</summary>
    public static List<JsonElement> ReadAll(string path)
    {
        var list = new List<JsonElement>();
        if (!File.Exists(path)) return list;
        foreach (string line in File.ReadAllLines(path, Encoding.UTF8))
        {
            if (line.Length == 0) continue;
            using var doc = JsonDocument.Parse(line);
            list.Add(doc.RootElement.Clone());
        }
        return list;
    }
}
