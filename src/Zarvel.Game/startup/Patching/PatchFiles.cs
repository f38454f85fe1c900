namespace Zarvel.FirmWare;

/// <summary>The file handling that patches and online assets share.</summary>
internal static class PatchFiles
{
    /// <summary>Whether a path from the server can be joined to a folder without leaving it, on any system.</summary>
    public static bool StaysInside(string? path) =>
        path is not null
        && path.AsSpan().IndexOfAny(':', '\0') < 0
        && path.Split('/', '\\').All(part => part is not ("" or ".."));

    /// <summary>Downloads a file of a version into a folder, and fails unless it has the recorded size.</summary>
    public static Func<int> Download(string path, PatchAssetInfo entry, string folder, Action<LocalCode> callback)
    {
        var escaped = string.Join('/', path.Split('/').Select(Uri.EscapeDataString));
        return HttpHelper.DownloadFile(
            $"{VersionHelper.DownRoot}/{entry.version}/{escaped}",
            $"{folder}/{path}",
            callback,
            entry.size
        );
    }

    public static void Move(string from, string to)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        File.Move(from, to, overwrite: true);
    }

    public static void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>Turns a refusal of the disk into a code, since a step that throws would leave its flow waiting for ever.</summary>
    public static LocalCode Try(Func<LocalCode> step)
    {
        try
        {
            return step();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ULogger.Error(0, e);
            return LocalCode.FILE_FAILED;
        }
    }

    /// <summary>Runs the step as <see cref="Try"/> does when the code is a success, and otherwise passes the code on.</summary>
    public static LocalCode Then(this LocalCode code, Func<LocalCode> step) =>
        code == LocalCode.SUCCESS ? Try(step) : code;
}
