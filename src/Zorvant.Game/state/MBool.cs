
namespace Zorvant.Game.State;

/// <summary>A saved flag, stored as the integer 1 (true) or 0 (false); any other integer reads false.</summary>
public sealed class MBool : MSaver<bool>
{
    public MBool(string key, bool defaultValue = false) : base(key, defaultValue) { }

    protected override PreferenceKind StoredKind => PreferenceKind.Int;

    protected override bool GetSaveValue() => PlayerPrefs.GetInt(Key, DefaultValue ? 1 : 0) == 1;

    protected override void SetSaveValue(bool value) => PlayerPrefs.SetInt(Key, value ? 1 : 0);
}
