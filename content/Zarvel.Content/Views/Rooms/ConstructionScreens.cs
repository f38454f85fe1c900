/*
 * Registers two views, each made of the three nodes that Overlay returns: a dim, the dialog and a
 * close button at the dialog's corner. Both dialogs pass close: null because that button comes
 * from Overlay, which works out its place from the dialog's own size.
 */
namespace Zarvel.Content;

/// <summary>Building a room, and hurrying the builders.</summary>
internal sealed class ConstructionScreens : RoomParts
{
    protected internal override void Build()
    {
        AddView<UINewRoomView>(Overlay(Offer()));
        AddView<UIFastBuildView>(Overlay(Hurry()));
    }

    /// <summary>
    /// Power and time share a row 592 wide. Two pills of 284 leave a gap of 24, so the right pill
    /// starts at 308 and its icon at 330, 22 in, as on the left.
    /// </summary>
    private static UiNode Offer() =>
        Dialog("Content", null, height: 810, title: "TmpName", close: null)
            .With(
                Plate("Sky", Palette.Blue.Lighter(0.82f)).Height(300).Top(116).Wide(24),
                Icon("ImgIcon", null, 410).Top(61),
                Value("TmpDes").Height(96).Top(426).Wide(40),
                Group("TimeInfo")
                    .Size(592, 68)
                    .Top(532)
                    .With(
                        Pill("Power", Palette.Sand).Width(284).Left(),
                        Icon("ImgPower", "icon_power").Left(22),
                        Value("TmpPower").Font(30).Width(190).Left(72),
                        Pill("Time", Palette.Sand).Width(284).Right(),
                        Icon("ImgTime", "icon_time").Left(330),
                        Value("TmpTime").Font(30).Width(190).Left(382)
                    ),
                Text("TmpPowerShort", "BuildLacksPower").Font(23, Palette.CoralInk).Height(56).Top(608).Wide(32),
                CostButton("BtnBuild", "BuildRoom", "icon_cash_001").Width(340).Bottom(32)
            );

    /// <summary>
    /// The slider and TmpTime have the same size and top, which lays the time over the bar, so move
    /// them together. The hammer's wave is given the same 0.8 as its loop.
    /// </summary>
    private static UiNode Hurry() =>
        Dialog("Content", "FastBuildTitle", height: 640, close: null)
            .With(
                Pill("Disc", Palette.Sand).Size(176).Top(116),
                Icon("Hammer", "icon_hammer", 120)
                    .Top(144)
                    .Playing(Clip.Loop("knock", 0.8f).Animate("", Channel.TurnZ, Curve.Wave(-12, 14, 0.8f))),
                Text("About", "FastBuildAbout").Height(84).Top(304).Wide(40),
                ProgressSlider("Slider", Palette.Green).Size(480, 46).Top(410),
                BarText("TmpTime").Font(27).Size(480, 46).Top(410),
                CostButton("BtnSure", "FastBuildNow", "icon_diamond_001").Width(340).Bottom(32)
            );
}
