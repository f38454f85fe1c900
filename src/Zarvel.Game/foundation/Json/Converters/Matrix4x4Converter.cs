/*
 * Copies a matrix to and from JSON in its memory order, without naming its fields.
 */
using System.Runtime.InteropServices;
using Newtonsoft.Json;

namespace Zarvel.Framework;

/// <summary>Matrices as sixteen numbers, row by row.</summary>
public sealed class Matrix4x4Converter : JsonConverter<Matrix4x4>
{
    public override void WriteJson(JsonWriter writer, Matrix4x4 value, JsonSerializer serializer) =>
        writer.WriteNumbers(MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in value)));

    /// <summary>
    /// Null gives the all-zero matrix, not the identity. ReadNumbers guarantees the sixteen floats
    /// that the cast needs to yield one matrix.
    /// </summary>
    public override Matrix4x4 ReadJson(
        JsonReader reader,
        Type objectType,
        Matrix4x4 existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) =>
        reader.TokenType == JsonToken.Null
            ? default
            : MemoryMarshal.Cast<float, Matrix4x4>(reader.ReadNumbers(16).AsSpan())[0];
}
