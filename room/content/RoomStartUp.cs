using static Pavro.Room.G1_RoomDressUpLoadMgr;

namespace Pavro.Room;

/// <summary>The loader's start-up: the version check, then the two tables, then the covers and the room to show.</summary>
internal static class RoomStartUp
{
    private const string TableEntry = "roomConfig";

    public static void Run(Action finish) => checkRoomVersion(() =>
    {
        loadApkRoom();
        SideBySide(LoadPrices, LoadList, then: () => SideBySide(LoadCovers, PreloadRoom, then: finish));
    });

    private static void SideBySide(Action<Action> first, Action<Action> second, Action then)
    {
        var running = 2;
        first(Signal);
        second(Signal);

        void Signal()
        {
            if (--running == 0)
            {
                then();
            }
        }
    }

    private static void LoadPrices(Action done) => Cache.Load(Table("roomConfig", ParsePrices, "---------------1"), prices =>
    {
        roomConfig = prices ?? [];
        Log.Info("---------------3");
        done();
    });

    private static void LoadList(Action done) => Cache.Load(Table("roomList", ParseList, "---------------2"), rooms =>
    {
        // In the order of play from the start, so that the room read ahead is the one that the view shows.
        roomList = rooms ?? [];
        G1_RoomDressUpDecData.SortByPlay(roomList);
        Log.Info("/roomList.txt---加载成功");
        done();
    });

    private static CachedTable<T> Table<T>(string name, Func<string, T?> parse, string fetchedNote)
        where T : class => new(TableEntry, $"{name}.txt", parse)
        {
            Packaged = () => Resources.Load<string>($"G1_RoomDressUp/{name}"),
            Fetched = () => Log.Info(fetchedNote),
        };

    private static PriceTable? ParsePrices(string text) =>
        JsonText.Read<PriceTable>(text) is { Count: > 0 } prices && prices.Values.All(room => room is not null) ? prices : null;

    /// <summary>A list that names no room to play is of no more use than a damaged one.</summary>
    private static List<SceneConfigItem>? ParseList(string text) =>
        JsonText.Read<List<SceneConfigItem>>(text)?.FindAll(room => CacheFolder.Accepts(room?.name)) is { } rooms
        && rooms.Exists(room => room.valid) ? rooms : null;

    private static void LoadCovers(Action done) => Cache.Load(CoverBundle, _ => done());

    private static string RoomToShow() =>
        getCurScene(force: true, checkLoad: true) is [_, ..] current ? current : roomList.FirstOrDefault()?.name ?? "";

    private static void PreloadRoom(Action done)
    {
        var room = RoomToShow();
        Log.Info($"-------1:{room}");
        if (room == "" || roomIsLoad(room))
        {
            Read();
        }
        else
        {
            Fetch(fromPackage: false, "---加载成功web", localRooms.Contains(room) ? FetchPackaged : done);
        }

        void FetchPackaged() => Fetch(fromPackage: true, "---加载成功stream", done);

        void Fetch(bool fromPackage, string note, Action failed) => loadRoomFromWeb(
            room,
            report => (report.HasFailed ? failed : null)?.Invoke(),
            () =>
            {
                Log.Info(room + note);
                Read();
            },
            fromPackage);

        void Read() => loadperAbToCache(room, done, TryAnother);

        // A room that is damaged beyond repair has left the device, which may make another the current one.
        void TryAnother()
        {
            if (RoomToShow() == room)
            {
                done();
            }
            else
            {
                PreloadRoom(done);
            }
        }
    }
}
