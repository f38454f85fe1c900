/*
 * Follows one rewarded advertisement from request to close and tells the game of each step. Begin
 * asks for it, and native events then arrive as JSON in Report, which reads them, writes the
 * outcome into the shared result and passes that to the game's callback. Apply maps event names to
 * results and sends the analytics. The earned flag ties the steps together: it lets a reward
 * through once and tells the closing event whether the view was complete.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Zarvel.FirmWare;

/// <summary>Turns the events of a rewarded advertisement into answers for the game and into analytics.</summary>
internal sealed class RewardAdReporter(NativeImpl native, Action? onFailed = null)
{
    /// <summary>
    /// Shaped like a native event, so a request that could not start takes the same path through
    /// Report, onFailed included.
    /// </summary>
    private const string FailedEvent = """{"event":"ad_reward_failed"}""";

    private bool _rewardEarned;

    private NativeCallbackObject Result => native.defaultResult;

    /// <summary>Asks for an advertisement; when even that fails, the game hears so in a later frame.</summary>
    public void Begin(Func<bool> show)
    {
        _rewardEarned = false;
        if (!show())
            App.Post(() => Report(FailedEvent));
    }

    public void Report(string json)
    {
        // With no callback set the event is dropped whole, analytics included.
        if (native.adCallback is null)
            return;

        // An empty text counts as a finished view, while text that cannot be read answers -1.
        if (string.IsNullOrEmpty(json))
            SetResult(0, "", ADResult.AD_Reward_Finished);
        else if (JsonAnswer.Read(json, ReadEvent, null) is var (name, ecpm))
            Apply(name, ecpm);
        else
            SetResult(-1, "Json data Error", ADResult.None);

        // An unknown event leaves the result as it was, and must not pay the reward a second time.
        if (Result.adResult == ADResult.AD_Reward_Finished)
        {
            if (_rewardEarned)
                return;
            _rewardEarned = true;
        }
        native.adCallback(Result);
    }

    /// <summary>
    /// The event name is required and its absence makes the whole answer unreadable; a missing ecpm
    /// only becomes an empty text.
    /// </summary>
    private static (string Name, string Ecpm)? ReadEvent(JToken answer) =>
        (answer.NeedText("event"), answer.TextOrEmpty("ecpm"));

    private void SetResult(int errorCode, string msg, ADResult adResult) =>
        (Result.errorCode, Result.msg, Result.adResult) = (errorCode, msg, adResult);

    private void Apply(string eventName, string ecpm)
    {
        switch (eventName)
        {
            case "ad_reward_start":
                // A new view may earn again, even if it began without a call to Begin.
                _rewardEarned = false;
                Result.adResult = ADResult.AD_Reward_Start;
                TrackStart(ecpm);
                break;
            case "ad_reward_finished":
                Result.adResult = ADResult.AD_Reward_Finished;
                break;
            case "ad_reward_clicked":
                Result.adResult = ADResult.AD_Reward_Clicked;
                break;
            case "ad_reward_failed":
                Result.adResult = ADResult.AD_Reward_Failed;
                onFailed?.Invoke();
                break;
            case "ad_reward_closed":
                Result.adResult = ADResult.AD_Reward_Close;
                native.BusinessEvent(
                    "ad_end",
                    new { view_reason = Result.businessName, view_complete = _rewardEarned }.ToJson()
                );
                break;
        }
    }

    private void TrackStart(string ecpm)
    {
        native.BusinessEvent("ad_start", new ad_start_Info { view_reason = Result.businessName }.ToJson());
        if (ecpm.Length == 0)
            return;
        // "12.5" is sent as 12.5, and text that is no number as 0. The invariant culture keeps the
        // decimal point on both reading and writing; a decimal comma would break the JSON.
        var earned = decimal.TryParse(ecpm, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;
        native.BusinessEvent("ad_ecpm", string.Create(CultureInfo.InvariantCulture, $$"""{"view_ecpm":{{earned}}}"""));
    }
}
