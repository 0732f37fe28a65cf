/*
 * Settles which album a board shows and holds its pictures, id and background until the next
 * choice. Level boards take the requested album, else the least used chosen one, else a free one.
 * Tour boards turn through the downloaded tour albums, and fall back to the level choice when the
 * picked album's picture bundles are not in memory.
 */
using static Pavro.Game.G1_PAVRO_AlbumMgr;

namespace Pavro.Game;

/// <summary>Picks the album of each board, and remembers that of the running one.</summary>
internal sealed class BoardAlbum
{
    public List<string>? Pictures;
    public int AlbumId = AlbumLists.NoAlbum;
    public int BackgroundId = -1;
    public int TourTurn;

    public void ChooseForLevel(int id)
    {
        if ((getAlbumById(id) ?? LeastUsed() ?? AnyFree()) is { } album)
        {
            Use(album);
            // Only an entry on the chosen list gains a use; for another album no count changes.
            addUseTimeById(album.id, 1);
        }
    }

    public void ChooseForTour(int id)
    {
        // Counts even when an id is given. It rises before the lookup, so with eight albums in
        // rotation the first turn takes index 1.
        TourTurn++;
        if (id == AlbumLists.NoAlbum && TourRotation() is [_, ..] rotation)
        {
            id = rotation[TourTurn % rotation.Count];
        }

        if (id != AlbumLists.NoAlbum)
        {
            Log.Info($"使用图集：{id}");
        }

        if (getAlbumById(id) is { } album && IsInMemory(album))
        {
            Use(album);
        }
        else
        {
            ChooseForLevel(AlbumLists.NoAlbum);
        }
    }

    private static bool IsInMemory(albumDataItem album) =>
        album.includeId.TrueForAll(bundle => abCache.ContainsKey(bundle.ToString()));

    // A chosen album may have left the catalogue since it was saved.
    private static albumDataItem? LeastUsed() =>
        AlbumLists.Chosen.OrderBy(entry => entry.useTimes).Select(entry => getAlbumById(entry.id))
            .OfType<albumDataItem>().FirstOrDefault();

    /// <summary>
    /// False sorts before true, so this gives the first free album in memory, or failing that the
    /// first free one.
    /// </summary>
    private static albumDataItem? AnyFree() => albumConfig.Where(album => album.unlockType == UnlockType.Free).MaxBy(IsInMemory);

    /// <summary>The downloaded tour albums, with the chosen ones a second time.</summary>
    private static List<int> TourRotation()
    {
        var chosen = AlbumLists.Chosen.Select(entry => entry.id).Where(id => getAlbumById(id)?.unlockType == UnlockType.Tour);
        return [.. tourAlbumList.Concat(chosen).Where(albumIsLoad)];
    }

    private void Use(albumDataItem album) => (Pictures, AlbumId, BackgroundId) = (getGroupPathList(album.id), album.id, album.bgId);
}
