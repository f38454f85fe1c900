/*
 * Checks that a UiPainter which repaints just what changed ends up with the picture a fresh
 * painter would make. Most tests build a scene, keep one painter and its bitmap, and walk through
 * a table of changes: make the change, step the host, Gather, paint, compare with PaintWhole. The
 * steps build on each other, so their order matters. Where a backdrop is used, a frame is put
 * together from black, the backdrop and the kept layer above it. Two tests ask instead when a
 * large bitmap's pixels are held, and one how much area is repainted.
 */
using SkiaSharp;

namespace Zarvel.Tests;

public sealed class KeptPaintingTests : UiScene
{
    /// <summary>
    /// The scene is laid out in 720 by 1280 units and painted at half that size. A box at 100, 400
    /// of 520 by 480 units thus covers pixels 50 to 310 across and 200 to 440 down.
    /// </summary>
    private const int Width = 360;
    private const int Height = 640;

    private static readonly SKRect Viewport = SKRect.Create(Width, Height);

    [Fact]
    public void APictureRepaintedOnlyWhereTheUiChangedMatchesOnePaintedWhole()
    {
        // Kept in a variable because one step changes the shape itself: no property of the image
        // that uses it is set, and the painter has to notice all the same. Its blurred shadow
        // reaches beyond the card's rectangle, so repainting that rectangle alone would leave
        // traces.
        var shape = new RoundedShape
        {
            Radius = 24,
            Shadow = new Color(0, 0, 0, 0.5f),
            ShadowBlur = 8,
        };
        var card = Box("Card", 40, 700, 400, 300).Add(new Image { Shape = shape }).Owner;
        var title = Box("Title", 20, 200, 360, 80, card).Add(new Label { Text = "Rent", OutlineWidth = 2 });
        var bar = Box("Bar", 20, 40, 360, 40, card).Add(new Image { Fill = FillMode.FromLeft, FillAmount = 0.5f });
        // Overlaps the card's lower right corner, from 380 to 440 across and 960 to 1000 down, so
        // hiding it has to bring back the card beneath.
        var badge = Panel("Badge", 380, 960, 80, 80);
        badge.Get<Image>()!.Color = new Color(1, 0, 0);
        var window = Box("Window", 100, 100, 300, 200).Add<Clipper>().Owner;
        var inside = Panel("Inside", 0, 0, 200, 200, window);
        var group = window.Add(new CanvasGroup { Alpha = 1 });

        using var kept = new UiPainter();
        using var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        Host.Step();
        // A painter that has painted nothing yet reports a change, and this first pass fills the
        // whole bitmap. From here on whatever a step fails to repaint stays in the picture as it
        // was.
        Assert.True(kept.Gather(Viewport));
        kept.PaintChanges(canvas);

        (string Change, Action Make)[] changes =
        [
            ("nothing", () => { }),
            ("a label moves", () => title.Rect.AnchoredPosition += new Vector2(30, -10)),
            ("its text changes", () => title.Text = "Rent 租金"),
            ("an image is recoloured", () => badge.Get<Image>()!.Color = new Color(0, 0, 1)),
            ("a bar fills", () => bar.FillAmount = 0.8f),
            ("a shape that is shared changes", () => shape.Fill = new Color(0.2f, 0.8f, 0.3f)),
            ("a panel hides", () => badge.Active = false),
            (
                "and shows again where it overlaps another",
                () =>
                {
                    badge.Active = true;
                    badge.Rect.AnchoredPosition = new Vector2(300, 900);
                }
            ),
            ("the one behind comes to the front", () => card.SiblingIndex = Root.Children.Count - 1),
            ("what is clipped scrolls", () => inside.Rect.AnchoredPosition += new Vector2(150, 0)),
            ("a group fades", () => group.Alpha = 0.5f),
        ];
        foreach (var (change, make) in changes)
        {
            make();
            Host.Step();
            bool changed = kept.Gather(Viewport);
            kept.PaintChanges(canvas);
            using var whole = PaintWhole();

            // Gather must say no when nothing was touched and yes after the other steps. A painter
            // that reported a change every time would still produce the right picture, so the
            // answer is checked apart from the pixels.
            Assert.True(changed == (change != "nothing"), change);
            // Compared byte for byte: both painters draw onto a transparent bitmap of the same
            // format, so a single stale pixel at an edge is enough to fail.
            Assert.True(picture.Bytes.SequenceEqual(whole.Bytes), $"After '{change}' the kept picture differs.");
        }
    }

    // Wider than the size above which a bitmap is drawn in pieces, and with no two columns or rows alike.
    private const int GroundWidth = 2100;

    /// <summary>
    /// Pixel i / 4 lies in column i / 4 % 2100 and row i / 4 / 2100. Red is the column divided by
    /// 9, at most 2099 / 9 = 233, and green the row, at most 99, so both fit a byte and a piece
    /// drawn in the wrong place alters the picture. Alpha is full, so the bitmap hides what is
    /// under it.
    /// </summary>
    private static Texture Ground()
    {
        var rgba = new byte[GroundWidth * 100 * 4];
        for (int i = 0; i < rgba.Length; i += 4)
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (
                (byte)(i / 4 % GroundWidth / 9),
                (byte)(i / 4 / GroundWidth),
                90,
                255
            );
        return Texture.FromPixels("ground", GroundWidth, 100, rgba);
    }

    /// <summary>
    /// Walks one texture through being shown, hidden and forgotten. While it is on the screen but
    /// unchanged nothing is repainted, so its pixels must be held because it is shown, not because
    /// it was painted lately. Hiding it does not release them at once; the 10 s that follow do.
    /// </summary>
    [Fact]
    public void ALargeBitmapKeepsItsPixelsWhileShownAndLetsThemGoOnceItHasNotBeenForAWhile()
    {
        var ground = Ground();
        var map = Box("Map", 0, 300, GroundWidth, 100)
            .Add(new Image { Sprite = Sprite.FromTexture("ground", ground) })
            .Owner;

        using var kept = new UiPainter();
        using var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        Show();
        // A copy, since the kept bitmap goes on changing. It is what the texture must look like
        // after being decoded a second time.
        using var first = picture.Copy();

        (string Change, Action Make, bool Decoded)[] changes =
        [
            ("it stays on the screen, unchanged, for long", () => Host.Suspend(TimeSpan.FromSeconds(10)), true),
            ("it is hidden", () => map.Active = false, true),
            ("a while passes", () => Host.Suspend(TimeSpan.FromSeconds(10)), false),
        ];
        foreach (var (change, make, decoded) in changes)
        {
            make();
            Show();
            Assert.True(ground.IsDecoded == decoded, $"After '{change}' the pixels are decoded: {ground.IsDecoded}.");
        }
        // Showing the map again has to bring the pixels back during the painting itself, without
        // anything else asking for them.
        map.Active = true;
        Show();
        Assert.True(ground.IsDecoded);
        Assert.True(picture.Bytes.SequenceEqual(first.Bytes), "The bitmap decoded again shows otherwise.");

        // One frame of the painter. The texture's state is read after this, because the painter
        // has to see the scene once more to know what is still shown.
        void Show()
        {
            Host.Step();
            kept.Gather(Viewport);
            kept.PaintChanges(canvas);
        }
    }

    /// <summary>
    /// Memory is asked back after each step, and a bitmap may lose its pixels only when none of it
    /// can be seen. The panel covers the map from 100 to 400 across and leaves the rest in view,
    /// and the curtain lets it through until its group's alpha reaches 1.
    /// </summary>
    [Fact]
    public void ALargeBitmapHiddenUnderAClosedCurtainLetsGoOfItsPixelsWhenMemoryIsGivenBack()
    {
        var ground = Ground();
        Box("Map", 0, 300, GroundWidth, 100).Add(new Image { Sprite = Sprite.FromTexture("ground", ground) });
        var panel = Panel("Panel", 100, 250, 300, 200);
        var curtain = Panel("Curtain", 0, 0, 720, 1280);
        var cover = curtain.Add(new CanvasGroup { Alpha = 0.5f });
        // Both start hidden, so the first picture shows the map uncovered, as the last one must.
        panel.Active = curtain.Active = false;

        using var kept = new UiPainter();
        using var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        Show();
        using var first = picture.Copy();

        (string Change, Action Make, bool Decoded)[] changes =
        [
            ("a panel covers part of it", () => panel.Active = true, true),
            ("a curtain not yet opaque covers the screen", () => (panel.Active, curtain.Active) = (false, true), true),
            ("the curtain closes", () => cover.Alpha = 1, false),
        ];
        foreach (var (change, make, decoded) in changes)
        {
            make();
            Show();
            // Comes after Show: the painter must have gathered the new state before it can tell
            // which bitmaps are out of sight.
            App.GiveBackMemory();
            Assert.True(ground.IsDecoded == decoded, $"After '{change}' the pixels are decoded: {ground.IsDecoded}.");
        }
        // The curtain opens again, first halfway and then wholly transparent. In both cases the
        // map shows through, so its pixels, released a moment ago, must be back as soon as the
        // frame is painted.
        foreach (float alpha in new[] { 0.5f, 0 })
        {
            cover.Alpha = alpha;
            Show();
            Assert.True(ground.IsDecoded, $"The curtain at {alpha} shows the bitmap without its pixels.");
        }
        // The panel was hidden when the curtain came down, so with the curtain gone the scene is
        // the one first painted.
        curtain.Active = false;
        Show();
        Assert.True(picture.Bytes.SequenceEqual(first.Bytes), "The bitmap decoded again shows otherwise.");

        void Show()
        {
            Host.Step();
            kept.Gather(Viewport);
            kept.PaintChanges(canvas);
        }
    }

    [Fact]
    public void ASmallChangeRepaintsASmallArea()
    {
        Panel("Sheet", 0, 0, 720, 1280);
        for (int i = 0; i < 10; i++)
            Box($"Row {i}", 20, 100 + 100 * i, 680, 80).Add(new Label { Text = $"Row {i}" });
        var counter = Box("Counter", 20, 1180, 200, 60).Add(new Label { Text = "1" });
        using var painter = new UiPainter();
        Host.Step();
        // Takes in the whole scene as changed. Nothing is painted in between, yet Changed must
        // afterwards hold just what the second Gather finds.
        painter.Gather(Viewport);

        counter.Text = "2";
        Host.Step();
        Assert.True(painter.Gather(Viewport));

        // The screen has 360 * 640 = 230400 pixels, so the limit is 11520. The counter measures
        // 200 by 60 units, or 100 by 30 pixels, which is 3000 and leaves room for a margin around
        // the text. The lower bound of 1 rules out an empty list of rectangles.
        int pixels = 0;
        foreach (var rect in painter.Changed.Rects)
            pixels += rect.Width * rect.Height;
        // The counter's own rectangle is a thirtieth of the screen; the sheet under it must be repainted there too.
        Assert.InRange(pixels, 1, Width * Height / 20);
    }

    [Fact]
    public void WhatMovesUnderAnOpaqueFaceIsNotRepaintedAndShowsAsItIsOnceTheFaceLetsItShow()
    {
        // A marker that pulses on the building, a veil over the screen, and over both a pop-up's opaque face, in a
        // group that may fade.
        var marker = Panel("Marker", 200, 600, 60, 60);
        marker.Get<Image>()!.Color = new Color(1, 0.8f, 0);
        // Lets the marker through wherever the face does not cover it, so a marker moving out
        // there has to be repainted together with the veil above it.
        Panel("Veil", 0, 0, 720, 1280).Get<Image>()!.Color = new Color(0, 0, 0, 0.4f);
        // The face's opacity depends on this group as well as on its own colour: an alpha of 0.9
        // on either makes what is under it visible again.
        var group = Box("Group", 0, 0, 720, 1280).Add<CanvasGroup>();
        var face = Panel("Face", 100, 400, 500, 500, group.Owner);
        var image = face.Get<Image>()!;
        image.Color = new Color(0.9f, 0.9f, 0.85f);

        using var kept = new UiPainter();
        using var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        Host.Step();
        kept.Gather(Viewport);
        kept.PaintChanges(canvas);

        (string Change, bool Shows, Action Make)[] changes =
        [
            ("the marker moves under the face", false, () => marker.Rect.AnchoredPosition += new Vector2(20, 10)),
            ("and is recoloured there", false, () => marker.Get<Image>()!.Color = new Color(1, 0.2f, 0)),
            ("it moves out from under it", true, () => marker.Rect.AnchoredPosition = new Vector2(20, 100)),
            ("and back under it", true, () => marker.Rect.AnchoredPosition = new Vector2(300, 500)),
            ("it grows under the face", false, () => marker.Rect.Size = new Vector2(90, 90)),
            ("the face slides off it", true, () => face.Rect.AnchoredPosition = new Vector2(100, 800)),
            ("and back over it", true, () => face.Rect.AnchoredPosition = new Vector2(100, 400)),
            (
                "it moves while the face is see-through",
                true,
                () =>
                {
                    image.Color = new Color(0.9f, 0.9f, 0.85f, 0.8f);
                    marker.Rect.AnchoredPosition += new Vector2(10, 10);
                }
            ),
            ("the face is opaque again", true, () => image.Color = new Color(0.9f, 0.9f, 0.85f)),
            ("the marker moves under it once more", false, () => marker.Rect.AnchoredPosition += new Vector2(-30, 0)),
            ("the face's group fades a little", true, () => group.Alpha = 0.9f),
            (
                "it moves while the group leaves the face see-through",
                true,
                () => marker.Rect.AnchoredPosition += new Vector2(0, 20)
            ),
            ("the group is opaque again", true, () => group.Alpha = 1),
            ("the face goes", true, () => face.Active = false),
        ];
        // Shows is what Gather must answer. A move under the opaque face is no change, but a move
        // out of it or back is, because the marker's place outside the face has to be drawn or
        // cleared.
        foreach (var (change, shows, make) in changes)
        {
            make();
            Host.Step();
            // A hidden change that Gather turns down must not be forgotten. When the face slides
            // away, the marker has to appear at its latest place, size and colour, although no
            // step painted it there.
            bool changed = kept.Gather(Viewport);
            kept.PaintChanges(canvas);
            using var whole = PaintWhole();

            Assert.True(changed == shows, $"After '{change}' the painter found a change: {changed}.");
            Assert.True(picture.Bytes.SequenceEqual(whole.Bytes), $"After '{change}' the kept picture differs.");
        }
    }

    /// <summary>
    /// Goes through properties that alter the look of an entry while its rectangle stays as it is,
    /// such as sort order, wash, sink, sprite, letters shown and corner radius. A painter that
    /// watched positions and colours alone would miss them.
    /// </summary>
    [Fact]
    public void SortingWashesSinkingTextAndSpritesAreRepaintedWhenTheyChange()
    {
        var back = Panel("Back", 0, 0, 720, 1280).Get<Image>()!;
        // The two canvases share the square from 200 to 400 both ways. With orders 5 and 6 the
        // blue one is on top there; raising the green one to 7 swaps them without moving either.
        var low = Box("Low", 100, 100, 300, 300).Add(new Canvas { OverrideSorting = true, SortOrder = 5 });
        Panel("LowFace", 0, 0, 300, 300, low.Owner).Get<Image>()!.Color = new Color(0, 1, 0);
        var high = Box("High", 200, 200, 300, 300).Add(new Canvas { OverrideSorting = true, SortOrder = 6 });
        Panel("HighFace", 0, 0, 300, 300, high.Owner).Get<Image>()!.Color = new Color(0, 0, 1);
        var label = Box("Label", 20, 900, 600, 100).Add(new Label { Text = "Floor by floor" });
        var window = Box("Window", 100, 1000, 300, 200).Add<Clipper>();
        // Fills the clipper to its edges, so that rounding the corners cuts something that can be
        // seen.
        Panel("InWindow", 0, 0, 300, 200, window.Owner);
        var red = Sprite.FromShape("Red", new RoundedShape { Fill = new Color(1, 0, 0) }, new Vector2(80));
        var icon = Box("Icon", 600, 1100, 80, 80).Add(new Image { Sprite = red });

        using var kept = new UiPainter();
        using var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        Host.Step();
        kept.Gather(Viewport);
        kept.PaintChanges(canvas);

        var cyan = Sprite.FromShape("Cyan", new RoundedShape { Fill = new Color(0, 1, 1) }, new Vector2(80));
        (string Change, Action Make)[] changes =
        [
            ("a canvas sorts above another", () => low.SortOrder = 7),
            ("a canvas is switched off", () => high.Enabled = false),
            ("and on again", () => high.Enabled = true),
            ("the back is washed", () => back.Wash = Wash.Yellow),
            ("an icon sinks", () => icon.Sink = 10),
            ("another sprite is shown", () => icon.Sprite = cyan),
            ("the letters grow", () => label.FontSize = 40),
            ("fewer are typed out", () => label.VisibleCharacters = 3),
            ("the text moves to a corner", () => label.Alignment = Alignment.TopLeft),
            ("a clipper rounds its corners", () => window.CornerRadius = 40),
        ];
        foreach (var (change, make) in changes)
        {
            make();
            Host.Step();
            // No step here is a hidden or empty one, so a change is expected throughout.
            Assert.True(kept.Gather(Viewport), change);
            kept.PaintChanges(canvas);
            using var whole = PaintWhole();
            Assert.True(picture.Bytes.SequenceEqual(whole.Bytes), $"After '{change}' the kept picture differs.");
        }
    }

    /// <summary>
    /// An entry that changes in frame after frame would force the kept layer to be repainted each
    /// time. The painter moves it to a backdrop, drawn below the layer in each frame, and leaves
    /// its place in the layer clear. Moving the sky out or back repaints the layer once; while it
    /// stays out, its own changes leave the layer alone.
    /// </summary>
    [Fact]
    public void ABackgroundThatChangesInEveryFrameIsPaintedUnderTheKeptPictureAndNotInIt()
    {
        var sky = Panel("Sky", 0, 0, 720, 1280).Get<Image>()!;
        // Translucent, so the sky shows through it: the layer has to keep the card's transparency
        // and must not have an old sky baked in.
        var card = Box("Card", 40, 300, 640, 600).Add(new Image { Color = new Color(1, 1, 1, 0.6f) });
        var badge = Panel("Badge", 300, 1000, 120, 120).Get<Image>()!;
        using var kept = new UiPainter();
        using var layer = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var layerCanvas = new SKCanvas(layer);
        using var frame = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var frameCanvas = new SKCanvas(frame);

        // The frame in which it happens, what happens, the backdrop's entries then, and whether the layer changes.
        (string Change, Action Make, int Backdrop, bool LayerChanges)[] frames =
        [
            ("the first frame", () => { }, 0, true),
            // Painted in two frames running: from now on the sky is left out of the layer.
            ("the sky drifts", () => sky.Color = new Color(0.2f, 0.5f, 1), 1, true),
            ("and drifts on", () => sky.Color = new Color(0.3f, 0.5f, 1), 1, false),
            (
                "a badge over it pulses",
                () => (sky.Color, badge.Color) = (new Color(0.5f, 0.5f, 1), new Color(1, 0, 0)),
                1,
                true
            ),
            // Where it was must be cleared in the layer too, or it leaves a trail over the sky.
            (
                "and moves",
                () =>
                    (sky.Color, badge.Owner.Rect.AnchoredPosition) = (new Color(0.55f, 0.5f, 1), new Vector2(80, 1100)),
                1,
                true
            ),
            ("the card goes", () => (sky.Color, card.Enabled) = (new Color(0.6f, 0.5f, 1), false), 1, true),
            // A sky that moves with the game's steps may miss a frame.
            ("the sky misses a frame", () => { }, 1, false),
            ("and drifts again", () => sky.Color = new Color(0.7f, 0.5f, 1), 1, false),
            ("the sky stops", () => { }, 1, false),
            ("and rests", () => { }, 1, false),
            ("and rests on", () => { }, 1, false),
            ("for longer than a step", () => { }, 0, true),
        ];
        // After the last drift three frames without a change leave the sky in the backdrop, and
        // the fourth returns it to the layer. That delay keeps a sky that skips a frame from being
        // moved back and forth, with a repaint of the layer both times.
        foreach (var (change, make, backdrop, layerChanges) in frames)
        {
            make();
            Host.Step();
            // With a backdrop the answer concerns the layer alone: it is false while just the sky
            // drifts, even though the frame as a whole looks different.
            bool changed = kept.Gather(Viewport, withBackdrop: true);
            kept.PaintChanges(layerCanvas);
            // The order is that of the screen: the world, here plain black, then the backdrop,
            // then the layer. The frame is built anew each time, while the layer keeps its pixels
            // from step to step.
            frameCanvas.Clear(SKColors.Black);
            kept.PaintBackdrop(frameCanvas);
            using (var image = SKImage.FromBitmap(layer))
                frameCanvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            using var whole = PaintWhole(SKColors.Black);

            Assert.Equal((backdrop, layerChanges), (kept.BackdropCount, changed));
            // The layer blends translucent entries onto a clear bitmap first and onto the sky
            // afterwards, which rounds once more than painting it all in one go. One level per
            // channel is allowed for that.
            Assert.True(
                frame.Bytes.Zip(whole.Bytes).All(pair => Math.Abs(pair.First - pair.Second) <= 1),
                $"After '{change}' the frame differs."
            );
        }

        // Without a picture under the kept one, the sky is the kept one's, however often it changes.
        sky.Color = new Color(0.8f, 0.5f, 1);
        // Leaving out withBackdrop gives the painter nowhere to put the sky, so it must return to
        // the kept picture in this very frame, although it has just changed.
        Host.Step();
        Assert.True(kept.Gather(Viewport));
        Assert.Equal(0, kept.BackdropCount);
    }

    /// <summary>
    /// The figure is repainted in each frame, so whatever the painter holds of the entries beneath
    /// it gets used again and again. The steps change those entries in different ways, by
    /// recolouring, removing and inserting, and a held copy that is out of date would show around
    /// or through the figure. Gather's answer is not checked, as the figure makes it a change every
    /// time.
    /// </summary>
    [Fact]
    public void WhatLiesUnderAnEntryPaintedAnewInEveryFrameIsPaintedAgainOnlyWhenItChanges()
    {
        var card = Panel("Card", 40, 300, 640, 600).Get<Image>()!;
        var stripe = Box("Stripe", 40, 500, 640, 80).Add(new Image { Color = new Color(0, 0.5f, 0, 0.5f) });
        var figure = Panel("Figure", 200, 400, 200, 300).Get<Image>()!;
        var badge = Panel("Badge", 260, 560, 80, 80).Get<Image>()!;
        // Stays null until the step that adds the second figure; the loop leaves it alone before
        // that.
        SceneObject? second = null;
        using var kept = new UiPainter();
        using var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);

        // A figure that waves changes in every frame; what lies under it and over it changes now and then.
        (string Change, Action Make)[] frames =
        [
            ("the first frame", () => { }),
            ("the figure waves", () => { }),
            ("and waves on", () => { }),
            ("the card under it is recoloured", () => card.Color = new Color(1, 0.8f, 0.6f)),
            ("and the figure waves over it", () => { }),
            ("the figure steps beyond where it was", () => figure.Owner.Rect.AnchoredPosition += new Vector2(60, 30)),
            ("the stripe under it goes", () => stripe.Enabled = false),
            ("the badge over it is recoloured", () => badge.Color = new Color(0, 0, 1)),
            ("a panel comes between them", () => Panel("Between", 150, 450, 300, 100).SiblingIndex = 2),
            ("the figure waves on", () => { }),
            // Under the figure, another that waves: what lies under the first changes in every frame too.
            ("a second figure waves under it", () => (second = Panel("Second", 220, 450, 120, 200)).SiblingIndex = 3),
            ("and on", () => { }),
            ("and on again", () => { }),
            ("the second steps aside", () => second!.Rect.AnchoredPosition += new Vector2(-80, 0)),
            ("and waves on", () => { }),
        ];
        foreach (var (change, make) in frames)
        {
            make();
            // Flips red between 0.2 and 0.9, so the colour differs from that of the frame before
            // whatever the step itself does, even in the steps that do nothing.
            figure.Color = new Color(figure.Color.R > 0.5f ? 0.2f : 0.9f, 0.3f, 0.4f);
            if (second?.Get<Image>() is { } waving)
                waving.Color = new Color(0.3f, waving.Color.G > 0.5f ? 0.2f : 0.9f, 0.4f);
            // The panel "Between" goes in at index 2, above the card and the stripe and just under
            // the figure, which moves up to 3. The second figure then takes index 3 and pushes the
            // first up again.
            Host.Step();
            kept.Gather(Viewport);
            kept.PaintChanges(canvas);
            using var whole = PaintWhole();
            Assert.True(picture.Bytes.SequenceEqual(whole.Bytes), $"After '{change}' the kept picture differs.");
        }
    }

    /// <summary>
    /// What lies under a backdrop entry cannot stay in the layer, which is drawn on top, so it has
    /// to join the backdrop. A sign that appears and vanishes down there changes the backdrop's
    /// count and must not cost a repaint of the layer. The note does cross from one to the other,
    /// and the layer changes both times.
    /// </summary>
    [Fact]
    public void WhatComesAndGoesUnderABackdropLeavesTheKeptPictureAlone()
    {
        var sky = Panel("Sky", 0, 0, 720, 1280).Get<Image>()!;
        Box("Card", 40, 300, 640, 600).Add(new Image { Color = new Color(1, 1, 1, 0.6f) });
        // Just over the sky, under the card.
        var note = Panel("Note", 100, 1000, 200, 100);
        note.SiblingIndex = 1;
        using var kept = new UiPainter();
        using var layer = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var layerCanvas = new SKCanvas(layer);
        using var frame = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var frameCanvas = new SKCanvas(frame);
        SceneObject? sign = null;

        // In each frame the sky drifts on; the sign comes under it and goes, as a room's sign does under a panel.
        (string Change, Action Make, int Backdrop, bool LayerChanges)[] frames =
        [
            ("the first frame", () => { }, 0, true),
            ("the sky drifts", () => { }, 1, true),
            ("and drifts on", () => { }, 1, false),
            ("a sign comes under it", () => (sign = Panel("Sign", 100, 100, 100, 100)).SiblingIndex = 0, 2, false),
            ("and goes", () => sign!.Active = false, 1, false),
            // What passes between the kept picture and the backdrop, as it looks, must leave the one and join the other.
            ("a note over it slips under it", () => note.SiblingIndex = 0, 2, true),
            ("and comes back over it", () => note.SiblingIndex = sky.Owner.SiblingIndex, 1, true),
        ];
        // In the last step the note takes the sky's own index. As the note comes from below, the
        // sky moves down by one and the note ends up just above it, back in the layer.
        foreach (var (change, make, backdrop, layerChanges) in frames)
        {
            make();
            // Keeps the sky changing in each frame, the first included, so that it stays in the
            // backdrop from the second frame on.
            sky.Color = new Color(sky.Color.R > 0.5f ? 0.2f : 0.8f, 0.5f, 1);
            Host.Step();
            bool changed = kept.Gather(Viewport, withBackdrop: true);
            kept.PaintChanges(layerCanvas);
            frameCanvas.Clear(SKColors.Black);
            kept.PaintBackdrop(frameCanvas);
            using (var image = SKImage.FromBitmap(layer))
                frameCanvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            using var whole = PaintWhole(SKColors.Black);

            // The step's name stands on both sides so that a failure shows which step it was;
            // Assert.Equal takes no message of its own.
            Assert.Equal((change, backdrop, layerChanges), (change, kept.BackdropCount, changed));
            Assert.True(
                frame.Bytes.Zip(whole.Bytes).All(pair => Math.Abs(pair.First - pair.Second) <= 1),
                $"After '{change}' the frame differs."
            );
        }
    }

    [Theory]
    [InlineData("an opaque sky", 255, 1f)]
    [InlineData("a sky with a hole", 0, 1f)]
    [InlineData("a sky faded", 255, 0.5f)]
    public void WhatASkyInTheBackdropHidesIsLeftOutAndWhatItLetsThroughIsNot(string sky, byte holeAlpha, float alpha)
    {
        // Painted orange so that it stands out wherever the sky lets it through: under the one
        // clear pixel of each tile, or everywhere once the sky is faded to half.
        var plate = Panel("Plate", 0, 0, 720, 1280).Get<Image>()!;
        plate.Color = new Color(1, 0.5f, 0);
        // With an alpha of 255 the odd pixel is opaque black and the sky hides the plate. With 0 a
        // single pixel of the 1600 in a tile is clear, which is enough to forbid leaving the plate
        // out.
        var tiles = Tiles("Sky", new SKColor(88, 176, 245), new SKColor(0, 0, 0, holeAlpha));
        tiles.Color = new Color(1, 1, 1, alpha);
        using var kept = new UiPainter();
        using var frame = DriftOverBlack(kept, tiles);
        using var whole = PaintWhole(SKColors.Black);
        // The plate does not change, but it counts as well because it lies under the drifting
        // tiles. It is counted in the opaque case too, where painting it makes no difference.
        Assert.Equal(2, kept.BackdropCount);
        Assert.True(
            frame.Bytes.Zip(whole.Bytes).All(pair => Math.Abs(pair.First - pair.Second) <= 1),
            $"Under {sky} the backdrop differs."
        );
    }

    // A panel's face under a drifting pattern hides the world under the UI, which then need not be drawn; what only
    // seems to (round corners on the screen, some transparency, a gap at the edge) must not be taken for it.
    [Theory]
    [InlineData("a plain plate", 0f, 0f, 1f, 1f, true)]
    [InlineData("a rounded plate whose corners lie off the screen", 30f, 24f, 1f, 1f, true)]
    [InlineData("a rounded plate whose corners show", 0f, 24f, 1f, 1f, false)]
    [InlineData("a plate of a translucent colour", 0f, 0f, 0.9f, 1f, false)]
    [InlineData("a plate faded with its group", 0f, 0f, 1f, 0.9f, false)]
    [InlineData("a plate short of the edges", -4f, 0f, 1f, 1f, false)]
    [InlineData("a dimming sheet with a hole", 0f, 0f, 1f, 1f, false, true)]
    public void APlateThatHidesTheScreenUnderADriftingPatternHidesWhatIsUnderIt(
        string plate,
        float beyond,
        float radius,
        float colourAlpha,
        float groupAlpha,
        bool hides,
        bool holed = false
    )
    {
        var shape = new RoundedShape { Radius = radius, Fill = new Color(1, 0.5f, 0, colourAlpha) };
        // A positive beyond pushes the edges off the screen: with 30 the box runs from -30 to 750
        // across, and corners of radius 24 end at -6, out of sight. With -4 a strip of 4 units, or
        // 2 pixels, stays open at the edges.
        var face = Box("Plate", -beyond, -beyond, 720 + 2 * beyond, 1280 + 2 * beyond)
            .Add(holed ? new Spotlight { Color = Color.White, Shape = shape } : new Image { Shape = shape });
        // The hole of 200 by 200 units lies well inside the screen, so this sheet reaches all four
        // edges and still does not hide everything.
        if (face is Spotlight sheet)
            sheet.Hole = Box("Hole", 200, 300, 200, 200).Rect;
        face.Owner.Add<CanvasGroup>().Alpha = groupAlpha;
        var pattern = Tiles("Pattern", SKColors.White);
        pattern.Color = new Color(1, 1, 1, 0.1f);
        using var kept = new UiPainter();
        // Painted over black, while the reference is painted over red where the plate is said to
        // hide all. Any of the background coming through would then differ far beyond the one
        // level allowed.
        using var frame = DriftOverBlack(kept, pattern);
        // Where it hides all, whatever lies under it cannot show.
        using var whole = PaintWhole(hides ? SKColors.Red : SKColors.Black);
        // The plate and the pattern make two entries. The case's name is compared along with them
        // just to appear in a failure.
        Assert.Equal((plate, 2, hides), (plate, kept.BackdropCount, kept.BackdropHidesAll));
        Assert.True(
            frame.Bytes.Zip(whole.Bytes).All(pair => Math.Abs(pair.First - pair.Second) <= 1),
            $"Under {plate} the backdrop differs."
        );
    }

    // A shop's page lies under a veil and a drifting pattern, and a popup over them: the page is kept as a picture,
    // laid in one go, and painted again whenever what shows of it changes, however it changes. A sparkle that keeps
    // changing under the popup, where nothing of the page shows, does not have it painted anew.
    [Fact]
    public void APageUnderADriftingPatternIsLaidAsItLooksNow()
    {
        var page = Panel("Page", 0, 0, 720, 1280).Get<Image>()!;
        // Two columns 340 apart and four rows 280 apart. Card 7 lands at 380, 940, wholly below
        // the popup, which ends at 880, so its blinking shows. Card 2 at 40, 380 is partly covered
        // and still shows a strip on the left.
        var cards = Enumerable
            .Range(0, 8)
            .Select(i => Panel($"Card{i}", 40 + i % 2 * 340, 100 + i / 2 * 280, 300, 240).Get<Image>()!)
            .ToArray();
        // Lies wholly behind the popup, so its constant change must not cause the picture of the
        // page to be painted again.
        var sparkle = Panel("Sparkle", 300, 600, 40, 40).Get<Image>()!;
        Box("Veil", 0, 0, 720, 1280).Add(new Image { Color = new Color(0, 0, 0.2f, 0.6f) });
        var pattern = Tiles("Pattern", SKColors.White, SKColors.Transparent);
        pattern.Color = new Color(1, 1, 1, 0.1f);
        var popup = Panel("Popup", 100, 400, 520, 480);
        // Around the popup, in pixels from the top left.
        SKRectI[] shown =
        [
            new(0, 0, Width, 200),
            new(0, 200, 50, 440),
            new(310, 200, Width, 440),
            new(0, 440, Width, Height),
        ];
        using var kept = new UiPainter();
        using var layer = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var layerCanvas = new SKCanvas(layer);
        using var frame = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var frameCanvas = new SKCanvas(frame);
        SceneObject? sign = null;

        // Whether a card that shows blinks in the frame.
        (string Change, Action Make, bool Blinks)[] frames =
        [
            ("the first frame", () => { }, false),
            ("the pattern drifts", () => { }, false),
            ("and drifts on", () => { }, false),
            ("while the page rests", () => { }, false),
            ("and rests on", () => { }, false),
            ("a card on the page is recoloured", () => cards[2].Color = new Color(0.2f, 0.8f, 0.3f), false),
            ("a card goes", () => cards[5].Enabled = false, false),
            ("a sign comes under the page", () => (sign = Panel("Sign", 100, 100, 100, 100)).SiblingIndex = 0, false),
            ("and goes", () => sign!.Active = false, false),
            ("the page is recoloured", () => page.Color = new Color(1, 0.9f, 0.8f), false),
            ("a card moves", () => cards[0].Owner.Rect.AnchoredPosition += new Vector2(30, 20), false),
            ("a card starts to blink", () => { }, true),
            ("and blinks on", () => { }, true),
            ("and on", () => { }, true),
            ("the card under it is recoloured", () => cards[6].Color = new Color(0.9f, 0.2f, 0.2f), true),
            // What the popup hid shows as it is now.
            ("the popup closes", () => (popup.Active, shown) = (false, [SKRectI.Create(Width, Height)]), true),
        ];
        // The table's last step replaces the shown rectangles along with hiding the popup, and the
        // painting below reads them afresh. The two belong together: rectangles that still left
        // out the popup's place would leave a black gap there.
        foreach (var (change, make, blinks) in frames)
        {
            make();
            sparkle.Color = new Color(sparkle.Color.R > 0.5f ? 0.3f : 0.9f, 0.6f, 0.4f);
            if (blinks)
                cards[7].Color = new Color(cards[7].Color.R > 0.5f ? 0.3f : 0.9f, 0.6f, 0.4f);
            // A shift of 0.01 in each frame keeps the pattern changing, and with it the page, the
            // cards and the veil underneath stay in the backdrop.
            pattern.UvRect = pattern.UvRect with { X = pattern.UvRect.X + 0.01f };
            Host.Step();
            kept.Gather(Viewport, withBackdrop: true);
            kept.PaintChanges(layerCanvas);
            frameCanvas.Clear(SKColors.Black);
            // Paints the backdrop inside the given rectangles. The popup's area is left black here
            // and covered by the popup when the layer is drawn on top.
            kept.PaintBackdrop(frameCanvas, shown);
            using (var image = SKImage.FromBitmap(layer))
                frameCanvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            using var whole = PaintWhole(SKColors.Black);
            Assert.True(
                frame.Bytes.Zip(whole.Bytes).All(pair => Math.Abs(pair.First - pair.Second) <= 1),
                $"After '{change}' the frame differs."
            );

            // Laid in one go, under the pattern: a clip, the picture and the pattern in each rectangle.
            using var recorder = new SKPictureRecorder();
            // Paints the same backdrop a second time, into a recording, so that the drawing calls
            // can be counted without touching the frame compared above.
            kept.PaintBackdrop(recorder.BeginRecording(Viewport), shown);
            using var painted = recorder.EndRecording();
            // Four rectangles allow 20 drawings, while the page, its eight cards, the veil and the
            // pattern drawn one by one in each would take far more. While a visible card blinks
            // the limit is waived, because then the page does change in each frame.
            if (!blinks)
                Assert.True(
                    painted.ApproximateOperationCount <= 5 * shown.Length,
                    $"After '{change}' the page was painted entry by entry: {painted.ApproximateOperationCount} drawings."
                );
        }
    }

    // A tile of one colour, maybe with one pixel of another, repeated over the whole screen as a drifting pattern is.
    private RawImage Tiles(string name, SKColor colour, SKColor? pixel = null)
    {
        using var tile = new SKBitmap(40, 40, SKColorType.Rgba8888, SKAlphaType.Premul);
        tile.Erase(colour);
        if (pixel is { } other)
            tile.SetPixel(20, 20, other);
        using var png = tile.Encode(SKEncodedImageFormat.Png, 100);
        // Nine tiles across 720 units and sixteen down 1280 make 80 units each, which is 40
        // pixels: the tile is shown at its own size, so its one odd pixel is not shrunk away.
        return Box(name, 0, 0, 720, 1280)
            .Add(new RawImage { Texture = Texture.FromFile(name, png.ToArray()), UvRect = new Rect(0, 0, 9, 16) });
    }

    // Lets the tiles drift for a few frames and returns the last backdrop painted, over black.
    private SKBitmap DriftOverBlack(UiPainter kept, RawImage tiles)
    {
        var frame = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(frame);
        // The painter comes in fresh and needs changes in frames running before it moves the tiles
        // to the backdrop, so a single step would not do. Four leave some to spare.
        for (int step = 0; step < 4; step++)
        {
            tiles.UvRect = tiles.UvRect with { X = tiles.UvRect.X + 0.01f };
            Host.Step();
            kept.Gather(Viewport, withBackdrop: true);
            canvas.Clear(SKColors.Black);
            // The layer is not painted at all. The callers put nothing above the tiles, so the
            // backdrop alone has to make up the whole picture.
            kept.PaintBackdrop(canvas);
        }
        return frame;
    }

    /// <summary>
    /// Gives the picture to compare with. The painter is new at each call and so cannot carry
    /// anything over from earlier frames. It has to be called before the host steps again, so that
    /// it sees the scene the kept painter saw. The caller disposes of the bitmap.
    /// </summary>
    private static SKBitmap PaintWhole(SKColor? background = null)
    {
        using var painter = new UiPainter();
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // Transparent by default, like the kept bitmap it is compared with; the backdrop tests
        // pass the colour that their frames start from.
        canvas.Clear(background ?? SKColors.Transparent);
        painter.Paint(canvas, Viewport);
        return bitmap;
    }
}
