/*
 * Handles prices, purchases and open orders of the overseas store. After a successful login
 * InitPay maps store ids to rows and asks for prices, and OnInitPayCallBack uses that map to write
 * the price texts into the price table. Pay and QueryOrder each send a request through Ask and
 * finish in their On method. EndOrder reports an order as consumed and expects no answer.
 */
using Newtonsoft.Json.Linq;

namespace Zarvel.FirmWare;

public sealed partial class AndroidHaiwaiImpl
{
    /// <summary>From the store's product id to the id of its row in the price table.</summary>
    private readonly Dictionary<string, uint> _iapIdtoid = [];

    private Action<bool, (string ProductId, string OrderId)[]?>? _queryCallback;

    public void OnInitPayCallBack(string json)
    {
        Log.Info("支付初始化" + json);
        var prices = JsonAnswer.Read(json, answer => answer.ToObject<IapInfos>()?.productInfo, null);
        // An unreadable answer gives no prices, so the loop does nothing and the table keeps its
        // texts.
        foreach (var (productId, price) in prices ?? [])
        {
            // Empty prices and unknown products are skipped. With "p1" mapped to row 7, the prices
            // {"p1":"$2","p2":"$3"} change row 7 only.
            if (!string.IsNullOrEmpty(price) && _iapIdtoid.TryGetValue(productId, out var id))
                Table<tShopPrice>.Get(id).priceShow_server = price;
        }
    }

    public override void Pay(string iapId, int money, Action<NativeCallbackObject>? result, string productName) =>
        Ask("purchase", OnPayCallBack, iapId, $"{money}");

    public void OnPayCallBack(string json)
    {
        Log.Info("pay result" + json);
        // The order id decides the outcome: a refused or unreadable answer leaves it null, and the
        // payment counts as failed.
        var orderId = JsonAnswer.Read(json, answer => Succeeded(answer) ? answer.NeedText("orderId") : null, null);
        defaultResult.iapResult = orderId is null ? IapResult.Fail : IapResult.Success;
        defaultResult.msg = orderId is null ? "Err" : "suc";
        // A failed payment keeps the last id in the reused record, so it is meaningful only
        // together with iapResult.
        defaultResult.businessId = orderId ?? defaultResult.businessId;
        adCallback?.Invoke(defaultResult);
    }

    public override void QueryOrder(Action<bool, (string ProductId, string OrderId)[]?>? orders)
    {
        _queryCallback = orders;
        Ask("queryOrder", OnQueryOrder);
    }

    public void OnQueryOrder(string json)
    {
        // An empty answer means that there are no open orders and counts as a success with null.
        // Unreadable text, such as the "?" that Ask posts when the call fails, gives false and
        // null, while "[]" gives true and an empty array.
        var hasNone = string.IsNullOrEmpty(json);
        var orders = hasNone ? null : JsonAnswer.Read(json, ReadOrders, null);
        _queryCallback?.Invoke(hasNone || orders is not null, orders);
    }

    public override void EndOrder(string orderId, string itemId, int price) => HaiwaiSDk.CallJava("consume", orderId);

    private static (string, string)[]? ReadOrders(JToken answer) =>
        [.. ((JArray)answer).Select(order => (order.NeedText("product_id"), order.NeedText("order_id")))];

    private void InitPay()
    {
        List<KeyValuePair<string, string>> products = [];
        for (var i = 0; i < Table<tShopPrice>.Count; i++)
        {
            var row = Table<tShopPrice>.At(i)!;
            // Assigning by key instead of using Add lets this run again after every login. If two
            // rows share a store id, the later row wins.
            _iapIdtoid[row.GetIapId()] = row.id;
            // A list of pairs, unlike a dictionary, can hold several products with the same shop
            // name.
            products.Add(new(row.GetShopName(), row.GetIapId()));
        }
        // Asked last, because the answer is matched against the finished map.
        Ask("pullProductInfoList", OnInitPayCallBack, products.ToJson());
    }

    /// <summary>The store's answer to the product list.</summary>
    public sealed class IapInfos
    {
        /// <summary>From product id to price text.</summary>
        public Dictionary<string, string?>? productInfo;
        public string? currencyCode;
    }
}
