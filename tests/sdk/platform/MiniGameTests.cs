namespace Pavro.Tests;

public sealed class MiniGameTests
{
    /// <summary>
    /// ToDictionary is given just a key selector, so each unit is its own value: "wxBannerId" maps
    /// to "BannerId", the name that the advert requests below then carry.
    /// </summary>
    private static readonly Settings Units = new()
    {
        Identifiers =
            new[] { "BannerId", "VideoId", "SpotId", "MoreGrid", "MatrixGrid", "SingleGrid" }.ToDictionary(unit => $"wx{unit}"),
    };

    private readonly QuorinSDKForWeChat adapter = new();
    private StandInMiniGame platform = new();

    /// <summary>
    /// A whole reply yields the id. A reply cut off midway, one whose data is a string and an empty
    /// one must each leave the id null without stopping the start.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"openId":"secret-id","echo":["secret&code"]}}""", "secret-id")]
    [InlineData("""{"data":{"openId":"secret-id""", null)]
    [InlineData("""{"data":"secret-id"}""", null)]
    [InlineData("", null)]
    public void TheLoginCodeIsExchangedForTheOpenIdAndNeitherIsLogged(string reply, string? openId)
    {
        using var server = new LoopbackServer().On("/getOpenId", reply);
        platform = new StandInMiniGame { LoginCode = "secret&code", SystemName = "iOS 17" };
        using var game = Start(Units with { GameServer = server.Url });
        adapter.Init();
        game.Step();
        game.Settle();
        // The code holds an ampersand, which must travel as %26 or the server would read it as a
        // second query parameter.
        Assert.Equal("/mini/three/getOpenId?code=secret%26code", Assert.Single(server.Requests).Target);
        Assert.Equal((openId, 2, 2, "wx"), (adapter.wxOpenId, adapter.isAndroid, adapter.gameVersion, adapter.getPlatformString()));
        Assert.Equal(("video VideoId", "shown"), (Assert.Single(platform.Ads).Request, platform.Ads[0].State));
        // The code and the id both contain "secret", and the first reply echoes the code, so one
        // search covers what was sent and what came back.
        Assert.DoesNotContain(game.Logged, line => line.Contains("secret"));
    }

    [Fact]
    public void WithoutALoginOrAVideoUnitTheAdapterStillStartsAndQuits()
    {
        platform = new StandInMiniGame { SystemName = "Android 14" };
        using var game = Start(new Settings());
        var failed = false;
        adapter.Init();
        // With no unit configured the request must fail through the second callback without making
        // an advert, which the count of 0 below confirms.
        adapter.showRewardVideo(() => Assert.Fail("There is no video."), () => failed = true);
        adapter.QuitGame();
        game.Step();
        Assert.Equal((true, 1, 0), (failed, adapter.isAndroid, platform.Ads.Count));
        Assert.All([" 微信登录失败回调", "   微信退出游戏的回调啊ok"], line => Assert.Contains(line, game.Logged));
    }

    [Fact]
    public void ALoadedBannerIsKeptUntilItIsHidden()
    {
        using var game = Start(Units);
        adapter.hideBanner();
        adapter.showBanner();
        platform.Ads[0].Load();
        // Asking again while the banner is up must reuse it: a second advert would break the
        // Assert.Single below.
        adapter.showBanner();
        Assert.Equal(("banner BannerId 30s 300", "shown"), (Assert.Single(platform.Ads).Request, platform.Ads[0].State));

        adapter.hideBanner();
        Assert.Equal("hidden", platform.Ads[0].State);
        // After a hide the next show makes a fresh advert, and the hidden one ends up destroyed
        // rather than being shown again.
        adapter.showBanner();
        platform.Ads[1].Fail();
        Assert.Equal(["destroyed", "made"], platform.Ads.Select(ad => ad.State));
        Assert.Contains(" banner展示失败：1004", game.Logged);
    }

    [Fact]
    public void AVideoPaysUnlessItFailedOrWasCutShort()
    {
        using var game = Start(Units);
        Assert.Equal("success", Outcome(ad => ad.Close(new AdCloseReport(isEnded: true))));
        // A close without a report counts as watched to the end; just an explicit isEnded of false
        // withholds the reward.
        Assert.Equal("success", Outcome(ad => ad.Close(null)));
        Assert.Equal("fail", Outcome(ad => ad.Close(new AdCloseReport(isEnded: false))));
        // A failed advert calls neither callback here, so the outcome is empty rather than "fail".
        Assert.Equal("", Outcome(ad => ad.Fail()));

        // Plays the newest advert, because that is the one the call to showRewardVideo has just
        // put in use.
        string Outcome(Action<StandInMiniGame.Ad> play)
        {
            var heard = "";
            adapter.showRewardVideo(() => heard += "success", () => heard += "fail");
            play(platform.Ads[^1]);
            return heard;
        }
    }

    [Fact]
    public void GridsArePlacedInTheWindowAndOnlySingleOnesPileUp()
    {
        using var game = Start(Units);
        adapter.showMoreGameOrGrid();
        QuorinSDK_ConfigData.isVertical = false;
        adapter.showMoreGameOrGrid(0.5f);
        adapter.showMatrixGrid();
        // A second matrix or "more" grid replaces the one before it, whereas single grids coexist,
        // so the expected list has one destroyed entry for each replaced grid.
        adapter.showMatrixGrid(hang: 4);
        var first = adapter.showSingleGrid(Group("centre"));
        // Compared with the centred group, 180 units right and 320 up move the advert from 157,281
        // to 251,114: 94 and 167 window pixels, about 0.52 a unit, with top counted downwards.
        adapter.showSingleGrid(Group("corner").At(180, 320));
        adapter.showSpotByPause();
        // Replaced adverts are in this list too, but destroying them cleared their handlers, so
        // loading them has no effect.
        platform.Ads.ForEach(ad => ad.Load());
        adapter.hideMoreGameOrGrid();
        // The handle removes just the first single grid; the call without one further down
        // destroys the single grid that is left.
        adapter.hideSingleGrid(first);
        Assert.Equal(
            [
                "fixed MoreGrid 30s 7,561 destroyed", "fixed MoreGrid 30s 97,609 hidden",
                "fixed MatrixGrid 30s 0,97 destroyed", "fixed MatrixGrid 30s 0,179 shown",
                "fixed SingleGrid 30s 157,281 destroyed", "fixed SingleGrid 30s 251,114 shown",
                "interstitial SpotId shown",
            ],
            platform.Ads.Select(ad => $"{ad.Request} {ad.State}"));

        adapter.hideMatrixGrid();
        adapter.hideSingleGrid();
        Assert.Equal(("hidden", "destroyed"), (platform.Ads[3].State, platform.Ads[5].State));
    }

    /// <summary>
    /// The same group stands at 251,114 in the test above. Here fitting the height changes just the
    /// top, to 148, and fitting the width changes just the left, to 232.
    /// </summary>
    [Theory]
    [InlineData(true, "251,148")]
    [InlineData(false, "232,114")]
    public void OnATallScreenASingleGridFollowsTheSideThatStretches(bool fitHeight, string corner)
    {
        using var game = Start(Units with { Screen = [720, 1600] });
        QuorinSDK_ConfigData.fitHeight = fitHeight;
        adapter.showSingleGrid(Group("corner").At(180, 320));
        Assert.EndsWith(corner, Assert.Single(platform.Ads).Request);
    }

    /// <summary>
    /// The lambda reads the field when it runs, so a test that wants another platform must assign
    /// it before calling this.
    /// </summary>
    private TestGame Start(Settings settings) => SdkGame.Start(settings, () => Runtime.Provide<IMiniGamePlatform>(platform));
}
