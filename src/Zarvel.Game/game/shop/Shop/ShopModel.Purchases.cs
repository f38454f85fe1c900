/*
 * Carries a purchase from the click to its goods, for diamonds and for money. Diamonds are settled
 * at once, while money goes through the store, whose answer leads to Deliver or Refuse. Both ways
 * end in PayResult, which grants the reward and emits the result event. CheckOrder picks up paid
 * orders that the store still lists and sends them through Recover to the same delivery. ShopData
 * holds the pending payment and the delivered order ids, which tie the two routes together.
 */
using Newtonsoft.Json;
using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

public sealed partial class ShopModel
{
    private const uint PurchaseActivity = 1008;
    private const int CentsPerUnit = 100;

    /// <summary>
    /// True until the first store query has been handled. Orders recovered by that query show no
    /// reward window, and it never declares a pending payment failed.
    /// </summary>
    private bool _startUpCheck = true;

    /// <summary>Starts a purchase. Its outcome arrives as a <see cref="ShopPurchaseResultEvent"/>.</summary>
    public void BuyShopItem(uint shopItemId, bool showRewardWindow)
    {
        var item = Table<tShopItem>.Get(shopItemId);
        // Any other pay type does nothing, and no result event follows.
        if (item.payType == PayType.Money)
            PayWithMoney(item, showRewardWindow);
        else if (item.payType == PayType.Diamond)
            PayWithDiamonds(item);
    }

    /// <summary>Applies the outcome of a purchase. The parts of a bundle follow it as external purchases.</summary>
    public void PayResult(LocalCode result, uint shopItemId, bool showRewardWindow, bool isExternal)
    {
        var item = Table<tShopItem>.Get(shopItemId);
        // Read before the reward is granted, because recording a money purchase through
        // AddBuyTimes clears the flag.
        var wasFirst = ShopData.firstBuy;
        var paid = result == LocalCode.SUCCESS;
        if (paid)
        {
            GetReward(shopItemId, showRewardWindow);
            if (!isExternal)
            {
                EventEmitter.Emit(new ActivityChangeEvent { id = PurchaseActivity });
            }

            player.GetModel<FloorModel>().UpdateOfflineTime();
            player.UploadAfterDelivery();
        }

        // Failures are reported too, with ap_success false.
        if (item.payType == PayType.Money)
            ReportPurchase(item.PriceRow(), paid, wasFirst);

        var outcome = EventCollection.ShopPurchaseResultEvent;
        (outcome.itemId, outcome.result) = (shopItemId, result);
        EventEmitter.Emit(outcome);

        // The bundle's own event goes out before its parts are handled, so a bundle of two parts
        // emits three events. A part that is itself a bundle unfolds in the same way, so no bundle
        // may contain itself.
        if (!paid || item.combination != 1)
            return;
        foreach (var part in item.item_content)
            PayResult(LocalCode.SUCCESS, part, showRewardWindow: true, isExternal: true);
    }

    /// <summary>Asks the store for orders that were paid and never delivered.</summary>
    public void CheckOrder() => NativeMgr.Current.QueryOrder(CheckOrderResult);

    public void CheckOrderResult(bool success, (string ProductId, string OrderId)[]? orders)
    {
        orders ??= [];
        // A failed query says nothing about which orders are open. Taking its empty list at face
        // value would forget every delivered id, and those orders could then be granted twice.
        if (success)
        {
            // With A and B delivered and the store listing B and C, A is forgotten, B is only
            // consumed and C is delivered.
            ShopData.ForgetClosedOrders(orders.Select(order => order.OrderId));
            foreach (var (productId, orderId) in orders)
                Recover(productId, orderId);
        }

        // Settles a payment whose answer never came. A successful query with no orders means that
        // nothing was paid, so the item is refused; with a failed query only the input is
        // unlocked.
        if (!_startUpCheck && ShopData.needQueryOrder)
        {
            UIManager.UnlockInput();
            if (success && orders.Length == 0 && ShopData.payItemId != 0)
            {
                PayResult(LocalCode.FAILED, ShopData.payItemId, showRewardWindow: false, isExternal: false);
                Tips.ShowTips(Texts.PaymentFailed);
            }
        }

        ShopData.SetQueryOrder(false, 0);
        _startUpCheck = false;
    }

    private static void Report(string name, object payload) =>
        GameAnalytics.NewBusinessEvent(name, JsonConvert.SerializeObject(payload, Formatting.None));

    private static void ReportPurchase(tShopPrice price, bool paid, bool wasFirst) =>
        Report(
            "purchase",
            new
            {
                price = price.GetPricePay() / CentsPerUnit,
                product_id = price.GetIapId(),
                ap_success = paid,
                ap_first = wasFirst,
                ap_Star = BagController.GetStarNum(),
            }
        );

    private static void Consume(string orderId, tShopPrice price) =>
        NativeMgr.Current.EndOrder(orderId, price.GetIapId(), price.GetPricePay());

    private void PayWithDiamonds(tShopItem item)
    {
        // TryPurchase takes the diamonds itself and the answer is immediate, so this way needs no
        // input lock, pending mark or order id.
        var paid = BagController.TryPurchase(EPurchaseWay.Shop, BagController.GetDiamondSourceId(), (uint)item.payNum);
        PayResult(paid ? LocalCode.SUCCESS : LocalCode.FAILED, item.id, showRewardWindow: true, isExternal: false);
        if (!paid)
            Tips.ShowTips(Texts.NotEnoughDiamonds);
    }

    private void PayWithMoney(tShopItem item, bool showRewardWindow)
    {
        var price = item.PriceRow();

        // The lock is what keeps a second purchase from starting.
        UIManager.LockInput();
        // Saved before the store is called, so that a later CheckOrderResult can still tell which
        // item was pending if no answer comes.
        ShopData.SetQueryOrder(true, item.id);
        NativeMgr.Pay(price.GetIapId(), price.GetPricePay(), OnAnswer, price.GetShopName());

        void OnAnswer(NativeCallbackObject answer)
        {
            UIManager.UnlockInput();
            if (answer.iapResult == IapResult.Success)
                Deliver(item, answer.businessId ?? "", showRewardWindow, isRecovered: false);
            else
                Refuse(item, answer, showRewardWindow);
            // Cleared only after the goods or the refusal have been handled, as until then the
            // payment counts as open.
            ShopData.SetQueryOrder(false, 0);
        }
    }

    private void Recover(string productId, string orderId)
    {
        // An order for an unknown product must not be consumed: that would close a paid order
        // without giving anything for it.
        if (!PayIdToShopItemId.TryGetValue(productId, out var id))
            ULogger.Log(1, "Order {0} is for the unknown product {1} and stays in the store.", orderId, productId);
        else if (ShopData.DeliveredOrders.Contains(orderId))
            Consume(orderId, Table<tShopItem>.Get(id).PriceRow());
        else
            Deliver(Table<tShopItem>.Get(id), orderId, showRewardWindow: !_startUpCheck, isRecovered: true);
    }

    // Exactly once, whenever the game is killed: the order's id is saved with its goods, and it is consumed last.
    private void Deliver(tShopItem item, string orderId, bool showRewardWindow, bool isRecovered)
    {
        var price = item.PriceRow();
        // Has to be read before PayResult, for the same reason as there; otherwise is_first_pay
        // would be false for the first purchase.
        var wasFirst = ShopData.firstBuy;
        ShopData.AddDeliveredOrder(orderId);
        PayResult(LocalCode.SUCCESS, item.id, showRewardWindow, isExternal: false);
        Report(
            "order_finish",
            new
            {
                order_id = orderId,
                pay_amount = price.GetPricePay(),
                pay_reason = price.GetIapId(),
                is_first_pay = wasFirst,
                is_back_pay = isRecovered,
            }
        );
        // If the game stops before this call, the store still lists the order. The next check
        // finds its id in DeliveredOrders, and Recover then consumes it without a second grant.
        Consume(orderId, price);
    }

    /// <summary>
    /// Nothing is added to DeliveredOrders and nothing is consumed, as no goods were given. A
    /// missing order id or message is reported as an empty string.
    /// </summary>
    private void Refuse(tShopItem item, NativeCallbackObject answer, bool showRewardWindow)
    {
        var price = item.PriceRow();
        PayResult(LocalCode.FAILED, item.id, showRewardWindow, isExternal: false);
        Report(
            "order_failure",
            new
            {
                order_id = answer.businessId ?? "",
                pay_amount = price.GetPricePay(),
                pay_reason = price.GetIapId(),
                fail_reason = answer.msg ?? "",
            }
        );
        Tips.ShowTips(Texts.PaymentFailed);
    }
}
