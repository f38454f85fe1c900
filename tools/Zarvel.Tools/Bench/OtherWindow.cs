using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Zarvel.Tools;

/// <summary>A plain window of the bench's own, to take the input focus away from the game's.</summary>
internal sealed unsafe class OtherWindow : IDisposable
{
    private SDL_Window* _window;

    /// <summary>Opens the window, if it is not open, and gives it the focus.</summary>
    public void TakeFocus()
    {
        if (_window == null)
        {
            SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
            _window = SDL_CreateWindow("Bench", 320, 180, 0);
            SDL_PumpEvents();
        }
        FocusWindow("$(xdotool search --sync --onlyvisible --name '^Bench$' | head -n 1)");
    }

    /// <summary>Gives the focus to the window of a process.</summary>
    public static void Focus(int processId) =>
        FocusWindow($"$(xdotool search --sync --onlyvisible --pid {processId} | head -n 1)");

    public void Dispose()
    {
        if (_window == null)
            return;
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void FocusWindow(string window)
    {
        using var xdotool = Process.Start("sh", ["-c", $"xdotool windowraise {window} windowfocus --sync {window}"]);
        xdotool.WaitForExit();
    }
}
