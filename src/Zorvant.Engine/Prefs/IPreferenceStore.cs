namespace Zorvant.Engine.Prefs;

/// <summary>
/// The persistent key-value store of the game: ints, floats and strings under string keys.
/// A value read with a getter of another type than it was written with reads as the given default.
/// </summary>
public interface IPreferenceStore
{
    /// <summary>True when any value, of any type, is stored under <paramref name="key"/>.</summary>
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes the kept values to persistent storage (if the store has any).</summary>
    void Save();
}
