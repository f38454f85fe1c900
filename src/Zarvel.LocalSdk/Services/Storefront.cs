using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zarvel.LocalSdk;

/// <summary>A store that charges nothing. An order is on disk from before the game hears of it until it is consumed.</summary>
internal sealed partial class Storefront
{
    private readonly SdkSettings _settings;
    private readonly JsonFile<Order[]> _orders;
    private readonly Dictionary<string, string> _productNames = [];

    public Storefront(string folder, SdkSettings settings)
    {
        _settings = settings;
        _orders = new(Path.Combine(folder, "orders.json"), SalvageOrders);
        // The orders that could not be read were paid for and will never come, and the player must hear of it.
        _orders.Damaged += isAnyLost =>
        {
            if (isAnyLost)
                Notice ??= LostOrdersNotice.Open(() => Notice = null);
        };
    }

    public PurchaseSheet? Sheet { get; private set; }

    /// <summary>The word that some orders were lost, until the player has read it.</summary>
    public LostOrdersNotice? Notice { get; private set; }

    private Order[] OpenOrders => _orders.Read() ?? [];

    /// <summary>Learns the products' names, and answers with their prices; one that is not sold has an empty price.</summary>
    public void ListPrices(string productsJson, Reply reply)
    {
        foreach (var (name, id) in JsonSerializer.Deserialize<KeyValuePair<string, string>[]>(productsJson) ?? [])
            _productNames[id] = name;
        var prices = _productNames.Keys.ToDictionary(id => id, id => _settings.Prices.GetValueOrDefault(id, ""));
        reply.Send(new { productInfo = prices, currencyCode = _settings.Currency });
    }

    public void Offer(string productId, Reply reply)
    {
        if (Sheet is not null || !_settings.Prices.TryGetValue(productId, out var price))
        {
            reply.Fail();
            return;
        }
        var name = _productNames.GetValueOrDefault(productId, productId);
        Sheet = PurchaseSheet.Open(name, price, isBought => Settle(productId, isBought, reply));
    }

    public void ListOrders(Reply reply) =>
        reply.Send(OpenOrders.Select(order => new { product_id = order.ProductId, order_id = order.Id }));

    public void Consume(string orderId)
    {
        // The goods must be on disk before the proof that they were paid for is gone.
        if (Store.Flush())
            _orders.TryWrite([.. OpenOrders.Where(order => order.Id != orderId)]);
    }

    private void Settle(string productId, bool isBought, Reply reply)
    {
        Sheet = null;
        var order = new Order(Guid.NewGuid().ToString("N"), productId);
        if (isBought && _orders.TryWrite([.. OpenOrders, order]))
            reply.Send(new { result = Reply.Success, orderId = order.Id });
        else
            reply.Fail();
    }

    /// <summary>
    /// Each order that is still whole in a damaged file; they are all it held when only the list's end was cut off,
    /// right after an order.
    /// </summary>
    private static Salvage<Order[]> SalvageOrders(string text)
    {
        Order[] whole =
        [
            .. WholeOrder().Matches(text).Select(match => new Order(match.Groups[1].Value, match.Groups[2].Value)),
        ];
        var rest = WholeOrder().Replace(text, "");
        return new(whole, Salvage<Order[]>.IsListCutOnlyAtItsEnd(text, rest, '}'));
    }

    [GeneratedRegex("""\{\s*"Id"\s*:\s*"([0-9a-f]{32})"\s*,\s*"ProductId"\s*:\s*"([^"\\]+)"\s*\}""")]
    private static partial Regex WholeOrder();

    private sealed record Order(string Id, string ProductId);
}
