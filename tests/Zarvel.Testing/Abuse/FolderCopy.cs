namespace Zarvel.Testing;

public static class FolderCopy
{
    /// <summary>Copies every file of a folder and its subfolders into another, but the named ones.</summary>
    public static void All(string from, string to, params string[] except)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            if (except.Contains(Path.GetFileName(file)))
                continue;
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
