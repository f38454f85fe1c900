/*
 * Registers one full-screen page under HostController.MagicPath: a dark veil, a moon with its
 * glow, and a flock of looping bats, all faded in together by the dusk clip. Bat derives height,
 * head start, wing beat and size from the index alone, so the flock looks the same each time.
 */
namespace Zarvel.Content;

/// <summary>The bats that cross the screen while the night is skipped.</summary>
internal sealed class NightBats : UiKit
{
    private const int Bats = 14;
    private const float Crossing = 2.4f;

    protected internal override void Build()
    {
        var dusk = Clip.Once("dusk", 0.5f).Animate("", Channel.Alpha, (0, 0), (0.5, 1));
        Add(
            HostController.MagicPath,
            Page("BatMagic")
                .Having<CanvasGroup>()
                .Playing(dusk)
                .With(Plate("Veil", Palette.Navy.WithAlpha(0.45f), 0), Icon("Glow", "glow", 620).Shift(0, 200))
                .With(Icon("Moon", "icon_moon", 260).Shift(0, 200))
                .With(Repeat(Bats, Bat))
        );
    }

    private static UiNode Bat(int index)
    {
        // Steps that share no factor with the flock's size spread it without a pattern.
        var height = -520 + index * 5 % Bats * 70;
        // A start at or before zero puts each bat somewhere along its way at once: bat 7 of 14
        // starts at -1.2, halfway across.
        var start = -Crossing * index / Bats;
        Curve Across(double from, double to)
        {
            Curve curve = [(start, from), (start + Crossing, to, Ease.Linear)];
            // The last key falls before the clip's end for all but bat 0, so the curve must wrap
            // to carry on from the left.
            curve.PostWrap = CurveWrap.Loop;
            return curve;
        }

        var fly = Clip.Loop("fly", Crossing)
            .Animate("", Channel.X, Across(-460, 460))
            .Animate("", Channel.Y, Across(height - 120, height + 260))
            .Animate("", Channel.ScaleY, Curve.Wave(1, 0.5f, Crossing / 8, index * 0.3f));
        return Icon($"Bat{index}", "bat", 84 + index % 3 * 32).Turn(14).Playing(fly);
    }
}
