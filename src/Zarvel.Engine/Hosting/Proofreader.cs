using System.Text.RegularExpressions;

namespace Zarvel.Engine;

/// <summary>Finds what is wrong with the text that is on the screen now, without drawing it.</summary>
public static partial class Proofreader
{
    // A line's box is taller than its letters, so boxes may touch by this many pixels before the letters do.
    private const float Leeway = 5;

    // The smallest letters that a phone held at arm's length shows clearly, in pixels of the screen.
    private const float SmallestLetters = 18;
    private const float Rounding = 0.5f;

    // A graphic of the screen smaller than this share of it is a control rather than a panel.
    private const float ControlShareOfScreen = 8;

    /// <summary>A line for each fault, naming the label and quoting its text.</summary>
    public static List<string> Read()
    {
        var list = new DrawList();
        list.Collect();
        var entries = list.Entries.ToArray();
        var faults = new List<string>();
        foreach (var (index, entry) in entries.Index())
        {
            if (!IsShownText(entry, out var label))
                continue;
            var found = OwnFaults(label).Concat(PlacementFaults(list, entry, label, entries.Skip(index + 1)));
            faults.AddRange(found.Select(fault => $"{label.Owner.Path} {fault}: {Quote(label)}"));
        }
        return [.. faults.Distinct()];
    }

    private static IEnumerable<string> OwnFaults(Label label)
    {
        if (label.IsOverflowing)
            yield return $"needs {Describe(label.ShownSize)} and has {Describe(label.Rect.Size)}";
        else if (label.SplitsAWord)
            yield return "breaks in the middle of a word";
        else if (label.LeavesACharacterAlone)
            yield return "leaves a character alone on a line";
        if (label.MissingCharacters is { Length: > 0 } missing)
            yield return $"has no glyph for {missing}";
        if (Placeholder().IsMatch(label.Text))
            yield return "shows a placeholder";
    }

    // Lists pass under edges and under each other by design.
    private static IEnumerable<string> PlacementFaults(
        DrawList list,
        DrawList.Entry entry,
        Label label,
        IEnumerable<DrawList.Entry> inFront
    )
    {
        var ink = InkOf(entry, label);
        if (!ink.Overlaps(Screen.Bounds) || !list.Shows(entry, ink.Center))
            yield break;
        if (label.Canvas!.Root.InWorld)
        {
            foreach (var fault in WorldFaults(list, ink, label, inFront))
                yield return fault;
            yield break;
        }
        if (entry.Clip == DrawList.Unclipped && !(Screen.Bounds.Contains(ink.Min) && Screen.Bounds.Contains(ink.Max)))
            yield return "runs off the screen";
        var letters = label.ShownFontSize * MathF.Sqrt(MathF.Abs(entry.ToScreen.GetDeterminant()));
        if (letters < SmallestLetters - Rounding)
            yield return $"has letters of {letters:0} pixels, smaller than {SmallestLetters}";

        foreach (var other in inFront.Where(other => other.Alpha > 0 && other.Graphic is { Alpha: > 0 }))
        {
            if (IsShownText(other, out var neighbour))
            {
                if (other.Clip == entry.Clip && ink.Overlaps(InkOf(other, neighbour)))
                    yield return $"runs into {Quote(neighbour)}";
            }
            else if (other.Graphic is not Label && Covers(list, other, ink.Center))
                yield break;
        }
    }

    // Words in the world may pass under a panel, but must not be cut by the screen's edge, slip under a control of the
    // screen, or meet other words and signs of the world.
    private static IEnumerable<string> WorldFaults(
        DrawList list,
        Rect ink,
        Label label,
        IEnumerable<DrawList.Entry> inFront
    )
    {
        var faults = new List<string>();
        if (!(Screen.Bounds.Contains(ink.Min) && Screen.Bounds.Contains(ink.Max)))
            faults.Add("runs off the screen");
        foreach (var other in inFront.Where(other => other.Alpha > 0 && other.Graphic is { Alpha: > 0, Glows: false }))
        {
            var graphic = other.Graphic!;
            var onScreen = !graphic.Canvas!.Root.InWorld;
            if (onScreen && graphic is not Label && Covers(list, other, ink.Center))
                return [];
            if (IsShownText(other, out var neighbour))
            {
                if (ink.Overlaps(InkOf(other, neighbour)))
                    faults.Add($"runs into {Quote(neighbour)}");
            }
            else if (graphic is Image && Overlaps(list, other, ink))
            {
                if (onScreen && other.CatchesPointer && graphic.CatchesPointer && IsControl(other))
                    faults.Add($"slips under {graphic.Owner.Path}");
                else if (!onScreen && graphic.Canvas.Root != label.Canvas!.Root)
                    faults.Add($"is hidden by {graphic.Owner.Path}");
            }
        }
        return faults;
    }

    // A panel is meant to cover the world; a button that stands over it is not.
    private static bool IsControl(DrawList.Entry entry) =>
        Flat.Enclose(entry.Graphic!.Rect.Bounds, entry.ToScreen) is var area
        && area.Width * area.Height < Screen.Width * Screen.Height / ControlShareOfScreen;

    private static bool Overlaps(DrawList list, DrawList.Entry entry, Rect ink) =>
        Flat.Enclose(entry.Graphic!.Rect.Bounds, entry.ToScreen) is var area
        && area.Overlaps(ink)
        && list.Shows(entry, Vector2.Clamp(ink.Center, area.Min, area.Max));

    private static bool IsShownText(DrawList.Entry entry, out Label label)
    {
        label = (entry.Graphic as Label)!;
        return label is { Alpha: > 0, CharacterCount: > 0 } && entry.Alpha > 0 && entry.ToScreen.GetDeterminant() != 0;
    }

    private static bool Covers(DrawList list, DrawList.Entry entry, Vector2 point) =>
        Flat.Enclose(entry.Graphic!.Rect.Bounds, entry.ToScreen).Contains(point) && list.Shows(entry, point);

    private static Rect InkOf(DrawList.Entry entry, Label label)
    {
        var corner = label.Rect.Bounds.Min + (label.Rect.Size - label.ShownSize) * label.Alignment.ToAnchor();
        var ink = new Rect(corner.X, corner.Y + Leeway, label.ShownSize.X, label.ShownSize.Y - 2 * Leeway);
        return Flat.Enclose(ink, entry.ToScreen);
    }

    private static string Quote(Label label) => $"\"{label.Text.ReplaceLineEndings(" ")}\"";

    private static string Describe(Vector2 size) => $"{size.X:0} x {size.Y:0}";

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}
