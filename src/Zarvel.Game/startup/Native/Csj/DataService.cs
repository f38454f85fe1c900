/*
 * Sends requests to the data service as routines and reports each through a callback. Get and Post
 * start Send on the RoutineHost; Send waits for the transfer and then wraps its error and text in
 * an Answer. Transport errors and refusals by the service both travel inside that Answer, so
 * callers test IsOk or give Read a fallback.
 */
using System.Net.Http.Headers;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Zarvel.FirmWare;

/// <summary>Requests to our own data service.</summary>
internal static class DataService
{
    private const int StatusOk = 200;

    /// <summary>
    /// Applies to posts only; Get passes no timeout of its own.
    /// </summary>
    private static readonly TimeSpan PostTimeout = TimeSpan.FromSeconds(2);

    public static void Get(string path, Action<Answer> onAnswer) =>
        RoutineHost.Instance.StartRoutine(Send(HttpMethod.Get, path, "", token: null, timeout: null, onAnswer));

    public static void Post(string path, object body, string? token, Action<Answer> onAnswer) =>
        RoutineHost.Instance.StartRoutine(Send(HttpMethod.Post, path, body.ToJson(), token, PostTimeout, onAnswer));

    private static IEnumerator<Wait> Send(
        HttpMethod method,
        string path,
        string body,
        string? token,
        TimeSpan? timeout,
        Action<Answer> onAnswer
    )
    {
        var (package, version) = (PackageSetting.Instance, App.Version);
        // The paths begin with a slash, so slashes at the end of the base are cut: "base/" and
        // "/api/x" give "base/api/x".
        using var transfer = new WebTransfer(method, package.DataServiceUrl.TrimEnd('/') + path, timeout, Prepare);
        yield return Wait.For(transfer);
        onAnswer(new Answer(transfer.Error, transfer.Text));

        void Prepare(HttpRequestMessage request)
        {
            request.Headers.Add("X-ZARVEL-APP-ID", package.DataServiceAppId);
            request.Headers.Add("X-ZARVEL-VERSION", version);
            if (token is not null)
                request.Headers.Add("X-ZARVEL-TOKEN", token);
            // The header value is passed ready-made, so the content type carries no charset
            // although the bytes are UTF-8. A GET gets an empty body of the same type.
            request.Content = new StringContent(body, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
        }
    }

    /// <summary>The service's text, or the error that kept it from arriving.</summary>
    public sealed record Answer(string? Error, string Text)
    {
        /// <summary>
        /// The status is the one inside the JSON, not the HTTP code: {"status":500,"message":"x"}
        /// arrives without an Error, yet IsOk is false and Message is "x".
        /// </summary>
        public bool IsOk => Error is null && JsonAnswer.Read(Text, IsStatusOk, false);

        /// <summary>What went wrong: the transport's error, or else the service's message.</summary>
        public string Message => Error ?? JsonAnswer.Read(Text, json => json.TextOrEmpty("message"), "");

        /// <summary>What <paramref name="read"/> makes of the data, or the fallback after any kind of failure.</summary>
        public T Read<T>(Func<JToken, T> read, T fallback) =>
            IsOk ? JsonAnswer.Read(Text, json => read(json.Need("data")), fallback) : fallback;

        private static bool IsStatusOk(JToken json) => (int)json.Need("status") == StatusOk;
    }
}
