/*
 * Carries out the SDK's login, advert and quit calls through the mini-game platform found in
 * Runtime. Init starts the login and asks for the system's name, and wxOpenId and isAndroid are
 * filled in later by the answers. The banner, interstitials and grids are shown by ShowOnceLoaded
 * when they report that they have loaded, while a rewarded video is told to show at once. The
 * banner and the two large grids have a field each, whose old advert is destroyed before a new one
 * is made; single grids gather in a list.
 */
using Config = Pavro.Sdk.QuorinSDK_ConfigData;

namespace Pavro.Sdk;

/// <summary>The adapter that a mini-game build attaches in place of the Android one. An advert's error is only logged.</summary>
public sealed class QuorinSDKForWeChat : QuorinSDKBase
{
    private const int RefreshSeconds = 30;

    // The platform's adverts have fixed sizes, in its window units.
    private const int BannerHeight = 300;
    private const float MoreGridWidth = 360;
    private const float PortraitMoreGridHeight = 106;
    private const float LandscapeMoreGridHeight = 116;
    private const float FiveRowMatrixHeight = 472;
    private const float ShortMatrixHeight = 308;
    /// <summary>
    /// Half of a grid 60 wide and 104 high, taken off a centre point to get the top left corner
    /// that the platform wants.
    /// </summary>
    private static readonly Vector2 HalfSingleGrid = new(30, 52);

    /// <summary>
    /// The canvas units in which node positions are given, before the stretch that showSingleGrid
    /// applies to one axis.
    /// </summary>
    private static readonly Vector2 DesignSize = new(720, 1280);

    private IMiniGameAd? bannerAd;
    private IMiniGameAd? moreGridAd;
    private IMiniGameAd? matrixGridAd;
    private List<IMiniGameAd> allSingleGridAD = [];
    /// <summary>
    /// Turns true when the banner has loaded, not when it is requested.
    /// </summary>
    private bool isShowBanner;

    /// <summary>The player's id on the platform, once the login has gone through.</summary>
    public string? wxOpenId { get; private set; }

    /// <summary>1 on Android, 2 on iOS, 0 on anything else.</summary>
    public int isAndroid { get; private set; }

    /// <summary>
    /// Looked up on each use, and throws when the build has provided none.
    /// </summary>
    private static IMiniGamePlatform Platform =>
        Runtime.Find<IMiniGamePlatform>() ?? throw new InvalidOperationException("No mini-game platform has been provided");

    public override void Init()
    {
        gameVersion = Config.quorin_wxGameVersion;
        login();
        showRewardVideo(null, null);
        Platform.GetSystemName(system =>
        {
            // The match is case-sensitive: "Android 14" gives 1 and "iOS 17" gives 2. Until the
            // answer comes the value is 0, the same as for an unknown system.
            isAndroid = system.Contains("Android") ? 1 : system.Contains("iOS") ? 2 : 0;
            Log.Info($" 微信判断平台的回调 isAndroid:{isAndroid}");
        });
    }

    public override string getPlatformString() => "wx";

    public override void showBanner()
    {
        if (isShowBanner)
        {
            return;
        }

        // Reached when the last banner is hidden or has not loaded yet. A destroyed advert raises
        // nothing, so the old one cannot set isShowBanner for the new one.
        bannerAd?.Destroy();
        bannerAd = Platform.CreateBanner(Config.wxBannerId, RefreshSeconds, BannerHeight);
        bannerAd.Loaded += () => isShowBanner = true;
        ShowOnceLoaded(bannerAd, "  微信banner加载完成回调", error => $" banner展示失败：{error.errCode}");
    }

    public override void hideBanner()
    {
        // Clearing the flag lets the next showBanner go ahead, which makes a new banner instead of
        // showing this one again.
        isShowBanner = false;
        bannerAd?.Hide();
    }

    public override void showSpotByPause() => showSpot();

    public override void showSpotByFinish() => showSpot();

    public override void showRewardVideo(Action? success, Action? fail)
    {
        // With no advert id there is nothing to play, so fail runs before this method returns.
        if (Config.wxVideoId == "")
        {
            Log.Info("无视频参数");
            fail?.Invoke();
            return;
        }

        Log.Info("   进到微信播放视频呀");
        var video = Platform.CreateRewardedVideo(Config.wxVideoId);
        video.Failed += error => Log.Warning($"微信视频展示失败：{error}");
        video.Closed += report =>
        {
            // A missing report counts as watched, because older platforms send none and their
            // players would otherwise get no reward. Only a report with isEnded false leads to
            // fail.
            var watched = report is null or { isEnded: true };
            Log.Info(watched ? "微信视频播放成功" : $"微信视频播放失败{report?.errMsg}");
            (watched ? success : fail)?.Invoke();
        };
        video.Show();
    }

    /// <summary>
    /// Places the grid at the bottom middle. In a portrait window of 400 by 800, ratio 1 gives left
    /// 20 and top 694, and ratio 0.5 gives left 110 and top 747.
    /// </summary>
    public override void showMoreGameOrGrid(float ratio = 1)
    {
        moreGridAd?.Destroy();
        var window = Platform.WindowSize;
        var left = (window.X - (MoreGridWidth * ratio)) / 2;
        var top = window.Y - ((Config.isVertical ? PortraitMoreGridHeight : LandscapeMoreGridHeight) * ratio);
        Log.Info($"  left:{(int)left}   windowWidth:{window.X} 需要减去得宽度 {left}");
        moreGridAd = ShowGrid(Config.wxMoreGrid, new Vector2(left, top), "多格子广告加载成功", "多格子广告加载失败");
    }

    public override void hideMoreGameOrGrid() => moreGridAd?.Hide();

    public override void showMatrixGrid(int hang = 5, int lie = 5)
    {
        matrixGridAd?.Destroy();
        // Centres the grid vertically by the height for its row count: in a window 800 high, five
        // rows give top 164 and any other count gives 246.
        var top = (Platform.WindowSize.Y - (hang == 5 ? FiveRowMatrixHeight : ShortMatrixHeight)) / 2;
        matrixGridAd = ShowGrid(Config.wxMatrixGrid, new Vector2(0, top), "矩阵格子广告加载成功", "矩阵格子广告加载失败");
    }

    public override void hideMatrixGrid() => matrixGridAd?.Hide();

    /// <summary>Centres a grid on a node whose position counts from the middle of the screen.</summary>
    public override object showSingleGrid(Node posObj)
    {
        var stretch = QuorinSDK_BgFitScale.Stretch;
        // The stretch applies to the height when fitHeight is set, and to the width otherwise.
        var design = DesignSize * (Config.fitHeight ? new Vector2(1, stretch) : new Vector2(stretch, 1));
        // Moves the origin from the middle to the top left corner. Y is negated because nodes
        // count upwards and the window counts downwards.
        var fromTopLeft = (design / 2) + new Vector2(posObj.X, -posObj.Y);
        // Scales by the share of the canvas. With stretch 1 and a window of 360 by 640, a node at
        // (180, 320) lies at (540, 320) from the corner, which becomes (270, 160) and then (240,
        // 108).
        var corner = (fromTopLeft / design * Platform.WindowSize) - HalfSingleGrid;
        var grid = ShowGrid(Config.wxSingleGrid, corner, $"单格子广告加载成功{corner.X}   top:{corner.Y}", "单格子广告加载失败");
        allSingleGridAD.Add(grid);
        return grid;
    }

    /// <param name="obj">What <see cref="showSingleGrid"/> gave; none hides them all.</param>
    public override void hideSingleGrid(object? obj = null)
    {
        if (obj is null)
        {
            allSingleGridAD.ForEach(grid => grid.Destroy());
            allSingleGridAD = [];
        }
        else if (obj is IMiniGameAd grid && allSingleGridAD.Remove(grid))
        {
            grid.Destroy();
        }
    }

    public override void QuitGame() => Platform.Exit(result => Log.Info($"   微信退出游戏的回调啊{result}"));

    private static void showSpot()
    {
        Log.Info("  微信开始调用暂停插屏");
        var spot = Platform.CreateInterstitial(Config.wxSpotId);
        spot.Closed += _ => Log.Info("插屏 广告关闭");
        ShowOnceLoaded(spot, "  微信暂停插屏回调", error => $"微信暂停插屏展示失败：{error}");
    }

    private static IMiniGameAd ShowGrid(string adUnitId, Vector2 corner, string loaded, string failed)
    {
        // The request takes whole units, so the casts drop the fraction: 110.7 becomes 110.
        var grid = Platform.CreateCustomAd(new CustomAdRequest(adUnitId, RefreshSeconds, (int)corner.X, (int)corner.Y, isFixed: true));
        ShowOnceLoaded(grid, loaded, error => failed + error);
        return grid;
    }

    /// <summary>
    /// Attaching the handlers after the advert is made misses nothing, since the platform raises
    /// events only after the creating call has returned.
    /// </summary>
    private static void ShowOnceLoaded(IMiniGameAd ad, string loaded, Func<AdError, string> failed)
    {
        ad.Failed += error => Log.Warning(failed(error));
        ad.Loaded += () =>
        {
            Log.Info(loaded);
            ad.Show();
        };
    }

    private void login() => Platform.Login(
        code =>
        {
            Log.Info(" 微信登录成功回调");
            getOpenId(code);
        },
        () => Log.Warning(" 微信登录失败回调"));

    private void getOpenId(string code)
    {
        var web = QuorinSDK_DravoWebRequest.GetInstance();
        var address = $"{web.getUrl()}/three/getOpenId?code=";
        // The login code is a credential, so the log gets the mask in its place. Keep the code out
        // of address, which is logged.
        Log.Info($"   获取openid:{Secrets.Mask}   url:{address}{Secrets.Mask}");
        // Escaping keeps characters such as "+" or "&" in the code from changing the query. The
        // failure flag is ignored, because TakeOpenId judges a reply by whether it holds an id.
        web.Get(address + Uri.EscapeDataString(code), (_, text) => TakeOpenId(text), abs: true);
    }

    private void TakeOpenId(string text)
    {
        // Unreadable text, missing data and a missing id all end in the warning, and wxOpenId
        // keeps the value it had.
        if (JsonText.Read<wechatLoginReturn>(text)?.data?.openId is { } openId)
        {
            wxOpenId = openId;
            Log.Info($"获取openid返回的参数：{Secrets.Masked(text)} openID:{Secrets.Mask}");
        }
        else
        {
            Log.Warning($"The reply to the login holds no open id: {Secrets.Masked(text)}");
        }
    }

    private sealed record wechatLoginReturn(wechatLoginReturnData? data);

    private sealed record wechatLoginReturnData(string? openId);
}
