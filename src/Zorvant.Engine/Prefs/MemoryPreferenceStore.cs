namespace Zorvant.Engine.Prefs;

/// <summary>
/// Keeps every value in memory only. The default store, so tests and headless runs touch no file;
/// also the base of <see cref="JsonFilePreferenceStore"/>, which adds persistence.
/// </summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);

    /// <summary>Guards the values: the host may save on quit from outside the game loop.</summary>
    protected object Gate { get; } = new();

    /// <summary>Set by every change, cleared by a successful save.</summary>
    protected bool Dirty { get; set; }

    public int Count
    {
        get { lock (Gate) return _values.Count; }
    }

    public bool HasKey(string key)
    {
        lock (Gate) return _values.ContainsKey(key);
    }

    public bool TryGetValue(string key, out PreferenceValue value)
    {
        lock (Gate) return _values.TryGetValue(key, out value);
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (Gate)
            return _values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.IntValue : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (Gate)
            return _values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.FloatValue : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (Gate)
            return _values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.StringValue! : defaultValue;
    }

    public void SetInt(string key, int value) => Set(key, PreferenceValue.FromInt(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.FromFloat(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.FromString(value ?? ""));

    public void DeleteKey(string key)
    {
        lock (Gate)
            if (_values.Remove(key)) Dirty = true;
    }

    public void DeleteAll()
    {
        lock (Gate)
        {
            if (_values.Count == 0) return;
            _values.Clear();
            Dirty = true;
        }
    }

    public virtual void Save() { }

    private void Set(string key, PreferenceValue value)
    {
        if (key == null)
        {
            Log.Error("PREFS: a value was written without a key; ignored");
            return;
        }
        lock (Gate)
        {
            // Writing what is already there changes nothing, so it costs no save.
            if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
            _values[key] = value;
            Dirty = true;
        }
    }

    /// <summary>A copy of every entry, sorted by key so a written file is stable from save to save.</summary>
    protected List<KeyValuePair<string, PreferenceValue>> Snapshot()
    {
        lock (Gate)
        {
            var list = new List<KeyValuePair<string, PreferenceValue>>(_values);
            list.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
            return list;
        }
    }

    /// <summary>Replaces every entry without marking the store as changed (used when loading).</summary>
    protected void ReplaceAll(Dictionary<string, PreferenceValue> values)
    {
        lock (Gate)
        {
            _values.Clear();
            foreach (var pair in values) _values[pair.Key] = pair.Value;
            Dirty = false;
        }
    }
}
