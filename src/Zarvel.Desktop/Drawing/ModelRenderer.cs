using System.Drawing;
using Silk.NET.OpenGL;

namespace Zarvel.Desktop;

/// <summary>Draws the world's models: the kept picture of still things, and over it whatever moves.</summary>
internal sealed class ModelRenderer
{
    private readonly GL _gl;
    private readonly ModelCensus _census = new();
    private readonly BatchDrawer _drawer;
    private readonly ShadowMap _shadows;
    private readonly StillPicture _still;
    private readonly ShaderProgram _shadowed;
    private readonly ShaderProgram _unshadowed;
    private readonly EdgeSmoothing _edges;
    private readonly List<Area> _shown = [];

    public ModelRenderer(GL gl)
    {
        _gl = gl;
        _drawer = new BatchDrawer(gl);
        _shadows = new ShadowMap(gl, _drawer);
        _still = new StillPicture(gl, _drawer, _shadows);
        _shadowed = ShaderProgram.HardShadows(gl);
        _unshadowed = ShaderProgram.Unshadowed(gl);
        _edges = new EdgeSmoothing(gl);
    }

    /// <summary>How many of the things that move the last frame drew.</summary>
    public int LiveDrawn { get; private set; }

    /// <summary>The bytes of the pictures and maps that the models are drawn with, beside the frame.</summary>
    public long Bytes => _still.Bytes + _shadows.Bytes + _edges.Bytes;

    /// <summary>
    /// Lets go of what only helps to draw, while the world is not drawn: the still picture stays, and what it was drawn
    /// with comes back as it was with the next frame drawn.
    /// </summary>
    public void LetGoOfScratch()
    {
        _still.LetGoOfScratch();
        _shadows.LetGo();
        _edges.LetGo();
    }

    /// <param name="shown">
    /// The pixels where the world may show, counted from the bottom left; the rest is hidden by what lies over it, such
    /// as a panel's face, and is left as it was. Empty where all of it may show.
    /// </param>
    public void Draw(
        Camera camera,
        WorldView view,
        RenderTarget target,
        DrawQuality quality,
        ReadOnlySpan<Rectangle> shown = default
    )
    {
        TakeOverFromSkia();
        _census.Take(camera, settle: quality == DrawQuality.Photograph);
        _shadows.Update(_census, view.Area);
        var still = _still.Update(_census, view, camera.ClearColor, mayBeRough: quality == DrawQuality.Fast);
        // Around a panel only strips of the world show: only they are copied, and only what moves in them is drawn.
        _shown.Clear();
        var reach = Rectangle.Empty;
        foreach (var rect in shown)
        {
            still.CopyColorAndDepth(rect, target, rect);
            _shown.Add(view.ToArea(rect));
            reach = reach.IsEmpty ? rect : Rectangle.Union(reach, rect);
        }
        if (shown.IsEmpty)
        {
            still.CopyColorAndDepth(view.Whole, target, view.Whole);
            _shown.Add(view.Area);
            reach = view.Whole;
        }
        LiveDrawn = 0;
        foreach (var entry in _census.Live)
            if (Shows(entry.Bounds))
                LiveDrawn++;

        target.Use(reach, view.Whole);
        _shadowed.Use(view.ToClip, _shadows.FromView);
        // Without multisampling, the edges of what moves are smoothed afterwards; the still picture has its own.
        var edges = quality == DrawQuality.Fast ? _edges : null;
        edges?.Mark();
        DrawLive(view, quality, seeThrough: false, edges);
        edges?.Smooth(target, view);

        _gl.Enable(EnableCap.Blend);
        _gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.Zero,
            BlendingFactor.One
        );
        _unshadowed.Use(view.ToClip);
        DrawBlobs();

        // Depth first, so that only the nearest surface of a see-through model shows and not its insides.
        _gl.ColorMask(false, false, false, false);
        DrawLive(view, quality, seeThrough: true);
        _gl.ColorMask(true, true, true, true);
        DrawLive(view, quality, seeThrough: true);
    }

    private void DrawLive(WorldView view, DrawQuality quality, bool seeThrough, EdgeSmoothing? edges = null)
    {
        var (area, sun) = (view.Area, Sunlight.Current);
        foreach (var entry in _census.Live)
        {
            if (entry.Placed.Finish.IsSeeThrough != seeThrough || !Shows(entry.Bounds))
                continue;
            // A software renderer gives a figure only the facets its size on screen needs; a graphics card, one detail.
            var detail =
                entry.Placed.Model.Travels && quality == DrawQuality.Fast
                    ? entry.Placed.SmoothDetail(view.PixelsPerUnit)
                    : MeshDetail.Medium;
            int first = _drawer.Batch.Vertices.Length;
            _drawer.Batch.Add(entry.Placed, detail, area, sun);
            edges?.Cover(_drawer.Batch.Vertices[first..], view);
        }
        _drawer.Flush();
    }

    private bool Shows(Area bounds)
    {
        foreach (var area in _shown)
            if (bounds.Overlaps(area))
                return true;
        return false;
    }

    private void DrawBlobs()
    {
        foreach (var entry in _census.Live)
            if (entry.Placed.Model.Travels && Shows(entry.Bounds))
                _drawer.Batch.AddBlob(entry.Placed);
        _gl.DepthMask(false);
        _drawer.Flush();
        _gl.DepthMask(true);
    }

    private void TakeOverFromSkia()
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.Multisample);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        // Smoothing marks what moves with a 1, so nothing else may be cleared to one.
        _gl.ClearStencil(0);
        _gl.DepthMask(true);
        _gl.StencilMask(uint.MaxValue);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
    }
}
