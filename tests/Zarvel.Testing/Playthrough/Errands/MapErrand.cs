/*
 * Walks from the main screen to the map, to a building's bubble and then to its card, where the
 * derived errand's OnCard names the button to press. Derived errands supply IsWanted and may
 * choose another part of the bubble to tap.
 */
namespace Zarvel.Testing;

/// <summary>An errand at one building of the city map.</summary>
internal abstract record MapErrand(uint PropertyId) : Errand
{
    public BuildingData Building => Model<CityMapModel>().GetBuildingData(PropertyId);

    /// <summary>The map and the building's area are open, and the stars suffice.</summary>
    public bool IsInReach =>
        MainScreen.BtnMap.Owner.Active
        && Building.buildingConfig.area <= Saved.CityMapData.areaIndex + 1
        && Building.buildingConfig.starNeed <= BagController.GetStarNum();

    protected override string Subject => LanguageUtility.ToWords(Building.buildingConfig.name);

    /// <summary>
    /// With no card open the bubble is tapped. A card for another building is closed first, so
    /// OnCard's button is not pressed for the wrong one.
    /// </summary>
    public override bool Advance(GameDriver game, View? panel) =>
        panel switch
        {
            null => Press(game, MainScreen.BtnMap),
            UICityMapView { InfoRoot.Active: false } => Press(game, OnBubble(game.MapBubble(PropertyId))),
            UICityMapView map => Press(game, IsCardOpen(map) ? OnCard(map) : map.InfoCloseBtn),
            _ => false,
        };

    protected virtual EventAdaptor OnBubble(CityBubble bubble) => bubble.bg;

    protected abstract EventAdaptor OnCard(UICityMapView map);

    /// <summary>
    /// The card is recognised by its displayed name.
    /// </summary>
    private bool IsCardOpen(UICityMapView map) =>
        map.BuildingName.Text == LanguageUtility.ToWords(Building.buildingConfig.name);
}
