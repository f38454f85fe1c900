namespace Zarvel.Content;

// A failed rule is reported at the line where the row or the asset was written, and the build goes on to find more.
public abstract partial class ContentModule
{
    public static void Fail(Source where, string message) => Current.Problems.Add(where, message);

    public static void Fail(TableItem row, string message) =>
        Fail(Current.Tables.SourceOf(row), $"{row.GetType().Name} {row.id}: {message}");

    public static void Fail(string assetPath, string message) =>
        Fail(Current.Assets.Find(assetPath)?.Source ?? Source.Caller(), $"{assetPath}: {message}");

    public static void Require(bool rule, string message)
    {
        if (!rule)
            Fail(Source.Caller(), message);
    }

    public static void Require(TableItem row, bool rule, string message)
    {
        if (!rule)
            Fail(row, message);
    }

    /// <summary>The row names these rows of another table. An id of 0 names none.</summary>
    public static void RequireRows<T>(TableItem row, params IEnumerable<int> ids)
        where T : TableItem
    {
        foreach (var id in ids.Where(id => id != 0 && Current.Tables.Find<T>(id) is null))
            Fail(row, $"{typeof(T).Name} has no row {id}.");
    }

    /// <inheritdoc cref="RequireRows{T}(TableItem, IEnumerable{int})"/>
    public static void RequireRows<T>(TableItem row, params IEnumerable<uint> ids)
        where T : TableItem => RequireRows<T>(row, ids.Select(id => (int)id));

    /// <summary>The row names a sprite, which must be in one of the atlases, if any are given.</summary>
    public static void RequireSprite(TableItem row, string name, params string[] atlases)
    {
        // Of a numbered series, such as the bosses' portraits, the first stands for all.
        name = name.Replace("{0}", "0");
        if (Current.Sprites.Find(name) is null)
            Fail(row, Current.Sprites.Missing(name));
        else if (atlases.Length > 0 && atlases.All(atlas => Current.Sprites.Find($"{atlas}/{name}") is null))
            Fail(row, $"The sprite '{name}' must be in {string.Join(" or ", atlases)}.");
    }

    /// <summary>The row names an asset; if that is a template, it must have these nodes.</summary>
    public static void RequireAsset(TableItem row, string path, params string[] nodes)
    {
        if (Current.Assets.Find(path) is not { } entry)
            Fail(row, Current.Assets.Missing(path));
        else if (nodes.FirstOrDefault(node => (entry.Asset as SceneObject)?.Find(node) is null) is { } missing)
            Fail(row, $"'{path}' has no node '{missing}'.");
    }

    /// <summary>The rows, which belong to one ladder, have the levels 1, 2, 3 and so on without a gap.</summary>
    public static void RequireLevels<T>(IEnumerable<T> ladder, Func<T, long> levelOf)
        where T : TableItem
    {
        foreach (var (index, row) in ladder.OrderBy(levelOf).Index())
            Require(row, levelOf(row) == index + 1, $"Its level is {levelOf(row)} where {index + 1} is due.");
    }
}
