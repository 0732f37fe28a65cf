using static Pavro.Game.G1_PAVRO_AlbumMgr;

namespace Pavro.Game;

/// <summary>The album files: the cache that keeps them, the catalogue, and the jobs that span several bundles.</summary>
internal sealed class AlbumDownloads
{
    private const string FirstCopyKey = "pavro_first_load_album_";
    private const int TourDownloadsAtOnce = 4;

    /// <summary>
    /// How many times longer than wide a picture may be. Tiles and covers are square, and a picture fitted into one that
    /// is longer than this would show as a sliver.
    /// </summary>
    private const float MostStretch = 4;

    public DownloadCache Cache { get; } = new("album")
    {
        VersionFile = "version.txt",
        OutdatedNote = "删除旧版本图集：",
        FileOf = name => name == CoverBundle ? name : $"album{name}",
        IsPackaged = name => name == CoverBundle || (int.TryParse(name, out var id) && localAlbums.Contains(id)),
        Shortfall = Shortfall,

        // The query keeps proxies from answering with a stale copy.
        Addressing = address => address.Contains("http://") ? $"{address}?{(int)(ZT_Tool.ran() * 100_000)}" : address,
        ServerPath = SdkSettings.Current.ResourceServer,
    };

    /// <summary>
    /// What the albums of the catalogue would miss in a bundle, read as their tiles, cards and boards read it: the cover
    /// of every album, or the pictures of every album that draws on the bundle and the background of every album that
    /// stands on it. None when the bundle gives them all.
    /// </summary>
    public static string? Shortfall(string name, Bundle bundle)
    {
        if (name == CoverBundle)
        {
            var covers = bundle.Load<Atlas>(CoverAtlas);
            return albumConfig.Find(album => !FitsASquare(covers?.GetSprite($"{album.id}"))) is { } bare ? $"the cover of album {bare.id}" : null;
        }

        foreach (var album in albumConfig)
        {
            var pictures = album.Pictures().Select(BoardPictures.Parse).Where(picture => picture.Bundle == name);
            if (pictures.FirstOrDefault(picture => !FitsASquare(bundle.Load<Sprite>(picture.Name))) is { Name: [_, ..] missing })
            {
                return $"the picture {missing} of album {album.id}";
            }

            if ($"{album.bgId}" == name && bundle.Load<Sprite>(BoardPictures.BackgroundOf(album.bgId)) is null)
            {
                return $"the background of album {album.id}";
            }
        }

        return null;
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

    private static bool FitsASquare(Sprite? picture) =>
        picture is not null && MathF.Max(picture.Size.X, picture.Size.Y) <= MostStretch * MathF.Min(picture.Size.X, picture.Size.Y);

    // Without a free album a new player would have no pictures to play with.
    private static List<albumDataItem>? ParseCatalogue(string text) =>
        JsonText.Read<Catalogue>(text)?.group is { } albums && albums.TrueForAll(IsWhole)
        && albums.Exists(album => album.unlockType == UnlockType.Free && album.Pictures().Any())
            ? albums
            : null;

    /// <summary>Whether an album names a bundle for each list of picture numbers, and only numbers that can be pictures.</summary>
    private static bool IsWhole(albumDataItem? album) =>
        album is { includeId: { } bundles, itemWeight: { } numbers } && bundles.Count == numbers.Count && bundles.TrueForAll(id => id >= 0)
        && numbers.TrueForAll(list => list is [_, ..] && list.TrueForAll(number => number is albumDataItem.WholeBundle or > 0));

    private sealed record Catalogue(List<albumDataItem>? group);
}
