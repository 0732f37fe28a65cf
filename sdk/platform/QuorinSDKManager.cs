namespace Pavro.Sdk;

/// <summary>The one object through which a game reaches its platform: adverts, analytics, prices and the legal notices.</summary>
public sealed class QuorinSDKManager : QuorinSDK_SingletonAutoMono<QuorinSDKManager>
{
    private const string RemovedAdsKey = "isRemovedAD";
    private const string DeviceIdKey = "quorin_sdk_openid_uuid";
    private const string DeviceIdLetters = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
    private const int DeviceIdLength = 32;

    private readonly ComplianceNotices notices;
    private readonly GoodsQuery goods;
    private bool started;

    public QuorinSDKManager() => (notices, goods) = (new ComplianceNotices(this), new GoodsQuery(this));

    public static QuorinSDKManager Instance => GetInstance();

    /// <summary>The platform adapter: a base one until <see cref="SDKInit"/>.</summary>
    public QuorinSDKBase sdk { get; private set; } = new();

    /// <summary>While set, every call that would show an advert is dropped. Rewarded videos still play.</summary>
    public bool isRemovedAD { get; private set; }

    /// <summary>The device id.</summary>
    public string openid_uuid { get; private set; } = "";

    /// <summary>"2" from the Android adapter, "1" from the base one.</summary>
    public string platform { get; private set; } = "";

    /// <summary>The channel's name; empty in an unbranded build.</summary>
    public string platformString { get; private set; } = "";

    public int dataVersion { get; private set; }

    /// <summary>The adapter, for as long as it may show adverts.</summary>
    private QuorinSDKBase? Adverts => isRemovedAD ? null : sdk;

    /// <summary>Starts the platform adapter, once: a second start would make a second adapter beside the first.</summary>
    /// <param name="callBack">Not called: the facade is ready when this returns.</param>
    public void SDKInit(Action? callBack = null)
    {
        if (started)
        {
            Log.Warning("The SDK's platform layer has started already, so a second start does nothing");
            return;
        }

        started = true;
        sdk = Scenes.Add(new Node("WEB_TO_DRAVO_CALLBACK")).Persist().Add<QuorinSDKForAndroid>();
        if (QuorinSDK_ConfigData.umidIsBaseNormal)
        {
            QuorinSDK_ConfigData.getOnlineDataId = QuorinSDK_ConfigData.getOnlineDataId.Replace("vplay_", "");
        }

        var store = QuorinSDK_StorageMgr.GetInstance();
        isRemovedAD = store.GetBool(RemovedAdsKey, false, addPrefix: false) || store.GetBool(RemovedAdsKey);
        dataVersion = Prefs.GetInt("quorin_sdk_online_version");
        platformString = sdk.getPlatformString();
        platform = sdk.platform();
        setOpenId_uuid();
        sdk.Init();
    }

    public void setOpenId_uuid()
    {
        var id = Prefs.GetString(DeviceIdKey);
        Log.Info($"------l{(id == "" ? "" : Secrets.Mask)}");
        if (id == "")
        {
            id = Device.Current.Random.GetString(DeviceIdLetters, DeviceIdLength);
            Prefs.SetString(DeviceIdKey, id);
        }

        openid_uuid = QuorinSDK_ConfigData.openid_uuid = id;
    }

    public string getLoginUrl() =>
        $"{QuorinSDK_DravoWebRequest.GetInstance().getUrl()}/login/login?dataVersion={dataVersion}&gameVersion={sdk.getVersion()}";

    /// <summary>Takes the switches from the game server, and shows the notices that they ask for.</summary>
    public void initOnlineData(Action? callBack = null)
    {
        QuorinSDK_DravoWebRequest.GetInstance().Get(getLoginUrl(), OnAnswer, abs: true);

        void OnAnswer(bool failed, string text)
        {
            if (failed)
            {
                Log.Warning("gameconfig err");
            }
            else if (OnlineParameters.Apply(text, sdk))
            {
                showYSConfirm(ComplianceNotices.ConfirmPage);
                showVerified();
                callBack?.Invoke();
            }
        }
    }

    public void showBanner() => Adverts?.showBanner();

    public void hideBanner() => sdk.hideBanner();

    public void showSpotByPause() => Adverts?.showSpotByPause();

    public void showSpotByFinish() => Adverts?.showSpotByFinish();

    public void showSpotOther() => Adverts?.showSpotOther();

    public void showMoreGameOrGrid(float ratio = 1) => Adverts?.showMoreGameOrGrid(ratio);

    public void hideMoreGameOrGrid() => sdk.hideMoreGameOrGrid();

    public void showMatrixGrid(int hang = 5, int lie = 5) => Adverts?.showMatrixGrid(hang, lie);

    public void hideMatrixGrid() => sdk.hideMatrixGrid();

    public object? showSingleGrid(Node posObj, bool isNormal = true) => Adverts?.showSingleGrid(posObj);

    public void hideSingleGrid(object? obj = null) => sdk.hideSingleGrid(obj);

    public void showRewardVideo(Action? success, Action? fail = null)
    {
        if (QuorinSDK_GlobalValue.isTestVideo)
        {
            success?.Invoke();
        }
        else
        {
            sdk.showRewardVideo(success, fail);
        }
    }

    /// <summary>Removes the adverts for good.</summary>
    public void RemoveAD()
    {
        isRemovedAD = true;
        QuorinSDK_StorageMgr.GetInstance().SetBool(RemovedAdsKey, true, addPrefix: false);
        sdk.RemoveAD();
        hideBanner();
        hideMoreGameOrGrid();
        hideSingleGrid();
    }

    public void DotGameStart(string mode, int value)
    {
        Log.Info("---dot start");
        sdk.DotGameStart(mode, value);
    }

    public void DotGameFinish(string mode, int value) => sdk.DotGameFinish(mode, value);

    public void DotGameFail(string mode, int value) => sdk.DotGameFail(mode, value);

    public void CustomEventDot(string key) => sdk.CustomEventDot(key);

    public bool isShenhe() => sdk.isShenhe();

    public int GetiIsProtocol() => sdk.isProtocol;

    public string GetISBNContent() => sdk.isbn;

    public void QuitGame() => sdk.QuitGame();

    /// <summary>Shows the publication number, once, if the platform has one.</summary>
    public Node? ShowIsbn(Node? parent = null) => notices.ShowIsbn(parent);

    public void HideIsbn() => notices.HideIsbn();

    /// <summary>Puts the age badge on a node. A tap opens the age notice under the parent.</summary>
    public void showAge(Node? obj, Node? parent = null) => ComplianceNotices.ShowAgeBadge(obj, parent);

    /// <summary>The age of the rating; 0 when none is to be shown.</summary>
    public int GetAgeIconInd() => ComplianceNotices.BadgeAge();

    /// <summary>The body and the title of the age notice.</summary>
    public string[] GetAgeContent() => [AgeRating.Body, AgeRating.Title];

    public void showYinsiIcon(Node? obj) => notices.ShowPrivacyBadge(obj);

    /// <param name="type">1 asks for consent unless it was given, 2 opens the privacy policy, 3 the user agreement.</param>
    public void showYSConfirm(int type, Node? parent = null) => notices.ShowPrivacyDialog(type, parent);

    /// <summary>Opens the real-name dialog if the server says that the player needs it.</summary>
    public void showVerified() => notices.CheckRealName();

    /// <summary>Calls back with the price list in a later frame, also when the server cannot be reached.</summary>
    public void queryGameGoods(Action<QuorinQueryGameGoodsReturnInfo> resovel) => goods.Ask(resovel);

    // No platform of this SDK serves the back key, screen recording, sharing or a custom page.
    public void addListenerBackKey(Action? callBack, Node? node)
    {
    }

    public void BeginLuPing()
    {
    }

    public void StopLuPing()
    {
    }

    public void ShareVideo(Action? success, Action? faild, Action? cancle)
    {
    }

    public void OpenCustomPage()
    {
    }
}
