namespace Pavro.Sdk;

/// <summary>The only place that talks to the Android host. With no host, or when a call fails, the caller gets its default.</summary>
public sealed class QuorinSDK_AndroidUtil : Component
{
    /// <summary>The node to which the host addresses its answers.</summary>
    public const string ReceiverName = "androidReceiverObj";

    public const string isOpenVideo = "isOpenVideo";

    public event Action<AdType>? eventInterface;

    public static bool IsAndroid => Runtime.Find<IAndroidHost>() is not null;

    /// <summary>The rewarded video that waits for its answer. A newer request takes its place.</summary>
    public static WatchingVedio? mWatchi
    {
        get => Runtime.State<State>().Pending;
        private set => Runtime.State<State>().Pending = value;
    }

    public static QuorinSDK_AndroidUtil GetInstance() => Runtime.Find<QuorinSDK_AndroidUtil>() is { IsDestroyed: false } instance
        ? instance
        : QuorinSDK_CanvasDontDestory.GetInstance().GetOtherInstance<QuorinSDK_AndroidUtil>(ReceiverName);

    public static void callAndroid(int actionCode)
    {
        Log.Info($"===callAndroid actionCode:{actionCode}");
        Call(host => host.callAndroid(actionCode), $"callAndroid {actionCode} error");
    }

    public static void showPauseAd(bool isSupportNative, float top)
    {
        Log.Info($"===showPauseAd:{isSupportNative} top:{top}");
        Call(host => host.showPauseAd(isSupportNative, top), "没有相应的安卓方法3");
    }

    public static void RemoveAD()
    {
        Log.Info("===RemoveAD");
        Call(host => host.openAd(1), "没有相应的安卓方法openAD");
    }

    public static bool getBoolValue(string key, bool flag, Action? failed = null) =>
        Ask(host => host.getBooleanValue(key), "没有相应的安卓方法8", failed) ?? flag;

    public static int getIntValue(string key, int defaultV) => Ask(host => host.getIngterValue(key), "没有相应的安卓方法7") ?? defaultV;

    public static string GetStringValue(string key) => Ask(host => host.getStringValue(key)) ?? "";

    public static string getHeader() => Ask(host => host.getHeader()) ?? "";

    public static int isOpenInt(string key) => Ask(host =>
    {
        Log.Info($"isOpenInt:{host.getValue2(key) ?? -1}");
        return host.getValue2(key);
    }) ?? -1;

    public static void Vibrate(int s)
    {
        Log.Info($"===Vibrate s:{s}");
        Call(host => host.Vibrate(s));
    }

    public static void Dotting(string mode, int level, int actionMode) =>
        Call(host => host.callLevel(mode, level, actionMode), "没有相应的安卓方法11");

    public static void DotGameStart(string mode, int level) => Dotting(mode, level, 0);

    public static void DotGameFinish(string mode, int level) => Dotting(mode, level, 1);

    public static void DotGameFail(string mode, int level) => Dotting(mode, level, 2);

    public static void CustomEventDot(string eventName) => Call(host => host.gameEvent(eventName), "自定义打点事件失败");

    public static void showNativeView(float top)
    {
        Log.Info($"===showNativeView :{top}");
        Log.Info($"Screen.width:{Screen.Width},Screen.height:{Screen.Height}");
        Call(host => host.showNativeView(top), "没有相应的安卓方法2");
    }

    public static void closeNativeView()
    {
        Log.Info("===closeNativeView??");
        Call(host => host.closeNativeView(), "没有相应的安卓方法6");
    }

    /// <summary>Asks for a rewarded video. With no host it has succeeded before this returns.</summary>
    public static void callRewardedVideo(int actionCode, WatchingVedio watch, bool showLoading)
    {
        mWatchi = watch;
        Log.Info($"===callAndroid actionCode:{actionCode}");
        if (!IsAndroid)
        {
            GetInstance().ReceiverResult(JsonText.Write(new videoCall { flag = videoCall.Success }));
        }
        else if (!Call(host => host.callPay(actionCode), "没有相应的安卓方法12"))
        {
            QuorinSDK_GlobalValue.isOpenVedio = false;
        }
        else if (showLoading)
        {
            QuorinSDK_CommonSimpleTool.ShowLoading();
        }
    }

    public void showSpotOther() => Call(host => host.showOtherSpotsAd("Other"), "没有相应的安卓方法---showOtherSpotsAd");

    public void showResultAd(bool isSupportNative, float top)
    {
        Log.Info($"===showResultAd:{isSupportNative} top:{top}");
        Call(host => host.showResultAd(isSupportNative, top), "没有相应的安卓方法5");
    }

    /// <summary>The result page's advert, which makes room for the rate prompt when that shows.</summary>
    public void showResultAd(Node comment, bool isSupportNative, float top)
    {
        var shown = ShowRate(comment);
        Log.Info($"===showResultAd:{isSupportNative} top:{top}  isShowRate:{shown}");
        Call(shown ? host => host.showResultAd(false, 0) : host => host.showResultAd(isSupportNative, top), "没有相应的安卓方法4");
    }

    /// <param name="comment">A hidden node that holds "Comment/Yes" and "Comment/No".</param>
    /// <returns>Whether the prompt was shown.</returns>
    public bool ShowRate(Node comment) => RatePrompt.Offer(comment, () => Listeners.Call(ref eventInterface, AdType.Active_showRate));

    /// <summary>Takes an answer of the host.</summary>
    public void ReceiverResult(string? json)
    {
        Log.Info($"===android call data:{json}");
        if (string.IsNullOrEmpty(json))
        {
            return;
        }

        if (!JsonText.TryRead<videoCall>(json, out var answer, out var problem))
        {
            Log.Warning(problem);
        }
        else if (answer.code == HostCode.ACTION_AD_WATCH && mWatchi is { } watch)
        {
            // Cleared first, because the callback may ask for the next video.
            mWatchi = null;
            QuorinSDK_CommonSimpleTool.HideLoading();
            (answer.flag == videoCall.Success ? watch.mPlaySuccess : watch.mPlayFailure)?.Invoke();
        }
    }

    protected override void Awake() => Runtime.Provide(this);

    /// <returns>Whether there is a host and it took the call.</returns>
    private static bool Call(Action<IAndroidHost> call, string? failure = null) => Ask(
        host =>
        {
            call(host);
            return true;
        },
        failure);

    private static T? Ask<T>(Func<IAndroidHost, T?> ask, string? failure = null, Action? failed = null)
    {
        try
        {
            return Runtime.Find<IAndroidHost>() is { } host ? ask(host) : default;
        }
        catch (Exception)
        {
            // The host is another program, and nothing that it throws may reach the game.
            if (failure is not null)
            {
                Log.Warning(failure);
            }

            failed?.Invoke();
            return default;
        }
    }

    private sealed class State
    {
        public WatchingVedio? Pending;
    }
}
