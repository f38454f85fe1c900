namespace Zarvel.Game;

/// <summary>
/// Lays out the world's signs on the screen once the camera has settled: each keeps clear of the screen's edges, of
/// the head-up display and of the signs laid out before it, so that no words are cut off or hidden.
/// </summary>
public static class WorldSigns
{
    // In pixels of the screen.
    private const float Margin = 6;

    // A sign that is pushed out of one place into another tries again this often, then stays where it is.
    private const int Tries = 8;

    private static readonly List<WorldSign> _signs = [];
    private static readonly List<SceneObject> _controls = [];
    private static readonly List<Rect> _taken = [];
    private static readonly List<Graphic> _graphics = [];
    private static int _controlAreas;

    public static IReadOnlyList<WorldSign> Shown => _signs;

    /// <summary>The controls on the screen that signs must not pass under, while they are shown.</summary>
    public static void KeepClearOf(IEnumerable<SceneObject> controls)
    {
        _controls.Clear();
        _controls.AddRange(controls);
    }

    public static void Arrange()
    {
        _taken.Clear();
        foreach (var control in _controls)
            if (control.ActiveInTree && AreaOf(control) is { } area)
                _taken.Add(area.Grow(Margin));
        _controlAreas = _taken.Count;

        var room = Screen.Bounds.Grow(-Margin);
        foreach (var sign in _signs)
        {
            // Where it would stand at its own place: a sign is only moved when its place on the screen changes.
            var toHome = sign.ToHome();
            // A sign that is wholly off the screen belongs to a room that is too.
            if (InkOf(sign.Owner) is not { } placed || Moved(placed, toHome) is var ink && !ink.Overlaps(Screen.Bounds))
            {
                sign.ShiftTo(Vector2.Zero, default);
                continue;
            }
            var shift = Place(ink, room, sign.GivesWay);
            var at = Moved(ink, shift);
            // Better unseen for now than half under a button, or, for a remark, under another sign.
            var blocker = FirstTaken(at);
            sign.IsWaiting = blocker >= 0 && (sign.GivesWay || blocker < _controlAreas);
            sign.ShiftTo(sign.IsWaiting ? Vector2.Zero : shift, ink.Center);
            if (!sign.IsWaiting)
                _taken.Add(at);
        }
    }

    /// <summary>
    /// How far a thing that follows the world on the screen, such as a visitor's bubble, must move to stand clear of the
    /// controls of the last layout, and within the screen; nothing for a thing that is wholly off the screen.
    /// </summary>
    public static Vector2 ClearOfControls(SceneObject thing)
    {
        if (
            thing.Get<UiRect>() is null
            || BoundsOf(thing, thing.Rect.Bounds) is var area && !area.Overlaps(Screen.Bounds)
        )
            return Vector2.Zero;
        var (room, shift) = (Screen.Bounds.Grow(-Margin), Vector2.Zero);
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var at = Moved(area, shift);
            var index = FirstTaken(at);
            if (index < 0 || index >= _controlAreas)
                break;
            shift += OutOfWithin(at, _taken[index], room);
        }
        return shift;
    }

    // The shortest way out that stays on the screen, or else the shortest way out.
    private static Vector2 OutOfWithin(Rect ink, Rect taken, Rect room)
    {
        Span<Vector2> ways =
        [
            new(taken.Right - ink.Left, 0),
            new(taken.Left - ink.Right, 0),
            new(0, taken.Top - ink.Bottom),
            new(0, taken.Bottom - ink.Top),
        ];
        var best = OutOf(ink, taken);
        var isInside = false;
        foreach (var way in ways)
        {
            var fits = Inside(Moved(ink, way), room) == Vector2.Zero;
            if (fits && (!isInside || way.LengthSquared() < best.LengthSquared()))
                (best, isInside) = (way, true);
        }
        return best;
    }

    internal static void Add(WorldSign sign) => _signs.Add(sign);

    internal static void Remove(WorldSign sign) => _signs.Remove(sign);

    private static Vector2 Place(Rect ink, Rect room, bool givesWay)
    {
        var shift = Vector2.Zero;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            shift += Inside(Moved(ink, shift), room);
            var at = Moved(ink, shift);
            var index = FirstTaken(at);
            if (index < 0 || (givesWay && index >= _controlAreas))
                break;
            shift += index < _controlAreas ? OutOf(at, _taken[index]) : Apart(at, _taken[index]);
        }
        return shift + Inside(Moved(ink, shift), room);
    }

    // A loop rather than a search with a lambda: this runs every frame and must not allocate.
    private static int FirstTaken(Rect at)
    {
        for (var index = 0; index < _taken.Count; index++)
            if (_taken[index].Overlaps(at))
                return index;
        return -1;
    }

    private static Rect Moved(Rect rect, Vector2 shift) => rect with { X = rect.X + shift.X, Y = rect.Y + shift.Y };

    private static Vector2 Inside(Rect ink, Rect room) =>
        new(Into(ink.Left, ink.Right, room.Left, room.Right), Into(ink.Bottom, ink.Top, room.Bottom, room.Top));

    // Too wide to fit, it keeps its start in view.
    private static float Into(float low, float high, float min, float max) =>
        low < min ? min - low
        : high > max ? Math.Max(max - high, min - low)
        : 0;

    // Two signs part up and down, each on its own side, so that a bobbing neighbour cannot make one flip over.
    private static Vector2 Apart(Rect ink, Rect taken) =>
        ink.Center.Y >= taken.Center.Y ? new(0, taken.Top - ink.Bottom) : new(0, taken.Bottom - ink.Top);

    // The shortest way out.
    private static Vector2 OutOf(Rect ink, Rect taken)
    {
        var (right, left) = (taken.Right - ink.Left, taken.Left - ink.Right);
        var (up, down) = (taken.Top - ink.Bottom, taken.Bottom - ink.Top);
        var sideways = Math.Abs(right) <= Math.Abs(left) ? new Vector2(right, 0) : new Vector2(left, 0);
        var upright = Math.Abs(up) <= Math.Abs(down) ? new Vector2(0, up) : new Vector2(0, down);
        return sideways.LengthSquared() <= upright.LengthSquared() ? sideways : upright;
    }

    /// <summary>What of an object and its children is seen, on the screen.</summary>
    public static Rect? InkOf(SceneObject sign)
    {
        _graphics.Clear();
        sign.GetAllInChildren(_graphics);
        Rect? ink = null;
        foreach (var graphic in _graphics)
        {
            if (
                !graphic.Enabled
                || graphic.Alpha <= 0
                || graphic.Glows
                || graphic is Image { Sprite: null, Model: null, HideWhenEmpty: true }
            )
                continue;
            if (graphic is Label { CharacterCount: 0 })
                continue;
            var area = BoundsOf(graphic.Owner, graphic is Label label ? TextOf(label) : graphic.Owner.Rect.Bounds);
            ink = ink is { } known ? known.Union(area) : area;
        }
        return ink;
    }

    private static Rect TextOf(Label label)
    {
        var corner = label.Rect.Bounds.Min + (label.Rect.Size - label.ShownSize) * label.Alignment.ToAnchor();
        return new Rect(corner, label.ShownSize);
    }

    // A control's words may stand out of it, as a side button's caption does under it.
    private static Rect? AreaOf(SceneObject control)
    {
        if (control.Get<UiRect>() is null)
            return null;
        var area = BoundsOf(control, control.Rect.Bounds);
        return InkOf(control) is { } ink ? area.Union(ink) : area;
    }

    private static Rect BoundsOf(SceneObject obj, Rect local)
    {
        var canvas = Canvas.RootOf(obj);
        var (a, b) = (
            ToScreen(obj, canvas, local.Left, local.Bottom),
            ToScreen(obj, canvas, local.Right, local.Bottom)
        );
        var (c, d) = (ToScreen(obj, canvas, local.Left, local.Top), ToScreen(obj, canvas, local.Right, local.Top));
        return Rect.FromMinMax(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }

    private static Vector2 ToScreen(SceneObject obj, Canvas? canvas, float x, float y)
    {
        var world = obj.ToWorld(new Vector3(x, y, 0));
        return canvas?.WorldToScreen(world) ?? world.XY();
    }
}
