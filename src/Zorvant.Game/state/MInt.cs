
/*
 * Carries an integer between MSaver's Value property and the preference store; MSaver checks the
 * stored kind before GetSaveValue is reached.
 */
namespace Zorvant.Game.State;

/// <summary>A saved integer.</summary>
public sealed class MInt : MSaver<int>
{
    public MInt(string key, int defaultValue = 0) : base(key, defaultValue) { }

    protected override PreferenceKind StoredKind => PreferenceKind.Int;

    protected override int GetSaveValue() => PlayerPrefs.GetInt(Key, DefaultValue);

    protected override void SetSaveValue(int value) => PlayerPrefs.SetInt(Key, value);
}
