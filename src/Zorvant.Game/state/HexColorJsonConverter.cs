/*
 * Converts between colours and hex strings in JSON. Read passes the text to TryParse and turns a
 * refusal into a JsonException. Write leaves out an alpha of 255, which TryParse puts back, so a
 * colour survives the round trip.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Xna.Framework;

namespace Zorvant.Game.State;

/// <summary>Colours in the data files are "#RRGGBB" or "#RRGGBBAA".</summary>
public sealed class HexColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String && TryParse(reader.GetString(), out var color)) return color;
        throw new JsonException("expected a colour as \"#RRGGBB\" or \"#RRGGBBAA\"");
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.A == 255
            ? $"#{value.R:X2}{value.G:X2}{value.B:X2}"
            : $"#{value.R:X2}{value.G:X2}{value.B:X2}{value.A:X2}");

    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (text is not { Length: 7 or 9 } || text[0] != '#') return false;
        // This style accepts hex digits only, so signs, spaces and a "0x" prefix are refused.
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v)) return false;
        // Makes room for full alpha so both lengths unpack alike: "#102030" becomes 0x102030FF,
        // giving 16, 32, 48, 255.
        if (text.Length == 7) v = (v << 8) | 0xFF;
        color = new Color((int)(v >> 24), (int)((v >> 16) & 0xFF), (int)((v >> 8) & 0xFF), (int)(v & 0xFF));
        return true;
    }
}
