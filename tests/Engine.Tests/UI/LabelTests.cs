/*
 * Checks how Label counts, breaks, shrinks and measures text, and what Proofreader reports about
 * the labels in a scene. Labels come from Write, which puts them in the UiScene at font size 20,
 * where a full-width character is 20 across, so a width of n * 20 holds n of them. Results are
 * read straight after a change with no frame step between, so a label must have caught up by the
 * time it is read.
 */
namespace Zarvel.Tests;

public sealed class LabelTests : UiScene
{
    /// <summary>
    /// A well-formed tag counts for nothing, even a closing one that was never opened: in the third
    /// case the 12 characters of the bad colour tag stay as text, "a" makes 13, and &lt;/size&gt;
    /// vanishes. "\r\n" counts once, and so does an emoji made of two UTF-16 units.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>red</color> <size=18>small", 9)]
    [InlineData("1 < 2 > 0", 9)]
    [InlineData("<color=#XYZ>a</size>", 13)]
    [InlineData("a\r\n😀", 3)]
    public void TagsAreNotCharactersUnlessTheyMakeNoSense(string text, int characters) =>
        Assert.Equal(characters, Write(text, 500, 100).CharacterCount);

    /// <summary>
    /// Seven characters at four across would fit two lines by width alone, but "。" may not start a
    /// line, so the second case takes three. Korean breaks at its spaces, and an empty line between
    /// two newlines counts as a line.
    /// </summary>
    [Theory]
    [InlineData("租金进账", 3, 2)]
    [InlineData("小巧温暖。屋顶", 4, 3)]
    [InlineData("他说「空手来」", 4, 3)]
    [InlineData("가나다 라마바 사아자", 5, 3)]
    [InlineData("一\n\n二", 9, 3)]
    public void LinesBreakWhereTheLanguageAllows(string text, int charactersAcross, int lines) =>
        Assert.Equal(lines, Write(text, charactersAcross * 20, 100).LineCount);

    // Each character is 20 across; "/" marks where the lines end. First the rules: phrases kept whole, no character
    // left alone, Korean at its spaces; then lines of the game's texts at widths where they were once cut inside a word.
    [Theory]
    [InlineData("電力を増やす", 5, "電力を/増やす")]
    [InlineData(
        "デスクを並べてテナントを迎えたら、あとは家賃を待つだけ。",
        21,
        "デスクを並べてテナントを迎えたら、あとは/家賃を待つだけ。"
    )]
    [InlineData(
        "管理人を雇えば、社長もやっとレンチを置けます。",
        21,
        "管理人を雇えば、社長もやっとレンチを/置けます。"
    )]
    [InlineData("もうすぐ完成ゲームズ", 8, "もうすぐ完成/ゲームズ")]
    [InlineData("欲しいもの：お手軽給水器。", 7, "欲しいもの：/お手軽給水器。")]
    [InlineData("今月の優秀社員に。", 6, "今月の/優秀社員に。")]
    [InlineData("今月の優秀社員に。", 5, "今月の優秀/社員に。")]
    [InlineData("あいうえっ", 4, "あいう/えっ")]
    [InlineData("他从不空手来", 5, "他从不/空手来")]
    [InlineData("他从不空手来。", 6, "他从不/空手来。")]
    [InlineData("他从不空手来\n好", 5, "他从不/空手来/好")]
    [InlineData("가나다라 마바", 5, "가나다라/마바")]
    [InlineData("不知道接下来做什么？我列了清单，那当然啦。", 18, "不知道接下来做什么？我列了清单，/那当然啦。")]
    [InlineData("租客成长啦！点一下庆祝吧，租金也会跟着涨。", 18, "租客成长啦！点一下庆祝吧，租金也会/跟着涨。")]
    [InlineData("租金进账，我爱这一行。", 8, "租金进账，我爱/这一行。")]
    [InlineData("租金進帳，我愛這一行。", 8, "租金進帳，我愛/這一行。")]
    [InlineData(
        "来了位阔气的客人！去打个招呼吧，他从不空手来。",
        20,
        "来了位阔气的客人！去打个招呼吧，他从不/空手来。"
    )]
    [InlineData("小巧温暖，屋顶几乎不漏雨。", 6, "小巧温暖，/屋顶几乎不/漏雨。")]
    [InlineData("小巧溫暖，屋頂幾乎不漏雨。", 6, "小巧溫暖，/屋頂幾乎不/漏雨。")]
    [InlineData("タップでお祝いを。", 5, "タップで/お祝いを。")]
    [InlineData("ペンキ塗りたてにご注意！", 9, "ペンキ塗りたてに/ご注意！")]
    [InlineData("終わったら受け取って、残りはご案内します。", 7, "終わったら/受け取って、/残りは/ご案内します。")]
    [InlineData("ブーンと言いました。気に入られましたね。", 12, "ブーンと言いました。/気に入られましたね。")]
    [InlineData("靴下の行き先を突き止めた。", 6, "靴下の/行き先を/突き止めた。")]
    [InlineData("広告を見てボーナスをもらう", 11, "広告を見てボーナスを/もらう")]
    [InlineData("早くして〜！", 4, "早くし/て〜！")]
    [InlineData("「あんたがこんな埃を残すわけない。", 11, "「あんたがこんな埃を/残すわけない。")]
    [InlineData("ショップをのぞいてみる", 9, "ショップを/のぞいてみる")]
    [InlineData(
        "家具を買うとゲージがたまり、満タンで星がもらえます。",
        15,
        "家具を買うとゲージがたまり、/満タンで星がもらえます。"
    )]
    [InlineData("新しい住所で好スタート。", 8, "新しい住所で/好スタート。")]
    [InlineData("きのう着エクスプレス", 7, "きのう着/エクスプレス")]
    [InlineData("家賃は30秒ごとに入ります。", 7, "家賃は/30秒ごとに/入ります。")]
    [InlineData("第一位租客！每30秒就有租金进账，我爱这一行。", 9, "第一位租客！/每30秒就有租金/进账，我爱这一行。")]
    public void ChineseAndJapaneseLinesEndBetweenWordsAndLeaveNoCharacterAlone(string text, int across, string lines) =>
        Assert.Equal(lines, string.Join('/', Write(text, across * 20, 400).ShownLines));

    [Fact]
    public void SizeTagsCountAndTextThatGetsItsPreferredWidthDoesNotWrap()
    {
        var label = Write("rent per day", 10, 100);
        Assert.Equal(2 * label.PreferredWidth, Write("<size=40>rent per day", 10, 100).PreferredWidth, 0.01f);

        // The measured width must hold the text exactly; a rounding loss here would wrap it to two
        // lines, 50 high instead of 25.
        label.Rect.Width = label.PreferredWidth;

        Assert.Equal(25, label.PreferredHeight);
    }

    [Fact]
    public void TextShrinksRatherThanSplitAWordButOnlySoFar()
    {
        var label = Write("Headquarters", 10, 100);
        label.Rect.Width = label.PreferredWidth * 0.8f;
        // Without ShrinkToFit, a word wider than its box is split.
        Assert.Equal(2, label.LineCount);

        label.ShrinkToFit = true;
        Assert.Equal((1, false), (label.LineCount, label.IsOverflowing));

        // Shrinking stops at a minimum size, so a box this small still overflows.
        label.Rect.Size = new Vector2(30);
        Assert.True(label.IsOverflowing);
    }

    [Fact]
    public void TextShrinksRatherThanLeaveACharacterAloneButOnlyIfItThenFits()
    {
        var label = Write("租金涨", 40, 100);
        (label.ShrinkToFit, label.MinFontSize) = (true, 13);
        // Three characters across 40 allow 40 / 3 = 13.3 each, so size 13 just fits on one line.
        Assert.Equal((1, 13f), (label.LineCount, label.ShownFontSize));

        label.MinFontSize = 16;
        // At 16 the text would need 48, so shrinking cannot save the line, and the label goes back
        // to its full size of 20 instead of settling for the minimum.
        Assert.Equal((2, 20f), (label.LineCount, label.ShownFontSize));
    }

    [Fact]
    public void AMissingFontFallsBackAndANewFallbackIsPickedUp()
    {
        var label = Write("Office", 500, 100);
        float usual = label.PreferredWidth;
        label.Font = new Font("No Such Family");
        Assert.InRange(label.PreferredWidth, 20, 120);

        // Only the font's own list changes, and no property of the label is set, yet the next
        // measurement has to notice it.
        label.Font.Fallbacks.Add(Font.Default);

        Assert.Equal(usual, label.PreferredWidth);
    }

    /// <summary>
    /// A null fault means nothing may be reported; otherwise exactly one report must contain the
    /// given words. In the last case twelve characters fill two lines of six, and the full stops
    /// after 涨 do not count as company for it.
    /// </summary>
    [Theory]
    [InlineData("Rent is due", 0, 0, null)]
    [InlineData("Rent is due on every single day of the week, and twice on Sundays", 0, 100, "needs")]
    [InlineData("Unpronounceability", 0, 0, "middle of a word")]
    [InlineData("Rent \U0010FFFD", 0, 0, "no glyph")]
    [InlineData("Rent {0}", 0, 0, "placeholder")]
    [InlineData("Rent is due", -40, 0, "off the screen")]
    [InlineData("Rent is due", 0, 295, "runs into")]
    [InlineData("Rent is due", 0, 0, "smaller than 18", 0.8f)]
    [InlineData("租金也会跟着涨。。。。。", 20, 20, "leaves a character alone")]
    public void TheProofreaderFindsFaultsInWhatIsShown(string text, float x, float y, string? fault, float scale = 1)
    {
        var label = Write(text, 120, 60);
        label.Rect.AnchoredPosition = new Vector2(x, y);
        label.Owner.LocalScale = new Vector3(scale);
        // At y = 295 the 60-high label reaches 355 and overlaps this one, which starts at 300.
        Write("Next door", 120, 60).Rect.AnchoredPosition = new Vector2(0, 300);
        // Its placeholder would be a second fault if inactive labels were read.
        Write("Hidden {0}", 1, 1).Owner.Active = false;

        if (fault is null)
            Assert.Empty(Proofreader.Read());
        else
            Assert.Contains(fault, Assert.Single(Proofreader.Read()));
    }

    private Label Write(string text, float width, float height) =>
        Box("Label", 0, 0, width, height).Add(new Label { Text = text, FontSize = 20 });
}
