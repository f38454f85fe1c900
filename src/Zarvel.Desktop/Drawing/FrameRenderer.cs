using System.Diagnostics.CodeAnalysis;
using System.Drawing;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zarvel.Desktop;

/// <summary>
/// Draws a whole frame: the models with OpenGL, then flat pictures with Skia. The UI is kept in a layer of its own,
/// painted again by Skia only where it changed, and laid over the world by a plain pass of our own.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int Samples = 4;
    private const long TextureCacheBytes = 48L * 1024 * 1024;

    // A panel's textures stay behind it when it closes; those not drawn for a while are let go, now and then.
    private const long UnusedTextureMilliseconds = 4000;
    private const long SweepMilliseconds = 2000;

    // Under a panel or a curtain that hides the world, what the models are drawn with lies idle, and so do the textures
    // of all that the panel or curtain hides: after this many frames they are let go of, and made again when drawn.
    private const int HiddenFramesBeforeLettingGo = 3;

    private readonly GlWindow _window;
    private readonly GL _gl;
    private readonly ModelRenderer _models;
    private readonly UiPainter _ui = new();
    private readonly HiddenBlocks _hidden = new();
    private readonly GRContext _skia;
    private readonly TextureCopy _copy;
    private readonly FrameChanges _changes;
    private readonly List<Rectangle> _laid = [];
    private readonly List<Rectangle> _uncovered = [];
    private readonly List<Rectangle> _worldShown = [];
    private readonly SKRegion _uncovering = new();
    private DrawQuality _quality;
    private RenderTarget? _frame;
    private RenderTarget? _multisampled;
    private SKSurface? _surface;
    private SKSurface? _uiLayer;
    private uint _uiTexture;
    private bool _uiLost;
    private bool _uiInFrame;
    private Rectangle _shownPicture;
    private Size _shownWindow;
    private bool _shownWithUi;
    private long _nextSweep;
    private int _hiddenFrames;

    public FrameRenderer(GlWindow window, DrawQuality? quality = null)
    {
        (_window, _gl) = (window, window.Gl);
        _quality = quality ?? (window.IsSoftware ? DrawQuality.Fast : DrawQuality.Fine);
        _models = new ModelRenderer(_gl);
        _copy = new TextureCopy(_gl);
        _changes = new FrameChanges(_gl);

        // GLX makes up an address for any name, and Skia would take that as proof of EGL.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name)
        );
        _skia =
            GRContext.CreateGl(functions) ?? throw new CannotStartException($"{window.Driver} cannot draw the game.");
        // Skia would keep up to 256 MB of textures; a few screens' worth holds all that one screen shows.
        _skia.SetResourceCacheLimit(TextureCacheBytes);
    }

    public void Draw(Size size)
    {
        Fit(size);
        var canvas = _surface.Canvas;
        _skia.ResetContext();
        // The UI first: a panel that hides all of the screen leaves nothing of the world to draw under it, though the
        // world goes on. The frame in which the panel stops hiding it, the world is drawn whole again.
        PaintUi();
        DrewTheWorld = !HidesTheScreen();
        if (DrewTheWorld && Camera.Main is { } camera)
        {
            var view = WorldView.Of(camera, size);
            _models.Draw(camera, view, _multisampled ?? _frame, _quality, WorldShown());
            _multisampled?.CopyColor(view.Whole, _frame.Handle, view.Whole);
            _skia.ResetContext();
            camera.PaintFlat(canvas, view.Area, view.PixelsPerUnit);
        }
        else if (DrewTheWorld)
            canvas.Clear(SKColors.Black);
        _hiddenFrames = DrewTheWorld ? 0 : _hiddenFrames + 1;
        // A background that fills the screen and changes in every frame, such as a drifting sky, is painted here over
        // the world, and the kept layer holds only what lies over it: otherwise all of the layer would be painted anew
        // in every frame.
        PaintBackdrop(canvas);
        // The window shows the UI over the world: where the UI changed, so does the window, though the world did not.
        foreach (var rect in _ui.Changed.Rects)
            _changes.Mark(FromSkia(rect));
        _skia.Flush(submit: true);
        _uiInFrame = false;
        if (_hiddenFrames == HiddenFramesBeforeLettingGo)
        {
            _models.LetGoOfScratch();
            LetGoOfTextures();
        }
        else
            SweepTextures();
    }

    /// <summary>The bytes of the textures that Skia keeps, in use or not.</summary>
    public long TextureBytes
    {
        get
        {
            _skia.GetResourceCacheUsage(out _, out long bytes);
            return bytes;
        }
    }

    /// <summary>How many of the world's things that move the last frame drew, where the UI over it let them show.</summary>
    public int LiveModelsDrawn => DrewTheWorld ? _models.LiveDrawn : 0;

    /// <summary>The bytes of what the world is drawn with, beside the frame and the UI's layer.</summary>
    public long WorldBytes => _models.Bytes;

    /// <summary>Whether the last frame drew the world, which the UI over it did not hide wholly.</summary>
    public bool DrewTheWorld { get; private set; }

    /// <summary>Shows the frame drawn last in the window.</summary>
    public void Present()
    {
        var picture = _window.Picture;
        var window = _window.PixelSize;
        // What is compared is the world alone, unless a photograph has laid the UI over it in this frame.
        bool whole =
            !_window.KeepsShownFrame
            || picture != _shownPicture
            || window != _shownWindow
            || _uiInFrame
            || _shownWithUi;
        (_shownPicture, _shownWindow, _shownWithUi) = (picture, window, _uiInFrame);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (whole && picture.Size != window)
        {
            _gl.Disable(EnableCap.ScissorTest);
            _gl.ClearColor(0.07f, 0.09f, 0.14f, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        ReadOnlySpan<Rectangle> copied = [_frame!.Whole];
        if (_window.KeepsShownFrame)
        {
            // Under a panel that hides the world, the frame holds what it held, and only the UI over it changes.
            _changes.Find(_frame, whole, kept: KeepsTheFrame);
            copied = _changes.Changed;
        }
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (_uiInFrame)
            _copy.Lay(_frame.ColorTexture, picture, copied);
        else
        {
            var covered = CoveredWithin(copied);
            _copy.Lay(_frame.ColorTexture, picture, Uncovered(copied, covered));
            _copy.LayUnder(_frame.ColorTexture, _uiTexture, picture, covered);
        }
        _window.Swap();
    }

    /// <summary>The frame drawn last, with the UI over it as the window shows it.</summary>
    public SKBitmap Read()
    {
        LayUiInFrame();
        var bitmap = new SKBitmap(_frame!.Size.Width, _frame.Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface!.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    // OpenGL's own objects go with the window's context.
    public void SetQuality(DrawQuality quality)
    {
        _quality = quality;
        // Without a surface the next frame makes its targets anew, with or without smoothing.
        _surface?.Dispose();
        _surface = null;
    }

    public void Dispose()
    {
        _ui.Dispose();
        _uncovering.Dispose();
        _uiLayer?.Dispose();
        _surface?.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
    }

    // Painting the UI was most of a quiet frame's cost on a software renderer, and most of it looks as it did.
    private void PaintUi()
    {
        bool lost = _uiLost;
        _uiLost = false;
        var viewport = SKRect.Create(_frame!.Size.Width, _frame.Size.Height);
        bool changed = _ui.Gather(viewport, whole: lost, withBackdrop: true) || lost;
        if (changed)
            _ui.PaintChanges(_uiLayer!.Canvas);
        // The blocks are looked for under a backdrop, which is left out where they are hidden, and wherever the UI
        // reaches every pixel of the screen, as a panel does that hides the world.
        if (_ui.BackdropCount == 0 && !CoversTheScreen())
            _hidden.Forget();
        else if (!_hidden.IsKnown)
            _hidden.Find(_uiLayer!, LayerSize, [SKRectI.Ceiling(viewport)]);
        else if (changed)
            _hidden.Find(_uiLayer!, LayerSize, _ui.Changed.Rects);
    }

    private bool CoversTheScreen()
    {
        // The rectangles do not overlap, but may reach past the edges.
        var screen = SKRectI.Create(_frame!.Size.Width, _frame.Size.Height);
        long covered = 0;
        foreach (var rect in _ui.Covered)
            if (SKRectI.Intersect(rect, screen) is { IsEmpty: false } within)
                covered += (long)within.Width * within.Height;
        return covered == (long)screen.Width * screen.Height;
    }

    // Where the layer may let the world show, in OpenGL's rows; none but the whole screen while the blocks are not known.
    private ReadOnlySpan<Rectangle> WorldShown()
    {
        _worldShown.Clear();
        if (_hidden.IsKnown)
            foreach (var rect in _hidden.Shown)
                _worldShown.Add(FromSkia(rect));
        return CollectionsMarshal.AsSpan(_worldShown);
    }

    private bool HidesTheScreen() => _ui.BackdropHidesAll || _hidden.IsKnown && _hidden.Shown.IsEmpty;

    // Nothing is drawn into the frame when neither the world nor the backdrop shows.
    private bool KeepsTheFrame => !DrewTheWorld && (_ui.BackdropCount == 0 || _hidden.Shown.IsEmpty);

    private SKSizeI LayerSize => new(_frame!.Size.Width, _frame.Size.Height);

    // The backdrop is painted anew in every frame over all of the screen, but where the UI over it hides it wholly,
    // it need not be: the cards and towers over a drifting sky hide half of it.
    private void PaintBackdrop(SKCanvas canvas)
    {
        if (_ui.BackdropCount > 0)
            _ui.PaintBackdrop(canvas, _hidden.Shown);
    }

    // A photograph holds the UI as the window shows it.
    private void LayUiInFrame()
    {
        if (_uiInFrame)
            return;
        _uiInFrame = true;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame!.Handle);
        _copy.LayOver(_uiTexture, _frame.Whole, CoveredWithin([_frame.Whole]));
        // Skia keeps the state it set last, and would not know that it changed.
        _skia.ResetContext();
    }

    // Where the UI shows nothing, its layer would be laid over the world for nothing.
    private ReadOnlySpan<Rectangle> CoveredWithin(ReadOnlySpan<Rectangle> areas)
    {
        _laid.Clear();
        foreach (var rect in _ui.Covered)
        {
            var covered = FromSkia(rect);
            foreach (var area in areas)
                if (Rectangle.Intersect(covered, area) is { Width: > 0, Height: > 0 } both)
                    _laid.Add(both);
        }
        return CollectionsMarshal.AsSpan(_laid);
    }

    // What is left of some rectangles without others, which they hold; the rectangles given must not overlap.
    private ReadOnlySpan<Rectangle> Uncovered(ReadOnlySpan<Rectangle> areas, ReadOnlySpan<Rectangle> covered)
    {
        _uncovered.Clear();
        if (covered.IsEmpty)
            return areas;
        _uncovering.SetEmpty();
        foreach (var area in areas)
            _uncovering.Op(new SKRectI(area.Left, area.Top, area.Right, area.Bottom), SKRegionOperation.Union);
        foreach (var rect in covered)
            _uncovering.Op(new SKRectI(rect.Left, rect.Top, rect.Right, rect.Bottom), SKRegionOperation.Difference);
        using var rects = _uncovering.CreateRectIterator();
        while (rects.Next(out var rect))
            _uncovered.Add(new Rectangle(rect.Left, rect.Top, rect.Width, rect.Height));
        return CollectionsMarshal.AsSpan(_uncovered);
    }

    // Skia counts rows from the top, OpenGL from the bottom.
    private Rectangle FromSkia(SKRectI rect) =>
        new(rect.Left, _frame!.Size.Height - rect.Bottom, rect.Width, rect.Height);

    /// <summary>
    /// Lets go at once of every texture that Skia keeps but nothing holds, such as those of a scene just left, and hands
    /// the room back; those that are drawn again are made anew.
    /// </summary>
    public void LetGoOfTextures()
    {
        _skia.PurgeUnusedResources(0);
        GlWindow.GiveBackFreedMemory();
    }

    private void SweepTextures()
    {
        long now = Environment.TickCount64;
        if (now < _nextSweep)
            return;
        _nextSweep = now + SweepMilliseconds;
        _skia.GetResourceCacheUsage(out _, out long before);
        _skia.PurgeUnusedResources(UnusedTextureMilliseconds);
        _skia.GetResourceCacheUsage(out _, out long after);
        // A software renderer kept the textures' pixels in the process's heap.
        if (after < before)
            GlWindow.GiveBackFreedMemory();
    }

    [MemberNotNull(nameof(_frame), nameof(_surface))]
    private void Fit(Size size)
    {
        if (_frame?.Size == size && _surface != null)
            return;
        _surface?.Dispose();
        _uiLayer?.Dispose();
        _gl.DeleteTexture(_uiTexture);
        _frame?.Dispose();
        _multisampled?.Dispose();
        _frame = new RenderTarget(_gl, size, sampled: true);
        // The still picture is drawn at twice the size instead, and what moves is smoothed by a pass of its own.
        _multisampled = _quality == DrawQuality.Fast ? null : new RenderTarget(_gl, size, Samples);
        _skia.ResetContext();
        var info = new GRGlFramebufferInfo(_frame.Handle, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 8, info);
        _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        // A texture of our own, so that the layer can be laid over the frame without Skia.
        _uiTexture = TextureCopy.MakeTexture(_gl, size);
        var texture = new GRGlTextureInfo((uint)GLEnum.Texture2D, _uiTexture, (uint)InternalFormat.Rgba8);
        using var layer = new GRBackendTexture(size.Width, size.Height, mipmapped: false, texture);
        _uiLayer = SKSurface.Create(_skia, layer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _uiLost = true;
    }
}
