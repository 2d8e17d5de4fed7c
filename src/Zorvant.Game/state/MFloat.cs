
namespace Zorvant.Game.State;

/// <summary>A saved number stored as a float; a stored value that is not a finite number reads as the default.</summary>
public sealed class MFloat : MSaver<float>
{
    public MFloat(string key, float defaultValue = 0f) : base(key, defaultValue) { }

    protected override PreferenceKind StoredKind => PreferenceKind.Float;

    protected override float GetSaveValue()
    {
        float v = PlayerPrefs.GetFloat(Key, DefaultValue);
        return float.IsFinite(v) ? v : DefaultValue;
    }

    protected override void SetSaveValue(float value) => PlayerPrefs.SetFloat(Key, value);
}
