/*
 * Builds the scene-switch view: eight clouds and a plain sky driven by two clips, one that closes
 * the curtain and one that opens it. Rolling writes the staggered cloud movement for both, and
 * Closing and Opening add the sky's fade and a call to EntityAnimationEvent at the end. SideOf
 * decides each cloud's side for both the starting layout and the clips.
 */
namespace Zarvel.Content;

/// <summary>Clouds roll in from both sides until they hide the screen, and out again.</summary>
internal sealed class CurtainScreen : UiKit
{
    private const int Clouds = 8;
    private const float Seconds = 0.7f;
    private const float Stagger = 0.025f;
    /// <summary>
    /// Travel time of one cloud: 0.7 - 8 × 0.025 = 0.5 seconds. The last cloud starts at 0.175 and
    /// arrives at 0.675, before the clip ends. More clouds or a longer stagger shorten this, and it
    /// must stay above zero.
    /// </summary>
    private const float Glide = Seconds - Clouds * Stagger;
    private const float Inside = 150;
    private const float Outside = 760;

    protected internal override void Build() =>
        AddView<UISceneSwitchView>(
            Group("Content")
                .With(Plate("Sky", Color.Hex("#CFE6FB"), 0).Margin(-Screen.Height).Solid())
                .With(Enumerable.Range(0, Clouds).Select(Cloud))
                .Having<EntityAnimationEvent>()
                .Having<Animator>(animator => animator.Clips = ClipSet.Of(Closing(), Opening()))
        );

    private static UiNode Cloud(int index) =>
        Group($"Cloud{index}")
            .Size(768, 512)
            .Shift(SideOf(index) * Outside, 620 - index * 180)
            .Having<RawImage>(image => image.CatchesPointer = false);

    /// <summary>
    /// The sky is opaque at 0.5 seconds, so the screen is covered before the finish call at 0.7.
    /// </summary>
    private static Clip Closing() =>
        Rolling(UISceneSwitchView.CloseClip, Outside, Inside, Ease.OutCubic)
            .Animate("Sky", Channel.Alpha, (0, 0), (0.15, 0), (0.5, 1))
            .Call(Seconds, nameof(EntityAnimationEvent.NotifySwitchCloseFinish));

    private static Clip Opening() =>
        Rolling(UISceneSwitchView.OpenClip, Inside, Outside, Ease.InCubic)
            .Animate("Sky", Channel.Alpha, (0, 1), (0.1, 1), (0.4, 0))
            .Call(Seconds, nameof(EntityAnimationEvent.NotifySwitchOpenFinish));

    private static Clip Rolling(string name, float from, float to, Ease ease)
    {
        var clip = Clip.Once(name, Seconds);
        for (var i = 0; i < Clouds; i++)
            clip.Animate(
                $"Cloud{i}",
                Channel.X,
                (i * Stagger, SideOf(i) * from),
                (i * Stagger + Glide, SideOf(i) * to, ease)
            );
        return clip;
    }

    /// <summary>
    /// Even clouds come from the left (-1) and odd ones from the right (1).
    /// </summary>
    private static int SideOf(int cloud) => cloud % 2 == 0 ? -1 : 1;
}
