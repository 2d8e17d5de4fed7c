using System.Globalization;

namespace Zorvant.Game.Services;

/// <summary>One value of the remote configuration as the readers convert it.</summary>
public readonly struct RemoteValue
{
    public enum Origin { None, Default, Remote }

    private readonly object? _value;

    public RemoteValue(object? value, Origin source)
    {
        _value = value;
        Source = value == null ? Origin.None : source;
    }

    /// <summary>Where the value came from; <see cref="Origin.None"/> when the key has neither a default nor a fetched value.</summary>
    public Origin Source { get; }

    public bool BooleanValue => _value switch
    {
        bool b => b,
        int i => i != 0,
        long l => l != 0,
        _ => false,
    };

    public long LongValue => _value switch
    {
        int i => i,
        long l => l,
        bool b => b ? 1 : 0,
        _ => 0,
    };

    public string StringValue => _value switch
    {
        null => "",
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => _value.ToString() ?? "",
    };
}
