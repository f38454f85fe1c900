namespace Zarvel.FirmWare;

/// <summary>The domestic store's open orders.</summary>
public sealed class QueueOrders
{
    public List<OrderInfo?>? data;
}
