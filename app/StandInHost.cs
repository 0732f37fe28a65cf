/*
 * Answers the game's host calls from HostSettings and logs them through Note. The getters look a
 * key up through Switch and convert what they find, with null for no usable value. Only callPay
 * answers later: it posts to the mailbox until its wait is over, then hands JSON to the receiver
 * in the scene.
 */
using System.Runtime.CompilerServices;
using Pavro.Sdk;

namespace Pavro.App;

/// <summary>Stands in for the phone's host. It shows no adverts: it logs every call and answers from the settings.</summary>
public sealed class StandInHost(HostSettings settings) : IAndroidHost
{
    private const float VideoSeconds = 0.25f;

    public void callPay(int actionCode)
    {
        Note([actionCode]);
        // Silent posts nothing, so the game gets no answer at all; Fail does answer, with flag 0.
        if (settings.Video != VideoAnswer.Silent)
        {
            var flag = settings.Video == VideoAnswer.Success ? videoCall.Success : 0;
            Answer(Wait.Seconds(VideoSeconds), JsonText.Write(new videoCall { code = actionCode, flag = flag }));
        }
    }

    /// <summary>
    /// A number counts as true unless it is 0; a text or a missing key gives null.
    /// </summary>
    public bool? getBooleanValue(string key) => Switch(key) switch
    {
        bool flag => flag,
        long number => number != 0,
        _ => null,
    };

    public int? getIngterValue(string key) => Number(Switch(key));

    public int? getValue2(string key) => Number(Switch(key));

    /// <summary>
    /// A switch named "channel" wins over the Channel setting.
    /// </summary>
    public string? getStringValue(string key) => Switch(key)?.ToString() ?? (key == "channel" ? settings.Channel : null);

    public string? getHeader()
    {
        Note([]);
        return null;
    }

    public void callAndroid(int actionCode) => Note([actionCode]);

    public void showPauseAd(bool isSupportNative, float top) => Note([isSupportNative, top]);

    public void showResultAd(bool isSupportNative, float top) => Note([isSupportNative, top]);

    public void showResultAd(bool isSupportNative, int top) => Note([isSupportNative, top]);

    public void showOtherSpotsAd(string place) => Note([place]);

    public void openAd(int state) => Note([state]);

    public void Vibrate(int length) => Note([length]);

    public void callLevel(string mode, int level, int action) => Note([mode, level, action]);

    public void gameEvent(string name) => Note([name]);

    public void showNativeView(float top) => Note([top]);

    public void closeNativeView() => Note([]);

    private static void Note(object[] arguments, [CallerMemberName] string method = "") =>
        Log.Info($"host: {method}({string.Join(", ", arguments)})");

    /// <summary>
    /// A number beyond the range is clamped: 3000000000 becomes 2147483647.
    /// </summary>
    private static int? Number(object? value) => value is long number ? int.CreateSaturating(number) : null;

    /// <summary>Delivers the answer between frames, once the wait is over.</summary>
    private static void Answer(Wait wait, string json) => Mailbox.Current.Post(() =>
    {
        if (wait.IsDone)
        {
            // The receiver is looked up only now; if it is not there, the answer is dropped.
            Scenes.Find(QuorinSDK_AndroidUtil.ReceiverName)?.Get<QuorinSDK_AndroidUtil>()?.ReceiverResult(json);
        }
        else
        {
            // Posts itself again, so the wait is tested anew without blocking.
            Answer(wait, json);
        }
    });

    /// <summary>
    /// The caller's name is passed on to Note, so the log names the getter and not Switch.
    /// </summary>
    private object? Switch(string key, [CallerMemberName] string method = "")
    {
        Note([key], method);
        // An int is widened to long, because the getters match only long.
        return settings.Switches?.GetValueOrDefault(key) is var value && value is int small ? (long)small : value;
    }
}
