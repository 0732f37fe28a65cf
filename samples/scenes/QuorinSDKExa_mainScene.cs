using System.Globalization;
using static Pavro.Sdk.QuorinSDK_CommonSimpleTool;

namespace Pavro.Samples;

/// <summary>Starts the SDK as a game would, and offers a button for each of its services.</summary>
public sealed class QuorinSDKExa_mainScene : QuorinSDK_SingletonMono<QuorinSDKExa_mainScene>
{
    public const string SceneName = "mainScene";

    private const int InitialCoins = 20;

    /// <summary>The most that the balance holds, since the game counts the same coins in a whole number of 32 bits.</summary>
    private const int MostCoins = int.MaxValue;

    // As many as the stored balance keeps.
    private const int KeptDecimals = 7;
    private const float TweenSeconds = 10;

    public Node moveTrs = null!;
    public Image changeSpr = null!;

    /// <summary>The text of the toast, and the key that is asked of the host.</summary>
    public TextInput toastEdi = null!;

    public TextInput edi_goldChange = null!;

    /// <summary>Where flying coins land.</summary>
    public Node gold = null!;

    public Button btn_video = null!;

    private Sequence? sequence;

    public static QuorinSDKExa_mainScene? instance => GetInstance();

    private static QuorinSDKManager Facade => QuorinSDKManager.GetInstance();

    private static QuorinSDK_UIManager Panels => QuorinSDK_UIManager.GetInstance();

    private static string NameAddress => $"{SampleSettings.Current.MockApi}/api/getName";

    public void ButtonClick(string? eveName) => CommandOf(eveName)?.Invoke();

    /// <summary>Offers the video button unless the store is reviewing the game.</summary>
    public void ADTest()
    {
        btn_video.Node.Active = !QuorinSDK_GlobalValue.isAudit || QuorinSDK_GlobalValue.isTestVideo;

        // Twice, to show that asking for a banner that is up already does no harm.
        Facade.showBanner();
        Facade.showBanner();
    }

    public void WatchVideo()
    {
        // In test mode the facade reports success at once.
        if (QuorinSDK_GlobalValue.isTestVideo || QuorinSDK_GlobalValue.isOpenVedio)
        {
            Facade.showRewardVideo(() => ShowToast("看视频成功的回调"), () => ShowToast("看视频失败的回调"));
        }
    }

    public void Dotting()
    {
        Facade.DotGameFail("level", 1);
        Facade.DotGameFinish("level", 1);
        Facade.DotGameStart("level", 1);
    }

    protected override void Awake()
    {
        base.Awake();
        StartSdk();
        sequence = moveTrs.Sequence().Then(moveTrs.ScaleTo(1, TweenSeconds)).Then(moveTrs.ScaleTo(0, TweenSeconds));
        QuorinSDK_ABLoadMgr.GetInstance().Load<Sprite>("1", "imgface", face => changeSpr.Sprite = face);
        StartUpDemos.Run(this);
    }

    private static void StartSdk()
    {
        Dictionary<string, QuorinSDK_musInfo> sounds = new()
        {
            ["click"] = new(vol: 1, isLoop: false, isMus: false),
            ["bg"] = new(vol: 1, isLoop: true, isMus: true),
            ["coin"] = new(vol: 0.3f, isLoop: false, isMus: false, intervalTime: 0.075f),
        };
        QuorinSDK_AudioMgr.GetInstance().Init(sounds, isLoadWhenInit: false, isPlayOInit: true);
        QuorinSDK_CommonInit.SetInitGold(InitialCoins);
        QuorinSDK_CommonInit.Init(QuorinSDK_GlobalValue.DefaultGameName, sounds, isAddBuriedPointInfoModule: true);
    }

    private static void PostLevelRecord(string type, string occasion)
    {
        Dictionary<string, string> body = new()
        {
            ["gameVersion"] = "1",
            ["level"] = "1",
            ["model"] = "level",
            ["time"] = "0",
            ["type"] = type,
        };
        Log.Info($"-======={occasion}打点上报：{JsonText.Write(body)}");
        QuorinSDK_DravoWebRequest.GetInstance()
            .Post("/events/levelRecord", body, (_, text) => Log.Info($"-======={occasion}打点返回：{text}"));
    }

    private static void GoToSecondScene()
    {
        ShowLoading();
        QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn(QuorinSDKExa_scene2.SceneName, _ =>
        {
            Log.Info("跳转场景完成");
            HideLoading();
        });
    }

    private Action? CommandOf(string? eveName) => eveName switch
    {
        "showToast" => () => ShowToast(toastEdi.Text),
        "showBanner" => Facade.showBanner,
        "hideBanner" => Facade.hideBanner,
        "showSpotAd" => Facade.showSpotByPause,
        "lookVideo" => () => Facade.showRewardVideo(() => ShowToast("---视频观看完成"), () => ShowToast("---未完成")),
        "gameDotStart" => () => PostLevelRecord("1", "开始游戏"),
        "gameDotEnd" => () => PostLevelRecord("2", "游戏完成"),
        "getStringTest" => () => Log.Info($"getStringTest:{toastEdi.Text} ---- {QuorinSDK_AndroidUtil.GetStringValue(toastEdi.Text)}"),
        "isOpenInt" => () => Log.Info($"isOpenInt:{toastEdi.Text} ---- {QuorinSDK_AndroidUtil.isOpenInt(toastEdi.Text)}"),
        "goScene2" => GoToSecondScene,
        "killTween" => () => sequence?.Kill(),
        "goldAdd" => () => WithCoinAmount(adding: true, FlyCoinsIn),
        "goldCut" => () => WithCoinAmount(adding: false, coins => QuorinSDK_CoinData.AddCoin(-coins)),
        "mathTest" => () => Panels.ShowPanel<QuorinSDKExa_MathToolTest>(QuorinSDKExa_MathToolTest.PanelName, "mathtool.dravo3d"),
        "storageTest" => () => Panels.ShowPanel<QuorinSDKExa_storageTestPanel>(QuorinSDKExa_storageTestPanel.PanelName, "storage"),
        "set" => () => Panels.ShowPanel<QuorinSDKExa_SetPanel>(QuorinSDKExa_SetPanel.PanelName),
        "signe" => () => Panels.ShowPanel<QuorinSDKExa_CheckPanel>(QuorinSDKExa_CheckPanel.PanelName),
        "Certification" => Facade.showVerified,
        "showIsbn" => () => Facade.ShowIsbn(Node),
        "showAge" => () => Facade.showAge(Scenes.Find("Canvas/age")),
        "showysIcon" => () => Facade.showYinsiIcon(Scenes.Find("Canvas/yins")),
        "httpTest" => () => Log.Info(new QuorinSDK_HttpHelper().HttpGet(NameAddress)),
        "httpTest2" => () => QuorinSDK_DravoWebRequest.GetInstance()
            .Get(NameAddress, (failed, text) => Log.Info($"isErr：{failed} repon :{text}"), abs: true),
        _ => null,
    };

    /// <summary>
    /// Hands on the typed amount without its sign: a number, read exactly rather than as a float, with no more decimals
    /// than the stored balance keeps, and no more than the balance can take on.
    /// </summary>
    private void WithCoinAmount(bool adding, Action<decimal> use)
    {
        QuorinSDK_CoinData.OnInit();
        if (decimal.TryParse(edi_goldChange.Text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var typed)
            && decimal.Round(typed, KeptDecimals) == typed
            && (!adding || QuorinSDK_CoinData.coin + Math.Abs(typed) <= MostCoins))
        {
            use(Math.Abs(typed));
        }
        else
        {
            ShowToast("请填写正确的金币变化数值");
        }
    }

    private void FlyCoinsIn(decimal coins) =>
        ShowCoinAni(new QuorinSDK_CoinAniNodeData(Node.WorldPosition, gold.WorldPosition, () => QuorinSDK_CoinData.AddCoin(coins)));
}
