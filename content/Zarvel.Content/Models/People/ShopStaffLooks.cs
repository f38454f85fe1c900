using static Zarvel.Content.Looks;
using static Zarvel.Content.Paint;

namespace Zarvel.Content;

/// <summary>The staff who are hired in the shop.</summary>
internal static class ShopStaffLooks
{
    /// <summary>Those who are seen in the building, by the name of their model.</summary>
    public static readonly Dictionary<string, Look> ByPrefab = new()
    {
        ["guard_1"] = new(Warm, Hair.Short, Chestnut, Sky, Navy, Wears.Cap | Wears.Moustache | Wears.Badge, Blue),
        ["guard_2"] = new(Tan, Hair.Ponytail, Ginger, Yellow, Navy, Wears.Cap | Wears.Tie | Wears.Badge, Orange),
        ["guard_3"] = new(Deep, Hair.Bald, Raven, Black, Black, Wears.Jacket | Wears.Tie | Wears.Sunglasses, Black),
        ["day_manager_1"] = new(Fair, Hair.Bob, Blond, Green, Navy, Wears.Jacket | Wears.Skirt | Wears.Badge),
        ["day_manager_2"] = new(Tan, Hair.Quiff, Raven, Blue, Blue, Wears.Jacket | Wears.Tie | Wears.Glasses, Gold),
        ["day_manager_3"] = new(Deep, Hair.Bun, Ash, Purple, Purple, Wears.Jacket | Wears.Skirt | Wears.Scarf, Gold),
        ["night_manager_1"] = new(Warm, Hair.Curls, Ginger, Slate, Navy, Wears.Beard | Wears.Scarf, Sky),
        ["night_manager_2"] = new(Fair, Hair.Long, Purple, Navy, Black, Wears.Jacket | Wears.Headphones, Yellow),
        ["night_manager_3"] = new(
            Fair,
            Hair.Short,
            Ash,
            Black,
            Black,
            Wears.Jacket | Wears.Tie | Wears.TopHat | Wears.Moustache,
            Red
        ),
    };

    /// <summary>Those who are only ever seen in pictures.</summary>
    public static readonly Dictionary<string, Look> Advisers = new()
    {
        ["adviser_1"] = new(Warm, Hair.Curls, Ash, Pink, Slate, Wears.Glasses | Wears.Scarf, Teal),
        ["adviser_2"] = new(Tan, Hair.Short, Cocoa, Teal, Beige, Wears.Headphones | Wears.Beard, Coral),
        ["adviser_3"] = new(Deep, Hair.Ponytail, Raven, Red, Navy, Wears.Cap, Lime),
    };
}
