using static Pavro.Game.G1_PAVRO_AlbumMgr;

namespace Pavro.Game;

/// <summary>Gives the player, at every start, the albums that are theirs: the free ones and those earned in any version.</summary>
internal static class AlbumMigration
{
    /// <summary>So many of the previous version's picture sets were free; each further one is worth a coin album.</summary>
    private const int OldFreeSets = 4;

    /// <summary>Puts the free albums behind any that the player chooses later.</summary>
    private const int FreeAlbumHandicap = 5;

    public static void Run()
    {
        var owned = AlbumsOf(UnlockType.Free);
        owned.AddRange(AlbumsOf(UnlockType.Coins).Take(OldUnlockCount() - OldFreeSets));

        // The last piece is saved as its box opens, and the game may have been closed before the album was handed over.
        owned.AddRange(AlbumsOf(UnlockType.Tour).Where(Tours.IsComplete));
        owned.ForEach(id => addUnlockAlbum(id));
        if (AlbumLists.Chosen is [])
        {
            AlbumsOf(UnlockType.Free).ForEach(ChooseFree);
        }

        var claimed = LinkedStorage.ClaimedGoals;
        foreach (var goal in milestoneConfig.Where(goal => claimed.ContainsKey(goal.goal.ToString())))
        {
            addUnlockAlbum(MilestoneGoals.AlbumOf(goal));
        }
    }

    private static List<int> AlbumsOf(UnlockType type) =>
        [.. albumConfig.Where(album => album.unlockType == type).Select(album => album.id)];

    private static void ChooseFree(int id)
    {
        chooseAlbumByID(id);
        addUseTimeById(id, FreeAlbumHandicap);
    }

    private static int OldUnlockCount()
    {
        var text = G1_PAVRO_Global.getLinkLocal(localKey.NEW_PIC_UNLOCK, format: 1);
        var count = Saved.Parse<Dictionary<string, oldUnlockItem>>(localKey.NEW_PIC_UNLOCK, text)?.Count ?? 0;
        Log.Info($"-----old unlock{count}---{text}");
        return count;
    }

    private sealed record oldUnlockItem(string form = "free", bool look = true, long time = 1657624424000, bool used = true);
}
