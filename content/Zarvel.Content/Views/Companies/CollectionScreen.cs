/*
 * Declares the sprites of the collection book and builds its one view, which has a page for
 * companies and a page for staff. Leaf gives both pages the same frame, and PageTab makes the tab
 * for each. The short page names "com" and "emp" are woven into the node names by Leaf, PageTab
 * and List, so a page must be given the same one in all three. The list items take their names and
 * sizes from CollectionController, which keeps the layout and that class in step.
 */
using static Zarvel.Framework.ScrollRectEx;
using static Zarvel.Game.EnumDefine;

namespace Zarvel.Content;

/// <summary>The collection book, and the pictures of the staff in it.</summary>
internal sealed class CollectionScreen : UiKit
{
    /// <summary>
    /// Leaf uses this both as the height of the head and as the top margin of the list, so that one
    /// begins where the other ends.
    /// </summary>
    private const float HeadHeight = 180;

    /// <summary>
    /// Declare names the sprite after the bonus, not after the file: the picture in icon_cash_001
    /// becomes the sprite MoneyEnhance.
    /// </summary>
    private static readonly (ValueProperty Bonus, string Icon)[] BonusIcons =
    [
        (ValueProperty.MoneyEnhance, "icon_cash_001"),
        (ValueProperty.OfflineLimit, "icon_moon"),
        (ValueProperty.MoodImprove, "icon_smile"),
    ];

    protected internal override void Declare()
    {
        foreach (var (name, look) in ShopStaffLooks.ByPrefab.Concat(ShopStaffLooks.Advisers))
            AddSprite(SpriteBook.Icon, Sprite.FromModel($"staff_{name}", Figure.Bust(look), 192));
        // The drawings are read from the source folder, and a missing one makes ReadAllText throw.
        foreach (var (bonus, icon) in BonusIcons)
            AddSprite(SpriteBook.Icon, $"{bonus}", File.ReadAllText($"{Current.SourceFolder}/icons/Icon/{icon}.svg"));
        // The view is created just to read its atlas names, so the list of them stays in one
        // place.
        foreach (var atlas in new UICollectionView().UIAtlasNames)
            Current.Sprites.Atlas(atlas);
    }

    protected internal override void Build()
    {
        // The row is made before the tabs because each tab needs it as its toggle group; the tabs
        // are added to it further down. It reaches 20 + 68 = 88 from the bottom, clear of the
        // list's margin of 104.
        var tabs = Group("Tabs").Height(68).Bottom(20).Row(16);
        AddView<UICollectionView>(
            Dim("Mask"),
            Panel("RootPanel", 700, 1100)
                .With(
                    Leaf(
                        "com",
                        "CollectionCompaniesMet",
                        "icon_book",
                        CompanyList(),
                        Chooser("dl_com", 236).TopRight(20, 104)
                    ),
                    Leaf("emp", "CollectionStaffHired", "icon_people", StaffList()),
                    tabs.With(PageTab("com", "CollectionCompanies", tabs), PageTab("emp", "CollectionStaff", tabs))
                )
        );
    }

    /// <summary>
    /// With page "com" the names become go_comPanel, sld_com, tx_comValue and btn_comQuit. If there
    /// are tools, the progress bar stops 276 from the right: the chooser takes 20 + 236 = 256,
    /// which leaves a gap of 20.
    /// </summary>
    private static UiNode Leaf(string page, string titleKey, string icon, UiNode list, params UiNode[] tools) =>
        Group($"go_{page}Panel")
            .With(
                Well("RoomPanel").Margin(10, HeadHeight, 10, 104).With(list.Tall(8)),
                Group("RoomTitle")
                    .Height(HeadHeight)
                    .Top()
                    .With(
                        Group("HeadPanel")
                            .With(
                                Header("Header").With(Title("Name", titleKey)),
                                Group("title")
                                    .Height(64)
                                    .TopLeft(28, 104)
                                    .Right(tools.Length > 0 ? 276 : 28)
                                    .With(
                                        ProgressSlider($"sld_{page}").Height(36).Left(72).Right(),
                                        BarText($"tx_{page}Value").Left(72).Right(),
                                        Icon("icon", icon, 60).Left()
                                    )
                            ),
                        Group("BtnPanel").With(CloseButton($"btn_{page}Quit")).With(tools)
                    )
            );

    private static UiNode PageTab(string page, string key, UiNode tabs)
    {
        // The same node is both a child of the tab and the mark of its Toggle, so it needs a
        // variable.
        var mark = Plate("select", Palette.Gold, 22);
        return Plate($"btn_{page}Page", Palette.Muted, 22)
            .Size(260, 68)
            .Dipping()
            .With(
                Group($"tog_{page}Page")
                    .With(mark, Text("name", key).Font(30).Wide(12))
                    .Having<Toggle>(toggle => (toggle.Mark, toggle.Group) = (mark, tabs))
            );
    }

    /// <summary>
    /// The width of 668 fits in the well, which is 700 - 2 * 10 = 680 wide.
    /// </summary>
    private static UiNode CompanyList() =>
        List("com", gap: 6, ItemLayoutType.HorizontalThenVertical, width: 668)
            .With(
                Item(CollectionController.CompanyTemplate, CollectionController.CompanyItemSize)
                    .Having<CanvasGroup>()
                    .With(
                        Group("btn_item")
                            .Dipping()
                            .With(
                                Card("bg")
                                    .With(
                                        Icon("img_icon", null, 108).Top(18),
                                        Picture("img_quality").Size(66, 38).TopLeft(6, 6),
                                        Value("tx_name").Font(20).Height(62).Bottom(10).Wide(6)
                                    )
                            )
                    )
            );

    /// <summary>
    /// One item fills a row, so the list is as wide as the item.
    /// </summary>
    private static UiNode StaffList() =>
        List("emp", gap: 10, ItemLayoutType.Vertical, width: CollectionController.StaffItemSize.X)
            .With(
                Item(CollectionController.StaffTemplate, CollectionController.StaffItemSize)
                    .With(Group("btn_emp").With(StaffCard()))
            );

    /// <summary>
    /// The icon of 172 sits 4 inside the frame of 180. The locked plate has the frame's size and
    /// place and comes last, so it shades the portrait but not the text, which starts at 216. In
    /// the buff, txt stops 110 from the right to leave room for the income, 90 wide and 20 from the
    /// edge.
    /// </summary>
    private static UiNode StaffCard() =>
        Card("bg")
            .With(
                Plate("frame", Palette.Blue.Lighter(0.75f)).Size(180).TopLeft(16, 16),
                Icon("img_icon", null, 172).TopLeft(20, 20),
                Value("tx_name").Font(32).AlignLeft().Height(46).TopLeft(216, 16).Right(20),
                Value("tx_desc").Font(22, Palette.Muted).AlignLeft().Height(68).TopLeft(216, 64).Right(20),
                Pill("buff", Palette.Sand)
                    .Height(54)
                    .BottomLeft(216, 20)
                    .Right(20)
                    .With(
                        Icon("icon", null, 42).Left(12),
                        Value("txt").Font(24).AlignLeft().Left(64).Right(110),
                        Value("tx_income").Font(30, Palette.GreenInk).AlignRight().Width(90).Right(20)
                    ),
                Plate("go_locked", Palette.Navy.WithAlpha(0.35f))
                    .Size(180)
                    .TopLeft(16, 16)
                    .With(Icon("lock", "icon_lock", 60).BottomRight(6, 6))
            );

    private static UiNode List(string page, float gap, ItemLayoutType layout, float width)
    {
        var list = ScrollList($"sr_{page}List", gap, layout).Width(width);
        // The node inside the scroll list gets a name of its own for each page, such as
        // go_comContent.
        list.Inside.Name = $"go_{page}Content";
        return list;
    }

    private static UiNode Item(string name, Vector2 size) => Group(name).Size(size.X, size.Y);
}
