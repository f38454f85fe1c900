using System.Text;

namespace Zarvel.Engine;

/// <summary>
/// One HTTP request, which runs in the background from the moment it is made and buffers its response. It never throws:
/// whatever goes wrong ends up in <see cref="Error"/>.
/// </summary>
public sealed class WebTransfer : IPending, IDisposable
{
    private const int ChunkSize = 16 * 1024;

    private static readonly HttpClient Client = NewClient(useProxy: true);
    private static readonly HttpClient LoopbackClient = NewClient(useProxy: false);

    private readonly CancellationTokenSource _abort = new();
    private readonly Task _running;
    private volatile int _downloadedBytes;

    /// <param name="timeout">For the whole transfer; without one it may take any time.</param>
    /// <param name="prepare">Adds headers and a body. It is called on another thread.</param>
    public WebTransfer(
        HttpMethod method,
        string url,
        TimeSpan? timeout = null,
        Action<HttpRequestMessage>? prepare = null
    )
    {
        _abort.CancelAfter(timeout ?? Timeout.InfiniteTimeSpan);
        var aborted = _abort.Token;
        _running = Task.Run(() => Run(method, url, prepare, aborted));
    }

    public bool IsDone => _running.IsCompleted;

    /// <summary>Null unless the network failed, the status is an error, or the transfer was aborted or timed out.</summary>
    public string? Error { get; private set; }

    public int Status { get; private set; }

    /// <summary>The length that the server announced, if it did.</summary>
    public long? ContentLength { get; private set; }

    /// <summary>How much of the response has arrived so far. It can still be read after disposal.</summary>
    public int DownloadedBytes => _downloadedBytes;

    /// <summary>The whole response, once the transfer has succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Holds up the calling thread until the transfer is done.</summary>
    public void Block() => _running.Wait();

    /// <summary>Makes a running transfer finish with an error.</summary>
    public void Abort() => _abort.Cancel();

    public void Dispose()
    {
        if (!IsDone)
            Abort();
        _running.ContinueWith(_ => _abort.Dispose(), TaskScheduler.Default);
    }

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy }) { Timeout = Timeout.InfiniteTimeSpan };

    private async Task Run(
        HttpMethod method,
        string url,
        Action<HttpRequestMessage>? prepare,
        CancellationToken aborted
    )
    {
        try
        {
            var address = new Uri(url);
            using var request = new HttpRequestMessage(method, address);
            prepare?.Invoke(request);
            var client = address.IsLoopback ? LoopbackClient : Client;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, aborted);
            Status = (int)response.StatusCode;
            ContentLength = response.Content.Headers.ContentLength;
            if (response.IsSuccessStatusCode)
                Bytes = await Receive(response.Content, aborted);
            else
                Error = $"HTTP {Status} {response.ReasonPhrase}";
        }
        catch (Exception e)
        {
            Error = aborted.IsCancellationRequested ? "The request was aborted or timed out." : e.Message;
        }
    }

    private async Task<byte[]> Receive(HttpContent content, CancellationToken aborted)
    {
        await using var body = await content.ReadAsStreamAsync(aborted);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await body.ReadAsync(chunk, aborted) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            _downloadedBytes = (int)received.Length;
        }
        return received.ToArray();
    }
}
