/*
 * Checks HttpHelper and the file loader against a LoopbackServer on this machine. Each test starts
 * a host first and then the server, because the server slows that host's frames for the network to
 * keep up. Requests go through Answer or Await, which step the host until the callback comes, and
 * the server's request log then shows how many tries were made. The first test covers short texts,
 * forms and URL checks; the second covers downloads that are slow, stalled or cut short.
 */
namespace Zarvel.Tests;

public class HttpHelperTests
{
    [Fact]
    public void RequestsAnswerWithTheTextOrWithTheErrorOfTheThirdTry() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().Start();
            using var server = new LoopbackServer(host);
            server.Serve("/hello", "你好");
            (LocalCode Code, string Text) Get(string url) =>
                host.Answer<(LocalCode, string)>(done => HttpHelper.Get(url, (code, text) => done((code, text))));

            Assert.Equal((LocalCode.SUCCESS, "你好"), Get($"{server.Url}/hello"));
            Assert.Equal((LocalCode.FAILED, "HTTP 404 Not Found"), Get($"{server.Url}/gone"));
            // The caller heard one failure, but three requests reached the server, so the retries
            // happen inside HttpHelper.
            Assert.Equal(3, server.CountOf("/gone"));
            // A bare path without a server must come back as a failed answer and not as an
            // exception.
            Assert.Equal(LocalCode.FAILED, Get("/no/server/is/set").Code);

            byte[]? Read(string url) => host.Answer<byte[]?>(done => LoaderMgr.FileLoader.ReadBufferAsync(url, done));
            Assert.Equal("你好"u8.ToArray(), Read($"{server.Url}/hello"));
            Assert.Null(Read($"{server.Url}/gone"));

            var form = new Dictionary<string, string> { ["a"] = "1&2" };
            Assert.Equal(
                "你好",
                host.Answer<string>(done =>
                    HttpHelper.Post($"{server.Url}/hello", form, (error, text) => done(error ?? text))
                )
            );
            // The ampersand in the value is sent as %26, so "1&2" becomes "1%262"; unescaped, it
            // would split the form into two fields.
            Assert.Equal("a=1%262", server.Requests.Last().Body);

            Assert.True(HttpHelper.IsaValidUrl($"{server.Url}/hello", out var length, checkOnline: true, 5000));
            // The length counts bytes: two characters of three UTF-8 bytes each make 6.
            Assert.Equal(6, length);
            Assert.False(HttpHelper.IsaValidUrl($"{server.Url}/gone", out _, checkOnline: true, 5000));
            Assert.True(HttpHelper.IsaValidUrl("see http://example.test/a", out _, checkOnline: false, 0));
        });

    [Fact]
    public void ASlowDownloadArrivesButAStalledOrCutOneWritesNothing() =>
        Fresh.Run(() =>
        {
            // The short timeout keeps the three tries at the stalled path brief.
            using var host = new TestPackage { Connection = { HttpDownloadTimeout = 1 } }.Start();
            using var server = new LoopbackServer(host);
            var file = Path.Combine(App.DataFolder, "new/folder/file");
            // Ten bytes are announced and none sent, while the connection stays open, so nothing
            // but the client's timeout can end a try.
            server.Serve("/stalled", 10, _ => Task.Delay(Timeout.Infinite));
            // Four of the ten announced bytes arrive, and then the server closes the connection.
            server.Serve("/cut", 10, body => body.WriteAsync(new byte[4]).AsTask());
            server.Serve(
                "/slow",
                30,
                async body =>
                {
                    // Thirty bytes at 40 ms apart take at least 1.2 s, longer than the timeout of
                    // 1, so the download can succeed only if arriving bytes hold the timeout off.
                    for (var sent = 0; sent < 30; sent++)
                    {
                        body.WriteByte(7);
                        await Task.Delay(40);
                    }
                }
            );

            foreach (var path in new[] { "/cut", "/stalled" })
            {
                Assert.Equal(
                    LocalCode.NET_FAILED,
                    host.Await(done => HttpHelper.DownloadFile(server.Url + path, file, done))
                );
                Assert.Equal(3, server.CountOf(path));
                // Three tries leave one logged error, not one for each try.
                Assert.Single(host.TakeErrors());
                Assert.False(File.Exists(file));
            }

            // Declared ahead because the lambda assigns it while the download is being started; it
            // is read once the download has been answered.
            Func<int> progress = null!;
            Assert.Equal(
                LocalCode.SUCCESS,
                host.Await(done => progress = HttpHelper.DownloadFile($"{server.Url}/slow", file, done))
            );
            // One request shows that the slow download was not restarted, and the progress
            // function reports bytes received, 30 of 30.
            Assert.Equal((1, 30, 30), (server.CountOf("/slow"), progress(), File.ReadAllBytes(file).Length));
        });
}
