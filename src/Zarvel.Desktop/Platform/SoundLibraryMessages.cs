using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zarvel.Desktop;

/// <summary>
/// Linux's sound library writes its complaints straight to the terminal: eight lines of them on a machine without a
/// sound card, where the game rightly goes on without sound. They belong in the game's log, beside that note.
/// </summary>
internal static unsafe class SoundLibraryMessages
{
    private const string LibraryName = "libasound.so.2";
    private const string SetHandler = "snd_lib_error_set_handler";

    // Each probe of a missing card repeats the same few complaints; the log keeps one of each.
    private static readonly HashSet<(nint Function, nint Format)> Heard = [];

    /// <summary>Takes the library's messages from here on; where the library is missing there are none to take.</summary>
    public static void SendToLog()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(LibraryName, out var library))
            return;
        // Kept loaded: the audio layer opens the same library, and its handler must outlive every call into it.
        if (!NativeLibrary.TryGetExport(library, SetHandler, out var export))
            return;
        var setHandler = (delegate* unmanaged[Cdecl]<
            delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>,
            int>)export;
        setHandler(&Write);
    }

    // The handler is variadic; the values that the format takes follow it, and are left alone. The format alone says
    // what went wrong, and the place says where.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(nint file, int line, nint function, int error, nint format)
    {
        lock (Heard)
            if (!Heard.Add((function, format)))
                return;
        try
        {
            Log.Info(
                $"Sound library, {Marshal.PtrToStringUTF8(function)} ({Marshal.PtrToStringUTF8(file)}:{line}): "
                    + $"{Marshal.PtrToStringUTF8(format)}{(error != 0 ? $" (error {error})" : "")}"
            );
        }
        catch (Exception)
        {
            // An exception cannot go back into the library that called, and would end the game; the line is lost.
        }
    }
}
