using System.Text;
using System.Text.Json;

namespace Zarvel.LocalSdk;

/// <summary>
/// A value kept in a file that is at every moment either the old one or the new one, whole. Given a way to
/// <paramref name="salvage"/> a damaged file, what that still finds in it is kept in a fresh file.
/// </summary>
internal sealed class JsonFile<T>(string path, Func<string, T>? salvage = null)
    where T : class
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Told once for each damaged file that was set aside.</summary>
    public event Action? Damaged;

    /// <summary>
    /// Null when there is none. A damaged file is set aside, so that it is never overwritten, and what can be salvaged
    /// from it is read instead.
    /// </summary>
    public T? Read()
    {
        if (!File.Exists(path))
            return null;
        var bytes = File.ReadAllBytes(path);
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Strict);
        }
        catch (JsonException)
        {
            var aside = $"{path}.damaged-{Guid.NewGuid():N}";
            File.Move(path, aside);
            Log.Warn($"A file could not be read and was set aside as {aside}.");
            var saved = salvage?.Invoke(Encoding.UTF8.GetString(bytes));
            if (saved is not null)
                TryWrite(saved);
            Damaged?.Invoke();
            return saved;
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

    /// <summary>False when the disk refused, which is logged.</summary>
    public bool TryDelete()
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{path} could not be deleted: {e.Message}");
            return false;
        }
    }
}
