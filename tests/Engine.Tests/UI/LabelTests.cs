namespace Zarvel.Tests;

public sealed class LabelTests : UiScene
{
    [Theory]
    [InlineData("<color=#FF0000>red</color> <size=18>small", 9)]
    [InlineData("1 < 2 > 0", 9)]
    [InlineData("<color=#XYZ>a</size>", 13)]
    [InlineData("a\r\n😀", 3)]
    public void TagsAreNotCharactersUnlessTheyMakeNoSense(string text, int characters) =>
        Assert.Equal(characters, Write(text, 500, 100).CharacterCount);

    [Theory]
    [InlineData("一二三四五六", 3, 2)]
    [InlineData("一二三。五六", 3, 3)]
    [InlineData("一二「三四五", 3, 3)]
    [InlineData("가나다 라마바 사아자", 5, 3)]
    [InlineData("一\n\n二", 9, 3)]
    public void LinesBreakWhereTheLanguageAllows(string text, int charactersAcross, int lines) =>
        Assert.Equal(lines, Write(text, charactersAcross * 20, 100).LineCount);

    [Fact]
    public void SizeTagsCountAndTextThatGetsItsPreferredWidthDoesNotWrap()
    {
        var label = Write("rent per day", 10, 100);
        Assert.Equal(2 * label.PreferredWidth, Write("<size=40>rent per day", 10, 100).PreferredWidth, 0.01f);

        label.Rect.Width = label.PreferredWidth;

        Assert.Equal(25, label.PreferredHeight);
    }

    [Fact]
    public void TextShrinksRatherThanSplitAWordButOnlySoFar()
    {
        var label = Write("Headquarters", 10, 100);
        label.Rect.Width = label.PreferredWidth * 0.8f;
        Assert.Equal(2, label.LineCount);

        label.ShrinkToFit = true;
        Assert.Equal((1, false), (label.LineCount, label.IsOverflowing));

        label.Rect.Size = new Vector2(30);
        Assert.True(label.IsOverflowing);
    }

    [Fact]
    public void AMissingFontFallsBackAndANewFallbackIsPickedUp()
    {
        var label = Write("Office", 500, 100);
        float usual = label.PreferredWidth;
        label.Font = new Font("No Such Family");
        Assert.InRange(label.PreferredWidth, 20, 120);

        label.Font.Fallbacks.Add(Font.Default);

        Assert.Equal(usual, label.PreferredWidth);
    }

    private Label Write(string text, float width, float height) =>
        Box("Label", 0, 0, width, height).Add(new Label { Text = text, FontSize = 20 });
}
