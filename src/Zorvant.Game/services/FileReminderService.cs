using System.Globalization;
using System.Text.Json;
using Zorvant.Engine;

namespace Zorvant.Game;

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
            string temp = FilePath + ".tmp";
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
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_warned) Log.Warning("NOTIFICATION: cannot write " + FilePath + ": " + e.Message + "; reminders last this run only");
            _warned = true;
        }
    }

    private void Load()
    {
        if (FilePath == null || !File.Exists(FilePath)) return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(FilePath));
            if (!doc.RootElement.TryGetProperty("reminders", out var list) || list.ValueKind != JsonValueKind.Array) return;
            foreach (var e in list.EnumerateArray())
            {
                if (e.ValueKind != JsonValueKind.Object
                    || !e.TryGetProperty("id", out var id) || !id.TryGetInt32(out int idValue)
                    || !e.TryGetProperty("fireAt", out var at) || at.ValueKind != JsonValueKind.String
                    || !DateTimeOffset.TryParse(at.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.None, out var fireAt))
                    continue;
                string title = e.TryGetProperty("title", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString()! : "";
                string text = e.TryGetProperty("text", out var x) && x.ValueKind == JsonValueKind.String ? x.GetString()! : "";
                _pending.Add(new ScheduledReminder(idValue, fireAt.LocalDateTime, title, text));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning("NOTIFICATION: the reminders file could not be read (" + e.Message + "); starting with none");
        }
    }
}
