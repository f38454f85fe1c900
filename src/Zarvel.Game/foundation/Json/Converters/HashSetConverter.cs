/*
 * Fills hash sets of any element type by reflection, since the type is known only at run time.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zarvel.Framework;

/// <summary>Reads an array into a hash set, adding to the existing set unless the serializer replaces objects.</summary>
public sealed class HashSetConverter : JsonConverter
{
    /// <summary>
    /// With false here the serializer never calls WriteJson and writes sets itself.
    /// </summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) =>
        objectType.IsConstructedGenericType && objectType.GetGenericTypeDefinition() == typeof(HashSet<>);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Sets are written in the library's own form.");

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        // Under Replace, which ToObject sets, the existing set is dropped, so null then reads as
        // null; otherwise null leaves the existing set as it was.
        var set = serializer.ObjectCreationHandling == ObjectCreationHandling.Replace ? null : existingValue;
        if (reader.TokenType == JsonToken.Null)
            return set;

        set ??= Activator.CreateInstance(objectType);
        var add = objectType.GetMethod(nameof(HashSet<>.Add))!;
        // Add ignores duplicates, so [1, 1, 2] gives two elements.
        foreach (var element in JArray.Load(reader))
            add.Invoke(set, [element.ToObject(objectType.GenericTypeArguments[0], serializer)]);
        return set;
    }
}
