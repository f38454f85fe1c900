namespace Zarvel.Game;

/// <summary>A pop-up that sells one thing with one button.</summary>
public abstract class SingleOfferView : OfferPopUpView
{
    public EventAdaptor btn_get => Bind<EventAdaptor>("background/btn_get");
    public Image BuyFace => Bind<Image>("background/btn_get");
    public Label tx_btnTxt => Bind<Label>("background/btn_get/tx_btnTxt");
}
