/*
 * Sells a configured list of packages in order, one at a time, through a button on the main screen
 * and a pop-up. The level held by _shopModel is the index of the next package, and the icon, the
 * pop-up and the sold-out test all derive from it. CheckPackageBuy calls AdvanceCashPackage after
 * a purchase, which raises the level and redraws; a time event redraws through the same
 * ShowCashPackageLevel without raising it.
 */
using System.Globalization;

namespace Zarvel.Game;

// The day's three cash packages, which are sold one after another.
public sealed partial class HostController
{
    /// <summary>
    /// Set by the first isByMap offer that gets through; offers without isByMap ignore it.
    /// </summary>
    private bool _isShowCashPackage;

    private LazyView<UICashPackageView> CashOffer => field ??= new(eVIEW_ID.CASHPACKAGE_VIEW, BindCashPackage);

    private static int[] CashPackages => Globals.List(Globals.CashPackageItems);
    /// <summary>
    /// With three packages, levels 0 to 2 still have one to sell. At level 3 this turns true while
    /// CashPackagePlace stays at 2, so table lookups remain in range.
    /// </summary>
    private bool IsCashSoldOut => _shopModel.GetCashPackageLevel() >= CashPackages.Length;

    /// <summary>The place of the next package, or of the last when all have been bought.</summary>
    private int CashPackagePlace => Math.Min(_shopModel.GetCashPackageLevel(), CashPackages.Length - 1);

    private void RefreshCashPackBtn()
    {
        if (CanPay)
            SetOfferIcon(HostView.BtnCash, Globals.CashPackageSprite, CashPackagePlace);
        else
            HostView.BtnCash.Owner.Active = false;
    }

    private void OpenCashPackageByEvent(OpenCashPackageEvent offer)
    {
        // Coming back to the building brings the offer only once.
        if (!CanPay || IsCashSoldOut || (offer.isByMap && _isShowCashPackage))
            return;
        // The "or" keeps the mark when a later offer comes without isByMap.
        _isShowCashPackage |= offer.isByMap;
        OfferWhenFree(ShowCashPackage);
    }

    private void ShowCashPackage()
    {
        ReturnTo(HostView.BtnCash);
        HostView.BtnCashRedDot.Enabled = false;
        CashOffer.Open(RefreshCashPackage);
    }

    private void BindCashPackage(UICashPackageView view) => view.btn_quit.SetClick(() => CashOffer.Close());

    private void RefreshCashPackage(UICashPackageView view)
    {
        var package = Table<tShopItem>.Get((uint)CashPackages[CashPackagePlace]);
        view.tx_name.Text = LanguageUtility.ToWords(package.name);
        view.icon.Sprite = view.GetSprite(package.icon);
        view.tx_btnTxt.Text = IsCashSoldOut ? LanguageUtility.ToWords(Texts.SoldOut) : package.ShownPrice();
        view.BuyFace.Sprite = view.GetSprite(IsCashSoldOut ? OfferButton.Grey : OfferButton.Green);
        view.btn_get.SetClick(IsCashSoldOut ? null : () => Buy(package.id));
        RefreshCashItems(view.go_Items, package);
        RefreshCashPackTime();
    }

    /// <summary>
    /// Currency amounts are looked up by item id in the shop value, while other drops take the
    /// count at their own place, so itemsCount must run in the same order as Drops.
    /// </summary>
    private void RefreshCashItems(SceneObject slots, tShopItem package)
    {
        var value = _shopModel.GetShopItemValue(package.id);
        var counts = Table<tDropGroup>.Get(package.dropId).itemsCount;
        // The package shown before may have filled more slots than this one does.
        OfferUi.HideChildren(slots);
        foreach (var (place, drop) in package.Drops().Index())
        {
            var slot = OfferUi.ShowChild(slots, place);
            slot.FindByType<Image>("icon")!.Sprite = AtlasMgr.GetSprite(drop.icon);
            slot.FindByType<Label>("num")!.Text =
                drop.itemType == EnumDefine.ItemType.Currency
                    ? PriceText.Grouped(value.GetNumValueByItemId(drop.id))
                    : Figures.Decimal(counts[place]);
        }
    }

    private void RefreshCashPackTime()
    {
        if (!CashOffer.IsOpen)
            return;
        var untilMidnight = DateTimeExtensions.NowSeconds().RemainSecondsOfDay();
        CashOffer.View!.tx_time.Text = LanguageUtility.Format(Texts.CashPackageResets, Figures.Left(untilMidnight));
    }

    private void AdvanceCashPackage()
    {
        _shopModel.SetCashPackageLevel(_shopModel.GetCashPackageLevel() + 1);
        ShowCashPackageLevel();
    }

    private void RefreshCashPackByTime(Event _) => ShowCashPackageLevel();

    private void ShowCashPackageLevel()
    {
        RefreshCashPackBtn();
        if (!CashOffer.IsOpen)
            return;
        // Redrawn before the sold-out test, so after the last purchase the pop-up shows its
        // sold-out face while it shrinks away.
        RefreshCashPackage(CashOffer.View!);
        if (IsCashSoldOut)
            CashOffer.Close();
    }
}
