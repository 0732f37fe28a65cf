/*
 * Runs the SDK's HTTP clients against a loopback server: QuorinSDK_DravoWebRequest, which answers
 * through callbacks while the game steps, and the blocking QuorinSDK_HttpTool and
 * QuorinSDK_HttpHelper, which return the body directly. The constructor starts a game whose
 * GameServer is that server, so a path such as /ok reaches it, and tests add further replies with
 * server.On. Get turns a callback answer into a return value by way of game.Answer. What was sent
 * is read from server.Requests and what was reported from game.Logged.
 */
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public sealed class HttpClientTests : IDisposable
{
    /// <summary>
    /// Made by a field initialiser, so its address is known when the constructor puts it into the
    /// settings.
    /// </summary>
    private readonly LoopbackServer server = new LoopbackServer()
        .On("/ok", "好")
        .On("/empty", "")
        .On("/broken", ServerReply.Error(500))
        .On("/cut", ServerReply.Text("half of this is lost") with { CutShort = true });

    private readonly TestGame game;

    public HttpClientTests() => game = Start(new Settings
    {
        GameServer = server.Url,
        Identifiers = new() { ["getOnlineDataId"] = "game-7" },
    });

    private static QuorinSDK_DravoWebRequest Client => QuorinSDK_DravoWebRequest.GetInstance();

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void BothClientsNameTheChannelAndTheDeviceToTheGameServer()
    {
        Assert.Equal((false, "好"), Get("/ok"));
        Assert.Equal("好", QuorinSDK_HttpTool.GetInstance().httpGet("/ok"));
        Assert.Equal(2, server.Requests.Count);
        Assert.All(server.Requests, request =>
        {
            // The details are all empty in this game, yet each of the five names must still be
            // sent.
            const string Device = """{"sdkVersion":"","platformVersion":"","androidVersion":"","model":"","networkType":""}""";
            Assert.Equal(("GET", "/mini/ok"), (request.Method, request.Target));
            Assert.Equal(
                ["desktop", "2", "game-7", Facade.openid_uuid, Device, "application/json"],
                new[] { "channel", "platform", "umid", "uuid", "device", "Content-Type" }.Select(name => request.Headers[name]));
        });
        // The uuid travels in a header but must not turn up in the log.
        Assert.DoesNotContain(game.Logged, line => line.Contains(Facade.openid_uuid, StringComparison.Ordinal));
    }

    [Fact]
    public void TheBlockingClientsServeAWorkerThreadAsTheyServeTheGame()
    {
        var made = new QuorinSDK_HttpHelper();
        var tool = QuorinSDK_HttpTool.GetInstance();
        // A thread of its own, since a task waited on may run on the waiting thread.
        static T OnWorker<T>(Func<T> call)
        {
            (T? Result, Exception? Fault) outcome = default;
            var worker = new Thread(() => outcome = Try(call));
            worker.Start();
            worker.Join();
            return outcome.Fault is null ? outcome.Result! : throw outcome.Fault;
        }

        // An exception that left a plain thread would end the whole test run, so it is carried
        // back as a value and thrown again by OnWorker once Join has returned.
        static (T?, Exception?) Try<T>(Func<T> call)
        {
            try
            {
                return (call(), null);
            }
            catch (Exception fault)
            {
                return (default, fault);
            }
        }

        // This helper was made on the test's thread and is used on the worker, while the next ones
        // are both made and used there.
        Assert.Equal("", OnWorker(() => made.HttpGet(LoopbackServer.RefusingUrl)));
        Assert.Equal("", OnWorker(() => new QuorinSDK_HttpHelper().HttpGet(LoopbackServer.RefusingUrl)));
        Assert.Null(OnWorker(() => new QuorinSDK_HttpHelper().HttpGetMine(LoopbackServer.RefusingUrl)));
        Assert.Equal("", OnWorker(() => new QuorinSDK_HttpHelper().HttpPost(LoopbackServer.RefusingUrl, "x")));
        Assert.Equal(("好", ""), OnWorker(() => (tool.httpGet("/ok"), tool.httpPost("/broken", "x"))));
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("HttpGet Error: "));

        // Failures on the worker are not logged until the game steps, and the two failed HttpGet
        // calls are expected to leave one line between them. The call after that fails on the
        // game's own thread and is logged without a step, which makes two.
        game.Step();
        Assert.Single(game.Logged, line => line.StartsWith("HttpGet Error: "));
        Assert.Equal("", made.HttpGet(LoopbackServer.RefusingUrl));
        Assert.Equal(2, game.Logged.Count(line => line.StartsWith("HttpGet Error: ")));
    }

    [Fact]
    public void APostIsOneJsonObjectInTheOrderGiven()
    {
        Dictionary<string, object> body = new() { ["name"] = "张三", ["level"] = 3 };
        // The callback may be null. The header, though given in lower case, must decide the
        // content type that is sent.
        Client.Post("/ok", body, null, new Dictionary<string, string> { ["content-type"] = "text/plain" });
        game.Settle();
        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "text/plain"), (request.Method, request.Headers["Content-Type"]));
        // Keys keep the order in which they were added, and the Chinese name is written as it is
        // rather than as escapes.
        Assert.Equal("""{"name":"张三","level":3}""", request.Body);
    }

    [Theory]
    [InlineData("/empty", false)]
    [InlineData("/missing", true)]
    [InlineData("/broken", true)]
    [InlineData("/cut", true)]
    [InlineData(null, true)]
    public void EachWayOfFailingIsReportedOnce(string? path, bool fails)
    {
        var url = path is null ? LoopbackServer.RefusingUrl : server.Url + path;
        var (failed, text) = Get(url, abs: true);
        // The text is the body after a success and the problem after a failure. The only success
        // here is /empty, so the text is non-empty exactly when the call failed.
        Assert.Equal((fails, fails), (failed, text != ""));
        // UploadByPut answers true for success, the opposite sense of the flag that Get hands
        // back.
        Assert.Equal(!fails, game.Answer<bool>(done => Client.UploadByPut(url, [1], done, abs: true)));

        var blocking = new QuorinSDK_HttpHelper();
        Assert.Equal(("", ""), (blocking.HttpGet(url), blocking.HttpPost(url, "x")));
        // HttpGet gives an empty text both for a failure and for an empty body; HttpGetMine tells
        // them apart, with null for the failure.
        Assert.Equal(fails, blocking.HttpGetMine(url) is null);
        // All three blocking calls fail on a bad address, but only HttpGet writes a line with this
        // prefix, hence 1.
        Assert.Equal(fails ? 1 : 0, game.Logged.Count(line => line.StartsWith("HttpGet Error: ")));
    }

    [Theory]
    [InlineData("/loop", true, "Too many redirects")]
    [InlineData("/endless", true, "longer than 1048576 bytes")]
    [InlineData("/announced", true, "longer than 1048576 bytes")]
    [InlineData("/largest", false, "")]
    public void ARedirectLoopOrABodyBeyondItsCeilingFailsOnce(string path, bool fails, string error)
    {
        // Each redirect leads to the target just asked for, so the client goes round until it
        // gives up. The last two bodies sit on either side of the ceiling: exactly LargestText
        // bytes pass and one more fails.
        server.On("/loop", request => ServerReply.Redirect(request.Target))
            .On("/endless", ServerReply.EndlessBody)
            .On("/announced", ServerReply.Zeros(WebRequest.LargestText + 1))
            .On("/largest", ServerReply.Zeros(WebRequest.LargestText));
        List<(bool, string)> answers = [];
        Client.Get(path, (failed, text) => answers.Add((failed, text)));
        game.Settle();
        // The extra second gives a second answer time to arrive, so that Assert.Single really
        // shows there was one.
        game.Wait(1);
        var (failed, text) = Assert.Single(answers);
        Assert.Equal(fails, failed);
        Assert.Contains(error, fails ? text : "");

        Assert.Equal(fails, new QuorinSDK_HttpHelper().HttpGet($"{server.Url}{path}") == "");
        // Only the redirect loop is worded alike by both kinds of client. A body that is too long
        // still gives an empty text here, but its log line must not begin with the callback
        // client's wording. For /largest the error is empty, so this asks that there be no HttpGet
        // Error line at all.
        Assert.Equal(path == "/loop", game.Logged.Exists(line => line.StartsWith($"HttpGet Error: {error}", StringComparison.Ordinal)));
    }

    [Fact]
    public void ABodyThatCannotBeDecodedIsNotAFailure()
    {
        server.On("/bundle", new ServerReply(new BundleWriter().AddText("a", "b").ToBytes()));
        (bool, string?) Fetch(string path) => game.Answer<(bool, string?)>(done =>
            Client.GetAssetBundle(path, (failed, _, bundle) => done((failed, bundle?.Load<string>("a")))));
        // The flag speaks only of the transfer: /ok arrives whole but is plain text, so it gives
        // no failure and a null bundle, while /broken is a failure.
        Assert.Equal([(false, "b"), (false, null), (true, null)], new[] { "/bundle", "/ok", "/broken" }.Select(Fetch));
    }

    [Fact]
    public void TheBlockingClientTrimsItsBodyAndGivesUpInTime()
    {
        var client = new QuorinSDK_HttpHelper();
        Assert.Equal("好", client.HttpPost($"{server.Url}/ok", " x "));
        var request = Assert.Single(server.Requests);
        // The body loses its outer spaces, and the Referer is the very address being asked.
        Assert.Equal(("x", $"{server.Url}/ok"), (request.Body, request.Headers["Referer"]));
        Assert.StartsWith("Mozilla/", request.Headers["User-Agent"]);
        // Every byte is escaped with lower-case digits, even a plain letter: a is 61, the line
        // break 0a, and 好 its three UTF-8 bytes.
        Assert.Equal("%61%0a%e5%a5%bd", client.UrlEncode("a\n好"));

        server.On("/hang", ServerReply.Hang);
        client.SetTimeOut(50);
        // A silent server, a text that is no address and a scheme that is not HTTP each give an
        // empty text instead of an exception.
        Assert.All([$"{server.Url}/hang", "no address", "ftp://127.0.0.1/"], url => Assert.Equal("", client.HttpGet(url)));
        // The addresses are tried in order, so the first two lines belong to /hang and to the
        // malformed address; the wording for ftp is left open.
        Assert.Equal(
            ["HttpGet Error: The request timed out after 50 ms", "HttpGet Error: Invalid URI: The format of the URI could not be determined."],
            game.Logged.Where(line => line.StartsWith("HttpGet Error")).Take(2));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(int.MinValue)]
    public void ATimeOutBelowNoneIsRefusedAndTheOneBeforeStays(int milliseconds)
    {
        var client = new QuorinSDK_HttpHelper();
        client.SetTimeOut(50);
        client.SetTimeOut(milliseconds);
        Assert.Contains($"The blocking client's time-out cannot be {milliseconds} ms, so it stays 50 ms", game.Logged);

        server.On("/hang", ServerReply.Hang);
        // A refused value must leave the client in working order: it still gives up on a silent
        // server, and below it accepts a valid time-out and hears a reply.
        Assert.Equal(("", ""), (client.HttpGet($"{server.Url}/hang"), client.HttpPost($"{server.Url}/hang", "x")));
        Assert.Null(client.HttpGetMine($"{server.Url}/hang"));

        // Ample, so that a busy machine still hears the reply in time.
        client.SetTimeOut(60_000);
        Assert.Equal("好", client.HttpGet($"{server.Url}/ok"));
    }

    [Theory]
    [InlineData("itself", "Self referencing loop")]
    [InlineData("NaN", "The number NaN at score has no form in JSON")]
    [InlineData("infinity", "The number -Infinity at score has no form in JSON")]
    [InlineData("a record", "The number Infinity at score.far has no form in JSON")]
    public void ABodyThatHasNoJsonFormIsNotPostedAndFailsInTheNextFrame(string holding, string problem)
    {
        Dictionary<string, object> body = new() { ["name"] = "Ann" };
        // The body holds itself in the first case. In the last one near is a valid number, so the
        // message has to name the path score.far and not just score.
        body["score"] = holding switch
        {
            "itself" => body,
            "NaN" => double.NaN,
            "infinity" => float.NegativeInfinity,
            _ => new Dictionary<string, float?> { ["near"] = 1, ["far"] = float.PositiveInfinity },
        };
        List<(bool Failed, string Text)> heard = [];
        Client.Post("/ok", body, (failed, text) => heard.Add((failed, text)));
        // The failure is not reported from inside Post, so the caller's own code finishes first;
        // the callback comes with the next step.
        Assert.Empty(heard);

        game.Step();
        var (failed, text) = Assert.Single(heard);
        Assert.True(failed);
        Assert.Contains(problem, text);
        Assert.Contains(game.Logged, line => line.StartsWith("Nothing is posted to /ok, since its body cannot be written as JSON"));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void ACookieGoesBackOnlyToTheHostThatSetIt()
    {
        var client = new QuorinSDK_HttpHelper();
        // The same server under a second name, which counts as a different host for cookies.
        var otherHost = server.Url.Replace("127.0.0.1", "localhost");
        string? Sent(string url)
        {
            Assert.Equal("好", client.HttpGet(url));
            return server.Requests[^1].Headers.GetValueOrDefault("Cookie");
        }

        // a is limited to /login by its Path and b is not, yet both are expected back on /ok
        // below: the client goes by host and pays no heed to the path.
        server.On("/login", ServerReply.Text("好") with { Headers = ["Set-Cookie: a=1; Path=/login; HttpOnly", "Set-Cookie: b=2"] });
        server.On("/away", ServerReply.Error(302) with { Headers = [$"Location: {otherHost}/other"] });
        server.On("/other", ServerReply.Text("好") with { Headers = ["Set-Cookie: c=3"] });
        Assert.Null(Sent($"{server.Url}/login"));
        // An error reply in between must not cost the client the cookies it holds.
        client.HttpGet($"{server.Url}/broken");
        Assert.Null(Sent($"{otherHost}/ok"));
        // The redirect ends at the other host, so the last request is the one made there. It must
        // not carry a and b along, and its reply sets c for that host alone.
        Assert.Null(Sent($"{server.Url}/away"));
        Assert.Equal("a=1; b=2", Sent($"{server.Url}/ok"));
        Assert.Equal("c=3", Sent($"{otherHost}/ok"));

        // Empties the client's cookies, so the host that had received a and b gets none.
        client.InitCookie();
        Assert.Null(Sent($"{server.Url}/ok"));
    }

    /// <summary>
    /// Packs the callback's two arguments into one tuple, since game.Answer hands back a single
    /// value. With abs the url is taken as a full address.
    /// </summary>
    private (bool Failed, string Text) Get(string url, bool abs = false) =>
        game.Answer<(bool, string)>(done => Client.Get(url, (failed, text) => done((failed, text)), abs));
}
