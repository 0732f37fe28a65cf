/*
 * Routes adverts, switches and level events to the Android host through QuorinSDK_AndroidUtil,
 * which gives a default when there is no host or a call throws. Init copies the host's switches
 * into properties and global values once, while isOpen and the other getters ask the host again on
 * each call. Level events go straight to the host, so they neither run the base's level clock nor
 * post its server records.
 */
using Bridge = Pavro.Sdk.QuorinSDK_AndroidUtil;

namespace Pavro.Sdk;

/// <summary>The adapter that the Android host serves. With no host attached, every switch is closed.</summary>
public sealed class QuorinSDKForAndroid : QuorinSDKBase
{
    private const int FullTracking = 100;
    private const float NativeAdTop = 300;

    public override void Init()
    {
        // A value that the host lacks arrives as -1, which withholds the privacy badge and dialog.
        isProtocol = isOpen("isProtocol");
        QuorinSDK_ConfigData.quorin_AgeAppropriate = isOpen("AgeAppropriate");
        Leveltrack = haveTrack = isOpen("trackNum") == FullTracking;
        isVerified = getBoolValue("isVerified", false);
        isbn = GetIsbnTest();
        // True only for an explicit 0; a missing value is -1 and gives false.
        QuorinSDK_GlobalValue.isAudit = isOpen("isAudit") == 0;
    }

    /// <summary>
    /// A host that names its channel but has no isAudit value counts as under review. With no host
    /// the channel is empty, so the answer is false.
    /// </summary>
    public override bool isShenhe() => getPlatformString() != "" && getBoolValue("isAudit", true);

    public override string platform() => "2";

    public override string getPlatformString() => GetStringValue("channel");

    public override string GetIsbnTest() => GetStringValue("isbn");

    public override string getHeader() => Bridge.getHeader();

    public override int isOpen(string key) => Bridge.isOpenInt(key);

    public override bool getBoolValue(string key, bool flag) => Bridge.getBoolValue(key, flag);

    public override string GetStringValue(string key) => Bridge.GetStringValue(key);

    public override void DotGameStart(string mode, int value) => Bridge.DotGameStart(mode, value);

    public override void DotGameFinish(string mode, int value) => Bridge.DotGameFinish(mode, value);

    public override void DotGameFail(string mode, int value) => Bridge.DotGameFail(mode, value);

    public override void CustomEventDot(string key) => Bridge.CustomEventDot(key);

    public override void RemoveAD() => Bridge.RemoveAD();

    public override void showBanner() => Bridge.callAndroid(HostCode.ACTION_BANNER_SHOW);

    public override void hideBanner() => Bridge.callAndroid(HostCode.ACTION_BANNER_HIDE);

    public override void showSpotByPause()
    {
        base.showSpotByPause();
        Bridge.showPauseAd(true, NativeAdTop);
    }

    public override void showSpotByFinish() => Bridge.GetInstance().showResultAd(true, NativeAdTop);

    public override void showSpotOther()
    {
        base.showSpotOther();
        Bridge.GetInstance().showSpotOther();
    }

    public override void showRewardVideo(Action? success, Action? fail) =>
        Bridge.callRewardedVideo(HostCode.ACTION_AD_WATCH, new WatchingVedio(success, fail), showLoading: true);
}
