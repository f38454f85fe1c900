/*
 * Checks drawing that reuses or rebuilds stored results by reading the pixels or depths back from
 * the graphics card and comparing them. One test draws the same views with a picture made in
 * strips, one made whole and one made afresh; the other makes a shadow map release its depths and
 * draw them again. Within a test, the objects share one GL context, and the pictures share one
 * shadow map as well. The order is therefore fixed: step the host, take the census, update the
 * shadows for the view's area, then draw and read back.
 */
using Silk.NET.OpenGL;
using Zarvel.Desktop;
using Size = System.Drawing.Size;

namespace Zarvel.Tests;

[Collection(XWindow.Collection)]
public class StillPictureTests
{
    [Fact]
    public void A_picture_drawn_a_strip_of_rows_at_a_time_and_panned_matches_one_drawn_whole_in_place()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var window = GlWindow.Open();
            var gl = window.Gl;
            var scene = new DemoScene(rooms: 4);
            host.Step();
            var drawer = new BatchDrawer(gl);
            var shadows = new ShadowMap(gl, drawer);
            var census = new ModelCensus();
            using var whole = new StillPicture(gl, drawer, shadows, strips: 1);
            using var strips = new StillPicture(gl, drawer, shadows);

            // Heights that the strips do not divide evenly, then pans, whose new rows and columns cross the strips'
            // borders elsewhere.
            (Size Size, Vector3 Pan)[] steps =
            [
                (new(451, 803), Vector3.Zero),
                (new(360, 642), Vector3.Zero),
                (new(360, 642), new(0.37f, 0.91f, 0)),
                (new(360, 642), new(-0.6f, -0.25f, 0)),
            ];
            // The pictures whole and strips live through the loop, so a later step starts from
            // what the earlier one left in them. The pans add up: after the last step the camera
            // stands at (-0.23, 0.66) from its start.
            foreach (var (size, pan) in steps)
            {
                scene.Camera.Owner.Position += pan;
                census.Take(scene.Camera, settle: true);
                var view = WorldView.Of(scene.Camera, size);
                // Done once for each view, before the three pictures are drawn, so that they are
                // compared under the same shadows.
                shadows.Update(census, view.Area);
                var expected = Read(gl, Draw(whole, gl, census, view), size);
                var panned = Read(gl, Draw(strips, gl, census, view), size);
                // A picture that was panned holds what one drawn afresh in its place does.
                using var fresh = new StillPicture(gl, drawer, shadows);
                var drawnInPlace = Read(gl, Draw(fresh, gl, census, view), size);

                // The strips are placed by whole pixels of the doubled picture, yet each is drawn from another origin,
                // so a few edge pixels may round the other way; a strip out of place would move every edge.
                Assert.InRange(Differing(expected, panned), 0, size.Width * size.Height / 1000);
                // One pixel in a thousand may differ: 231 of the 231,120 in a picture of 360 by
                // 642.
                Assert.InRange(Differing(drawnInPlace, panned), 0, size.Width * size.Height / 1000);
            }
        });
    }

    [Fact]
    public void A_shadow_map_that_let_go_of_its_depths_draws_them_again_as_they_were()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var window = GlWindow.Open();
            var gl = window.Gl;
            var scene = new DemoScene(rooms: 4);
            host.Step();
            var shadows = new ShadowMap(gl, new BatchDrawer(gl));
            var census = new ModelCensus();
            census.Take(scene.Camera, settle: true);
            var view = WorldView.Of(scene.Camera, new Size(360, 642));
            // This test does not go through Draw, so it sets the depth state itself; with the
            // depth test or the mask off, GL would write no depths.
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.DepthMask(true);

            shadows.Update(census, view.Area);
            // Read straight after the update, while the map's texture is still the one bound.
            var drawn = Depths(gl);
            // A frame later nothing has changed, so nothing is stale.
            census.Take(scene.Camera, settle: true);
            shadows.LetGo();
            Assert.Equal(0, shadows.Bytes);
            shadows.Update(census, view.Area);
            // An empty map would equal another empty map, so at least two different depths are
            // required before the comparison means anything.
            Assert.True(drawn.Distinct().Count() > 1, "The map holds no shadow at all.");
            Assert.True(Depths(gl).SequenceEqual(drawn), "The depths drawn again differ.");
        });
    }

    // The depths of the texture that the shadow map leaves bound.
    private static uint[] Depths(GL gl)
    {
        // The texture is taken to be square: its width alone sizes the buffer.
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int side);
        var depths = new uint[side * side];
        gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, depths.AsSpan());
        return depths;
    }

    /// <summary>
    /// Counts the pixels, four bytes each, in which red, green or blue is more than 8 apart: 100
    /// against 108 passes, 100 against 109 counts. Alpha is ignored, and a pixel counts once
    /// however many channels differ. Both arrays must come from pictures of one size.
    /// </summary>
    private static int Differing(byte[] expected, byte[] actual)
    {
        int differing = 0;
        for (int i = 0; i < expected.Length; i += 4)
            if (
                Math.Abs(expected[i] - actual[i]) > 8
                || Math.Abs(expected[i + 1] - actual[i + 1]) > 8
                || Math.Abs(expected[i + 2] - actual[i + 2]) > 8
            )
                differing++;
        return differing;
    }

    /// <summary>
    /// GL state outlasts a call and is shared by the pictures, so it is set again before each
    /// update and no picture depends on what was drawn before it.
    /// </summary>
    private static RenderTarget Draw(StillPicture picture, GL gl, ModelCensus census, WorldView view)
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        return picture.Update(census, view, Color.Hex("#9AC8E8"), mayBeRough: false);
    }

    /// <summary>
    /// Reads the size's pixels from the target's lower left corner and leaves the target bound for
    /// reading. Four bytes a pixel keep the rows aligned, so the buffer needs no padding.
    /// </summary>
    private static byte[] Read(GL gl, RenderTarget target, Size size)
    {
        var pixels = new byte[size.Width * size.Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Handle);
        gl.ReadPixels(
            0,
            0,
            (uint)size.Width,
            (uint)size.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.AsSpan()
        );
        return pixels;
    }
}
