/*
 * Shows the consent form and keeps its tick box in step with the agree button.
 * SDKStartUpController attaches the handlers and calls SetRead(false) before showing it, so
 * agreeing takes a tick first.
 */
namespace Zarvel.Game;

/// <summary>Asks for consent to the terms.</summary>
public sealed class UISDKStartUpView : View
{
    public override eCachePriority CachePriority => eCachePriority.NORMAL;
    public override eVIEW_ID ViewId => eVIEW_ID.SDKSTARTUP_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;

    public EventAdaptor AgreeBtn => Bind<EventAdaptor>("Anchor/Agree");
    public EventAdaptor DisAgreeBtn => Bind<EventAdaptor>("Anchor/DisAgree");
    public EventAdaptor UserAgreeMent => Bind<EventAdaptor>("Anchor/UserBtn");
    public EventAdaptor PrivacyAgreement => Bind<EventAdaptor>("Anchor/PrivacyBtn");
    public EventAdaptor BtnRead1 => Bind<EventAdaptor>("Anchor/Read1");
    public EventAdaptor BtnRead2 => Bind<EventAdaptor>("Anchor/Read2");

    /// <summary>Ticks or clears "I have read them", without which there is no agreeing.</summary>
    public void SetRead(bool isRead)
    {
        // Two buttons act as one tick box: BtnRead1 is the empty state and BtnRead2 the ticked
        // one, so exactly one is active.
        BtnRead1.Owner.Active = !isRead;
        BtnRead2.Owner.Active = isRead;
        AgreeBtn.SetUsable(isRead);
    }
}
