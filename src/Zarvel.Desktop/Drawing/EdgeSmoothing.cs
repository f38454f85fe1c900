using System.Drawing;
using Silk.NET.OpenGL;

namespace Zarvel.Desktop;

/// <summary>
/// Smooths the stair-stepped edges of what was drawn since <see cref="Mark"/>, for a frame that is not multisampled.
/// Each marked pixel on an edge takes in some of its neighbour across the edge, as much as its place along the step
/// calls for; nothing else in the frame is touched, so the still picture, flat pictures and the UI stay sharp.
/// </summary>
internal sealed class EdgeSmoothing
{
    private const uint Marked = 1;

    // The shadow map keeps the first unit.
    private const int Unit = 1;

    // How far from a pixel the shader may read: the sum of its steps along an edge, and two.
    private const int Reach = 10;

    private const string VertexSource = """
        void main() {
            // One triangle that covers the whole viewport; the scissor picks the pixels.
            vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
            gl_Position = vec4(corner, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture;
        out vec4 color;

        // Below this contrast, or this share of the brightest neighbour, a pixel is left as it is.
        const float LeastContrast = 0.0625;
        const float ContrastShare = 0.166;
        const int Steps = 3;
        const float StepLengths[Steps] = float[](1.5, 2.0, 4.0);

        float brightness(vec3 rgb) { return dot(rgb, vec3(0.299, 0.587, 0.114)); }
        float at(ivec2 pixel) {
            return brightness(texelFetch(picture, clamp(pixel, ivec2(0), textureSize(picture, 0) - 1), 0).rgb);
        }
        float between(vec2 place) { return brightness(textureLod(picture, place, 0.0).rgb); }

        void main() {
            ivec2 pixel = ivec2(gl_FragCoord.xy);
            vec3 own = texelFetch(picture, pixel, 0).rgb;
            float m = brightness(own);
            float n = at(pixel + ivec2(0, 1)), s = at(pixel - ivec2(0, 1));
            float e = at(pixel + ivec2(1, 0)), w = at(pixel - ivec2(1, 0));
            float high = max(max(max(n, s), max(e, w)), m);
            float low = min(min(min(n, s), min(e, w)), m);
            float range = high - low;
            if (range < max(LeastContrast, high * ContrastShare)) {
                color = vec4(own, 1.0);
                return;
            }
            // An edge that runs along x changes brightness along y.
            bool runsAlongX = abs(n + s - 2.0 * m) >= abs(e + w - 2.0 * m);
            vec2 texel = 1.0 / vec2(textureSize(picture, 0));
            vec2 across = runsAlongX ? vec2(0.0, texel.y) : vec2(texel.x, 0.0);
            vec2 along = runsAlongX ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);

            // The edge lies towards the neighbour that differs most.
            float before = runsAlongX ? s : w, after = runsAlongX ? n : e;
            bool towardsBefore = abs(before - m) >= abs(after - m);
            if (towardsBefore)
                across = -across;
            float edge = (m + (towardsBefore ? before : after)) / 2.0;
            float enough = max(abs(before - m), abs(after - m)) / 4.0;

            // Walk both ways along the edge until its brightness changes: there the step ends.
            vec2 centre = (vec2(pixel) + 0.5) * texel;
            vec2 onEdge = centre + across / 2.0;
            vec2 back = onEdge - along, ahead = onEdge + along;
            float backEnd = between(back) - edge, aheadEnd = between(ahead) - edge;
            for (int i = 0; i < Steps; i++) {
                bool backDone = abs(backEnd) >= enough, aheadDone = abs(aheadEnd) >= enough;
                if (backDone && aheadDone)
                    break;
                if (!backDone) {
                    back -= along * StepLengths[i];
                    backEnd = between(back) - edge;
                }
                if (!aheadDone) {
                    ahead += along * StepLengths[i];
                    aheadEnd = between(ahead) - edge;
                }
            }
            float toBack = runsAlongX ? (centre.x - back.x) / texel.x : (centre.y - back.y) / texel.y;
            float toAhead = runsAlongX ? (ahead.x - centre.x) / texel.x : (ahead.y - centre.y) / texel.y;
            bool backNearer = toBack < toAhead;
            float share = 0.5 - min(toBack, toAhead) / (toBack + toAhead);
            // Only the end where the step turns towards this pixel's side blends it.
            bool darker = m < edge;
            if (((backNearer ? backEnd : aheadEnd) < 0.0) == darker)
                share = 0.0;

            color = vec4(textureLod(picture, centre + across * share, 0.0).rgb, 1.0);
        }
        """;

    private readonly GL _gl;
    private readonly uint _program;
    private readonly uint _layout;
    private readonly uint _framebuffer;
    private readonly CoveredPixels _covered = new();
    private uint _texture;
    private Size _size;

    public EdgeSmoothing(GL gl)
    {
        _gl = gl;
        _program = ShaderProgram.Link(gl, VertexSource, FragmentSource);
        gl.UseProgram(_program);
        gl.Uniform1(gl.GetUniformLocation(_program, "picture"), Unit);
        _layout = gl.GenVertexArray();
        _framebuffer = gl.GenFramebuffer();
        _texture = gl.GenTexture();
    }

    /// <summary>The bytes of the copy of the frame that the smoothing reads, while it keeps one.</summary>
    public long Bytes => (long)_size.Width * _size.Height * 4;

    /// <summary>Lets go of the copy of the frame, which is made anew for each frame smoothed.</summary>
    public void LetGo()
    {
        if (_size.IsEmpty)
            return;
        // Only a texture deleted, and attached nowhere, is sure to give its room back: one given no texels may keep them.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, 0, 0);
        _gl.DeleteTexture(_texture);
        _texture = _gl.GenTexture();
        _size = Size.Empty;
    }

    /// <summary>Marks the pixels of what is drawn from now on, until <see cref="Smooth"/>.</summary>
    public void Mark()
    {
        _covered.Clear();
        _gl.Enable(EnableCap.StencilTest);
        _gl.StencilMask(uint.MaxValue);
        _gl.StencilFunc(StencilFunction.Always, (int)Marked, uint.MaxValue);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
    }

    /// <summary>Notes where the corners of one model lie, among those drawn since <see cref="Mark"/>.</summary>
    public void Cover(ReadOnlySpan<MeshBatch.Vertex> corners, WorldView view) => _covered.Add(corners, view, 1);

    /// <summary>Smooths the edges among the marked pixels, and clears their mark.</summary>
    public void Smooth(RenderTarget frame, WorldView view)
    {
        var rectangles = _covered.Rectangles;
        if (rectangles.Count == 0)
        {
            _gl.Disable(EnableCap.StencilTest);
            return;
        }
        Fit(frame.Size);
        // The shader reads a copy, since a framebuffer cannot read itself, and a search may look a little way out.
        foreach (var pixels in rectangles)
        {
            var reach = Rectangle.Inflate(pixels, Reach, Reach);
            reach.Intersect(view.Whole);
            frame.CopyColor(reach, _framebuffer, reach);
        }

        frame.Use(view.Whole);
        _gl.Disable(EnableCap.DepthTest);
        _gl.DepthMask(false);
        _gl.StencilFunc(StencilFunction.Equal, (int)Marked, uint.MaxValue);
        // A mark is cleared as its pixel is smoothed: Skia, which draws next, keeps its own marks in the stencil.
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Zero);
        _gl.UseProgram(_program);
        _gl.BindVertexArray(_layout);
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.ActiveTexture(TextureUnit.Texture0);
        foreach (var pixels in rectangles)
        {
            _gl.Scissor(pixels.X, pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
            _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
        _gl.Disable(EnableCap.StencilTest);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(true);
        frame.Use(view.Whole);
    }

    private unsafe void Fit(Size size)
    {
        if (size == _size)
            return;
        _size = size;
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.TexImage2D(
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
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _texture, 0);
        _gl.ActiveTexture(TextureUnit.Texture0);

        void Set(GLEnum name, GLEnum value) => _gl.TexParameter(GLEnum.Texture2D, name, (int)value);
    }
}
