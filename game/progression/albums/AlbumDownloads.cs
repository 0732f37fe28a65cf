using static Pavro.Game.G1_PAVRO_AlbumMgr;

namespace Pavro.Game;

/// <summary>The album files: the cache that keeps them, the catalogue, and the jobs that span several bundles.</summary>
internal sealed class AlbumDownloads
{
    private const string FirstCopyKey = "pavro_first_load_album_";
    private const int TourDownloadsAtOnce = 4;

    public DownloadCache Cache { get; } = new("album")
    {
        VersionFile = "version.txt",
        OutdatedNote = "删除旧版本图集：",
        FileOf = name => name == CoverBundle ? name : $"album{name}",
        IsPackaged = name => name == CoverBundle || (int.TryParse(name, out var id) && localAlbums.Contains(id)),
        PicturesNeeded = (name, _) => PicturesIn(name),

        // The query keeps proxies from answering with a stale copy.
        Addressing = address => address.Contains("http://") ? $"{address}?{(int)(ZT_Tool.ran() * 100_000)}" : address,
        ServerPath = SdkSettings.Current.ResourceServer,
    };

    /// <summary>
    /// What the catalogue takes from a bundle: the covers of all its albums, or the pictures of every album that draws on
    /// the bundle and the background of every album that stands on it.
    /// </summary>
    public static List<string> PicturesIn(string bundle)
    {
        if (bundle == CoverBundle)
        {
            return [.. albumConfig.Select(album => $"{CoverAtlas}/{album.id}").Distinct()];
        }

        var (pictures, background) = ($"/{bundle}/", $"bg_{bundle}");
        var wanted = albumConfig.SelectMany(album => album.Pictures()).Where(path => path.StartsWith(pictures, StringComparison.Ordinal))
            .Select(path => path[pictures.Length..]);
        return [.. wanted.Concat(albumConfig.Exists(album => $"{album.bgId}" == bundle) ? [background] : []).Distinct()];
    }

    public static void CopyPackagedOnce()
    {
        if (!Saved.FirstTime(FirstCopyKey + G1_PAVRO_Global.GameVersion))
        {
            return;
        }

        foreach (var bundle in localAlbums)
        {
            deleLocalAlbumFile(bundle);
            loadAlbumFromWeb(bundle, null, null, isApk: true);
        }
    }

    public static void PreloadTourAlbums()
    {
        var started = 0;
        foreach (var album in tourAlbumList.TakeWhile(_ => started < TourDownloadsAtOnce))
        {
            started += albumIsLoad(album) ? 0 : 1;
            loadGroupFromWeb(album, null, null, isLoadToCache: true);
        }
    }

    /// <summary>Gives an empty catalogue when no copy of it is of use.</summary>
    public void LoadCatalogue(Action<List<albumDataItem>> done)
    {
        Cache.Load(new CachedTable<List<albumDataItem>>("albumConfig", "album.json", ParseCatalogue), albums =>
        {
            Log.Info("完成album.json写入");
            done(albums ?? []);
        });
        Log.Info("执行2");
    }

    /// <summary>Fetches the bundles side by side, and reports once when all have ended: a failure if any one failed.</summary>
    public void FetchAll(List<int> bundles, Action<LoadPro>? step, Action? finish, bool read)
    {
        ForAll(bundles, Fetch, fetched =>
        {
            if (fetched && read)
            {
                ForAll(bundles, Cache.Read, Report);
            }
            else
            {
                Report(fetched);
            }
        });

        void Fetch(string name, Action<bool> ended) => Cache.Fetch(
            name,
            report =>
            {
                if (report.HasFailed)
                {
                    ended(false);
                }
                else
                {
                    step?.Invoke(report);
                }
            },
            () => ended(true));

        void Report(bool succeeded)
        {
            if (succeeded)
            {
                finish?.Invoke();
            }
            else
            {
                step?.Invoke(LoadPro.Failure);
            }
        }
    }

    private static void ForAll(List<int> bundles, Action<string, Action<bool>> job, Action<bool> done)
    {
        var (running, allWell) = (bundles.Count + 1, true);
        bundles.ForEach(bundle => job(bundle.ToString(), Ended));
        Ended(true);

        void Ended(bool well)
        {
            allWell &= well;
            if (--running == 0)
            {
                done(allWell);
            }
        }
    }

    // Without a free album a new player would have no pictures to play with.
    private static List<albumDataItem>? ParseCatalogue(string text) =>
        JsonText.Read<Catalogue>(text)?.group is { } albums
        && albums.TrueForAll(album => album?.itemWeight.TrueForAll(numbers => numbers is not null) == true)
        && albums.Exists(album => album.unlockType == UnlockType.Free && album.Pictures().Any())
            ? albums
            : null;

    private sealed record Catalogue(List<albumDataItem>? group);
}
