/*
 * Shows the state of one building as a bubble. Refresh works everything out anew from the saved
 * game and the building's record, so it can be repeated whenever either changes, but Building must
 * be set before the first call. The map's controller attaches the taps, and Recycle takes them off
 * again.
 */
namespace Zarvel.Game;

/// <summary>The bubble over a building of the map.</summary>
public sealed class CityBubble : ViewPart
{
    public const string TemplatePath = "UI/Unit/CityMap/CityMapBubble.prefab";

    /// <summary>Opens the building's card.</summary>
    public EventAdaptor bg => Bind<EventAdaptor>("bg");

    /// <summary>Goes straight there.</summary>
    public EventAdaptor OwnBg => Bind<EventAdaptor>("OwnBg");
    public Image Icon => Bind<Image>("Icon");
    public SceneObject up => Node("up");
    public EventAdaptor reward => Bind<EventAdaptor>("reward");
    public Label rewardNum => Bind<Label>("reward/rewardNum");

    public BuildingData Building { get; set; } = null!;

    public void Refresh(View view)
    {
        var saved = GamePlayer.MainPlayer.PlayerData;
        var isHeadquarters = Building.buildingId == saved.FloorData.BuildingId;
        var isHome = Building is { Kind: PropertyKind.House, IsOwned: true };

        // There is no moving back to an earlier office.
        Owner.Active = Building.Kind != PropertyKind.Office || Building.buildingId >= saved.FloorData.BuildingId;
        // Just one of the two backgrounds is active, so a tap either goes straight to the place or
        // opens the card.
        OwnBg.Owner.Active = isHeadquarters || isHome;
        bg.Owner.Active = !OwnBg.Owner.Active;
        bg.Owner.Get<Image>()!.Sprite = view.GetSprite(
            Building.IsOwned ? "icon_citymap_bumble" : "icon_citymap_bumble2"
        );
        Icon.Sprite = view.GetSprite(
            isHeadquarters ? "CityMap_OfficeIcon1"
            : isHome ? $"head_Boss_00{PropertyVisitController.BossNumber}"
            : Building.Kind == PropertyKind.Office ? "CityMap_OfficeIcon"
            : Building.buildingConfig.icon
        );
        // At the last level NextPrice is null and the comparison is false, so the sign stays
        // hidden; it is also hidden at level 0, however much cash there is.
        up.Active = Building.buildingLv > 0 && BagController.GetCashNum() >= Building.NextPrice;
        reward.Owner.Active = Building.cash > 0;
        rewardNum.Text = Figures.Shown(Building.cash);
    }

    public void Recycle()
    {
        // The handlers hold on to this building or its index, so they have to go before the pool
        // hands the object out for another one.
        bg.ClearEvent();
        OwnBg.ClearEvent();
        reward.ClearEvent();
        SceneObjectPool.Recycle(Owner);
    }
}
