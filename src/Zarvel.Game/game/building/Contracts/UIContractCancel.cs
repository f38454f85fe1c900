/*
 * Binds the nodes of the contract-cancelling panel by paths without the Content prefix that the
 * full views use; layout changes must be matched here.
 */
namespace Zarvel.Game;

/// <summary>Offers to end the tenant's contract early.</summary>
public sealed class UIContractCancel : ViewPart
{
    public EventAdaptor BtnClose => Bind<EventAdaptor>("BtnClose");
    public Label TmpTime => Bind<Label>("Info/TimeInfo/TmpTime");
    public EventAdaptor BtnFree => Bind<EventAdaptor>("Info/BtnFree");
    public EventAdaptor BtnCost => Bind<EventAdaptor>("Info/BtnCost");
    public Label TmpCost => Bind<Label>("Info/BtnCost/TmpCost");
}
