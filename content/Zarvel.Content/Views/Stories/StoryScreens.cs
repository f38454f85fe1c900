/*
 * Builds three views: a notice that asks whether to listen, a story with two answers, and a list
 * of endings with a letter that opens over it. Build puts a dimmed layer behind each and takes the
 * larger pieces from Story, EndingRow and Letter. RewardCell scales its icon and number with the
 * given size and is shared with the pet offers, so both uses change together.
 */
namespace Zarvel.Content;

/// <summary>The tree hole: the notice, the story and the list of endings.</summary>
internal sealed class StoryScreens : UiKit
{
    /// <summary>The nodes of a <see cref="RewardItem"/>.</summary>
    public static UiNode RewardCell(string name, float size) =>
        Well(name)
            .Size(size)
            .With(
                Icon("icon", null, size * 0.58f).Top(size * 0.08f),
                Value("num").Font(26).Height(size * 0.28f).Wide(6).Bottom(6)
            );

    protected internal override void Build()
    {
        AddView<UITreeHoleNoticeView>(
            Dim("Mask"),
            PromptCard("Content", "TreeHoleTitle", "tree_hole")
                .With(PromptWords(Text("text", "TreeHoleNotice")))
                .With(
                    PromptButtons(Button("BtnClose", "TreeHoleLater", Tone.Coral), Button("BtnSure", "TreeHoleListen"))
                )
        );
        AddView<UITreeChatView>(Dim("Mask"), Story());
        // The letter has its own dimmed layer, EndingBg, which starts hidden and follows the
        // dialog, so it can cover the list while that stays in place.
        AddView<UITreeHoleListView>(
            Dim("Mask"),
            Dialog("RootPanel", "TreeHoleLetters", 900, 668, close: "btn_quit")
                .With(
                    Icon("Picture", "tree_hole", 120).TopLeft(32, 108),
                    Text("text", "TreeHoleLettersAbout")
                        .Font(26, Palette.Muted)
                        .AlignLeft()
                        .Height(120)
                        .Left(172)
                        .Right(32)
                        .Top(108),
                    ScrollList("scrollect_treehole").Margin(24, 244, 24, 24).With(EndingRow())
                ),
            Dim("EndingBg").Hidden().With(Letter())
        );
    }

    /// <summary>
    /// The picture is 300 high and starts 262 above the card, so its lowest 38 overlap the card;
    /// the shift of the whole group helps to make room for it. BtnClose, from 442 to 534, crosses
    /// both answers, from 420 to 514 and 526 to 620, so it is an alternative to them and not an
    /// addition.
    /// </summary>
    private static UiNode Story() =>
        Group("Content")
            .Size(660, 645)
            .Shift(0, -110)
            .With(
                Icon("ImgIcon", null, 300).TopRight(10, -262),
                Panel("RTBg", 660, 645).Top().With(Header("Header", Palette.Green)),
                Title("TmpTitle"),
                Well("ObjMsg")
                    .Height(290)
                    .Wide(24)
                    .Top(112)
                    .With(Value("TmpMsg").Font(30).AlignLeft().Margin(28, 16, 28, 16)),
                Group("Btns").With(Answer("BtnSelect1").Top(420), Answer("BtnSelect2").Top(526)),
                Button("BtnClose", "TreeHoleGoodbye").Size(360, 92).Top(442)
            );

    /// <summary>
    /// The text's right margin of 104 keeps it clear of Obj, which takes 96 + 6 = 102 from that
    /// edge.
    /// </summary>
    private static UiNode Answer(string name) =>
        Plate(name, Palette.Sand)
            .Size(612, 94)
            .Dipping()
            .With(
                Value("Tmp").Font(27).AlignLeft().Margin(28, 8, 104, 8),
                Group("Obj")
                    .Width(96)
                    .Right(6)
                    .With(Icon("ImgProp", null, 56), Value("TmpNum").Font(22).Outlined().Height(30).Bottom(4))
            );

    /// <summary>
    /// The size comes from TreeHoleListController, so the row and the code that uses RowSize there
    /// agree. Two nodes are called name, one under bg and one under icon, and need their parent to
    /// be told apart.
    /// </summary>
    private static UiNode EndingRow() =>
        Group("item")
            .Size(TreeHoleListController.RowSize.X, TreeHoleListController.RowSize.Y)
            .With(
                Plate("bg", Palette.White)
                    .Pressable()
                    .With(Value("name").Font(30).AlignLeft().Margin(176, 22, 176, 22)),
                Pill("line", Palette.White).Size(4, 96).Left(152),
                Icon("icon", null, 84).TopLeft(36, 8).With(Value("name").Font(21).Size(140, 30).Bottom(-30)),
                Pill("timer", Palette.Navy).Size(148, 46).Right(18).With(Value("time").Font(24, Palette.White))
            );

    /// <summary>
    /// The parts stack by fixed numbers: chat ends at 406, the reply runs from 424 to 564, the
    /// rewards from 588 to 728, and the button starts at 880 - 124 = 756. A taller part must push
    /// down those below it.
    /// </summary>
    private static UiNode Letter() =>
        Panel("EndingPanel", 640, 880)
            .With(
                Header("Header", Palette.Green),
                Title("title"),
                CloseButton("exit"),
                Icon("icon", null, 170).TopLeft(12, 230),
                Well("chat")
                    .Height(290)
                    .Left(186)
                    .Right(24)
                    .Top(116)
                    .With(Value("desc").Font(27).AlignLeft().Margin(22, 14, 22, 14)),
                Plate("bg_green", Color.Hex("#DDF6E3"))
                    .Height(140)
                    .Wide(24)
                    .Top(424)
                    .With(Value("reply").Font(26, Palette.GreenInk).Margin(22, 10, 22, 10)),
                Group("rewardList").Height(140).Top(588).Row(16).With(RewardCell("reward", 140)),
                Button("getBtn", "Claim", Tone.Gold).Size(340, 92).Bottom(32)
            );
}
