using Microsoft.Data.Sqlite;

namespace Pavro.Sdk;

/// <summary>
/// Copies what the game's previous version saved into the preferences, once. The save it lands on is kept in a file of
/// its own first, and an old save that has been copied once is known again by its digest, whatever becomes of the flag.
/// </summary>
public static class cocosShared_pref
{
    private const string DoneKey = "cocos_old_data_is_reset";
    private const string DigestKey = "cocos_old_data_digest";
    private const string KeptLabel = "beforeTakeover";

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

        var digest = Digest(reader.oldData);
        if (GetString(DigestKey) == digest)
        {
            Log.Info("------cocos old data was copied on an earlier start, and is not copied again");
            SetString(DoneKey, "1");
            return;
        }

        if (!KeepTheSave())
        {
            return;
        }

        foreach (var (key, value) in reader.oldData)
        {
            SetString(key, value);
            Log.Info($"--=-------旧数据：{key} {value}");
        }

        Log.Info("------cocos old data reseted");
        SetString(DoneKey, "1");
        SetString(DigestKey, digest);
        QuorinSDK_AndroidUtil.CustomEventDot("has_cocos_record");
    }

    public static string getOldData(string key) => isOld ? db?.oldData.Find(item => item.key == key)?.value ?? "" : "";

    public static string GetString(string key, string defaultVal = "") => Prefs.GetString(key, defaultVal);

    public static void SetString(string key, string val) => Prefs.SetString(key, val);

    private static string Digest(IEnumerable<oldDataItem> pairs) =>
        QuorinSDK_MD5.MD5Php(string.Concat(pairs.Select(pair => $"{pair.key.Length}:{pair.key}{pair.value.Length}:{pair.value}")));

    /// <summary>Copies the present save into a file of its own; when that fails, the old save waits for the next start.</summary>
    private static bool KeepTheSave()
    {
        if (Prefs.Keys.Count == 0)
        {
            return true;
        }

        try
        {
            Log.Info($"------the save as it stood before the old data was copied in is kept as {Prefs.KeepCopy(KeptLabel)}");
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            Log.Warning($"------the save could not be kept before the old data was copied in, so that waits for the next start: {failure.Message}");
            return false;
        }
    }
}
