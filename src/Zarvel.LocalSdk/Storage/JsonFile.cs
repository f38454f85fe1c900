using System.Text;
using System.Text.Json;

namespace Zarvel.LocalSdk;

/// <summary>
/// A value kept in a file that is at every moment either the old one or the new one, whole. Given a way to
/// <paramref name="salvage"/> a damaged file, what that still finds in it is kept in a fresh file.
/// </summary>
internal sealed class JsonFile<T>(string path, Func<string, Salvage<T>>? salvage = null)
    where T : class
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// Told once for each damaged file that was set aside, with whether some of it may be lost: false only when the
    /// salvage found all that the file held.
    /// </summary>
    public event Action<bool>? Damaged;

    /// <summary>
    /// Null when there is none. A file that cannot be read, whether garbled, too large or in the way of the disk, is set
    /// aside, so that it is never overwritten, and what can be salvaged from it is read instead.
    /// </summary>
    public T? Read()
    {
        if (!File.Exists(path) && !Directory.Exists(path))
            return null;
        byte[]? bytes = null;
        try
        {
            bytes = File.ReadAllBytes(path);
            return JsonSerializer.Deserialize<T>(bytes, Strict);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            var saved = bytes is null ? null : salvage?.Invoke(Encoding.UTF8.GetString(bytes));
            if (!SetAside(e))
                return saved?.Found;
            if (saved is { Found: { } found })
                TryWrite(found);
            Damaged?.Invoke(saved is not { IsAll: true });
            return saved?.Found;
        }
    }

    // False when even that failed, and the file stays where it is.
    private bool SetAside(Exception failure)
    {
        var aside = $"{path}.damaged-{Guid.NewGuid():N}";
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            Log.Warn($"A file could not be read ({failure.Message}) and was set aside as {aside}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{path} could not be read ({failure.Message}) nor set aside ({e.Message}).");
            return false;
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

/// <summary>What was still found in a damaged file, and whether that is all the file held.</summary>
internal sealed record Salvage<T>(T? Found, bool IsAll)
    where T : class
{
    /// <summary>
    /// Whether a list that was cut holds all it did: beside its whole entries, taken out as <paramref name="rest"/>,
    /// there are only its brackets and commas, and the <paramref name="text"/> stops right after an entry or the list,
    /// not where one more could have followed, nor before anything at all.
    /// </summary>
    public static bool IsListCutOnlyAtItsEnd(string text, string rest, char entryEnd) =>
        rest.All(c => c is '[' or ']' or ',' || char.IsWhiteSpace(c))
        && text.TrimEnd() is { Length: > 0 } kept
        && (kept[^1] == ']' || kept[^1] == entryEnd);
}
