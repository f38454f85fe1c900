/*
 * Builds hidden templates for two views, a single flying reward and a burst of several, and
 * registers the sparkle particles at the path that the effect table gives. Amount styles the
 * figure in both templates.
 */
namespace Zarvel.Content;

/// <summary>The flying reward labels, the bursts, and the sparkle that goes with them.</summary>
internal sealed class RewardFlights : UiKit
{
    /// <summary>
    /// Sets how many icons a burst has, named Copy0 to Copy7 and built without a picture.
    /// </summary>
    private const int Copies = 8;

    protected internal override void Build()
    {
        AddView<UIFlyResView>(
            Group("Node")
                .Size(0)
                .With(Group("Root").With(Icon("Image", "icon_cash_001", 76), Amount("Text").Shift(0, -56)))
                .Hidden()
        );
        AddView<UIResBrustView>(
            Group("Item")
                .Size(0)
                .With(
                    Group("Node").With(Repeat(Copies, i => Icon($"Copy{i}", null, 76))),
                    Icon("ImgIcon", null, 76).With(Amount("TmpVal").Shift(0, 60))
                )
                .Hidden()
        );
        // Single throws unless exactly one row has the sparkle's id, so a missing or doubled row
        // stops the build.
        Add(Rows<tEffectRes>().Single(row => row.id == FlyResController.SparkleEffect).path, Sparkle());
    }

    private static UiNode Amount(string name) => Value(name).Font(32).Outlined().Size(220, 44);

    private static SceneObject Sparkle()
    {
        var sparkle = new SceneObject("RewardSparkle");
        sparkle.Add<Particles>().Style = new ParticleStyle
        {
            Shape = ParticleShape.Sparkle,
            Colors = [Palette.Gold, Palette.White],
            Burst = 10,
            Cycle = 0.1f,
            Speed = (1, 2.4),
            Drag = 3,
            Life = (0.35, 0.6),
            Size = (0.15, 0.3),
        };
        return sparkle;
    }
}
