using Pavro.Samples;
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public sealed class SampleSceneTests
{
    /// <summary>
    /// Start of the log line that reports stored values; the first run ends it with 1, One and
    /// True, the second with 7, Seven and False.
    /// </summary>
    private const string StorageLine = "数据储存测试： 运行第一次是默认的值 第二次是赋值后的值：";

    public static TestGame Open(Settings? settings = null)
    {
        var game = new TestGame("mainScene", settings);
        // Callers rely on these two frames having run, as they tap straight away.
        game.Step(2);
        return game;
    }

    [Fact]
    public void WakingRunsTheDemonstrationsAndASecondRunFindsWhatTheFirstStored()
    {
        using var game = Open();
        // Stops just short of five seconds to show that the delayed line is not early; the waits
        // below then reach about ten and eleven seconds.
        game.Wait(4.8f);
        Assert.DoesNotContain("  5秒之后", game.Logged);
        game.Wait(5.2f);
        Assert.Equal(1, game["Canvas/moveTrs"].Scale.X, 0.01f);
        game.Wait(1);
        Assert.DoesNotContain("  10秒之后", game.Logged);
        string[] lines =
        [
            "play---muisc:bg", $"{StorageLine}Num1:1  Str1:One bol1:True", "大大超人0",
            "字符串转json :Num1:111  Str1:save bol1:False  测试111：777", """json转字符串:{"Num1":111,"Str1":"save","bol1":false}""",
            "  加载成功呀", "  5秒之后",
        ];
        // Intersect keeps the order of the log and drops repeats, so this checks that the lines
        // are all present and in this sequence while ignoring any others between them.
        Assert.Equal(lines, game.Logged.Intersect(lines));
        Assert.NotNull(game["Canvas/changeSpr"].Require<Image>().Sprite);

        game.TapNamed("killTween");
        var scale = game["Canvas/moveTrs"].Scale;
        // A button name the scene does not know must neither throw nor set the stopped tween
        // moving again.
        QuorinSDKExa_mainScene.instance!.ButtonClick("unknown");
        game.Wait(1);
        Assert.Equal(scale, game["Canvas/moveTrs"].Scale);

        // The restarted game reads what the first one stored, which is why the values differ from
        // the defaults above.
        using var next = game.Restart();
        next.Step();
        Assert.Contains($"{StorageLine}Num1:7  Str1:Seven bol1:False", next.Logged);
    }

    /// <summary>
    /// The balance starts at 20. A sign is ignored, so adding -5 gives 25, and cutting 21 changes
    /// nothing and shows no toast. Adding 2147483627 lands exactly on the largest int, while one
    /// more, or even another half, is refused. Seven decimals are accepted and eight are not.
    /// </summary>
    [Theory]
    [InlineData("goldAdd", "-5", "25", null)]
    [InlineData("goldCut", "3", "17", null)]
    [InlineData("goldCut", "21", "20", null)]
    [InlineData("goldAdd", "123456789", "123456809", null)]
    [InlineData("goldAdd", "2147483627", "2147483647", null)]
    [InlineData("goldAdd", "2147483628", "20", "请填写正确的金币变化数值")]
    [InlineData("goldAdd", "12.7", "32.7", null)]
    [InlineData("goldCut", "2.5", "17.5", null)]
    [InlineData("goldAdd", "-0.0000001", "20.0000001", null)]
    [InlineData("goldAdd", "0.00000001", "20", "请填写正确的金币变化数值")]
    [InlineData("goldAdd", "2147483627.5", "20", "请填写正确的金币变化数值")]
    [InlineData("goldAdd", "1e3", "1020", null)]
    [InlineData("goldAdd", "five", "20", "请填写正确的金币变化数值")]
    [InlineData("goldCut", "NaN", "20", "请填写正确的金币变化数值")]
    public void CoinsChangeByTheTypedAmount(string button, string typed, string balance, string? toast)
    {
        using var game = Open();
        game.Fill("edi_goldChange", typed);
        game.TapNamed(button);
        // The toast is read after this second as well, so a refusal has to stay up at least that
        // long.
        game.Wait(1);
        Assert.Equal((balance, toast), (game.TextOf("Canvas/coins/Text"), game.Toast()));
    }

    [Fact]
    public void TheHostIsAskedForValuesAdvertsAndEvents()
    {
        using var game = Open(WithSwitches(("lives", 7)));
        game.Fill("toastEdi", "lives");
        game.TapNamed("showToast", "getStringTest", "isOpenInt");
        Assert.Equal("lives", game.Toast());
        Assert.All(["getStringTest:lives ---- 7", "isOpenInt:lives ---- 7"], line => Assert.Contains(line, game.Logged));

        // Drops the calls made during start-up and the taps above, so the list below holds only
        // what these five taps caused.
        game.Logged.Clear();
        game.TapNamed("showBanner", "hideBanner", "showSpotAd", "ADTest", "Dotting");
        Assert.Equal(
            [
                "callAndroid(2102)", "callAndroid(2103)", "showPauseAd(True, 300)", "callAndroid(2102)", "callAndroid(2102)",
                "callLevel(level, 1, 2)", "callLevel(level, 1, 1)", "callLevel(level, 1, 0)",
            ],
            game.HostCalls());
    }

    [Theory]
    [InlineData(VideoAnswer.Success, "---视频观看完成", "看视频成功的回调")]
    [InlineData(VideoAnswer.Fail, "---未完成", "看视频失败的回调")]
    public void BothVideoButtonsTellHowTheVideoEnded(VideoAnswer answer, string first, string second)
    {
        using var game = Open(new Settings { Host = new() { Video = answer } });
        game.TapNamed("lookVideo");
        Assert.Equal(first, game.Toast());
        // ADTest has to come first, as it brings up btn_video; that button has its own toast
        // texts, which differ from those of lookVideo.
        game.TapNamed("ADTest", "btn_video");
        Assert.Equal(second, game.Toast());
    }

    [Fact]
    public void UnderReviewTheVideoButtonIsOfferedOnlyInTestMode()
    {
        using var game = Open(WithSwitches(("isAudit", 0), ("isOpenVideo", false)));
        game.TapNamed("ADTest");
        Assert.False(QuorinSDKExa_mainScene.instance!.btn_video.Node.Showing);
        QuorinSDK_GlobalValue.isTestVideo = true;
        // ADTest is tapped again because the button's visibility is decided at that point, not
        // when the flag changes.
        game.TapNamed("ADTest", "btn_video");
        Assert.Equal("看视频成功的回调", game.Toast());
        QuorinSDK_GlobalValue.isTestVideo = false;
        game.TapNamed("btn_video");
        // Looks at the whole log, so neither the tap in test mode nor the one after it may have
        // made this call.
        Assert.DoesNotContain("callPay(2200)", game.HostCalls());
    }

    [Fact]
    public void TheWebButtonsReachTheConfiguredServers()
    {
        // Declared before the game, so it is disposed after it and can answer for as long as the
        // game runs.
        using var server = new LoopbackServer().On("/api/getName", "Ada").On("/levelRecord", "noted");
        using var game = Open(new Settings { GameServer = server.Url, MockApi = $"{server.Url}/mock/" });
        foreach (var button in new[] { "gameDotStart", "gameDotEnd", "httpTest", "httpTest2" })
        {
            game.TapNamed(button);
            // Waiting out each request before the next tap keeps the order of the server's list
            // fixed.
            game.Settle();
        }

        // Start and end differ only in type, 1 and 2. The last two requests carry no body, hence
        // the trailing space.
        Assert.Equal(
            [
                """/mini/events/levelRecord {"gameVersion":"1","level":"1","model":"level","time":"0","type":"1"}""",
                """/mini/events/levelRecord {"gameVersion":"1","level":"1","model":"level","time":"0","type":"2"}""",
                "/mock/api/getName ", "/mock/api/getName ",
            ],
            server.Requests.Select(request => $"{request.Target} {request.Body}"));
        Assert.All(
            ["-=======开始游戏打点返回：noted", "-=======游戏完成打点返回：noted", "Ada", "isErr：False repon :Ada"],
            line => Assert.Contains(line, game.Logged));
    }

    [Fact]
    public void WithNoMockApiBothRequestsFailAtOnce()
    {
        using var game = Open();
        game.TapNamed("httpTest", "httpTest2");
        // There is no Settle before this check, so both failures must be logged by the time the
        // taps return.
        Assert.All(["HttpGet Error: ", "isErr：True"], start => Assert.Contains(game.Logged, line => line.StartsWith(start)));
    }

    [Fact]
    public void TheNoticesShowOnceTheHostHasSwitchedThemOn()
    {
        using var server = new LoopbackServer().On("Query", """{"data":{"authenticationStatus":-1}}""");
        var switches = WithSwitches(("isProtocol", 2), ("AgeAppropriate", 2), ("isbn", "978"), ("isVerified", true));
        // The with expression copies the settings, so the switches stay in place beside the
        // server's address.
        using var game = Open(switches with { GameServer = server.Url });
        game.TapNamed("showAge", "showysIcon", "showIsbn", "Certification");
        // Certification depends on the server's answer, so its dialog can only be checked once the
        // request has ended.
        game.Settle();
        Assert.All(
            ["Canvas/age/quorin_shiling", "Canvas/yins/quorin_yinsiIcon", "Canvas/isbn", $"{Overlay}/verifiedDia"],
            path => Assert.True(game.Shows(path), path));
    }

    [Fact]
    public void TheScenesLeadToTheHapticsAndBack()
    {
        using var game = Open();
        game.TapNamed("goScene2");
        // Leaving the main scene must also clear its static instance, or later code could reach a
        // scene that is gone.
        Assert.Equal(("scene2", false, null), (game.Scene, game.Shows($"{Overlay}/loading"), QuorinSDKExa_mainScene.instance));
        game.TapNamed("haptics", "light", "medium", "heavy", "return", "return");
        Assert.Equal("mainScene", game.Scene);
        string[] lines = ["跳转场景完成", " 震动测试场景", "vibrate: Light", "vibrate: Medium", "vibrate: Heavy", " 返回主场景"];
        Assert.Equal(lines, game.Logged.Intersect(lines));
        // The main scene wakes twice, at the start and on return, so its demonstrations run twice,
        // but the music must be started only once.
        Assert.Equal(2, game.Logged.Count(line => line == "json转化测试End"));
        Assert.Single(game.Logged, "play---muisc:bg");
    }
}
