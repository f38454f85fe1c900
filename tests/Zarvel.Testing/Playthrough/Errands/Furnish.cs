/*
 * Upgrades or fills one furniture slot through the room's sheet, one press a turn: open the room,
 * select the slot, buy. Offer is worked out afresh on each read, so once the slot's next level
 * moves past Level the errand stops being wanted.
 */
namespace Zarvel.Testing;

/// <summary>Buys a level of the slot at a position in the room's list.</summary>
internal sealed record Furnish(string RoomName, int Position, int Level) : RoomErrand(RoomName)
{
    public SlotOffer Offer => new(Room, RoomSlot.AllOf(Room.RoomConfig!).ElementAt(Position));

    public override bool IsWanted =>
        Offer is { IsMax: false, IsAffordable: true } offer && offer.Next.Level == Level && HasPowerFor(offer);

    protected override string Subject => $"{RoomName}, slot {Position} to level {Level}";

    /// <summary>
    /// An overdrawn building counts as having zero power left, so at -5 a piece that needs 0 or
    /// less still passes.
    /// </summary>
    public static bool HasPowerFor(SlotOffer offer) => offer.PowerNeeded <= Math.Max(0, Model<FloorModel>().PowerLeft);

    public override bool Advance(GameDriver game, View? panel) =>
        panel switch
        {
            null => TapRoom(game),
            UIRoomInfoView sheet when sheet.RoomData == Room && !sheet.UIContractCancel.Owner.Active => Buy(
                game,
                sheet
            ),
            _ => false,
        };

    private bool Buy(GameDriver game, UIRoomInfoView sheet)
    {
        // Selecting and buying are separate turns; the row is scrolled into view and the host
        // stepped before it is tapped.
        if (sheet.SelectFurIndex == Position)
            return Press(game, sheet.BtnBuy);
        sheet.Reveal(sheet.ListFurItem[Position]);
        game.Host.Step();
        return Press(game, sheet.ListFurItem[Position].BtnClick);
    }
}
