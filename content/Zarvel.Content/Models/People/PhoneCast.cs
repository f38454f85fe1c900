/*
 * Makes a portrait sprite for each head in the phone and puts them into one atlas. Declare goes
 * through the contacts, the bosses and the rows of the ranking, and hands each name and look to
 * AddHead, which renders a bust. Check then requires that the head named by each phone story is in
 * that atlas.
 */
using static Zarvel.Content.Looks;
using static Zarvel.Content.Paint;

namespace Zarvel.Content;

/// <summary>The heads in the phone: the contacts, the rivals on the wealth ranking, and the bosses.</summary>
internal sealed class PhoneCast : ContentModule
{
    private const string Atlas = "Phone";
    private const float HeadPixels = 192;

    /// <summary>
    /// The key becomes part of the sprite's name, so "Baker" gives "contact_Baker". Renaming a key
    /// renames the sprite that stories ask for.
    /// </summary>
    private static readonly Dictionary<string, Look> Contacts = new()
    {
        ["Mum"] = new(Warm, Hair.Curls, Ash, Pink, Navy, Wears.Glasses | Wears.Scarf, Purple),
        ["Caretaker"] = Looks.Caretaker,
        ["Friend"] = new(Tan, Hair.Ponytail, Ginger, Yellow, Blue, Wears.Headphones, Teal),
        ["Detective"] = new(Fair, Hair.Short, Cocoa, Beige, Slate, Wears.Jacket | Wears.Cap | Wears.Moustache, Walnut),
        ["Baker"] = new(Deep, Hair.Bun, Raven, White, Slate, Wears.Overalls | Wears.Scarf, Red),
        ["Technician"] = new(Warm, Hair.Quiff, Blond, Yellow, Navy, Wears.Glasses | Wears.Badge),
        ["Cook"] = new(Warm, Hair.Bald, Ash, White, Navy, Wears.Beard | Wears.Scarf, Red),
        ["Pilot"] = new(Tan, Hair.Long, Chestnut, Orange, Navy, Wears.Sunglasses | Wears.Scarf, White),
        ["Translator"] = new(Fair, Hair.Bob, Raven, Purple, Navy, Wears.Glasses),
        ["Gelato"] = new(Tan, Hair.Curls, Raven, Sky, White, Wears.Cap | Wears.Moustache, Pink),
        ["Human"] = new(Lime, Hair.Bald, Raven, Slate, Navy, Wears.Jacket | Wears.Tie | Wears.Moustache, Red),
        ["Courier"] = new(Deep, Hair.Ponytail, Ash, Teal, Navy, Wears.Cap | Wears.Badge, Orange),
        ["Banker"] = new(Fair, Hair.Bun, Blond, Green, Navy, Wears.Jacket | Wears.Glasses),
        ["Tycoon"] = new(Fair, Hair.Short, Ash, Black, Black, Wears.TopHat | Wears.Moustache | Wears.Tie, Gold),
    };

    /// <summary>
    /// Ordered from plain to fine, since Declare picks by rank.
    /// </summary>
    private static readonly Wears[] Finery =
    [
        Wears.Cap,
        Wears.Glasses,
        Wears.Scarf,
        Wears.Jacket | Wears.Tie,
        Wears.Jacket | Wears.Sunglasses,
    ];

    public static string HeadOf(string contact) => $"contact_{contact}";

    protected internal override void Declare()
    {
        foreach (var (name, look) in Contacts)
            AddHead(HeadOf(name), look);
        foreach (var (id, boss) in Looks.Bosses.Index())
            AddHead(PhoneModel.AvatarOfBoss(id), boss);

        // The richer the rival, the finer the dress. The richest of all is known from the chats.
        var rivals = Rows<tRank>();
        // The last row is left out here and gets its own head below, so the table needs at least
        // one row.
        foreach (var (place, rival) in rivals.SkipLast(1).Index())
        {
            var look = Employees[place % Employees.Length];
            // Whole-number division spreads the ranking evenly over the finery: of 20 rivals,
            // places 0 to 3 give 0 and place 18 gives 90 / 20 = 4. As place is below the count,
            // the index stays in range. The finery replaces what the employee wears, while skin,
            // hair and clothes colours remain.
            AddHead(rival.avatar, look with { Wears = Finery[place * Finery.Length / rivals.Count], Accent = Gold });
        }
        AddHead(rivals[^1].avatar, Contacts["Tycoon"]);
    }

    protected internal override void Check()
    {
        foreach (var story in Rows<tPhone>())
            RequireSprite(story, story.head, Atlas);
    }

    private static void AddHead(string name, Look look) =>
        AddSprite(Atlas, Sprite.FromModel(name, Figure.Bust(look), HeadPixels));
}
