/*
 * Exposes the shortlist panel's nodes and builds its cards. When the view is initialised, OnInited
 * puts a copy of CardTemplate into each slot under the animated node, so the layout decides how
 * many cards exist. IsAnimation compares the animator's state with DealClip, which must therefore
 * match the state's name.
 */
namespace Zarvel.Game;

/// <summary>The shortlist of companies that would like an empty office.</summary>
public sealed class UICompanysView : View
{
    public const string DealClip = "CompanyList_Anim";

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.COMPANYS_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["RoomInfo"];

    public EventAdaptor BtnClose => Bind<EventAdaptor>("Content/BtnClose");
    public EventAdaptor BtnFree => Bind<EventAdaptor>("Content/BtnFree");
    public EventAdaptor BtnAd => Bind<EventAdaptor>("Content/BtnAd");
    public Label TmpTime => Bind<Label>("Content/BtnAd/TmpTime");
    public EventAdaptor BtnShare => Bind<EventAdaptor>("Content/BtnShare");
    public EventAdaptor BtnHelp => Bind<EventAdaptor>("Content/BtnHelp");
    public SceneObject ObjHelp => Node("Content/ObjHelp");
    public Animator Animation => Bind<Animator>("Content/Scroll/Viewport/Content");
    public CompanyItem CardTemplate => Part<CompanyItem>("Content/info");

    /// <summary>
    /// Empty until OnInited has run; after that it follows the order of the slots.
    /// </summary>
    public List<CompanyItem> ListItem { get; } = [];

    /// <summary>New cards are being dealt, and the close and refresh buttons ignore taps.</summary>
    public bool IsAnimation => Animation.StateName == DealClip;

    protected override void OnInited()
    {
        base.OnInited();
        foreach (var slot in Animation.Owner.Children)
        {
            var card = CardTemplate.Owner.Clone(slot);
            card.Name = "info";
            // Makes the copy show even if the template itself is kept inactive.
            card.Active = true;
            ListItem.Add(card.GetOrAdd<CompanyItem>());
        }
    }
}
