namespace Zarvel.Content;

/// <summary>A level of furniture and the finish that all pieces of that level share, so that an upgrade shows from afar.</summary>
/// <param name="Top">Worktops, doors and shelves.</param>
/// <param name="Frame">Legs and carcasses.</param>
/// <param name="Fabric">Upholstery, and whatever else wants a strong colour.</param>
/// <param name="Trim">Handles, rails and edges.</param>
/// <param name="Casing">The bodies of machines.</param>
internal sealed record Tier(int Level, Color Top, Color Frame, Color Fabric, Color Trim, Color Casing)
{
    private static readonly Tier[] Ladder =
    [
        new(1, Paint.Pine, Paint.Oak, Paint.Grey, Paint.Slate, Paint.Beige),
        new(2, Paint.White, Paint.Silver, Paint.Blue, Paint.Grey, Paint.White),
        new(3, Paint.Walnut.Lighter(0.1f), Paint.Walnut, Paint.Red, Paint.Black, Paint.Silver),
        new(4, Paint.Cream, Paint.Green, Paint.Yellow, Paint.White, Paint.Teal),
        new(5, Paint.Slate, Paint.Navy, Paint.Purple, Paint.Sky, Paint.Slate),
        new(6, Paint.White, Paint.Gold, Color.Hex("#C2365A"), Paint.Yellow, Paint.Cream),
    ];

    public static Tier Of(int level) => Ladder[level - 1];

    /// <summary>The entry for this level; the last one serves all later levels too.</summary>
    public T Pick<T>(params T[] byLevel) => byLevel[Math.Min(Level, byLevel.Length) - 1];
}
