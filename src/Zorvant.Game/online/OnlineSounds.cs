namespace Zorvant.Game.Online;

/// <summary>
/// Sounds as events: a clip travels as its place in the sorted list of the sound bank's names,
/// which both sides of one build share.
/// </summary>
public static class OnlineSounds
{
    private static string[]? _names;
    private static Dictionary<string, ushort>? _index;

    private static string[] Names
    {
        get
        {
            if (_names != null) return _names;
            var names = SoundBank.Names.ToArray();
            Array.Sort(names, StringComparer.Ordinal);
            _index = new Dictionary<string, ushort>(names.Length);
            for (int i = 0; i < names.Length && i <= ushort.MaxValue; i++) _index[names[i]] = (ushort)i;
            return _names = names;
        }
    }

    /// <summary>The clip's number, false for a clip not in the bank.</summary>
    public static bool TryIndex(string name, out ushort index)
    {
        _ = Names;
        return _index!.TryGetValue(name, out index);
    }

    /// <summary>The clip's name, null for a number off the list.</summary>
    public static string? NameAt(int index) => index >= 0 && index < Names.Length ? Names[index] : null;

    /// <summary>A sound message: clip number and volume; false for a malformed one.</summary>
    public static bool TryRead(ReadOnlySpan<byte> data, out string? name, out float volume)
    {
        name = null;
        volume = 0f;
        if (data.Length != 4 || data[0] != (byte)OnlineMessage.Sound) return false;
        name = NameAt(data[1] | data[2] << 8);
        volume = data[3] / 255f;
        return name != null;
    }
}
