using System.Runtime;

namespace Zarvel.Engine;

/// <summary>What the game may know and ask of the program that it runs in.</summary>
public static class App
{
    private static RuntimeOptions Options => Runtime.Current.Options;

    public static string Version => Options.Version;

    /// <summary>The player's own, writable folder.</summary>
    public static string DataFolder => Options.DataFolder;

    /// <summary>The installed, read-only content.</summary>
    public static string PackageFolder => Options.PackageFolder;

    /// <summary>The user's language as a culture name such as "en-GB" or "zh-Hant"; empty when unknown.</summary>
    public static string SystemLanguage => Options.SystemLanguage;

    /// <summary>Null when the game runs without a screen.</summary>
    public static IDisplay? Display => Options.Display;

    /// <summary>The most frames a second that the host should run.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    /// <summary>Raised with the new state when the window gains or loses the input focus.</summary>
    public static event Action<bool>? FocusChanged
    {
        add => Runtime.Current.FocusChanged += value;
        remove => Runtime.Current.FocusChanged -= value;
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Runtime.Current.RequestQuit();

    /// <summary>Runs an action on the main thread in a later frame, in order, even while paused. Any thread may call it.</summary>
    public static void Post(Action action) => Runtime.Current.Post(action);

    /// <summary>
    /// Collects all garbage, the large objects moved together too, and hands the room freed back to the system. It
    /// stops the frame for a moment, so it is for when the screen is covered, such as behind a change of scene: what the
    /// scene left stays in memory otherwise, and with the next scene's loading it sets the process's peak.
    /// </summary>
    public static void GiveBackMemory()
    {
        Texture.LetGoOfUnshownNow();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        // Pictures that were only collected free their pixels in their finalisers.
        GC.WaitForPendingFinalizers();
        Options.GiveBackFreedMemory?.Invoke();
    }

    /// <summary>Opens a page in the system's browser, if the host has one.</summary>
    public static void OpenUrl(Uri url) => Options.OpenUrl?.Invoke(url);

    /// <summary>Tells the player of a fault in the host's own way, which needs no content.</summary>
    public static void Alert(string message)
    {
        Log.Warn(message);
        Options.Alert?.Invoke(message);
    }
}
