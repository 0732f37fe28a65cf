namespace Pavro.Sdk;

/// <summary>The clock and dates. A time stamp counts seconds from 1970-01-01 00:00 UTC.</summary>
public static class QuorinSDK_TimeTool
{
    // A day inside the calendar's ends, which leaves room for any time zone.
    private const long EarliestStamp = -62_135_510_400;
    private const long LatestStamp = 253_402_214_399;

    /// <summary>The local time of stamp 0. Its offset serves for every stamp, so daylight saving moves no date.</summary>
    public static DateTime dtStart => Runtime.State<State>().Start;

    /// <summary>Now, to the nearest second, or to the nearest millisecond without <paramref name="bflag"/>.</summary>
    public static long GetTimeStamp(bool bflag = true)
    {
        var since = Time.Now - DateTimeOffset.UnixEpoch;
        return Convert.ToInt64(bflag ? since.TotalSeconds : since.TotalMilliseconds);
    }

    public static DateTime NormalizeTimpstamp(long timpStamp) =>
        dtStart.AddSeconds(Math.Clamp(timpStamp, EarliestStamp, LatestStamp));

    public static string NormalizeStrTimpstamp(long timpStamp) => NormalizeTimpstamp(timpStamp).ToString("yyyy-MM-dd HH:mm:ss");

    /// <summary>The month's short name. The game ships no culture data: Chinese cultures get theirs, all others English.</summary>
    public static string GetCurMonth(string langue, long timpStamp) =>
        NormalizeTimpstamp(timpStamp).ToString(langue.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? "M月" : "MMM");

    public static bool IsSameDay(long timpStamp1, long timpStamp2) =>
        NormalizeTimpstamp(timpStamp1).Date == NormalizeTimpstamp(timpStamp2).Date;

    public static bool IsSameDay(long timpStamp1) => IsSameDay(timpStamp1, GetTimeStamp());

    /// <summary>How long ago the stamp was, in Chinese.</summary>
    public static string DateStringFromNow(string dt)
    {
        var age = Time.Now.DateTime - NormalizeTimpstamp(long.Parse(dt));
        Log.Info(age.ToString());
        return age switch
        {
            { TotalDays: > 90 } => "3个月前",
            { TotalDays: > 60 } => "2个月前",
            { TotalDays: > 30 } => "1个月前",
            { TotalDays: > 14 } => "2周前",
            { TotalDays: > 7 } => "1周前",
            { TotalDays: > 1 } => $"{(int)age.TotalDays}天前",
            { TotalHours: > 1 } => $"{(int)age.TotalHours}小时前",
            { TotalMinutes: > 1 } => $"{(int)age.TotalMinutes}分钟前",
            { TotalSeconds: >= 1 } => $"{(int)age.TotalSeconds}秒前",
            _ => "1秒前",
        };
    }

    /// <summary>The distance from the stamp to now. Years and months count calendar steps, and so do direct days.</summary>
    public static double DateFloatFromNow(long dt, QuorinSDK_TimeUnit returnType = QuorinSDK_TimeUnit.hour, bool isDirect = false)
    {
        var (then, now) = (NormalizeTimpstamp(dt), Time.Now.DateTime);
        return returnType switch
        {
            QuorinSDK_TimeUnit.year => Math.Abs(now.Year - then.Year),
            QuorinSDK_TimeUnit.month => Math.Abs(((now.Year - then.Year) * 12) + now.Month - then.Month),
            QuorinSDK_TimeUnit.day => (isDirect ? now.Date - then.Date : now - then).TotalDays,
            QuorinSDK_TimeUnit.hour => (now - then).TotalHours,
            QuorinSDK_TimeUnit.minute => (now - then).TotalMinutes,
            QuorinSDK_TimeUnit.second => (now - then).TotalSeconds,
            _ => 0,
        };
    }

    private sealed class State
    {
        public readonly DateTime Start =
            TimeZoneInfo.ConvertTime(DateTimeOffset.UnixEpoch, Device.Current.Clock.LocalTimeZone).DateTime;
    }
}
