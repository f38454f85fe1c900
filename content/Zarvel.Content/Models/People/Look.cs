namespace Zarvel.Content;

internal enum Hair
{
    Bald,
    Short,
    Quiff,
    Bob,
    Long,
    Bun,
    Ponytail,
    Curls,
}

[Flags]
internal enum Wears
{
    Nothing = 0,
    Skirt = 1 << 0,
    Jacket = 1 << 1,
    Tie = 1 << 2,
    Overalls = 1 << 3,
    Scarf = 1 << 4,
    Badge = 1 << 5,
    Glasses = 1 << 6,
    Sunglasses = 1 << 7,
    Beard = 1 << 8,
    Moustache = 1 << 9,
    Headphones = 1 << 10,
    Cap = 1 << 11,
    HardHat = 1 << 12,
    TopHat = 1 << 13,
}

/// <summary>All that tells one person from another.</summary>
/// <param name="Accent">The colour of the tie, scarf, hat or headphones.</param>
internal sealed record Look(
    Color Skin,
    Hair Hair,
    Color HairColor,
    Color Top,
    Color Bottom,
    Wears Wears = Wears.Nothing,
    Color? Accent = null
)
{
    public Color Trim => Accent ?? Paint.Navy;

    public bool Has(Wears any) => (Wears & any) != 0;
}
