namespace Zorvant.Engine;

/// <summary>
/// Static access to the current preference store. Starts with an in-memory store; the host sets a
/// <see cref="JsonFilePreferenceStore"/> at start-up.
/// </summary>
public static class PlayerPrefs
{
    private static IPreferenceStore _store = new MemoryPreferenceStore();

    /// <summary>The store every call goes to; setting null puts a fresh in-memory store in place.</summary>
    public static IPreferenceStore Store
    {
        get => _store;
        set => _store = value ?? new MemoryPreferenceStore();
    }

    public static bool HasKey(string key) => _store.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => _store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => _store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => _store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => _store.SetInt(key, value);
    public static void SetFloat(string key, float value) => _store.SetFloat(key, value);
    public static void SetString(string key, string value) => _store.SetString(key, value);
    public static void DeleteKey(string key) => _store.DeleteKey(key);
    public static void DeleteAll() => _store.DeleteAll();
    public static void Save() => _store.Save();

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
