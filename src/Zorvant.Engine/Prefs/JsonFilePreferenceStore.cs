using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zorvant.Engine.Prefs;

/// <summary>
/// The player's preference file: one JSON file with typed values.
/// Values are kept in memory and written on <see cref="Save"/> (<see cref="PlayerPrefs"/> saves after
/// every write). A save never leaves a half-written file behind: it writes a temporary file of its
/// own in the same folder, flushes it to the disk and renames it over the old one. A file that
/// cannot be read whole keeps every entry that can still be read (the original is kept aside under
/// a kept name); a file with nothing readable is moved aside and the store starts from the defaults.
/// </summary>
/// <remarks>
/// File shape: <c>{ "version": 1, "values": { "COIN": { "type": "int", "value": 120 }, ... } }</c>.
/// Floats that JSON numbers cannot hold (NaN, infinities) are written as the strings "NaN",
/// "Infinity" and "-Infinity".
/// Opened with <c>exclusive</c>, the store takes a lock file beside the preference file for as long
/// as it lives; a second store (another instance of the game) on the same file then opens it
/// read-only: it reads the values, plays on them in memory and never writes, so it cannot undo the
/// first one's changes.
/// </remarks>
public sealed class JsonFilePreferenceStore : MemoryPreferenceStore, IDisposable
{
    public const int FormatVersion = 1;

    /// <summary>The largest preference file read: far above what the game writes (a few kilobytes).</summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly Func<DateTime> _clock;
    private FileStream? _lock;

    public JsonFilePreferenceStore(string path, Func<DateTime>? clock = null, bool exclusive = false)
    {
        FilePath = Path.GetFullPath(path);
        _clock = clock ?? (() => DateTime.Now);
        TempPath = SafeFile.TempNameFor(WritePath);
        if (exclusive) TakeLock();
        Load();
    }

    public string FilePath { get; }

    /// <summary>The lock file an exclusive store holds beside the preference file.</summary>
    public string LockPath => FilePath + ".lock";

    /// <summary>True when another store (another running game) holds the file: this one never writes it.</summary>
    public bool ReadOnly { get; private set; }

    /// <summary>The temporary file this store's saves write before they replace the file, next to it; no other writer uses the name.</summary>
    public string TempPath { get; }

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

    private void TakeLock()
    {
        try
        {
            string? folder = Path.GetDirectoryName(LockPath);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            if (SafeFile.WhyNotWritable(LockPath) is string why)
            {
                Log.Warning("PREFS: cannot lock " + FilePath + " (" + LockPath + ": " + why + "); another instance of the game could write it too");
                return;
            }
            _lock = new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n");
            _lock.SetLength(0);
            _lock.Write(pid, 0, pid.Length);
            _lock.Flush();
        }
        catch (IOException)
        {
            // Held by a running game: this one reads the values and leaves the file to it.
            ReadOnly = true;
            Log.Warning("PREFS: another instance of Zorvant is using " + FilePath +
                        "; this one opens it read-only: nothing earned or changed in this window is saved");
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warning("PREFS: cannot lock " + FilePath + " (" + e.Message + "); another instance of the game could write it too");
        }
    }

    /// <summary>
    /// Lets the file go: the lock is released for the next instance. The lock file itself stays (a
    /// lock file deleted while another instance opens it would let two instances hold two locks).
    /// The system releases the lock of a game that is killed, too.
    /// </summary>
    public void Dispose()
    {
        _lock?.Dispose();
        _lock = null;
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
            if (!Dirty || ReadOnly) return;
            string target = WritePath;
            string temp = TempPath;
            try
            {
                if (IsReadOnly(target))
                {
                    if (!_warnedReadOnly) Log.Warning("PREFS: " + target + " is read-only; it is left as it is and this run's changes are not saved");
                    _warnedReadOnly = true;
                    return;
                }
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
                if (!_warnedSave) Log.Warning("PREFS: could not save " + FilePath + ": " + e.Message + "; trying again at the next change");
                _warnedSave = true;
                TryDelete(temp);
                return;
            }
            if (_warnedSave) Log.Info("PREFS: saving " + FilePath + " works again");
            _warnedSave = false;
        }
    }

    private bool _warnedSave;

    private static void TryDelete(string path)
    {
        try { if (File.Exists(path)) File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Temporary files of saves that never finished (a crash mid-save); only the lock's holder sweeps them.</summary>
    private void SweepLeftovers()
    {
        if (_lock == null) return;
        try
        {
            string target = WritePath;
            string? folder = Path.GetDirectoryName(target);
            if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) return;
            string prefix = Path.GetFileName(target) + ".";
            foreach (var file in Directory.EnumerateFiles(folder, prefix + "*.tmp"))
                if (!string.Equals(file, TempPath, StringComparison.Ordinal)) TryDelete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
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
        // is the last good one, so the leftover is ignored (and swept away by the lock's holder).
        SweepLeftovers();
        if (Directory.Exists(FilePath))
        {
            Log.Warning("PREFS: " + FilePath + " is a folder, not a preference file; playing on the defaults, and nothing can be saved there");
            return;
        }
        if (!SafeFile.TryReadBytes(FilePath, MaxFileBytes, out byte[] bytes, out string? refused))
        {
            if (refused != null) KeepAside(refused);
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
            var salvaged = Salvage(bytes);
            if (salvaged.Count == 0)
            {
                KeepAside(problem);
                return;
            }
            ReplaceAll(salvaged);
            Log.Warning("PREFS: " + FilePath + " is damaged (" + problem + "); kept the " + salvaged.Count +
                        " entries that could still be read, every other one reads as its default");
            KeepCopyOfDroppedEntries(new List<string>());
            // Write the kept entries back at once, so the next start reads a whole file.
            lock (Gate) Dirty = true;
            Save();
            return;
        }
        ReplaceAll(values);
        if (badEntries.Count > 0) KeepCopyOfDroppedEntries(badEntries);
    }

    // One entry as this store writes it: "KEY": { "type": "int|float|string", "value": NUMBER or STRING }.
    private static readonly System.Text.RegularExpressions.Regex EntryPattern = new(
        "\"((?:[^\"\\\\\\u0000-\\u001f]|\\\\.)*)\"\\s*:\\s*(\\{\\s*\"type\"\\s*:\\s*\"(?:int|float|string)\"\\s*,\\s*\"value\"\\s*:\\s*(?:-?[0-9][0-9.eE+-]*|\"(?:[^\"\\\\\\u0000-\\u001f]|\\\\.)*\")\\s*\\})",
        System.Text.RegularExpressions.RegexOptions.CultureInvariant, TimeSpan.FromSeconds(2));

    /// <summary>
    /// The entries of a damaged file that can still be read whole: each one written the way this store
    /// writes it, with text that decodes. A bad byte, a cut-off end or a mangled entry loses only the
    /// entries it touches.
    /// </summary>
    internal static Dictionary<string, PreferenceValue> Salvage(byte[] bytes)
    {
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        try
        {
            // Bad bytes decode to U+FFFD, which no entry this store wrote can hold: those entries drop out.
            string text = new UTF8Encoding(false, false).GetString(bytes);
            foreach (System.Text.RegularExpressions.Match m in EntryPattern.Matches(text))
            {
                if (m.Value.Contains('\uFFFD')) continue;
                try
                {
                    string? key = JsonSerializer.Deserialize<string>("\"" + m.Groups[1].Value + "\"");
                    if (key == null || key == "version" || key == "values" || !IsValidText(key)) continue;
                    using var entry = JsonDocument.Parse(m.Groups[2].Value);
                    if (TryReadEntry(entry.RootElement, out var value)) values[key] = value;
                }
                catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException)
                {
                    // This entry is part of the damage.
                }
            }
        }
        catch (System.Text.RegularExpressions.RegexMatchTimeoutException)
        {
            // A file built to be slow to search: whatever was found so far is kept.
        }
        return values;
    }

    /// <summary>Some entries were dropped: each is named in the log, and the file as it was is copied aside once.</summary>
    private void KeepCopyOfDroppedEntries(List<string> badEntries)
    {
        for (int i = 0; i < badEntries.Count; i++)
            Log.Warning("PREFS: dropped the unreadable entry " + badEntries[i] + " of " + FilePath + "; it reads as its default");
        if (ReadOnly) return;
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
        if (ReadOnly)
        {
            Log.Warning("PREFS: preference file " + FilePath + " is unusable (" + problem + "); playing on the defaults");
            return;
        }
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
