namespace Pavro.Sdk;

/// <summary>Copies what the game's previous version saved into the preferences, once.</summary>
public static class cocosShared_pref
{
    private const string DoneKey = "cocos_old_data_is_reset";

    /// <summary>Whether this start found old data and read it.</summary>
    public static bool isOld => db is { isOld: true };

    public static DbAccess? db => Runtime.Find<DbAccess>();

    public static void init()
    {
        if (GetString(DoneKey, "0") == "1")
        {
            return;
        }

        var reader = Runtime.Provide(new DbAccess());
        if (!reader.isOld)
        {
            QuorinSDK_AndroidUtil.CustomEventDot("no_cocos_record");
            return;
        }

        foreach (var (key, value) in reader.oldData)
        {
            SetString(key, value);
            Log.Info($"--=-------旧数据：{key} {value}");
        }

        Log.Info("------cocos old data reseted");
        SetString(DoneKey, "1");
        QuorinSDK_AndroidUtil.CustomEventDot("has_cocos_record");
    }

    public static string getOldData(string key) => isOld ? db?.oldData.Find(item => item.key == key)?.value ?? "" : "";

    public static string GetString(string key, string defaultVal = "") => Prefs.GetString(key, defaultVal);

    public static void SetString(string key, string val) => Prefs.SetString(key, val);
}
