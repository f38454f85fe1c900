using System.Text.RegularExpressions;

namespace Zarvel.FirmWare;

/// <summary>The start-up layer's HTTP. Every request is tried three times, and every callback comes on the main thread.</summary>
public static partial class HttpHelper
{
    private const int RequestTries = 3;
    private const int StatusOk = 200;

    private static readonly TimeSpan GetTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan PostTimeout = TimeSpan.FromSeconds(1);

    /// <summary>Answers with success and the response, or with failure and the error.</summary>
    public static void Get(string url, Action<LocalCode, string>? callback) =>
        Request(
            () => new WebTransfer(HttpMethod.Get, url, GetTimeout),
            done => callback?.Invoke(done.Error is null ? LocalCode.SUCCESS : LocalCode.FAILED, done.Error ?? done.Text)
        );

    /// <summary>Answers with the error, which is null on success, and the response. Without a form nothing happens.</summary>
    public static void Post(string url, IReadOnlyDictionary<string, string>? form, Action<string?, string>? callback)
    {
        if (form?.ToArray() is not { } fields)
            return;
        Request(
            () =>
                new WebTransfer(
                    HttpMethod.Post,
                    url,
                    PostTimeout,
                    request => request.Content = new FormUrlEncodedContent(fields)
                ),
            done =>
            {
                if (done.Error is not null)
                    ULogger.Error(0, "接收Web消息发生错误,URL : {0} 内容 : {1}", url, done.Error);
                callback?.Invoke(done.Error, done.Text);
            }
        );
    }

    /// <summary>Whether the text contains an address and, with the online check, which blocks, whether it answers.</summary>
    public static bool IsaValidUrl(string? url, out long length, bool checkOnline, int timeoutMilliseconds)
    {
        length = 0;
        if (url is null || !UrlPattern().IsMatch(url))
            return false;
        if (!checkOnline)
            return true;

        using var head = new WebTransfer(
            HttpMethod.Head,
            url,
            TimeSpan.FromMilliseconds(Math.Max(timeoutMilliseconds, Timeout.Infinite))
        );
        head.Block();
        length = head.Error is null ? head.ContentLength ?? 0 : 0;
        return head.Status == StatusOk;
    }

    private static void Request(Func<WebTransfer> send, Action<WebTransfer> onDone) =>
        RoutineHost.Instance.StartRoutine(TryRequest(send, onDone));

    private static IEnumerator<Wait> TryRequest(Func<WebTransfer> send, Action<WebTransfer> onDone)
    {
        for (var attempt = 1; ; attempt++)
        {
            using var transfer = send();
            yield return Wait.For(transfer);
            if (transfer.Error is null || attempt == RequestTries)
            {
                onDone(transfer);
                yield break;
            }
        }
    }

    [GeneratedRegex(
        @"((http|ftp|https)://)(([a-zA-Z0-9\._-]+\.[a-zA-Z]{2,6})|([0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}))(:[0-9]{1,4})*(/[a-zA-Z0-9\&%_\./-~-]*)?"
    )]
    private static partial Regex UrlPattern();
}
