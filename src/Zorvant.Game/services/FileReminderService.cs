using System.Globalization;
using System.Text.Json;

namespace Zorvant.Game.Services;

/// <summary>
/// Reminders on the desktop, where the game cannot wake the player while it is closed: the schedule
/// is written to a file in the user's state folder, and at the next start the reminders whose time
/// has passed are delivered (taken out of the file) so the home screen can show the latest as a
/// toast. A reminder due at once or in the past is not scheduled. A repeated id does not replace
/// the earlier reminder: ids are labels here, and cancelling one cancels every reminder under it.
/// Without a file (no folder, or one that cannot be written) the schedule lives for this run only.
/// </summary>
public sealed class FileReminderService : INotificationService
{
    public const string FileName = "reminders.json";

    private readonly Func<DateTime> _clock;
    private readonly List<ScheduledReminder> _pending = new();
    private bool _warned;

    public FileReminderService(string? path, Func<DateTime>? clock = null)
    {
        FilePath = path == null ? null : Path.GetFullPath(path);
        _clock = clock ?? (static () => DateTime.Now);
        Load();
    }

    public string? FilePath { get; }

    public IReadOnlyList<ScheduledReminder> Pending => _pending;

    public void Schedule(ReminderRequest r)
    {
        if (r.DelaySeconds <= 0)
        {
            Log.Info("NOTIFICATION: reminder " + r.Id + " is not in the future (" + r.DelaySeconds + " s); not scheduled");
            return;
        }
        _pending.Add(new ScheduledReminder(r.Id, _clock().AddSeconds(r.DelaySeconds), r.Title, r.Text));
    }

    public void CancelAll() => _pending.Clear();

    public void Cancel(int id) => _pending.RemoveAll(p => p.Id == id);

    public ScheduledReminder? TakeDue(DateTime now)
    {
        ScheduledReminder? latest = null;
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            var p = _pending[i];
            if (p.FireAt > now) continue;
            if (latest == null || p.FireAt > latest.FireAt) latest = p;
            _pending.RemoveAt(i);
        }
        if (latest != null) Save();
        return latest;
    }

    public void Save()
    {
        if (FilePath == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            if (SafeFile.WhyNotWritable(FilePath) is string why) throw new IOException(why);
            string temp = SafeFile.TempNameFor(FilePath);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write))
            using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                w.WriteStartObject();
                w.WriteStartArray("reminders");
                foreach (var p in _pending)
                {
                    w.WriteStartObject();
                    w.WriteNumber("id", p.Id);
                    w.WriteString("fireAt", new DateTimeOffset(p.FireAt).ToString("o", CultureInfo.InvariantCulture));
                    w.WriteString("title", p.Title);
                    w.WriteString("text", p.Text);
                    w.WriteEndObject();
                }
                w.WriteEndArray();
                w.WriteEndObject();
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            if (!_warned) Log.Warning("NOTIFICATION: cannot write " + FilePath + ": " + e.Message + "; reminders last this run only");
            _warned = true;
        }
    }

    /// <summary>The largest reminders file read: a schedule is a few kilobytes.</summary>
    public const int MaxFileBytes = 256 * 1024;

    /// <summary>Reads the schedule; any file at all (missing, too big, not JSON, wrong shapes) gives a warning at most and never stops the game.</summary>
    private void Load()
    {
        if (FilePath == null) return;
        if (!SafeFile.TryReadText(FilePath, MaxFileBytes, out string text, out string? problem))
        {
            if (problem != null) Log.Warning("NOTIFICATION: the reminders file " + FilePath + " was not read (" + problem + "); starting with none");
            return;
        }
        if (text.Length == 0) return;
        int skipped = 0;
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("reminders", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                Log.Warning("NOTIFICATION: the reminders file " + FilePath + " holds no list of reminders; starting with none");
                return;
            }
            foreach (var e in list.EnumerateArray())
            {
                if (TryRead(e) is ScheduledReminder r) _pending.Add(r);
                else skipped++;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            _pending.Clear();
            Log.Warning("NOTIFICATION: the reminders file could not be read (" + e.Message + "); starting with none");
            return;
        }
        if (skipped > 0) Log.Warning("NOTIFICATION: skipped " + skipped + " unreadable reminder(s) in " + FilePath);
    }

    private static ScheduledReminder? TryRead(JsonElement e)
    {
        try
        {
            if (e.ValueKind != JsonValueKind.Object
                || !e.TryGetProperty("id", out var id) || id.ValueKind != JsonValueKind.Number || !id.TryGetInt32(out int idValue)
                || !e.TryGetProperty("fireAt", out var at) || at.ValueKind != JsonValueKind.String
                || !DateTimeOffset.TryParse(at.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.None, out var fireAt))
                return null;
            string title = TextOf(e, "title");
            string text = TextOf(e, "text");
            return new ScheduledReminder(idValue, fireAt.LocalDateTime, title, text);
        }
        catch (Exception x) when (x is InvalidOperationException or ArgumentException or FormatException)
        {
            // Text holding half a surrogate pair, a date out of range: this reminder is skipped.
            return null;
        }
    }

    private static string TextOf(JsonElement e, string name)
    {
        if (!e.TryGetProperty(name, out var v) || v.ValueKind != JsonValueKind.String) return "";
        string s = v.GetString()!;
        return IsWholeText(s) ? s : "";
    }

    private static bool IsWholeText(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { i++; continue; }
            if (char.IsSurrogate(s[i])) return false;
        }
        return true;
    }
}
