namespace Pavro.Game;

/// <summary>The game's one door to the SDK's small services: sounds, videos, vibration, analytics, the clock.</summary>
public static class ZT_Tool
{
    /// <summary>The game's days begin at midnight this far ahead of UTC.</summary>
    private const int DayOffset = 8 * Seconds.Hour;

    private const float SecondPulseDelay = 0.12f;

    private static bool IsChinese => G1_PAVRO_i18nMgr.language == "zh";

    private static bool VibrationIsOn => GetBool(localKey.SETTING_VIBRATION, true);

    public static void playEffect(string name) => QuorinSDK_AudioMgr.GetInstance().PlayAudio(name);

    public static void stopEffect(string name) => QuorinSDK_AudioMgr.GetInstance().StopAudio(name);

    public static void showSpotByPause() => QuorinSDKManager.Instance.showSpotByPause();

    public static void showSpotByEnd() => QuorinSDKManager.Instance.showSpotByFinish();

    public static void showSpotByOther() => QuorinSDK_AndroidUtil.GetInstance().showSpotOther();

    public static void showBanner() => QuorinSDK_AndroidUtil.callAndroid(HostCode.ACTION_BANNER_SHOW);

    public static bool hasVideo() => QuorinSDK_AndroidUtil.getBoolValue(QuorinSDK_AndroidUtil.isOpenVideo, true);

    /// <summary>Asks for a rewarded video. A failure is also told to the player.</summary>
    public static void lookVideo(Action success, Action? failure = null)
    {
        if (QuorinSDKManager.Instance.platformString == "")
        {
            QuorinSDK_CommonSimpleTool.ShowToast("白包-视频跳过");
            success();
            return;
        }

        QuorinSDKManager.Instance.showRewardVideo(
            () =>
            {
                success();
                Log.Info("The video was watched");
            },
            () =>
            {
                QuorinSDK_CommonSimpleTool.ShowToast(IsChinese ? "暂无视频" : "No video");
                Log.Info("The video failed");
                failure?.Invoke();
            });
    }

    /// <summary>A toast that would rather stand over a node than at its usual height.</summary>
    public static void ToastOver(string text, Node? place)
    {
        // Yet as every toast, it moves off what an open dialog shows and off a board.
        QuorinSDK_ShowToastMgr.GetInstance().showToast(text, null, place);
    }

    /// <summary>A toast, unless the caller showed one less than a second ago.</summary>
    /// <param name="lastShown">When the caller's last toast was shown, in Unix milliseconds.</param>
    public static void ToastOnceASecond(string text, ref long lastShown)
    {
        var now = Time.Now.ToUnixTimeMilliseconds();
        if (now - lastShown > TimeSpan.MillisecondsPerSecond)
        {
            QuorinSDK_CommonSimpleTool.ShowToast(text);
            lastShown = now;
        }
    }

    /// <summary>One pulse of the strength that the player chose.</summary>
    public static void vibrateAuto()
    {
        if (Saved.Int(localKey.SETTING_VIBRATION_FORCE, 1) is >= 1 and <= 3 and var force)
        {
            Haptics.Play(force switch { 1 => Pulse.Medium, 2 => Pulse.Light, _ => Pulse.Heavy });
        }
    }

    public static void vibrate() => Vibrate(Pulse.Light);

    public static void vibrateMedium() => Vibrate(Pulse.Medium);

    public static void vibrateHeavy() => Vibrate(Pulse.Heavy);

    public static void vibrateDouble()
    {
        if (VibrationIsOn)
        {
            Haptics.Play(Pulse.Light);
            QuorinSDKTimer.Once(SecondPulseDelay, () => Haptics.Play(Pulse.Heavy));
        }
    }

    public static void eventGameDot(string name) => QuorinSDK_AndroidUtil.CustomEventDot(name);

    /// <summary>Unix seconds.</summary>
    public static long getCurSecond() => Time.Now.ToUnixTimeSeconds();

    public static long getTodayTimeStart() => ((getCurSecond() + DayOffset) / Seconds.Day * Seconds.Day) - DayOffset;

    public static string getTodayDate() => Time.Now.ToString("yyyy-MM-dd");

    /// <summary>The Unix second at which <see cref="getTodayDate"/> next changes: the device's next midnight.</summary>
    public static long getTomorrowStart()
    {
        var zone = Device.Current.Clock.LocalTimeZone;
        var midnight = Time.Now.Date.AddDays(1);

        // Where the clocks skip midnight, the day begins when they land.
        while (zone.IsInvalidTime(midnight))
        {
            midnight = midnight.AddMinutes(1);
        }

        return new DateTimeOffset(midnight, zone.GetUtcOffset(midnight)).ToUnixTimeSeconds();
    }

    /// <summary>"09s", "01:15" or "1:02:05".</summary>
    public static string formatSecond(long seconds) => seconds switch
    {
        <= 0 => "0:00",
        < Seconds.Minute => $"{seconds:00}s",
        < Seconds.Hour => $"{MinutesOf(seconds):00}:{seconds % 60:00}",
        _ => $"{seconds / Seconds.Hour}:{MinutesOf(seconds):00}:{seconds % 60:00}",
    };

    /// <summary>"01:15", "3h 05m" or "1day 1h".</summary>
    public static string formatSecondToDay(long seconds)
    {
        var hours = seconds / Seconds.Hour;
        return seconds switch
        {
            <= 0 => "0:00",
            < Seconds.Hour => $"{MinutesOf(seconds):00}:{seconds % 60:00}",
            <= Seconds.Day => IsChinese ? $"{hours}时{MinutesOf(seconds):00}分" : $"{hours}h {MinutesOf(seconds):00}m",
            _ => IsChinese ? $"{hours / 24}天{hours % 24}小时" : $"{hours / 24}day {hours % 24}h",
        };
    }

    /// <summary>A board's clock, "1:05". Whole hours are dropped.</summary>
    public static string formatTime(int seconds) => $"{MinutesOf(seconds)}:{seconds % 60:00}";

    /// <summary>From 0 to 1, both included.</summary>
    public static float ran() => Rng.Value();

    public static int floor(float number) => (int)MathF.Floor(number);

    public static int cerl(float number) => (int)MathF.Ceiling(number);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int round(float number) => (int)MathF.Round(number, MidpointRounding.ToEven);

    public static List<T> RandomSortList<T>(IEnumerable<T> items)
    {
        List<T> shuffled = [];
        foreach (var item in items)
        {
            shuffled.Insert(Rng.Range(0, shuffled.Count + 1), item);
        }

        return shuffled;
    }

    public static void setActive(IHasNode part, bool active) => part.Node.Active = active;

    public static List<Node> getChildsByName(Node parent, string text) =>
        [.. parent.Children.Where(child => child.Name.Contains(text))];

    /// <summary>Greys a node and switches off the buttons in it, or undoes that.</summary>
    public static void darkUI(IHasNode part, bool dark)
    {
        part.Node.Greyed = dark;
        part.Node.GetBelow<Button>().ForEach(button => button.Enabled = !dark);
    }

    /// <summary>A point of the goal's space, in the space of the other node's parent.</summary>
    public static Vector2 relativeOtherPo(IHasNode goal, IHasNode self, Vector2 point = default) =>
        QuorinSDK_OtherTool.relativeOtherPo(goal.Node, self.Node, point);

    /// <summary>A world point in screen pixels from the centre.</summary>
    public static Vector2 converToScreenPo(Vector2 world) => Camera.Main.WorldToScreen(world) - (Screen.Size / 2);

    public static void flyCoin(IHasNode from, IHasNode to, Action<float>? step = null, Action<float>? finish = null) =>
        G1_PAVRO_CoinAnima.Instance.playAnimaCall(from.Node, to.Node, step, finish);

    /// <summary>Counts from one number to another, showing each in the label unless a step is given to show it.</summary>
    public static Tween scrollNum(Label label, int from, int to, Action? finish, Action<int>? step, float seconds)
    {
        step ??= number => label.Text = number.ToString();
        return label.TweenValue(0, 1, seconds, share => step((int)Math.Floor(double.Lerp(from, to, share)))).OnComplete(finish);
    }

    public static Sprite? setSpriteImage(string path, Image? image)
    {
        var sprite = Resources.Load<Sprite>(path);
        if (sprite is not null && image is not null)
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }

        return sprite;
    }

    public static bool GetBool(string key, bool defaultValue, bool addPrefix = false) =>
        G1_PAVRO_Global.GetBool(key, defaultValue, addPrefix);

    public static void SetBool(string key, bool value, bool addPrefix = false) => G1_PAVRO_Global.SetBool(key, value, addPrefix);

    public static string GetString(string key, string defaultValue = "") =>
        Prefs.GetString(key) is not "" and var text ? text : defaultValue;

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    private static long MinutesOf(long seconds) => seconds % Seconds.Hour / Seconds.Minute;

    private static void Vibrate(Pulse pulse)
    {
        if (VibrationIsOn)
        {
            Haptics.Play(pulse);
        }
    }
}
