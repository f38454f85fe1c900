/*
 * Lays out the view of UIChattingView: a scrolling history, the app bar, and a foot that holds
 * both the input box and the hidden answers. History holds one template for each kind of row,
 * under names taken from ChattingController. Line and Award size the rows, while Head, Words,
 * Typing and Gift fill them. The constants tie these together, since bubbles are inset by the
 * head's size and the history stops 8 above the foot.
 */
namespace Zarvel.Content;

/// <summary>A conversation: its five kinds of row, the input box and the two answers.</summary>
internal sealed class ChattingScreen : PhoneKit
{
    /// <summary>
    /// The display's 652 less the margin of 20 on each side of the history.
    /// </summary>
    private const float RowWidth = 612;
    private const float HeadSize = 72;
    private const float BubbleInset = HeadSize + 12;
    private const float FootHeight = 216;

    /// <summary>The widest that words get, and the height of one line.</summary>
    private static readonly Vector2 WordsBox = new(400, 36);

    protected internal override void Build() =>
        AddApp<UIChattingView>(
            Display("RootPanel", Palette.Sand)
                .With(
                    Group("mid").Margin(20, BarHeight + 12, 20, FootHeight + 8).With(History()),
                    AppBar("up", Value("tx_name"), "btn_quit", Palette.Blue),
                    Plate("down", Palette.Cream, 0).Height(FootHeight).Bottom().With(InputBox(), Answers())
                )
        );

    /// <summary>
    /// In the cash row, the gift and its counterpart under checked are both named message, so the
    /// second has to be reached through checked.
    /// </summary>
    private static UiNode History() =>
        ScrollList("sr_chatList", gap: 6)
            .With(
                Line(ChattingController.ContactTemplate)
                    .With(Head().Left(), Words(Palette.White, Palette.Ink).Left(BubbleInset), Typing()),
                Line(ChattingController.PlayerTemplate)
                    .With(Head().Right(), Words(Palette.Blue, Palette.White).Right(BubbleInset)),
                Award(ChattingController.CashTemplate)
                    .With(
                        Gift(Palette.Gold, "icon_money_bag", Text("desc", "ChatCashSent")).Dipping(),
                        Group("checked").With(Gift(Palette.DarkSand, "icon_done", Value("desc")))
                    ),
                Group(ChattingController.CompanyTemplate)
                    .Size(RowWidth, 60)
                    .With(Pill("message", Palette.Green).Tall(4).With(Value("desc").Font(23, Palette.White).Wide(20))),
                Award(ChattingController.ShopTemplate)
                    .With(Gift(Palette.Purple.Lighter(0.5f), "icon_shop", Text("desc", "ChatShopLink")).Dipping())
            );

    /// <summary>
    /// Room for a single line of words: the bubble starts 2 down, which leaves 8 free below it.
    /// </summary>
    private static UiNode Line(string name) => Group(name).Size(RowWidth, WordsBox.Y + ChatRow.BubblePadding.Y + 10);

    private static UiNode Head() => HeadDisc("node", HeadSize).Top().With(Icon("head", null, HeadSize - 6));

    private static UiNode Words(Color bubble, Color ink) =>
        Plate("message", bubble, 26)
            .Size(WordsBox.X + ChatRow.BubblePadding.X, WordsBox.Y + ChatRow.BubblePadding.Y)
            .Top(2)
            .With(Value("desc").Font(26, ink).AlignLeft().Size(WordsBox.X, WordsBox.Y));

    private static UiNode Typing()
    {
        const int Dots = 3;
        // The dots start 0.15 apart and each hops for 0.4, so the last one lands at 0.7 and all
        // rest until the loop ends at 0.9.
        var bounce = Clip.Loop("typing", 0.9f);
        for (var dot = 0; dot < Dots; dot++)
            bounce.Animate($"dot{dot}", Channel.Y, [(dot * 0.15, 0), (dot * 0.15 + 0.2, 9), (dot * 0.15 + 0.4, 0)]);
        // The dots' names must match those the clip animates. Taking 1 from the index sets them at
        // -26, 0 and 26, which is centred for three dots only. The plate stands where the
        // contact's words stand, so it starts hidden.
        return Plate("waiting", Palette.White, 26)
            .Size(120, 68)
            .TopLeft(BubbleInset, 2)
            .With(Repeat(Dots, dot => Pill($"dot{dot}", Palette.Grey).Size(16).Shift(26 * (dot - 1), 0)))
            .Playing(bounce)
            .Hidden();
    }

    private static UiNode Award(string name) => Group(name).Size(536, 190).With(Head().Left());

    private static UiNode Gift(Color color, string sprite, UiNode words) =>
        Plate("message", color, 26)
            .Margin(BubbleInset, 2, 8, 14)
            .With(Icon("icon", sprite, 112).Left(22), words.Font(28).AlignLeft().Margin(152, 12, 16, 12));

    /// <summary>
    /// The well keeps 188 free on the right: 24 of margin, 148 of button and a gap of 16. Its
    /// uneven margins put its middle 8 above the foot's, and the button is raised by 8 to match.
    /// </summary>
    private static UiNode InputBox() =>
        Group("input")
            .With(
                Well("dialog").Margin(24, 28, 188, 44).With(Value("tx_desc").AlignLeft().Wide(22).Tall(8)),
                Button("btn_send", "ChatSend").Size(148, 92).Right(24).Shift(0, 8).Greyable()
            );

    /// <summary>
    /// Two answers lie at 16 to 100 and 110 to 194 in a foot of 216; a third would start at 204 and
    /// run past its end.
    /// </summary>
    private static UiNode Answers() =>
        Group("choose")
            .Hidden()
            .With(
                Repeat(
                    PhoneChatChoiceNode.MostAnswers,
                    index =>
                        Button($"btn_choose{index}", Tone.Blue)
                            .Size(596, 84)
                            .Top(16 + 94 * index)
                            .With(Caption("tx_choose").Font(26))
                )
            );
}
