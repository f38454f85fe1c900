/*
 * Lets a test write its own source files into a temporary folder, compile them with optional build
 * and check callbacks, and read the problems as strings. Write returns the rig so that calls can
 * be chained; the sources and pinned texts have to be in place before Compile runs.
 */
using Zarvel.Content;

namespace Zarvel.Tests;

/// <summary>Compiles a few sources of a test's own. Use it inside <see cref="Fresh.Run"/>.</summary>
internal sealed class ContentRig : IDisposable
{
    private readonly TempFolder _folder = new();

    public Dictionary<string, long> PinnedTexts { get; } = [];

    public string PackageFolder => _folder.PathOf("package");

    public ContentRig Write(string path, string text)
    {
        // WriteAllText doesn't create missing folders, so a nested path needs its folder made
        // first.
        Directory.CreateDirectory(Path.GetDirectoryName(_folder.PathOf(path))!);
        File.WriteAllText(_folder.PathOf(path), text);
        return this;
    }

    /// <summary>The problems, as the build prints them.</summary>
    public List<string> Compile(Action? build = null, Action? check = null) =>
        [
            .. new ContentBuild(_folder.Path, PinnedTexts)
                .Run([new ColumnChecks(), new Module(build, check)], PackageFolder)
                .Select(problem => $"{problem}"),
        ];

    public void Dispose() => _folder.Dispose();

    private sealed class Module(Action? build, Action? check) : ContentModule
    {
        protected internal override void Build() => build?.Invoke();

        protected internal override void Check() => check?.Invoke();
    }
}
