/*
 * Unlocks the map area at Index: opens the map, closes any building card, then scrolls to the
 * unlock button. It ends once the saved area index reaches Index.
 */
namespace Zarvel.Testing;

internal sealed record OpenArea(uint Index) : Errand
{
    public override bool IsWanted => Saved.CityMapData.areaIndex < Index && Model<CityMapModel>().CheckMapProgress();

    public override bool Advance(GameDriver game, View? panel) =>
        panel switch
        {
            null => Press(game, MainScreen.BtnMap),
            UICityMapView { InfoRoot.Active: true } map => Press(game, map.InfoCloseBtn),
            UICityMapView map => Press(game, game.ScrollMapTo(map.ListAreaNode[(int)Index].btn_Unlock)),
            _ => false,
        };
}
