/*
 * Handles the choice of a snack and the meal itself. The view's SelectSnackIndex is a position in
 * the tPetSnacks table, not a snack id. RefreshSnackSelect sets it and redraws the details, after
 * which RefreshSnackBtn decides what the shown pet is offered. Feeding goes from OfferSnack,
 * through a confirmation if the snack would overfill the pet, to CommonFeedPet.
 */
using static System.FormattableString;

namespace Zarvel.Game;

// The interaction panel's row of snacks, and feeding.
public sealed partial class PetController
{
    private const int SnackShelf = 8;
    private const uint FeedingActivity = 1003;
    private const float FeedEffectSeconds = 1.5f;

    private TimeTickInfo? _feedEffectEnd;

    private tPetSnacks ChosenSnack => Table<tPetSnacks>.At(InteractView.SelectSnackIndex)!;

    private static void GoShopping()
    {
        ControllerManager.ExitSystem(SystemEntry.Pet);
        EventEmitter.Emit(new JumpToShopEvent { index = SnackShelf });
    }

    private void BindSnacks(UIPetInteractView view)
    {
        view.SnackTemplate.Owner.Active = false;
        // Cells are made in table order, and RefreshSnackSelect relies on that when it uses one
        // position for both cell and table row.
        foreach (var (index, snack) in Table<tPetSnacks>.TableValues.Index())
        {
            var item = view.SnackTemplate.CopyInto(view.ListSnackItem);
            item.ImgIcon.Sprite = view.GetSprite(snack.icon);
            item.BtnSelect.OnTap(() => RefreshSnackSelect(index));
        }
        view.BtnShop.OnTap(GoShopping);
        view.BtnFeed.OnTap(OfferSnack);
        view.SnackFeedChoose.BtnSure.OnTap(CommonFeedPet);
        view.SnackFeedChoose.BtnCancel.OnTap(() => view.SnackFeedChoose.Owner.Active = false);
    }

    private void RefreshSnackSelect(int index)
    {
        var view = InteractView;
        view.SelectSnackIndex = index;
        foreach (var (position, item) in view.ListSnackItem.Index())
        {
            item.ObjSelect.Active = position == index;
            item.TmpNum.Text = SnackCount(Table<tPetSnacks>.At(position)!.id);
        }

        var snack = ChosenSnack;
        view.ImgIconSnack.Sprite = view.GetSprite(snack.icon);
        view.TmpSnackDesc.Text = LanguageUtility.ToWords(snack.desc);
        view.TmpHungerAdd.Text = Invariant($"+{snack.hunger_add}");
        view.TmpExpAdd.Text = "+" + RateText.Seconds(snack.exp_duration);
        view.ImgExpAdd.Sprite = view.GetSprite(
            snack.id switch
            {
                3001 => "sudu1",
                3002 => "sudu2",
                _ => "sudu3",
            }
        );
        RefreshSnackBtn();
    }

    /// <summary>
    /// Shows one of three: the max sign for a grown pet, otherwise the feed button if the bag holds
    /// the snack, otherwise the shop button. BtnUp depends on full experience alone. It must run
    /// again whenever the pet, the snack or the bag changes.
    /// </summary>
    private void RefreshSnackBtn()
    {
        var (view, isGrown, isInBag) = (InteractView, ShownPet.IsMaxLvl(), BagController.IsEnough(ChosenSnack.id, 1));
        view.ObjSnackMax.Active = isGrown;
        view.BtnUp.Owner.Active = ShownPet.IsExpFull;
        view.BtnFeed.Owner.Active = !isGrown && isInBag;
        view.BtnShop.Owner.Active = !isGrown && !isInBag;
    }

    private void OfferSnack()
    {
        // With a limit of 100, a pet at 80 eats a snack of 20 at once, as 100 still fits; at 81
        // the sum is 101 and the player is asked first.
        if (ShownPet.Hunger + ChosenSnack.hunger_add <= ShownPet.Config.max_hungry)
            CommonFeedPet();
        else
            InteractView.SnackFeedChoose.Owner.Active = true;
    }

    private void CommonFeedPet()
    {
        InteractView.SnackFeedChoose.Owner.Active = false;
        // The snack is paid for before the pet is fed, so a refusal leaves the pet as it was.
        if (!BagController.TryPurchase(EPurchaseWay.FeedPet, ChosenSnack.id, 1))
            return;
        Model.Feed(ShownPet, ChosenSnack);
        PlayPetAni("happy");
        ShowFeedEffect();
        AudioT.PlayGeneralAudio(ShownPet.Config.audio);
        // Choosing the same snack again redraws its count and the buttons; RefreshTopInfo does the
        // counts on the pets panel.
        RefreshSnackSelect(InteractView.SelectSnackIndex);
        RefreshInteractInfo();
        RefreshTopInfo();
        EventEmitter.Emit(new ActivityChangeEvent { id = FeedingActivity });
    }

    private void ShowFeedEffect()
    {
        // A new meal restarts the time: with meals at 0 and 1 seconds the effect ends at 2.5,
        // where the first timer would have ended it at 1.5.
        if (_feedEffectEnd != null)
            TimerMgr.CancelTicker(_feedEffectEnd.TickId);
        var effect = InteractView.ObjFeedEft;
        effect.Active = true;
        _feedEffectEnd = TimerMgr.StartTimeTick(
            FeedEffectSeconds,
            _ => (effect.Active, _feedEffectEnd) = (false, null)
        );
    }
}
