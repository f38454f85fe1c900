using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zarvel.FirmWare;

/// <summary>Reads JSON that came from outside and may have any shape.</summary>
internal static class JsonAnswer
{
    /// <summary>What <paramref name="read"/> makes of the text, or the fallback when it is not of the expected shape.</summary>
    public static T Read<T>(string? json, Func<JToken, T> read, T fallback)
    {
        try
        {
            // A version text that looks like a date must come through unchanged.
            using var reader = new JsonTextReader(new StringReader(json ?? ""))
            {
                DateParseHandling = DateParseHandling.None,
            };
            return read(JToken.Load(reader));
        }
        catch (Exception e) when (IsWrongShape(e))
        {
            Log.Info(e.Message);
            return fallback;
        }
    }

    /// <summary>A member that must be there and not null.</summary>
    public static JToken Need(this JToken parent, string key) =>
        parent[key] is { Type: not JTokenType.Null } value ? value : throw new JsonException($"\"{key}\" is missing.");

    public static string NeedText(this JToken parent, string key) => (string)parent.Need(key)!;

    public static string TextOrEmpty(this JToken parent, string key) => (string?)parent[key] ?? "";

    /// <summary>A member that holds JSON, either nested or as a text.</summary>
    public static string NeedJson(this JToken parent, string key) =>
        parent.Need(key) is JContainer nested ? nested.ToString(Formatting.None) : parent.NeedText(key);

    private static bool IsWrongShape(Exception e) =>
        e
            is JsonException
                or ArgumentException
                or InvalidCastException
                or InvalidOperationException
                or FormatException
                or OverflowException;
}
