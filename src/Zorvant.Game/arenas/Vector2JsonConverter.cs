/*
 * Reads and writes a point as a two-number JSON array, walking the tokens by hand so that any
 * other shape is rejected with an error.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

/// <summary>Points in the data files are arrays of two numbers: [x, y].</summary>
public sealed class Vector2JsonConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("expected a point as [x, y]");
        reader.Read();
        float x = reader.GetSingle();
        reader.Read();
        float y = reader.GetSingle();
        reader.Read();
        // The reader must end on the closing bracket; in [1, 2, 3] it stands on the 3 here, so the
        // point is refused.
        if (reader.TokenType != JsonTokenType.EndArray) throw new JsonException("a point has exactly two numbers");
        // A number too large for a float, such as 1e39, can parse as infinity.
        if (!float.IsFinite(x) || !float.IsFinite(y)) throw new JsonException("a point must be finite");
        return new Vector2(x, y);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(value.X);
        writer.WriteNumberValue(value.Y);
        writer.WriteEndArray();
    }
}
