using static Pavro.Room.G1_RoomDressUpLoadMgr;

namespace Pavro.Room;

/// <summary>The loader's start-up: the version check, then the two tables, then the covers and the room to show.</summary>
internal static class RoomStartUp
{
    private const string TableEntry = "roomConfig";
    private const string ListFile = "roomList";
    private const string PricesFile = "roomConfig";

    public static void Run(Action finish) => checkRoomVersion(() => LoadTables(() =>
    {
        // After the tables, since a room is kept only when it agrees with them.
        loadApkRoom();
        SideBySide(LoadCovers, PreloadRoom, then: finish);
    }));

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

    /// <summary>The list and the prices, which must agree and so always come from one place.</summary>
    private static void LoadTables(Action done)
    {
        string[] files = [$"{ListFile}.txt", $"{PricesFile}.txt"];
        var tables = new CachedTable<RoomTables>(TableEntry, files, texts => ParseTables(texts[0], texts[1]))
        {
            Packaged = file => Resources.Load<string>($"G1_RoomDressUp/{Path.GetFileNameWithoutExtension(file)}"),
            Fetched = () => Array.ForEach(["---------------1", "---------------2"], Log.Info),
        };
        Cache.Load(tables, read =>
        {
            roomConfig = read?.Prices ?? [];
            Log.Info("---------------3");

            // In the order of play from the start, so that the room read ahead is the one that the view shows.
            roomList = read?.Rooms ?? [];
            G1_RoomDressUpDecData.SortByPlay(roomList);
            Log.Info("/roomList.txt---加载成功");
            done();
        });
    }

    /// <summary>
    /// Tables of use: a list that names a room to play, in which every room has a plain name and a cover, and every
    /// playable one a row of prices, since its card counts its groups.
    /// </summary>
    private static RoomTables? ParseTables(string listText, string pricesText)
    {
        if (ParseList(listText) is not { } rooms
            || JsonText.Read<PriceTable>(pricesText) is not { } prices || !prices.Values.All(row => row is not null))
        {
            return null;
        }

        if (rooms.Find(room => string.IsNullOrEmpty(room.coverImg) || (room.valid && prices.GetValueOrDefault(room.name) is not { Count: > 0 }))
            is { } lacking)
        {
            Log.Warning($"The room tables give {lacking.name} no cover or no prices");
            return null;
        }

        return new(rooms, prices);
    }

    /// <summary>A list that names no room to play is of no more use than a damaged one.</summary>
    private static List<SceneConfigItem>? ParseList(string text) =>
        JsonText.Read<List<SceneConfigItem>>(text)?.FindAll(room => CacheFolder.Accepts(room?.name)) is { } rooms
        && rooms.Exists(room => room.valid) ? rooms : null;

    // The texts travel with the covers, and whatever asked for one before they came has been given none.
    private static void LoadCovers(Action done) => Cache.Load(CoverBundle, _ =>
    {
        G1_RoomDressUp_i18nMgr.reloadLabel();
        done();
    });

    /// <summary>
    /// The room to read ahead: the current one, when it is on the device or has been, so that the player carries on in a
    /// room that was lost or updated and is fetched again at once; else the current one of those on the device, else the
    /// first of the list. A room that has never been on the device waits to be offered.
    /// </summary>
    private static string RoomToShow(bool orLost) =>
        orLost && getCurScene(force: true, checkLoad: false) is [_, ..] current && (roomIsLoad(current) || WasOnDevice(current))
            ? current
            : getCurScene(force: true, checkLoad: true) is [_, ..] onDevice ? onDevice : roomList.FirstOrDefault()?.name ?? "";

    /// <summary>It ships with the game, or its entry is there but not whole, or the version check of this start dropped it.</summary>
    private static bool WasOnDevice(string room) => localRooms.Contains(room) || Cache.Folder.Has(room) || Cache.Outdated.Contains(room);

    private static void PreloadRoom(Action done) => Preload(RoomToShow(orLost: true), done);

    private static void Preload(string room, Action done)
    {
        Log.Info($"-------1:{room}");
        if (room == "" || roomIsLoad(room))
        {
            Read();
        }
        else
        {
            Fetch(fromPackage: false, "---加载成功web", localRooms.Contains(room) ? FetchPackaged : TryAnother);
        }

        void FetchPackaged() => Fetch(fromPackage: true, "---加载成功stream", TryAnother);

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

        // A room that cannot be had, or is damaged beyond repair and has left the device, may make another the current one.
        void TryAnother()
        {
            if (RoomToShow(orLost: false) is var other && other != room)
            {
                Preload(other, done);
            }
            else
            {
                done();
            }
        }
    }

    private sealed record RoomTables(List<SceneConfigItem> Rooms, PriceTable Prices);
}
