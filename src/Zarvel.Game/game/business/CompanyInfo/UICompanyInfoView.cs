/*
 * Gives access to the controls of the card by their paths in the view, and clones the star and the
 * label to fill their two rows. BuildItems has to run before lvlItems and tagItems are read, as
 * both start empty; the items then stay in the lists for the controller to show or hide.
 */
namespace Zarvel.Game;

/// <summary>One company's card.</summary>
public sealed class UICompanyInfoView : View
{
    private const string Basic = "RootPanel/info/basic/";

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.COMPANYINFO_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["RoomInfo"];

    public Image img_icon => Bind<Image>(Basic + "img_icon");
    public SceneObject go_invited => Node(Basic + "img_icon/go_invited");
    public LanguageText tx_name => Bind<LanguageText>(Basic + "name/tx_name");
    public Image img_quality => Bind<Image>(Basic + "name/img_quality");
    public Slider sld_prog => Bind<Slider>(Basic + "sld_prog");
    public LanguageText tx_pro => Bind<LanguageText>(Basic + "sld_prog/tx_pro");
    public LanguageText tx_desc => Bind<LanguageText>(Basic + "desc/tx_desc");
    public EventAdaptor btn_quit => Bind<EventAdaptor>("RootPanel/info/tail/btn_quit");
    public LvlItem FirstStar => Part<LvlItem>(Basic + "levelHolder/go_star");
    public TagItem FirstTag => Part<TagItem>(Basic + "labelHolder/go_type");

    public List<LvlItem> lvlItems { get; } = [];
    public List<TagItem> tagItems { get; } = [];

    /// <summary>Makes enough stars and labels for any company.</summary>
    public void BuildItems(int stars, int tags)
    {
        Multiply(FirstStar, stars, lvlItems);
        Multiply(FirstTag, tags, tagItems);
    }

    private static void Multiply<T>(T first, int copies, List<T> items)
        where T : ViewPart, new()
    {
        // The name is read before the loop, since the first pass renames the template: go_star
        // becomes go_star0, and the clones follow as go_star1 and so on.
        var (template, name) = (first.Owner, first.Owner.Name);
        for (var i = 0; i <= copies; i++)
        {
            // The template itself is the first item; the others are copies under the same parent.
            var item = i == 0 ? template : template.Clone(template.Parent);
            item.Name = $"{name}{i}";
            // GetOrAdd, because a clone may already bring along the part that the template was
            // given on the first pass.
            items.Add(item.GetOrAdd<T>());
        }
    }

    public sealed class LvlItem : ViewPart
    {
        public SceneObject on => Node("go_on");
    }

    public sealed class TagItem : ViewPart
    {
        public Image img_tag => Owner.Get<Image>()!;
        public LanguageText tx_name => Bind<LanguageText>("tx_name");
    }
}
