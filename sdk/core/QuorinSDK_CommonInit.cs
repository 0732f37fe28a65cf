/*
 * Gathers what a game chooses at start-up and brings the SDK up in a fixed order. The Init
 * overloads fill in defaults and end in the longest one, which stores the coin type and name,
 * starts the audio manager and hands over to BaseInit. BaseInit prepares the coin and check data
 * on each call, but goes past its isInitOver test once. That flag and the pending callback live in
 * the State that Runtime holds.
 */
using SoundTable = System.Collections.Generic.IReadOnlyDictionary<string, Pavro.Sdk.QuorinSDK_musInfo>;

namespace Pavro.Sdk;

/// <summary>The one entry by which a game starts the SDK. The platform layer starts with the first call only.</summary>
public static class QuorinSDK_CommonInit
{
    public static bool isInitOver => Own.IsInitOver;

    /// <summary>What <see cref="SetSDKInitCallBack"/> kept, until it has been run.</summary>
    public static Action? getOnLineParmCallBack => Own.CallBack;

    private static State Own => Runtime.State<State>();

    public static void Init(string gameName, SoundTable soundInfo, bool isAddBuriedPointInfoModule = true) =>
        Init(gameName, soundInfo, QuorinSDK_CoinAniNodeType.Spread, isAddBuriedPointInfoModule);

    public static void Init(
        string gameName, SoundTable soundInfo, QuorinSDK_CoinAniNodeType coinType, bool isAddBuriedPointInfoModule = true) =>
        Init(gameName, soundInfo, false, false, coinType, isAddBuriedPointInfoModule);

    /// <summary>
    /// Two flags after the table select this overload; a single one is taken as
    /// isAddBuriedPointInfoModule by the shortest.
    /// </summary>
    public static void Init(
        string gameName, SoundTable soundInfo, bool isLoadWhenInit, bool isPlayOInit, bool isAddBuriedPointInfoModule = true) =>
        Init(gameName, soundInfo, isLoadWhenInit, isPlayOInit, QuorinSDK_CoinAniNodeType.Spread, isAddBuriedPointInfoModule);

    public static void Init(
        string gameName,
        SoundTable soundInfo,
        bool isLoadWhenInit,
        bool isPlayOInit,
        QuorinSDK_CoinAniNodeType coinType,
        bool isAddBuriedPointInfoModule = true)
    {
        QuorinSDK_GlobalValue.CoinType = coinType;
        // The name prefixes storage keys, so it is set before the audio manager, whose first Init
        // reads the stored switches at once.
        QuorinSDK_GlobalValue.GameName = gameName;
        QuorinSDK_AudioMgr.GetInstance().Init(soundInfo, isLoadWhenInit, isPlayOInit);
        BaseInit(isAddBuriedPointInfoModule);
    }

    public static void BaseInit(bool isAddBuriedPointInfoModule = true)
    {
        QuorinSDK_CoinData.OnInit();
        QuorinSDK_CheckData.OnInit();
        if (isInitOver)
        {
            return;
        }

        // Set before the steps below, so a BaseInit call made from within them returns at the test
        // above.
        Own.IsInitOver = true;
        InitAuditStatue();
        QuorinSDK_AndroidUtil.GetInstance();
        var canvas = QuorinSDK_CanvasDontDestory.GetInstance();
        if (isAddBuriedPointInfoModule)
        {
            canvas.GetOtherInstance<QuorinSDK_BuriedPointInfoManager>();
        }

        canvas.GetOtherInstance<QuorinSDKTimer>();
        QuorinSDKManager.GetInstance().SDKInit();
    }

    /// <summary>The coins of a new player. It must come before <c>Init</c>. An amount that is no balance is refused.</summary>
    public static void SetInitGold(float gold) => SetInitGold(gold, gold.ToString("0.#######"));

    /// <inheritdoc cref="SetInitGold(float)"/>
    public static void SetInitGold(int gold) => SetInitGold(gold, gold.ToString());

    /// <summary>
    /// The text is made from the caller's own type, because 0.1f widened to double would print as
    /// 0.10000000149011612.
    /// </summary>
    private static void SetInitGold(double gold, string text)
    {
        if (QuorinSDK_CoinData.CanHold(gold))
        {
            QuorinSDK_CoinData.CoinInitVal = text;
        }
        else
        {
            Log.Warning($"The first coins cannot be {gold}, so they stay {QuorinSDK_CoinData.CoinInitVal}");
        }
    }

    /// <summary>
    /// The wrapper empties the slot after the callback returns; a null callback still fills the
    /// slot until it is run.
    /// </summary>
    public static void SetSDKInitCallBack(Action? callBack) => Own.CallBack = () =>
    {
        callBack?.Invoke();
        Own.CallBack = null;
    };

    public static void InitAuditStatue()
    {
        QuorinSDK_GlobalValue.isAudit = QuorinSDK_AndroidUtil.getBoolValue("isAudit", true, () => Log.Warning("判断审核模式异常！"));
        QuorinSDK_GlobalValue.isOpenVedio = QuorinSDK_AndroidUtil.getBoolValue(QuorinSDK_AndroidUtil.isOpenVideo, true);
    }

    private sealed class State
    {
        public bool IsInitOver;
        public Action? CallBack;
    }
}
