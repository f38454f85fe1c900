/*
 * Buys one level of a great building. Without a next price the comparison with null is false, so
 * it is not wanted.
 */
namespace Zarvel.Testing;

internal sealed record RaiseGreatBuilding(uint PropertyId, int FromLevel) : MapErrand(PropertyId)
{
    public override bool IsWanted =>
        IsInReach
        && Building.buildingLv == FromLevel
        && Cash >= Building.NextPrice
        && BagController.GetForbesNum() >= Building.buildingConfig.wealth_request[0];

    protected override EventAdaptor OnCard(UICityMapView map) => map.BuildingBuyBtn;
}
