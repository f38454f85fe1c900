using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using ProtoBuf;
using ProtoBuf.Meta;

namespace Zarvel.Game;

/// <summary>
/// Objects to and from JSON, BSON and Base64 protocol buffers, on any thread. Bad input throws the library's error.
/// </summary>
public static class JsonExtensions
{
    [ThreadStatic]
    private static StringBuilder? _builder;

    static JsonExtensions()
    {
        var model = RuntimeTypeModel.Default;
        model.Add<Vector2>(applyDefaultBehaviour: false).SetSurrogate(typeof(Vector2Serializer));
        StoredTexts.LeaveOutEmpty(model, typeof(JsonExtensions).Assembly);
    }

    public static string ToJson(this object? obj, Formatting formatting = Formatting.None)
    {
        // Taken out while in use, in case the object's own serialisation calls back in here.
        var builder = _builder?.Clear() ?? new StringBuilder();
        _builder = null;

        var serializer = JsonSerializer.CreateDefault();
        serializer.Formatting = formatting;
        using (var writer = new JsonTextWriter(new StringWriter(builder, CultureInfo.InvariantCulture)))
            serializer.Serialize(writer, obj);

        _builder = builder;
        return builder.ToString();
    }

    /// <summary>Collections are made anew, never merged into what a constructor put there. Empty text gives null.</summary>
    public static T ToObject<T>(this string json)
    {
        var serializer = JsonSerializer.CreateDefault();
        serializer.ObjectCreationHandling = ObjectCreationHandling.Replace;
        using var reader = new JsonTextReader(new StringReader(json));
        return serializer.Deserialize<T>(reader)!;
    }

    public static byte[] ToBson(this object obj) => BsonDocument.Write(obj, JsonSerializer.CreateDefault());

    /// <summary>Writes the file without the default settings, so without the framework's converters.</summary>
    public static void ToBson(this object obj, string path) => File.WriteAllBytes(path, BsonDocument.Write(obj));

    public static object? ToObject(this byte[] bson, Type type)
    {
        using var reader = new BsonDataReader(new MemoryStream(bson));
        return JsonSerializer.CreateDefault().Deserialize(reader, type);
    }

    public static string ToProtobufString<T>(this T obj)
    {
        using var buffer = new MemoryStream();
        Serializer.Serialize(buffer, obj);
        return Convert.ToBase64String(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    public static T ToObjectProtoBuf<T>(this string text)
    {
        using var buffer = new MemoryStream(Convert.FromBase64String(text));
        return Serializer.Deserialize<T>(buffer);
    }
}
