/*
 * Logs a visitor in, keeps the cloud save and redeems gift codes through requests to the data
 * service. Login has two stages: the native side delivers an id to SetOpenId, then RequestToken
 * exchanges it for the token that the save and delete requests carry. Those requests therefore
 * belong after a finished login, while the gift code requests send no token. Every answer arrives
 * as a DataService.Answer, whose Read supplies the fallback value after a failure.
 */
using System.Text.RegularExpressions;

namespace Zarvel.FirmWare;

// Login, cloud saves and gift codes.
public sealed partial class AndroidCSJImpl
{
    private const string Mask = "***";

    private string _zarvelToken = "";
    /// <summary>
    /// Holds one login at a time: a second Login replaces the callback of the first. It stays set
    /// after use, so a later SetOpenId reports to it again.
    /// </summary>
    private Action<LoginPlatform, bool, string?>? _loginResult;

    /// <summary>Always logs in as a visitor, and answers with the token or with what went wrong.</summary>
    public override void Login(LoginPlatform platform, Action<LoginPlatform, bool, string?>? result)
    {
        _loginResult = result;
        // A known id skips the native side, so a repeated login only asks for a new token. If the
        // native call cannot be made, no SetOpenId will follow, and the failure is posted here
        // instead.
        if (!string.IsNullOrEmpty(_openId))
            RequestToken();
        else if (!CallActivity("GetOpenId", Receiver, nameof(AndroidSDKCallBack.SetOpenId)))
            App.Post(() => _loginResult?.Invoke(LoginPlatform.Visitor, false, ""));
    }

    public void SetOpenId(string openId)
    {
        // The id has to be stored first, because RequestToken reads it from the field.
        _openId = openId;
        RequestToken();
    }

    public override void GetRemoteData(Action<LocalCode, string?, string?, long>? onResult) =>
        DataService.Post(
            "/api/v1.user/getFile",
            new { user_id = _openId },
            _zarvelToken,
            answer =>
            {
                LogMasked(answer.Error is null ? "获取存档成功" + answer.Text : "获取存档失败" + answer.Error);
                // A transport error, a status other than 200 and unreadable data all end in FAILED
                // with the error message in the place of the save, so callers must check the code
                // before using the text. A save without last_time still succeeds, with time 0.
                var (code, data, ver, time) = answer.Read(
                    save =>
                        (
                            LocalCode.SUCCESS,
                            save.TextOrEmpty("data"),
                            save.TextOrEmpty("ver"),
                            (long?)save["last_time"] ?? 0
                        ),
                    (LocalCode.FAILED, answer.Message, "", 0)
                );
                onResult?.Invoke(code, data, ver, time);
            }
        );

    public override void SaveData(string data, string ver, Action<LocalCode, long>? callback) =>
        DataService.Post(
            "/api/v1.user/saveFile",
            new
            {
                user_id = _openId,
                data,
                ver,
            },
            _zarvelToken,
            answer =>
            {
                // The returned last_time is the proof of storage: an answer with status 200 but no
                // last_time is reported as FAILED with time 0.
                var time = answer.Read(save => (long?)save["last_time"], null);
                var isSaved = time is not null;
                Log.Info(isSaved ? "存档成功" : "存档失败");
                // Sent after failed saves too; archive_result tells the two outcomes apart.
                BusinessEvent(
                    "login_archive",
                    new
                    {
                        login_result = true,
                        archive_result = isSaved,
                        login_type = "Visitor",
                    }.ToJson()
                );
                callback?.Invoke(isSaved ? LocalCode.SUCCESS : LocalCode.FAILED, time ?? 0);
            }
        );

    public override void DeleteRemoteData(Action<bool>? onFinish) =>
        DataService.Post(
            "/api/v1.user/logout",
            new { user_id = _openId },
            _zarvelToken,
            answer =>
            {
                LogMasked(answer.IsOk ? "删档成功" + answer.Text : "删档失败" + answer.Message);
                // IsOk looks at the status alone, so a deletion succeeds without its data being
                // read.
                onFinish?.Invoke(answer.IsOk);
            }
        );

    public override void GetExchangeState(Action<bool>? action) =>
        DataService.Get(
            "/api/v1.Code/checkOpen",
            answer =>
            {
                LogGiftAnswer("获取兑换码开关", answer);
                // Only an is_open of 1 counts as open; any other number or a failed request gives
                // false.
                action?.Invoke(answer.Read(state => (int)state.Need("is_open") == 1, false));
            }
        );

    public override void ExchangeCode(string code, Action<int, string>? callback)
    {
        LogMasked($"uid={_openId}");
        DataService.Post(
            "/api/v1.Code/sub",
            new { uid = _openId, code },
            token: null,
            answer =>
            {
                LogGiftAnswer("获取兑换码奖励", answer);
                // A status of 200 is not enough: without readable content the code counts as
                // refused. The player then sees the service's message, or a fixed network text in
                // place of a raw transport error.
                if (answer.Read(gift => gift.NeedJson("content"), null) is { } rewards)
                    callback?.Invoke(CodeRedeemed, rewards);
                else
                    callback?.Invoke(CodeRefused, answer.Error is null ? answer.Message : "您目前的网络状态存在异常");
            }
        );
    }

    private void RequestToken() =>
        DataService.Post(
            "/api/v1.Index/token",
            new { uid = _openId },
            token: null,
            answer =>
            {
                var token = answer.Read(login => login.NeedText("token"), null);
                // A failed request keeps the earlier token instead of clearing it. The assignment
                // comes before the log line so that LogMasked already knows the new value.
                _zarvelToken = token ?? _zarvelToken;
                LogMasked(answer.Error is null ? "登陆状态" + answer.Text : "登陆失败" + answer.Error);
                _loginResult?.Invoke(LoginPlatform.Visitor, token is not null, token ?? answer.Message);
            }
        );

    /// <summary>
    /// Writes nothing after a transport error. A refusal by the service gives two lines, the raw
    /// text and then its message.
    /// </summary>
    private void LogGiftAnswer(string request, DataService.Answer answer)
    {
        if (answer.Error is not null)
            return;
        LogMasked($"{request}结果{answer.Text}");
        if (!answer.IsOk)
            LogMasked($"{request}失败{answer.Message}");
    }

    // The id alone is enough to log in, so it is as secret as the token.
    private void LogMasked(string line)
    {
        string[] secrets = [_zarvelToken, _openId];
        // Unset values are left out because string.Replace throws on an empty search text. With
        // the id "abc", the line "uid=abc" becomes "uid=***".
        foreach (var secret in secrets.Where(secret => !string.IsNullOrEmpty(secret)))
            line = line.Replace(secret, Mask);
        Log.Info(TokenValue().Replace(line, Mask));
    }

    /// <summary>
    /// Catches token values that differ from the stored one. The lookbehind leaves the key and
    /// opening quote in place, so "token": "abc" becomes "token": "***".
    /// </summary>
    [GeneratedRegex("""(?<="token"\s*:\s*")[^"]*""")]
    private static partial Regex TokenValue();
}
