namespace Pavro.Game;

/// <summary>The SDK store under bare keys. A text of the wrong form is logged and reads as a fresh install's value.</summary>
public static class Saved
{
    private static QuorinSDK_StorageMgr Store => QuorinSDK_StorageMgr.GetInstance();

    public static int Int(string key, int fresh = 0) => Store.GetInt(key, fresh, addPrefix: false);

    public static void SetInt(string key, int value) => Store.SetInt(key, value, addPrefix: false);

    /// <summary>
    /// Sets a mark, and gives whether this was the first time. A damaged mark has been set before; one that has counted on
    /// past 1, as the full bank's reminders do, keeps its count.
    /// </summary>
    public static bool FirstTime(string key)
    {
        var stored = Prefs.Get(key);
        if (stored is not int mark || mark == 0)
        {
            SetInt(key, 1);
        }

        return stored is null or 0;
    }

    /// <summary>The record stored as JSON text; none when there is none or it is not sound.</summary>
    public static T? Record<T>(string key, Predicate<T>? isSound = null)
        where T : class => Parse(key, Store.GetString(key, "", addPrefix: false), isSound);

    /// <summary>Stores a record as JSON text; none stores the empty text.</summary>
    public static void SetRecord(string key, object? record) =>
        Store.SetString(key, record is null ? "" : JsonText.Write(record), addPrefix: false);

    /// <summary>A list of so many numbers, which may be times; none when there is none or it has another length.</summary>
    public static List<long>? Numbers(string key, int length) =>
        Record<List<long>>(key, list => list.Count == 0 || list.Count == length) is [_, ..] numbers ? numbers : null;

    /// <summary>Reads the JSON text that was found under a key.</summary>
    public static T? Parse<T>(string key, string text, Predicate<T>? isSound = null)
        where T : class
    {
        if (text == "")
        {
            return null;
        }

        if (JsonText.Read<T>(text) is { } record && isSound?.Invoke(record) != false)
        {
            return record;
        }

        ReportUnreadable(key, text);
        return null;
    }

    public static void ReportUnreadable(string key, string text) =>
        Log.Warning($"The value saved under {key} is of the wrong form and starts afresh; it was: {text}");

    /// <summary>A sum that stops at the limits of a saved number rather than wrapping round.</summary>
    public static int Sum(int value, int amount) => int.CreateSaturating((long)value + amount);
}
