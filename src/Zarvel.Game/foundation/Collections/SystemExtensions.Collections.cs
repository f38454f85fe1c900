/*
 * Adds bulk edits, lookups, random picks and locked stack access to the standard collections. The
 * bulk methods work in place with no rollback, so an exception halfway leaves the earlier changes
 * made. The sort conversion is a pair of calls: the first rents a list of records from a pool, and
 * the second copies the elements out and gives the list back.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zarvel.Framework;

public static partial class SystemExtensions
{
    /// <summary>
    /// The upper bound is exclusive, so Count itself is never a valid index; an empty list has no
    /// element to give and the call throws.
    /// </summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => list[SRandom.Range(0, list.Count)];

    /// <summary>From arr[0] up to but not including arr[1].</summary>
    public static int GetRandomValue(this int[] arr) => SRandom.Range(arr[0], arr[1]);

    /// <inheritdoc cref="GetRandomValue(int[])"/>
    public static uint GetRandomValue(this uint[] arr) => SRandom.Range(arr[0], arr[1]);

    /// <summary>
    /// Elements already in the set are skipped silently, unlike the dictionary form below.
    /// </summary>
    public static void BatchAdd<T>(this HashSet<T> self, IReadOnlyList<T> sources) => self.UnionWith(sources);

    /// <summary>Throws at the first key that is already there.</summary>
    public static void BatchAdd<K, V>(this IDictionary<K, V> self, IEnumerable<KeyValuePair<K, V>> other)
    {
        foreach (var (key, value) in other)
            self.Add(key, value);
    }

    /// <summary>Sets or replaces each key's value.</summary>
    public static void BatchAdd<K, V>(this IDictionary<K, V> self, IReadOnlyList<K> keys, IReadOnlyList<V> values)
    {
        // The key count drives the loop: surplus values are ignored, while too few throw after the
        // earlier keys are set. A repeated key keeps its last value.
        for (var i = 0; i < keys.Count; i++)
            self[keys[i]] = values[i];
    }

    /// <summary>
    /// Adds to res without clearing it. With self {a: 1, b: 2} and keys [b, c], res gains only b:
    /// 2; a key listed twice, or already in res, makes Add throw.
    /// </summary>
    public static void IntersectValues<K, V>(this IDictionary<K, V> self, IEnumerable<K> keys, IDictionary<K, V> res)
    {
        foreach (var key in keys.Where(self.ContainsKey))
            res.Add(key, self[key]);
    }

    /// <summary>
    /// Values follow the order of keys, and a repeated key gives its value again.
    /// </summary>
    public static void IntersectValues<K, V>(this IDictionary<K, V> self, IEnumerable<K> keys, List<V> res) =>
        res.AddRange(keys.Where(self.ContainsKey).Select(key => self[key]));

    /// <summary>Removes one occurrence for each listed element, and returns how many went.</summary>
    public static int RemoveAll<T>(this List<T>? source, IReadOnlyList<T>? beRemoveList) =>
        source is null || beRemoveList is null ? 0 : beRemoveList.ToArray().Count(source.Remove);

    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? RemoveNull<T>(this List<T>? list)
    {
        // This binds to the list's own predicate method, not to the extension above.
        list?.RemoveAll(static element => element is null);
        return list;
    }

    public static HashsetEmuratorClass<T> GetEmuratorObject<T>(this HashSet<T> self) =>
        HashsetEmuratorClass<T>.Alloc(self.GetEnumerator());

    public static DictionaryEmuratorClass<K, V> GetEmuratorObject<K, V>(this Dictionary<K, V> self)
        where K : notnull => DictionaryEmuratorClass<K, V>.Alloc(self.GetEnumerator());

    /// <summary>A pooled list, which <see cref="DeConvert2CustomSortStructs"/> gives back.</summary>
    public static CapList<CustomSortStruct> Convert2CustomSortStructs<T>(this IReadOnlyList<T> source)
    {
        var records = CapacitiblePool<CapList<CustomSortStruct>>.Alloc(source.Count);
        for (var i = 0; i < source.Count; i++)
            records.Add(new CustomSortStruct(UUID.newID(), (uint)i, source[i]));
        return records;
    }

    public static List<T> DeConvert2CustomSortStructs<T>(this List<CustomSortStruct> sortStructs, List<T>? source)
    {
        // Disposal runs on leaving the method, after the copy, so the caller must not touch a
        // pooled list again. A plain list gives null here, which using ignores.
        using var pooled = sortStructs as CapList<CustomSortStruct>;
        source ??= [];
        source.Clear();
        foreach (var record in sortStructs)
            source.Add((T)record.source!);
        return source;
    }

    public static void ThreadSafePush<T>(this Stack<T> self, T val)
    {
        // The stack is its own lock, so this excludes only code that locks the same stack; a
        // direct Push or Pop is not held back.
        lock (self)
            self.Push(val);
    }

    public static T ThreadSafePop<T>(this Stack<T> self)
    {
        // An empty stack throws, and a Count check made outside this lock can be out of date by
        // now.
        lock (self)
            return self.Pop();
    }
}
