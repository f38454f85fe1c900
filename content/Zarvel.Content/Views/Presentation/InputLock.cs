namespace Zarvel.Content;

/// <summary>The sheet that takes every press while a view loads or the platform is asked something.</summary>
internal sealed class InputLock : UiKit
{
    // Above every layer of views, below the loading page.
    private const int SortOrder = 9000;
    private const int Dots = 8;

    protected internal override void Build() =>
        Add(
            UIManager.InputLockPath,
            Group("UISystemLoadingView")
                .Solid()
                .Having<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortOrder) = (true, SortOrder))
                .With(Spinner().Hidden())
        );

    // Most locks last a few frames; the spinner shows only when the wait is long enough to notice.
    private static UiNode Spinner() =>
        Pill("loading", Palette.Navy.WithAlpha(0.8f))
            .Size(124)
            .Having<CanvasGroup>(group => group.Alpha = 0)
            .Having<Animator>(animator =>
                animator.Clips = ClipSet.Of(
                    Clip.Once("appear", 0.6f).Animate("", Channel.Alpha, (0, 0), (0.4, 0), (0.6, 1))
                )
            )
            .With(Repeat(Dots, Dot));

    private static UiNode Dot(int index)
    {
        var share = (index + 1f) / Dots;
        var (y, x) = MathF.SinCos(share * MathF.Tau);
        return Pill($"Dot{index}", Palette.White.WithAlpha(0.25f + 0.75f * share))
            .Size(9 + 9 * share)
            .Shift(36 * x, 36 * y);
    }
}
