/*
 * Checks the albums that the game offers against the files laid beside the tests: the catalogue,
 * the picture bundles, the packaged copies, and the milestone and tour tables. The catalogue comes
 * from album.json on the server side, and xUnit builds a new instance for each test, so it is read
 * again each time. Tests that look at tiles go through Tiles, which asks Pictures for a bundle,
 * and Pictures compares the bundle with its manifest before it opens it as a zip. A missing file
 * or picture throws, which fails the test as surely as an assertion does.
 */
using System.IO.Compression;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Pavro.Tests;

public class AlbumContentTests
{
    private const string Packaged = "packaged";
    private const string Server = "server/vuzsmallres/pavro/dravoHotAssets/22/desktop";
    /// <summary>
    /// These are the values of UnlockType in album.json. A new kind of album needs a number here, a
    /// wider range in the catalogue test, and a decision whether Playable should include it.
    /// </summary>
    private const int Free = 1, Coins = 2, Milestone = 3, Showcase = 4, Tour = 5, FutureTour = 6;

    /// <summary>
    /// Keep these bundle numbers ascending, because they are compared in sequence with a sorted
    /// list.
    /// </summary>
    private static readonly int[] ShippedBundles =
        [1, 2, 3, 4, 6, 7, 8, 17, 18, 22, 26, 27, 31, 32, 33, 34, 35, 40, 41, 44, 45, 46];
    /// <summary>
    /// The order matters twice: it must match the order of the tour albums in the catalogue, and
    /// the position of each tour in tourAward.json.
    /// </summary>
    private static readonly int[] TourAlbums = [44, 40, 18, 22, 27, 41, 17, 7];

    private readonly Entry[] catalogue = Json($"{Server}/album.json")["group"]!.ToObject<Entry[]>()!;

    private IEnumerable<Entry> Playable => catalogue.Where(album => album.UnlockType is not (Showcase or FutureTour));

    [Fact]
    public void TheCatalogueHasEveryKindOfAlbum()
    {
        Assert.Distinct(catalogue.Select(album => album.Id));
        Assert.Equal(Enumerable.Range(1, 6), catalogue.Select(album => album.UnlockType).Distinct().Order());
        Assert.Equal(TourAlbums, IdsOf(Tour));
        Assert.Equal(4, IdsOf(Free).Length);
        Assert.All(IdsOf(Free), id => Assert.Contains(id, ShippedBundles));
        // Comparing two truth values checks both directions: a coin album must have a price, and
        // an album of another kind must not.
        Assert.All(catalogue, album => Assert.Equal(album.UnlockType == Coins, album.Price > 0));
    }

    [Fact]
    public void EveryPictureThatTheCatalogueNamesIsOnTheServer()
    {
        var covers = Pictures("albumui");
        Assert.All(catalogue, album =>
        {
            // Showcase and future albums are checked here too, so even they need a cover and a
            // background bundle.
            Assert.Contains($"atlas/{album.Id}", covers);
            Assert.Contains($"bg_{album.BgId}", Pictures($"album{album.BgId}"));
        });
        Assert.All(Playable, album => Assert.InRange(Tiles(album).Count, 24, 25));
    }

    [Fact]
    public void NoTwoTilesOfAnAlbumLookAlike()
    {
        // Each pair is compared once, since the inner list starts just after the first tile; 24
        // tiles make 276 pairs. The difference is the mean over 1200 colour values on a scale of 0
        // to 255, and all the pairs below 12 are gathered so that one failure names them together.
        var twins =
            from album in Playable
            let glances = Tiles(album).Select(Glance).Index().ToList()
            from first in glances
            from second in glances.Skip(first.Index + 1)
            let difference = first.Item.Zip(second.Item, (a, b) => Math.Abs(a - b)).Average()
            where difference < 12
            select $"album {album.Id}: {first.Index + 1} and {second.Index + 1} differ by {difference:F1}";
        Assert.Equal("", string.Join('\n', twins));
    }

    [Fact]
    public void ThePackageHoldsCopiesOfTheServersFilesAndEachIsVersioned()
    {
        var versions = Json($"{Server}/version.txt").ToObject<Dictionary<string, int>>()!;
        var bundles = Playable.SelectMany(album => album.IncludeId).ToList();
        // The version table names a bundle by its bare number, 44 for the file album44. Its keys
        // are unique, so a bundle that two playable albums include would appear twice on the left
        // and fail.
        Assert.Equal(bundles.Select(id => $"{id}").Concat(["albumui", "albumConfig"]).Order(), versions.Keys.Order());
        // Fails both when a listed bundle is not packaged and when a playable album's bundle is
        // packaged without being listed.
        Assert.Equal(ShippedBundles, bundles.Where(id => File.Exists(PathOf($"{Packaged}/album{id}"))).Order());

        var shipped = ShippedBundles.Select(id => $"album{id}").Append("albumui")
            .SelectMany(name => new[] { name, $"{name}.manifest" });
        Assert.All(shipped.Append("album.json"), name => Assert.Equal(Bytes($"{Server}/{name}"), Bytes($"{Packaged}/{name}")));
    }

    [Fact]
    public void MilestonesAscendAndAwardEveryMilestoneAlbum()
    {
        var goals = Json("resources/G1_PAVRO/config/milestone.json")["mile"]!.ToObject<Goal[]>()!;
        Assert.True(goals.Length >= 60);
        // Distinct drops repeats and Order sorts, so the two sides agree only if the goals
        // strictly ascend: 10, 20, 20 would become 10, 20 and fail.
        Assert.Equal(goals.Select(goal => goal.Stars).Distinct().Order(), goals.Select(goal => goal.Stars));
        // Three stars on each of 3900 levels make 11,700, so a higher last goal could not be
        // reached.
        Assert.InRange(goals[^1].Stars, 1, 3900 * 3);
        // A goal of type 2 carries an album number as its value, and these must follow the order
        // of the catalogue. Values of other types are not parsed.
        Assert.Equal(IdsOf(Milestone), goals.Where(goal => goal.Type == 2).Select(goal => int.Parse(goal.Value)));
        Assert.All(IdsOf(Milestone), id => Assert.NotEmpty(Bytes($"resources/G1_PAVRO/album/ui/icon/{id}.webp")));
    }

    [Fact]
    public void EachTourCompletesItsAlbumWithinAWeek()
    {
        const int piecesInAWeek = 7 * 6 * 7; // Six levels a day, of seven pieces each.
        var tours = Json("resources/G1_PAVRO/config/tourAward.json").Select(tour => tour["awardList"]!.ToObject<Step[]>()!).ToList();
        Assert.Equal(TourAlbums.Length, tours.Count);
        // Zip stops at the shorter side without complaint, which is why the counts are compared
        // first.
        foreach (var (steps, album) in tours.Zip(TourAlbums))
        {
            // A step that awards pieces reads like 44:1,2,3, the album and then its pieces.
            // TakeWhile stops at the first step for anything else, so the album's steps must come
            // first in the tour.
            var albumSteps = steps.TakeWhile(step => step.Album.StartsWith($"{album}:")).ToList();
            var pieces = albumSteps.SelectMany(step => step.Album.Split(':')[1].Split(',')).Select(int.Parse);
            Assert.Equal(Enumerable.Range(1, 24), pieces.Order());
            // The goals are added up, so each counts from the step before it; together they may
            // ask for at most 294 pieces.
            Assert.InRange(albumSteps.Sum(step => step.Goal), 1, piecesInAWeek);
            Assert.Equal("", steps[^1].Album);
        }
    }

    private int[] IdsOf(int unlockType) => [.. catalogue.Where(album => album.UnlockType == unlockType).Select(album => album.Id)];

    /// <summary>
    /// Pairs each included bundle with the row of ItemWeight at the same position. A row holding -1
    /// takes pictures 1 to 24, any other row just the numbers it lists, so the rows [-1] and [3]
    /// give 25 tiles.
    /// </summary>
    private static List<byte[]> Tiles(Entry album) =>
    [
        .. from part in album.IncludeId.Zip(album.ItemWeight)
           let pictures = Pictures($"album{part.First}")
           from number in part.Second.Contains(-1) ? Enumerable.Range(1, 24) : part.Second
           select pictures[$"{number}"],
    ];

    /// <summary>The colour values of a picture on white, at the little detail that a glance takes in.</summary>
    private static byte[] Glance(byte[] webp)
    {
        using var picture = SKImage.FromEncodedData(webp);
        using var small = new SKBitmap(20, 20);
        using var canvas = new SKCanvas(small);
        // Without a white ground the transparent parts of a tile would not have a defined colour
        // to compare.
        canvas.Clear(SKColors.White);
        canvas.DrawImage(picture, SKRect.Create(20, 20), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return [.. small.Pixels.SelectMany(pixel => new[] { pixel.Red, pixel.Green, pixel.Blue })];
    }

    private static Dictionary<string, byte[]> Pictures(string bundle)
    {
        var bytes = Bytes($"{Server}/{bundle}");
        Assert.True(BundleManifest.Matches(File.ReadAllText(PathOf($"{Server}/{bundle}.manifest")), bytes));
        using var zip = new ZipArchive(new MemoryStream(bytes));
        // Keys are full paths without the extension, so atlas/44.webp is found as atlas/44. Two
        // entries with the same key would throw.
        return zip.Entries.Where(entry => entry.Name.EndsWith(".webp")).ToDictionary(
            entry => Path.ChangeExtension(entry.FullName, null),
            entry =>
            {
                using var reader = new BinaryReader(entry.Open());
                // ReadBytes goes on until it has the whole length, whereas one read of a
                // compressed stream may return less.
                return reader.ReadBytes((int)entry.Length);
            });
    }

    private static JToken Json(string path) => JToken.Parse(File.ReadAllText(PathOf(path)));

    private static byte[] Bytes(string path) => File.ReadAllBytes(PathOf(path));

    private static string PathOf(string path) => Path.Combine(AppContext.BaseDirectory, path);

    private sealed record Entry(int Id, int UnlockType, int BgId, int Price, int[] IncludeId, int[][] ItemWeight);

    /// <summary>
    /// C# forbids a member with the name of its enclosing type, so the JSON field goal is mapped to
    /// Stars.
    /// </summary>
    private sealed record Goal([JsonProperty("goal")] int Stars, int Type, string Value);

    private sealed record Step(int Goal, string Album);
}
