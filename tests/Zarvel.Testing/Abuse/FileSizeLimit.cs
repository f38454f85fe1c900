using System.Runtime.InteropServices;

namespace Zarvel.Testing;

/// <summary>
/// A limit on where this process may write in a file, which fails the writes as a full disk would, and needs no rights
/// of any kind. Writes past it fail with an error in place of the signal that would end the process.
/// </summary>
internal static partial class FileSizeLimit
{
    private const int FileSize = 1;
    private const int FileTooLarge = 25;
    private static readonly nint Ignore = 1;

    public static bool IsAvailable => OperatingSystem.IsLinux();

    /// <summary>Refuses every write at or beyond <paramref name="bytes"/> into any file.</summary>
    public static void Set(ulong bytes)
    {
        Signal(FileTooLarge, Ignore);
        Change(bytes);
    }

    /// <summary>Gives the room back.</summary>
    public static void Lift() => Change(null);

    private static void Change(ulong? bytes)
    {
        if (GetLimit(FileSize, out var limit) != 0)
            throw new InvalidOperationException(
                $"The file-size limit cannot be read: {Marshal.GetLastPInvokeError()}."
            );
        limit.Current = bytes ?? limit.Most;
        if (SetLimit(FileSize, limit) != 0)
            throw new InvalidOperationException($"The file-size limit cannot be set: {Marshal.GetLastPInvokeError()}.");
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Limit
    {
        public ulong Current;
        public ulong Most;
    }

    [LibraryImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static partial int SetLimit(int resource, in Limit limit);

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint Signal(int signal, nint handler);
}
