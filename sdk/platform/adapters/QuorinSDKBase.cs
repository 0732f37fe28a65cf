namespace Pavro.Sdk;

/// <summary>
/// The platform adapter, and what runs where there is no platform: adverts are only logged, a rewarded video succeeds
/// at once, switches are closed, and analytics go to the game server if tracking is on.
/// </summary>
public class QuorinSDKBase : Component
{
    private const int LevelStart = 0;
    private const int LevelFinish = 1;
    private const int LevelFail = 2;

    /// <summary>Advertising records are posted only while this is off.</summary>
    public bool ad_track_log { get; set; } = true;

    /// <summary>The master switch of the server analytics.</summary>
    public bool haveTrack { get; set; }

    public bool Leveltrack { get; set; } = true;

    /// <summary>The game's publication number.</summary>
    public string isbn { get; set; } = "";

    /// <summary>1 or -1 withholds the privacy badge and dialog.</summary>
    public int isProtocol { get; set; } = 2;

    /// <summary>Whether the real-name check is asked for.</summary>
    public bool isVerified { get; set; } = true;

    /// <summary>When the running level began, in Unix milliseconds; 0 with none running.</summary>
    public long gameStartTime { get; private set; }

    public int gameVersion { get; protected set; } = 1;

    public virtual void Init()
    {
        isbn = "版号测试版号测试\n版号测试版号测试\n版号测试版号测试";
        QuorinSDK_ConfigData.quorin_AgeAppropriate = 1;
    }

    /// <summary>Whether the store is reviewing the game.</summary>
    public virtual bool isShenhe() => false;

    public virtual string platform() => "1";

    /// <summary>The channel's name.</summary>
    public virtual string getPlatformString() => "base";

    public virtual int getVersion() => 1;

    public virtual string GetIsbnTest() => isbn;

    public virtual string getHeader() => "";

    public virtual int isOpen(string key) => -1;

    public virtual bool getBoolValue(string key, bool flag) => false;

    public virtual string GetStringValue(string key) => "";

    public virtual void DotGameStart(string mode, int value) => setLevelTrack(value, mode, LevelStart);

    public virtual void DotGameFinish(string mode, int value) => setLevelTrack(value, mode, LevelFinish);

    public virtual void DotGameFail(string mode, int value) => setLevelTrack(value, mode, LevelFail);

    public virtual void CustomEventDot(string key) => setGameEventTrack(key, -1, QuorinSDK_TimeTool.GetTimeStamp());

    public virtual void setLevelTrack(int level, string mode, int action)
    {
        if (haveTrack && Leveltrack && PlaySeconds(action) is { } time)
        {
            PostRecord("/events/levelRecord", "------setLevelTrack err", new()
            {
                ["gameVersion"] = $"{gameVersion}",
                ["level"] = $"{level}",
                ["model"] = mode,
                ["time"] = $"{time}",
                ["type"] = $"{action}",
            });
        }
    }

    public virtual void setGameEventTrack(string eventName, int action, long time)
    {
        if (haveTrack)
        {
            PostRecord("/events/customCheckpointRecord", "-------setGameEventTrack  error", new()
            {
                ["event"] = eventName,
                ["gameVersion"] = "-1",
                ["time"] = $"{time}",
                ["type"] = $"{action}",
            });
        }
    }

    public virtual void adTrackPust(string action, string type, string advertId)
    {
        if (!ad_track_log)
        {
            Dictionary<string, string> body = new()
            {
                ["action"] = action,
                ["clickLocation"] = "",
                ["location"] = "",
                ["advertId"] = advertId,
                ["type"] = type,
            };
            QuorinSDK_DravoWebRequest.GetInstance().Post("/events/adRecord", body, (_, text) => Log.Info($"{text}-----adTrackPust"));
        }
    }

    public virtual void showBanner() => Log.Info("------sdk base:显示banner");

    public virtual void hideBanner() => Log.Info("------sdk base:隐藏banner");

    public virtual void showSpotByPause() => Log.Info("------sdk base:暂停插屏");

    public virtual void showSpotByFinish() => Log.Info("------sdk base:结算插屏");

    public virtual void showSpotOther() => Log.Info("------sdk base:其他插屏");

    public virtual void showMoreGameOrGrid(float ratio = 1) => Log.Info("------sdk base:展示多格子广告");

    public virtual void hideMoreGameOrGrid() => Log.Info("------sdk base:隐藏多格子广告");

    /// <param name="hang">Rows.</param>
    /// <param name="lie">Columns.</param>
    public virtual void showMatrixGrid(int hang = 5, int lie = 5) => Log.Info("------sdk base:展示矩阵格子广告");

    public virtual void hideMatrixGrid() => Log.Info("------sdk base:隐藏矩阵格子广告");

    /// <returns>The platform's grid, to be given to <see cref="hideSingleGrid"/>.</returns>
    public virtual object? showSingleGrid(Node posObj)
    {
        Log.Info("------sdk base:展示单格子广告");
        return null;
    }

    public virtual void hideSingleGrid(object? obj = null)
    {
    }

    public virtual void showRewardVideo(Action? success, Action? fail)
    {
        Log.Info("------sdk base:激励视频");
        success?.Invoke();
    }

    public virtual void RemoveAD()
    {
    }

    public virtual void callNative(string action)
    {
    }

    public virtual void QuitGame()
    {
    }

    public virtual void OpenCustomPage()
    {
    }

    private static void PostRecord(string route, string failure, Dictionary<string, string> body)
    {
        Log.Info($"-=======打点上报：{JsonText.Write(body)}");
        QuorinSDK_DravoWebRequest.GetInstance().Post(route, body, (failed, text) =>
        {
            Log.Info($"-=======打点上报back：{text}");
            if (failed)
            {
                Log.Warning(failure);
            }
        });
    }

    /// <summary>Starts or stops the level's clock. None for the end of a level that never started.</summary>
    private long? PlaySeconds(int action)
    {
        var now = QuorinSDK_TimeTool.GetTimeStamp(false);
        if (action is not (LevelFinish or LevelFail))
        {
            gameStartTime = action == LevelStart ? now : gameStartTime;
            return 0;
        }

        if (gameStartTime == 0)
        {
            Log.Warning("游戏时长异常");
            return null;
        }

        var seconds = (now - gameStartTime) / 1000;
        gameStartTime = 0;
        return seconds is >= 1 and < int.MaxValue ? seconds : 0;
    }
}
