namespace Pavro.Game;

/// <summary>An album that the level boards may show. The one with the fewest uses comes next.</summary>
public sealed record chooseAlbumItem(int useTimes = 0, int id = AlbumLists.NoAlbum);

/// <summary>The saved lists of unlocked and chosen albums. They live in the preferences alone.</summary>
public static class AlbumLists
{
    public const int NoAlbum = -1;

    /// <summary>The uses that an album starts with when the player chooses it.</summary>
    public const int StartingUses = 4;

    private const int MostUsesWhileNew = 2;

    public static List<int> Unlocked => Read<int>(localKey.ALBUM_UNLOCK);

    public static List<chooseAlbumItem> Chosen => Read<chooseAlbumItem>(localKey.ALBUM_CHOOSE_LIST);

    /// <summary>The chosen albums that have hardly been played yet.</summary>
    public static List<int> Fresh => [.. Chosen.Where(entry => entry.useTimes <= MostUsesWhileNew).Select(entry => entry.id)];

    internal static List<int> Unlock(int id)
    {
        var unlocked = Unlocked;
        return id == NoAlbum || unlocked.Contains(id) ? unlocked : Write(localKey.ALBUM_UNLOCK, [.. unlocked, id]);
    }

    internal static List<chooseAlbumItem> Choose(int id, int uses)
    {
        var chosen = Chosen;
        return id == NoAlbum || chosen.Exists(entry => entry.id == id) ? chosen : WriteChosen([.. chosen, new(uses, id)]);
    }

    internal static List<chooseAlbumItem> Unchoose(int id)
    {
        var chosen = Chosen;
        if (chosen.Find(entry => entry.id == id) is { } found)
        {
            chosen.Remove(found);
        }

        return WriteChosen(chosen);
    }

    internal static void AddUses(int id, int uses)
    {
        if (id != NoAlbum)
        {
            WriteChosen(Chosen.ConvertAll(entry => entry.id == id ? new(Saved.Sum(entry.useTimes, uses), id) : entry));
        }
    }

    private static List<T> Read<T>(string key) =>
        Saved.Parse<List<T>>(key, G1_PAVRO_Global.GetString(key), list => list.TrueForAll(entry => entry is not null)) ?? [];

    private static List<chooseAlbumItem> WriteChosen(List<chooseAlbumItem> chosen) => Write(localKey.ALBUM_CHOOSE_LIST, chosen);

    private static List<T> Write<T>(string key, List<T> list)
    {
        G1_PAVRO_Global.SetString(key, JsonText.Write(list));
        return list;
    }
}
