namespace Pavro.Room;

/// <summary>The SDK's store as the room game uses it: no key carries the game's name.</summary>
internal static class RoomStore
{
    private static QuorinSDK_StorageMgr Store => QuorinSDK_StorageMgr.GetInstance();

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback, addPrefix: false);

    public static void SetInt(string key, int value) => Store.SetInt(key, value, addPrefix: false);

    public static string GetText(string key) => Store.GetString(key, "", addPrefix: false);

    public static T GetJson<T>(string key, T fallback)
        where T : class => Store.GetObject(key, fallback, addPrefix: false);

    public static void SetJson<T>(string key, T value) => Store.SetObject(key, value, addPrefix: false);
}
