namespace Pavro.Sdk;

/// <summary>
/// The static methods of the host's class <c>com.util.JsUtil</c>, under the host's own names. The game is on Android
/// when one is provided. Any call may throw, and a value that the host lacks is none. The host answers between frames,
/// through <see cref="QuorinSDK_AndroidUtil.ReceiverResult"/> on the node <see cref="QuorinSDK_AndroidUtil.ReceiverName"/>.
/// </summary>
public interface IAndroidHost
{
    void callAndroid(int actionCode);

    /// <summary>Asks for a rewarded video.</summary>
    void callPay(int actionCode);

    void showPauseAd(bool isSupportNative, float top);

    void showResultAd(bool isSupportNative, float top);

    /// <summary>The form that follows the rate prompt.</summary>
    void showResultAd(bool isSupportNative, int top);

    void showOtherSpotsAd(string place);

    /// <summary>1 removes the adverts.</summary>
    void openAd(int state);

    void Vibrate(int length);

    /// <param name="action">0 start, 1 finish, 2 fail.</param>
    void callLevel(string mode, int level, int action);

    void gameEvent(string name);

    bool? getBooleanValue(string key);

    int? getIngterValue(string key);

    string? getStringValue(string key);

    int? getValue2(string key);

    string? getHeader();

    void showNativeView(float top);

    void closeNativeView();
}
