using System.Collections;

namespace Pavro.Game;

/// <summary>
/// The one door to the albums and the reward tables. As a component it brings the catalogue up to date at the start
/// of a run, and then lets the loading scene preload.
/// </summary>
public sealed class G1_PAVRO_AlbumMgr : Component
{
    /// <summary>The bundle of the albums' covers.</summary>
    public const string CoverBundle = "albumui";

    /// <summary>The atlas of that bundle, whose pictures are named by album id.</summary>
    public const string CoverAtlas = "atlas";

    private const float MigrationDelay = 0.2f;

    public string milestoneJson = "";
    public string tourAwardJson = "";

    /// <summary>In the order in which they are preloaded and take turns.</summary>
    public static IReadOnlyList<int> tourAlbumList { get; } = [44, 40, 18, 22, 27, 41, 17, 7];

    /// <summary>The bundles that ship with the game.</summary>
    public static IReadOnlyList<int> localAlbums { get; } =
        [1, 2, 3, 4, 6, 7, 8, 17, 18, 22, 26, 27, 31, 32, 33, 34, 35, 40, 41, 44, 45, 46];

    /// <summary>The catalogue, in file order. Like the two tables it is empty until it has been read.</summary>
    public static ref List<albumDataItem> albumConfig => ref Own.Albums;

    public static ref List<MilestoneGoalItem> milestoneConfig => ref Own.Milestones;

    public static ref List<TourAwardConfig> tourConfig => ref Own.Tours;

    /// <summary>The running board's pictures as "/bundle/picture", indexed by a tile's code.</summary>
    public static ref List<string>? useAlbumPathList => ref Own.Board.Pictures;

    /// <summary>The running board's album; -1 until the first board.</summary>
    public static int curUseAlbumId => Own.Board.AlbumId;

    /// <summary>The bundle of the running board's background; -1 until the first board.</summary>
    public static int curUseBgId => Own.Board.BackgroundId;

    public static int classicUseAlbumIndex => Own.Board.TourTurn;

    /// <summary>The bundles in memory, by id or name.</summary>
    public static Dictionary<string, Bundle> abCache => Cache.Bundles;

    /// <summary>When the last error toast was shown, in Unix milliseconds.</summary>
    public static ref long errTime => ref Own.LastError;

    public static string serverPath
    {
        get => Cache.ServerPath;
        set => Cache.ServerPath = value;
    }

    internal static DownloadCache Cache => Own.Downloads.Cache;

    private static State Own => Runtime.State<State>();

    /// <summary>A root for the first scene.</summary>
    public static Node Build() => Group(nameof(G1_PAVRO_AlbumMgr)).Carrying(new G1_PAVRO_AlbumMgr
    {
        milestoneJson = Resources.Load<string>("G1_PAVRO/config/milestone") ?? "",
        tourAwardJson = Resources.Load<string>("G1_PAVRO/config/tourAward") ?? "",
    });

    public static albumDataItem? getAlbumById(int id) => albumConfig.Find(album => album.id == id);

    /// <summary>Chooses or unchooses an album, and gives the chosen list. The id -1 only reads.</summary>
    public static List<chooseAlbumItem> chooseAlbumByID(int id, bool choose = true, int useTimes = AlbumLists.StartingUses) =>
        choose || id == AlbumLists.NoAlbum ? AlbumLists.Choose(id, useTimes) : AlbumLists.Unchoose(id);

    public static bool isChoosedByAlbumId(int id) => AlbumLists.Chosen.Exists(entry => entry.id == id);

    public static void addUseTimeById(int id, int times) => AlbumLists.AddUses(id, times);

    /// <summary>Unlocks an album, and gives the unlocked list. The id -1 only reads.</summary>
    public static List<int> addUnlockAlbum(int id) => AlbumLists.Unlock(id);

    /// <summary>The stars that earn an album; 0 for one that is no milestone's reward.</summary>
    public static int getGoalByAlbumId(int id) =>
        id == AlbumLists.NoAlbum ? 0 : milestoneConfig.Find(goal => MilestoneGoals.AlbumOf(goal) == id)?.goal ?? 0;

    /// <summary>Whether a milestone's album has hardly been played yet.</summary>
    public static bool getHasNewAlbum() => AlbumLists.Fresh.Exists(id => getGoalByAlbumId(id) != 0);

    /// <summary>The index of <see cref="MilestoneGoals.Next"/>; 0 once every goal is claimed.</summary>
    public static int getNextCanGet() => Math.Max(0, MilestoneGoals.NextIndex);

    /// <summary>
    /// The way from the goal before to the next one, not capped; 1 once every goal is claimed. It is for bars alone:
    /// see <see cref="MilestoneGoals.Claimable"/>.
    /// </summary>
    public static float getNextGoalRate() => MilestoneGoals.Rate();

    public static string GetPersistentPath() => Device.Current.DataFolder;

    public static string getAlbumLocalPath() => Cache.Folder.Root;

    /// <inheritdoc cref="DownloadCache.CheckVersions"/>
    public static void checkAlbumVersion(Action finish) => Cache.CheckVersions(finish);

    /// <inheritdoc cref="DownloadCache.Download"/>
    public static IEnumerator LoadAssetsWeb(string Path, Action<LoadPro>? step, Action<WebRequest> onDownloadComplete) =>
        Cache.Download(Path, step, onDownloadComplete);

    /// <inheritdoc cref="DownloadCache.Fetch"/>
    public static void loadAlbumFromWeb(int albumId, Action<LoadPro>? step, Action? finish, bool isApk = false) =>
        Cache.Fetch(albumId.ToString(), step, finish, isApk);

    /// <summary>Fetches every bundle of an album. It ends in <paramref name="finish"/> or in one failure report.</summary>
    public static void loadGroupFromWeb(int groupId, Action<LoadPro>? step, Action? finish, bool isLoadToCache = false)
    {
        if (getAlbumById(groupId) is { } album)
        {
            Own.Downloads.FetchAll(album.Bundles(), step, finish, isLoadToCache);
        }
        else
        {
            step?.Invoke(LoadPro.Failure);
        }
    }

    /// <summary>Reads a downloaded bundle into <see cref="abCache"/>.</summary>
    public static void loadperAbToCache(string abName, Action? finish = null, Action? failed = null) =>
        Cache.Read(abName, read => (read ? finish : failed)?.Invoke());

    /// <summary>Starts copying the packaged bundles to the device, once for each version of the game.</summary>
    public static void loadApkAlbum() => AlbumDownloads.CopyPackagedOnce();

    /// <summary>Reads the downloaded tour albums into memory, and starts fetching the next few.</summary>
    public static void preLoadOneTourAlabum() => AlbumDownloads.PreloadTourAlbums();

    /// <summary>Whether every bundle of an album is on the device.</summary>
    public static bool albumIsLoad(int id) =>
        getAlbumById(id)?.Bundles().TrueForAll(bundle => Cache.Has(bundle.ToString())) == true;

    /// <inheritdoc cref="DownloadCache.KeepIfWhole"/>
    public static bool checkAlbumFileIsValid(int albumId) => Cache.KeepIfWhole(albumId.ToString());

    public static void deleLocalAlbumFile(int id) => Cache.Folder.Delete(id.ToString());

    /// <summary>A <see cref="Sprite"/> or an <see cref="Atlas"/> of a bundle in memory.</summary>
    public static T? LoadAlbumByAbCache<T>(string resName, string assetBundleName, Action<T>? resovel = null)
        where T : class
    {
        if (Cache.Find(assetBundleName) is not { } bundle)
        {
            Log.Warning($"ab包不存在：{assetBundleName}");
            return null;
        }

        var asset = bundle.Load<T>(resName);
        if (asset is not null)
        {
            resovel?.Invoke(asset);
        }

        return asset;
    }

    public static Sprite? CoverOf(int albumId) => LoadAlbumByAbCache<Atlas>(CoverAtlas, CoverBundle)?.GetSprite(albumId.ToString());

    /// <summary>Shows a picture of the game's own resources at its own size.</summary>
    public static void setImage(Image icon, string path)
    {
        if (ZT_Tool.setSpriteImage(path, icon) is null)
        {
            showError($"图集缺失：{path}");
        }
    }

    /// <summary>A toast, unless there was one within the last second.</summary>
    public static void showError(string text) => ZT_Tool.ToastOnceASecond(text, ref errTime);

    /// <summary>An album's pictures as "/bundle/picture", in random order.</summary>
    public static List<string> getGroupPathList(int id)
    {
        Log.Info($"读取图集路径id：{id}");
        return ZT_Tool.RandomSortList(getAlbumById(id)?.Pictures() ?? []);
    }

    /// <summary>Sets the album of a level board: the given one, or with -1 the chosen one that has been used least.</summary>
    public static void initCurUseAlbum(int id = AlbumLists.NoAlbum) => Own.Board.ChooseForLevel(id);

    /// <summary>Sets the album of a tour level: the given one, or with -1 the next tour album in turn.</summary>
    public static void initCurUseAlbumTour(int id = AlbumLists.NoAlbum) => Own.Board.ChooseForTour(id);

    /// <summary>Plays the call of a linked picture, given as "/bundle/picture", if it has one.</summary>
    public static void playLinkEffect(string type) => LinkSounds.Play(type);

    public void setOldPlayerData()
    {
        AlbumMigration.Run();
        Scenes.Find("Canvas")?.Get<G1_PAVRO_Loading>()?.preloadAlbum();
    }

    protected override void Start()
    {
        Node.Persist();
        checkAlbumVersion(() => Own.Downloads.LoadCatalogue(albums =>
        {
            (albumConfig, milestoneConfig) = (albums, MilestoneGoals.Parse(milestoneJson));
            this.After(MigrationDelay, setOldPlayerData);
        }));
        tourConfig = JsonText.Read<List<TourAwardConfig>>(tourAwardJson) ?? [];
    }

    private sealed class State
    {
        public readonly AlbumDownloads Downloads = new();
        public readonly BoardAlbum Board = new();
        public List<albumDataItem> Albums = [];
        public List<MilestoneGoalItem> Milestones = [];
        public List<TourAwardConfig> Tours = [];
        public long LastError;
    }
}
