/*
 * Checks what the platform asks of its game server and what it does when the answer is bad or
 * missing. Each test sets replies on a loopback server, starts a game against it, calls the Facade
 * or an adapter, and then looks at the answer, the stored data or the requests received. Prices
 * come from three sources in turn: the server, the copy kept from its last good reply, and the
 * catalogue shipped with the game. The runner makes a new instance for each test, so replies and
 * requests are not shared.
 */
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public sealed class GameServerTests : IDisposable
{
    private const string GoodsRoute = "/api/goods/queryGameGoods";
    private const string Goods = """{"code":200,"data":[{"price":199,"actionId":1500,"productName":"礼包"}]}""";

    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void AGoodPriceListIsKeptForWhenTheServerIsDown()
    {
        server.On(GoodsRoute, Goods);
        using var game = Against(server);
        var fresh = game.Answer<QuorinQueryGameGoodsReturnInfo>(Facade.queryGameGoods);
        Assert.Equal((200, 199, "礼包"), (fresh.code, fresh.data[0].price, fresh.data[0].productName));

        // The restart keeps the stored data but points at an address that refuses connections, and
        // the platform has to be started again with Init.
        using var offline = game.Restart(settings: new Settings { GameServer = LoopbackServer.RefusingUrl });
        Init();
        var stored = offline.Answer<QuorinQueryGameGoodsReturnInfo>(Facade.queryGameGoods);
        // Code 201 marks a list read from the kept copy, where a live one has 200.
        Assert.Equal(201, stored.code);
        Assert.Equal(fresh.data, stored.data);
    }

    /// <summary>
    /// The rows cover a failing status, bodies that are empty, cut short or of the wrong shape, a
    /// refusal inside a 200 reply, and a list in which no price is usable.
    /// </summary>
    [Theory]
    [InlineData(500, Goods)]
    [InlineData(200, "")]
    [InlineData(200, """{"code":200,"data":[{"price":1""")]
    [InlineData(200, """{"code":200,"data":[]}""")]
    [InlineData(200, """{"code":200,"data":null}""")]
    [InlineData(200, """{"code":200,"data":[null]}""")]
    [InlineData(200, """{"code":200,"data":"none"}""")]
    [InlineData(200, """{"code":403,"data":[{"price":1}]}""")]
    [InlineData(200, """{"code":200,"data":[{"price":Infinity,"actionId":1},{"price":-2.5,"actionId":2}]}""")]
    public void AnyOtherReplyTakesTheShippedPrices(int status, string body)
    {
        server.On(GoodsRoute, ServerReply.Text(body) with { Status = status });
        using var game = Against(server);
        // Platforms naming common shows that the list is the shipped one, as the replies carry no
        // such entry.
        Assert.Contains("common", game.Answer<QuorinQueryGameGoodsReturnInfo>(Facade.queryGameGoods).Platforms);
        // A rejected reply must not be stored, or it would stand in for good prices the next time
        // the server is down.
        Assert.False(Store.JudgeHasKey("queryGameGoods"));
    }

    [Theory]
    [InlineData("Infinity")]
    [InlineData("NaN")]
    [InlineData("-2.5")]
    [InlineData("0")]
    [InlineData("1e39")]
    public void APriceThatIsNoAmountIsLeftOutAndNeverKept(string price)
    {
        // One bad price costs only its own entry; the good one beside it is still delivered.
        server.On(GoodsRoute, $$"""{"code":200,"data":[{"price":{{price}},"actionId":1500},{"price":199,"actionId":1501}]}""");
        using var game = Against(server);
        Assert.Equal([1501], game.Answer<QuorinQueryGameGoodsReturnInfo>(Facade.queryGameGoods).data.Select(goods => goods.actionId));
        Assert.DoesNotContain("1500", Store.GetString("queryGameGoods"));

        // A copy kept before prices were checked is read the same way.
        Store.SetString("queryGameGoods", $$"""{"code":201,"data":[{"price":{{price}},"actionId":1500},{"price":5,"actionId":1502}]}""");
        using var offline = game.Restart(settings: new Settings { GameServer = LoopbackServer.RefusingUrl });
        Init();
        // 1502 exists only in the copy written by hand, so its arrival proves that the copy was
        // read and not the shipped list.
        Assert.Equal([1502], offline.Answer<QuorinQueryGameGoodsReturnInfo>(Facade.queryGameGoods).data.Select(goods => goods.actionId));
    }

    [Fact]
    public void WithNoServerAndADamagedCopyTheShippedPricesComeInTheNextFrame()
    {
        using var game = Start();
        // A lone brace cannot be parsed, so the kept copy is passed over.
        Store.SetString("queryGameGoods", "{");
        QuorinQueryGameGoodsReturnInfo? answer = null;
        Facade.queryGameGoods(catalogue => answer = catalogue);
        // No request is under way right after the call, which shows that without a server none is
        // tried.
        Assert.False(Web.IsBusy);
        game.Step();
        Assert.NotEmpty(answer!.data);
    }

    /// <summary>
    /// The host's channel is desktop. Its own catalogue wins wherever it stands; failing that the
    /// last common one is taken, here index 2, and failing that index 0.
    /// </summary>
    [Theory]
    [InlineData("common desktop common", 1)]
    [InlineData("common other common", 2)]
    [InlineData("other another", 0)]
    public void TheShippedCatalogueIsTheChannelsOrTheLastCommonOrTheFirst(string channels, int expected)
    {
        using var folder = new TempFolder();
        var config = Directory.CreateDirectory(Path.Combine(folder.Path, "resources/G1_PAVRO/config"));
        // Each catalogue carries its index as its code, so the answer's code tells which one was
        // picked.
        var catalogues = channels.Split(' ').Select((channel, code) => new { Platforms = new[] { channel }, code });
        File.WriteAllText(Path.Combine(config.FullName, "queryGameGoods.json"), JsonText.Write(catalogues));
        var launch = new Launch(folder.Path) { Scene = null };
        // Declared after the folder and therefore disposed before it, so the game is gone when its
        // content is deleted.
        using var game = new GameDriver(launch, 1, TestGame.Noon, device => device with { ContentFolder = folder.Path });
        Init();
        Assert.Equal(expected, game.Answer<QuorinQueryGameGoodsReturnInfo>(Facade.queryGameGoods).code);
    }

    [Fact]
    public void TheBaseAdapterPostsALevelWithItsPlayTime()
    {
        using var game = Against(server);
        var adapter = new QuorinSDKBase();
        // Tracking is still off here, so level 3 must not appear among the requests.
        adapter.DotGameStart("level", 3);
        adapter.haveTrack = true;
        adapter.DotGameStart("level", 4);
        game.Clock.Advance(2.5);
        // The 2.5 seconds since the start are sent as 2.
        adapter.DotGameFinish("level", 4);
        // The finish has used up the start time, so this call posts nothing and leaves the log
        // line checked at the end.
        adapter.DotGameFail("level", 4);
        adapter.Leveltrack = false;
        adapter.DotGameStart("level", 5);
        // Leveltrack holds back the start of level 5 but not this event.
        adapter.setGameEventTrack("opened", -1, 99);
        adapter.adTrackPust("ignored", "video", "7");
        // The ad record made before this line is held back and the one after it is posted, so
        // false is the value that lets records out.
        adapter.ad_track_log = false;
        adapter.adTrackPust("show", "video", "7");
        game.Settle();

        // Requests are sorted before the comparison, so the order in which they arrive does not
        // matter.
        Assert.Equal(
            [
                """/mini/events/adRecord {"action":"show","clickLocation":"","location":"","advertId":"7","type":"video"}""",
                """/mini/events/customCheckpointRecord {"event":"opened","gameVersion":"-1","time":"99","type":"-1"}""",
                """/mini/events/levelRecord {"gameVersion":"1","level":"4","model":"level","time":"0","type":"0"}""",
                """/mini/events/levelRecord {"gameVersion":"1","level":"4","model":"level","time":"2","type":"1"}""",
            ],
            server.Requests.Select(request => $"{request.Target} {request.Body}").Order(StringComparer.Ordinal));
        Assert.Contains("游戏时长异常", game.Logged);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(500, false)]
    public void OnlineParametersApplyOnlyFromAGoodAnswer(int code, bool applied)
    {
        // The code is the one inside the body. The closing braces stand apart because two in a row
        // would end an interpolation in this kind of string.
        server.On("/mini/login/login", $$"""
            {"code":{{code}},"data":{"AgeAppropriate":2,"gameConfig":{
              "serverVersoin":-1,"isOpenVideo":"0","trackNum":"100","isbn":"978","isprotocol":1,"isVerified":false } } }
            """);
        using var game = Against(server);
        var called = false;
        Facade.initOnlineData(() => called = true);
        game.Settle();
        Assert.Equal("/mini/login/login?dataVersion=0&gameVersion=1", Assert.Single(server.Requests).Target);
        // Each entry is true only once its value has moved from the default, so a bad answer must
        // leave them all false, the callback included. AgeAppropriate 2 comes back as icon 12.
        Assert.All(
            [
                called, QuorinSDK_GlobalValue.isAudit, !QuorinSDK_GlobalValue.isOpenVedio, Facade.sdk.haveTrack,
                Facade.GetISBNContent() == "978", Facade.GetAgeIconInd() == 12,
            ],
            changed => Assert.Equal(applied, changed));
    }

    [Fact]
    public void TheRealNameStatusIsAskedForUntilItIsSettled()
    {
        server.On("Query", """{"data":{"authenticationStatus":0,"realName":"张三"}}""");
        using var game = Against(server, ("isVerified", true));
        Facade.showVerified();
        Prefs.SetInt("quorin_ageAppropriateOk", 1);
        Facade.showVerified();
        game.Settle();
        // Two calls of showVerified, with the age prompt's key set between them, lead to one
        // request.
        Assert.Equal($"/app/antiAddiction/authenticationQuery?uuid={Facade.openid_uuid}", Assert.Single(server.Requests).Target);
        // The player's real name from the reply must not reach the log.
        Assert.DoesNotContain(game.Logged, line => line.Contains("张三"));
    }
}
