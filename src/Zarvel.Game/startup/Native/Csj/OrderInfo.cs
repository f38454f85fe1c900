using Newtonsoft.Json;

namespace Zarvel.FirmWare;

/// <summary>A paid order of the domestic store.</summary>
public sealed class OrderInfo
{
    [JsonRequired]
    public string order_id = "";
    public string product_id = "";
}
