/*
 * Builds tweens that change one property of a UI component through a getter and a setter. The
 * getter runs at the first step shown, so the change starts from the value held then, not at the
 * call. Binding each tween to the component's Owner lets KillAll find it by that object.
 */
namespace Zarvel.Engine;

/// <summary>Tweens of UI components. Their target is the component's object.</summary>
public static class UiTweens
{
    /// <summary>
    /// Replaces X alone and rereads the position at each step, so it can run beside AnchorYTo on
    /// the same rect.
    /// </summary>
    public static Tween AnchorXTo(this UiRect rect, float x, float seconds) =>
        Tween
            .To(
                () => rect.AnchoredPosition.X,
                value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value },
                x,
                seconds
            )
            .For(rect.Owner);

    public static Tween AnchorYTo(this UiRect rect, float y, float seconds) =>
        Tween
            .To(
                () => rect.AnchoredPosition.Y,
                value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value },
                y,
                seconds
            )
            .For(rect.Owner);

    public static Tween SizeTo(this UiRect rect, Vector2 sizeDelta, float seconds) =>
        Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, sizeDelta, seconds).For(rect.Owner);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds).For(graphic.Owner);

    public static Tween SlideTo(this Slider slider, float to, float seconds) =>
        Tween.To(() => slider.Value, value => slider.Value = value, to, seconds).For(slider.Owner);
}
