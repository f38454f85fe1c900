/*
 * Builds the lucky wheel's screen and checks the table behind it. Wheel nests the slots in the
 * turning face and leaves the lamps, hub and pointer outside it, so only the prizes go round with
 * the wedges. Check makes sure that each row's angle matches the wedge drawn by WheelArt and that
 * its prizes are of kinds the wheel can grant. PetCard is a hidden overlay for a pet's details.
 */
namespace Zarvel.Content;

/// <summary>The lucky wheel. Its slots and their angles follow <see cref="tTurntable"/>.</summary>
internal sealed class WheelScreen : ShopKit
{
    private const float WheelSide = 660;
    /// <summary>
    /// Matches the viewBox of the face drawn in WheelArt, so a unit there is a unit here and the
    /// distances in Slot can be compared with its radius of 280.
    /// </summary>
    private const float FaceSide = 560;

    /// <summary>
    /// BtnFree and BtnCost have the same size and place. If both were shown, BtnCost would cover
    /// the other, as it is added later.
    /// </summary>
    protected internal override void Build() =>
        AddView<UIWheelView>(
            // The counters stay in sight above the stage, since a turn costs diamonds.
            Dim("Mask", 0.15f),
            Plate("Stage", Color.Hex("#4B3A96"), 36)
                .Top(86)
                .Bottom(-36)
                .Clipped(36)
                .With(TurningRays("Rays", 1700).Tint(Palette.Purple).Shift(0, 91)),
            Group("Content")
                .With(
                    Text("Title", "WheelTitle")
                        .Font(58)
                        .Outlined(Palette.Purple.Darker(0.4f), 5)
                        .Size(480, 84)
                        .Top(130),
                    CloseButton("BtnClose").TopRight(30, 140),
                    GlyphButton("BtnHelp", "glyph_help").TopLeft(30, 140),
                    Picture("Stand", "wheel_stand").Size(320, 120).Shift(0, -300),
                    Wheel(),
                    Text("Hint", "WheelHint").Font(25).Outlined().Size(640, 66).Bottom(200),
                    Button("BtnAd", Tone.Purple)
                        .Size(310, 112)
                        .BottomLeft(38, 72)
                        .With(
                            Icon("Icon", "icon_ad", 64).Left(22).Shift(0, 3),
                            Caption("text", "WheelAdvertTurn").Left(92),
                            Value("TmpTime").Font(26).Outlined().Size(200, 36).Bottom(-40)
                        )
                        .Greyable(),
                    Button("BtnFree", "WheelFreeTurn", Tone.Gold)
                        .Size(310, 112)
                        .BottomRight(38, 72)
                        .Child("text", text => text.Font(38))
                        .Playing(Clip.Loop("beckon", 1.2f).Animate("text", Channel.Scale, Curve.Wave(1, 1.12f, 1.2f))),
                    Button("BtnCost")
                        .Size(310, 112)
                        .BottomRight(38, 72)
                        .With(
                            Caption("text", "WheelTurn").Font(36).Right(150),
                            Icon("Icon", "icon_diamond_001", 56).Right(92).Shift(0, 3),
                            Caption("TmpCost").Font(36).Left(216)
                        )
                        .Greyable(),
                    Plate("ObjHelp", Palette.Cream)
                        .Size(660, 230)
                        .Top(220)
                        .With(Text("text", "WheelHelp").AlignLeft().Wide(30).Tall(14))
                        .Hidden(),
                    PetCard()
                )
        );

    protected internal override void Check()
    {
        // The ring is laid out by the gap between its first and last lamp, which takes at least
        // two.
        Require(Row<tGlobal>(Globals.WheelLights).intValue > 1, "The wheel needs a ring of lamps.");
        Require(Rows<tTurntable>().Any(slot => slot.weight > 0), "No slot of the wheel can be won.");
        foreach (var (place, slot) in Rows<tTurntable>().Index())
        {
            // The icon is placed by the table's angle but the wedge by its position, so the two
            // must be equal. With 8 rows, the row at place 3 must say 135.
            Require(
                slot,
                slot.angle == WheelArt.AngleOf(place),
                $"This slot is drawn at {WheelArt.AngleOf(place)} degrees."
            );
            var isPetSlot = slot.num == WheelDraw.PetSlot;
            CheckPrize(slot, slot.index, isPetSlot);
            if (!isPetSlot)
                continue;
            Require(slot, slot.backup_weight > 0, "A pet slot needs a backup_weight, or no burst can win it.");
            // The backup prize stands in for the pet, so it is checked as a slot without one.
            CheckPrize(slot, slot.backup_index, isPet: false);
        }
    }

    /// <summary>
    /// Both rules look at the item types of the whole drop group. For a group with no items the
    /// second rule holds, and the first fails only if a pet was expected.
    /// </summary>
    private static void CheckPrize(tTurntable slot, uint groupId, bool isPet)
    {
        RequireRows<tDropGroup>(slot, groupId);
        // Several rows may share a group id, so the drops of all of them are joined.
        var drops = Rows<tDropGroup>().Where(group => group.id == groupId).SelectMany(group => group.itemIdGroups);
        var kinds = drops.Select(id => Row<tItem>(id).itemType).ToList();
        // Comparing with isPet tests both ways: a pet slot without a pet fails, and so does a pet
        // in another slot.
        Require(
            slot,
            kinds.Contains(EnumDefine.ItemType.Pet) == isPet,
            "A pet slot's prize, and no other, holds a pet."
        );
        Require(
            slot,
            kinds.All(kind =>
                kind is EnumDefine.ItemType.Currency or EnumDefine.ItemType.CompanyExp or EnumDefine.ItemType.Pet
            ),
            "The wheel grants only currencies, company experience and pets."
        );
    }

    private static UiNode Wheel()
    {
        // Kept in a variable because the pointer needs a reference to the part that turns.
        var area = Icon("area", "wheel_face", FaceSide).With(Rows<tTurntable>().Select(Slot));
        // The lamps divide the span into equal steps and the last is one step short of its end. If
        // the first were at 0 and the span 360, 20 lamps would put the last at 342. The 1f avoids
        // integer division, which would give 0.
        var lastLamp =
            WheelLamps.FirstDegrees + WheelLamps.SpanDegrees * (1 - 1f / Row<tGlobal>(Globals.WheelLights).intValue);
        // The ring's turn is half of what the first and last lamp leave open: with those same
        // numbers (0 + 342 - 360) / 2 = -9, half a step of 18.
        return Icon("ObjWheel", "wheel_rim", WheelSide)
            .Shift(0, 30)
            .With(
                area,
                // Turned so that the gap between the first lamp and the last is under the pointer.
                Group("light").Size(0).Turn((WheelLamps.FirstDegrees + lastLamp - 360) / 2).With(Lamp()),
                Icon("Hub", "wheel_hub", 124).With(Icon("Star", "icon_star", 70)),
                Picture("Pointer", "wheel_pointer")
                    .Size(66, 96)
                    .Top(-20)
                    .Pivot(0.5f, 0.68f)
                    .Having<WheelPointer>(pointer => pointer.Wheel = area)
            );
    }

    /// <summary>
    /// The group has no size and its icons stand 303 above its centre, so turning the group carries
    /// the lamp round the rim, between the face's radius of 280 and the wheel's of 330.
    /// </summary>
    private static UiNode Lamp() =>
        Group("1")
            .Size(0)
            .With(
                Icon("off", "icon_wheel_light_off", 64).Shift(0, 303),
                Icon("on", "icon_wheel_light_on", 64).Shift(0, 303)
            );

    /// <summary>
    /// Table angles run clockwise while Turn runs the other way, hence the minus: a slot at 90 is
    /// turned by -90 and ends up on the right. The picture at 166 and the number at 232 then lie
    /// along the wedge's middle.
    /// </summary>
    private static UiNode Slot(tTurntable slot) =>
        Group($"Slot{slot.id}")
            .Size(0)
            .Turn(-slot.angle)
            .With(
                Icon("icon", slot.icon, slot.num == WheelDraw.PetSlot ? 104 : 86).Shift(0, 166).Pressable(),
                Value("num")
                    .Font(28)
                    .Outlined()
                    .Size(140, 40)
                    .Shift(0, 232)
                    .Having<LanguageText>(label => label.Wrap = false)
            );

    private static UiNode PetCard()
    {
        (string Type, string Sprite)[] bonuses =
        [
            (PetModel.CashBonus, "MoneyEnhance"),
            (PetModel.OfflineBonus, "OfflineLimit"),
            (PetModel.MoodBonus, "MoodImprove"),
        ];
        // The three pictures lie on one spot and are named by bonus type, so one can be picked by
        // that name. The node is 46 wide at -54, which leaves 8 before the words.
        var icons = Group("node").Size(46).Left(-54).With(bonuses.Select(bonus => Picture(bonus.Type, bonus.Sprite)));
        return Dim("ObjPet")
            .With(
                Dialog("Content", null, 660, 580, title: "TmpName", close: null)
                    .With(
                        CloseSign(),
                        TurningRays("Rays", 340).Top(96),
                        Icon("ImgIcon", null, 260).Top(130),
                        Value("TmpDesc").Font(27).Size(500, 110).Top(424),
                        Pill("buff", Palette.Navy)
                            .Size(480, 68)
                            .Bottom(40)
                            .With(Value("TmpBuff").Font(27, Palette.White).Left(70).Right(24).With(icons))
                    )
            )
            .Hidden();
    }
}
