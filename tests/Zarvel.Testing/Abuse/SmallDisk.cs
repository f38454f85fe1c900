using System.Diagnostics;

namespace Zarvel.Testing;

/// <summary>A small file system of its own, which can be filled to the last byte. It needs the rights to mount one.</summary>
public sealed class SmallDisk : IDisposable
{
    private const int Megabytes = 16;

    private SmallDisk(string path)
    {
        Path = path;
        Filler = System.IO.Path.Combine(path, "filler");
    }

    public string Path { get; }

    /// <summary>The file that fills the disk; deleting it frees the room.</summary>
    public string Filler { get; }

    /// <summary>A mounted disk, or null where this machine does not allow it.</summary>
    public static SmallDisk? TryMount()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return null;
        var path = Directory.CreateTempSubdirectory("floor-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={Megabytes}m", "tmpfs", path))
            return new SmallDisk(path);
        Directory.Delete(path);
        return null;
    }

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        var block = new byte[64 * 1024];
        using var filler = new FileStream(Filler, FileMode.Append);
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    public void Dispose()
    {
        Run("umount", Path);
        Directory.Delete(Path, recursive: true);
    }

    private static bool Run(string command, params string[] arguments)
    {
        var info = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
        using var process = Process.Start(info)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
