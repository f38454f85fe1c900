using System.Text.Json;

namespace Zarvel.LocalSdk;

/// <summary>A value kept in a file that is at every moment either the old one or the new one, whole.</summary>
internal sealed class JsonFile<T>(string path)
    where T : class
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null when there is none. A damaged file is set aside, so that it is never overwritten.</summary>
    public T? Read()
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Strict);
        }
        catch (JsonException)
        {
            var aside = $"{path}.damaged-{Guid.NewGuid():N}";
            File.Move(path, aside);
            Log.Warn($"A file could not be read and was set aside as {aside}.");
            return null;
        }
    }

    /// <summary>False when the disk refused, which is logged.</summary>
    public bool TryWrite(T value)
    {
        var draft = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = File.Create(draft))
            {
                JsonSerializer.Serialize(stream, value);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{path} could not be written: {e.Message}");
            return false;
        }
    }

    public void Delete()
    {
        if (File.Exists(path))
            File.Delete(path);
    }
}
