namespace Zarvel.Testing;

/// <summary>Empties a great building's till, once there is enough in it to be worth the trip.</summary>
internal sealed record CollectTakings(uint PropertyId) : MapErrand(PropertyId)
{
    private const int RentsWorthATrip = 3;

    public override bool IsWanted =>
        Building.cash > RentsWorthATrip * Model<FloorModel>().GetTotalRent() && Cash < BagController.GetCashLimit();

    protected override EventAdaptor OnBubble(CityBubble bubble) => bubble.reward;

    protected override EventAdaptor OnCard(UICityMapView map) => map.InfoCloseBtn;
}
