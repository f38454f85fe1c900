namespace Zarvel.LocalSdk;

/// <summary>The game's analytics, a line each. A full file replaces the one before it, so at most two are kept.</summary>
public sealed class AnalyticsFile(string path)
{
    public const int MaxBytes = 256 * 1024;

    /// <summary>The events of the current file, oldest first.</summary>
    public List<(string Name, string Payload)> Read() =>
        File.Exists(path)
            ? [.. File.ReadLines(path).Select(line => line.Split('\t', 3)).Select(cells => (cells[1], cells[2]))]
            : [];

    internal void Record(string name, string payload)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length >= MaxBytes)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, $"{Clock.UtcNow:s}Z\t{name}\t{payload}".ReplaceLineEndings(" ") + "\n");
    }
}
