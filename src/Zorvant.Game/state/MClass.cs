using System.Text.Json;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// A saved record, stored as JSON text. The record's public fields are written under their own names.
/// Until the key is first written, reads return the default record itself (the same instance each time).
/// </summary>
public sealed class MClass<T> : MSaver<T> where T : class
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public MClass(string key, T defaultValue) : base(key, defaultValue) { }

    protected override PreferenceKind StoredKind => PreferenceKind.String;

    protected override T GetSaveValue()
    {
        string json = PlayerPrefs.GetString(Key, "");
        Log.Info("MClass<T> GetSaveValue  type " + typeof(T).Name + " json: " + json);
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
        Log.Info("MClass<T> SetSaveValue  type " + typeof(T).Name + " json: " + json);
        PlayerPrefs.SetString(Key, json);
    }
}
