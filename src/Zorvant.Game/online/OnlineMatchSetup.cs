namespace Zorvant.Game.Online;

/// <summary>
/// The messages around a match: the guest's fighter choice, the host's set-up of the match it
/// built (arena, weapons, colours and faces as drawn), and the result. Fixed sizes; every index
/// read from the other side is checked against the catalogues before use.
/// </summary>
public static class OnlineMatchSetup
{
    public const int ChoiceBytes = 4;
    public const int SetupBytes = 8;
    public const int ResultBytes = 2;

    public static byte[] Choice(CharacterPicker picker) =>
        new[] { (byte)OnlineMessage.Choice, Byte(picker.weaponIndex), Byte(picker.faceIndex), Byte(picker.colorIndex) };

    /// <summary>The guest's picker, each index clamped into its catalogue (anything off it becomes 0, the random entry or the first colour).</summary>
    public static bool TryReadChoice(ReadOnlySpan<byte> data, int weapons, int faces, int colors, out CharacterPicker picker)
    {
        picker = default;
        if (data.Length != ChoiceBytes || data[0] != (byte)OnlineMessage.Choice) return false;
        picker = new CharacterPicker(Index(data[3], colors), Index(data[1], weapons), Index(data[2], faces));
        return true;
    }

    public static byte[] Setup(int arena, CharacterPicker first, CharacterPicker second) => new[]
    {
        (byte)OnlineMessage.Setup, Byte(arena),
        Byte(first.weaponIndex), Byte(first.faceIndex), Byte(first.colorIndex),
        Byte(second.weaponIndex), Byte(second.faceIndex), Byte(second.colorIndex),
    };

    public static bool TryReadSetup(ReadOnlySpan<byte> data, int arenas, int weapons, int faces, int colors,
        out int arena, out CharacterPicker first, out CharacterPicker second)
    {
        arena = 0;
        first = second = default;
        if (data.Length != SetupBytes || data[0] != (byte)OnlineMessage.Setup) return false;
        if (data[1] >= arenas) return false;
        arena = data[1];
        first = new CharacterPicker(Index(data[4], colors), Index(data[2], weapons), Index(data[3], faces));
        second = new CharacterPicker(Index(data[7], colors), Index(data[5], weapons), Index(data[6], faces));
        return true;
    }

    public static byte[] Result(bool firstWon) => new[] { (byte)OnlineMessage.Result, firstWon ? (byte)1 : (byte)2 };

    /// <summary>1 or 2, the winning fighter; 0 for a malformed message.</summary>
    public static int ReadResult(ReadOnlySpan<byte> data) =>
        data.Length == ResultBytes && data[0] == (byte)OnlineMessage.Result && data[1] is 1 or 2 ? data[1] : 0;

    private static byte Byte(int v) => (byte)Math.Clamp(v, 0, 255);

    private static int Index(byte v, int count) => v < count ? v : 0;
}
