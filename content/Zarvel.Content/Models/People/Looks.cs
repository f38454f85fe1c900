/*
 * Holds the palette of skin and hair colours and the looks of the people in the office. Other
 * casts draw on the same palette, and PhoneCast also takes its heads from the employees, the
 * bosses and the caretaker. Static fields are set in the order they are written, so the colours
 * must stay above the looks that use them, which would otherwise get default values.
 */
using static Zarvel.Content.Paint;

namespace Zarvel.Content;

/// <summary>The cast.</summary>
internal static class Looks
{
    public static readonly Color Fair = Color.Hex("#FFDDC2");
    public static readonly Color Warm = Color.Hex("#F5C49C");
    public static readonly Color Tan = Color.Hex("#D69C6E");
    public static readonly Color Deep = Color.Hex("#9C6644");

    public static readonly Color Raven = Color.Hex("#2B2836");
    public static readonly Color Cocoa = Color.Hex("#4E3128");
    public static readonly Color Chestnut = Color.Hex("#8A5230");
    public static readonly Color Ginger = Color.Hex("#CC5A2E");
    public static readonly Color Blond = Color.Hex("#EBC062");
    public static readonly Color Ash = Color.Hex("#C9CBD6");

    /// <summary>
    /// A look without an accent has navy trim, as the first one's tie shows. PhoneCast picks
    /// rivals' faces by position in this list, so reordering it or changing its length changes
    /// those too.
    /// </summary>
    public static readonly Look[] Employees =
    [
        new(Warm, Hair.Short, Chestnut, Green, Navy, Wears.Tie),
        new(Fair, Hair.Bob, Ginger, White, Blue, Wears.Skirt | Wears.Badge, Blue),
        new(Deep, Hair.Curls, Raven, Yellow, Navy),
        new(Tan, Hair.Long, Cocoa, Red, Navy, Wears.Badge),
        new(Fair, Hair.Quiff, Blond, Blue, Beige, Wears.Tie, Yellow),
        new(Warm, Hair.Bun, Raven, Purple, Navy, Wears.Skirt | Wears.Glasses),
        new(Tan, Hair.Short, Raven, Orange, Slate, Wears.Headphones, White),
        new(Fair, Hair.Ponytail, Blond, Teal, Navy),
        new(Deep, Hair.Bald, Raven, Sky, Navy, Wears.Beard | Wears.Tie, Red),
        new(Warm, Hair.Long, Chestnut, Pink, Slate, Wears.Skirt | Wears.Scarf, White),
        new(Fair, Hair.Short, Ginger, Purple, Navy, Wears.Glasses),
        new(Deep, Hair.Bun, Cocoa, Coral, Navy, Wears.Jacket | Wears.Skirt),
        new(Warm, Hair.Quiff, Ash, Slate, Navy, Wears.Jacket | Wears.Tie | Wears.Moustache, Teal),
        new(Fair, Hair.Bob, Raven, Yellow, Walnut, Wears.Headphones, Red),
        new(Tan, Hair.Curls, Chestnut, Lime, Blue, Wears.Glasses | Wears.Badge),
        new(Tan, Hair.Ponytail, Purple, Black, Slate, Wears.Scarf, Orange),
    ];

    /// <summary>
    /// The position is the id that PhoneCast passes to AvatarOfBoss, starting from 0, so the order
    /// matters.
    /// </summary>
    public static readonly Look[] Bosses =
    [
        new(Warm, Hair.Quiff, Cocoa, Navy, Navy, Wears.Jacket | Wears.Tie, Red),
        new(Fair, Hair.Long, Cocoa, Red, Navy, Wears.Jacket | Wears.Skirt | Wears.Scarf, Gold),
    ];

    public static readonly Look Secretary = new(
        Fair,
        Hair.Bun,
        Chestnut,
        Teal,
        Navy,
        Wears.Jacket | Wears.Skirt | Wears.Glasses | Wears.Scarf,
        Coral
    );
    /// <summary>
    /// The overalls take the bottom colour, blue, and the accent colours the hat.
    /// </summary>
    public static readonly Look Caretaker = new(
        Tan,
        Hair.Short,
        Cocoa,
        Orange,
        Blue,
        Wears.Overalls | Wears.HardHat,
        Yellow
    );
    public static readonly Look Guard = new(Deep, Hair.Short, Raven, Slate, Navy, Wears.Cap | Wears.Tie | Wears.Badge);
}
