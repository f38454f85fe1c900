/*
 * Presses buy while the building is not owned and move afterwards; owning it makes Price 0, so the
 * errand stays affordable between the two.
 */
namespace Zarvel.Testing;

/// <summary>Buys the next office building and moves in.</summary>
internal sealed record MoveOffice(uint PropertyId) : MapErrand(PropertyId)
{
    public int Price => Building.IsOwned ? 0 : Building.NextPrice!.Value;

    public override bool IsWanted => Saved.FloorData.BuildingId != PropertyId && IsInReach && Cash >= Price;

    protected override EventAdaptor OnCard(UICityMapView map) =>
        Building.IsOwned ? map.BuildingMoveBtn : map.BuildingBuyBtn;
}
