namespace Pavro.Room;

/// <summary>What the player has done in the rooms: build records, use counts and dress-up coins.</summary>
public static class G1_RoomDressUpDecData
{
    private const string RecordKey = "G1_RoomDressUp_Record_";
    private const string FinishedKey = "romm_build_finish_";
    private const string UseCountsKey = "G1_RoomDressUp_Load_Times";
    private const string MigratedKey = "change_old_room_record20221028";
    private const string KeyRegistry = "allKey";

    // The rooms of the first release start with a count that never shows them as new.
    private const int SeasonedCount = 5;
    private static readonly string[] FirstRooms = ["roomScene2", "roomScene9", "roomScene3", "roomScene4", "roomScene5", "roomScene6"];

    /// <summary>The main room view; a preview is never it.</summary>
    public static ref G1_RoomDressUpManager? mgr => ref Own.View;

    /// <summary>The room on show, in the main view or a preview.</summary>
    public static ref string curSceneName => ref Own.RoomOnShow;

    /// <summary>Whether the balance reaches a price of the room whose progress was asked for last.</summary>
    public static ref bool isCanDressUp => ref Own.CanDressUp;

    /// <summary>None until the first room is built.</summary>
    public static ref PriceTable? scenePriceConfig => ref Own.Prices;

    /// <summary>The loader's list in order of play; none until it has been sorted.</summary>
    public static List<SceneConfigItem>? sceneListArr => Own.Rooms;

    private static G1_RoomDressUpManager View => mgr ?? throw new InvalidOperationException("No room view has woken.");

    private static State Own => Runtime.State<State>();

    /// <summary>Sorts the loader's list in place and takes it as <see cref="sceneListArr"/>.</summary>
    public static List<SceneConfigItem> AdoptRoomList()
    {
        var rooms = G1_RoomDressUpLoadMgr.roomList;
        SortByPlay(rooms);
        return Own.Rooms = rooms;
    }

    /// <summary>Sorts rooms in place by their places in the sequence. Rooms of one place keep their order.</summary>
    public static void SortByPlay(List<SceneConfigItem> rooms)
    {
        var sorted = rooms.OrderBy(room => room.zIndex).ToList();
        rooms.Clear();
        rooms.AddRange(sorted);
    }

    public static SceneConfigItem? getSceneDetail(string name) => sceneListArr?.Find(room => room.name == name);

    public static SceneConfigItem? getSceneByName(string name) => getSceneDetail(name);

    /// <summary>The first unfinished room, playable or not.</summary>
    public static SceneConfigItem? getNextScene() => sceneListArr?.Find(room => !IsFinished(room.name));

    public static bool IsFinished(string room) => RoomStore.GetInt(FinishedKey + room) != 0;

    public static void MarkFinished(string room) => RoomStore.SetInt(FinishedKey + room, 1);

    /// <summary>The room's record, which all callers share. It is made and stored if there is none.</summary>
    public static BuildRecord getBuildRecord(string room)
    {
        if (!Own.recordCache.ContainsKey(room))
        {
            if (StoredRecord(room) is { } stored)
            {
                Own.recordCache[room] = stored;
            }
            else
            {
                setBuildRecord(room, FreshRecord(room));
            }
        }

        return Own.recordCache[room];
    }

    public static void setBuildRecord(string room, BuildRecord record)
    {
        RoomStore.SetJson(RecordKey + room, record);
        Own.recordCache[room] = record;
    }

    public static GroupEntry EntryOf(string room, int groupId) => EntryOf(room, $"{groupId}");

    /// <summary>A group that the record lacks is white and unbought.</summary>
    public static GroupEntry EntryOf(string room, string groupId) => GroupEntry.From(getBuildRecord(room).GetValueOrDefault(groupId));

    /// <summary>In how many launches each room has been listed; none before the first count.</summary>
    public static Dictionary<string, int>? UseCounts() => JsonText.Read<Dictionary<string, int>>(RoomStore.GetText(UseCountsKey));

    /// <summary>Counts this launch for every listed room, once a run, and notices rooms that were never listed before.</summary>
    public static void addSceneUseTag()
    {
        if (Own.useTag)
        {
            return;
        }

        // A damaged count is as good as none, as on a fresh install: it cannot tell which rooms are new.
        var stored = UseCounts();
        if (stored is null && Prefs.GetString(UseCountsKey) is [_, ..] damaged)
        {
            Log.Warning($"The count of launches is damaged:{damaged}");
        }

        var existed = stored is not null;
        var counts = stored ?? FirstRooms.ToDictionary(room => room, _ => SeasonedCount);
        var before = counts.Count;
        sceneListArr?.ForEach(room => counts[room.name] = counts.GetValueOrDefault(room.name) + 1);
        RoomStore.SetJson(UseCountsKey, counts);
        Own.useTag = true;
        Own.updateNewRoom = existed && before != 0 && counts.Count != before;
    }

    /// <summary>Whether new rooms arrived in this launch. It says so only once.</summary>
    public static bool isNewRoomUpdate()
    {
        var arrived = Own.updateNewRoom;
        Own.updateNewRoom = false;
        return arrived;
    }

    /// <summary>Counts the launch and, once an install, gathers the earlier version's per-group keys into records.</summary>
    public static void changeOldData(PriceTable? prices)
    {
        if (prices is null)
        {
            return;
        }

        addSceneUseTag();

        // A damaged mark counts as set, since a second migration would wipe every record.
        if (Prefs.Get(MigratedKey) is not (null or 0))
        {
            return;
        }

        foreach (var (room, groups) in prices)
        {
            setBuildRecord(room, groups.Keys.ToDictionary(group => group, group => TakeOldEntry(room, group)));
        }

        RoomStore.SetInt(MigratedKey, 1);
        Prefs.Delete(KeyRegistry);
    }

    public static int GetDecCoinNum() => RoomStore.GetInt(View.coinKey, View.initialCoin);

    public static bool CanDecRoom(int groupId) => GetDecCoinNum() >= View.getDotPrice(groupId);

    public static void ReduceDecCoin(int amount) => RoomStore.SetInt(View.coinKey, Math.Max(GetDecCoinNum() - amount, 0));

    public static void AddDecCoin(int amount) => RoomStore.SetInt(View.coinKey, GetDecCoinNum() + amount);

    private static BuildRecord FreshRecord(string room) =>
        ((scenePriceConfig ?? G1_RoomDressUpLoadMgr.roomConfig).GetValueOrDefault(room) ?? [])
        .ToDictionary(group => group.Key, _ => GroupEntry.Fresh.ToStored());

    private static BuildRecord? StoredRecord(string room)
    {
        var text = RoomStore.GetText(RecordKey + room);
        var record = JsonText.Read<BuildRecord>(text);
        if (record is null && text != "")
        {
            Log.Warning($"The build record of {room} cannot be read and starts fresh: {text}");
        }

        return record;
    }

    private static int[] TakeOldEntry(string room, string group)
    {
        var key = $"G1_RoomDressUp_{room}_dot_{group}";
        var entry = GroupEntry.From(RoomStore.GetJson(key, GroupEntry.Fresh.ToStored()));
        Prefs.Delete(key);
        return entry.ToStored();
    }

    /// <summary>One room of the room list.</summary>
    public sealed class sceneConfigItem
    {
        public string name = "";

        /// <summary>The place in the order of play.</summary>
        public int zIndex;

        public string coverImg = "";

        /// <summary>False for a room that is listed but still to come.</summary>
        public bool valid;
    }

    private sealed class State
    {
        public readonly Dictionary<string, BuildRecord> recordCache = [];
        public G1_RoomDressUpManager? View;
        public string RoomOnShow = "";
        public bool CanDressUp;
        public PriceTable? Prices;
        public List<SceneConfigItem>? Rooms;
        public bool useTag;
        public bool updateNewRoom;
    }
}
