/*
 * Shows a switch's state by sliding its knob and, once the slide ends, changing its colour and
 * word.
 */
namespace Zarvel.Game;

/// <summary>An on-off switch whose knob slides along its track.</summary>
public sealed class SettingToggleBtn : ViewPart
{
    private const float SlideSeconds = 0.3f;

    private Tween? _slide;

    public EventAdaptor Btn => Owner.GetOrAdd<EventAdaptor>();
    public Image ToggleImg => Bind<Image>("block");
    public Label ToggleTxt => Bind<Label>("txt");

    public void ChangeToggleState(int state)
    {
        var isOn = state != SettingModel.Off;
        var knob = ToggleImg.Owner.Rect;
        // An older slide is stopped first, so that two quick taps do not leave two tweens moving
        // the same knob.
        _slide?.Kill();
        // On is the right end: a track 100 wide with a knob 40 wide gives 60, and off gives 0.
        _slide = knob.AnchorXTo(isOn ? Owner.Rect.Size.X - knob.Size.X : 0, SlideSeconds)
            .OnComplete(() =>
            {
                ToggleImg.ToGrey(isColours: isOn);
                ToggleTxt.Text = LanguageUtility.ToWords(isOn ? Texts.SwitchOn : Texts.SwitchOff);
            });
    }
}
