using System.Drawing;
using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zarvel.Desktop;

/// <summary>The window and its OpenGL 3.3 context. It stays hidden until <see cref="Show"/>.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    // The window is sized in steps of 9 x 16.
    private const int SmallestSteps = 20;
    private const float ShareOfMonitor = 0.9f;
    private const int MessageLineLength = 64;
    private const int MessageLongestWord = 3 * MessageLineLength;

    // A software renderer would start a thread for each core, and a frame would cost more on a larger machine.
    private const string SoftwareThreadsVariable = "LP_NUM_THREADS";
    private const int SoftwareThreads = 4;

    // The only windowing system on which a software renderer was seen to keep the window's buffer after a swap.
    private const string KeepingVideoDriver = "x11";

    private const int MallocMmapThreshold = -3;
    private const int MallocArenaMax = -8;
    private const int LargeBlockBytes = 256 * 1024;

    // The renderer's and the runtime's threads would each take a heap of their own, and hold on to what they freed.
    private const int Heaps = 2;

    private static readonly string[] SoftwareDrivers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    // Those that swap by copying the window's buffer into the window, and keep it. That was seen on X11; elsewhere a
    // compositor may hand back an older buffer, so the whole frame is copied there.
    private static readonly string[] CopyingDrivers = ["llvmpipe", "softpipe"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private Rect? _textField;

    private GlWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
        Gl = GL.GetApi(FindFunction);
        Driver = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareDrivers.Any(Driver.Contains);
        KeepsShownFrame = CopyingDrivers.Any(Driver.Contains) && SDL_GetCurrentVideoDriver() == KeepingVideoDriver;
        SDL_SetWindowMinimumSize(window, 9 * SmallestSteps, 16 * SmallestSteps);
        SDL_GL_SetSwapInterval(IsSoftware ? 0 : 1);
    }

    public GL Gl { get; }

    /// <summary>The name of what does the drawing.</summary>
    public string Driver { get; }

    public bool IsSoftware { get; }

    /// <summary>
    /// Whether the window's buffer still holds the last frame shown after a swap, as a software renderer's that copies
    /// it into the window does, so that a frame need only be drawn where it changed. A graphics card promises nothing.
    /// </summary>
    public bool KeepsShownFrame { get; }

    public WindowState State
    {
        get
        {
            var flags = SDL_GetWindowFlags(_window);
            if ((flags & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0)
                return WindowState.Minimised;
            if ((flags & SDL_WindowFlags.SDL_WINDOW_OCCLUDED) != 0)
                return WindowState.Covered;
            return (flags & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0 ? WindowState.Focused : WindowState.Unfocused;
        }
    }

    public Size PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Size(width, height);
        }
    }

    /// <summary>The pixels that show the game: the largest 9:16 rectangle, in the middle of the window.</summary>
    public Rectangle Picture
    {
        get
        {
            var window = PixelSize;
            int height = Math.Max(16, Math.Min(window.Height, window.Width * 16 / 9));
            int width = (int)MathF.Round(height * 9f / 16);
            return new Rectangle((window.Width - width) / 2, (window.Height - height) / 2, width, height);
        }
    }

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public static GlWindow Open()
    {
        LimitSoftwareThreads();
        MapLargeBlocks();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetAppMetadata(DesktopHost.Title, (string?)null, "com.zarvel.floorbyfloor");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        int steps = StepsToFitMonitor();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(DesktopHost.Title, 9 * steps, 16 * steps, flags);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw Failure($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({SDL_GetError()}).");
        return new GlWindow(window, context);
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Show() => SDL_ShowWindow(_window);

    public void GoFullScreen(int width, int height)
    {
        SDL_DisplayMode mode;
        bool offered = SDL_GetClosestFullscreenDisplayMode(
            SDL_GetDisplayForWindow(_window),
            width,
            height,
            0,
            false,
            &mode
        );
        SDL_SetWindowFullscreenMode(_window, offered ? &mode : null);
        SDL_SetWindowFullscreen(_window, true);
    }

    public void Swap() => SDL_GL_SwapWindow(_window);

    /// <summary>The game's screen point for a point in the window's own coordinates, as the mouse reports them.</summary>
    public Vector2 ToScreen(float x, float y) => FromPixels(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>The game's screen point for a point given as shares of the window's size, as fingers report them.</summary>
    public Vector2 SharesToScreen(float x, float y) =>
        FromPixels(new Vector2(x * PixelSize.Width, y * PixelSize.Height));

    /// <summary>Turns typing into text, with any input method's window beside a field; null stops it.</summary>
    public void TakeText(Rect? field)
    {
        if (field == _textField)
            return;
        _textField = field;
        if (field is not { } area)
        {
            SDL_StopTextInput(_window);
            return;
        }
        float density = SDL_GetWindowPixelDensity(_window);
        float scale = Picture.Height / density / Screen.Height;
        var place = new SDL_Rect
        {
            x = (int)(Picture.Left / density + area.Left * scale),
            y = (int)(Picture.Bottom / density - area.Top * scale),
            w = (int)(area.Width * scale),
            h = (int)(area.Height * scale),
        };
        SDL_SetTextInputArea(_window, &place, 0);
        SDL_StartTextInput(_window);
    }

    public static void OpenUrl(Uri url) => SDL_OpenURL(url.AbsoluteUri);

    public void Alert(string message)
    {
        Console.Error.WriteLine($"{DesktopHost.Title}: {message}");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, DesktopHost.Title, message, _window);
    }

    /// <summary>Waits until the player has closed a message of its own, without a game window; false with no display.</summary>
    public static bool ShowFailure(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrapped(message), null);

    // The box is as wide as its longest line, so a long reason is broken to fit a small screen.
    internal static string Wrapped(string message)
    {
        var lines = new List<string> { "" };
        // A word longer than a line, such as a deep path, is cut into pieces that fit. One longer than a few lines
        // keeps only its ends, or the box would stand taller than the screen; stderr and the log keep it whole.
        var words = message
            .Split(' ')
            .Select(Shortened)
            .SelectMany(word => word.Chunk(MessageLineLength).Select(piece => new string(piece)));
        foreach (var word in words)
            if (lines[^1].Length == 0)
                lines[^1] = word;
            else if (lines[^1].Length + 1 + word.Length <= MessageLineLength)
                lines[^1] += " " + word;
            else
                lines.Add(word);
        return string.Join('\n', lines);
    }

    private static string Shortened(string word)
    {
        if (word.Length <= MessageLongestWord)
            return word;
        // Plain dots: the system's box may have no font with an ellipsis in it.
        const string Gap = "...";
        var end = (MessageLongestWord - Gap.Length) / 2;
        return string.Concat(word.AsSpan(0, end), Gap, word.AsSpan(word.Length - end));
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private Vector2 FromPixels(Vector2 pixel)
    {
        var picture = Picture;
        return new Vector2((pixel.X - picture.Left) / picture.Width, (picture.Bottom - pixel.Y) / picture.Height)
            * Screen.Size;
    }

    private static int StepsToFitMonitor()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return 2 * SmallestSteps;
        return Math.Max(SmallestSteps, (int)(MathF.Min(room.w / 9f, room.h / 16f) * ShareOfMonitor));
    }

    // The renderer reads the process's own environment, which .NET keeps a copy of.
    private static void LimitSoftwareThreads()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(SoftwareThreadsVariable) is not null)
            return;
        var threads = Math.Min(SoftwareThreads, Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture);
        SetEnvironment(SoftwareThreadsVariable, threads, overwrite: 0);
    }

    // Textures come and go in the software renderer; were they taken from the heap, it could not give their room back.
    private static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        SetMallocOption(MallocMmapThreshold, LargeBlockBytes);
        SetMallocOption(MallocArenaMax, Heaps);
    }

    /// <summary>Hands the room that the native heaps have freed back to the system.</summary>
    public static void GiveBackFreedMemory()
    {
        if (OperatingSystem.IsLinux())
            TrimMalloc(0);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetMallocOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimMalloc(nuint pad);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    private static CannotStartException Failure(string message)
    {
        SDL_Quit();
        return new CannotStartException(message);
    }
}
