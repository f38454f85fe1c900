/*
 * Wraps YamlDotNet nodes so that a reader can ask for the shape it expects and get an error with
 * file and line when the shape differs. Read parses a file and wraps its root; the children are
 * wrapped with the same file name, which is how a nested node still knows its source. Text, Items
 * and Entries throw on the wrong kind of node, while the indexer gives null, which callers use for
 * optional parts.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Zarvel.Content;

/// <summary>A node of a YAML source that knows where it stands, and says so when it is not what was expected.</summary>
public sealed class Yaml
{
    private readonly YamlNode _node;
    private readonly string _file;

    private Yaml(YamlNode node, string file) => (_node, _file) = (node, file);

    public Source Source => new(_file, (int)_node.Start.Line);
    public bool IsList => _node is YamlSequenceNode;
    public bool IsMap => _node is YamlMappingNode;
    public bool IsQuoted => _node is YamlScalarNode { Style: ScalarStyle.DoubleQuoted or ScalarStyle.SingleQuoted };

    public string Text => (_node as YamlScalarNode)?.Value ?? throw Error("Expected a single value.");

    public IReadOnlyList<Yaml> Items =>
        _node is YamlSequenceNode list ? [.. list.Select(Wrap)] : throw Error("Expected a list.");

    public IEnumerable<(Yaml Key, Yaml Value)> Entries =>
        _node is YamlMappingNode map
            ? map.Select(entry => (Wrap(entry.Key), Wrap(entry.Value)))
            : throw Error("Expected names with values.");

    /// <summary>The value of a map's entry, or null.</summary>
    public Yaml? this[string key] =>
        _node is YamlMappingNode map && map.Children.TryGetValue(key, out var value) ? Wrap(value) : null;

    /// <summary>The YAML files in a folder and below it, in a stable order.</summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    public static Yaml Read(string file)
    {
        var stream = new YamlStream();
        // Created before the try, so that the handler can still ask the parser where it stopped.
        var parser = new Parser(new StringReader(File.ReadAllText(file)));
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            var line = (exception as YamlException)?.Start.Line ?? parser.Current?.Start.Line ?? 1;
            throw new ContentException(new Source(file, (int)line), $"Not valid YAML: {exception.Message}");
        }
        // An empty file becomes an empty map, so looping over its Entries does nothing. Of several
        // documents in a file, the first is used.
        return new Yaml(stream.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode(), file);
    }

    public ContentException Error(string message) => new(Source, message);

    private Yaml Wrap(YamlNode node) => new(node, _file);
}
