/*
 * Tests small helpers: how figures, bonuses and Roman numerals are written, how an object is
 * turned towards a point, and how a label counts up or down. The pure conversions are called
 * directly, while the others run inside Fresh.Run with a host.
 */
namespace Zarvel.Tests;

public class KitTests
{
    [Theory]
    [InlineData(0.15f, EnumDefine.ValueProperty.MoneyEnhance, "15%")]
    [InlineData(2.5f, EnumDefine.ValueProperty.OfflineLimit, "2.5H")]
    [InlineData(7.9f, EnumDefine.ValueProperty.MoodImprove, "7")]
    public void BonusesReadWithTheirUnit(float value, EnumDefine.ValueProperty kind, string expected) =>
        Assert.Equal(expected, value.ToDisaplyString(kind));

    [Fact]
    public void EveryScreenWritesItsFiguresOneWay() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            rig.Host.Await(LanguageData.Init);
            // The two lists are paired by position, so a new figure needs its text at the same
            // place. Among the edges held here, 9,999 is written out while 10,000 becomes 10.0K,
            // and the day field appears only once there are days. Leftover seconds are dropped: 4
            // * 3600 - 33 is 3 hours, 59 minutes and 27 seconds, shown as "3h 59m".
            Assert.Equal(
                [
                    "1,692",
                    "+63,000",
                    "9,999",
                    "10.0K",
                    "1.5",
                    "1,040",
                    "4h",
                    "+1.5h",
                    "3h",
                    "15%",
                    "2.5h",
                    "7",
                    "00:00:15",
                    "05:17:07:08",
                    "13:44",
                    "3h 59m",
                ],
                [
                    Figures.Amount(1692),
                    Figures.Gain(63000),
                    Figures.Shown(9999u),
                    Figures.Shown(10000u),
                    Figures.Decimal(1.5),
                    Figures.Shown(1040),
                    Figures.Hours(4),
                    "+" + Figures.Bonus(1.5f, EnumDefine.ValueProperty.OfflineLimit),
                    PriceText.Hours(3 * 3600 + 59),
                    Figures.Bonus(0.15f, EnumDefine.ValueProperty.MoneyEnhance),
                    Figures.Bonus(2.5f, EnumDefine.ValueProperty.OfflineLimit),
                    Figures.Bonus(7.9f, EnumDefine.ValueProperty.MoodImprove),
                    Figures.Left(15),
                    Figures.Left(5 * 86400 + 17 * 3600 + 7 * 60 + 8),
                    Figures.Clock(13, 44),
                    Figures.HoursAndMinutes(4 * 3600 - 33),
                ]
            );
        });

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
            // Turning the Z axis by the body's rotation must give the direction it was told to
            // look in. Both are unit vectors, so their distance measures only the error in
            // direction.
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
            // After one frame the label still reads 40%, so the count began from the text shown,
            // with its suffix taken off, and not from zero.
            Assert.Equal("40%", label.Text);

            counter.StartText(label, 10, 1, endTxt: "%");
            host.Run(2);
            // The second count replaces the first; if the one towards 90 were still running, the
            // label wouldn't rest at 10%.
            Assert.Equal("10%", label.Text);
        });
}
