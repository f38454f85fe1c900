/*
 * Turns one table of looks into both the visitors' portraits and their animated figures, so a
 * change to a look shows in both. Declare draws the portraits, and Build adds the figures and two
 * particle effects. Check holds the visitor rows to what the game expects of ids, rewards, parking
 * places and prefabs. RequireReward and AtChestHeight are the small helpers behind Check and
 * Build.
 */
using static Zarvel.Content.Looks;
using static Zarvel.Content.Paint;

namespace Zarvel.Content;

/// <summary>The visitors' figures and portraits, and the effects round them.</summary>
internal sealed class Visitors : ContentModule
{
    private const string NightGuard = "night_guard";

    /// <summary>
    /// A key names the figure through PersonManager.TemplateOf, and Check looks up a row's
    /// npcPrefab the same way, so the two spellings have to agree.
    /// </summary>
    private static readonly Dictionary<string, Look> Cast = new()
    {
        ["tycoon"] = new(
            Warm,
            Hair.Short,
            Ash,
            Purple,
            Black,
            Wears.Jacket | Wears.Tie | Wears.TopHat | Wears.Moustache,
            Gold
        ),
        ["jeweller"] = new(Tan, Hair.Bun, Blond, Pink, White, Wears.Skirt | Wears.Scarf | Wears.Sunglasses, Teal),
        ["coach"] = new(Deep, Hair.Curls, Raven, Orange, Navy, Wears.Jacket | Wears.Tie | Wears.Glasses, Blue),
        [NightGuard] = new(Fair, Hair.Short, Raven, Navy, Black, Wears.Cap | Wears.Scarf | Wears.Badge, Purple),
    };

    /// <summary>
    /// Loops at a steady rate, where Spell throws 40 stars in one burst.
    /// </summary>
    private static ParticleStyle Coins =>
        new()
        {
            Colors = [Gold, Yellow, Lamp],
            Shape = ParticleShape.Sparkle,
            Rate = 9,
            Loops = true,
            Direction = (50, 130),
            Speed = (1.6, 2.4),
            Gravity = 4,
            Life = (0.8, 1.1),
            Size = (0.18, 0.3),
            Spin = (-180, 180),
        };

    private static ParticleStyle Spell =>
        new()
        {
            Colors = [Purple, Lamp, Sky],
            Shape = ParticleShape.Star,
            Burst = 40,
            Speed = (1.5, 4.5),
            Drag = 1.5f,
            Life = (0.8, 1.4),
            Size = (0.2, 0.4),
            Spin = (-240, 240),
        };

    protected internal override void Declare()
    {
        foreach (var (skin, look) in Cast)
        {
            // The game has a fixed icon name for the night guard; the others follow the pattern,
            // as in visitor_coach.
            var portrait = skin == NightGuard ? UINPCEventView.NightGuardIcon : $"visitor_{skin}";
            AddSprite("Icon", Sprite.FromModel(portrait, Figure.Bust(look), size: 256));
        }
    }

    protected internal override void Build()
    {
        foreach (var (skin, look) in Cast)
            Add(PersonManager.TemplateOf(skin), Characters.Make(skin, Figure.Animated(look), Characters.Clips));
        Add(NPCPerson.MoneyEffectPath, AtChestHeight("Money", Coins));
        Add(NpcEventMgr.SkipNightEffectPath, AtChestHeight("Spell", Spell));
    }

    protected internal override void Check()
    {
        RequireAsset(
            Row<tGlobal>(Globals.NightVisitorModel),
            PersonManager.TemplateOf(Row<tGlobal>(Globals.NightVisitorModel).strValue)
        );
        RequireReward(VisitorEvents.Cash, VisitorRewards.Cash);
        RequireReward(VisitorEvents.MeetingVisitor, VisitorRewards.CompanyExp);
        foreach (var row in Rows<tAD>())
        {
            Require(
                row,
                row.id is not (VisitorEvents.NightGuard or VisitorEvents.MeetingOffer),
                "This id is reserved."
            );
            // The two arrays run in parallel, one entry to a building.
            Require(row, row.eventCD.Length == row.eventScene.Length, "Every building needs its cool-down.");
            Require(row, Rows<tItem>().Any(item => item.id == row.rewardType), "rewardType must be an item's id.");
            // The count includes the row itself, so 1 means that no other row shares its eventPos
            // or its npcRoot. Sharing just one of them is enough to fail.
            Require(
                row,
                Rows<tAD>().Count(other => other.eventPos == row.eventPos || other.npcRoot == row.npcRoot) == 1,
                "Every visitor needs a parking place of their own."
            );
            RequireAsset(row, PersonManager.TemplateOf(row.npcPrefab));
        }
    }

    private static void RequireReward(uint eventId, int reward) =>
        Require(Row<tAD>(eventId), Row<tAD>(eventId).rewardType == reward, $"This visitor's rewardType is {reward}.");

    /// <summary>
    /// The particles sit on a child raised by 0.7, so the root can be placed at a visitor's feet
    /// without losing the height.
    /// </summary>
    private static SceneObject AtChestHeight(string name, ParticleStyle style)
    {
        var effect = new SceneObject(name);
        new SceneObject("Particles", effect) { LocalPosition = new Vector3(0, 0.7f, 0) }.Add(
            new Particles { Style = style }
        );
        return effect;
    }
}
