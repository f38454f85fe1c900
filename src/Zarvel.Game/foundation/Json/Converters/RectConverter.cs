/*
 * Stores a rectangle as its position and size.
 */
using Newtonsoft.Json;

namespace Zarvel.Framework;

/// <summary>Rectangles as [x, y, width, height].</summary>
public sealed class RectConverter : JsonConverter<Rect>
{
    public override void WriteJson(JsonWriter writer, Rect value, JsonSerializer serializer) =>
        writer.WriteNumbers(value.X, value.Y, value.Width, value.Height);

    public override Rect ReadJson(
        JsonReader reader,
        Type objectType,
        Rect existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        var n = reader.ReadNumbers(4);
        // The last two numbers are a size, not a corner: [10, 20, 30, 40] is 30 wide and 40 high.
        return new Rect(n[0], n[1], n[2], n[3]);
    }
}
