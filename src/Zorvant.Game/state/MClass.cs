using System.Text.Json;

namespace Zorvant.Game.State;

/// <summary>
/// A saved record, stored as JSON text. The record's public fields are written under their own names.
/// Until the key is first written, reads return the default record itself (the same instance each time).
/// </summary>
public sealed class MClass<T> : MSaver<T> where T : class
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public MClass(string key, T defaultValue) : base(key, defaultValue)
    {
        // Another store: its text has not been logged yet.
        PlayerPrefs.StoreChanged += () => _read = _written = null;
    }

    private string? _read;
    private string? _written;

    protected override PreferenceKind StoredKind => PreferenceKind.String;

    protected override T GetSaveValue()
    {
        string json = PlayerPrefs.GetString(Key, "");
        // The record is logged once per change, not on every read of the same text.
        if (!string.Equals(json, _read, StringComparison.Ordinal))
        {
            _read = json;
            Log.Info("MClass<T> GetSaveValue  type " + typeof(T).Name + " json: " + json);
        }
        try
        {
            if (JsonSerializer.Deserialize<T>(json, Options) is { } value) return value;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warning("MClass<T> " + Key + ": stored text is not a " + typeof(T).Name + " (" + e.Message + "); using the default");
            return DefaultValue;
        }
        Log.Warning("MClass<T> " + Key + ": stored text holds no " + typeof(T).Name + "; using the default");
        return DefaultValue;
    }

    protected override void SetSaveValue(T value)
    {
        string json = JsonSerializer.Serialize(value, Options);
        if (!string.Equals(json, _written, StringComparison.Ordinal))
        {
            _written = json;
            Log.Info("MClass<T> SetSaveValue  type " + typeof(T).Name + " json: " + json);
        }
        PlayerPrefs.SetString(Key, json);
    }
}
