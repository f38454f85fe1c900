namespace Zarvel.Desktop;

/// <summary>Passes the game's wishes about the screen on to the window and its renderer.</summary>
internal sealed class DesktopDisplay(GlWindow window, FrameRenderer renderer) : IDisplay
{
    public void KeepAwake() => SDL.SDL3.SDL_DisableScreenSaver();

    public void GoFullScreen(int width, int height) => window.GoFullScreen(width, height);

    public void SetQuality(int level) => renderer.SetQuality(level > 0 ? DrawQuality.Fine : DrawQuality.Fast);
}
