/*
 * Tests how albums are unlocked, chosen for a board, fetched, checked and kept on disk. Most tests
 * start a game at QuietLevel against a local server whose replies they replace, then look at the
 * files kept, the loaded bundles and the album in use. A bundle reaches a board by way of the
 * server or the package, the album folder and abCache. Where a reply is unusable, the packaged
 * copy has to serve instead. Several tests start the game two or three times on the same data,
 * because files are also checked when a saved game starts.
 */
using Newtonsoft.Json.Linq;
using SkiaSharp;
using static Pavro.Game.G1_PAVRO_AlbumMgr;
using static Pavro.Tests.AlbumPlay;

namespace Pavro.Tests;

public class AlbumManagerTests
{
    /// <summary>
    /// Four old sets bring no coin album, seven bring three. The free albums and the one for the
    /// claimed goal are there in both rows.
    /// </summary>
    [Theory]
    [InlineData(4, new int[0])]
    [InlineData(7, new[] { 4, 26, 33 })]
    public void OldUnlocksAndClaimedGoalsBecomeAlbums(int oldSets, int[] coinAlbums)
    {
        using var game = TestGame.AtHome(QuietLevel, () =>
        {
            var sets = Enumerable.Range(0, oldSets).ToDictionary(set => $"pic{set}", _ => new { look = true });
            LinkedStorage.Write(localKey.NEW_PIC_UNLOCK, sets);
            LinkedStorage.Claim(new MilestoneGoalItem { goal = 25, type = MilestoneGoalItem.Album });
        });
        Assert.Equal([.. FreeAlbums, .. coinAlbums, MilestoneAlbum], AlbumLists.Unlocked);
        Assert.Equal(FreeAlbums.Select(id => new chooseAlbumItem(9, id)), AlbumLists.Chosen);
        // Pins the saved form, including the order of its fields.
        Assert.StartsWith("""[{"useTimes":9,"id":1},""", Prefs.GetString(localKey.ALBUM_CHOOSE_LIST));
    }

    [Fact]
    public void ANewAlbumIsShownUntilItsUsesCatchUp()
    {
        // 777 has the fewest uses and still does not come up on any board below.
        using var game = TestGame.AtHome(QuietLevel, () => SaveChosen((1, 3), (777, 0)));
        chooseAlbumByID(MilestoneAlbum, useTimes: 0);
        // Choosing album 1 again must not set its 3 uses back to 0, or it would be due before 32
        // has caught up.
        chooseAlbumByID(1, useTimes: 0);
        var boards = Enumerable.Range(0, 5).Select(_ =>
        {
            initCurUseAlbum(-1);
            return (curUseAlbumId, getHasNewAlbum());
        });
        // The least used album goes first. 32 climbs from 0 to 3 in three boards and stops being
        // new on the third, when it draws level with album 1. The tie goes to 1, now at 4, and
        // then 32 is due again.
        Assert.Equal([(32, true), (32, true), (32, false), (1, false), (32, false)], boards.ToList());
        Assert.Equal(25, useAlbumPathList!.Distinct().Count());

        // With nothing chosen, a free album has to fill in.
        SaveChosen();
        AssertPlayable();
        Assert.Contains(curUseAlbumId, FreeAlbums);
    }

    [Fact]
    public void TourLevelsTakeTheDownloadedTourAlbumsInTurnAndTheChosenOnesTwice()
    {
        using var game = TestGame.AtHome(QuietLevel, () => SaveChosen((1, 0), (18, 5)));
        // This falls back on the chosen album with the fewest uses and counts one use for it,
        // which is the 1 in the last check.
        initCurUseAlbumTour(22);
        Assert.Equal(1, curUseAlbumId);

        // Leaves 44 and 18 as the tour albums on disk, so that the turn below runs through these
        // two.
        tourAlbumList.Except([44, 18]).ToList().ForEach(deleLocalAlbumFile);
        loadperAbToCache("44");
        loadperAbToCache("18");
        game.Step(3);
        var levels = Enumerable.Range(0, 4).Select(_ =>
        {
            initCurUseAlbumTour(-1);
            return curUseBgId;
        });
        // Album 18 is also a chosen one and so comes twice in a round, 44 once. The fourth level
        // begins the next round. The uses of 18 stay at 5, so these turns are not counted.
        Assert.Equal([18, 44, 18, 18], levels.ToList());
        Assert.Equal([new(1, 1), new(5, 18)], AlbumLists.Chosen);
    }

    [Fact]
    public void TheTourPreloadStartsFourDownloadsAtMost()
    {
        using var game = TestGame.AtHome(QuietLevel);
        tourAlbumList.Skip(1).ToList().ForEach(deleLocalAlbumFile);
        preLoadOneTourAlabum();
        game.Wait(0.5f);
        // Five are there afterwards: the one that was not deleted and the four fetched.
        Assert.Equal(tourAlbumList.Take(5), tourAlbumList.Where(albumIsLoad));
        Assert.Equal(tourAlbumList.Take(5), tourAlbumList.Where(id => abCache.ContainsKey($"{id}")));
    }

    public static TheoryData<string> HostileKinds => [.. HostileBundles.Kinds];

    [Theory]
    [MemberData(nameof(HostileKinds))]
    public void AHostileBundleIsNotKeptAndEndsInOneFailureOrInThePackagesCopy(string kind)
    {
        // The manifest is made from these very bytes and agrees with them, so the refusal has to
        // come from the contents.
        var bytes = HostileBundles.Make(kind, inflated: 17 << 20);
        var manifest = ServerReply.Text(BundleManifest.Of(bytes).ToJson());
        // Album 1 also lies in the package, which can stand in for it. The other album exists on
        // the server alone, so its load has to fail.
        using var server = ShippedServer().On("/album1", new ServerReply(bytes)).On("/album1.manifest", manifest)
            .On($"/album{ServerOnlyAlbum}", new ServerReply(bytes)).On($"/album{ServerOnlyAlbum}.manifest", manifest);
        using var game = TestGame.AtHome(QuietLevel, settings: At(server.Url));
        Assert.Contains(server.Requests, request => request.Path.EndsWith("/album1"));
        AssertPlayable();

        List<bool> endings = [];
        // A failure adds false and a success true, so the list shows how often and in what way the
        // load ended.
        loadAlbumFromWeb(ServerOnlyAlbum, report => endings.AddRange(report.HasFailed ? [false] : []), () => endings.Add(true));
        game.Until(() => endings.Count > 0 && !Web.IsBusy);
        // Time for a second ending to turn up, which the check for a single false would catch.
        game.Wait(0.5f);
        Assert.Equal([false], endings);
        Assert.False(Directory.Exists(game.AlbumFile($"{ServerOnlyAlbum}")));
    }

    [Theory]
    [InlineData("1", "album1", "7.webp")]
    [InlineData("1", "album1", "bg_1.webp")]
    [InlineData("albumui", "albumui", "atlas/2.webp")]
    public void ABundleThatLacksAPictureOfItsAlbumsIsNeitherKeptNorRead(string entry, string file, string picture)
    {
        using var server = ShippedServer();
        using var first = TestGame.AtHome(QuietLevel, settings: At(server.Url));
        var cached = first.AlbumFile($"{entry}/{file}");
        // Made from a good copy, so the missing picture is the one thing wrong with it.
        var lacking = BundleSurgery.Without(File.ReadAllBytes(cached), picture);

        // Kept before the game knew better, and read on the next start.
        using var second = first.Again(() => BundleSurgery.Replace(cached, lacking), Offline);
        AssertPlayable();
        // This start is offline, so the whole bundle found here can't have come from the server.
        Assert.True(BundleSurgery.Holds(cached, picture));

        // Sent by the server with a manifest that agrees.
        server.On($"/{file}", new ServerReply(lacking)).On($"/{file}.manifest", ServerReply.Text(BundleSurgery.ManifestOf(lacking)));
        // Deleting the folder forces a new download, which the request checked next confirms. The
        // bundle kept is whole all the same, so it is not the one that was sent.
        using var third = second.Again(() => Directory.Delete(Path.GetDirectoryName(cached)!, recursive: true), At(server.Url));
        Assert.Contains(server.Requests, request => request.Path.EndsWith($"/{file}"));
        AssertPlayable();
        Assert.True(BundleSurgery.Holds(cached, picture));
    }

    [Theory]
    [InlineData(1024, 1024)]
    [InlineData(128, 128)]
    [InlineData(300, 100)]
    public void PicturesOfAnySizeAreDrawnAtTheSizeOfTheirTiles(int width, int height)
    {
        var bundle = new BundleWriter();
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Red);
        using var picture = surface.Snapshot();
        // A density of 2 makes a sprite half as large as its pixels: 300 x 100 becomes 150 x 50.
        Enumerable.Range(1, albumDataItem.PictureCount).ToList().ForEach(number => bundle.AddPicture($"{number}", picture, density: 2));
        var bytes = bundle.AddPicture("bg_1", picture).ToBytes();
        using var server = ShippedServer().On("/album1", new ServerReply(bytes))
            .On("/album1.manifest", ServerReply.Text(BundleSurgery.ManifestOf(bytes)));
        // Album 1 is the one chosen, so the board must draw the pictures just written.
        using var game = TestGame.AtHome(QuietLevel, () => SaveChosen((1, 0)), At(server.Url)).Entered(SceneNames.Level);

        Assert.Equal(1, curUseAlbumId);
        Assert.All(game.Board.Tiles.OnBoard, tile =>
        {
            Assert.Equal(new Vector2(width, height) / 2, tile.icon.Sprite!.Size);
            // Both corners of the drawn picture must lie on the plate, so that even the largest is
            // scaled down to its tile.
            var (plate, drawn) = (Canvas.ScreenRectOf(tile.Node), Canvas.ScreenRectOf(tile.icon.Node));
            Assert.True(plate.Contains(drawn.Min) && plate.Contains(drawn.Max), $"{drawn} lies outside {plate}");
        });
    }

    /// <summary>A tile and a cover fit their picture into a square, where one of 1 x 4000 would be a sliver.</summary>
    [Theory]
    [InlineData("1/album1")]
    [InlineData("albumui/albumui")]
    public void APictureTooLongForItsSquareIsRefusedWithItsBundle(string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, 4000));
        surface.Canvas.Clear(SKColors.Red);
        using var sliver = surface.Snapshot();
        var served = Path.GetFileName(file);
        var bundle = new BundleWriter();
        var catalogue = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "server" + RoomHost.HotAssets, "album.json"));
        // Covers are named by the album ids in the catalogue, tiles by number. With no name
        // missing, the bundle can be refused for the shape of its pictures alone.
        var names = served == CoverBundle
            ? JObject.Parse(catalogue)["group"]!.Select(album => $"{CoverAtlas}/{album["id"]}")
            : Enumerable.Range(1, albumDataItem.PictureCount).Select(number => $"{number}");
        names.ToList().ForEach(name => bundle.AddPicture(name, sliver));
        // An album needs a background besides its tiles; the bundle of covers has none.
        var bytes = (served == CoverBundle ? bundle : bundle.AddPicture("bg_1", sliver)).ToBytes();
        using var server = ShippedServer().On($"/{served}", new ServerReply(bytes))
            .On($"/{served}.manifest", ServerReply.Text(BundleSurgery.ManifestOf(bytes)));

        using var game = TestGame.AtHome(QuietLevel, () => SaveChosen((1, 0)), At(server.Url)).Entered(SceneNames.Level);
        Assert.Contains(server.Requests, request => request.Path.EndsWith($"/{served}"));
        // Byte for byte the packaged copy, although the request above shows that the other one was
        // asked for.
        Assert.Equal(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "packaged", served)), File.ReadAllBytes(game.AlbumFile(file)));
        Assert.All(game.Board.Tiles.OnBoard, tile => Assert.True(tile.icon.Sprite!.Size.Y < 4 * tile.icon.Sprite.Size.X));
        Assert.All(albumConfig, album => Assert.True(CoverOf(album.id)!.Size.Y < 4 * CoverOf(album.id)!.Size.X));
    }

    [Theory]
    [InlineData("""[]""")]
    [InlineData("""[[]]""")]
    [InlineData("""[[0]]""")]
    [InlineData("""[[-1],[3]]""")]
    public void ACatalogueThatGivesAnAlbumTooFewOrFalsePicturesIsNotKept(string numbers)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "server" + RoomHost.HotAssets, "album.json");
        var catalogue = JObject.Parse(File.ReadAllText(path));
        // Replaces the picture numbers of the first album and leaves the rest of the catalogue
        // valid.
        catalogue["group"]![0]!["itemWeight"] = JArray.Parse(numbers);
        using var server = ShippedServer().On("/album.json", catalogue.ToString());
        using var game = TestGame.AtHome(QuietLevel, () => SaveChosen((1, 0)), At(server.Url));
        // The file kept is the unchanged catalogue, and album 1 still has its full count of
        // pictures.
        Assert.Equal(File.ReadAllText(path), File.ReadAllText(game.AlbumFile("albumConfig/album.json")));
        Assert.Equal(albumDataItem.PictureCount, getGroupPathList(1).Count);
    }

    /// <summary>
    /// Names the one file left in the folder: the bundle without its manifest, the manifest without
    /// its bundle, or, as no file is called "*", nothing.
    /// </summary>
    [Theory]
    [InlineData("album4")]
    [InlineData("album4.manifest")]
    [InlineData("*")]
    public void AnAlbumEntryThatIsNotWholeIsNotThereAndIsFetchedAgain(string left)
    {
        using var first = TestGame.AtHome(QuietLevel);
        var folder = first.AlbumFile($"{CoinAlbum}");
        // The files go between two starts, so the second game meets the broken entry as it opens.
        using var second = first.Again(() =>
            Array.ForEach(Directory.GetFiles(folder).Where(file => Path.GetFileName(file) != left).ToArray(), File.Delete));
        Assert.False(albumIsLoad(CoinAlbum));

        var fetched = false;
        loadGroupFromWeb(CoinAlbum, step: null, () => fetched = true);
        second.Until(() => fetched);
        Assert.True(albumIsLoad(CoinAlbum));
    }

    [Fact]
    public void ADeletedOrReplacedAlbumFileIsLetGoAndReadAnew()
    {
        using var server = ShippedServer();
        using var game = TestGame.AtHome(QuietLevel, settings: At(server.Url));
        // The count of open files is taken while album 1 is loaded, as the measure for the checks
        // below.
        var (open, first) = (Bundle.OpenFiles, abCache["1"]);

        deleLocalAlbumFile(1);
        // Deleting drops the bundle from abCache and closes its file, hence one fewer.
        Assert.Equal((false, open - 1), (abCache.ContainsKey("1"), Bundle.OpenFiles));
        var read = false;
        loadAlbumFromWeb(1, step: null, () => loadperAbToCache("1", () => read = true));
        game.Until(() => read);
        Assert.Equal(open, Bundle.OpenFiles);
        // The same key must now hold a bundle read from the new file, not the object from before.
        Assert.NotSame(first, abCache["1"]);
        Assert.NotNull(abCache["1"].Load<Sprite>("bg_1"));
        // No deleted file may still be held open, which would keep its disk space in use.
        Assert.Empty(GameStats.HeldAfterDelete(game.DataFolder));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("album9")]
    [InlineData("album10.manifest")]
    [InlineData("album11")]
    public void AnAlbumOfSeveralBundlesEndsInOneReportWhichIsAFailureIfAnyFileFailed(string? missing)
    {
        // With null the error is set on a name that is not asked for, so the load goes through.
        using var server = ShippedServer().On(missing ?? "nothing", ServerReply.Error(404));
        using var game = TestGame.AtHome(QuietLevel, settings: At(server.Url));
        // An album made up for this test from three bundles, with one list of picture numbers for
        // each. The background comes from 10, which is also one of the three.
        albumConfig.Add(new albumDataItem { id = 500, includeId = [9, 10, 11], bgId = 10, itemWeight = [[-1], [3, 4], [7]] });
        List<bool> endings = [];
        loadGroupFromWeb(
            500, report => endings.AddRange(report.HasFailed ? [false] : []), () => endings.Add(true), isLoadToCache: true);
        game.Until(() => endings.Count > 0 && !Web.IsBusy);
        game.Wait(0.5f);

        var whole = missing is null;
        Assert.Equal([whole], endings);
        // One failed file leaves the whole album not loaded, and even bundle 11 is not in the
        // cache.
        Assert.Equal((whole, whole), (albumIsLoad(500), abCache.ContainsKey("11")));
        // Album 10 is needed for both pictures and background but must be fetched once.
        Assert.Single(server.Requests, request => request.Path.EndsWith("/album10"));
        // The lists for 10 and 11 name three pictures, so the other 24 come from the -1 of album
        // 9.
        Assert.Equal(27, getGroupPathList(500).Count);
    }

    /// <summary>
    /// The rate counts from the goal claimed last: 5 stars of the first 6 give 5/6, and 15 stars
    /// with the goal of 15 claimed give 0. It may pass 1, as 24 stars for a goal of 6 give 4. In
    /// the last row no goal is left, which reads as index 0, rate 1 and no offer.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 5 / 6f, null)]
    [InlineData(15, 1, 1, 1, 15)]
    [InlineData(15, 2, 2, 0, null)]
    [InlineData(24, 0, 0, 4, 6)]
    [InlineData(1_000_000, int.MaxValue, 0, 1, null)]
    public void AGoalIsOfferedFromWhenItIsReachedUntilItIsClaimed(
        int stars, int claimed, int index, float rate, int? offered)
    {
        using var game = TestGame.AtHome(QuietLevel, () => LinkedStorage.Write(localKey.STAR, $"{stars}"));
        // Take stops at the end of the list, so int.MaxValue claims every goal there is.
        milestoneConfig.Take(claimed).ToList().ForEach(G1_PAVRO_Global.addMileGetRecord);
        Assert.Equal((index, rate, offered), (getNextCanGet(), getNextGoalRate(), MilestoneGoals.Claimable?.goal));
    }
}
