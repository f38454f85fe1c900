/*
 * Opens the pop-ups for single packages, keeps their buttons up to date and reacts to purchase
 * results for the other offers of this class too. An event or a button gives a shop item id and a
 * type to OpenPackageView, which fills one shared pop-up. Offers that come by event pass through
 * OfferWhenFree, which opens them or queues them for OpenOffersAfterLesson. Buy starts each
 * payment, and the methods that take a ShopPurchaseResultEvent then close pop-ups, refresh buttons
 * and move the offers on.
 */
namespace Zarvel.Game;

// The month card's reminder, and the packages for new players, stars and moves.
public sealed partial class HostController
{
    /// <summary>The tutorial group after which packages are offered.</summary>
    public const uint PackagesGuide = 1008;

    /// <summary>
    /// These are the values that arrive as packageType in an event, and SelectPackage tells the
    /// cases apart by them.
    /// </summary>
    private const int StarPackageType = 1;
    private const int MovingPackageType = -1;

    /// <summary>
    /// Type of the package opened last. The quit button reads it to find which main screen button
    /// the pop-up flies back to.
    /// </summary>
    private int _packageType;

    // Offers that came by themselves while a lesson ran, in the order they came.
    private readonly Queue<Action> _offersAfterLesson = new();

    private LazyView<UIMonthCardView> Renewal => field ??= new(eVIEW_ID.MONTHCARD_VIEW, BindRenewal);
    private LazyView<UIMovingPackageView> Package => field ??= new(eVIEW_ID.MovingPackage_VIEW, BindPackage);

    private static bool CanPay => NativeMgr.Current.showIap;
    /// <summary>
    /// The bundles and the new player's package wait for this guide group, while the star and
    /// moving packages need only CanPay.
    /// </summary>
    private static bool PackagesAreOnOffer => CanPay && Saved.GuideData.FinishedGuideGroupIds.Contains(PackagesGuide);

    /// <summary>
    /// The arms are tried in order, so the two exact pairs must stand before the one with the open
    /// second value. A param2 that does not have exactly two values, or starts with another one,
    /// gets the last pair of colours.
    /// </summary>
    private static (string Plate, string Rays) TintsOf(tShopItem package) =>
        package.param2 switch
        {
            [ShopItems.NeedsBuilding, 101204] => ("#be9cd5", "#f3c8d7"),
            [ShopItems.NeedsBuilding, 101203] => ("#6e9ecf", "#d1f6e8"),
            [ShopItems.NeedsBuilding, _] => ("#68ab66", "#d7ffb9"),
            _ => ("#ffac9f", "#ffedb9"),
        };

    /// <summary>
    /// Finds the shop item for a type, or null when nothing is on offer. With star keys 10, 20, 30,
    /// a count of 20 is at place 1 and gives the second item, while 21 matches no key and gives
    /// null.
    /// </summary>
    private static uint? SelectPackage(int packageType, uint building)
    {
        return packageType switch
        {
            NewPlayerPackage => ShopItems.NewPlayerPackage,
            StarPackageType => Paired(Globals.StarPackageStars, BagController.GetStarNum(), Globals.StarPackageItems),
            MovingPackageType => Paired(Globals.MovingPackageBuildings, building, Globals.MovingPackageItems),
            _ => null,
        };

        // The two lists are paired by place, so the items must be at least as many as the keys.
        // IndexOf gives -1 for an unknown key, which fails the pattern.
        static uint? Paired(uint keys, uint key, uint items) =>
            Array.IndexOf(Globals.List(keys), (int)key) is >= 0 and var place ? (uint)Globals.List(items)[place] : null;
    }

    /// <summary>Names the button that a pop-up flies to when it has closed.</summary>
    private static void ReturnTo(EventAdaptor button)
    {
        var flight = EventCollection.displayButtonAnimEvent;
        (flight.target, flight.isShow) = (button.Owner, true);
    }

    /// <summary>
    /// The sprite's name is the configured prefix followed by the number. Star packages pass their
    /// place plus one, while cash and moving packages pass the place itself, so their sprites are
    /// numbered from different starts.
    /// </summary>
    private static void SetOfferIcon(EventAdaptor button, uint prefixRow, int number) =>
        button.Owner.FindByType<Image>("Icon")!.Sprite = AtlasMgr.GetSprite(
            Globals.Text(prefixRow) + PriceText.Plain(number)
        );

    private void Buy(uint shopItemId) => _shopModel.BuyShopItem(shopItemId, showRewardWindow: true);

    private void OpenMonthCard() => Renewal.Open(_ => { });

    private void BindRenewal(UIMonthCardView view)
    {
        view.btn_Cancel.OnTap(() => Renewal.Close());
        view.btn_Buy.SetClick(() => Buy(ShopItems.MonthCard));
    }

    private void HideCardView(ShopPurchaseResultEvent purchase)
    {
        if (purchase is { itemId: ShopItems.MonthCard, result: LocalCode.SUCCESS })
            Renewal.Close();
    }

    /// <summary>
    /// Opens an offer that comes by itself, unless a lesson runs: it would come up over the lesson, whose pointer would
    /// then press through it. It waits until the lesson has ended and no panel is up.
    /// </summary>
    private void OfferWhenFree(Action open)
    {
        if (GuideLogicFactory.IsGuiding)
            _offersAfterLesson.Enqueue(open);
        else
            open();
    }

    // One at a time, each once the one before has gone.
    private void OpenOffersAfterLesson()
    {
        // The offer leaves the queue before it runs, so one that then declines to open, as
        // OpenPackageView does without CanPay, is not tried again.
        if (_offersAfterLesson.Count > 0 && !GuideLogicFactory.IsGuiding && !UIManager.IsPanelShown)
            _offersAfterLesson.Dequeue()();
    }

    private void OpenPackageView(OpenShopPakeageEvent offer)
    {
        // The type and the item are settled now, so an offer that has to wait keeps its own values
        // even if the event object is used again.
        var type = offer.packageType;
        if (SelectPackage(type, offer.buildingId) is { } shopItemId)
            OfferWhenFree(() => OpenPackageView(shopItemId, type));
    }

    private void OpenPackageView(uint shopItemId, int type)
    {
        // Checked here because events reach this point without an earlier test, and a queued offer
        // may open much later than it was made.
        if (!CanPay)
            return;
        _packageType = type;
        Package.Open(view => RefreshPackageView(view, Table<tShopItem>.Get(shopItemId)));
    }

    /// <summary>
    /// One pop-up serves three buttons, so the target of the flight is chosen on quitting. It must
    /// be set before ClosePackage, since the closing animation ends by emitting that event.
    /// </summary>
    private void BindPackage(UIMovingPackageView view) =>
        view.btn_quit.OnTap(() =>
        {
            ReturnTo(
                _packageType switch
                {
                    StarPackageType => HostView.BtnGlowUp,
                    NewPlayerPackage => HostView.BtnNew,
                    _ => HostView.BtnMoving,
                }
            );
            ClosePackage();
        });

    private void RefreshPackageView(UIMovingPackageView view, tShopItem package)
    {
        view.icon.Sprite = view.GetSprite(package.icon);
        view.tx_name.Text = LanguageUtility.ToWords(package.name);
        view.tx_btnTxt.Text = package.ShownPrice();
        // The view is bound once but refilled for each package, so the tap that buys the previous
        // package has to go first.
        view.btn_get.ClearEvent();
        view.btn_get.OnTap(() => Buy(package.id));
        view.btn_get.Owner.Active = !_shopModel.BoughtBefore(package.id);

        var (plate, rays) = TintsOf(package);
        (view.bg.Color, view.light.Color) = (GameKits.GetColor(plate), GameKits.GetColor(rays));

        OfferUi.HideChildren(view.buff);
        // Zip stops at the shorter side: four badges and three drops leave the fourth badge
        // hidden.
        foreach (var (badge, drop) in view.buff.Children.Zip(package.Drops()))
            badge.GetOrAdd<BuffBadge>().Show(drop, _shopModel.GetShopItemValue(package.id));
    }

    private void ClosePackage()
    {
        // The milestone buttons are refreshed only when Close reports true.
        if (Package.Close())
            RefreshMilestoneBtns();
    }

    private void CheckPackage(ShopPurchaseResultEvent purchase)
    {
        // Asks the shop model instead of the purchase result, so the purchase must be recorded
        // there before this event is handled.
        if (Package.IsOpen && _shopModel.BoughtBefore(purchase.itemId))
            ClosePackage();
    }

    private void RefreshMilestoneBtns()
    {
        RefreshStarPackageBtn();
        RefreshMovingPackageBtn();
    }

    private void RefreshStarPackageBtn()
    {
        var place = _shopModel.GetStarPackageIndex();
        if (ShowPackageBtn(HostView.BtnGlowUp, HostView.TmpGlowUp, Globals.StarPackageItems, place, StarPackageType))
            SetOfferIcon(HostView.BtnGlowUp, Globals.StarPackageSprite, place + 1);
    }

    private void RefreshMovingPackageBtn()
    {
        var place = _shopModel.GetMovingPackageIndex(Saved.FloorData.BuildingId);
        if (
            ShowPackageBtn(HostView.BtnMoving, HostView.TmpMoving, Globals.MovingPackageItems, place, MovingPackageType)
        )
            SetOfferIcon(HostView.BtnMoving, Globals.MovingPackageSprite, place);
    }

    /// <summary>Points a button at one of a row of packages, or hides it when the place is -1.</summary>
    private bool ShowPackageBtn(EventAdaptor button, Label numeral, uint packages, int place, int type)
    {
        button.Owner.Active = CanPay && place >= 0;
        if (!button.Owner.Active)
            return false;
        numeral.Text = DisaplyString.ConvertToRoman(place + 1) ?? "";
        // The button is pointed at a new place as packages change, so the tap for the earlier one
        // is dropped before the next is added.
        button.ClearEvent();
        button.OnTap(() => OpenPackageView((uint)Globals.List(packages)[place], type));
        return true;
    }

    private void RefreshNewPlayerPackageBtn() =>
        HostView.BtnNew.Owner.Active = PackagesAreOnOffer && _shopModel.CheckShopItemEnable(ShopItems.NewPlayerPackage);

    private void RefreshForTutorialEvents(GuideGroupFinishEvent guide)
    {
        if (guide.guideId == PackagesGuide)
            RefreshNewPlayerPackageBtn();
    }

    private void RefreshForShopEvents(ShopPurchaseResultEvent purchase)
    {
        if (purchase.result != LocalCode.SUCCESS)
            return;
        RefreshNewPlayerPackageBtn();
        RefreshMilestoneBtns();
    }

    /// <summary>
    /// Passes a finished payment on to the trial card, the cash packages and the bundles. A failure
    /// changes no progress and only redraws the bundle pages.
    /// </summary>
    private void CheckPackageBuy(ShopPurchaseResultEvent purchase)
    {
        if (purchase.result != LocalCode.SUCCESS)
        {
            // The button that started the payment has disabled itself.
            RefillGroupPack();
            return;
        }

        if (purchase.itemId == ShopItems.TrialCard)
            StartTrial();
        if (CashPackages.Contains((int)purchase.itemId))
            AdvanceCashPackage();
        // Any success may change a row, as a month card or a single item bought elsewhere also
        // appears in the bundles.
        if (Bundles.IsOpen)
            RefreshGroupPack();
        RefreshGroupPackBtn();
    }
}
