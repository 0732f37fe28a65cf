/*
 * Turns the album list into bundles, cover files, a JSON catalogue and a table of versions. Build
 * runs the steps: WriteBundle for each album that is not a teaser, then WriteCovers and
 * WriteCatalogue over the whole list, teasers included. Each step returns the version of what it
 * published, and Build saves these last, so a step that throws leaves version.txt as it was. The
 * drawing is left to AlbumArt.
 */
using System.Text;
using Newtonsoft.Json;
using SkiaSharp;

namespace Pavro.Content;

/// <summary>Writes the album bundles, the covers, the catalogue and the server's version file.</summary>
public static class AlbumFiles
{
    private const string CoverBundle = "albumui";
    private const string CatalogueFolder = "albumConfig";
    private const int BackgroundQuality = 85;
    private const int WholeBundle = -1;

    public static void Build(ContentBuild build)
    {
        var albums = AlbumList.All;
        // WriteBundle runs on several threads with the same build, so it must keep its own writer
        // and pictures. AsOrdered keeps the versions in album order, whichever bundle is finished
        // first.
        var versions = albums.Where(album => !album.IsTeaser).AsParallel().AsOrdered()
            .Select(album => (Folder: $"{album.Id}", Version: WriteBundle(build, album)))
            .ToList();
        versions.Add((CoverBundle, WriteCovers(build, albums)));
        versions.Add((CatalogueFolder, WriteCatalogue(build, albums)));
        // ToDictionary throws on a repeated key, so two albums with one id stop the build here.
        File.WriteAllText(build.HotAsset("version.txt"), JsonConvert.SerializeObject(versions.ToDictionary(), Formatting.Indented));
    }

    private static int WriteBundle(ContentBuild build, Album album)
    {
        // Only too few pictures are refused. A longer album is accepted, and PictureNumbers then
        // lists its numbers one by one.
        if (album.Pictures.Count < Album.UsualPictureCount)
        {
            throw new ContentException($"album {album.Id} has only {album.Pictures.Count} pictures");
        }

        var art = new AlbumArt(build.Emoji, album);
        var bundle = new BundleWriter();
        // Numbers start at 1 because AlbumArt.Tile takes them that way, and they become the tile
        // names that the catalogue refers to.
        for (var number = 1; number <= album.Pictures.Count; number++)
        {
            using var tile = art.Tile(number);
            bundle.AddPicture($"{number}", tile, AlbumArt.TileDensity);
        }

        using var background = art.Background();
        bundle.AddPicture($"bg_{album.Id}", background, quality: BackgroundQuality);
        return build.Publish(bundle, $"album{album.Id}", album.Packaged);
    }

    private static int WriteCovers(ContentBuild build, IReadOnlyList<Album> albums)
    {
        var bundle = new BundleWriter();
        // Covers are drawn and encoded in parallel, but this loop adds them one at a time, so the
        // writer is used by a single thread.
        foreach (var (id, cover) in albums.AsParallel().Select(album => (album.Id, Cover(build, album, AlbumArt.CoverDensity))))
        {
            bundle.AddPicture($"atlas/{id}", cover, AlbumArt.CoverDensity);
        }

        // The milestone goal dialog takes its picture from the resources, not from the atlas.
        Parallel.ForEach(albums.Where(album => album.Unlock == AlbumUnlock.Milestone), album =>
            File.WriteAllBytes(build.Resource($"G1_PAVRO/album/ui/icon/{album.Id}.webp"), Cover(build, album, density: 1)));
        return build.Publish(bundle, CoverBundle, packaged: true);
    }

    private static byte[] Cover(ContentBuild build, Album album, float density)
    {
        using var cover = new AlbumArt(build.Emoji, album).Cover(density);
        using var encoded = cover.Encode(SKEncodedImageFormat.Webp, 90);
        // ToArray makes a managed copy, which outlives the encoded data that is disposed on
        // return.
        return encoded.ToArray();
    }

    private static int WriteCatalogue(ContentBuild build, IReadOnlyList<Album> albums)
    {
        var json = JsonConvert.SerializeObject(new { group = albums.Select(album => Entry(album, albums[0])) });
        File.WriteAllText(build.Packaged("album.json"), json);
        File.WriteAllText(build.HotAsset("album.json"), json);
        // WriteAllText writes UTF-8 without a byte order mark, so these are the same bytes as in
        // the two files.
        return ContentBuild.VersionOf(Encoding.UTF8.GetBytes(json));
    }

    // A teaser borrows a background and lists no pictures, so that deleting its downloads deletes nothing.
    private static object Entry(Album album, Album lender) => new
    {
        id = album.Id,
        weight = DisplayGroup(album),
        unlockType = (int)album.Unlock,
        bgId = album.IsTeaser ? lender.Id : album.Id,
        price = album.Price,
        includeId = album.IsTeaser ? [] : new[] { album.Id },
        itemWeight = album.IsTeaser ? [] : new[] { PictureNumbers(album) },
    };

    // Group 1 comes first on the album page, group 2 has its unlocked cards first, and group 3 comes last.
    private static int DisplayGroup(Album album) => album.IsTeaser ? 3 : album.Unlock == AlbumUnlock.Free ? 1 : 2;

    /// <summary>
    /// The usual count is written as the single entry -1. Any other count is spelled out: 3
    /// pictures over a different usual count would give 1, 2, 3.
    /// </summary>
    private static int[] PictureNumbers(Album album) =>
        album.Pictures.Count == Album.UsualPictureCount ? [WholeBundle] : [.. Enumerable.Range(1, album.Pictures.Count)];
}
