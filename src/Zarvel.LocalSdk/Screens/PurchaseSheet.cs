namespace Zarvel.LocalSdk;

/// <summary>Asks whether to buy a product, and says that no money is charged.</summary>
public sealed class PurchaseSheet : SdkScreen
{
    public const string ResourcePath = "LocalSdk/PurchaseSheet";

    public Label Product = null!;
    public Label Price = null!;

    internal static PurchaseSheet Open(string product, string price, Action<bool> onAnswered)
    {
        var sheet = Open<PurchaseSheet>(ResourcePath, onAnswered);
        sheet.Product.Text = product;
        sheet.Price.Text = price;
        return sheet;
    }
}
