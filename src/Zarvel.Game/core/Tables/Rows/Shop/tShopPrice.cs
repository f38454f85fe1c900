namespace Zarvel.Game.Tables;

/// <summary>A product's store id and price on each channel.</summary>
public sealed partial class tShopPrice : TableItem
{
    /// <summary>The price text that the store reported; the only column written at run time.</summary>
    public string priceShow_server = "Loading";
    public string iapId_wx = "";
    public string priceShow_wx = "";
    public int pricePay_wx;
    public string iapId_qudao = "";
    public int pricePay_qudao;
    public string priceShow_qudao = "";

    [TextId]
    public int shopName_qudao;
    public string iapId_en = "";
    public int pricePay_en;
    public string priceShow_en = "";
    public string ios_iapId_en = "";
    public int ios_pricePay_en;
}
