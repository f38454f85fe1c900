/*
 * Converts the three vector types, each of which can be switched off. CanConvert decides which
 * types arrive, WriteJson always emits an array, and ReadJson picks the size and leaves the choice
 * of input form to ReadComponents.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zarvel.Framework;

/// <summary>Writes vectors as [x, y], [x, y, z] or [x, y, z, w], and also reads them from objects with those keys.</summary>
public sealed class VectorConverter(bool enableVector2 = true, bool enableVector3 = true, bool enableVector4 = true)
    : JsonConverter
{
    /// <summary>
    /// The order matters, since the first two, three or four names are taken for a vector of that
    /// size.
    /// </summary>
    private static readonly string[] Keys = ["x", "y", "z", "w"];

    public bool EnableVector2 { get; set; } = enableVector2;
    public bool EnableVector3 { get; set; } = enableVector3;
    public bool EnableVector4 { get; set; } = enableVector4;

    /// <summary>
    /// A type that is switched off falls to the serializer's next choice, for reading and writing
    /// alike.
    /// </summary>
    public override bool CanConvert(Type objectType) =>
        (EnableVector2 && objectType == typeof(Vector2))
        || (EnableVector3 && objectType == typeof(Vector3))
        || (EnableVector4 && objectType == typeof(Vector4));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        switch (value)
        {
            case Vector2 v:
                writer.WriteNumbers(v.X, v.Y);
                break;
            case Vector3 v:
                writer.WriteNumbers(v.X, v.Y, v.Z);
                break;
            case Vector4 v:
                writer.WriteNumbers(v.X, v.Y, v.Z, v.W);
                break;
            default:
                writer.WriteNull();
                break;
        }
    }

    public override object ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (objectType == typeof(Vector2))
            return new Vector2(ReadComponents(reader, 2));
        if (objectType == typeof(Vector3))
            return new Vector3(ReadComponents(reader, 3));
        // Only Vector4 is left here, because CanConvert admits no other type.
        return new Vector4(ReadComponents(reader, 4));
    }

    private static float[] ReadComponents(JsonReader reader, int count)
    {
        if (reader.TokenType == JsonToken.StartArray)
            return reader.ReadNumbers(count);
        // Null, or any single value such as a string, gives a zero vector instead of an error.
        if (reader.TokenType != JsonToken.StartObject)
            return new float[count];

        var members = JObject.Load(reader);
        // A missing or null member counts as 0: {"x": 1, "z": 3} read as a Vector3 gives (1, 0,
        // 3).
        return [.. Keys.Take(count).Select(key => (float?)members[key] ?? 0)];
    }
}
