/*
 * Picks a product's price text, amount and store id from the columns of the current native
 * channel. The channel is asked for again on each call, and a tag without its own case falls to
 * the wx columns.
 */
namespace Zarvel.Game.Tables;

public sealed partial class tShopPrice
{
    private static NativeTag Channel => NativeMgr.Current.GetNativeTag();

    /// <summary>
    /// Both store channels share priceShow_server, which reads "Loading" until the store's price is
    /// written.
    /// </summary>
    public string GetPriceShow() =>
        Channel switch
        {
            NativeTag.Haiwai or NativeTag.Ios => priceShow_server,
            NativeTag.Csj => priceShow_qudao,
            _ => priceShow_wx,
        };

    public int GetPricePay() =>
        Channel switch
        {
            NativeTag.Haiwai => pricePay_en,
            NativeTag.Ios => ios_pricePay_en,
            NativeTag.Csj => pricePay_qudao,
            _ => pricePay_wx,
        };

    public string GetIapId() =>
        Channel switch
        {
            NativeTag.Haiwai => iapId_en,
            NativeTag.Ios => ios_iapId_en,
            NativeTag.Csj => iapId_qudao,
            _ => iapId_wx,
        };

    public string GetShopName() => LanguageUtility.ToWords(shopName_qudao);
}
