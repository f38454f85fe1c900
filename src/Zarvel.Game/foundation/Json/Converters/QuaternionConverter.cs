/*
 * Stores a rotation as four numbers with w first.
 */
using Newtonsoft.Json;

namespace Zarvel.Framework;

/// <summary>Rotations as [w, x, y, z].</summary>
public sealed class QuaternionConverter : JsonConverter<Quaternion>
{
    public override void WriteJson(JsonWriter writer, Quaternion value, JsonSerializer serializer) =>
        writer.WriteNumbers(value.W, value.X, value.Y, value.Z);

    public override Quaternion ReadJson(
        JsonReader reader,
        Type objectType,
        Quaternion existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        var n = reader.ReadNumbers(4);
        // The constructor takes w last, so the order shifts: [1, 0, 0, 0] becomes x, y, z = 0 and
        // w = 1.
        return new Quaternion(n[1], n[2], n[3], n[0]);
    }
}
