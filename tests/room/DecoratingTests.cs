/*
 * Plays the decorating of rooms through taps and checks the colours, the coins, the saved records
 * and the exact order of the events that RoomHost notes. Start gives a running game and Restart
 * followed by Opened gives the next launch on the same data, which is how the tests show that
 * something was saved. Tests that compare events clear the list first, because it also holds those
 * of the start and of earlier purchases.
 */
using Pavro.Room;
using static Pavro.Room.G1_RoomDressUpManager.EventType;
using static Pavro.Tests.RoomPlay;

namespace Pavro.Tests;

public class DecoratingTests
{
    [Fact]
    public void AWholeRoomIsBoughtByTapsAcrossARestartAndLeadsToTheNext()
    {
        using var first = Start(arrange: () => Prefs.SetInt(CoinKey, 20));
        Assert.Equal(Enumerable.Range(1, 9), first.ShownDots());
        for (var group = 1; group <= 4; group++)
        {
            // The remainder varies the colours: groups 1 to 4 get 1, 2, 3 and 0. After the restart
            // the same row is expected, followed by -1 for group 5, which has no colour yet.
            first.Buy(group, group % 4);
        }

        using var game = first.Restart().Opened();
        Assert.Equal([5, 6, 7, 8, 9], game.ShownDots());
        Assert.Equal([1, 2, 3, 0, -1], Enumerable.Range(1, 5).Select(game.ColorOf));
        for (var group = 5; group <= 9; group++)
        {
            game.Host.Events.Clear();
            game.Buy(group, 2);
        }

        // The list is cleared before each purchase, so it holds the events of the ninth alone.
        // That purchase finishes the room, and SceneFinish has to come before the panel closes.
        Assert.Equal([OpenColorPanel, UpdateCoin, SceneFinish, CloseColorPanel, SureColor], game.Host.Events);
        // Of the 20 coins 2 are left, so the nine groups cost 18 together.
        Assert.Equal((2, 1), (Prefs.GetInt(CoinKey), Prefs.GetInt("romm_build_finish_roomScene2")));

        game.Host.Events.Clear();
        game.Host.View.finishShow();
        // The closing show starts from an unpainted room: group 1 turns white here although it was
        // bought in colour 1, which is back by the end of the show.
        Assert.Equal(Color.White, game.PartOf(1).Require<Image>().Color);
        game.Tap("Canvas/continueMask");
        game.Until(() => game["Canvas/continueMask"].Alpha > 0, seconds: 4.6f);
        Assert.True(game.Shows("Canvas/room/showfinishpartic"));
        game.Press("Canvas/continueMask");
        Assert.Equal(1, game.ColorOf(1));
        Assert.True(game.ShowsText("Bedroom"));
        Assert.False(game.Shows("Canvas/newRoomDia/panel/card/close"));

        game.Press("Canvas/newRoomDia/panel/card/btnGo");
        game.Wait(1);
        Assert.Equal([BuildFinishShowStart, BuildFinishShowEnd, CloseColorPanel, SceneLoadFinish, SureColor], game.Host.Events);
        Assert.Equal(SecondRoom, game.Host.View.sceneName);
        Assert.Equal(10, game.ShownDots().Length);
        // The exact list of children proves that nothing of the finished room or of its closing
        // effects stays behind in the view.
        Assert.Equal(
            ["ColorChoosePanl", "coverMask", "roomSceneWrap", "xuanfulizi"],
            game["Canvas/room"].Children.Select(node => node.Name).Order());
    }

    [Fact]
    public void TooFewCoinsBuyNothingAndTheColourGoesBack()
    {
        using var game = Start();
        // Group 7 costs 3 and the player has 2. Trying a colour paints the part at once, before
        // anything is paid, so the refusal has to undo the paint.
        game.Try(group: 7, color: 1);
        Assert.Equal("x3", game.TextOf($"{ColorPanel}/head/price/tag/Text"));
        Assert.Equal(1, game.ColorOf(7));

        game.Host.Events.Clear();
        game.Press($"{ColorPanel}/ok");
        Assert.Equal([NotCoin, CloseColorPanel, CancelColor], game.Host.Events);
        Assert.Equal(Color.White, game.PartOf(7).Require<Image>().Color);
        Assert.Equal(2, Prefs.GetInt(CoinKey));
        // A record holds the colour and then whether the group is paid for: -1 and 0 here, against
        // 3 and 1 for a group that was bought and then painted in colour 3.
        Assert.Contains("\"7\":[-1,0]", Prefs.GetString("G1_RoomDressUp_Record_roomScene2"));
        Assert.Contains(7, game.ShownDots());
    }

    [Fact]
    public void AGroupIsPaidForOnceAndOnlyWhenItGetsAColour()
    {
        using var game = Start();
        game.Press($"{Wrap}/dots/dot_4");
        Assert.NotNull(game.PartOf(4).Find("ImageLine"));
        // Confirming without having chosen a colour only ends the selection: the outline goes and
        // both coins stay.
        game.Press($"{ColorPanel}/ok");
        Assert.Null(game.PartOf(4).Find("ImageLine"));
        Assert.Equal(2, Prefs.GetInt(CoinKey));

        game.Buy(group: 4, color: 0);
        Assert.Equal(0, Prefs.GetInt(CoinKey));

        // The hotspot is gone, so this tap lands on the part below it.
        game.Try(group: 4, color: 3);
        Assert.False(game.Shows($"{ColorPanel}/head/price"));
        game.Press($"{ColorPanel}/ok");
        Assert.Contains("\"4\":[3,1]", Prefs.GetString("G1_RoomDressUp_Record_roomScene2"));
        // Two colours were confirmed, but the coins changed only with the first, since a paid
        // group is repainted free of charge.
        Assert.Single(game.Host.Events, UpdateCoin);
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(1600)]
    [InlineData(2000)]
    public void HastyCardTapsAreIgnoredAndATapBesideThePanelCancels(int screenHeight)
    {
        using var game = Start(new Settings { Screen = [720, screenHeight] });
        game.Press($"{Wrap}/dots/dot_4");
        var cover = Canvas.ScreenRectOf(game["Canvas/room/coverMask"]);
        // The cover has to span the full height at each of the three sizes, or a tap beside the
        // panel could miss it and cancel nothing.
        Assert.True(cover.Min.Y <= 0 && cover.Max.Y >= Screen.Height);
        game.Tap($"{ColorPanel}/cards/card1");
        game.Press($"{ColorPanel}/cards/card2");
        Assert.Equal(1, game.ColorOf(4));
        Assert.Empty(game.ShownDots());

        game.Host.Events.Clear();
        game.Tap(new Vector2(360, 20));
        game.Wait(0.5f);
        Assert.Equal([CloseColorPanel, CancelColor], game.Host.Events);
        Assert.Equal(Color.White, game.PartOf(4).Require<Image>().Color);
        Assert.True(Canvas.ScreenRectOf(game[ColorPanel]).Max.Y <= 0);
    }

    [Fact]
    public void TheEarlierVersionsKeysBecomeRecordsOnce()
    {
        // The old form keeps one key for each dot. Here dot 3 has colour 2, and the second launch
        // must still find it once the old key is gone.
        using var first = Start(arrange: () => Prefs.SetString("G1_RoomDressUp_roomScene2_dot_3", "[2,1]"));
        Assert.Equal(2, first.ColorOf(3));
        Assert.DoesNotContain(Prefs.Keys, key => key.Contains("_dot_"));
        Assert.DoesNotContain("_dot_", Prefs.GetString("allKey"));

        using var game = first.Restart().Opened();
        Assert.Equal(2, game.ColorOf(3));
    }

    [Theory]
    [InlineData("{\"1\":[2,", 9, true)]
    [InlineData("{\"1\":null,\"2\":[1],\"3\":[9,1],\"77\":[-1,0]}", 8, false)]
    public void ADamagedRecordStillGivesARoomThatCanBeFinished(string record, int unbought, bool logged)
    {
        using var game = Start(arrange: () =>
        {
            Prefs.SetInt("change_old_room_record20221028", 1);
            Prefs.SetInt(CoinKey, 99);
            Prefs.SetString("G1_RoomDressUp_Record_roomScene2", record);
        });
        // Only the record that cannot be parsed is logged. The other one parses, so its bad
        // entries are passed over singly: one of the nine groups still counts as bought, and 77 is
        // no group of this room.
        Assert.Equal(logged, game.Logged.Exists(line => line.Contains(record)));
        Assert.Equal(unbought, game.ShownDots().Length);
        // ShownDots is read once, before the first purchase, so the loop is not disturbed by the
        // dots that vanish as it buys.
        Array.ForEach(game.ShownDots(), group => game.Buy(group, 0));
        Assert.Single(game.Host.Events, SceneFinish);
    }

    [Fact]
    public void ARoomWhoseBundleWasNeverReadLeavesTheViewEmptyWithAToast()
    {
        using var game = Start();
        game.Host.Events.Clear();
        game.Host.View.initScene(ServerRoom, anima: false, () => Assert.Fail("The room was announced."));
        // With no room in the view there are no dots to show, and this call must pass without an
        // exception.
        game.Host.View.showAllDotState(true);
        game.Wait(0.5f);
        Assert.False(game.Shows(Wrap));
        Assert.Empty(game.Host.Events);
        Assert.True(game.ShowsText(G1_RoomDressUp_i18nMgr.getString("down_toast_fail")));
    }

    [Fact]
    public void ALayoutTablePlacesPicturesByTheirTopLeftCorners()
    {
        using var game = Start();
        var hotspot = G1_RoomDressUpLoadMgr.LoadRoomByAbCache<Sprite>("hotspot", FirstRoom)!;
        var picture = Plate("picture", hotspot).Node;
        game["Canvas"].With(Group("laid", picture).Carrying(new G1_RoomDressUpChangePo { config = """{"hotspot":[700,40]}""" }));
        game.Step();
        // The table counts from the top left corner and the node from the middle: 700 - 640 = 60
        // and 640 - 40 = 600. The pivot (0, 1) is the upper left corner of the picture.
        Assert.Equal((new Vector2(60, 600), new Vector2(0, 1), hotspot.Size), (picture.Position, picture.Pivot, picture.Size));
    }

    [Fact]
    public void EveryHotspotOfEveryRoomOpensItsOwnGroup()
    {
        using var game = Start();
        // The server's room is not in the package, so it has to be downloaded before the loop can
        // show it.
        game.Press($"{game.Card(ServerRoom)}/btnLoad");
        foreach (var (room, prices) in G1_RoomDressUpLoadMgr.roomConfig)
        {
            G1_RoomDressUpLoadMgr.loadperAbToCache(room, () => game.Host.View.initScene(room, anima: false, game.Host.ShowView));
            game.Wait(0.5f);
            Assert.Equal(prices.Keys.Select(int.Parse).Order(), game.ShownDots().Order());
            foreach (var group in game.ShownDots())
            {
                game.Try(group, 3);
                Assert.True(game.ColorOf(group) == 3, $"{room}, group {group}");
                // Cancelling buys nothing, so the test needs no coins and the remaining dots are
                // there for the next group.
                game.Press($"{ColorPanel}/cancel");
            }
        }
    }
}
