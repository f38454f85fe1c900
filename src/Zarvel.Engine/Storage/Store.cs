using System.Globalization;

namespace Zarvel.Engine;

/// <summary>
/// The player's persistent key-value store. Writes go to memory and reach the disk together, between frames,
/// within a second.
/// </summary>
public static class Store
{
    private static KeyValueStore Entries => Runtime.Current.Store;

    public static bool Has(string key) => Entries.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Entries.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Entries.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Entries.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value) => Entries.Set(key, value);

    public static void SetInt(string key, int value) => Entries.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        Entries.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Entries.Set(key, null);

    public static void DeleteAll() => Entries.Clear();

    /// <summary>
    /// Tells <paramref name="listener"/> on the main thread of what the player should know about the saving, starting
    /// with what happened before it listened, such as a file that could not be read at the start.
    /// </summary>
    public static void Listen(Action<StoreNotice> listener) => Entries.Listen(listener);

    /// <summary>Writes what changed before returning. False when the disk refused; the write is then tried again later.</summary>
    public static bool Flush() => Entries.Flush();
}
