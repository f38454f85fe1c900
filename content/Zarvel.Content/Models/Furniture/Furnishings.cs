namespace Zarvel.Content;

/// <summary>The catalogue of furniture, a file per kind of room. A kind's words are in texts/furniture.yaml.</summary>
internal static partial class Furnishings
{
    /// <summary>The <c>tPropertyStaffType</c> of those who sit at a <see cref="StaffDesk"/>.</summary>
    public const int Caretaker = 104101;

    public const int CaretakerLevels = 5;

    public static IEnumerable<FurnitureKind> All =>
        typeof(Furnishings)
            .GetFields()
            .Select(each => each.GetValue(null))
            .OfType<FurnitureKind>()
            .OrderBy(kind => kind.Id);

    /// <summary>Every kind at each of its levels.</summary>
    public static IEnumerable<(FurnitureKind Kind, int Level)> Pieces =>
        All.SelectMany(kind => Enumerable.Range(1, kind.Levels).Select(level => (kind, level)));
}
