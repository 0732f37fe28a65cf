using System.Collections;

namespace Pavro.Room;

/// <summary>The room game's content: its two tables, its bundles, and the cache that keeps them on the device.</summary>
public static class G1_RoomDressUpLoadMgr
{
    /// <summary>The bundle of cover pictures and label tables.</summary>
    public const string CoverBundle = "roomscenecover";

    private const string FirstCopyKey = "dressup_first_load_apk_assets";

    /// <summary>The rooms that ship with the game.</summary>
    public static IReadOnlyList<string> localRooms { get; } =
    [
        "roomScene2", "roomScene3", "roomScene4", "roomScene5", "roomScene9",
        "roomScene6", "roomScene7", "roomScene8", "roomScene10", "roomScene11",
    ];

    /// <summary>In the order of play, as the start-up sorts it.</summary>
    public static ref List<SceneConfigItem> roomList => ref Own.Rooms;

    public static ref PriceTable roomConfig => ref Own.Prices;

    public static IReadOnlyDictionary<string, Bundle> abCache => Cache.Bundles;

    public static string serverPath
    {
        get => Cache.ServerPath;
        set => Cache.ServerPath = value;
    }

    internal static DownloadCache Cache => Own.Cache;

    private static State Own => Runtime.State<State>();

    public static void setServerPath(string path) => serverPath = path;

    public static string getWebPath() => serverPath;

    public static string GetPersistentPath() => Device.Current.DataFolder;

    public static string getRoomLocalPath() => Cache.Folder.Root;

    /// <summary>Gets the tables, the covers and the current room into memory as far as it can, and always finishes.</summary>
    public static void loadInit(Action finish) => RoomStartUp.Run(finish);

    public static void checkRoomVersion(Action finish) => Cache.CheckVersions(finish);

    /// <summary>Starts copying the packaged rooms into the cache, once an install.</summary>
    public static void loadApkRoom()
    {
        if (RoomStore.GetInt(FirstCopyKey) != 0)
        {
            return;
        }

        foreach (var room in localRooms)
        {
            loadRoomFromWeb(room, null, null, isApk: true);
        }

        RoomStore.SetInt(FirstCopyKey, 1);
    }

    /// <inheritdoc cref="DownloadCache.Fetch"/>
    public static void loadRoomFromWeb(string room, Action<LoadPro>? step, Action? finish, bool isApk = false) =>
        Cache.Fetch(room, step, finish, isApk);

    /// <summary>Reads a downloaded bundle into <see cref="abCache"/>.</summary>
    public static void loadperAbToCache(string name, Action? finish = null, Action? failed = null) =>
        Cache.Read(name, read => (read ? finish : failed)?.Invoke());

    /// <inheritdoc cref="DownloadCache.Download"/>
    public static IEnumerator LoadAssetsWeb(string path, Action<LoadPro>? step, Action<WebRequest> done) =>
        Cache.Download(path, step, done);

    public static T? LoadRoomByAbCache<T>(string asset, string bundleName, Action<T?>? callback = null)
        where T : class
    {
        if (Cache.Find(bundleName) is not { } bundle)
        {
            Log.Warning("ab包不存在");
            return null;
        }

        var loaded = bundle.Load<T>(asset);
        callback?.Invoke(loaded);
        return loaded;
    }

    public static Sprite? CoverOf(SceneConfigItem room) => Cache.Find(CoverBundle) is { } covers ? RoomBundles.CoverIn(covers, room) : null;

    /// <summary>The first playable room that is unfinished, or "".</summary>
    /// <param name="force">With all of them finished, gives the last.</param>
    /// <param name="checkLoad">Counts only rooms that are on the device.</param>
    public static string getCurScene(bool force, bool checkLoad)
    {
        var playable = roomList.FindAll(room => room.valid && (!checkLoad || roomIsLoad(room.name)));
        var current = playable.Find(room => !G1_RoomDressUpDecData.IsFinished(room.name));
        return (current ?? (force ? playable.LastOrDefault() : null))?.name ?? "";
    }

    /// <inheritdoc cref="DownloadCache.Has"/>
    public static bool roomIsLoad(string name) => Cache.Has(name);

    public static void deleLocalRoomFile(string name) => Cache.Folder.Delete(name);

    /// <summary>Opens one of the room game's dialogs, in a later frame.</summary>
    public static void showUiPrefab(string name, bool parentIsCanvas, Action<Node>? callback = null, Node? parent = null) =>
        DialogOpener.Open(RoomTemplates.Folder + name, name, parentIsCanvas, callback, parent);

    public static void addABToCache(string name, Bundle bundle) => Cache.Add(name, bundle);

    public static void loadAbWebgl(string name, Action<Bundle> callback) =>
        QuorinSDK_MonoMgr.GetInstance().StartCoroutine(LocalABFileLoad(name, callback));

    /// <summary>A routine that gives a bundle straight from the package, without keeping it.</summary>
    public static IEnumerator LocalABFileLoad(string name, Action<Bundle> callback)
    {
        name = name.ToLowerInvariant();
        if (Cache.Find(name) is { } kept)
        {
            callback(kept);
            yield break;
        }

        var request = Web.Get($"file://{Device.Current.PackagedFolder}/{name}");
        yield return request;
        if (Bundle.FromBytes(request.Bytes) is { } bundle)
        {
            callback(bundle);
        }
        else
        {
            Log.Warning($"AB包:{name} 加载失败:{request.Error ?? "It is not a bundle"}");
        }
    }

    private sealed class State
    {
        public readonly DownloadCache Cache = new("roomScene")
        {
            VersionFile = "roomScene_version.txt",
            OutdatedNote = "删除旧版本场景：",
            FileOf = name => name.ToLowerInvariant(),
            IsPackaged = name => name == CoverBundle || localRooms.Contains(name),
            Shortfall = RoomBundles.Shortfall,
            ServerPath = SdkSettings.Current.ResourceServer,
        };

        public List<SceneConfigItem> Rooms = [];
        public PriceTable Prices = [];
    }
}
