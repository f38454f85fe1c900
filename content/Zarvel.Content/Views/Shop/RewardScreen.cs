/*
 * Lays out the view that reveals a reward and animates the present in front of it. The present and
 * the reward are separate groups under "root", each with its own clip: "open" shakes the gift and
 * blows it apart, "pop" lets the reward's detail spring up. Present creates the "open" clip, and
 * Thrown adds the curves of each confetti piece to that same clip, so gift and confetti share one
 * timeline. Icons without a sprite are left empty here.
 */
namespace Zarvel.Content;

/// <summary>The reveal: a present that shakes, loses its lid and throws confetti.</summary>
internal sealed class RewardScreen : ShopKit
{
    /// <summary>
    /// Taken from the controller so that the lid starts to lift when its unwrapping time is up. The
    /// shaking below has fixed keys up to 0.45 seconds, and the squash needs its next key, Opens +
    /// 0.05, to come after them.
    /// </summary>
    private const float Opens = RewardShowController.UnwrapSeconds;
    private const float Ends = Opens + 0.45f;
    private const int Confetti = 24;
    private static readonly Color[] Colors = [Palette.Gold, Palette.Coral, Palette.Mint, Palette.White];

    protected internal override void Build() =>
        AddView<UIRewardShowView>(
            Dim("bg").Tint(Color.Hex("#5746B5")),
            Pattern("bg2", Screen.Width, Screen.Height, 0.08f),
            Group("root")
                .With(
                    Text("Title", "RewardTitle")
                        .Font(64)
                        .Outlined(width: 5)
                        .Tint(Palette.Gold)
                        .Size(640, 90)
                        .Shift(0, 420),
                    Icon("light", "glow", 640).Shift(0, 60).Tint(Palette.Gold).With(TurningRays("Rays", 720)),
                    Present(),
                    Icon("icon", null, 320).Shift(0, 60),
                    Group("reward")
                        .Playing(
                            Clip.Once("pop", 0.25f).Animate("detail", Channel.Scale, (0, 0.4), (0.25, 1, Ease.OutBack))
                        )
                        .With(
                            Value("name").Font(40, Palette.White).Outlined(width: 4).Size(640, 56).Shift(0, -168),
                            Pill("detail", Palette.Cream)
                                .Size(440, 100)
                                .Shift(0, -260)
                                .Row(14)
                                .With(Icon("icon", null, 68), Value("text").Font(50).Size(200, 70).Hug(most: 320)),
                            Text("Hint", "ShopTapToGoOn").Font(28, Palette.White).Size(600, 44).Shift(0, -460)
                        )
                )
        );

    /// <summary>
    /// Three phases: the gift rocks until 0.45 seconds and is squashed, the lid flies up turning
    /// from about Opens, and the box sinks and shrinks until Ends. The paths in the clip are object
    /// names below "giftAnim", so renaming Gift, Lid or Box breaks their curves.
    /// </summary>
    private static UiNode Present()
    {
        var open = Clip.Once("open", Ends)
            .Animate("Gift", Channel.TurnZ, (0, 0), (0.08, 9), (0.18, -11), (0.28, 12), (0.38, -9), (0.45, 0))
            .Animate("Gift", Channel.ScaleY, (0, 1), (0.36, 1), (0.45, 0.8), (Opens + 0.05, 1.1), (Ends, 1))
            .Animate("Gift/Lid", Channel.Y, (Opens - 0.05, 0), (Ends, 420, Ease.OutQuad))
            .Animate("Gift/Lid", Channel.TurnZ, (Opens - 0.05, 0), (Ends, -50))
            .Animate("Gift/Lid", Channel.Scale, (Opens + 0.15, 1), (Ends, 0))
            .Animate("Gift/Box", Channel.Y, (Opens, 0), (Ends, -220))
            .Animate("Gift/Box", Channel.Scale, (Opens + 0.1, 1), (Ends, 0));
        return Group("giftAnim")
            .Size(0)
            .Shift(0, 60)
            .With(Repeat(Confetti, index => Thrown(index, open)))
            .With(Group("Gift").Size(0).With(Icon("Box", "present_box", 340), Icon("Lid", "present_lid", 340)))
            .Playing(open)
            .Hidden();
    }

    /// <summary>
    /// Spreads the pieces evenly round a circle, at three distances by turns. Piece 6 of 24 has a
    /// quarter turn, so cos is 0 and sin is 1; its reach is 260 + 0 * 70, and it flies straight up
    /// by 260. Piece 7 reaches 330. They are invisible at scale 0 until Opens, and shrink away in
    /// the last 0.12 seconds.
    /// </summary>
    private static UiNode Thrown(int index, Clip open)
    {
        var name = $"Confetti{index}";
        var (sin, cos) = Math.SinCos(Math.Tau * index / Confetti);
        var reach = 260 + index % 3 * 70;
        open.Animate(name, Channel.X, (Opens, 0), (Ends, cos * reach, Ease.OutQuad))
            .Animate(name, Channel.Y, (Opens, 0), (Ends, sin * reach, Ease.OutQuad))
            .Animate(name, Channel.TurnZ, (Opens, 0), (Ends, 200 + index * 25))
            .Animate(name, Channel.Scale, (Opens, 0), (Opens + 0.05, 1), (Ends - 0.12, 1), (Ends, 0));
        return Plate(name, Colors[index % Colors.Length], 5).Size(32, 18);
    }
}
