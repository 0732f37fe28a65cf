/*
 * Checks that the loader ends its start-up with a playable room whatever the server sends and
 * whatever state the cache is in. Most tests make a first launch to fill the cache, damage files
 * through the action given to Restart, which runs between two launches, and then look at the next
 * one. LoopbackServer.RefusingUrl stands for being offline, so whatever is repaired under it comes
 * from the package. AssertPlayable is the common measure of a good start, and comparing a cached
 * file with its earlier bytes shows that it was really replaced.
 */
using Newtonsoft.Json.Linq;
using Pavro.Room;
using static Pavro.Tests.RoomPlay;

namespace Pavro.Tests;

public class RoomLoaderTests
{
    private const string Versions = "roomScene_version.txt";

    [Theory]
    [InlineData("refuses")]
    [InlineData("fails")]
    [InlineData("cuts off")]
    [InlineData("<html>Please sign in</html>")]
    [InlineData("[]")]
    [InlineData("{\"roomScene2\":null}")]
    public void TheFirstStartFallsBackOnThePackageWhateverTheServerDoes(string behaviour)
    {
        using var server = ShippedServer();
        // The empty pattern matches every request. A case that is not named in the switch is
        // itself the text of the reply, so the last three send a page, an empty array and a null
        // version.
        server.On("", request => behaviour switch
        {
            "fails" => ServerReply.Error(500),
            "cuts off" => server.FromFolder(request) with { CutShort = true },
            _ => behaviour,
        });
        // In the refusing case the game is pointed at an address that takes no connection, so the
        // scripted server is not asked at all.
        using var game = Start(At(behaviour == "refuses" ? LoopbackServer.RefusingUrl : server.Url));
        AssertPlayable(game, FirstRoom);
        Assert.All(G1_RoomDressUpLoadMgr.localRooms, room => Assert.True(G1_RoomDressUpLoadMgr.roomIsLoad(room)));
    }

    [Theory]
    [InlineData("roomScene2/roomscene2")]
    [InlineData("roomScene2/roomscene2.manifest")]
    [InlineData("roomscenecover/roomscenecover")]
    [InlineData("roomConfig/roomConfig.txt")]
    [InlineData("roomConfig/roomList.txt")]
    public void ACachedFileThatIsDamagedOrGoneIsReplacedEvenOffline(string path)
    {
        using var first = Start();
        var file = first.Cached(path);
        // These bytes are the measure for both repairs below.
        var whole = File.ReadAllBytes(file);

        var half = whole[..(whole.Length / 2)];
        using var second = first.Restart(() => File.WriteAllBytes(file, half), At(LoopbackServer.RefusingUrl)).Opened();
        AssertPlayable(second, FirstRoom);
        Assert.Equal(whole, File.ReadAllBytes(file));

        // No settings are given, so this launch stays offline like the one before it, and the
        // deleted file has to come from the package again.
        using var third = second.Restart(() => File.Delete(file)).Opened();
        AssertPlayable(third, FirstRoom);
        Assert.Equal(whole, File.ReadAllBytes(file));
    }

    /// <summary>
    /// Both lists are valid JSON, so parsing alone does not find the damage. The first has a number
    /// for a name, and the second names a real room but does not mark it as valid.
    /// </summary>
    [Theory]
    [InlineData("""[{"name":1}]""")]
    [InlineData("""[{"name":"roomScene2","zIndex":1}]""")]
    public void ACachedRoomListThatNamesNoPlayableRoomIsReplacedLikeADamagedOne(string list)
    {
        using var first = Start();
        var file = first.Cached("roomConfig/roomList.txt");
        var whole = File.ReadAllText(file);

        using var second = first.Restart(() => File.WriteAllText(file, list), At(LoopbackServer.RefusingUrl)).Opened();
        AssertPlayable(second, FirstRoom);
        Assert.Equal(whole, File.ReadAllText(file));
    }

    /// <summary>Tables that parse, but fall short of what the list shows, from the server and then planted in the cache.</summary>
    [Theory]
    [InlineData("roomConfig.txt", "no row for the first room")]
    [InlineData("roomList.txt", "no covers")]
    public void RoomTablesShortOfWhatTheListShowsAreNeitherKeptNorRead(string file, string shortfall)
    {
        var shipped = File.ReadAllText(AppContext.BaseDirectory + "server" + RoomHost.HotAssets + "/" + file);
        // Either cut leaves a table that parses: one loses the cover of every room, the other the
        // prices of the first room.
        var cut = shortfall == "no covers" ? WithoutCovers(JArray.Parse(shipped)) : WithoutFirstRoom(JObject.Parse(shipped));
        using var server = ShippedServer().On($"/{file}", cut);
        using var first = Start(At(server.Url));
        var cached = first.Cached($"roomConfig/{file}");
        AssertPlayable(first, FirstRoom);
        // The count 0/9 needs the first room's nine prices, and the cached file must equal the
        // shipped one, so the cut table was neither used nor stored.
        Assert.Equal(("0/9", shipped), (first.TextOf($"{first.Card(FirstRoom)}/pro/Text"), File.ReadAllText(cached)));

        using var second = first.Restart(() => File.WriteAllText(cached, cut), At(LoopbackServer.RefusingUrl)).Opened();
        AssertPlayable(second, FirstRoom);
        Assert.Equal(("0/9", shipped), (second.TextOf($"{second.Card(FirstRoom)}/pro/Text"), File.ReadAllText(cached)));

        static string WithoutCovers(JArray rooms)
        {
            rooms.Children<JObject>().ToList().ForEach(room => room.Remove("coverImg"));
            return rooms.ToString();
        }

        static string WithoutFirstRoom(JObject prices)
        {
            prices.Remove(FirstRoom);
            return prices.ToString();
        }
    }

    [Fact]
    public void TheCurrentRoomUpdatedOnTheServerIsFetchedAgainAtOnceAndThePlayerCarriesOnInIt()
    {
        using var server = ShippedServer();
        using var first = Start(At(server.Url));
        var versions = JObject.Parse(File.ReadAllText(first.Cached(Versions)));
        // A version one higher than the cached one makes the room out of date, although its files
        // are whole.
        versions[FirstRoom] = versions.Value<int>(FirstRoom) + 1;
        server.On(Versions, versions.ToString());

        // Requests of the first launch are counted here and skipped below, so that only the second
        // launch can satisfy the check.
        var asked = server.Requests.Count;
        using var second = first.Restart().Opened();
        AssertPlayable(second, FirstRoom);
        // The path must end in the bundle's own name, so a request for its manifest does not
        // count.
        Assert.Contains(server.Requests.Skip(asked), request => request.Path.EndsWith("/roomscene2"));
        Assert.True(G1_RoomDressUpLoadMgr.roomIsLoad(FirstRoom));
    }

    /// <summary>What a kill while deleting, writing or freeing space may leave in the cache.</summary>
    [Theory]
    [InlineData("roomScene3/roomscene3")]
    [InlineData("roomScene3/roomscene3.manifest")]
    [InlineData("roomScene3/*")]
    [InlineData("roomScene3/roomscene3 of another size")]
    public void AnEntryThatIsNotWholeIsNotThereAndIsOfferedAndFetchedAgain(string damage)
    {
        using var first = Start();
        // The part before the first space is the path, so "roomScene3/roomscene3 of another size"
        // names the bundle itself. In the case with the star this path is not used, and the folder
        // is emptied instead.
        var (folder, file) = (first.Cached(SecondRoom), first.Cached(damage.Split(' ')[0]));
        using var second = first.Restart(() =>
        {
            if (damage.EndsWith("of another size"))
            {
                // Four more bytes leave the content in place but change the size, which has to be
                // enough for the room to count as not whole.
                File.AppendAllText(file, "more");
            }
            else
            {
                Array.ForEach(damage.EndsWith('*') ? Directory.GetFiles(folder) : [file], File.Delete);
            }

            // The two folders stand for work that was cut short. The next start has to clear both
            // away, even though one holds half a file.
            Array.ForEach([".incoming", ".leaving"], leftover => Directory.CreateDirectory(first.Cached(leftover)));
            File.WriteAllText(first.Cached(".incoming/roomscene4"), "half");
        }).Opened();

        Assert.False(G1_RoomDressUpLoadMgr.roomIsLoad(SecondRoom));
        Assert.False(Directory.Exists(second.Cached(".incoming")) || Directory.Exists(second.Cached(".leaving")));
        Assert.True(second[second.Card(SecondRoom)]["btnLoad"].Active);
        second.Press($"{second.Card(SecondRoom)}/btnLoad");
        second.Until(() => G1_RoomDressUpLoadMgr.roomIsLoad(SecondRoom));
        Assert.False(second[second.Card(SecondRoom)]["btnLoad"].Active);

        G1_RoomDressUpLoadMgr.deleLocalRoomFile(SecondRoom);
        Assert.False(Directory.Exists(second.Cached(SecondRoom)) || Directory.Exists(second.Cached(".leaving")));
    }

    [Fact]
    public void ADamagedRoomThatCannotBeFetchedAgainGivesWayToAnother()
    {
        // With the packaged rooms finished, the server's room becomes the current one once it is
        // downloaded, and the damage then hits the room that would be shown.
        using var first = Start(arrange: FinishedPackagedRooms);
        first.Press($"{first.Card(ServerRoom)}/btnLoad");
        var file = first.Cached("roomScene12/roomscene12");

        using var game = first.Restart(() => File.WriteAllText(file, "rubbish"), At(LoopbackServer.RefusingUrl)).Opened();
        // The ruined room is neither in the package nor to be had offline. No unfinished room is
        // left on the device, so a finished one is shown rather than none.
        AssertPlayable(game, "roomScene11");
        Assert.False(G1_RoomDressUpLoadMgr.roomIsLoad(ServerRoom));
    }

    [Fact]
    public void ARoomListOutOfOrderPreloadsTheRoomThatIsShownAtEveryStart()
    {
        var shipped = File.ReadAllText(AppContext.BaseDirectory + "server" + RoomHost.HotAssets + "/roomList.txt");
        var rooms = JsonText.Read<List<G1_RoomDressUpDecData.sceneConfigItem>>(shipped)!;
        (rooms[0], rooms[1]) = (rooms[1], rooms[0]);
        // The first two entries change places but keep their contents. The view must still open on
        // the first room, so the position in the text must not decide which room is preloaded, or
        // the preloaded and the shown room would differ.
        using var server = ShippedServer().On("roomList.txt", JsonText.Write(rooms));

        using var first = Start(At(server.Url));
        AssertPlayable(first, FirstRoom);
        using var second = first.Restart().Opened();
        AssertPlayable(second, FirstRoom);
    }

    [Fact]
    public void AChangedVersionDropsJustThatFolderAndAHostileNameDropsNothing()
    {
        // The names in front of roomScene3 would lead out of the cache folder or to the folder
        // itself if they were joined to its path.
        using var server = ShippedServer().On(Versions, VersionFile(1, "\"roomScene4\":1"));
        using var first = Start(At(server.Url));
        var precious = Directory.CreateDirectory(Path.Combine(first.DataFolder, "precious"));

        // The second version raises the hostile names and roomScene3 from 1 to 2, leaves
        // roomScene4 alone and names roomScene5 for the first time.
        server.On(Versions, VersionFile(2, "\"roomScene4\":1,\"roomScene5\":7"));
        var asked = server.Requests.Count;
        using var game = first.Restart().Opened();
        // Only roomScene3 goes. The version of roomScene4 is the same, and roomScene5 had none
        // before that could differ, so both stay.
        Assert.Equal([SecondRoom], G1_RoomDressUpLoadMgr.localRooms.Where(room => !G1_RoomDressUpLoadMgr.roomIsLoad(room)));
        Assert.True(Directory.Exists(precious.FullName));
        Assert.Contains(game.Logged, line => line.Contains("../precious"));
        // A single request shows that the dropped room is not fetched at the start, since it is
        // not the current one.
        Assert.Single(server.Requests.Skip(asked));
        // The new versions are stored as they came, so the next start compares with them and does
        // not drop the room again.
        Assert.Equal(VersionFile(2, "\"roomScene4\":1,\"roomScene5\":7"), File.ReadAllText(game.Cached(Versions)));

        static string VersionFile(int version, string others) =>
            $"{{\"../precious\":{version},\"..\":{version},\".\":{version},\"\":{version},\"roomScene3\":{version},{others}}}";
    }

    [Fact]
    public void AHostileNameInTheRoomListIsSkipped()
    {
        string[] names = ["../escaped", "/tmp/escaped", "a\\b", "%2e%2e%2fescaped", "..", "", FirstRoom];
        // The entries are alike and complete in everything but the name, so the name alone can be
        // the reason for leaving one out.
        using var server = ShippedServer()
            .On("roomList.txt", JsonText.Write(names.Select(name => new { name, valid = true, coverImg = $"cover_{FirstRoom}" })));
        using var game = Start(At(server.Url));
        Assert.Equal([FirstRoom], G1_RoomDressUpLoadMgr.roomList.Select(room => room.name));

        List<LoadPro> reports = [];
        // The name is also handed directly to the loader, past the list. It must report one
        // failure before the call returns, since no frame is stepped before the check.
        G1_RoomDressUpLoadMgr.loadRoomFromWeb("..", reports.Add, () => Assert.Fail("The name was fetched."));
        G1_RoomDressUpLoadMgr.deleLocalRoomFile("..");
        Assert.Equal([LoadPro.Failure], reports);
        // Deleting ".." would have taken the cache or more with it, so a room that is still there
        // shows that nothing was removed.
        Assert.True(Directory.Exists(game.Cached(FirstRoom)));
    }

    [Fact]
    public void ADownloadReportsProgressAndThenEndsExactlyOnce()
    {
        using var server = ShippedServer();
        using var game = Start(At(server.Url));
        // Only manifests fail, so a bundle that arrives is not enough. The server's room therefore
        // ends in F, while the second room still ends in D because the package has it.
        server.On(".manifest", ServerReply.Error(404));
        G1_RoomDressUpLoadMgr.deleLocalRoomFile(SecondRoom);
        Assert.Matches("^r+F$", Download(ServerRoom));
        Assert.Matches("^r+D$", Download(SecondRoom));
        // The room is there by now, so the end is reported without any progress.
        Assert.Equal("D", Download(SecondRoom));

        string Download(string room)
        {
            var reports = "";
            G1_RoomDressUpLoadMgr.loadRoomFromWeb(room, report => reports += report.HasFailed ? "F" : "r", () => reports += "D");
            game.Until(() => !Web.IsBusy);
            // The extra second after the last request gives a late or repeated report time to
            // appear in the string.
            game.Wait(1);
            return reports;
        }
    }

    /// <param name="rooms">In the order of play; a "-" after a name marks a room that is still to come.</param>
    /// <param name="current">Asked without and with force, first of all rooms and then of those on the device.</param>
    [Theory]
    [InlineData("roomScene3- roomScene2 roomScene12", "roomScene2", "roomScene12,roomScene12,,roomScene2")]
    [InlineData("roomScene3- roomScene2 roomScene12", "roomScene2 roomScene12", ",roomScene12,,roomScene2")]
    [InlineData("roomScene3- roomScene12", "", "roomScene12,roomScene12,,")]
    public void TheCurrentRoomIsTheFirstPlayableUnfinishedOneOrWithForceTheLast(string rooms, string finished, string current)
    {
        using var game = Start();
        G1_RoomDressUpLoadMgr.roomList = [.. rooms.Split(' ').Select(room => new G1_RoomDressUpDecData.sceneConfigItem
        {
            name = room.TrimEnd('-'),
            valid = !room.EndsWith('-'),
        })];
        // The mark is the same one that the game sets when a room is finished, here written for
        // the names in the second argument.
        Array.ForEach(finished.Split(' ', StringSplitOptions.RemoveEmptyEntries), room => Prefs.SetInt($"romm_build_finish_{room}", 1));

        (bool Force, bool CheckLoad)[] asked = [(false, false), (true, false), (false, true), (true, true)];
        // No room shows as nothing between two commas. In the first case roomScene3 is still to
        // come and roomScene2 is finished, so roomScene12 is the answer among all rooms. It is not
        // on the device, so the third answer is empty, and the fourth, with force, falls back on
        // roomScene2.
        Assert.Equal(current, string.Join(",", asked.Select(ask => G1_RoomDressUpLoadMgr.getCurScene(ask.Force, ask.CheckLoad))));
    }

    [Fact]
    public void APackagedBundleCanBeHadWithoutBeingKept()
    {
        using var game = Start();
        List<Bundle> given = [];
        G1_RoomDressUpLoadMgr.loadAbWebgl(SecondRoom, given.Add);
        // The server's room is not in the package, so its callback is not called and the list ends
        // with a single bundle.
        G1_RoomDressUpLoadMgr.loadAbWebgl(ServerRoom, given.Add);
        game.Step(2);
        Assert.NotNull(Assert.Single(given).Load<Node>(SecondRoom));
        Assert.DoesNotContain("roomscene3", G1_RoomDressUpLoadMgr.abCache.Keys);
    }

    [Theory]
    [InlineData("a picture of its furniture")]
    [InlineData("its template")]
    [InlineData("a price for each hotspot")]
    [InlineData("a room's cover")]
    [InlineData("the English texts")]
    [InlineData("the Chinese texts")]
    [InlineData("a whole English table")]
    [InlineData("any English text")]
    [InlineData("English texts for the keys")]
    public void ARoomBundleThatLacksWhatTheRoomShowsIsNeitherKeptNorRead(string lacking)
    {
        using var server = ShippedServer();
        using var first = Start(At(server.Url));
        // Three of the cases concern the room's own bundle. The others concern the shared one,
        // which holds the covers and the texts.
        var inCovers = lacking is not ("a picture of its furniture" or "its template" or "a price for each hotspot");
        var file = first.Cached(inCovers ? "roomscenecover/roomscenecover" : $"{FirstRoom}/roomscene2");
        var whole = File.ReadAllBytes(file);
        var template = $"{FirstRoom}.template";
        // Each case takes away or spoils one thing. For the prices, group 1 is renumbered to 77,
        // for which the table has no price, and one table of texts breaks off in mid-word. The
        // last arm removes the first picture that is not the hotspot.
        var cut = lacking switch
        {
            "its template" => BundleSurgery.Without(whole, template),
            "a price for each hotspot" =>
                BundleSurgery.With(whole, template, BundleSurgery.TextOf(file, template)!.Replace("\"groupId\":1,", "\"groupId\":77,")),
            "a room's cover" => BundleSurgery.Without(whole, $"{G1_RoomDressUpLoadMgr.roomList[0].coverImg}.webp"),
            "the English texts" => BundleSurgery.Without(whole, "en.txt"),
            "the Chinese texts" => BundleSurgery.Without(whole, "zh.txt"),
            "a whole English table" => BundleSurgery.With(whole, "en.txt", """{ "title_room_list": "My"""),
            "any English text" => BundleSurgery.With(whole, "en.txt", "{}"),
            "English texts for the keys" => BundleSurgery.With(whole, "en.txt", """{"roomScene2":5}"""),
            _ => BundleSurgery.Without(whole, Entries(whole).First(name => name.EndsWith(".webp") && name != "hotspot.webp")),
        };

        using var second = first.Restart(() => BundleSurgery.Replace(file, cut), At(LoopbackServer.RefusingUrl)).Opened();
        AssertPlayable(second, FirstRoom);
        Assert.Equal(whole, File.ReadAllBytes(file));

        // The bundle's own name is what the server is asked for, while the folder's name is what
        // the loader takes.
        var (served, name) = (Path.GetFileName(file), Path.GetFileName(Path.GetDirectoryName(file)!));
        // The manifest is made from the cut bundle, so the two agree and only a look at the
        // contents can show what is lacking.
        server.On($"/{served}", new ServerReply(cut)).On($"/{served}.manifest", ServerReply.Text(BundleSurgery.ManifestOf(cut)));
        using var third = second.Restart(settings: At(server.Url)).Opened();
        var fetched = false;
        G1_RoomDressUpLoadMgr.deleLocalRoomFile(name);
        // The end is reported even though the server's copy is refused, because the package
        // supplies the whole one. No progress is wanted, so the step callback is null.
        G1_RoomDressUpLoadMgr.loadRoomFromWeb(name, step: null, () => fetched = true);
        third.Until(() => fetched);
        Assert.Contains(server.Requests, request => request.Path.EndsWith($"/{served}"));
        // The server was asked for its cut bundle, yet the cache has to hold the bytes of the
        // whole one.
        Assert.Equal(whole, File.ReadAllBytes(file));

        // A bundle can be read as a zip archive, and its entry names are listed to find a picture
        // to remove.
        static IEnumerable<string> Entries(byte[] bundle) =>
            new System.IO.Compression.ZipArchive(new MemoryStream(bundle)).Entries.Select(entry => entry.FullName).ToList();
    }

    /// <summary>
    /// A start is good when it reported its end exactly once, the expected room is in the view and
    /// the first room's card has its English name, which needs both the room tables and the texts.
    /// </summary>
    private static void AssertPlayable(TestGame game, string room)
    {
        Assert.Equal((1, room), (game.Host.Loaded, game.Host.View.sceneName));
        Assert.True(game.Shows(Wrap));
        Assert.Equal("Living Room", game.TextOf($"{game.Card(FirstRoom)}/name"));
    }
}
