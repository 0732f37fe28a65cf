namespace Pavro.Sdk;

/// <summary>The seven-day check-in. A missed day does not break the cycle, and "today" is the day the clock shows now.</summary>
public static class QuorinSDK_CheckData
{
    public const string ON_CHECK_IN = "ON_CHECK_IN";

    private const string checkDataTimeStempSaveKEY = "checkinData_checkDateSign";
    private const string checkCountSaveKey = "checkinData_checkCount";
    private const int CycleDays = 7;
    private const long Never = -1;

    public static IReadOnlyList<QuorinSDK_CHECK_IN_STATE> checkStatue => [.. Enumerable.Range(0, CycleDays).Select(StateOf)];

    /// <summary>The check-ins of the present cycle.</summary>
    public static int checkCount => Own.checkCount;

    /// <summary>The record as it stands at this moment, so that a run that goes on past midnight sees the new day.</summary>
    private static State Own => Today(Runtime.State<State>());

    private static QuorinSDK_StorageMgr Store => QuorinSDK_StorageMgr.GetInstance();

    public static void OnInit()
    {
        var own = Runtime.State<State>();
        own.checkDataTimeStemp = Load(checkDataTimeStempSaveKEY, Never);
        own.checkCount = Math.Max(0, Load(checkCountSaveKey, 0));
        Today(own);
    }

    /// <summary>Today's day in the cycle, from 1.</summary>
    public static int GetTodayNum() => Own.isCheckToday ? checkCount : checkCount + 1;

    public static bool getTodayCheckIn() => Own.isCheckToday;

    /// <returns>False when today is checked in already.</returns>
    public static bool Checkin()
    {
        var own = Own;
        if (own.isCheckToday)
        {
            return false;
        }

        own.isCheckToday = true;
        own.checkDataTimeStemp = own.todayTimeStemp;
        SaveCount(own, own.checkCount + 1);
        Store.SetString(checkDataTimeStempSaveKEY, own.checkDataTimeStemp.ToString());
        QuorinSDK_EventCenter.GetInstance().EventTrigger(ON_CHECK_IN);
        return true;
    }

    private static QuorinSDK_CHECK_IN_STATE StateOf(int day) =>
        day < checkCount ? QuorinSDK_CHECK_IN_STATE.CHECKED
        : day == checkCount && !Own.isCheckToday ? QuorinSDK_CHECK_IN_STATE.CHECKING
        : QuorinSDK_CHECK_IN_STATE.UN_CHECK;

    /// <summary>Dates the record by the clock, and starts a new cycle on the first day after a full one.</summary>
    private static State Today(State own)
    {
        own.todayTimeStemp = QuorinSDK_TimeTool.GetTimeStamp();
        own.isCheckToday = QuorinSDK_TimeTool.IsSameDay(own.todayTimeStemp, own.checkDataTimeStemp);
        if (!own.isCheckToday && own.checkCount >= CycleDays)
        {
            SaveCount(own, 0);
        }

        return own;
    }

    private static void SaveCount(State own, int count)
    {
        own.checkCount = count;
        Store.SetString(checkCountSaveKey, count.ToString());
    }

    private static T Load<T>(string key, T fallback)
        where T : IBinaryInteger<T>
    {
        if (T.TryParse(Store.GetString(key, fallback.ToString()), null, out var stored))
        {
            return stored;
        }

        Log.Warning($"The value stored under {key} is not a whole number, so its default is used");
        return fallback;
    }

    private sealed class State
    {
        public int checkCount;
        public long checkDataTimeStemp = Never;
        public long todayTimeStemp = Never;
        public bool isCheckToday;
    }
}
