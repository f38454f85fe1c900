/*
 * Buys a house through its deed, which it opens once the property's house root exists; the base
 * errand handles the remaining cases.
 */
namespace Zarvel.Testing;

internal sealed record BuyHouse(uint PropertyId) : MapErrand(PropertyId)
{
    public int Price => HouseController.HouseConfig(PropertyId)!.price;

    public override bool IsWanted => IsInReach && !Building.IsOwned && Cash >= Price;
    public override bool IsAwayFromHome => true;

    /// <summary>
    /// Without a house root, a null panel falls through to the base as well.
    /// </summary>
    public override bool Advance(GameDriver game, View? panel) =>
        panel switch
        {
            null when game.Property.houseRoot != null => Do(game.OpenDeed),
            UIHouseBuyView deed => Press(game, deed.btn_buy),
            _ => base.Advance(game, panel),
        };

    protected override EventAdaptor OnCard(UICityMapView map) => map.BuildingGoBtn;
}
