namespace Zorvant.Engine.Prefs;

/// <summary>
/// Static access to the current preference store. Starts with an in-memory store; the host sets a
/// <see cref="JsonFilePreferenceStore"/> at start-up.
/// </summary>
/// <remarks>
/// Every write reaches the disk at once: a set or a delete asks the store to save before it returns,
/// so a value written is a value kept, whatever happens to the process next. Writes that belong
/// together (a prize and the end of the tournament it pays; a face and its price) go inside one
/// <see cref="Batch"/> and reach the disk in a single save, all or none.
/// </remarks>
public static class PlayerPrefs
{
    private static IPreferenceStore _store = new MemoryPreferenceStore();
    private static int _batchDepth;
    private static bool _batchWrote;

    /// <summary>The store every call goes to; setting null puts a fresh in-memory store in place.</summary>
    public static IPreferenceStore Store
    {
        get => _store;
        set
        {
            _store = value ?? new MemoryPreferenceStore();
            _batchDepth = 0;
            _batchWrote = false;
            StoreChanged?.Invoke();
        }
    }

    /// <summary>Raised when another store is put in place: whatever was kept about the old one is stale.</summary>
    public static event Action? StoreChanged;

    /// <summary>True while a <see cref="Batch"/> is open: writes wait for its end to be saved.</summary>
    public static bool InBatch => _batchDepth > 0;

    public static bool HasKey(string key) => _store.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => _store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => _store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => _store.GetString(key, defaultValue);

    public static void SetInt(string key, int value)
    {
        _store.SetInt(key, value);
        Written();
    }

    public static void SetFloat(string key, float value)
    {
        _store.SetFloat(key, value);
        Written();
    }

    public static void SetString(string key, string value)
    {
        _store.SetString(key, value);
        Written();
    }

    public static void DeleteKey(string key)
    {
        _store.DeleteKey(key);
        Written();
    }

    public static void DeleteAll()
    {
        _store.DeleteAll();
        Written();
    }

    /// <summary>The kind of value stored under <paramref name="key"/>, or null when there is none (or the store cannot tell).</summary>
    public static PreferenceKind? KindOf(string key) =>
        _store is MemoryPreferenceStore m && m.TryGetValue(key, out var v) ? v.Kind : null;

    /// <summary>
    /// Moves the value under <paramref name="key"/> to <paramref name="keptKey"/> (replacing what was
    /// there) and saves: the value is kept for a person to look at, and the key reads as its default.
    /// </summary>
    public static void MoveAside(string key, string keptKey)
    {
        if (_store is not MemoryPreferenceStore m || !m.TryGetValue(key, out var v)) return;
        using (Batch())
        {
            switch (v.Kind)
            {
                case PreferenceKind.Int: SetInt(keptKey, v.IntValue); break;
                case PreferenceKind.Float: SetFloat(keptKey, v.FloatValue); break;
                default: SetString(keptKey, v.StringValue ?? ""); break;
            }
            DeleteKey(key);
        }
    }

    /// <summary>Writes the kept values to persistent storage now (a store with nothing new does nothing).</summary>
    public static void Save() => _store.Save();

    /// <summary>
    /// Opens a group of writes that are saved together when the returned scope is disposed. Groups
    /// nest; the outermost one saves. A group that wrote nothing saves nothing.
    /// </summary>
    public static BatchScope Batch()
    {
        _batchDepth++;
        return new BatchScope(_store);
    }

    private static void Written()
    {
        if (_batchDepth > 0) _batchWrote = true;
        else _store.Save();
    }

    /// <summary>The end of a <see cref="Batch"/>.</summary>
    public readonly struct BatchScope : IDisposable
    {
        private readonly IPreferenceStore? _opened;

        internal BatchScope(IPreferenceStore opened) => _opened = opened;

        public void Dispose()
        {
            // A store swapped while the group was open (tests) has already reset the depth.
            if (_opened == null || !ReferenceEquals(_opened, _store) || _batchDepth == 0) return;
            if (--_batchDepth > 0 || !_batchWrote) return;
            _batchWrote = false;
            _store.Save();
        }
    }

    /// <summary>
    /// Saves whenever <paramref name="runtime"/> loses focus or quits, so a game sent to the
    /// background or closed keeps what was written. Returns an action that detaches again.
    /// </summary>
    public static Action SaveOnFocusLossAndQuit(Runtime runtime)
    {
        Action<bool> onFocus = static hasFocus =>
        {
            if (!hasFocus) Save();
        };
        Action onQuit = static () => Save();
        runtime.FocusChanged += onFocus;
        runtime.Quitting += onQuit;
        return () =>
        {
            runtime.FocusChanged -= onFocus;
            runtime.Quitting -= onQuit;
        };
    }
}
