/*
 * Checks the rooms that the player decorates: the room list, the prices, the cover texts, and the
 * picture bundle of each playable room. List and Prices are read once from the server's files and
 * shared by the tests, and Playable turns the list into one test case a room. For each room, Open
 * gives the zip and Template splits its node tree into the parts that are drawn and the hotspots
 * that are tapped. The tap test then works out which part lies frontmost under each hotspot.
 */
using System.IO.Compression;
using Newtonsoft.Json;
using SkiaSharp;

namespace Pavro.Tests;

public class RoomTests
{
    private const string Server = "server/vuzsmallres/pavro/dravoHotAssets/22/desktop";
    private const string Covers = "roomscenecover";
    /// <summary>
    /// This and Hotspot are keys in a node's Components, and must match the names in the room
    /// templates.
    /// </summary>
    private const string ColorEditor = "G1_RoomDressUpColorEditor";
    private const string Hotspot = "G1_RoomDressUpDotCtrl";
    private const int StartingCoins = 2;

    private static readonly Entry[] List = Served<Entry[]>("roomList.txt");
    /// <summary>
    /// Goes from the room's name to its group numbers, and from each group to its price in coins.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<int, int>> Prices =
        Served<Dictionary<string, Dictionary<int, int>>>("roomConfig.txt");

    public static TheoryData<string> Playable => [.. List.Where(room => room.Valid).Select(room => room.Name)];

    [Fact]
    public void TenRoomsArePackagedThenOneIsServedAndOneIsComing()
    {
        // Compared in sequence with the list, so room 9 really comes before room 6.
        int[] packaged = [2, 3, 4, 5, 9, 6, 7, 8, 10, 11];
        Assert.Equal(packaged.Select(number => $"roomScene{number}"), List.Take(10).Select(room => room.Name));
        Assert.Equal(Enumerable.Range(1, 12), List.Select(room => room.ZIndex));
        // Just one room may be marked as not valid, and it must be the last.
        Assert.Equal(List[^1], Assert.Single(List, room => !room.Valid));

        var versions = Served<Dictionary<string, int>>("roomScene_version.txt");
        Assert.Contains("roomConfig", versions);
        // Leaves out the last room, which is still to come, and adds the bundle of covers.
        foreach (var name in List[..^1].Select(room => room.Name).Append(Covers))
        {
            // Bundle files have lower-case names, but the version table keeps the room's own
            // spelling: roomScene2 there, roomscene2 on disk.
            var file = name.ToLowerInvariant();
            Assert.Contains(name, versions);
            AssertWhole($"{Server}/{file}");
            // The eleventh room is to be had from the server alone, so a packaged copy of it is an
            // error.
            if (name == List[10].Name)
            {
                Assert.False(File.Exists(Built($"packaged/{file}")));
            }
            else
            {
                AssertWhole($"packaged/{file}");
            }
        }
    }

    /// <summary>
    /// The texts are compared character by character, so even a change of spacing fails. The prices
    /// lie in two packaged files besides the server's, and all three must change together.
    /// </summary>
    [Theory]
    [InlineData("G1_RoomDressUp/roomConfig.json", "roomConfig.txt")]
    [InlineData("G1_RoomDressUp/roomList.json", "roomList.txt")]
    [InlineData("G1_PAVRO/config/roomTable.json", "roomConfig.txt")]
    public void PackagedTablesAgreeWithTheServer(string resource, string served) =>
        Assert.Equal(File.ReadAllText(Built($"{Server}/{served}")), File.ReadAllText(Built($"resources/{resource}")));

    /// <summary>
    /// Group 1 of the first room may cost at most the coins that a new player holds, or the player
    /// could not begin.
    /// </summary>
    [Fact]
    public void TheStartingCoinsBuyTheFirstHotspot() => Assert.InRange(Prices[List[0].Name][1], 1, StartingCoins);

    [Fact]
    public void EveryRoomHasACoverAndEveryTextBothLanguages()
    {
        using var covers = Open(Covers);
        var english = Read<Dictionary<string, string>>(covers, "en.txt");
        var chinese = Read<Dictionary<string, string>>(covers, "zh.txt");
        string[] used = ["text_down_album", "text_del_album", "text_album_btn_down", "down_toast_fail", "down_toast_finish"];

        Assert.All(List, room => Assert.NotNull(covers.GetEntry($"{room.CoverImg}.webp")));
        // Except leaves the keys that are used but have no English text. The comparison of keys
        // that follows extends the check to Chinese.
        Assert.Empty(used.Concat(List.Select(room => $"room_name_{room.Name}")).Except(english.Keys));
        Assert.Equal(english.Keys.Order(), chinese.Keys.Order());
        // One Chinese character is enough, which catches a text left in English.
        Assert.All(chinese.Values, text => Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", text));
    }

    [Theory]
    [MemberData(nameof(Playable))]
    public void EveryGroupIsPricedAndEveryDyedPartIsInOneGroup(string room)
    {
        using var bundle = Open(room);
        var (parts, hotspots) = Template(bundle, room);

        Assert.True(hotspots.Count >= 8);
        // Compared in sequence, so the hotspots must stand in the template in the order of the
        // groups in the price table.
        Assert.Equal(Prices[room].Keys, hotspots.Select(hotspot => (int)hotspot.Components![Hotspot]["groupId"]!));
        Assert.All(Prices[room].Values, price => Assert.True(price > 0));
        Assert.Distinct(parts.Select(part => part.Name));
        Assert.All(parts.Concat(hotspots), node => Assert.NotNull(bundle.GetEntry($"{node.Picture}.webp")));
        // Both sides are sorted lists with repeats kept. A dyed part that is in no group or in two
        // fails, and so does a group that names a part which is missing or not dyed.
        Assert.Equal(parts.Where(IsDyed).Select(PathOf).Order(), hotspots.SelectMany(Items).Order());
        Assert.All(parts.Where(IsDyed), part => Assert.Equal(4, Choices(part).Distinct().Count()));
    }

    [Theory]
    [MemberData(nameof(Playable))]
    public void HotspotsAreInReachAndEveryGroupCanBeTappedOnceItsHotspotIsGone(string room)
    {
        using var bundle = Open(room);
        var (parts, hotspots) = Template(bundle, room);
        // Later parts are drawn over earlier ones, so the reversed list starts at the front. The
        // pictures are decoded once for all the hotspots and disposed of at the end.
        var frontToBack = parts.Select(part => (Part: part, Pixels: Picture(bundle, part))).Reverse().ToList();

        Assert.All(hotspots, hotspot =>
        {
            Assert.InRange(hotspot.X, -260, 260);
            Assert.InRange(hotspot.Y, -452, 392);
            Assert.False(hotspot is { X: > 100, Y: < -330 }, "it lies under the level button");
            // The centres must be at least one hotspot's width apart.
            Assert.DoesNotContain(hotspots, other => other != hotspot && Distance(other, hotspot) < hotspot.Width);

            // Parts that are not dyed count as well, so a plain picture covering the spot fails
            // the test. First throws if nothing there takes the tap.
            var tapped = frontToBack.First(layer => TakesTap(layer.Part, layer.Pixels, hotspot.X, hotspot.Y)).Part;
            Assert.Contains(PathOf(tapped), Items(hotspot));
        });
        frontToBack.ForEach(layer => layer.Pixels.Dispose());
    }

    private static float Distance(NodeData a, NodeData b) => float.Hypot(a.X - b.X, a.Y - b.Y);

    private static bool TakesTap(NodeData part, SKBitmap pixels, float x, float y)
    {
        // X and Y give a part's centre with y pointing up, while pixels count from the top left.
        // On a part at 0, 0 that is 100 wide and 50 high, the point 25, 10 lies 0.75 across and
        // 0.3 down.
        var (across, down) = (0.5f + ((x - part.X) / part.Width), 0.5f - ((y - part.Y) / part.Height));
        // A fraction of exactly 1 is left out because it would fall one pixel outside the bitmap.
        // A pixel less than about half opaque lets the tap through to the part behind.
        return across is >= 0 and < 1 && down is >= 0 and < 1
            && pixels.GetPixel((int)(across * pixels.Width), (int)(down * pixels.Height)).Alpha >= 128;
    }

    private static bool IsDyed(NodeData part) => part.Components?.ContainsKey(ColorEditor) == true;

    /// <summary>
    /// Hotspots list their parts in this form, under the name of the node that holds them.
    /// </summary>
    private static string PathOf(NodeData part) => $"images/{part.Name}";

    private static string[] Items(NodeData hotspot) => hotspot.Components![Hotspot]["groupItems"]!.ToObject<string[]>()!;

    private static IEnumerable<SKColor> Choices(NodeData part) =>
        Enumerable.Range(1, 4).Select(card => SKColor.Parse(part.Components![ColorEditor].Value<string>($"color{card}")));

    /// <summary>
    /// Finds the two groups by name, so their order in the template does not matter, but a repeated
    /// name among the children throws.
    /// </summary>
    private static (List<NodeData> Parts, List<NodeData> Hotspots) Template(ZipArchive bundle, string room)
    {
        var children = Read<NodeData>(bundle, $"{room}.template").Children!.ToDictionary(child => child.Name);
        return (children["images"].Children!, children["dots"].Children!);
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    private static SKBitmap Picture(ZipArchive bundle, NodeData node)
    {
        var entry = bundle.GetEntry($"{node.Picture}.webp")!;
        using var reader = new BinaryReader(entry.Open());
        return SKBitmap.Decode(reader.ReadBytes((int)entry.Length));
    }

    private static void AssertWhole(string bundle) => Assert.True(
        BundleManifest.Matches(File.ReadAllText(Built(bundle + BundleManifest.Extension)), File.ReadAllBytes(Built(bundle))));

    /// <summary>
    /// Only the file name is lowered; entries inside the bundle, such as the template, keep the
    /// room's spelling.
    /// </summary>
    private static ZipArchive Open(string bundle) => ZipFile.OpenRead(Built($"{Server}/{bundle.ToLowerInvariant()}"));

    private static T Read<T>(ZipArchive bundle, string entry)
    {
        using var text = new StreamReader(bundle.GetEntry(entry)!.Open());
        return JsonConvert.DeserializeObject<T>(text.ReadToEnd())!;
    }

    private static T Served<T>(string file) => JsonConvert.DeserializeObject<T>(File.ReadAllText(Built($"{Server}/{file}")))!;

    private static string Built(string path) => Path.Combine(AppContext.BaseDirectory, path);

    private sealed record Entry(string Name, int ZIndex, string CoverImg, bool Valid);
}
