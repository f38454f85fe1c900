/*
 * Drives AndroidCSJImpl from both of its ends: a LoopbackServer plays the data service over HTTP,
 * and a RecordingSide stands in for the native side and lists each call made to it. The native
 * side's answers are sent by hand through Send, as nothing else would reply. Start installs the
 * recorder before Init, so that the calls Init makes are caught as well. One test covers login,
 * cloud data and gift codes, the other payments and orders.
 */
namespace Zarvel.Tests;

public class DomesticSdkTests
{
    /// <summary>
    /// The refusal stands in the status of the body, so a reply that arrives must still be read
    /// before it counts as a success.
    /// </summary>
    private const string Refusal = """{"status":401,"message":"bad"}""";

    [Fact]
    public void TheServiceIsTrustedOnlyOnItsStatusAndNoSecretIsLogged() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage { Package = { DataServiceAppId = "0123456789" } }.Start();
            using var server = new LoopbackServer(host);
            PackageSetting.Instance.DataServiceUrl = server.Url;
            var (native, calls) = Start();
            List<string> log = [];
            // The ids and the token used below all contain the word "secret", so a single search
            // of these lines finds any of them.
            Log.Written += (_, line) => log.Add(line);

            server.Serve("/api/v1.Index/token", Refusal);
            var refused = host.Answer<string?>(done =>
            {
                native.Login(
                    LoginPlatform.Google,
                    (platform, succeeded, text) => done($"{platform} {succeeded} {text}")
                );
                // A Google login first asks the native side for an open id. The token request goes
                // out only once SetOpenId has been sent back, and the server's message "bad" ends
                // up in the answer.
                Assert.Equal("GetOpenId #ADAdaptor SetOpenId", calls[^1]);
                Send("SetOpenId", "secret-id");
            });
            Assert.Equal("Visitor False bad", refused);
            server.Serve("/api/v1.Index/token", Ok("""{"token":"secret-token","uid":"secret-id"}"""));
            // This login must succeed, for it supplies the token and user id that the upload is
            // checked for below.
            Assert.True(
                host.Answer<bool>(done => native.Login(LoginPlatform.Visitor, (_, succeeded, _) => done(succeeded)))
            );

            (string Reply, string Outcome)[] cases =
            [
                (
                    Ok("""{"data":"save","ver":"3","last_time":9,"is_open":1,"content":"[]"}"""),
                    "SUCCESS save 3 9|True|True|200 []|SUCCESS 9"
                ),
                (Refusal, "FAILED bad  0|False|False|-1 bad|FAILED 0"),
                ("<html>", "FAILED   0|False|False|-1 |FAILED 0"),
            ];
            foreach (var (reply, outcome) in cases)
            {
                // All five addresses give the same reply, so each request picks its own fields out
                // of one body: last_time 9, for example, serves both fetch and save.
                foreach (
                    var path in new[] { "user/getFile", "user/saveFile", "user/logout", "Code/checkOpen", "Code/sub" }
                )
                    server.Serve($"/api/v1.{path}", reply);
                Action<Action<string>>[] requests =
                [
                    done => native.GetRemoteData((code, data, ver, time) => done($"{code} {data} {ver} {time}")),
                    done => native.DeleteRemoteData(deleted => done($"{deleted}")),
                    done => native.GetExchangeState(open => done($"{open}")),
                    done => native.ExchangeCode("CODE", (status, text) => done($"{status} {text}")),
                    done => native.SaveData("save", "3", (code, time) => done($"{code} {time}")),
                ];
                // The requests run one after another as Join walks them, which makes SaveData the
                // last one the server sees.
                Assert.Equal(outcome, string.Join('|', requests.Select(host.Answer)));
            }

            var upload = server.Requests.Last();
            Assert.Equal("""{"user_id":"secret-id","data":"save","ver":"3"}""", upload.Body);
            Assert.Equal(
                ("secret-token", "0123456789"),
                (upload.Headers["X-ZARVEL-TOKEN"], upload.Headers["X-ZARVEL-APP-ID"])
            );
            Assert.DoesNotContain(log, line => line.Contains("secret"));

            // With the server gone the request gets no reply at all, and the player is given a
            // text about the network instead of an empty one.
            server.Dispose();
            Assert.Equal(
                "您目前的网络状态存在异常",
                host.Answer<string>(done => native.ExchangeCode("CODE", (_, text) => done(text)))
            );
        });

    [Fact]
    public void PaymentsAndOrdersGoThroughTheNativeSide() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().Start();
            var (native, calls) = Start();
            // Only the method names are compared, in the order Init calls them; the arguments are
            // cut off at the first space.
            Assert.Equal(
                ["isShowRealNameView", "checkRealName", "initSDK", "trackingRegister", "trackingLogin", "SetGM"],
                calls.Select(call => call.Split(' ')[0])
            );

            List<string> heard = [];
            NativeMgr.Current = native;
            NativeMgr.Pay("gems", 600, result => heard.Add($"{result.iapResult} {result.businessId}"), "Gems");
            Assert.Equal("NotifyPay #ADAdaptor gems Gems 600", calls[^1]);
            // A result that cannot be read counts as a failure with no order id. The callback
            // stays in place, so the good result after it is heard too.
            Send("PayResultSucceed", "garbled");
            Send("PayResultSucceed", """{"order_id":"A1","product_id":"gems"}""");
            Assert.Equal(["Fail ", "Success A1"], heard);

            heard.Clear();
            native.QueryOrder((succeeded, orders) => heard.Add($"{succeeded} {orders?.Single()}"));
            // One callback hears all three answers. Empty text means failure, while an empty list
            // is a success whose orders arrive as null: Single would throw on an empty array.
            foreach (
                var answer in new[] { "", """{"data":[]}""", """{"data":[{"order_id":"A1","product_id":"gems"}]}""" }
            )
                Send("AndroidToAppQueryOrder", answer);
            Assert.Equal(["False ", "True ", "True (gems, A1)"], heard);
        });

    private static string Ok(string data) => $$"""{"status":200,"message":"","data":{{data}}}""";

    private static void Send(string target, string text) =>
        NativeBridge.SendMessage(SDKEventAdaptor.ObjectName, target, text);

    /// <summary>
    /// The side is set before Init, or the calls made there would be missed.
    /// </summary>
    private static (NativeImpl Native, List<string> Calls) Start()
    {
        List<string> calls = [];
        NativeBridge.Side = new RecordingSide(calls);
        // Made beside the gateway, which never selects it.
        var native = new AndroidCSJImpl();
        native.Init(null, null, null);
        return (native, calls);
    }

    /// <summary>
    /// Leaves out the class name and joins the method and its arguments with spaces, the form the
    /// assertions compare.
    /// </summary>
    private sealed class RecordingSide(List<string> calls) : INativeSide
    {
        public void Call(string className, string method, IReadOnlyList<string> args) =>
            calls.Add(string.Join(' ', [method, .. args]));
    }
}
