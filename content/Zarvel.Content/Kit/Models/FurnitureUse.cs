namespace Zarvel.Content;

/// <summary>Where people go on a piece of furniture and what they do there. It is the same at every level.</summary>
/// <param name="Clip">The figure's clip, without its variant; none at a desk, where the game chooses.</param>
/// <param name="Facing">The way they face on a piece that faces <see cref="Facing.FrontLeft"/>.</param>
/// <param name="Spots">Their places on the ground (x, z), from the middle of the piece.</param>
internal sealed record FurnitureUse(string? Clip, Facing Facing, IReadOnlyList<Vector2> Spots)
{
    /// <summary>One person works here.</summary>
    public static FurnitureUse Work(double z) => new(null, Facing.FrontLeft, [new(0, (float)z)]);

    /// <summary>Seats in a row that look the way the piece does.</summary>
    public static FurnitureUse Seats(string clip, double z, params double[] xs) =>
        new(clip, Facing.FrontLeft, [.. xs.DefaultIfEmpty().Select(x => new Vector2((float)x, (float)z))]);

    /// <summary>Places in front of the piece that look at it.</summary>
    public static FurnitureUse Before(string clip, double z, params double[] xs) =>
        Seats(clip, z, xs) with
        {
            Facing = Facing.BackRight,
        };
}
