using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using ProtoBuf;

namespace Zarvel.Game;

/// <summary>
/// Keeps the save records in the engine's key-value store. A record's stored text ends in a check of the rest, so
/// that a few characters changed on the disk are found when it is read, not played as wrong data. A text without a
/// check is a record in the form that builds before the check wrote, and is taken as such whenever it was written:
/// before this build first ran, or by such a build run since; at any other time it is a record cut short.
/// </summary>
public static class DBLiteMgr
{
    private const char CheckMark = '#';
    private const int CheckLength = 16;

    // Set once the records found at the first start that checked them were given their checks.
    private const string CheckedKey = "RecordsChecked";

    // The records kept aside with a sound check that have been accounted for, by their keys. A build that wrote no
    // checks cannot read a record with one, so it keeps that record aside as damaged and writes its own in the older
    // form: a copy that is not among these shows that such a build has played since the last start.
    private const string CheckedAsideKey = "RecordsCheckedAside";

    private static readonly HashSet<string> _damaged = [];

    static DBLiteMgr()
    {
        AddChecks();
        var app = GlobalAdaptor.Instance.callbackAdaptor;
        app.onDeactivated += _ => Save();
        app.onRemoved += _ => Save();
        app.onPauseChanged += paused =>
        {
            if (paused)
                Save();
        };
    }

    /// <summary>Raised before every flush.</summary>
    public static event Action? OnDBSave;

    /// <summary>The game was reset. Writes are dropped, so that running systems cannot bring the progress back.</summary>
    public static bool isDelete { get; private set; }

    public static bool HasData<T>(uint playerId)
        where T : DataTableBase => HasValue(KeyOf(typeof(T), playerId));

    /// <summary>The stored record, or a new one, which reaches the store when it first changes.</summary>
    public static T GetData<T>(uint playerId)
        where T : DataTableBase, new()
    {
        var key = KeyOf(typeof(T), playerId);
        if (!TryRead<T>(key, out var record))
        {
            record = new T();
            record.Creat();
        }
        record.Init(typeof(T).Name, key);
        return record;
    }

    /// <summary>The keys of the records found damaged in this run, whether kept aside or not yet read.</summary>
    public static IReadOnlyCollection<string> DamagedKeys => _damaged;

    /// <summary>Whether the record is stored but cannot be read, as after a failure of the disk.</summary>
    public static bool IsUnreadable<T>(uint playerId)
        where T : DataTableBase
    {
        var key = KeyOf(typeof(T), playerId);
        var text = GetString(key);
        var isUnreadable = text.Length > 0 && Parse<T>(text, out _) == null;
        if (isUnreadable)
            _damaged.Add(key);
        return isUnreadable;
    }

    public static void SetData(DataTableBase record)
    {
        if (isDelete)
            return;
        if (string.IsNullOrEmpty(record.TableKey))
            ULogger.Error(0, $"数据key为空：{record}");
        else
            SetString(record.TableKey, WithCheck(record.ToProtobufString<object>()));
    }

    public static void InitAndSetData(uint playerId, DataTableBase record)
    {
        record.Init(record.GetType().Name, KeyOf(record.GetType(), playerId));
        record.SaveData();
    }

    /// <summary>Flushes the store to disk.</summary>
    public static void Save()
    {
        if (isDelete)
        {
            Store.DeleteAll();
            return;
        }
        OnDBSave?.Invoke();
        Store.Flush();
    }

    /// <summary>Wipes the store for good; the game is expected to end soon after.</summary>
    public static void ClearAll()
    {
        isDelete = true;
        Store.DeleteAll();
        Store.Flush();
    }

    public static bool HasValue(string key) => Store.Has(key);

    public static void DeleteValue(string key) => Store.Delete(key);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static string KeyOf(Type record, uint playerId) => record.Name + playerId;

    private static bool TryRead<T>(string key, [NotNullWhen(true)] out T? record)
        where T : DataTableBase
    {
        record = null;
        var text = GetString(key);
        if (text.Length == 0)
            return false;
        record = Parse<T>(text, out var failure);
        if (record == null)
        {
            _damaged.Add(key);
            Log.Warn($"{key} cannot be read and starts anew; its text is kept as {SetAside(key, text)}. {failure}");
        }
        return record != null;
    }

    private static T? Parse<T>(string stored, out string? failure)
        where T : DataTableBase
    {
        failure = "It fails its check.";
        if (WithoutCheck(stored) is not { } text)
            return null;
        failure = null;
        try
        {
            return text.ToObjectProtoBuf<T>();
        }
        catch (Exception exception) // Garbled bytes fail in many ways.
        {
            failure = exception.Message;
            return null;
        }
    }

    private static string WithCheck(string text) => $"{text}{CheckMark}{Check(text)}";

    /// <summary>The text of a stored record, or null when its check fails.</summary>
    private static string? WithoutCheck(string stored) =>
        IsChecked(stored) ? stored[..(stored.Length - CheckLength - 1)] : null;

    private static bool IsChecked(string stored)
    {
        var mark = stored.Length - CheckLength - 1;
        if (mark < 0 || stored[mark] != CheckMark)
            return false;
        return stored.AsSpan(mark + 1).SequenceEqual(Check(stored[..mark]));
    }

    private static string Check(string text) =>
        Convert.ToHexString(SHA256.HashData(Encoding.ASCII.GetBytes(text)))[..CheckLength];

    /// <summary>
    /// Gives the records stored without a check one of their own, all in the same commit: at the first start that
    /// checks them, and at the first start after a build that wrote none has played. A text that does not decode whole
    /// is left as it is, and found damaged when it is read.
    /// </summary>
    private static void AddChecks()
    {
        var checkedAside = CheckedAside();
        var accounted = GetString(CheckedAsideKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (HasValue(CheckedKey) && checkedAside.All(accounted.Contains))
            return;
        foreach (var (record, key) in RecordKeys)
            if (GetString(key) is { Length: > 0 } text && !text.Contains(CheckMark) && IsWhole(record, text))
                SetString(key, WithCheck(text));
        SetInt(CheckedKey, 1);
        SetString(CheckedAsideKey, string.Join(',', checkedAside));
    }

    // The keys that every kind of record may be stored under.
    private static IEnumerable<(Type Record, string Key)> RecordKeys =>
        typeof(DataTableBase)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DataTableBase)) && !type.IsAbstract)
            .SelectMany(record => new[] { (record, KeyOf(record, 0)), (record, KeyOf(record, GamePlayer.PlayerID)) });

    // The keys of the copies kept aside whose check is sound.
    private static List<string> CheckedAside() =>
        [.. RecordKeys.SelectMany(record => CopiesOf(record.Key)).Where(copy => IsChecked(GetString(copy)))];

    private static IEnumerable<string> CopiesOf(string key)
    {
        var backup = $"{key}.damaged";
        for (var copy = 2; HasValue(backup); copy++)
        {
            yield return backup;
            backup = $"{key}.damaged{copy}";
        }
    }

    private static bool IsWhole(Type record, string text)
    {
        try
        {
            using var bytes = new MemoryStream(Convert.FromBase64String(text));
            return Serializer.NonGeneric.Deserialize(record, bytes) != null;
        }
        catch (Exception) // Garbled bytes fail in many ways.
        {
            return false;
        }
    }

    private static string SetAside(string key, string text)
    {
        var backup = $"{key}.damaged";
        for (var copy = 2; HasValue(backup); copy++)
            backup = $"{key}.damaged{copy}";
        SetString(backup, text);
        DeleteValue(key);
        // A sound record kept aside by this build tells of no other build.
        if (IsChecked(text))
            SetString(CheckedAsideKey, string.Join(',', GetString(CheckedAsideKey), backup).TrimStart(','));
        return backup;
    }
}
