/*
 * Handles both colour types, choosing the form by the value on writing and by the requested type
 * on reading.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zarvel.Framework;

/// <summary>Colours as [r, g, b, a]: fractions for a <see cref="Color"/>, 0 to 255 for a <see cref="ByteColor"/>.</summary>
public sealed class ColorConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Color) || objectType == typeof(ByteColor);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is Color color)
            writer.WriteNumbers(color.R, color.G, color.B, color.A);
        else if (value is ByteColor bytes)
            new JArray(bytes.R, bytes.G, bytes.B, bytes.A).WriteTo(writer);
        else
            writer.WriteNull();
    }

    public override object ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        // Null becomes four zeros, so its alpha is 0 too.
        var n = reader.TokenType == JsonToken.Null ? new float[4] : reader.ReadNumbers(3);
        // Exactly three numbers mean that alpha was left out: [1, 0, 0] reads as a Color with
        // alpha 1.
        var opaque = n.Length == 3;
        if (objectType == typeof(Color))
            return new Color(n[0], n[1], n[2], opaque ? 1 : n[3]);
        // Fractions are cut off, and checked makes a channel such as 300 throw instead of wrapping
        // round.
        return checked(new ByteColor((byte)n[0], (byte)n[1], (byte)n[2], opaque ? byte.MaxValue : (byte)n[3]));
    }
}
