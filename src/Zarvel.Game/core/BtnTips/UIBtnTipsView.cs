/*
 * Gives BtnTipsController typed access to the dialog's label and two buttons. The controller
 * writes the question and attaches the click handlers, so no answer is handled here.
 */
namespace Zarvel.Game;

/// <summary>A question with Yes and Cancel.</summary>
public sealed class UIBtnTipsView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.BTNTIPS_VIEW;
    public override eUILayerType LayerType => eUILayerType.Tip;

    public Label tipsDesc => Bind<Label>("Content/tips/HeadPanel/desc");
    public EventAdaptor btnCancel => Bind<EventAdaptor>("Content/tips/BottomPanel/CancelBtn");
    public EventAdaptor btnYes => Bind<EventAdaptor>("Content/tips/BottomPanel/YesBtn");
}
