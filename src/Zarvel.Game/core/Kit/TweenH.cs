using System.Globalization;

namespace Zarvel.Game;

/// <summary>Tweens one value at a time: starting another stops the one before.</summary>
public sealed class TweenH
{
    private Tween? _running;

    public void Start(Action<float> setter, float from, float to, float duration, Action? callback = null)
    {
        Reset();
        _running = Tween.Value(from, to, duration, setter).OnComplete(callback);
    }

    public void Reset() => _running?.Kill();

    /// <summary>Counts a label on from the whole number that it shows before <paramref name="endTxt"/>.</summary>
    public void StartText(Label text, float to, float duration, Action? callback = null, string endTxt = "")
    {
        var end = text.Text.IndexOf(endTxt, StringComparison.Ordinal);
        var from = int.TryParse(end > 0 ? text.Text[..end] : text.Text, CultureInfo.InvariantCulture, out var shown)
            ? shown
            : 0;
        Start(
            value => text.Text = FormattableString.Invariant($"{(long)MathF.Floor(value)}{endTxt}"),
            from,
            to,
            duration,
            callback
        );
    }

    public void StartImage(Image image, float to, float duration) =>
        Start(value => image.FillAmount = value, image.FillAmount, to, duration);

    /// <summary>Fades an object, from its present alpha when <paramref name="startAlpha"/> is negative.</summary>
    public void StartAlpha(SceneObject target, float to, float duration, float startAlpha = -1, Action? callback = null)
    {
        var group = target.GetOrAdd<CanvasGroup>();
        if (startAlpha >= 0)
            group.Alpha = startAlpha;
        Start(value => group.Alpha = value, group.Alpha, to, duration, callback);
    }
}
