/*
 * Opens, fills and closes the card of the building whose bubble was tapped. Select closes the
 * earlier card, stores the index and slides the map; when the slide completes, OpenInfo fills in
 * the fixed facts and RefreshBtn sets what depends on ownership, level, cash, stars and wealth.
 * RefreshBtn runs again after a purchase and when the purse changes under an open card.
 */
namespace Zarvel.Game;

// The card of one building.
public sealed partial class CityMapController
{
    private const float CentringSeconds = 0.2f;

    /// <summary>
    /// Position in MapView.cityBubble, or -1 when nothing is selected; Selected may be read only
    /// while it is 0 or more.
    /// </summary>
    private int _selectIndex = -1;

    private BuildingData Selected => MapView.cityBubble[_selectIndex].Building;

    private static int EffectText(GreatEffect effect) =>
        effect switch
        {
            GreatEffect.Power => Texts.GreatPower,
            GreatEffect.Mood => Texts.GreatMood,
            _ => Texts.GreatCash,
        };

    private void BindCard(UICityMapView view)
    {
        view.InfoCloseBtn.OnTap(CloseInfo);
        view.InfoMask.OnTap(CloseInfo);
        view.BuildingBuyBtn.OnTap(BuyBtnClick);
        view.BuildingMoveBtn.OnTap(() => MoveBtnClick(Selected));
        view.BuildingGoBtn.OnTap(() => GoBtnClick(Selected));
    }

    private void Select(int index)
    {
        // Has to come before the new index is stored, because it uses the old one to take away the
        // earlier building's preview.
        CloseInfo();
        _selectIndex = index;
        MapView.MapSR.StopMovement();
        MapView.MapRoot.MoveLocalTo(Centring(MapView.cityBubble[index].Owner), CentringSeconds).OnComplete(OpenInfo);
    }

    private void OpenInfo()
    {
        var (view, row) = (MapView, Selected.buildingConfig);
        view.BuildingName.Text = LanguageUtility.ToWords(row.name);
        view.BuildingInfo.Text = LanguageUtility.ToWords(row.describe);
        view.BuildingIcon.Sprite = view.GetSprite(row.building_icon);
        view.TypeIcon.Sprite = view.GetSprite(row.icon);
        view.BuildingUnLockStar.Text = Figures.Shown(row.starNeed);
        view.ForbesText.Text = Figures.Shown(row.wealth_request[0]);
        view.InfoRoot.Position = view.cityBubble[_selectIndex].Owner.Position;
        view.InfoRoot.Active = true;
        ShowModel(Selected, preview: true);
        RefreshBtn();
    }

    private void CloseInfo()
    {
        // Stops a slide still under way, whose completion would otherwise open the card with no
        // building selected.
        MapView.MapRoot.KillTweens();
        MapView.InfoRoot.Active = false;
        // The preview goes while the index is still valid. With no selection this step is skipped,
        // so closing twice does no harm.
        if (_selectIndex >= 0)
            ShowModel(Selected, preview: false);
        _selectIndex = -1;
    }

    private void RefreshBtn()
    {
        var (view, building, row) = (MapView, Selected, Selected.buildingConfig);
        var isGreat = building.Kind == PropertyKind.GreatBuilding;
        var isLandmark = building.Kind == PropertyKind.Landmark;
        var isVisited = building.Kind is PropertyKind.House or PropertyKind.CarShop;
        // A great building can be bought for as long as it has a next level, a house or car shop
        // not at all, and other kinds until they are owned.
        var canBuy = isGreat ? building.NextPrice != null : !isVisited && !building.IsOwned;
        var canMove = building is { Kind: PropertyKind.Office, IsOwned: true } && row.id != Headquarters;
        var hasStars = BagController.GetStarNum() >= row.starNeed;
        // Wealth counts for great buildings only, and every level is held to the first entry of
        // wealth_request.
        var hasWealth = !isGreat || BagController.GetForbesNum() >= row.wealth_request[0];

        view.BuildingBuyBtn.Owner.Active = canBuy;
        view.BuildingBuyBtn.SetUsable(hasStars && hasWealth && BagController.GetCashNum() >= building.NextPrice);
        view.BuildingBuyNum.Text = building.NextPrice is { } price ? Figures.Shown(price) : "";
        view.BuildingBuyVerb.Text = LanguageUtility.ToWords(building.IsOwned ? Texts.SlotUpgrade : Texts.SlotBuy);
        view.BuildingMoveBtn.Owner.Active = canMove;
        // A landmark is owned for its own sake: there is nowhere in it to go.
        view.BuildingGoBtn.Owner.Active = !isGreat && !isLandmark && !canBuy && !canMove;
        // Too few stars block a house or car shop, but not the headquarters, the one office that
        // shows this button.
        view.BuildingGoBtn.SetUsable(hasStars || !isVisited);
        view.BuilidingLockInfo.Active = !isGreat && !building.IsOwned;
        view.GreatProjectInfo.Active = isGreat || isLandmark;
        view.GreatProjectTip.Active = isGreat && !building.IsOwned;
        view.MaxLevelTip.Active = isGreat && !canBuy;
        // A great building shows the figure of its present level: level 3 reads entry 2. At level
        // 0 the index is held at 0, so the card shows what the first level would give.
        if (isLandmark)
            view.GreatPInfoText.Text = LanguageUtility.ToWords(Texts.LandmarkGives);
        else if (isGreat)
            view.GreatPInfoText.Text = LanguageUtility.Format(
                EffectText(building.Effect),
                Figures.Shown(row.power_improve[Math.Max(building.buildingLv - 1, 0)])
            );
    }
}
