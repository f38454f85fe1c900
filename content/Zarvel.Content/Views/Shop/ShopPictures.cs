/*
 * Makes the shop's composed pictures and the animated decoration of the gift bags. Declare pastes
 * the SVG sources of several icons into one drawing and adds it as a sprite in "Shop" under the
 * still life's name. Build goes through the gift bag table and adds an object per row, with six
 * icons that float up round the bag in an endless loop. The two halves share the icon names but no
 * other state.
 */
using System.Text.RegularExpressions;

namespace Zarvel.Content;

/// <summary>The pictures of the goods, each a still life of icons, and the gift bags' animations over them.</summary>
internal sealed class ShopPictures : UiKit
{
    private const string Gem = "icon_diamond_001";
    private const string Gems = "icon_diamond_pile";
    private const string Cash = "icon_cash_stack";
    private const string Star = "icon_star";
    private const float LapSeconds = 3;

    // Back to front: the main piece, then those at its feet.
    private static readonly Dictionary<string, string[]> StillLifes = new()
    {
        ["diamonds_1"] = [Gem],
        ["diamonds_2"] = [Gems],
        ["diamonds_3"] = [Gems, Gems, Gems],
        ["diamonds_4"] = ["icon_briefcase", Gems, Gems],
        ["diamonds_5"] = ["icon_chest", Gems, Gems, Gems],
        ["cash_1"] = [Cash],
        ["cash_2"] = ["icon_money_bag", Cash, "icon_coin"],
        ["cash_3"] = ["icon_bank", "icon_money_bag", "icon_money_bag", Cash],
        ["exp_1"] = ["icon_exp"],
        ["exp_2"] = ["icon_exp", "icon_book", "icon_coffee"],
        ["exp_3"] = ["icon_trophy", "icon_exp", "icon_exp"],
        ["pack_welcome"] = ["icon_gift", Gems, Cash],
        ["pack_ad_free"] = ["icon_no_ads"],
        ["pack_trial"] = ["icon_no_ads", "icon_ticket", "icon_hourglass"],
        ["pack_month_card"] = ["icon_calendar", "icon_card", Gems],
        ["pack_fund"] = ["icon_growth", Star, Gems],
        ["pack_pets"] = ["icon_gift_purple", "snack_2", "snack_3"],
        ["pack_tycoon"] = ["icon_trophy", "icon_money_bag", Gems],
        ["pack_piggy"] = ["icon_piggy", Gem, Gem],
        ["pack_advisers"] = ["icon_people", "icon_bulb", "icon_book"],
        ["pack_team"] = ["icon_people", "icon_medal", "icon_briefcase"],
        ["pack_moving_1"] = ["icon_gift", "icon_key", Gems],
        ["pack_moving_2"] = ["icon_building", "icon_gift_blue", Gems],
        ["pack_moving_3"] = ["icon_city", "icon_gift_purple", Gems, Cash],
        ["pack_star_1"] = ["icon_gift", Star, Gem],
        ["pack_star_2"] = ["icon_gift_blue", Star, Gems],
        ["pack_star_3"] = ["icon_gift_purple", Star, Star, Gems],
    };

    /// <summary>
    /// Position and scale for the pieces of a still life, matched by index. Zip stops at the
    /// shorter side, so a fifth icon in a list would be left out without an error.
    /// </summary>
    private static readonly (int X, int Y, float Scale)[] Places =
    [
        (34, 8, 2.3f),
        (4, 150, 1.3f),
        (160, 150, 1.3f),
        (86, 172, 1.2f),
    ];

    // What floats up round each gift bag.
    private static readonly Dictionary<string, string> Floaters = new()
    {
        ["welcome"] = Star,
        ["ad_free"] = "icon_smile",
        ["pets"] = "icon_heart",
        ["month_card"] = Gem,
        ["fund"] = "icon_up",
        ["piggy"] = Gem,
        ["tycoon"] = "icon_coin",
    };

    protected internal override void Declare()
    {
        foreach (var (name, icons) in StillLifes)
        {
            // A lone icon does not use Places but sits larger and near the middle: 96 units wide,
            // for example, it would reach from 29 to 259.4 of the 288.
            var pieces = icons.Length == 1 ? [Piece(icons[0], (29, 29, 2.4f))] : icons.Zip(Places, Piece);
            AddSprite(
                "Shop",
                name,
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 288 288">{string.Concat(pieces)}</svg>"""
            );
        }
    }

    protected internal override void Build()
    {
        foreach (var bag in Rows<tGiftBag>())
        {
            // The inverse scale cancels the one that OfferAnimations gives for the item: at a
            // scale of 2 the picture gets 0.5. Bags whose animation has no entry in Floaters get
            // stars.
            var picture = Group("Picture")
                .Size(0)
                .Scale(1 / OfferAnimations.ScaleOf(bag.item))
                .With(Repeat(6, index => Floater(index, Floaters.GetValueOrDefault(bag.giftbag_ani, Star))));
            Add(OfferAnimations.PathOf(bag), Group(bag.giftbag_ani).Size(0).With(picture));
        }
    }

    /// <summary>
    /// Turns an icon's file into a group by swapping its opening svg tag for a g with a transform.
    /// The pattern needs xmlns first and viewBox straight after it; further attributes stay and
    /// follow the group's trailing space. Invariant formatting keeps the point in 2.3, where some
    /// cultures would write a comma that SVG reads as a separator.
    /// </summary>
    private static string Piece(string icon, (int X, int Y, float Scale) place)
    {
        var svg = File.ReadAllText(Path.Combine(Current.SourceFolder, "icons", "Icon", $"{icon}.svg"));
        var group = FormattableString.Invariant(
            $"""<g transform="translate({place.X} {place.Y}) scale({place.Scale})" """
        );
        return Regex.Replace(svg, """<svg xmlns="[^"]*" viewBox="[^"]*"\s?""", group).Replace("</svg>", "</g>");
    }

    /// <summary>
    /// Staggers the six floaters by half a second. Floater 2 has its first key at -1 and its last
    /// at 2, so at time 0 it is already a third of the way up, and the loop carries it on from 2 to
    /// 3. Without the negative start all would rise together.
    /// </summary>
    private static UiNode Floater(int index, string sprite)
    {
        var start = -LapSeconds * index / 6;
        Curve Lap(Curve curve)
        {
            curve.PostWrap = CurveWrap.Loop;
            return curve;
        }

        var rise = Clip.Loop("rise", LapSeconds)
            .Animate("", Channel.Y, Lap([(start, -30), (start + LapSeconds, 116, Ease.Linear)]))
            .Animate("", Channel.Scale, Lap([(start, 0), (start + LapSeconds / 2, 1), (start + LapSeconds, 0)]))
            .Animate("", Channel.TurnZ, Curve.Wave(-14, 14, LapSeconds / 2));
        // Even ones go left and odd ones right, a little further out each time: floater 3 stands
        // at 78 + 15 = 93. Floaters 2 and 5 are sparkles whatever the bag.
        var side = index % 2 == 0 ? -1 : 1;
        return Icon($"Floater{index}", index % 3 == 2 ? "glyph_sparkle" : sprite, 42)
            .Shift(side * (78 + index * 5), 0)
            .Playing(rise);
    }
}
