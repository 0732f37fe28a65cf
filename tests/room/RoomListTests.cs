/*
 * Checks the list of rooms: what each card shows, the preview, deleting and downloading, the
 * dialog that offers the next room, the announcement of new rooms and the language of the texts.
 * The tests tap the cards as a player would and compare the screen with the static state of
 * G1_RoomDressUpLoadMgr and G1_RoomDressUpDecData. Where a download must fail, a ShippedServer is
 * given a scripted reply first, and ClearScript later brings back the normal one for the second
 * attempt.
 */
using Pavro.Room;
using static Pavro.Tests.RoomPlay;

namespace Pavro.Tests;

public class RoomListTests
{
    private const string Dialog = "Canvas/newRoomDia/panel/card";

    /// <summary>
    /// State lists the marks in this order, so the expected strings depend on it.
    /// </summary>
    private static readonly string[] Marks = ["btnBuild", "btnLook", "btnLoad", "pro", "finishIcon", "newTag", "upcom", "lock"];

    [Fact]
    public void EachCardShowsTheStateOfItsRoom()
    {
        // With the first room finished the second becomes the current one, so the purchase that
        // follows counts there: one of its ten groups, shown as 1/10.
        using var game = Start(arrange: () => Finished(FirstRoom));
        game.Buy(group: 1, color: 0);
        Assert.Equal("btnLook finishIcon", State(FirstRoom));
        Assert.Equal("btnBuild pro", State(SecondRoom));
        Assert.Equal("grey", State("roomScene4"));
        Assert.Equal("grey btnLoad newTag", State(ServerRoom));
        Assert.Equal("grey upcom", State("roomScene13"));
        Assert.Equal("1/10", game.TextOf($"{game.Card(SecondRoom)}/pro/Text"));
        // A room still to come reports 0 and 1 instead of two zeros.
        Assert.Equal(new RoomProgress(0, 1), game.Host.List.getSceneRate("roomScene13"));

        Assert.False(game.Host.List.checkCanDressUp());
        // The purchase left too few coins for any open group. Two more are enough for at least
        // one, and the answer changes at once.
        G1_RoomDressUpDecData.AddDecCoin(2);
        Assert.True(game.Host.List.checkCanDressUp());

        game.Press($"{game.Card(SecondRoom)}/btnBuild");
        Assert.Equal(9, game.ShownDots().Length);

        string State(string room)
        {
            var card = game[game.Card(room)];
            // The empty string in front of an ungreyed card leaves a leading space, which Trim
            // removes.
            return string.Join(' ', Marks.Where(mark => card[mark].Active).Prepend(card.Greyed ? "grey" : "")).Trim();
        }
    }

    [Fact]
    public void APreviewPaintsAFinishedRoomInAndLeavesTheCurrentOneAlone()
    {
        using var game = Start(arrange: () => Finished(FirstRoom));
        game.Tap($"{game.Card(FirstRoom)}/btnLook");
        game.Until("Canvas/preview");
        // Three frames into the preview some parts must still be white, which shows that the room
        // is painted in gradually and does not start out finished.
        game.Step(3);
        var parts = game["Canvas/preview"].GetBelow<G1_RoomDressUpImageManager>();
        Assert.Contains(parts, part => part.Node.Require<Image>().Color == Color.White);

        game.Until(() => game.Shows("Canvas/preview/btnClose"), seconds: 3.6f);
        game.Step(3);
        // Group 6, for example, has to end in entry 2 of its colours, since 6 % 4 = 2.
        Assert.All(parts, part => Assert.Equal(part.colorList[part.groupId % 4], part.Node.Require<Image>().Color));

        game.Press("Canvas/preview/btnClose/key");
        Assert.False(game.Shows("Canvas/preview"));
        // The preview builds parts of another room, but these statics must go on naming the room
        // in play and its view, or later purchases would go to the wrong place.
        Assert.Equal(SecondRoom, G1_RoomDressUpDecData.curSceneName);
        Assert.Same(game.Host.View, G1_RoomDressUpDecData.mgr);
    }

    [Fact]
    public void DeletingSparesTheCurrentRoomAndDownloadingAllBringsTheRestBackInTurn()
    {
        using var game = Start();
        game.Card(FirstRoom);
        game.Press($"{Page}/head/delAll");
        Assert.True(game.ShowsText(G1_RoomDressUp_i18nMgr.getString("text_del_album")));
        game.Press("Canvas/roomDownTip/panel/cancel");
        Assert.Equal(10, Downloaded());
        game.Press($"{Page}/head/delAll");
        game.Press("Canvas/roomDownTip/panel/sure");
        // The ten rooms on the device shrink to the current one, which is spared because the view
        // is showing it.
        Assert.Equal(1, Downloaded());
        Assert.True(G1_RoomDressUpLoadMgr.roomIsLoad(FirstRoom));

        game.Press($"{Page}/head/downAll");
        game.Press("Canvas/roomDownTip/panel/sure");
        // Just after the confirmation only one more room is there, so the rooms come one after
        // another. Five seconds later there are eleven, the ten from before and the one that only
        // the server has.
        Assert.Equal(2, Downloaded());
        game.Wait(5);
        Assert.Equal(11, Downloaded());
        Assert.DoesNotContain(game.Showing(), node => node.Name == "btnLoad");

        static int Downloaded() => G1_RoomDressUpLoadMgr.roomList.Count(room => G1_RoomDressUpLoadMgr.roomIsLoad(room.name));
    }

    [Theory]
    [InlineData("roomscene12", "cut off")]
    [InlineData("roomscene12", "rubbish")]
    [InlineData("roomscene12.manifest", "missing")]
    [InlineData("roomscene12.manifest", "rubbish")]
    public void ABrokenDownloadLeavesNoFolderAndTheCardCanTryAgain(string file, string damage)
    {
        using var server = ShippedServer();
        server.On(file, request => damage switch
        {
            "cut off" => server.FromFolder(request) with { CutShort = true },
            "missing" => ServerReply.Error(404),
            _ => "<html>Please sign in</html>",
        });
        // With all packaged rooms finished, the server's room is the next to play, so the view
        // moves to it as soon as the second download succeeds.
        using var game = Start(At(server.Url), FinishedPackagedRooms);
        var card = game[game.Card(ServerRoom)].Require<G1_RoomDressUpRoomListItem>();
        game.Tap(card.btnLoad);
        game.Until(() => !card.loading);
        game.Wait(0.3f);
        // A folder left by the failed download could pass for a room that is there, and the card
        // would then offer no second try.
        Assert.False(Directory.Exists(game.Cached(ServerRoom)));
        Assert.Equal("Download", card.loadText.Text);
        Assert.Single(game.Showing(), node => node.Get<Label>()?.Text == G1_RoomDressUp_i18nMgr.getString("down_toast_fail"));

        server.ClearScript();
        game.Tap(card.btnLoad);
        game.Until(() => card.btnBuild.Active);
        Assert.False(card.btnLoad.Active);
        Assert.Equal(ServerRoom, game.Host.View.sceneName);
    }

    [Fact]
    public void TheNextRoomDialogDownloadsAMissingRoomAndLetsThePlayerOutWhenItCannot()
    {
        using var server = ShippedServer().On("roomscene12", ServerReply.Error(500));
        using var game = Start(At(server.Url), FinishedPackagedRooms);
        Offer();
        game.Until($"{Dialog}/btnOk");
        // After a failed download this button is the player's way out, and it closes the dialog
        // without a room.
        game.Press($"{Dialog}/btnOk");
        Assert.False(game.Shows(Dialog));

        server.ClearScript();
        Offer();
        game.Until($"{Dialog}/btnGo");
        // Once the room has arrived the close button goes, so the player can only go on into it.
        Assert.False(game.Shows($"{Dialog}/close"));
        game.Press($"{Dialog}/btnGo");
        game.Wait(1);
        Assert.Equal((ServerRoom, 10), (game.Host.View.sceneName, game.ShownDots().Length));

        void Offer()
        {
            // The dialog is opened with its close button, which must show before the download is
            // started.
            game.Host.View.getAwardOverFun(showCloseBtn: true);
            game.Wait(0.7f);
            Assert.True(game.Shows($"{Dialog}/close"));
            game.Tap($"{Dialog}/btnLoad");
        }
    }

    [Fact]
    public void ARoomThatWasNeverListedIsAnnouncedOnceButNotInTheFirstLaunch()
    {
        using var first = Start();
        // In the first launch every room is new to the player, so none is announced.
        Assert.False(G1_RoomDressUpDecData.isNewRoomUpdate());
        var list = first.Cached("roomConfig/roomList.txt");

        // Renaming an entry in the cached list between two launches makes a room that no earlier
        // launch has listed.
        using var second =
            first.Restart(() => File.WriteAllText(list, File.ReadAllText(list).Replace("roomScene13", "attic"))).Opened();
        Assert.True(G1_RoomDressUpDecData.isNewRoomUpdate());
        // Asking uses the announcement up, so the second call in the same launch says no.
        Assert.False(G1_RoomDressUpDecData.isNewRoomUpdate());

        using var third = second.Restart().Opened();
        Assert.False(G1_RoomDressUpDecData.isNewRoomUpdate());
        Assert.True(third.Shows($"{third.Card(ServerRoom)}/newTag"));

        using var fourth = third.Restart().Opened();
        Assert.False(fourth.Shows($"{fourth.Card(ServerRoom)}/newTag"));
    }

    [Theory]
    [InlineData("""{"roomScene2":""")]
    [InlineData("""[5,5]""")]
    [InlineData("""{"roomScene2":"five"}""")]
    public void ADamagedCountOfLaunchesReadsAsAFreshInstallsAndAnnouncesNothing(string damaged)
    {
        using var first = Start();
        Prefs.SetString("G1_RoomDressUp_Load_Times", damaged);
        first.Step();

        using var second = first.Restart().Opened();
        Assert.False(G1_RoomDressUpDecData.isNewRoomUpdate());
        // This is the second launch, but the count reads 1: the damaged text is dropped and
        // counting starts anew.
        Assert.Equal(1, G1_RoomDressUpDecData.UseCounts()?.GetValueOrDefault(ServerRoom));
    }

    /// <summary>
    /// A language without a table of its own, such as Japanese, gets the English texts, and
    /// traditional Chinese gets the Chinese ones.
    /// </summary>
    [Theory]
    [InlineData("Japanese", "Living Room", "Decorate")]
    [InlineData("ChineseTraditional", "温馨客厅", "去装修")]
    public void TextsFollowTheDevicesLanguage(string language, string name, string button)
    {
        using var game = Start(new Settings { Language = language });
        var card = game.Card(FirstRoom);
        Assert.Equal((name, button), (game.TextOf($"{card}/name"), game.TextOf($"{card}/btnBuild/Text")));
        // The two lookups treat an unknown key differently: getString gives an empty string and
        // getLabel gives the key itself.
        Assert.Equal("", G1_RoomDressUp_i18nMgr.getString("nothing"));
        Assert.Equal("nothing", G1_RoomDressUp_i18nMgr.getLabel("nothing", []));
    }
}
