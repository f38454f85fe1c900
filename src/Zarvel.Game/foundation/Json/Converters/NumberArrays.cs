using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zarvel.Framework;

/// <summary>The array form that the converters share.</summary>
internal static class NumberArrays
{
    public static void WriteNumbers(this JsonWriter writer, params ReadOnlySpan<float> numbers)
    {
        writer.WriteStartArray();
        foreach (var number in numbers)
            writer.WriteValue(number);
        writer.WriteEndArray();
    }

    /// <summary>Reads an array of at least that many numbers.</summary>
    public static float[] ReadNumbers(this JsonReader reader, int atLeast)
    {
        var array = JArray.Load(reader);
        return array.Count >= atLeast
            ? [.. array.Select(number => (float)number)]
            : throw new JsonSerializationException(
                $"Expected {atLeast} numbers at '{reader.Path}', not {array.Count}."
            );
    }
}
