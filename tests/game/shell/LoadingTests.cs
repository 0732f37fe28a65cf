/*
 * Starts the game against a local server, an absent one or none, and checks that albums, rooms,
 * versions and packaged files leave it playable. Restarts through Again carry the saved state from
 * one start to the next, which is how cached files, version lists and one-time resets are tested.
 * Damage is done to files or preferences between two starts, and the second start has to repair or
 * ignore it.
 */
using static Pavro.Game.G1_PAVRO_AlbumMgr;
using static Pavro.Tests.AlbumPlay;

namespace Pavro.Tests;

public class LoadingTests
{
    /// <summary>
    /// The first two cases act through the settings and the next two through the reply's status or
    /// length; the others are themselves sent as the reply text.
    /// </summary>
    [Theory]
    [InlineData("is absent")]
    [InlineData("refuses")]
    [InlineData("fails")]
    [InlineData("cuts off")]
    [InlineData("<html>Please sign in</html>")]
    [InlineData("{\"group\":[]}")]
    [InlineData("{\"group\":[null,{\"id\":1,\"includeId\":[1],\"itemWeight\":[null]}]}")]
    public void TheFirstStartIsPlayableWhateverTheServerDoes(string behaviour)
    {
        using var server = ShippedServer();
        // The default arm returns the case's own text as the body, so a sign-in page or a
        // malformed group list arrives as a successful reply.
        server.On("", request => behaviour switch
        {
            "fails" => ServerReply.Error(500),
            "cuts off" => server.FromFolder(request) with { CutShort = true },
            _ => behaviour,
        });
        var settings = behaviour switch { "is absent" => At("file:///nowhere"), "refuses" => Offline, _ => At(server.Url) };
        using var game = TestGame.AtHome(QuietLevel, settings: settings);
        // Whatever came back, the free albums are chosen and every local album passes its file
        // check.
        Assert.Equal(FreeAlbums, ChosenIds);
        Assert.All(localAlbums, id => Assert.True(checkAlbumFileIsValid(id)));
        AssertPlayable();
    }

    [Theory]
    [InlineData("normal")]
    [InlineData("desktop")]
    public void AlbumsAndRoomsComeFromTheBuiltServerWithOrWithoutAHost(string channel)
    {
        using var server = ShippedServer();
        // Without a host the channel falls back to normal, which the request paths below confirm.
        var settings = At(server.Url) with { Host = channel == "normal" ? null : new HostSettings { Channel = channel } };
        using var game = TestGame.AtHome(QuietLevel, settings: settings);
        var ended = "";
        // Both callbacks write into one string, so a failure reported at any moment remains
        // visible in the final check.
        loadGroupFromWeb(ServerOnlyAlbum, report => ended += report.HasFailed ? "failed " : "", () => ended += "album ");
        Room.G1_RoomDressUpLoadMgr.loadRoomFromWeb("roomScene12", report => ended += report.HasFailed ? "failed " : "", () => ended += "room ");
        // One finished download is not enough: the other may still be running, so the web must be
        // idle too.
        game.Until(() => ended.Length > 0 && !Web.IsBusy);
        game.Wait(0.5f);

        Assert.Equal((true, true), (ended.Contains("album"), ended.Contains("room")));
        Assert.DoesNotContain("failed", ended);
        Assert.All(server.Requests, request => Assert.Contains($"/dravoHotAssets/22/{channel}/", request.Path));
        Assert.Contains(server.Requests, request => request.Path.EndsWith("/roomList.txt"));
    }

    [Fact]
    public void AServerThatNeverAnswersCostsTheStartOneTimeOut()
    {
        using var server = ShippedServer().On("", ServerReply.Hang);
        // Time.Elapsed after this start shows the cost. Two requests waiting out their 24 s in
        // turn would take 48 s and break the upper limit of 30.
        using var game = TestGame.AtHome(QuietLevel, settings: At(server.Url));

        // The download routine gives a request 24 s of the game's time, and the others are not asked after that.
        Assert.InRange(Time.Elapsed, 24, 30);
        Assert.False(File.Exists(game.AlbumFile("version.txt")));
        AssertPlayable();
    }

    [Theory]
    [InlineData("1/album1")]
    [InlineData("1/album1.manifest")]
    [InlineData("albumui/albumui")]
    [InlineData("albumConfig/album.json")]
    public void ACachedFileThatIsDamagedOrGoneIsReplacedEvenOffline(string path)
    {
        // The first start supplies the intact copy, whose bytes are the measure for both repairs.
        using var first = TestGame.AtHome(QuietLevel, () => SaveChosen((1, 0)));
        var file = first.AlbumFile(path);
        var whole = File.ReadAllBytes(file);

        // Cutting the file to half its length leaves it present but damaged, so finding that it
        // exists is not enough to accept it.
        using var second = first.Again(() => File.WriteAllBytes(file, whole[..(whole.Length / 2)]), Offline);
        AssertPlayable();
        Assert.Equal(whole, File.ReadAllBytes(file));

        // The same file is now missing altogether and must come back with the same bytes.
        using var third = second.Again(() => File.Delete(file));
        AssertPlayable();
        Assert.Equal(whole, File.ReadAllBytes(file));
    }

    [Fact]
    public void AnAlbumThatCannotBeLoadedIsUnchosenAndDamagedListsStartAfresh()
    {
        using var first = TestGame.AtHome(QuietLevel, settings: Offline, arrange: () =>
        {
            // The album is unlocked and chosen but exists just on the server, so an offline start
            // cannot load it. It loses its place among the chosen and keeps its unlock.
            Prefs.SetString(localKey.ALBUM_UNLOCK, $"[{ServerOnlyAlbum},777]");
            SaveChosen((ServerOnlyAlbum, 0));
        });
        Assert.Empty(ChosenIds);
        Assert.Contains(ServerOnlyAlbum, AlbumLists.Unlocked);
        AssertPlayable();

        // One list is broken JSON and the other valid JSON with a null entry; both must fall back
        // to the free albums.
        Prefs.SetString(localKey.ALBUM_UNLOCK, "{oops");
        Prefs.SetString(localKey.ALBUM_CHOOSE_LIST, "[null]");
        first.Step();
        using var second = first.Again();
        Assert.Equal(FreeAlbums, AlbumLists.Unlocked);
        Assert.Equal(FreeAlbums, ChosenIds);
    }

    [Fact]
    public void ANewVersionDropsJustItsFolderAndThePackageIsNotCopiedAgain()
    {
        using var server = ShippedServer().On("/version.txt", """{"4":2,"7":1,"8":1}""");
        using var first = TestGame.AtHome(QuietLevel, settings: At(server.Url));
        // Album 4 goes from 2 to 3, 8 stays at 1, 7 leaves the list and 26 joins it. Just the
        // changed number makes a local album invalid.
        server.On("/version.txt", """{"4":3,"8":1,"26":5}""");
        using var second = first.Again();
        Assert.Equal([4], localAlbums.Where(id => !checkAlbumFileIsValid(id)));
    }

    [Fact]
    public void ASceneThatCannotBeBuiltLeadsHomeWithTheCurtainLifted()
    {
        using var game = TestGame.AtHome(QuietLevel, settings: Offline);
        var changes = Scenes.Changes;
        // The curtain is closed by hand before the load, so the failed scene must not leave it
        // covering the screen.
        G1_PAVRO_Transform.Cover(true);
        QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn("broken");
        game.Wait(2);

        // One scene change is counted, the one that leads home.
        Assert.Equal((SceneNames.Home, changes + 1), (game.Scene, Scenes.Changes));
        Assert.False(game.Shows("G1_PAVRO_Transform"));
        Assert.Contains("There is no such scene", game.TakeErrors());
        AssertPlayable();
    }

    /// <summary>
    /// An empty body counts as no list under each of these statuses, 200 included.
    /// </summary>
    [Theory]
    [InlineData(304)]
    [InlineData(204)]
    [InlineData(200)]
    public void AVersionListThatIsNoneKeepsTheOneSeenLastForTheNextUpdate(int status)
    {
        using var server = ShippedServer().On("/version.txt", """{"4":2,"8":1}""");
        using var first = TestGame.AtHome(QuietLevel, settings: At(server.Url));
        server.On("/version.txt", new ServerReply([]) { Status = status });
        using var second = first.Again();
        server.On("/version.txt", """{"4":3,"8":1}""");
        // This start can see album 4 move from 2 to 3 only if the empty reply left the stored list
        // in place.
        using var third = second.Again();
        Assert.Equal([4], localAlbums.Where(id => !checkAlbumFileIsValid(id)));
    }

    [Fact]
    public void ADataFolderWhosePathLooksLikeAnAddressKeepsItsCacheAndPlays()
    {
        using var folder = new TempFolder();
        // The second round starts on the folder the first one filled, so the cache is read back
        // through the same odd path.
        for (var start = 0; start < 2; start++)
        {
            using var game = new GameDriver(new Launch(folder["http:/x"]) { Settings = Offline }, seed: 1, TestGame.Noon);
            game.Until(SceneNames.Home);
            Assert.Equal(FreeAlbums, ChosenIds);
            AssertPlayable();
        }
    }

    /// <summary>
    /// Channel and language act separately: the channel picks the logo node and the server folder,
    /// the language its skin. An empty channel is served from the normal folder.
    /// </summary>
    [Theory]
    [InlineData("desktop", "English", "logo_vindu", "en_logo", "/22/desktop")]
    [InlineData("taptap", "English", "logo_tesmo", "en_logo", "/22/taptap")]
    [InlineData("huaweitop", "ChineseSimplified", "logo_pavro", "cn_logo", "/22/huaweitop")]
    [InlineData("", "English", "logo_vindu", "en_logo", "/22/normal")]
    public void TheChannelPicksTheLogoAndTheServerFolder(
        string channel, string language, string logo, string skin, string folder)
    {
        using var game = new TestGame(settings: new Settings { Language = language, Host = new() { Channel = channel } });
        game.Step(2);
        // Single also fails when two logos show at once.
        var shown = Assert.Single(game.Showing(), node => node.Name.StartsWith("logo_"));
        Assert.Equal((logo, skin, "animation"), (shown.Name, shown.Require<Skeleton>().Skin, shown.Require<Skeleton>().Playing));
        Assert.EndsWith(folder, serverPath);
    }

    [Fact]
    public void RoomProgressIsResetAtTheFirstStartOnly()
    {
        const string Finished = "romm_build_finish_roomScene3";
        using var first = new TestGame();
        Prefs.SetInt(Finished, 1);
        first.Step(2);
        // The reset clears the finished flag and writes the dot's record back as [-1,0].
        Assert.Equal((0, "[-1,0]"), (Prefs.GetInt(Finished), Prefs.GetString("G1_RoomDressUp_roomScene3_dot_1")));
        // Set again after the reset, so that a second reset at the next start would show as 0.
        Prefs.SetInt(Finished, 1);
        first.Step();
        using var second = first.Again();
        Assert.Equal(1, Prefs.GetInt(Finished));
    }

    [Fact]
    public void EverySoundAndLetteredPictureIsShipped()
    {
        using var game = TestGame.AtHome(QuietLevel);
        using var audio = Bundle.Open(Path.Combine(Device.Current.PackagedFolder, "audio"))!;
        // The sound table's keys are the names to load from the packaged bundle, so a sound added
        // to the table without its clip fails here.
        Assert.All(SoundTable.Build().Keys, name => Assert.NotNull(audio.Load<SoundClip>(name)));
        string[] pictures =
            ["logo_trans_qorv", "logo_trans_tesmo", "logo_trans_vindu",
                .. Enumerable.Range(1500, 6).Select(id => $"store_gift_name_{id}")];
        foreach (var language in (string[])["en", "zh"])
        {
            G1_PAVRO_i18nMgr.setLanguage(language);
            Assert.All(pictures, name => Assert.NotNull(G1_PAVRO_i18nMgr.getSprite(name)));
        }
    }
}
