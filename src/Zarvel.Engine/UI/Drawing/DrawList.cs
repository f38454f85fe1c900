using System.Runtime.InteropServices;

namespace Zarvel.Engine;

/// <summary>All that the canvases show, back to front. Drawing and hit testing share it, so they cannot disagree.</summary>
internal sealed class DrawList
{
    public const int Unclipped = -1;

    private static readonly Comparison<Entry> BackToFront = (a, b) =>
        a.Sheet != b.Sheet ? a.Sheet.CompareTo(b.Sheet) : a.Sequence.CompareTo(b.Sequence);

    private readonly List<Entry> _entries = [];
    private readonly List<ClipArea> _clips = [];
    private int _sheets;
    private int _graphics;

    // While set, only the graphics that this point lands on are kept.
    private Vector2? _hitPoint;

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public ReadOnlySpan<ClipArea> Clips => CollectionsMarshal.AsSpan(_clips);

    public void Collect() => Collect(null);

    /// <summary>
    /// Collects only the graphics that a point of the screen lands on, in the same order. The walk is the drawing's
    /// own, but it leaves out what cannot catch the pointer, so it need not sort all that is shown.
    /// </summary>
    public void CollectHits(Vector2 point) => Collect(point);

    /// <summary>Whether a point of the screen lands on an entry's graphic.</summary>
    public bool IsHit(in Entry entry, Vector2 point) =>
        entry is { CatchesPointer: true, Graphic: { CatchesPointer: true } graphic }
        && Shows(entry, point)
        && Flat.TryUndo(entry.ToScreen, point, out var local)
        && graphic.IsHit(local);

    /// <summary>Whether a point of the screen is inside all the clippers around an entry.</summary>
    public bool Shows(in Entry entry, Vector2 point)
    {
        for (int i = entry.Clip; i != Unclipped; i = _clips[i].Outer)
            if (!Flat.TryUndo(_clips[i].ToScreen, point, out var inClip) || !_clips[i].Bounds.Contains(inClip))
                return false;
        return true;
    }

    private void Collect(Vector2? hitPoint)
    {
        _entries.Clear();
        _clips.Clear();
        _sheets = 0;
        _graphics = 0;
        _hitPoint = hitPoint;

        var ui = UiSystem.Current;
        foreach (var canvas in ui.Canvases)
            if (canvas.IsRoot && (!canvas.InWorld || canvas.Viewer is { IsRunning: true }))
                AddRoot(canvas);
        // Drawings never catch the pointer.
        if (hitPoint is null)
            foreach (var drawing in ui.Drawings)
                AddDrawing(drawing);
        CollectionsMarshal.AsSpan(_entries).Sort(BackToFront);
    }

    private void AddRoot(Canvas canvas)
    {
        var scope = new Scope(
            canvas.WorldToScreenMatrix,
            canvas.InWorld,
            NewSheet(canvas.InWorld, canvas.SortOrder),
            1,
            true,
            Unclipped
        );
        AddTree(canvas.Owner, scope);
    }

    private void AddTree(SceneObject obj, Scope scope)
    {
        Graphic? graphic = null;
        Clipper? clipper = null;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas:
                    scope.CatchesPointer &= canvas.CatchesPointer;
                    if (canvas.OverrideSorting)
                        scope = scope with { Sheet = NewSheet(scope.InWorld, canvas.SortOrder), Clip = Unclipped };
                    break;
                case CanvasGroup { Enabled: true } group:
                    scope.Alpha *= Math.Clamp(group.Alpha, 0, 1);
                    scope.CatchesPointer &= group.CatchesPointer;
                    break;
                case Graphic { Enabled: true } found:
                    graphic ??= found;
                    break;
                case Clipper { Enabled: true } found:
                    clipper = found;
                    break;
            }
        }

        // Nothing in here can catch the pointer any more.
        if (_hitPoint is not null && !scope.CatchesPointer)
            return;
        if (graphic is { Sink: > 0 })
            scope.View *= Matrix3x2.CreateTranslation(0, -graphic.Sink);
        if (graphic is not null)
        {
            var entry = new Entry(
                graphic,
                null,
                scope.ToScreen(obj),
                scope.Alpha,
                scope.CatchesPointer,
                scope.Clip,
                scope.Sheet,
                _graphics++
            );
            if (_hitPoint is not { } point || IsHit(entry, point))
                _entries.Add(entry);
        }
        if (clipper is not null)
        {
            _clips.Add(new ClipArea(obj.Rect.Bounds, clipper.CornerRadius, scope.ToScreen(obj), scope.Clip));
            scope.Clip = _clips.Count - 1;
        }

        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].Active)
                AddTree(children[i], scope);
    }

    private void AddDrawing(ICanvasDrawing drawing)
    {
        var root = Canvas.RootOf(drawing.Owner);
        bool inWorld = root?.InWorld ?? drawing.Owner.Layer != Layers.UI;
        if (root is null && inWorld && Camera.Main is null)
            return;

        var view = root?.WorldToScreenMatrix ?? (inWorld ? Canvas.ViewOf(Camera.Main) : ScreenView());
        float alpha = 1;
        for (var obj = drawing.Owner; obj is not null; obj = obj.Parent)
            if (obj.Get<CanvasGroup>() is { Enabled: true } group)
                alpha *= Math.Clamp(group.Alpha, 0, 1);
        _entries.Add(new Entry(null, drawing, view, alpha, false, Unclipped, NewSheet(inWorld, drawing.SortOrder), 0));
    }

    private static Matrix3x2 ScreenView()
    {
        foreach (var canvas in UiSystem.Current.Canvases)
            if (!canvas.InWorld && canvas.IsRoot)
                return canvas.WorldToScreenMatrix;
        return Canvas.ViewOf(null);
    }

    // One number that sorts by world or screen, then by sort order, then by the order of discovery.
    private long NewSheet(bool inWorld, int sortOrder) =>
        (inWorld ? 0 : 1L << 60) + ((long)sortOrder << 24) + _sheets++;

    /// <summary>A graphic with its own space's place on the screen, or a drawing with the world's.</summary>
    public readonly record struct Entry(
        Graphic? Graphic,
        ICanvasDrawing? Drawing,
        Matrix3x2 ToScreen,
        float Alpha,
        bool CatchesPointer,
        int Clip,
        long Sheet,
        int Sequence
    );

    public readonly record struct ClipArea(Rect Bounds, float Radius, Matrix3x2 ToScreen, int Outer);

    private record struct Scope(Matrix3x2 View, bool InWorld, long Sheet, float Alpha, bool CatchesPointer, int Clip)
    {
        public readonly Matrix3x2 ToScreen(SceneObject obj) => Flat.Of(obj.LocalToWorld) * View;
    }
}
