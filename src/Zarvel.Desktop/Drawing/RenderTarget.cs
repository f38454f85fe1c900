using System.Drawing;
using Silk.NET.OpenGL;

namespace Zarvel.Desktop;

/// <summary>A framebuffer with colour, depth and stencil. Its colour may be a texture, to be drawn with.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _samples;
    private readonly uint _color;
    private readonly uint _depth;

    public RenderTarget(GL gl, Size size, int samples = 0, bool sampled = false)
    {
        (_gl, Size, _samples) = (gl, size, (uint)samples);
        Handle = gl.GenFramebuffer();
        if (sampled)
            ColorTexture = TextureCopy.MakeTexture(gl, size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (sampled)
            gl.FramebufferTexture(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                ColorTexture,
                0
            );
        else
            _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public uint Handle { get; }

    /// <summary>The texture that holds the colour, or 0 where it is not kept in one.</summary>
    public uint ColorTexture { get; }

    public Size Size { get; }

    public Rectangle Whole => new(Point.Empty, Size);

    /// <summary>Directs drawing here, confined to a rectangle.</summary>
    public void Use(Rectangle clip) => Use(clip, Whole);

    /// <summary>
    /// Directs drawing here, confined to a rectangle, as if the target covered another rectangle, which may reach past
    /// its edges: a part of a larger picture is drawn as it would be there.
    /// </summary>
    public void Use(Rectangle clip, Rectangle viewport)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
    }

    /// <summary>Copies colour into another framebuffer, smoothly if the sizes differ.</summary>
    public void CopyColor(Rectangle from, uint target, Rectangle to) =>
        Copy(from, target, to, ClearBufferMask.ColorBufferBit, from.Size == to.Size ? GLEnum.Nearest : GLEnum.Linear);

    public void CopyColorAndDepth(Rectangle from, RenderTarget target, Rectangle to)
    {
        CopyColor(from, target.Handle, to);
        // With the stencil that shares its storage, depth is a plain copy of memory.
        Copy(
            from,
            target.Handle,
            to,
            ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit,
            GLEnum.Nearest
        );
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteTexture(ColorTexture);
        _gl.DeleteRenderbuffer(_depth);
    }

    private void Copy(Rectangle from, uint target, Rectangle to, ClearBufferMask what, GLEnum filter)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        _gl.BlitFramebuffer(
            from.Left,
            from.Top,
            from.Right,
            from.Bottom,
            to.Left,
            to.Top,
            to.Right,
            to.Bottom,
            what,
            filter
        );
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            _samples,
            format,
            (uint)Size.Width,
            (uint)Size.Height
        );
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
