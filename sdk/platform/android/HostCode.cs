/*
 * Gives the numbers that go to the host through callAndroid or callPay and come back in its
 * answers. The adapter sends the banner codes and RatePrompt sends ACTION_RATE, both through
 * callAndroid. The host matches on the values, so changing one here alone breaks that call.
 */
namespace Pavro.Sdk;

/// <summary>The codes that the Android host understands.</summary>
public static class HostCode
{
    public const int STATE_PAUSE = 10;
    public const int STATE_RESUME = 20;
    public const int STATE_FINISH = 30;
    public const int ACTION_SHARE = 1100;
    public const int ACTION_SHARE_SUCCESS = 1101;
    public const int ACTION_SHARE_FAIL = 1102;
    public const int ACTION_FEEDBACK = 1110;
    public const int ACTION_RATE = 1201;
    public const int ACTION_RATE_SYS = 1202;
    public const int ACTION_EXIT = 1301;
    public const int ACTION_EXIT_BACK = 1302;
    public const int ACTION_AD_WATCH_NEW = 1999;
    public const int ACTION_AD_PAUSE = 2000;
    public const int ACTION_AD_RESULT = 2001;
    public const int ACTION_MORE = 2002;
    public const int ACTION_TO_APP = 2003;
    public const int ACTION_TO_WECHAT = 2004;
    public const int ACTION_TO_WECHAT_AUTO = 2005;
    public const int ACTION_ATTENTION_WECHAT = 2006;
    public const int ACTION_EXCHANGE_CODE = 2007;
    public const int ACTION_TO_APP_RANDOM = 2008;
    public const int ACTION_BANNER_SHOW = 2102;
    public const int ACTION_BANNER_HIDE = 2103;
    public const int ACTION_AD_PAUSE_CLOSE = 2106;
    /// <summary>
    /// Goes out through callPay. ReceiverResult settles a waiting video on this code only, and
    /// videoCall takes it by default, so an answer without a code counts too.
    /// </summary>
    public const int ACTION_AD_WATCH = 2200;
    public const int ACTION_RANKS = 3000;
    public const int ACTION_RANKS_LOGIN = 3001;
    public const int ACTION_RANKS_SUBMIT = 3002;
}
