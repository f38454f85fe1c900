using System.Text.RegularExpressions;

namespace Zarvel.Content;

/// <summary>Every text of the game: its key, its id and its words in each language.</summary>
public sealed partial class TextBook(Problems problems, IReadOnlyDictionary<string, long> pinnedIds)
{
    /// <summary>The order in which an entry lists its translations.</summary>
    public static readonly IReadOnlyList<string> Languages = ["en", "cn", "tc", "jp", "kr"];

    // Hashed ids stay clear of the small numbers that code pins, and fit the tables' signed columns.
    private const uint FirstHashedId = 1_000_000;

    private readonly Dictionary<string, Entry> _byKey = [];
    private readonly Dictionary<uint, Entry> _byId = [];

    private sealed record Entry(string Key, uint Id, IReadOnlyList<string> Words, Source Source);

    public IEnumerable<string> Keys => _byKey.Keys;

    public uint? FindId(string key) => _byKey.GetValueOrDefault(key)?.Id;

    public bool Contains(uint id) => _byId.ContainsKey(id);

    /// <summary>The words of a text in the order of <see cref="Languages"/>.</summary>
    public IReadOnlyList<string> WordsOf(uint id) => _byId[id].Words;

    public string Missing(string key) => $"There is no text '{key}'.{Spelling.Hint(key, Keys)}";

    public void ReadFolder(string folder)
    {
        foreach (var file in Yaml.FilesIn(folder))
            problems.Guard(() => Read(Yaml.Read(file)));

        foreach (var (key, id) in pinnedIds.Where(pinned => !_byKey.ContainsKey(pinned.Key)))
            problems.Add(new Source(folder, 1), $"The constant Texts.{key} ({id}) has no entry in any file of texts.");
    }

    /// <summary>Adds a text written as a list of its translations, or as <c>{ all: words }</c>.</summary>
    public uint Add(string key, Yaml words, uint? id = null)
    {
        if (words["all"] is { } same)
            return Register(new Entry(key, IdFor(key, id), [.. Languages.Select(_ => same.Text)], words.Source));
        return Add(key, words.IsList ? [.. words.Items.Select(item => item.Text)] : [words.Text], words.Source, id);
    }

    public uint Add(string key, IReadOnlyList<string> words, Source where, uint? id = null)
    {
        if (Translations.FindFault(words) is { } fault)
            problems.Add(where, $"Text '{key}' {fault}.");
        return Register(new Entry(key, IdFor(key, id), words, where));
    }

    public LanguageDataSc ToAsset(int language) =>
        new()
        {
            datas =
            [
                .. _byId
                    .Values.OrderBy(entry => entry.Id)
                    .Select(entry => new LanguageData.tLanguage
                    {
                        id = entry.Id,
                        words = entry.Words.ElementAtOrDefault(language) ?? "",
                    }),
            ],
        };

    private void Read(Yaml file)
    {
        foreach (var (head, words) in file.Entries)
        {
            problems.Guard(() =>
            {
                var match = KeyWithId().Match(head.Text);
                if (!match.Success)
                    throw head.Error($"'{head.Text}' is not a key; write Name, or Name=123 to fix its id.");
                var id = match.Groups["id"];
                Add(match.Groups["key"].Value, words, id.Success ? uint.Parse(id.Value) : null);
            });
        }
    }

    private uint IdFor(string key, uint? stated) =>
        stated ?? (pinnedIds.TryGetValue(key, out var pinned) ? (uint)pinned : Hash(key));

    private uint Register(Entry entry)
    {
        if (!_byKey.TryAdd(entry.Key, entry))
            problems.Add(entry.Source, $"Text '{entry.Key}' is already written at {_byKey[entry.Key].Source}.");
        else if (!_byId.TryAdd(entry.Id, entry) && _byId[entry.Id] is var other)
            problems.Add(
                entry.Source,
                $"Text '{entry.Key}' shares id {entry.Id} with '{other.Key}' at {other.Source}."
            );
        else if (pinnedIds.TryGetValue(entry.Key, out var pinned) && pinned != entry.Id)
            problems.Add(entry.Source, $"Text '{entry.Key}' has id {entry.Id}, but Texts.{entry.Key} is {pinned}.");
        return entry.Id;
    }

    // FNV-1a: saves hold text ids, so a key must give the same id in every build.
    private static uint Hash(string key)
    {
        var hash = key.Aggregate(2166136261u, (sum, letter) => unchecked((sum ^ letter) * 16777619u));
        return FirstHashedId + hash % (int.MaxValue - FirstHashedId);
    }

    [GeneratedRegex(@"^(?<key>[A-Za-z]\w*)(=(?<id>[1-9]\d{0,8}))?$")]
    private static partial Regex KeyWithId();
}
