/*
 * Stores, fetches and deletes the cloud save through the overseas SDK. Each request keeps its
 * callback in a field and calls Ask, which sends the name of the matching On method;
 * HaiwaiSDKCallBack later runs that method with the JSON answer. The field is set before Ask so
 * that the answer finds the right callback.
 */
using Newtonsoft.Json.Linq;

namespace Zarvel.FirmWare;

public sealed partial class AndroidHaiwaiImpl
{
    private Action<LocalCode, long>? _saveDataResult;
    private Action<LocalCode, string?, string?, long>? _getDataResult;
    private Action<bool>? _ondeteteRemoteData;

    public override void SaveData(string data, string ver, Action<LocalCode, long>? callback)
    {
        _saveDataResult = callback;
        Ask("uploadGameData", OnSaveData, data, ver);
    }

    public void OnSaveData(string json)
    {
        Log.Info("存档结果" + json);
        // Code and time are read independently: {"result":"succeed"} without last_time gives
        // SUCCESS and 0, while an unreadable answer gives FAILED and 0.
        var (code, time) = JsonAnswer.Read(json, answer => (CodeOf(answer), TimeOf(answer)), (LocalCode.FAILED, 0));
        _saveDataResult?.Invoke(code, time);
    }

    public override void GetRemoteData(Action<LocalCode, string?, string?, long>? onResult)
    {
        _getDataResult = onResult;
        Ask("requestGameData", OnGetRemoteData);
    }

    public void OnGetRemoteData(string json)
    {
        Log.Info("读档结果" + json);
        // An unreadable answer gives empty texts rather than null, so only the code tells a
        // failure from an empty save.
        var (code, data, ver, time) = JsonAnswer.Read(
            json,
            answer => (CodeOf(answer), answer.TextOrEmpty("gameData"), answer.TextOrEmpty("ver"), TimeOf(answer)),
            (LocalCode.FAILED, "", "", 0)
        );
        _getDataResult?.Invoke(code, data, ver, time);
    }

    public override void DeleteRemoteData(Action<bool>? onFinish)
    {
        _ondeteteRemoteData = onFinish;
        Ask("deleteGameData", OnDeleteRemoteData);
    }

    public void OnDeleteRemoteData(string json)
    {
        Log.Info("删档结果" + json);
        _ondeteteRemoteData?.Invoke(JsonAnswer.Read(json, Succeeded, false));
    }

    private static LocalCode CodeOf(JToken answer) =>
        answer.TextOrEmpty("result") == "succeed" ? LocalCode.SUCCESS : LocalCode.FAILED;

    /// <summary>
    /// Casting a missing member to long? gives null instead of throwing, which then becomes 0.
    /// </summary>
    private static long TimeOf(JToken answer) => (long?)answer["last_time"] ?? 0;
}
