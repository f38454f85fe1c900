using System.Drawing;
using Silk.NET.OpenGL;

namespace Zarvel.Desktop;

/// <summary>
/// Lays a texture as large as the frame over a framebuffer, pixel for pixel: the kept UI layer over the frame, and the
/// finished frame into the window, with the layer over it or not. A software renderer cannot copy into the window's
/// buffer as plain memory (it is upside down to ours and kept as sRGB), so that copy runs a shader anyway; these are
/// the plainest there are, and the frame with its layer is one pass over the window's pixels, not two.
/// </summary>
internal sealed class TextureCopy
{
    private const int Unit = 0;
    private const int CornersOfRectangle = 6;
    private const int FloatsOfCorner = 2;

    // Corners in pixels, counted from the bottom left of the texture and of the pixels it is laid on.
    private const string VertexSource = """
        layout(location = 0) in vec2 corner;
        uniform vec2 size;
        out vec2 place;
        void main() {
            place = corner / size;
            gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture;
        in vec2 place;
        out vec4 color;
        void main() { color = texture(picture, place); }
        """;

    // As the blend of LayOver lays premultiplied colour over the frame.
    private const string UnderLayerSource = """
        uniform sampler2D picture;
        uniform sampler2D layer;
        in vec2 place;
        out vec4 color;
        void main() {
            vec4 over = texture(layer, place);
            color = over + texture(picture, place) * (1.0 - over.a);
        }
        """;

    private const int LayerUnit = 1;

    private readonly GL _gl;
    private readonly uint _program;
    private readonly uint _underLayer;
    private readonly int _underLayerSize;
    private readonly uint _layout;
    private readonly uint _sampler;
    private readonly uint _corners;
    private readonly int _size;
    private float[] _scratch = new float[CornersOfRectangle * FloatsOfCorner];

    public TextureCopy(GL gl)
    {
        _gl = gl;
        _program = ShaderProgram.Link(gl, VertexSource, FragmentSource);
        gl.UseProgram(_program);
        gl.Uniform1(gl.GetUniformLocation(_program, "picture"), Unit);
        _size = gl.GetUniformLocation(_program, "size");
        _underLayer = ShaderProgram.Link(gl, VertexSource, UnderLayerSource);
        gl.UseProgram(_underLayer);
        gl.Uniform1(gl.GetUniformLocation(_underLayer, "picture"), Unit);
        gl.Uniform1(gl.GetUniformLocation(_underLayer, "layer"), LayerUnit);
        _underLayerSize = gl.GetUniformLocation(_underLayer, "size");
        _layout = gl.GenVertexArray();
        _corners = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, FloatsOfCorner, VertexAttribPointerType.Float, false, 0, 0);
        gl.BindVertexArray(0);
        // A sampler of our own, since Skia sets the filters of the textures it draws with.
        _sampler = gl.GenSampler();
        gl.SamplerParameter(_sampler, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(_sampler, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(_sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(_sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>Makes a texture that Skia can paint into and <see cref="Lay"/> can lay.</summary>
    public static unsafe uint MakeTexture(GL gl, Size size)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)size.Width,
            (uint)size.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        return texture;
    }

    /// <summary>
    /// Copies a texture, opaque, into the framebuffer bound, at the given pixels, only inside the rectangles given in
    /// the texture's own pixels counted from its bottom, as OpenGL counts them.
    /// </summary>
    public void Lay(uint texture, Rectangle to, ReadOnlySpan<Rectangle> inside)
    {
        if (inside.IsEmpty)
            return;
        Begin(texture, to, inside);
        _gl.Disable(EnableCap.Blend);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(inside.Length * CornersOfRectangle));
        End();
    }

    /// <summary>
    /// Lays a texture of premultiplied colour over the framebuffer bound, at the given pixels, only inside the
    /// rectangles given as for <see cref="Lay"/>, which must not overlap.
    /// </summary>
    public void LayOver(uint texture, Rectangle to, ReadOnlySpan<Rectangle> inside)
    {
        if (inside.IsEmpty)
            return;
        Begin(texture, to, inside);
        // As Skia lays a premultiplied picture over another.
        _gl.Enable(EnableCap.Blend);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(inside.Length * CornersOfRectangle));
        _gl.Disable(EnableCap.Blend);
        End();
    }

    /// <summary>
    /// Copies a texture into the framebuffer bound, opaque, with a layer of premultiplied colour laid over it, as
    /// <see cref="Lay"/> and then <see cref="LayOver"/> would, in one pass.
    /// </summary>
    public void LayUnder(uint texture, uint layer, Rectangle to, ReadOnlySpan<Rectangle> inside)
    {
        if (inside.IsEmpty)
            return;
        Begin(texture, to, inside, _underLayer, _underLayerSize);
        _gl.ActiveTexture(TextureUnit.Texture0 + LayerUnit);
        _gl.BindTexture(TextureTarget.Texture2D, layer);
        _gl.BindSampler(LayerUnit, _sampler);
        _gl.Disable(EnableCap.Blend);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(inside.Length * CornersOfRectangle));
        _gl.BindSampler(LayerUnit, 0);
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        End();
    }

    // One draw of all the rectangles: a draw for each, clipped, would cost the renderer the whole frame each time.
    private void Fit(int rectangles)
    {
        if (_scratch.Length < rectangles * CornersOfRectangle * FloatsOfCorner)
            _scratch = new float[rectangles * CornersOfRectangle * FloatsOfCorner];
    }

    // Two triangles; pixel centres never lie on their edges, so each pixel inside is drawn once.
    private void Add(int index, float left, float bottom, float right, float top)
    {
        var corners = _scratch.AsSpan(index * CornersOfRectangle * FloatsOfCorner, CornersOfRectangle * FloatsOfCorner);
        (corners[0], corners[1], corners[2], corners[3], corners[4], corners[5]) = (
            left,
            bottom,
            right,
            bottom,
            left,
            top
        );
        (corners[6], corners[7], corners[8], corners[9], corners[10], corners[11]) = (
            left,
            top,
            right,
            bottom,
            right,
            top
        );
    }

    private void Begin(uint texture, Rectangle to, ReadOnlySpan<Rectangle> inside) =>
        Begin(texture, to, inside, _program, _size);

    private unsafe void Begin(uint texture, Rectangle to, ReadOnlySpan<Rectangle> inside, uint program, int size)
    {
        int rectangles = inside.Length;
        Fit(rectangles);
        for (int i = 0; i < rectangles; i++)
            Add(i, inside[i].Left, inside[i].Top, inside[i].Right, inside[i].Bottom);
        _gl.Viewport(to.X, to.Y, (uint)to.Width, (uint)to.Height);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.ColorMask(true, true, true, true);
        _gl.UseProgram(program);
        _gl.Uniform2(size, (float)to.Width, to.Height);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        fixed (float* corners = _scratch)
            _gl.BufferData(
                BufferTargetARB.ArrayBuffer,
                (nuint)(rectangles * CornersOfRectangle * FloatsOfCorner * sizeof(float)),
                corners,
                BufferUsageARB.StreamDraw
            );
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.BindSampler(Unit, _sampler);
    }

    private void End()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindSampler(Unit, 0);
        _gl.BindVertexArray(0);
    }
}
