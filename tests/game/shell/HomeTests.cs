/*
 * Drives the home screen through taps, drags and restarts: paging between tabs, scrolling lists,
 * timed offers, settings, counters that catch up with earnings, and building rooms. Most tests
 * start from HomePlay.Ready, which returns once the cover is gone, and then read the live page
 * through the Home property. Waits after a tap or drag matter, because pages, panels and flying
 * coins need game time to settle before their state is compared.
 */
using Pavro.Room;
using static Pavro.Game.G1_PAVRO_Global;

namespace Pavro.Tests;

public class HomeTests
{
    private static readonly Vector2 Middle = new(360, 700);

    /// <summary>
    /// Looked up on each use, so it follows the current home page after a scene reload instead of
    /// holding on to an earlier one.
    /// </summary>
    private static G1_PAVRO_Home Home => G1_PAVRO_Home.Current!;

    [Fact]
    public void APressMadeWhileTheCoverStillShowedPressesNothingUnderIt()
    {
        // Uses AtHome and not Ready, because Ready would wait the cover away before the frame
        // number could be taken.
        using var game = TestGame.AtHome(6, () => Prefs.SetInt("pavro_tour_propress_show_times", 1));
        game.Until(() => game.Scene == SceneNames.Home);
        var seen = Time.Frame;
        game.Uncovered();
        var button = game.Showing().Find(node => ShownNode.Of(node).Calls == "onGameClick()")!;
        // The tap is tied to a frame from before the cover went, so the button it names must not
        // respond; the plain tap below shows that the same button does work.
        game.TapSeenIn(seen, button);
        game.Wait(1);
        Assert.Equal(SceneNames.Home, game.Scene);

        game.Tap(button);
        game.Wait(1);
        Assert.Equal(SceneNames.Level, game.Scene);
    }

    /// <summary>
    /// Starting from page 2, speed counts as well as length: 300 units to the left in 1 s stays on
    /// page 2, while 200 units in 0.1 s turns to page 3. A drag of 30 across and 300 along the
    /// other axis turns nothing.
    /// </summary>
    [Theory]
    [InlineData(-300, 0, 1f, 2)]
    [InlineData(-200, 0, 0.1f, 3)]
    [InlineData(340, 0, 0.2f, 1)]
    [InlineData(-30, -300, 0.2f, 2)]
    public void AFlickTurnsThePageAndTheTabFollows(float dx, float dy, float seconds, int page)
    {
        using var game = HomePlay.Ready(3);
        game.Drag(Middle, Middle + new Vector2(dx, dy), seconds);
        game.Wait(1.5f);

        Assert.Equal((page, page), (Home.pager.View.currentPage, Home.tabs.curNevigaIndex));
        Assert.Equal(Middle.X, game.CentreOf(Home.pager.pages.Children[page]).X, 0.5f);
        // The top head is in its place on pages 1 and 2 and moved aside on the others.
        Assert.Equal(page is 1 or 2, Math.Abs(Home.topHead.X) < 1);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void AFlickThatRunsOffTheScreenTurnsThePageAsOneStoppingAtItsEdge(int width, int height)
    {
        using var game = HomePlay.Ready(3, settings: new Settings { Screen = [width, height] });
        var y = Screen.Height * 0.55f;
        List<(float To, int Page)> turned = [];
        // Shares are of the screen's width, so 1 is the right edge, 1.25 lies a quarter of a
        // screen beyond it and -0.25 the same distance past the left edge.
        foreach (var share in new[] { 0.99f, 1, 1.007f, 1.06f, 1.25f, -0.25f })
        {
            // Back to page 2 without animation, so that no round starts from the page the last one
            // turned to.
            Home.pager.View.SetPage(2, animate: false);
            game.Wait(0.5f);
            var (from, to) = share < 0 ? (0.5f, share) : (0.42f, share);
            game.Drag(new Vector2(Screen.Width * from, y), new Vector2(Screen.Width * to, y), 0.3f);
            game.Wait(1.5f);
            turned.Add((share, Home.pager.View.currentPage));
        }

        Assert.Equal([(0.99f, 1), (1, 1), (1.007f, 1), (1.06f, 1), (1.25f, 1), (-0.25f, 3)], turned);
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(720, 1280)]
    [InlineData(1440, 3200)]
    [InlineData(1280, 720)]
    public void ADragTurnsThePageByItsLengthInTheGamesUnitsAtEverySize(int width, int height)
    {
        using var game = HomePlay.Ready(3, settings: new Settings { Screen = [width, height] });
        var right = new Vector2(Screen.Width * 0.9f, Screen.Height * 0.55f);
        // Converts game units to screen pixels with 720 units to the width: at a width of 1440,
        // 300 units become 600 pixels. The full second keeps the drag slow, so that length decides
        // and not speed.
        int PageAfterASlowDrag(float units)
        {
            game.Drag(right, right - new Vector2(units * Screen.Width / 720f, 0), 1);
            game.Wait(1.5f);
            return Home.pager.View.currentPage;
        }

        // The order matters: the 300 unit drag must leave the pager on page 2, or the 450 unit
        // drag would not end on page 3.
        Assert.Equal(2, PageAfterASlowDrag(300));
        Assert.Equal(3, PageAfterASlowDrag(450));
    }

    [Fact]
    public void ThePageBesideTheOneTurnedToIsDecodedAheadOnceTheGameDraws()
    {
        // Yields the node itself and then its active descendants, skipping whole branches below an
        // inactive child.
        static IEnumerable<Node> Awake(Node node) => node.Children.Where(child => child.Active).SelectMany(Awake).Prepend(node);
        using var game = HomePlay.Ready(3);
        game.TapCall("nevigaClick(1)", wait: 1.5f);
        // Turning a page without a picture having been drawn decodes nothing ahead.
        Assert.Equal(0, PictureWarmer.Decoded);

        game.Picture().Dispose();
        game.TapCall("nevigaClick(0)", wait: 0);
        var roomPage = Awake(Home.pager.pages.Children[HomePager.Room]).Select(node => node.Get<Image>()?.Sprite);
        // The query above is lazy and runs here, before the wait for the worker. Distinct counts a
        // sprite used by several images once.
        var encoded = roomPage.OfType<Sprite>().Where(sprite => sprite.Pixels.IsLazyGenerated).Distinct().Count();

        Assert.True(encoded > 10);

        // The worker decodes in real time, which simulated frames outrun.
        game.Until(() => PictureWarmer.Decoded == encoded, seconds: 600);
    }

    [Fact]
    public void OnAListADragEitherScrollsOrTurnsThePage()
    {
        using var game = HomePlay.Ready(3);
        game.TapCall("nevigaClick(0)", wait: 1.5f);
        var list = Home.roomListCtrl.Node.GetBelow<ScrollView>()[0];

        // Mostly along the list, 60 across against 400, so the list takes the drag and the pager
        // stays at its left end.
        game.Drag(Middle, Middle + new Vector2(-60, -400), 0.2f);
        game.Wait(3);
        var scrolled = list.VerticalPosition;
        Assert.True(scrolled < 0.8f);
        Assert.Equal(0, Home.pager.View.HorizontalPosition);

        // Mostly across, 300 against 60, so the page turns and the list keeps its place to within
        // 0.01.
        game.Drag(Middle, Middle + new Vector2(-300, -60), 0.15f);
        game.Wait(1.5f);
        Assert.Equal(1, Home.pager.View.currentPage);
        Assert.Equal(scrolled, list.VerticalPosition, 0.01f);
    }

    [Fact]
    public void TurningThePageClosesTheColourPanelAndBringsTheTabsBack()
    {
        using var game = HomePlay.Ready(3);
        game.TapCall("nevigaClick(1)", wait: 1.5f);
        game.TapCall("showColorPanl()");
        Assert.True(Home.roomCtrl.chooseColorPanl!.Node.TakesInput);

        game.Drag(Middle, Middle + new Vector2(-300, 0), 0.15f);
        game.Wait(1.5f);
        // TapCall throws when no visible control makes the call, so this tap also proves that the
        // tabs have come back.
        game.TapCall("nevigaClick(4)");

        Assert.Equal(HomePager.Albums, Home.pager.View.currentPage);
        Assert.False(Home.roomCtrl.chooseColorPanl.Node.TakesInput);
    }

    [Theory]
    [InlineData("room_clear_2022100907")]
    [InlineData("change_old_room_record20221028")]
    public void ADamagedMarkDoesNotRunAOneTimeResetOfTheRoomsAgain(string mark)
    {
        using var first = HomePlay.Ready(3);
        // The record is keyed by dot number as text; its pair [2, 1] is what EntryOf reads back as
        // GroupEntry(2, 1) for dot 1.
        G1_RoomDressUpDecData.setBuildRecord(RoomPlay.FirstRoom, new() { ["1"] = [2, 1] });
        G1_RoomDressUpDecData.MarkFinished(RoomPlay.FirstRoom);
        Prefs.SetString(mark, "");

        // The restart is where a reset would run. The finished flag and the dot's entry must both
        // outlive it, although the mark's text was overwritten.
        using var second = first.Restart().Uncovered();
        Assert.True(G1_RoomDressUpDecData.IsFinished(RoomPlay.FirstRoom));
        Assert.Equal(new GroupEntry(2, 1), G1_RoomDressUpDecData.EntryOf(RoomPlay.FirstRoom, 1));
    }

    [Fact]
    public void OffersAndToursRunOnPastTheLastSecondOf31Bits()
    {
        // 19 January 2038, an hour before the last second that 31 bits can count.
        using var game = TestGame.AtHome(45, now: 2_147_480_000);
        game.Wait(1);
        var now = ZT_Tool.getCurSecond();
        const string Offers = "Canvas/pages/Scroll View/Viewport/Content/main/offers/left/";
        foreach (var (offer, end, days) in new[]
        {
            ("bank", BankRecord.Read()!.EndTime, 5), ("advance", Game.Offers.AdvanceGift![0], 2), ("hotStore", Game.Offers.HotGift![0], 1),
        })
        {
            // The end may fall short of the full length by up to a minute, for the time spent
            // starting. Even the one-day offer ends past 2,147,483,647, so an end held in 31 bits
            // would fail here.
            Assert.InRange(end - now, (days * Seconds.Day) - Seconds.Minute, days * Seconds.Day);
            Assert.Equal(ZT_Tool.formatSecond(end - now), game.TextOf($"{Offers}{offer}/Text"));
        }

        var tour = Tours.Current(0)!;
        // A new tour is announced an hour ahead and then runs for seven days.
        Assert.InRange(tour.startTime - now, Seconds.Hour - Seconds.Minute, Seconds.Hour);
        Assert.Equal(7 * Seconds.Day, tour.endTime - tour.startTime);
    }

    [Fact]
    public void TheSwitchesAreSavedAndSilenceTheMusic()
    {
        using var game = HomePlay.Ready(3);
        game.TapCall("btnCall(setting)");
        Assert.False(game.Shows("Canvas/setting/panel/restart"));
        Assert.Contains(game["Sound"].GetBelow<SoundSource>(), source => source.Clip?.Name == "bg_home");

        game.TapCall("switchClick(0)");
        Assert.DoesNotContain(game["Sound"].GetBelow<SoundSource>(), source => source.Clip?.Name == "bg_home");
        Assert.True(game.Shows("Canvas/setting/panel/music/off"));

        // Each tap moves the strength on by one and wraps from 3 to 0, and vibration is off just
        // at 0. Select is lazy, so the four taps happen when ToList runs in the assertion.
        var levels = Enumerable.Range(0, 4).Select(_ =>
        {
            game.TapCall("switchClick(2)", wait: 0);
            return (Saved.Int(localKey.SETTING_VIBRATION_FORCE), ZT_Tool.GetBool(localKey.SETTING_VIBRATION, true));
        });
        Assert.Equal([(2, true), (3, true), (0, false), (1, true)], levels.ToList());
    }

    [Fact]
    public void WhatWasEarnedFliesInAndIsCountedUp()
    {
        using var game = HomePlay.Ready(3);
        // Earning happens in another scene, so the home page has to load with its old figures and
        // bring them up to date itself.
        Scenes.Load(SdkGame.Stage);
        (_, _, _) = (G1_PAVRO_CoinMgr.add(30), getDressUpCoin(2), addStar(3));
        Scenes.Load(SceneNames.Home);
        game.Uncovered();
        (string, string) Shown() => (game.TextOf("Canvas/topHead/coinItem/num"), game.TextOf("Canvas/topHead/dressUp/num"));

        // Right after the cover goes, the counters still show the balances from before the
        // earnings, 20 coins and 2 flowers.
        Assert.Equal(("20", "2"), Shown());
        Assert.InRange(game["Canvas/flyCoinNd"].Children.Count, 6, 8);
        game.Wait(1.4f);
        // The coins finish first: 20 + 30 = 50 within 1.4 s, while the flowers still wait for
        // their turn.
        Assert.Equal(("50", "2"), Shown());
        game.Wait(4);
        Assert.Equal(("50", "4"), Shown());
        Assert.Equal((0.5f, 3), (Home.milePro.Fill, homeOldData.mile));
    }

    [Fact]
    public void AFinishedRoomIsPaidForAndThenShownOff()
    {
        using var game = HomePlay.Ready(3, () => Prefs.SetInt(localKey.ROOM_DRESS_UP_COIN, 100));
        // Taken before building, so that the final check asks about this room whatever the page
        // shows by then.
        var first = Home.roomCtrl.sceneName;
        game.TapCall("btnCall(GoToBuild)", wait: 1.5f);
        foreach (var dot in Home.roomCtrl.Node["roomSceneWrap/dots"].Children)
        {
            game.Tap(dot);
            game.Wait(1);
            Assert.False(game.Shows($"{HomePlay.Pages}/roomPage/level"));
            game.TapCall("clickCardBtn(1)");
            game.TapCall("ensureClick()", wait: 1.5f);
        }

        game.Wait(2);
        game.TapCall("videoClick()", wait: 2);
        // The start balance of 20 and the room's 50 would make 70; taking the video brings the
        // reward to 100, hence 120.
        Assert.Equal(120, G1_PAVRO_CoinMgr.getVal());
        Assert.False(game.Shows("Canvas/topHead"));
        Assert.True(G1_RoomDressUpDecData.IsFinished(first));
    }

    /// <summary>
    /// The seconds are how long the game runs on after the last dot is confirmed, from no wait up
    /// to the pause used between dots.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void AFinishedRoomIsPaidInTheFrameThatFinishesItWheneverTheGameEnds(float seconds)
    {
        using var game = HomePlay.Ready(3, () => Prefs.SetInt(localKey.ROOM_DRESS_UP_COIN, 100));
        var room = Home.roomCtrl.sceneName;
        game.TapCall("btnCall(GoToBuild)", wait: 1.5f);
        var dots = Home.roomCtrl.Node["roomSceneWrap/dots"].Children.ToList();
        foreach (var (index, dot) in dots.Index())
        {
            game.Tap(dot);
            game.Wait(1);
            game.TapCall("clickCardBtn(1)");
            game.TapCall("ensureClick()", wait: index < dots.Count - 1 ? 1.5f : seconds);
        }

        using var next = game.Restart();
        // 20 coins plus the room's 50 are already stored when the game restarts, even with no wait
        // after the last confirmation.
        Assert.Equal((true, 70), (G1_RoomDressUpDecData.IsFinished(room), G1_PAVRO_CoinMgr.getVal()));
        next.Until(SceneNames.Home);
        next.Wait(3);
        // Reaching home again neither reopens the finish dialog nor pays a second time.
        Assert.Equal((false, 70), (next.Shows("Canvas/buildRoomDia"), G1_PAVRO_CoinMgr.getVal()));
    }
}
