/*
 * Turns an object into BSON bytes and back through in-memory streams, with a plain serializer
 * unless Write is given another.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Zarvel.Base;

/// <summary>Reads and writes one BSON document, by default without the game's JSON settings.</summary>
public static class BsonDocument
{
    public static T Read<T>(byte[] bytes)
    {
        using var reader = new BsonDataReader(new MemoryStream(bytes));
        return new JsonSerializer().Deserialize<T>(reader)
            ?? throw new InvalidDataException("The BSON document is empty.");
    }

    public static byte[] Write(object document, JsonSerializer? serializer = null)
    {
        var stream = new MemoryStream();
        // The writer must be finished before the bytes are taken; ToArray still works on the
        // stream it closes.
        using (var writer = new BsonDataWriter(stream))
            (serializer ?? new JsonSerializer()).Serialize(writer, document);
        return stream.ToArray();
    }
}
