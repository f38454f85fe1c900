using System.Drawing;
using Silk.NET.OpenGL;

namespace Zarvel.Desktop;

/// <summary>
/// For each spot of ground around the view, the height of the highest thing between it and the sun. Only what changed
/// is drawn again, until the camera leaves the region.
/// </summary>
internal sealed class ShadowMap
{
    private const int Texels = 2048;
    private const float HeightReach = 64;

    // A wall's foot is level with the floor; counting level as covered keeps light from creeping under it.
    private const float Overlap = 0.0008f;

    // The top of a tall thing is seen this far from where its shadow lands.
    private const float Margin = 3;

    // The ground is seen foreshortened, so there is more of it to cover up the screen than across.
    private static readonly Vector2 SmallestRegion = new(32, 40);

    private readonly GL _gl;
    private readonly BatchDrawer _drawer;
    private readonly ShaderProgram _program;
    private readonly uint _framebuffer;
    private uint _texture;
    private Area _region;

    public ShadowMap(GL gl, BatchDrawer drawer)
    {
        (_gl, _drawer, _program) = (gl, drawer, ShaderProgram.DepthOnly(gl));
        _framebuffer = gl.GenFramebuffer();
        MakeTexture();
    }

    /// <summary>The bytes of the map's depths, while it keeps them.</summary>
    public long Bytes => _texture == 0 ? 0 : (long)Texels * Texels * sizeof(uint);

    /// <summary>
    /// Lets go of the depths while nothing is drawn with them; the next <see cref="Update"/> draws them again, over the
    /// same region, as they were.
    /// </summary>
    public void LetGo()
    {
        // Only a texture deleted, and attached nowhere, is sure to give its room back: one given no texels may keep them.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, 0, 0);
        _gl.DeleteTexture(_texture);
        _texture = 0;
    }

    /// <summary>Takes a point in view space to the map's coordinates and depth.</summary>
    public Matrix4x4 FromView =>
        Sunlight.ToShadow
        * WorldView.Projection(_region, Overlap, HeightReach)
        * Matrix4x4.CreateScale(0.5f)
        * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Brings the map up to date and binds it for the shaders.</summary>
    public void Update(ModelCensus census, Area view)
    {
        _gl.BindTexture(TextureTarget.Texture2D, 0);
        bool restored = _texture == 0;
        if (restored)
            MakeTexture();
        var needed = view.Grown(Margin);
        var size = SmallestRegion * MathF.Ceiling(needed.Size.Y / SmallestRegion.Y * 1.25f);
        if (!_region.Contains(needed) || _region.Size.Y > size.Y + 1)
        {
            // Whole texels, so that shadows already in the kept picture meet the new ones exactly.
            var texel = size / Texels;
            var corner = Vector2.Round((needed.Centre - size / 2) / texel) * texel;
            _region = new Area(corner, corner + size);
            Redraw(census, _region);
        }
        else if (restored)
            Redraw(census, _region);
        else
        {
            foreach (var area in census.StaleShadows.Areas)
                Redraw(census, area);
        }
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    private unsafe void MakeTexture()
    {
        _gl.BindTexture(TextureTarget.Texture2D, _texture = _gl.GenTexture());
        _gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent24,
            Texels,
            Texels,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedInt,
            null
        );
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        _gl.BindTexture(TextureTarget.Texture2D, 0);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _texture, 0);
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);

        void Set(GLEnum name, GLEnum value) => _gl.TexParameter(GLEnum.Texture2D, name, (int)value);
    }

    private void Redraw(ModelCensus census, Area area)
    {
        var texels = WorldView.Cover(area, _region, new Size(Texels, Texels));
        if (texels.IsEmpty)
            return;
        area = area.Grown(_region.Size.Y / Texels);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Texels, Texels);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(texels.X, texels.Y, (uint)texels.Width, (uint)texels.Height);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var caster in census.Casters)
            if (caster.ShadowBounds.Overlaps(area))
                _drawer.Batch.AddShadow(caster.Placed, MeshDetail.Low, area);
        _program.Use(WorldView.Projection(_region, 0, HeightReach));
        _drawer.Flush();
    }
}
