namespace Zarvel.Tests;

public class KitTests
{
    [Theory]
    [InlineData(0.15f, EnumDefine.ValueProperty.MoneyEnhance, "15%")]
    [InlineData(2.5f, EnumDefine.ValueProperty.OfflineLimit, "2.5H")]
    [InlineData(7.9f, EnumDefine.ValueProperty.MoodImprove, "7")]
    public void BonusesReadWithTheirUnit(float value, EnumDefine.ValueProperty kind, string expected) =>
        Assert.Equal(expected, value.ToDisaplyString(kind));

    [Theory]
    [InlineData(3, "III")]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(4000, null)]
    public void RomanNumerals(int number, string? expected) =>
        Assert.Equal(expected, DisaplyString.ConvertToRoman(number));

    [Fact]
    public void GeometryAgreesWithTheSceneTree() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var body = new SceneObject("body") { Position = new Vector3(1, 2, 3) };
            var way = Vector3.Normalize(new Vector3(-2, 1, -1));
            body.Euler = GameKits.GetLookAtEuler(body, body.Position + way * 5);
            Assert.Equal(0, Vector3.Distance(way, Vector3.Transform(Vector3.UnitZ, body.Rotation)), 0.001f);
        });

    [Fact]
    public void ACountingLabelGoesOnFromWhatItShows() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var label = new SceneObject("count").Add(new Label { Text = "40%" });
            var counter = new TweenH();
            counter.StartText(label, 90, 10, endTxt: "%");
            host.Step();
            Assert.Equal("40%", label.Text);

            counter.StartText(label, 10, 1, endTxt: "%");
            host.Run(2);
            Assert.Equal("10%", label.Text);
        });
}
