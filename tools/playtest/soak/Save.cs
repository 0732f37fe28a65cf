using Newtonsoft.Json.Linq;
using Pavro.Game;
using Pavro.Room;
using Pavro.Sdk;

namespace Pavro.Playtest;

/// <summary>The preferences at one moment, read without the game's help, since its reads also write.</summary>
internal sealed class Save
{
    private const string RoomRecords = "G1_RoomDressUp_Record_";

    public Dictionary<string, object> Values { get; } = Prefs.Keys.ToDictionary(key => key, key => Prefs.Get(key)!);

    /// <summary>Whether the running game's preferences are these.</summary>
    public bool IsCurrent => Prefs.Keys.Count == Values.Count && Values.All(entry => entry.Value.Equals(Prefs.Get(entry.Key)));

    public int Level => (int?)Json(localKey.LEVEL)?["data"] ?? 1;

    public int Stars => (int?)Json(localKey.STAR)?["data"] ?? 0;

    public int Coins => (int?)Json(localKey.COIN) ?? 0;

    public int DressUpCoins => Values.GetValueOrDefault(localKey.ROOM_DRESS_UP_COIN) as int? ?? 0;

    public int Albums => Json(localKey.ALBUM_UNLOCK)?.Count() ?? 0;

    public int ClaimedGoals => Json(localKey.ACHIEVE_GET_LIST)?["data"]?.Count() ?? 0;

    /// <summary>Which tour it is, and the player's place in it.</summary>
    public (int, int) TourPlace =>
        Json(localKey.TOUR_RECORD)?.ToObject<TourActivity>() is { } tour ? (tour.activityId, tour.curLevel) : default;

    /// <summary>The coins stored in the money bank, or -1 before there is one.</summary>
    public int BankStored => Json(localKey.MONEY_BANK_GIFT)?.ToObject<long[]>() is [_, _, var stored, _] ? (int)stored : -1;

    public int TourPieces => Json(localKey.TOUR_RECORD)?.ToObject<TourActivity>()?.curDebrisNum ?? 0;

    public int FinishedRooms => Values.Count(entry => entry.Key.StartsWith("romm_build_finish_", StringComparison.Ordinal) && entry.Value is not 0);

    public int BoughtGroups => Values.Keys.Where(key => key.Contains(RoomRecords))
        .SelectMany(key => Json(key)?.ToObject<Dictionary<string, int[]>>() ?? [])
        .Count(group => GroupEntry.From(group.Value).IsBought);

    /// <summary>Each value that is no longer as it was, with what it has become; empty if there is none.</summary>
    public static string Changes(IEnumerable<KeyValuePair<string, object>> before, Dictionary<string, object> after) =>
        string.Join("; ", before.Except(after).Select(old => $"{old.Key} {old.Value} -> {after.GetValueOrDefault(old.Key)}"));

    public static void CopyFolder(string from, string to)
    {
        // Empty folders too: an empty cache entry is a state that the replay must meet as the first game did.
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        }

        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>Writes a player with the means to buy things, and with no props in stock, so that props cost coins.</summary>
    public static void WriteShopper(int level)
    {
        SoakGame.SaveLevel(level);
        LinkedStorage.Write(localKey.STAR, (2 * level).ToString());
        var stock = G1_PAVRO_Global.propKey.ToDictionary(prop => prop, _ => 0);
        LinkedStorage.Write(localKey.LEVEL_MODE_PROP_NUM, JsonText.Write(stock));
        Prefs.SetString(localKey.COIN, (100 * level).ToString());
        Prefs.SetInt(localKey.ROOM_DRESS_UP_COIN, 2 * level);
    }

    /// <summary>Writes the room on show as bought but for so many groups, and as finished if that is none.</summary>
    public static void WriteRoom(int groupsLeft)
    {
        var room = G1_RoomDressUpDecData.curSceneName;
        var record = G1_RoomDressUpDecData.getBuildRecord(room);
        foreach (var group in record.Keys.Where(group => !GroupEntry.From(record[group]).IsBought).Skip(groupsLeft).ToList())
        {
            record[group] = new GroupEntry(ColorIndex: 0, Bought: 1).ToStored();
        }

        G1_RoomDressUpDecData.setBuildRecord(room, record);
        if (groupsLeft == 0)
        {
            G1_RoomDressUpDecData.MarkFinished(room);
        }
    }

    private JToken? Json(string key) => Values.GetValueOrDefault(key) is string text ? JsonText.Read<JToken>(text) : null;
}
