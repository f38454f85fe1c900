/*
 * Builds the view of icons that fly when something is gained: a shower each for cash and diamonds,
 * and a single star. All start hidden with a clip named fly, and report back by calling
 * EntityAnimationEvent methods by name. The showers carry their whole path in the clip and end at
 * HostScreen's counter positions, while the star's clip only scales and turns it and signals when
 * its movement should begin.
 */
namespace Zarvel.Content;

/// <summary>Gains on their way to the counters.</summary>
internal sealed class FlyingIcons : UiKit
{
    private const int Pieces = 8;
    private const float Scatter = 0.35f;
    private const float Stagger = 0.04f;
    private const float Flight = 0.5f;
    private const float StarPop = 0.4f;

    protected internal override void Build() =>
        AddView<UIFlyIconView>(
            Shower("Cash", "icon_cash_001", HostScreen.CashIcon, twist: 0),
            Shower("Diamond", "icon_diamond_001", HostScreen.DiamondIcon, twist: 0.5f),
            Star()
        );

    /// <summary>A handful bursts from the middle of the screen, hangs for a moment, and streams to the counter.</summary>
    private static UiNode Shower(string name, string sprite, Vector2 counter, float twist)
    {
        // 0.35 + 8 * 0.04 + 0.5 = 1.17 seconds, exactly when the last piece lands, so the finish
        // call cannot cut one off.
        const float Seconds = Scatter + Pieces * Stagger + Flight;
        var fly = Clip.Once("fly", Seconds).Call(Seconds, nameof(EntityAnimationEvent.NotifyFlyAniFinish));
        for (var i = 0; i < Pieces; i++)
        {
            // Steps of three eighths of a turn put neighbours in the sequence 135 degrees apart,
            // and still use all eight directions because 3 and 8 share no factor. A twist of 0.5
            // turns the pattern by 22.5 degrees.
            var (sin, cos) = MathF.SinCos((i * 3 + twist) * MathF.Tau / Pieces);
            var spot = new Vector2(cos, sin) * (i % 2 == 0 ? 130 : 80);
            // The + 1 makes even the first piece hang for 0.04 after the scatter.
            var leaves = Scatter + (i + 1) * Stagger;
            var lands = leaves + Flight;
            fly.Animate(
                    $"{i}",
                    Channel.X,
                    (0, 0),
                    (Scatter, spot.X, Ease.OutBack),
                    (leaves, spot.X),
                    (lands, counter.X)
                )
                .Animate(
                    $"{i}",
                    Channel.Y,
                    (0, 0),
                    (Scatter, spot.Y, Ease.OutBack),
                    (leaves, spot.Y),
                    (lands, counter.Y, Ease.InQuad)
                )
                .Animate($"{i}", Channel.Scale, (0, 0), (0.2, 1), (leaves, 1), (lands - 0.01, 0.7), (lands, 0))
                .Animate($"{i}", Channel.TurnZ, (0, 0), (Scatter, cos * -25), (lands, 0));
        }
        return Flier(name, fly).With(Repeat(Pieces, i => Icon($"{i}", sprite, 72)));
    }

    /// <summary>It pops up where it was earned; then the game steers it.</summary>
    private static UiNode Star()
    {
        // Takes the flight time from HostController so that the spin and shrink last as long as
        // the movement that starts after the pop.
        const float Seconds = StarPop + HostController.StarFlightSeconds;
        var fly = Clip.Once("fly", Seconds)
            .Animate("Icon", Channel.Scale, (0, 0), (StarPop, 1, Ease.OutBack), (Seconds, 0.5))
            .Animate("Icon", Channel.TurnZ, (StarPop, 0), (Seconds, 360))
            .Animate("Rays", Channel.Scale, (0, 0), (StarPop, 1, Ease.OutQuad), (Seconds - 0.3, 0))
            .Animate("Rays", Channel.TurnZ, (0, 0), (Seconds, -120, Ease.Linear))
            .Call(StarPop, nameof(EntityAnimationEvent.NotifyFlyAniMove))
            .Call(Seconds, nameof(EntityAnimationEvent.NotifyFlyAniFinish));
        return Flier("Star", fly).With(Rays("Rays", 280), Icon("Icon", "icon_star", 124));
    }

    /// <summary>
    /// Zero size makes the group's origin the point the icons are placed around.
    /// </summary>
    private static UiNode Flier(string name, Clip flight) =>
        Group(name).Size(0).Having<EntityAnimationEvent>().Playing(flight).Hidden();
}
