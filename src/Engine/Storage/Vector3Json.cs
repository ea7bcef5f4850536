/*
 * Converts a Vector3 to and from a JSON object for System.Text.Json: Write emits three named
 * numbers, and Read walks the tokens of one object up to its closing brace.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Storage;

/// <summary>A three-float vector as {"x":..,"y":..,"z":..}; reading takes the keys in any case and keeps 0 for a missing one.</summary>
public sealed class Vector3Json : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("a vector is an object");
        var v = Vector3.Zero;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            if (reader.TokenType != JsonTokenType.PropertyName) throw new JsonException("a vector holds named numbers");
            var key = reader.GetString();
            if (!reader.Read()) break;
            if (reader.TokenType != JsonTokenType.Number)
            {
                // Skip moves past a whole nested object or array, so its closing brace is not
                // taken for the end of the vector; the component keeps the value it had.
                reader.Skip();
                continue;
            }
            // A repeated key overwrites the earlier value: {"x":1,"X":2} gives X = 2.
            var value = reader.GetSingle();
            switch (key)
            {
                case "x" or "X": v.X = value; break;
                case "y" or "Y": v.Y = value; break;
                case "z" or "Z": v.Z = value; break;
            }
        }
        return v;
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteNumber("z", value.Z);
        writer.WriteEndObject();
    }
}
