namespace Zarvel.Testing;

/// <summary>Buys the car at a place of a shop, counted from 1, if it is finer than any the player has.</summary>
internal sealed record BuyCar(uint PropertyId, int Place) : MapErrand(PropertyId)
{
    public tCar Car => Table<tCar>.Get((uint)Table<tCarShop>.Get(PropertyId).sellCar[Place - 1]);

    public override bool IsWanted =>
        IsInReach
        && Cash >= Car.price
        && Model<PropertyModel>().GarageAvailable()
        && Model<PropertyModel>().Slots.All(slot => slot.carId < Car.id);

    public override bool IsAwayFromHome => true;

    public override bool Advance(GameDriver game, View? panel) =>
        panel == null && game.Property.houseRoot != null
            ? Press(game, game.TapCar(Place).buyBtn)
            : base.Advance(game, panel);

    protected override EventAdaptor OnCard(UICityMapView map) => map.BuildingGoBtn;
}
