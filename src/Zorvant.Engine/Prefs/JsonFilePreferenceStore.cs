using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zorvant.Engine;

/// <summary>
/// The player's preference file: one JSON file with typed values.
/// Values are kept in memory and written on <see cref="Save"/> (the host also saves on focus loss and
/// on quit). A save never leaves a half-written file behind: it writes a temporary file in the same
/// folder, flushes it to the disk and renames it over the old one. A file that cannot be read is moved
/// aside under a kept name and the store starts from the defaults.
/// </summary>
/// <remarks>
/// File shape: <c>{ "version": 1, "values": { "COIN": { "type": "int", "value": 120 }, ... } }</c>.
/// Floats that JSON numbers cannot hold (NaN, infinities) are written as the strings "NaN",
/// "Infinity" and "-Infinity".
/// </remarks>
public sealed class JsonFilePreferenceStore : MemoryPreferenceStore
{
    public const int FormatVersion = 1;

    private readonly Func<DateTime> _clock;

    public JsonFilePreferenceStore(string path, Func<DateTime>? clock = null)
    {
        FilePath = Path.GetFullPath(path);
        _clock = clock ?? (() => DateTime.Now);
        Load();
    }

    public string FilePath { get; }

    /// <summary>The temporary file a save writes before it replaces the file, next to the file it replaces.</summary>
    public string TempPath => WritePath + ".tmp";

    /// <summary>
    /// The file a save replaces: <see cref="FilePath"/>, or, when that is a symbolic link, the file
    /// the link leads to, so the link stays a link and its target gets the new values.
    /// </summary>
    public string WritePath
    {
        get
        {
            try
            {
                var target = new FileInfo(FilePath).ResolveLinkTarget(returnFinalTarget: true);
                if (target != null) return target.FullName;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A broken or looping link: write the path itself.
            }
            return FilePath;
        }
    }

    private bool _warnedReadOnly;

    /// <summary>Where the last unreadable file was kept, or null when the file was fine.</summary>
    public string? KeptCorruptFile { get; private set; }

    /// <summary>Runs between writing the temporary file and the rename; lets tests fail a save there.</summary>
    internal Action? BeforeReplace { get; set; }

    public bool HasUnsavedChanges
    {
        get { lock (Gate) return Dirty; }
    }

    /// <summary>
    /// Writes the values if anything changed since the last load or save. Never throws. A file the
    /// player made read-only is left alone: the values stay in memory, with one warning.
    /// </summary>
    public override void Save()
    {
        lock (Gate)
        {
            if (!Dirty) return;
            try
            {
                string target = WritePath;
                if (IsReadOnly(target))
                {
                    if (!_warnedReadOnly) Log.Warning("PREFS: " + target + " is read-only; it is left as it is and this run's changes are not saved");
                    _warnedReadOnly = true;
                    return;
                }
                string temp = target + ".tmp";
                byte[] bytes = Serialize(Snapshot());
                string? folder = Path.GetDirectoryName(target);
                if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
                using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    stream.Write(bytes, 0, bytes.Length);
                    stream.Flush(flushToDisk: true);
                }
                BeforeReplace?.Invoke();
                File.Move(temp, target, overwrite: true);
                Dirty = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                // The values stay in memory and the next save tries again; the old file is untouched.
                Log.Warning("PREFS: could not save " + FilePath + ": " + e.Message);
            }
        }
    }

    private static bool IsReadOnly(string path)
    {
        if (!File.Exists(path)) return false;
        if ((File.GetAttributes(path) & FileAttributes.ReadOnly) != 0) return true;
        if (OperatingSystem.IsWindows()) return false;
        // Read the mode bits: a superuser could write it anyway, but the player said not to.
        return (File.GetUnixFileMode(path) & (UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite)) == 0;
    }

    private void Load()
    {
        // A leftover temporary file is a save that did not finish; the file it was meant to replace
        // is the last good one, so the leftover is ignored (the next save overwrites it).
        byte[] bytes;
        try
        {
            if (Directory.Exists(FilePath))
            {
                Log.Warning("PREFS: " + FilePath + " is a folder, not a preference file; playing on the defaults, and nothing can be saved there");
                return;
            }
            if (!File.Exists(FilePath)) return;
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeepAside("it could not be read (" + e.Message + ")");
            return;
        }

        List<string> badEntries;
        Dictionary<string, PreferenceValue> values;
        string problem;
        bool readable;
        try
        {
            readable = TryParse(bytes, out values, out badEntries, out problem);
        }
        catch (Exception e)
        {
            // Whatever else a hostile file does, the game starts.
            values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
            badEntries = new List<string>();
            problem = "it could not be read (" + e.GetType().Name + ": " + e.Message + ")";
            readable = false;
        }
        if (!readable)
        {
            KeepAside(problem);
            return;
        }
        ReplaceAll(values);
        if (badEntries.Count > 0) KeepCopyOfDroppedEntries(badEntries);
    }

    /// <summary>Some entries were dropped: each is named in the log, and the file as it was is copied aside once.</summary>
    private void KeepCopyOfDroppedEntries(List<string> badEntries)
    {
        for (int i = 0; i < badEntries.Count; i++)
            Log.Warning("PREFS: dropped the unreadable entry " + badEntries[i] + " of " + FilePath + "; it reads as its default");
        string kept = KeptName();
        try
        {
            File.Copy(FilePath, kept);
            KeptCorruptFile = kept;
            Log.Warning("PREFS: kept the file as it was in " + kept + "; every other value was kept");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("PREFS: could not keep a copy of " + FilePath + " (" + e.Message + ")");
        }
    }

    private void KeepAside(string problem)
    {
        string kept = KeptName();
        try
        {
            File.Move(FilePath, kept);
        }
        catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Copy(FilePath, kept);
            }
            catch (Exception copyError) when (copyError is IOException or UnauthorizedAccessException)
            {
                Log.Warning("PREFS: preference file " + FilePath + " is unusable (" + problem +
                            ") and could not be kept aside (" + copyError.Message + "); starting from defaults");
                return;
            }
        }
        KeptCorruptFile = kept;
        Log.Warning("PREFS: preference file was unusable (" + problem + "); kept it as " + kept +
                    " and started from defaults");
    }

    private string KeptName()
    {
        string stem = FilePath + ".corrupt-" + _clock().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string name = stem;
        for (int n = 1; File.Exists(name) || Directory.Exists(name); n++) name = stem + "-" + n;
        return name;
    }

    internal static byte[] Serialize(List<KeyValuePair<string, PreferenceValue>> entries)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", FormatVersion);
            writer.WriteStartObject("values");
            foreach (var (key, value) in entries)
            {
                writer.WriteStartObject(key);
                switch (value.Kind)
                {
                    case PreferenceKind.Int:
                        writer.WriteString("type", "int");
                        writer.WriteNumber("value", value.IntValue);
                        break;
                    case PreferenceKind.Float:
                        writer.WriteString("type", "float");
                        if (float.IsFinite(value.FloatValue)) writer.WriteNumber("value", value.FloatValue);
                        else writer.WriteString("value", value.FloatValue.ToString(CultureInfo.InvariantCulture));
                        break;
                    default:
                        writer.WriteString("type", "string");
                        writer.WriteString("value", value.StringValue);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Reads a whole file. A file that is not the shape this store writes (not UTF-8, not JSON, no
    /// "values" object) is refused whole; inside it, an entry that cannot be read (a wrong shape, a
    /// value its type cannot hold, text that is not valid Unicode) is left out and named in
    /// <paramref name="badEntries"/>, and every other entry is kept. A byte-order mark is skipped.
    /// </summary>
    internal static bool TryParse(byte[] bytes, out Dictionary<string, PreferenceValue> values, out List<string> badEntries, out string problem)
    {
        values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        badEntries = new List<string>();
        var text = bytes.AsMemory();
        if (bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF) text = text[3..];
        if (text.Length == 0)
        {
            problem = "the file is empty";
            return false;
        }
        try
        {
            StrictUtf8.GetCharCount(text.Span);
        }
        catch (DecoderFallbackException e)
        {
            problem = "invalid text: " + e.Message;
            return false;
        }
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object ||
                !root.TryGetProperty("values", out var entries) || entries.ValueKind != JsonValueKind.Object)
            {
                problem = "not a preference file";
                return false;
            }
            int index = 0;
            foreach (var entry in entries.EnumerateObject())
            {
                index++;
                string? name = null;
                bool good;
                PreferenceValue value = default;
                try
                {
                    name = entry.Name;
                    good = IsValidText(name) && TryReadEntry(entry.Value, out value);
                }
                catch (Exception e) when (e is InvalidOperationException or ArgumentException or FormatException)
                {
                    // A key or a string holding half a surrogate pair cannot be read as text.
                    good = false;
                }
                string label = name != null && IsValidText(name) ? "\"" + name + "\"" : "number " + index;
                if (!good)
                {
                    badEntries.Add(label);
                    continue;
                }
                values[name!] = value;
            }
            problem = "";
            return true;
        }
        catch (JsonException e)
        {
            problem = "invalid JSON: " + e.Message;
            return false;
        }
        catch (DecoderFallbackException e)
        {
            problem = "invalid text: " + e.Message;
            return false;
        }
    }

    /// <summary>Text with no half of a surrogate pair on its own: it can be written back and shown.</summary>
    private static bool IsValidText(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c))
            {
                if (i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1])) return false;
                i++;
            }
            else if (char.IsLowSurrogate(c))
            {
                return false;
            }
        }
        return true;
    }

    private static bool TryReadEntry(JsonElement element, out PreferenceValue value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object ||
            !element.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String ||
            !element.TryGetProperty("value", out var raw))
            return false;

        switch (type.GetString())
        {
            case "int" when raw.ValueKind == JsonValueKind.Number && raw.TryGetInt32(out int i):
                value = PreferenceValue.FromInt(i);
                return true;
            case "float" when raw.ValueKind == JsonValueKind.Number && raw.TryGetSingle(out float f) && float.IsFinite(f):
                value = PreferenceValue.FromFloat(f);
                return true;
            case "float" when raw.ValueKind == JsonValueKind.String &&
                              float.TryParse(raw.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float special):
                value = PreferenceValue.FromFloat(special);
                return true;
            case "string" when raw.ValueKind == JsonValueKind.String && IsValidText(raw.GetString()!):
                value = PreferenceValue.FromString(raw.GetString()!);
                return true;
            default:
                return false;
        }
    }
}
