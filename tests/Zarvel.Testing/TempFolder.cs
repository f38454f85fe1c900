using System.Text.Json.Serialization;

namespace Zarvel.Testing;

/// <summary>An empty folder that is deleted on disposal. The body of <see cref="Fresh.Run"/> may capture one.</summary>
[method: JsonConstructor]
public sealed class TempFolder(string path) : IDisposable
{
    public TempFolder()
        : this(Directory.CreateTempSubdirectory("floor-").FullName) { }

    public string Path => path;

    public string PathOf(string name) => System.IO.Path.Combine(path, name);

    public void Dispose() => Directory.Delete(path, recursive: true);
}
