/*
 * Tags one preference with its kind and fills only the matching slot, leaving the others at zero
 * or null, so the store can check the kind before reading and compare whole values to skip
 * unchanged writes.
 */
namespace Zorvant.Engine.Prefs;

/// <summary>
/// Int is zero, so a default PreferenceValue, as a failed lookup yields, equals FromInt(0).
/// </summary>
public enum PreferenceKind { Int, Float, String }

/// <summary>One stored value with the type it was written with.</summary>
public readonly struct PreferenceValue : IEquatable<PreferenceValue>
{
    private PreferenceValue(PreferenceKind kind, int intValue, float floatValue, string? stringValue)
    {
        Kind = kind;
        IntValue = intValue;
        FloatValue = floatValue;
        StringValue = stringValue;
    }

    public PreferenceKind Kind { get; }
    public int IntValue { get; }
    public float FloatValue { get; }
    public string? StringValue { get; }

    public static PreferenceValue FromInt(int value) => new(PreferenceKind.Int, value, 0f, null);
    public static PreferenceValue FromFloat(float value) => new(PreferenceKind.Float, 0, value, null);
    /// <summary>
    /// Null passes through here; the store's SetString replaces it beforehand, which its GetString
    /// relies on.
    /// </summary>
    public static PreferenceValue FromString(string value) => new(PreferenceKind.String, 0, 0f, value);

    /// <summary>
    /// Int 0 and float 0 differ by Kind; FloatValue.Equals matches NaN with NaN, where == would
    /// make rewriting NaN a change.
    /// </summary>
    public bool Equals(PreferenceValue other) =>
        Kind == other.Kind && IntValue == other.IntValue && FloatValue.Equals(other.FloatValue) &&
        string.Equals(StringValue, other.StringValue, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is PreferenceValue other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, IntValue, FloatValue, StringValue);

    public override string ToString() => Kind switch
    {
        PreferenceKind.Int => "int " + IntValue,
        PreferenceKind.Float => "float " + FloatValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => "string \"" + StringValue + "\"",
    };
}
