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

    /// <summary>The temporary file a save writes before it replaces <see cref="FilePath"/>.</summary>
    public string TempPath => FilePath + ".tmp";

    /// <summary>Where the last unreadable file was kept, or null when the file was fine.</summary>
    public string? KeptCorruptFile { get; private set; }

    /// <summary>Runs between writing the temporary file and the rename; lets tests fail a save there.</summary>
    internal Action? BeforeReplace { get; set; }

    public bool HasUnsavedChanges
    {
        get { lock (Gate) return Dirty; }
    }

    /// <summary>Writes the values if anything changed since the last load or save. Never throws.</summary>
    public override void Save()
    {
        lock (Gate)
        {
            if (!Dirty) return;
            try
            {
                byte[] bytes = Serialize(Snapshot());
                string? folder = Path.GetDirectoryName(FilePath);
                if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
                using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    stream.Write(bytes, 0, bytes.Length);
                    stream.Flush(flushToDisk: true);
                }
                BeforeReplace?.Invoke();
                File.Move(TempPath, FilePath, overwrite: true);
                Dirty = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                // The values stay in memory and the next save tries again; the old file is untouched.
                Log.Warning("PREFS: could not save " + FilePath + ": " + e.Message);
            }
        }
    }

    private void Load()
    {
        // A leftover temporary file is a save that did not finish; the file it was meant to replace
        // is the last good one, so the leftover is ignored (the next save overwrites it).
        byte[] bytes;
        try
        {
            if (!File.Exists(FilePath)) return;
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeepAside("it could not be read (" + e.Message + ")");
            return;
        }

        if (!TryParse(bytes, out var values, out string problem))
        {
            KeepAside(problem);
            return;
        }
        ReplaceAll(values);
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

    /// <summary>Reads a whole file; anything that is not exactly the shape this store writes is refused.</summary>
    internal static bool TryParse(byte[] bytes, out Dictionary<string, PreferenceValue> values, out string problem)
    {
        values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        if (bytes.Length == 0)
        {
            problem = "the file is empty";
            return false;
        }
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object ||
                !root.TryGetProperty("values", out var entries) || entries.ValueKind != JsonValueKind.Object)
            {
                problem = "not a preference file";
                return false;
            }
            foreach (var entry in entries.EnumerateObject())
            {
                if (!TryReadEntry(entry.Value, out var value))
                {
                    problem = "bad entry \"" + entry.Name + "\"";
                    return false;
                }
                values[entry.Name] = value;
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
            case "string" when raw.ValueKind == JsonValueKind.String:
                value = PreferenceValue.FromString(raw.GetString()!);
                return true;
            default:
                return false;
        }
    }
}
