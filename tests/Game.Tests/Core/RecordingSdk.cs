/*
 * Stands in for the platform SDK, so that tests can read what the game logged and uploaded and
 * decide how each request ends. The answers come back inside the call itself, so a test has to set
 * them before it triggers the request.
 */
namespace Zarvel.Tests;

/// <summary>A native SDK that notes what it is asked, and answers as the test says.</summary>
internal sealed class RecordingSdk : NativeImpl
{
    public List<string> Events { get; } = [];
    public List<(string Text, string Version)> Uploads { get; } = [];
    public LocalCode UploadAnswer { get; set; } = LocalCode.SUCCESS;
    public ADResult[] AdvertAnswers { get; set; } = [];
    public bool DeleteAnswer { get; set; }

    public override void BusinessEvent(string eventName, string eventVal) => Events.Add($"{eventName} {eventVal}");

    /// <summary>
    /// Stored as the bare name, while business events carry their value after a space.
    /// </summary>
    public override void LogWxMailiangEvent(string eventName) => Events.Add(eventName);

    public override void SaveData(string data, string ver, Action<LocalCode, long>? callback)
    {
        Uploads.Add((data, ver));
        callback?.Invoke(UploadAnswer, DateTimeExtensions.NowSeconds());
    }

    public override void DeleteRemoteData(Action<bool>? onFinish) => onFinish?.Invoke(DeleteAnswer);

    public override void PlayAdvertising(int adType, string? adId, string receiver, string businessId)
    {
        // With no answers set, the advertisement never calls back.
        foreach (var answer in AdvertAnswers)
            adCallback?.Invoke(new NativeCallbackObject { adResult = answer });
    }
}
