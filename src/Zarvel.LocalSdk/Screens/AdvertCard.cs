/*
 * Counts real time up to Seconds, redrawing the bar and the countdown on the way, then ends with
 * true. Open picks the poster by turn.
 */
namespace Zarvel.LocalSdk;

/// <summary>A poster that ends with a yes after a few seconds, unless it is closed before.</summary>
public sealed class AdvertCard : SdkScreen
{
    public const string ResourcePath = "LocalSdk/AdvertCard";
    public const int Seconds = 3;

    private float _watched;
    private int _secondsShown;

    /// <summary>They take turns.</summary>
    public List<SceneObject> Posters = [];
    public Image Progress = null!;
    public Label Countdown = null!;

    internal static AdvertCard Open(int turn, Action<bool> onEnded)
    {
        var card = Open<AdvertCard>(ResourcePath, onEnded);
        // With three posters, turn 5 shows index 2; with none the loop body never runs, so no
        // remainder by zero is taken.
        foreach (var (index, poster) in card.Posters.Index())
            poster.Active = index == turn % card.Posters.Count;
        card.ShowProgress();
        return card;
    }

    protected override void OnFrame()
    {
        _watched += Clock.RealDelta;
        if (_watched < Seconds)
            ShowProgress();
        else
            End(true);
    }

    private void ShowProgress()
    {
        Progress.FillAmount = _watched / Seconds;
        // At 1.4 seconds 2 are left; the text is set only when that number changes.
        var left = Seconds - (int)_watched;
        if (left != _secondsShown)
            Countdown.Text = $"{_secondsShown = left}";
    }
}
