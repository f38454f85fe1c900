using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>
/// Draws the canvases, and what is drawn between them, onto a Skia canvas: all of it, or onto a picture that it keeps,
/// only where something looks different from the last frame.
/// </summary>
public sealed class UiPainter : IDisposable
{
    // Outlines, shadows and overflowing text reach beyond a graphic's rectangle.
    private const float CullMargin = 200;

    // How many frames running a background may look as it did and still be painted under the kept picture.
    private const int BackdropRestFrames = 3;

    // How many frames a picture of what lies under a moving entry is kept unused: a figure's poses change less often
    // than the frames.
    private const int UnderlayRestFrames = 30;

    // Such pictures are kept of a few small areas only, for they cost memory: a figure or two that waves, a button that
    // pulses. At most this share of the screen each.
    private const int MostUnderlays = 4;
    private const int MostUnderlayShare = 4;

    // Fewer entries than this under a backdrop's moving ones are painted straight away rather than kept as a picture.
    private const int FewestStillBackdropEntries = 2;

    // Only an entry of at least this many pixels is looked at as a face that may hide what lies under it.
    private const int FaceFewestPixels = 96 * 96;

    // Edges that are smoothed spill a little over the bounds of what is drawn.
    private const int EdgePixels = 2;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly DrawList _list = new();
    private readonly Brush _brush = new();
    private readonly Dictionary<object, Shown> _kept = new(ReferenceEqualityComparer.Instance);
    private readonly PixelRects _changed = new();
    private readonly SKRegion _covering = new();
    private readonly List<SKRectI> _covered = [];
    private readonly SKPictureRecorder _recorder = new();
    private readonly List<Underlay> _underlays = [];
    private readonly List<(int Place, SKRectI Opaque)> _faces = [];
    private Underlay? _stillBackdrop;
    private List<Shown> _shown = [];
    private List<Shown> _shownBefore = [];
    private SKRect _keptViewport;
    private long _frame;
    private int _backdrop;
    private int _backdropHidden;
    private Shown? _backdropFront;
    private Matrix3x2 _toPixels;
    private bool _letGoOfTextures;

    /// <summary>The pixels that the last <see cref="Gather"/> found changed.</summary>
    public PixelRects Changed => _changed;

    /// <summary>
    /// The pixels that the kept picture covers, as <see cref="Gather"/> found it, in rectangles that do not overlap.
    /// </summary>
    public ReadOnlySpan<SKRectI> Covered => CollectionsMarshal.AsSpan(_covered);

    /// <summary>
    /// How many of the entries at the back are left out of the kept picture, to be painted under it in every frame
    /// by <see cref="PaintBackdrop"/>.
    /// </summary>
    public int BackdropCount => _backdrop;

    /// <summary>Whether the backdrop hides all of the viewport, so that nothing painted under the UI shows.</summary>
    public bool BackdropHidesAll { get; private set; }

    /// <param name="canvas">The target, with no transform of its own.</param>
    /// <param name="viewport">The pixels that the game's screen takes up.</param>
    public void Paint(SKCanvas canvas, SKRect viewport)
    {
        SetViewport(viewport);
        _brush.Canvas = canvas;
        _list.Collect();

        int start = canvas.Save();
        canvas.ClipRect(viewport);
        int unclipped = canvas.Save();
        int clip = DrawList.Unclipped;
        foreach (ref readonly var entry in _list.Entries)
        {
            if (!IsVisible(entry))
                continue;
            if (entry.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(clip = entry.Clip);
            }
            Draw(entry);
        }
        canvas.RestoreToCount(start);
    }

    /// <summary>Paints the UI over a plain background without a graphics device, and returns the picture.</summary>
    public SKBitmap PaintBitmap(Color background, float scale = 1)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Brush.ToSkia(background));
        Paint(canvas, new SKRect(0, 0, bitmap.Width, bitmap.Height));
        return bitmap;
    }

    /// <summary>
    /// Takes stock of what the canvases show now, and notes in <see cref="Changed"/> the pixels where that looks
    /// different from the last frame gathered, for a picture of the same viewport. Something that draws itself between
    /// the canvases, such as particles, counts as changed in every frame.
    /// </summary>
    /// <returns>Whether anything changed.</returns>
    /// <param name="whole">Whether the kept picture was lost, so that all must be painted.</param>
    /// <param name="withBackdrop">
    /// Whether the picture is laid over one into which <see cref="PaintBackdrop"/> paints anew in every frame, over
    /// whatever that shows. Then a background that fills the screen and changes in every frame, such as a drifting sky,
    /// is painted there with all of the UI under it, and the kept picture keeps only what lies over it.
    /// </param>
    public bool Gather(SKRect viewport, bool whole = false, bool withBackdrop = false)
    {
        _frame++;
        _changed.Clear();
        whole |= viewport != _keptViewport;
        _keptViewport = viewport;
        SetViewport(viewport);
        _list.Collect();

        (_shownBefore, _shown) = (_shown, _shownBefore);
        _shown.Clear();
        var entries = _list.Entries;
        int hider = -1;
        for (int index = 0; index < entries.Length; index++)
            if (IsVisible(entries[index]) && !HiddenInPieces(entries, index, ref hider))
            {
                var shown = Keep(entries[index], whole);
                shown.Entry = index;
                _shown.Add(shown);
                // A picture that stays on the screen is not drawn again, but must keep its pixels.
                if (entries[index].Graphic is Image { Sprite.Texture: { } texture })
                    texture.NoteShown();
            }
        foreach (var gone in _shownBefore)
            if (gone.SeenIn != _frame)
            {
                _changed.Add(gone.Bounds);
                _kept.Remove(gone.Key);
                gone.Dispose();
            }
        Texture.LetGoOfUnshown();

        int backdrop = withBackdrop ? FindBackdrop(SKRectI.Ceiling(viewport)) : 0;
        // The kept picture holds what lies over the frontmost entry of the backdrop, whatever comes and goes under it,
        // such as the signs over a building under a drifting pattern.
        var front = backdrop > 0 ? _shown[backdrop - 1] : null;
        whole |= front != _backdropFront;
        int backdropBefore = _backdrop;
        (_backdrop, _backdropFront) = (backdrop, front);
        if (backdrop == 0 && _stillBackdrop is not null)
        {
            _letGoOfTextures |= _stillBackdrop.IsPainted;
            _stillBackdrop.Dispose();
            _stillBackdrop = null;
        }
        _backdropHidden = FindHiddenBackdrop();
        // One that passed from over the front of the backdrop to under it, or back, as it looked, must leave the kept
        // picture or join it: the places painted anew would not show that.
        for (int i = 0; i < _shown.Count; i++)
        {
            bool inFront = i >= backdrop;
            whole |= _shown[i].InFront is { } before && before != inFront;
            _shown[i].InFront = inFront;
        }
        // What changed behind the kept picture is not in it.
        if (!whole && backdrop > 0)
        {
            _changed.Clear();
            foreach (var gone in _shownBefore)
                if (gone.SeenIn != _frame && gone.Place >= backdropBefore)
                    _changed.Add(gone.Bounds);
            for (int i = backdrop; i < _shown.Count; i++)
                if (_shown[i].RecordedIn == _frame)
                {
                    _changed.Add(_shown[i].Bounds);
                    _changed.Add(_shown[i].BoundsBefore);
                }
        }

        if (!whole)
            LeaveOutWhatIsHidden(backdrop, backdropBefore);
        if (whole || !KeepsItsOrder())
        {
            _changed.Clear();
            _changed.Add(SKRectI.Ceiling(viewport));
        }
        if (_changed.IsEmpty)
            return false;
        FindCovered();
        return true;
    }

    /// <summary>
    /// Brings a picture that holds the last frame painted up to date with what <see cref="Gather"/> found, drawing
    /// only where it changed. The UI is painted over clear pixels there, to be laid over the world afterwards.
    /// </summary>
    public void PaintChanges(SKCanvas canvas)
    {
        // A clip of one rectangle is the cheapest there is.
        foreach (var rect in _changed.Rects)
        {
            int saved = canvas.Save();
            canvas.ClipRect(rect);
            int from = PaintUnderlay(canvas, rect);
            for (int i = from; i < _shown.Count; i++)
                if (_shown[i].Bounds.IntersectsWith(rect))
                    canvas.DrawPicture(_shown[i].Picture);
            canvas.RestoreToCount(saved);
        }
        LetGoOfUnusedUnderlays();
        if (_letGoOfTextures)
            LetGoOfTextures(canvas);
        _letGoOfTextures = false;
    }

    /// <summary>Paints what <see cref="Gather"/> left out of the kept picture, to lie under it.</summary>
    public void PaintBackdrop(SKCanvas canvas) => PaintBackdrop(canvas, [SKRectI.Ceiling(_keptViewport)]);

    /// <summary>
    /// Paints what <see cref="Gather"/> left out of the kept picture only in some rectangles, which do not overlap:
    /// where what lies under the kept picture shows. What lies elsewhere is hidden, and need not look as it does now.
    /// </summary>
    public void PaintBackdrop(SKCanvas canvas, ReadOnlySpan<SKRectI> shown)
    {
        if (_backdrop == 0 || shown.IsEmpty)
            return;
        int from = PaintStillBackdrop(canvas, shown);
        bool whole = shown is [var only] && only.Contains(SKRectI.Ceiling(_keptViewport));
        // Over a backdrop that hides everything, what is laid takes the place of what was there.
        var blend = BackdropHidesAll ? SKBlendMode.Src : SKBlendMode.SrcOver;
        foreach (var rect in shown)
        {
            int saved = canvas.Save();
            if (!whole)
                canvas.ClipRect(rect);
            if (from > _backdropHidden)
                _stillBackdrop!.Lay(canvas, blend);
            for (int i = from; i < _backdrop; i++)
                if (_shown[i].Bounds.IntersectsWith(rect))
                    canvas.DrawPicture(_shown[i].Picture);
            canvas.RestoreToCount(saved);
        }
    }

    // Under a pattern that drifts over a whole page, such as a shop's, the page itself mostly rests: it is kept as a
    // picture of its own, painted again only when what shows of it changes, and laid in one go. What keeps changing
    // where nothing of it shows, such as a card's sparkles under a popup, does not count. Returns the first entry
    // still to paint.
    private int PaintStillBackdrop(SKCanvas canvas, ReadOnlySpan<SKRectI> shown)
    {
        int still = _backdropHidden;
        while (still < _backdrop && !(KeepsChanging(_shown[still]) && Shows(_shown[still], shown)))
            still++;
        if (still - _backdropHidden < FewestStillBackdropEntries)
        {
            LetGoOfStillBackdrop(canvas);
            return _backdropHidden;
        }
        var area = SKRectI.Ceiling(_keptViewport);
        var look = new HashCode();
        for (int i = _backdropHidden; i < still; i++)
        {
            look.Add(RuntimeHelpers.GetHashCode(_shown[i]));
            if (Shows(_shown[i], shown))
                look.Add(_shown[i].RecordedIn);
        }
        _stillBackdrop ??= new Underlay(_shown[_backdrop - 1]);
        int painted = look.ToHashCode();
        if (
            (!_stillBackdrop.IsPainted || _stillBackdrop.Area != area || _stillBackdrop.Look != painted)
            && _stillBackdrop.Paint(canvas, area, painted, _shown, _backdropHidden, still)
        )
            LetGoOfTextures(canvas);
        return still;
    }

    private static bool Shows(Shown entry, ReadOnlySpan<SKRectI> shown)
    {
        foreach (var rect in shown)
            if (entry.Bounds.IntersectsWith(rect))
                return true;
        return false;
    }

    private bool KeepsChanging(Shown shown) =>
        shown.ChangedFrames >= 2 && _frame - shown.RecordedIn <= BackdropRestFrames;

    private void LetGoOfStillBackdrop(SKCanvas canvas)
    {
        if (_stillBackdrop is null)
            return;
        bool painted = _stillBackdrop.IsPainted;
        _stillBackdrop.Dispose();
        _stillBackdrop = null;
        if (painted)
            LetGoOfTextures(canvas);
    }

    public void Dispose()
    {
        foreach (var shown in _kept.Values)
            shown.Dispose();
        _kept.Clear();
        foreach (var underlay in _underlays)
            underlay.Dispose();
        _underlays.Clear();
        _stillBackdrop?.Dispose();
        _recorder.Dispose();
        _covering.Dispose();
        _brush.Dispose();
    }

    // The entries up to the frontmost that fills the screen and keeps being painted anew. A background that moves with
    // the game's steps, which the frames need not match, may rest for a frame or two without leaving the backdrop: each
    // move in and out would have all of the kept picture painted anew.
    private int FindBackdrop(SKRectI screen)
    {
        for (int i = _shown.Count - 1; i >= 0; i--)
            if (
                _shown[i] is { ChangedFrames: >= 2, RecordedIn: var recorded, Bounds: var bounds }
                && _frame - recorded <= BackdropRestFrames
                && bounds.Contains(screen)
            )
                return i + 1;
        return 0;
    }

    // Clears a rectangle that is to be painted anew, and paints there what lies under the lowest entry in it that keeps
    // being painted anew, such as a figure that waves in front of a card, from a picture kept of it: otherwise all
    // that lies under the figure would be painted again at each of its steps. Returns the first entry still to paint.
    private int PaintUnderlay(SKCanvas canvas, SKRectI rect)
    {
        int moving = _backdrop;
        while (
            moving < _shown.Count
            && !(_shown[moving].RecordedIn == _frame && _shown[moving].Bounds.IntersectsWith(rect))
        )
            moving++;
        if (
            moving == _shown.Count
            || _shown[moving].ChangedFrames < 2
            || !AnyUnder(moving, rect)
            || TooLargeForAnUnderlay(rect)
        )
        {
            canvas.Clear(SKColors.Transparent);
            return _backdrop;
        }

        var above = _shown[moving];
        var underlay = _underlays.Find(underlay => underlay.Above == above);
        // It grows to hold every place that the entry over it takes, and is painted again only when what it holds changes.
        var area =
            underlay is null ? rect
            : underlay.Area.Contains(rect) ? underlay.Area
            : SKRectI.Union(underlay.Area, rect);
        // Over another that keeps changing, such as one sparkle over the place of another, it would be painted again in
        // every frame as well, which costs more than painting what lies there.
        if (
            underlay is null && _underlays.Count == MostUnderlays
            || TooLargeForAnUnderlay(area)
            || AnyUnderKeepsChanging(moving, area)
        )
        {
            canvas.Clear(SKColors.Transparent);
            return _backdrop;
        }
        int look = LookUnder(moving, area);
        if (underlay is null)
            _underlays.Add(underlay = new Underlay(above));
        if (!underlay.IsPainted || underlay.Area != area || underlay.Look != look)
            _letGoOfTextures |= underlay.Paint(canvas, area, look, _shown, _backdrop, moving);
        underlay.UsedIn = _frame;
        underlay.Lay(canvas);
        return moving;
    }

    private bool TooLargeForAnUnderlay(SKRectI area) =>
        (long)area.Width * area.Height * MostUnderlayShare > _keptViewport.Width * _keptViewport.Height;

    private bool AnyUnder(int above, SKRectI area)
    {
        for (int i = _backdrop; i < above; i++)
            if (_shown[i].Bounds.IntersectsWith(area))
                return true;
        return false;
    }

    private bool AnyUnderKeepsChanging(int above, SKRectI area)
    {
        for (int i = _backdrop; i < above; i++)
            if (KeepsChanging(_shown[i]) && _shown[i].Bounds.IntersectsWith(area))
                return true;
        return false;
    }

    // What the entries under one hold in an area: which they are, in their order, and when each was last painted anew.
    private int LookUnder(int above, SKRectI area)
    {
        var look = new HashCode();
        look.Add(_backdrop);
        for (int i = _backdrop; i < above; i++)
            if (_shown[i].Bounds.IntersectsWith(area))
            {
                look.Add(RuntimeHelpers.GetHashCode(_shown[i]));
                look.Add(_shown[i].RecordedIn);
            }
        return look.ToHashCode();
    }

    // An underlay whose entry is gone, or has rested for a while, is let go.
    private void LetGoOfUnusedUnderlays()
    {
        for (int i = _underlays.Count - 1; i >= 0; i--)
            if (_underlays[i].Above.SeenIn != _frame || _frame - _underlays[i].UsedIn > UnderlayRestFrames)
            {
                _letGoOfTextures |= _underlays[i].IsPainted;
                _underlays[i].Dispose();
                _underlays.RemoveAt(i);
            }
    }

    // A graphics device keeps the textures let go of for a while, to make the next of the same size from them; the
    // pictures under moving entries take a new size as the entries move, and none would be made from them again.
    private static void LetGoOfTextures(SKCanvas canvas)
    {
        if (canvas.Context is GRContext device)
            device.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    // How many entries at the back of the backdrop lie under one that hides all of the viewport, such as an opaque sky
    // over a plain colour: those need not be painted, nor anything under the UI.
    private int FindHiddenBackdrop()
    {
        BackdropHidesAll = false;
        for (int i = _backdrop - 1; i >= 0; i--)
            if (HidesTheViewport(_list.Entries[_shown[i].Entry]))
            {
                BackdropHidesAll = true;
                return i;
            }
        return 0;
    }

    // Whether the entry shows a bitmap drawn in pieces that lies wholly under an opaque entry hiding the viewport, such
    // as a closed curtain. Such a one is neither painted nor kept, so that its pixels can go while it is hidden. The
    // frontmost such entry is looked for only once there is a bitmap to hide, and kept in the hider.
    private bool HiddenInPieces(ReadOnlySpan<DrawList.Entry> entries, int index, ref int hider)
    {
        if (entries[index].Graphic is not Image { Sprite.Texture: { InPieces: true } })
            return false;
        if (hider < 0)
        {
            hider = 0;
            for (int front = entries.Length - 1; front > index; front--)
                if (IsVisible(entries[front]) && HidesTheViewport(entries[front]))
                {
                    hider = front;
                    break;
                }
        }
        return index < hider;
    }

    private bool HidesTheViewport(in DrawList.Entry entry)
    {
        if (entry is not { Graphic: { } graphic, Clip: DrawList.Unclipped })
            return false;
        var local = FlipY * entry.ToScreen * _toPixels;
        var toPixels = new SKMatrix(local.M11, local.M21, local.M31, local.M12, local.M22, local.M32, 0, 0, 1);
        var area = Brush.ToSkia(graphic.Rect.Bounds);
        if (toPixels is not { SkewX: 0, SkewY: 0 } || !toPixels.MapRect(area).Contains(_keptViewport))
            return false;
        _brush.Begin(graphic, entry.Alpha, PixelScale(entry.ToScreen));
        // A smoothed edge leaves transparent only the pixels that it crosses, none of them within the viewport.
        var opaque = graphic.OpaqueWithin(_brush, area);
        return !opaque.IsEmpty && toPixels.MapRect(opaque).Contains(_keptViewport);
    }

    // What changed under an opaque face in front of it, such as a finger that points at the building under a panel,
    // does not show: its pixels in the kept picture are the face's, and stay so until the face moves or goes, when
    // all that lies there is painted anew as it is then.
    private void LeaveOutWhatIsHidden(int backdrop, int backdropBefore)
    {
        bool recorded = false;
        for (int i = backdrop; i < _shown.Count - 1 && !recorded; i++)
            recorded = _shown[i].RecordedIn == _frame;
        if (!recorded)
            return;
        _faces.Clear();
        for (int i = backdrop + 1; i < _shown.Count; i++)
            if (
                (long)_shown[i].Bounds.Width * _shown[i].Bounds.Height >= FaceFewestPixels
                && OpaquePixels(_list.Entries[_shown[i].Entry]) is { IsEmpty: false } opaque
            )
                _faces.Add((i, opaque));
        if (_faces.Count == 0)
            return;
        bool hidden = false;
        for (int i = backdrop; i < _shown.Count && !hidden; i++)
            hidden = _shown[i].RecordedIn == _frame && IsHidden(i);
        if (!hidden)
            return;
        _changed.Clear();
        foreach (var gone in _shownBefore)
            if (gone.SeenIn != _frame && gone.Place >= backdropBefore)
                _changed.Add(gone.Bounds);
        for (int i = backdrop; i < _shown.Count; i++)
            if (_shown[i].RecordedIn == _frame && !IsHidden(i))
            {
                _changed.Add(_shown[i].Bounds);
                _changed.Add(_shown[i].BoundsBefore);
            }
    }

    private bool IsHidden(int place)
    {
        var shown = _shown[place];
        var reach = shown.BoundsBefore.IsEmpty ? shown.Bounds : SKRectI.Union(shown.Bounds, shown.BoundsBefore);
        foreach (var (face, opaque) in _faces)
            if (face > place && opaque.Contains(reach))
                return true;
        return false;
    }

    // The pixels that an entry paints opaque, within a rectangle of the screen; none where that cannot be told.
    private SKRectI OpaquePixels(in DrawList.Entry entry)
    {
        if (entry is not { Graphic: { } graphic, Clip: DrawList.Unclipped })
            return SKRectI.Empty;
        var local = FlipY * entry.ToScreen * _toPixels;
        var toPixels = new SKMatrix(local.M11, local.M21, local.M31, local.M12, local.M22, local.M32, 0, 0, 1);
        if (toPixels is not { SkewX: 0, SkewY: 0 })
            return SKRectI.Empty;
        var area = Brush.ToSkia(graphic.Rect.Bounds);
        _brush.Begin(graphic, entry.Alpha, PixelScale(entry.ToScreen));
        var opaque = graphic.OpaqueWithin(_brush, area);
        if (opaque.IsEmpty)
            return SKRectI.Empty;
        // Only the pixels wholly within it.
        var within = toPixels.MapRect(opaque);
        var pixels = new SKRectI(
            (int)MathF.Ceiling(within.Left),
            (int)MathF.Ceiling(within.Top),
            (int)MathF.Floor(within.Right),
            (int)MathF.Floor(within.Bottom)
        );
        return pixels.Width > 0 && pixels.Height > 0 ? pixels : SKRectI.Empty;
    }

    private void FindCovered()
    {
        _covering.SetEmpty();
        for (int i = _backdrop; i < _shown.Count; i++)
            _covering.Op(_shown[i].Bounds, SKRegionOperation.Union);
        _covered.Clear();
        using var rects = _covering.CreateRectIterator();
        while (rects.Next(out var rect))
            _covered.Add(rect);
    }

    private void SetViewport(SKRect viewport) =>
        _toPixels = new Matrix3x2(
            viewport.Width / Screen.Width,
            0,
            0,
            -viewport.Height / Screen.Height,
            viewport.Left,
            viewport.Bottom
        );

    // An entry that looks as it did keeps its recording; one that does not is recorded again, and the pixels that it
    // covered and now covers are painted anew.
    private Shown Keep(in DrawList.Entry entry, bool whole)
    {
        object key = (object?)entry.Graphic ?? entry.Drawing!;
        int? look = LookOf(entry);
        if (_kept.TryGetValue(key, out var shown) && !whole && look is not null && shown.Look == look)
        {
            (shown.SeenIn, shown.KeptPlace, shown.Place) = (_frame, shown.Place, _shown.Count);
            return shown;
        }
        if (shown is null)
            _kept[key] = shown = new Shown(key);
        else
            _changed.Add(shown.Bounds);
        shown.BoundsBefore = shown.Bounds;
        shown.ChangedFrames = _frame - shown.RecordedIn <= BackdropRestFrames + 1 ? shown.ChangedFrames + 1 : 1;
        shown.RecordedIn = _frame;

        var canvas = _recorder.BeginRecording(_keptViewport, useRTree: true);
        _brush.Canvas = canvas;
        if (entry.Clip != DrawList.Unclipped)
            ApplyClip(entry.Clip);
        Draw(entry);
        shown.Picture?.Dispose();
        shown.Picture = _recorder.EndRecording();
        // The recording's bounds are trimmed to what it draws.
        var bounds = SKRectI.Ceiling(shown.Picture.CullRect);
        if (!bounds.IsEmpty)
            bounds.Inflate(EdgePixels, EdgePixels);
        shown.Bounds = bounds;
        shown.Look = look;
        (shown.SeenIn, shown.KeptPlace, shown.Place) = (_frame, -1, _shown.Count);
        _changed.Add(bounds);
        return shown;
    }

    // What is painted anew is painted in the new order. Of the rest, none may have swapped places with another.
    private bool KeepsItsOrder()
    {
        int last = -1;
        foreach (var shown in _shown)
        {
            if (shown.KeptPlace < 0)
                continue;
            if (shown.KeptPlace < last)
                return false;
            last = shown.KeptPlace;
        }
        return true;
    }

    // A fingerprint of all that painting an entry reads, or null when some of it cannot be told.
    private int? LookOf(in DrawList.Entry entry)
    {
        if (entry.Graphic is not { } graphic)
            return null;
        var look = new HashCode();
        look.Add(entry.ToScreen);
        look.Add(entry.Alpha);
        for (int clip = entry.Clip; clip != DrawList.Unclipped; clip = _list.Clips[clip].Outer)
            look.Add(_list.Clips[clip]);
        graphic.AddLook(ref look);
        return look.ToHashCode();
    }

    /// <summary>A picture of what lies under an entry that keeps being painted anew, in an area of the kept picture.</summary>
    private sealed class Underlay(Shown above) : IDisposable
    {
        private SKSurface? _surface;

        public Shown Above { get; } = above;
        public SKRectI Area { get; private set; }
        public int Look { get; private set; }
        public bool IsPainted => _surface is not null;
        public long UsedIn { get; set; }

        /// <summary>
        /// Paints the picture anew, on the graphics device of the kept picture if it has one, into the surface it
        /// had while the area keeps its size. Returns whether a surface was let go of.
        /// </summary>
        public bool Paint(SKCanvas target, SKRectI area, int look, List<Shown> shown, int from, int above)
        {
            bool letGo = false;
            if (_surface is null || Area.Width != area.Width || Area.Height != area.Height)
            {
                letGo = _surface is not null;
                _surface?.Dispose();
                var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                _surface =
                    (target.Context is { } device ? SKSurface.Create(device, false, info) : null)
                    ?? SKSurface.Create(info);
            }
            var canvas = _surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            int saved = canvas.Save();
            canvas.Translate(-area.Left, -area.Top);
            for (int i = from; i < above; i++)
                if (shown[i].Bounds.IntersectsWith(area))
                    canvas.DrawPicture(shown[i].Picture);
            canvas.RestoreToCount(saved);
            (Area, Look) = (area, look);
            return letGo;
        }

        /// <summary>Lays the picture in its area, by default in place of what was there.</summary>
        public void Lay(SKCanvas canvas, SKBlendMode blend = SKBlendMode.Src)
        {
            using var picture = _surface!.Snapshot();
            using var copy = new SKPaint { BlendMode = blend };
            canvas.DrawImage(picture, Area.Left, Area.Top, SKSamplingOptions.Default, copy);
        }

        public void Dispose()
        {
            _surface?.Dispose();
            _surface = null;
        }
    }

    /// <summary>What was painted of one entry, and where.</summary>
    private sealed class Shown(object key) : IDisposable
    {
        public object Key { get; } = key;
        public SKPicture? Picture { get; set; }
        public SKRectI Bounds { get; set; }
        public int? Look { get; set; }
        public long SeenIn { get; set; }

        /// <summary>
        /// The frame in which it was last painted anew, and how many times it has been since it last rested for longer
        /// than a backdrop may.
        /// </summary>
        public long RecordedIn { get; set; } = -1;
        public int ChangedFrames { get; set; }

        /// <summary>Its bounds before it was last painted anew.</summary>
        public SKRectI BoundsBefore { get; set; }

        /// <summary>Its place in the draw list, in the frame last gathered.</summary>
        public int Entry { get; set; }

        /// <summary>Whether it lay over the backdrop, and so in the kept picture, when last gathered.</summary>
        public bool? InFront { get; set; }

        /// <summary>Its place among the entries shown.</summary>
        public int Place { get; set; }

        /// <summary>Its place in the frame before, when it has not been painted anew; else -1.</summary>
        public int KeptPlace { get; set; }

        public void Dispose() => Picture?.Dispose();
    }

    private static bool IsVisible(in DrawList.Entry entry)
    {
        if (entry.Alpha <= 0 || entry.ToScreen.GetDeterminant() == 0)
            return false;
        if (entry.Graphic is not { } graphic)
            return true;
        var seen = Flat.Enclose(graphic.Rect.Bounds, entry.ToScreen);
        var gap = Vector2.Abs(seen.Center - Screen.Center) - (seen.Size + Screen.Size) / 2;
        return graphic.Color.A > 0 && gap.X < CullMargin && gap.Y < CullMargin;
    }

    private void Draw(in DrawList.Entry entry)
    {
        var canvas = _brush.Canvas;
        int saved = canvas.Save();
        try
        {
            if (entry.Graphic is { } graphic)
            {
                SetMatrix(FlipY * entry.ToScreen);
                _brush.Begin(graphic, entry.Alpha, PixelScale(entry.ToScreen));
                graphic.Draw(_brush, Brush.ToSkia(graphic.Rect.Bounds));
            }
            else
            {
                SetMatrix(entry.ToScreen);
                entry.Drawing!.Draw(canvas, entry.Alpha);
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        canvas.RestoreToCount(saved);
    }

    // Never less than the screen's own scale, so that a panel that pops in from nothing needs no rasters on the way.
    private float PixelScale(in Matrix3x2 toScreen) =>
        _toPixels.M11 * MathF.Max(1, MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant())));

    private void ApplyClip(int index)
    {
        for (; index != DrawList.Unclipped; index = _list.Clips[index].Outer)
        {
            var clip = _list.Clips[index];
            SetMatrix(FlipY * clip.ToScreen);
            if (clip.Radius > 0)
                _brush.Canvas.ClipRoundRect(_brush.Rounded(Brush.ToSkia(clip.Bounds), clip.Radius), antialias: true);
            else
                _brush.Canvas.ClipRect(Brush.ToSkia(clip.Bounds));
        }
    }

    private void SetMatrix(in Matrix3x2 toScreen)
    {
        var m = toScreen * _toPixels;
        _brush.Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
