/*
 * Serves canned answers over a real socket and logs each request for the tests to count and
 * inspect. The constructor starts listening and leaves the Accept loop running in the background;
 * Accept hands each connection to Answer, which reads one request, logs it, and runs the route for
 * its path or replies 404. Routes and the log are concurrent collections because the test thread
 * uses them while connections are being answered. Serving a path again replaces its route, which
 * is how tests change an answer midway.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zarvel.Tests;

/// <summary>A small HTTP server on this machine. A path that it was not given is not found.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers of several tests can run side by side.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Func<Stream, Task>> _routes = [];

    /// <summary>Also holds the host's frames to about real time, which is what the network runs in.</summary>
    public LoopbackServer(HeadlessHost host)
    {
        // Each frame counts as 2 ms and sleeps for at least 1 ms, so timeouts counted in frames do
        // not run out long before real network traffic arrives.
        host.FrameSeconds = 0.002f;
        host.FrameEnded += () => Thread.Sleep(1);
        _listener.Start();
        Task.Run(Accept);
    }

    /// <summary>
    /// The chosen port is known once the listener has started, which the constructor has done.
    /// </summary>
    public string Url => $"http://{_listener.LocalEndpoint}";

    public ConcurrentQueue<Request> Requests { get; } = [];

    public int CountOf(string path) => Requests.Count(request => request.Path == path);

    public void Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    public void Serve(string path, byte[] bytes) => Serve(path, bytes.Length, body => body.WriteAsync(bytes).AsTask());

    /// <summary>Announces a length, and leaves the body to <paramref name="write"/>.</summary>
    public void Serve(string path, int length, Func<Stream, Task> write) =>
        _routes[path] = async stream =>
        {
            await stream.WriteAsync(Head("200 OK", length));
            await write(stream);
        };

    public void Dispose() => _listener.Dispose();

    /// <summary>
    /// One connection carries one request, and the header tells the client not to reuse it.
    /// </summary>
    private static byte[] Head(string status, int length) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n");

    private static async Task<Request> Read(Stream stream)
    {
        // Latin1 turns each byte into one character, so a Content-Length in bytes is also the
        // number of characters to read.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>();
        // The empty line that ends the headers splits into one part and the end of the stream
        // gives null; neither fits the pattern of two, so the loop stops.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Routes are stored unescaped, so a request for /2/deep/b%20%231 finds the route
        // "/2/deep/b #1".
        return new Request(start[0], Uri.UnescapeDataString(start[1]), headers, new string(body));
    }

    private async Task Accept()
    {
        // The answer is not awaited, so a stalled route does not keep other connections waiting.
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient connection)
    {
        using var client = connection;
        var stream = client.GetStream();
        var request = await Read(stream);
        // Logged before the answer is written, so CountOf includes requests that are stalled or
        // cut.
        Requests.Enqueue(request);
        if (_routes.TryGetValue(request.Path, out var respond))
            await respond(stream);
        else
            await stream.WriteAsync(Head("404 Not Found", 0));
    }

    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body);
}
